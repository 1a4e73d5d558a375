using Jex;
using ZKUI.ZKRanking;

namespace DugoutLive.Server;

/// <summary>
/// The computer players who fill the rankings. Nothing of them is saved: their likes follow from the week and the hour.
/// </summary>
internal static class Rivals
{
    public const int PerVTuber = 40;

    /// <summary>What the fans of the week's favourite have gathered by its end.</summary>
    private const int FavouritesLikes = 160_000;

    /// <summary>How far each VTuber's fans trail the next one's by then: a handful of matches can make it up.</summary>
    private const int Gap = 4_000;

    /// <summary>The share of its likes with which a week opens, so that Monday's rankings are not empty.</summary>
    private const double HeadStart = 0.15;

    /// <summary>Each rival earns about this share of what the one above does.</summary>
    private const double Falloff = 0.9;

    /// <summary>The likes of one VTuber's rivals together.</summary>
    public static int TotalOf(int vtuber, RankingWeek week, int now)
    {
        var elapsed = Math.Clamp(1 - ((double)(week.End - now) / Calendar.Week), 0, 1);
        var unevenness = DiceOf(vtuber, week).Next(Gap / 4);
        var byTheEnd = FavouritesLikes - (Gap * week.Favourites.IndexOf(vtuber)) + unevenness;
        return (int)(byTheEnd * double.Lerp(HeadStart, 1, elapsed));
    }

    /// <summary>The same forty every week, in a new order.</summary>
    public static IEnumerable<Standing> Of(int vtuber, RankingWeek week, int now, DesignTables tables)
    {
        var (names, dice) = (NamesOf(vtuber, tables), DiceOf(vtuber, week));
        dice.Shuffle(names);
        var efforts = names.Select((_, place) => Math.Pow(Falloff, place + dice.NextDouble())).ToList();
        var likesPerEffort = TotalOf(vtuber, week, now) / efforts.Sum();
        return names.Zip(efforts, (name, effort) => new Standing((int)(effort * likesPerEffort), RivalName: name));
    }

    private static Random DiceOf(int vtuber, RankingWeek week) =>
        new((week.End / Calendar.Week * JexGlobal.VTUBER_COUNT) + vtuber);

    private static string[] NamesOf(int vtuber, DesignTables tables)
    {
        string[] names =
            [.. from first in Words(RankingText.RivalFirstWords)
                from last in Words(RankingText.RivalLastWords)
                select first + last];
        new Random(0).Shuffle(names);
        return [.. names.Skip((vtuber - 1) * PerVTuber).Take(PerVTuber)];

        string[] Words(int text) => tables.get_game_text(text).Split('|');
    }
}
