using ZKNet.ZKUserData;
using ZKTable;
using static Jex.JexGlobal;

namespace ZKGame;

/// <summary>Tiers, the game's day, and the achievements that a record has earned.</summary>
public static class ProgressRules
{
    private const int AchievementsPerVTuber = 3;
    private const int SecondsAheadOfUtc = 9 * ONE_HOUR_SECOND;

    /// <summary>The id of the highest tier reached; below the lowest threshold, the lowest tier's.</summary>
    public static int TierOf(DesignTables tables, int subscribers)
    {
        var rising = tables.Tier.OrderBy(tier => tier.Tier_Subscriber).ToList();
        return (rising.FindLast(tier => tier.Tier_Subscriber <= subscribers) ?? rising.FirstOrDefault())?.Id ?? 0;
    }

    /// <summary>Numbers the days since 1970. They turn at midnight in Japan.</summary>
    public static int DayOf(int unixSeconds) => (int)(((long)unixSeconds + SecondsAheadOfUtc) / ONE_DAY_SECOND);

    /// <summary>The Unix time at which a day of <see cref="DayOf"/> begins.</summary>
    public static int StartOfDay(int day) => (day * ONE_DAY_SECOND) - SecondsAheadOfUtc;

    public static bool CanCheerUp(CharacterInfo character, int now) =>
        character.cheerup_time <= 0 || DayOf(now) >= DayOf(character.cheerup_time);

    /// <summary>The numbers, 1 to 24, of a character's first match, first training and first home run.</summary>
    public static IEnumerable<int> AchievementsOf(CharacterInfo character)
    {
        if (character.id is < 1 or > VTUBER_COUNT)
            yield break;

        var last = character.id * AchievementsPerVTuber;
        if (character.record.match > 0)
            yield return last - 2;
        if (character.training.Exists(training => training.level > 1))
            yield return last - 1;
        if (character.record.homerun > 0)
            yield return last;
    }
}
