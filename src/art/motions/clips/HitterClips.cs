namespace DugoutLive.Art.Motions;

/// <summary>The clips of <see cref="HitterGraph"/>. Everyone bats right-handed, at yaw 0.</summary>
public sealed class HitterClips(Actor actor) : MatchClips(actor)
{
    public override Clip Idle => new Clip(2.4f).Looping();

    public Clip Ready => new(Timing.HitterReady);

    public Clip ReadyLoop => new Clip(1.2f).Looping();

    /// <summary>Ends with "LHitPosition" at the aim.</summary>
    public Blend BattingStart => Blend.Grid((_, _) => new Clip(Timing.Swing));

    /// <summary>From the contact back to the idle pose.</summary>
    public Blend BattingFinish => Blend.Grid((_, _) => new Clip(1.2f));
}
