using Jex;

namespace DugoutLive.Server;

/// <summary>One row of a VTuber's player ranking: an account's, or else a rival's.</summary>
internal sealed record Standing(int Likes, int? AccountId = null, string RivalName = "");

/// <summary>What has been earned since the rankings were last reset.</summary>
public sealed class RankingWeek
{
    /// <summary>The time of its reset; 0 until the first player is heard from.</summary>
    public int End { get; set; }

    /// <summary>When the rivals' progress is next added to the VTubers' likes.</summary>
    public int NextCount { get; set; }

    /// <summary>The VTubers in the order in which the rivals alone would leave them.</summary>
    public List<int> Favourites { get; set; } = [.. Enumerable.Range(1, JexGlobal.VTUBER_COUNT)];

    /// <summary>The likes from matches, by VTuber and then by account.</summary>
    public Dictionary<int, Dictionary<int, int>> Earned { get; init; } = [];

    /// <summary>The number of cheers, by VTuber.</summary>
    public Dictionary<int, int> Cheers { get; init; } = [];

    public static RankingWeek Of(Transaction work) => work.Shared<RankingWeek>();

    internal void Add(int vtuber, int accountId, int likes)
    {
        Earned.TryAdd(vtuber, []);
        Earned[vtuber][accountId] = Earned[vtuber].GetValueOrDefault(accountId).Plus(likes);
    }

    internal IEnumerable<Standing> PlayersOf(int vtuber) =>
        Earned.GetValueOrDefault(vtuber)?.Select(player => new Standing(player.Value, player.Key)) ?? [];

    /// <summary>Best first. A player wins a tie with a rival, and the older account one with another player.</summary>
    internal List<Standing> Standings(int vtuber, Transaction work) =>
    [
        .. PlayersOf(vtuber).OrderBy(player => player.AccountId).Concat(Rivals.Of(vtuber, this, work.Now, work.Tables))
            .OrderByDescending(standing => standing.Likes),
    ];

    internal void StartAnew(int now)
    {
        End = Community.NextReset(now);
        var favourites = Favourites.Order().ToArray();
        new Random(End).Shuffle(favourites);
        Favourites = [.. favourites];
        Earned.Clear();
        Cheers.Clear();
    }
}
