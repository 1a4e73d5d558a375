namespace DugoutLive.Art.Motions;

/// <summary>A throw, cut at the moment the ball leaves the hand.</summary>
public readonly record struct Throw(Clip Start, Clip Finish);

/// <summary>The clips of <see cref="PitcherGraph"/>, for a right-hander; a left-hander plays them mirrored.</summary>
public sealed class PitcherClips(Actor actor, Delivery delivery) : MatchClips(actor)
{
    public Delivery Delivery => delivery;

    public override Clip Idle => new Clip(2.4f).Looping();

    public Clip Ready => new(Timing.PitcherReady);

    /// <summary>Every ordinary pitch, and also Zigzag and Bullet.</summary>
    public Throw Pitching => new(new Clip(Timing.Pitch), new Clip(1.4f));

    /// <summary>The hand is empty throughout, and the effect shows from 1 s into the start.</summary>
    public Throw Illusion => new(new Clip(Timing.IllusionPitch), new Clip(1.4f));

    /// <summary>The Blink pitch. The hand is empty throughout.</summary>
    public Throw Magic => new(new Clip(Timing.MagicPitch), new Clip(1.4f));

    /// <summary>The whirlwind rises as the start begins.</summary>
    public Throw Twist => new(new Clip(Timing.TwistPitch), new Clip(1.4f));
}
