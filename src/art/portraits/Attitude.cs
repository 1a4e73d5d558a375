namespace DugoutLive.Art;

/// <summary>What a streamer is doing in a portrait.</summary>
public enum Attitude
{
    /// <summary>The pose that she is known by, different for each of the cast.</summary>
    Signature,
    Standing,
    Waving,
    Cheering,
    Dejected,
    Running,

    /// <summary>Waiting for the pitch, bat raised.</summary>
    Batting,

    /// <summary>At the end of a full swing.</summary>
    Slugging,
    Pitching,
    Dancing,
    Singing,
    ThrowingDarts,
    Gaming,
    Lifting,
    WithTrophy,
}
