namespace DugoutLive.Server;

public sealed partial class StreamerNotes
{
    /// <summary>Kept up by requests and heartbeats, since a game that is killed never says goodbye.</summary>
    public int LastSeen { get; set; }

    /// <summary>The time away that has not been settled yet.</summary>
    public int SecondsAway { get; set; }

    /// <summary>The sponsor gold that a video can still earn once more.</summary>
    public int BonusGold { get; set; }
}

public sealed partial class Account
{
    /// <summary>The VTuber whose lobby the player is in; none after a login or a logout.</summary>
    public int? Playing { get; set; }

    /// <summary>Notes that the player is with a character: the one named, or else still the same as before.</summary>
    internal void Attend(Streamer? named)
    {
        if ((named ?? FindStreamer(Playing ?? Request.NoVTuber)) is not { Notes: var notes } streamer)
            return;

        // A clock that is set back and then put right must not count the same hours twice.
        var now = Math.Max(Work.Now, notes.LastSeen);
        if (Playing != streamer.Id)
            notes.SecondsAway = notes.SecondsAway.Plus(now - notes.LastSeen);
        notes.LastSeen = now;
        Playing = LastPlayed = streamer.Id;
    }
}
