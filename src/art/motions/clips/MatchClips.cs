namespace DugoutLive.Art.Motions;

/// <summary>The clips that a batter and a pitcher both have, each named after its state.</summary>
internal abstract class MatchClips(Act act)
{
    public Clip Idle { get; } = Motion.Breathing(act.Home, 3);

    /// <summary>The entrance, 3 s at most.</summary>
    public Clip Open { get; } = Entrances.Of(act);

    /// <summary>The taunt, 3 s at most.</summary>
    public Clip Provoke { get; } = Taunts.Of(act);

    /// <summary>The result screen waits for the lead-in.</summary>
    public Reaction Victory { get; } = Results.Victory(act);

    /// <summary>Also after a draw.</summary>
    public Reaction Lose { get; } = Results.Defeat(act);
}
