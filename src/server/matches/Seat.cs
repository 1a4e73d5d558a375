using ZKIngame.IngameInfo;

namespace DugoutLive.Server;

/// <summary>One of the two places in a room.</summary>
internal sealed class Seat(PlayUserInfo entry, Computer? computer = null)
{
    public PlayUserInfo Entry => entry;

    public int AccountId => entry.account_id;

    /// <summary>Null for a person.</summary>
    public Computer? Computer => computer;

    /// <summary>
    /// The room's number as this player alone is told it. Her opponent knows her account id, so a number that both
    /// shared would let either take the other's seat.
    /// </summary>
    public long Key { get; set; }

    /// <summary>Only a player who has entered is charged, rewarded and let back in.</summary>
    public bool HasEntered { get; set; }

    public Link? Link { get; set; }

    public bool IsPresent => Link is { IsOpen: true };

    public bool IsReady { get; set; }

    /// <summary>What the match has earned, once that is in the saves.</summary>
    public IngameRewardInfo? Reward { get; set; }
}
