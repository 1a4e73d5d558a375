using Jex;

namespace JexSocial;

/// <summary>What earns an achievement. Every VTuber has one of each, numbered in this order.</summary>
public enum Feat
{
    FirstMatch,
    FirstTraining,
    FirstHomerun,
}

/// <summary>One of the game's achievements. Its number is its bit in the player's record.</summary>
public sealed record Achievement(int Number, int VTuberId, Feat Feat)
{
    public static IReadOnlyList<Achievement> All { get; } =
    [
        .. Enumerable.Range(1, JexGlobal.VTUBER_COUNT)
            .SelectMany(_ => Enum.GetValues<Feat>(), (vtuber, feat) => (vtuber, feat))
            .Select((pair, index) => new Achievement(index + 1, pair.vtuber, pair.feat)),
    ];

    /// <summary>Its name at the game service.</summary>
    public string Id => $"achievement_{Number:00}";
}

/// <summary>Whether the game service has an achievement down as earned.</summary>
public sealed record AchievementState(Achievement Achievement, bool completed)
{
    public string id => Achievement.Id;
}

/// <summary>A player's best on a leaderboard.</summary>
public sealed record Score(string BoardId, string UserName, long Value);
