namespace DugoutLive.Art.Motions;

/// <summary>The clips that a batter and a pitcher both have, each named after its state.</summary>
public abstract class MatchClips(Actor actor)
{
    public Actor Actor => actor;

    public abstract Clip Idle { get; }

    /// <summary>The entrance, 3 s at most.</summary>
    public virtual Clip Open => new(2.6f);

    /// <summary>The taunt, 3 s at most.</summary>
    public virtual Clip Provoke => new(2.2f);

    /// <summary>Leads into its loop. The result screen waits for it.</summary>
    public virtual Clip Victory => new(1.6f);

    public virtual Clip VictoryLoop => new Clip(1.6f).Looping();

    /// <summary>Leads into its loop, also after a draw. The result screen waits for it.</summary>
    public virtual Clip Lose => new(1.6f);

    public virtual Clip LoseLoop => new Clip(2.4f).Looping();
}
