namespace DugoutLive.Art.Motions;

/// <summary>A throw, cut at the moment the ball leaves the hand.</summary>
internal readonly record struct Throw(Clip Start, Clip Finish);

/// <summary>The clips of <see cref="PitcherGraph"/>, for a right-hander; a left-hander plays them mirrored.</summary>
internal sealed class PitcherClips(Actor actor, Delivery delivery) : MatchClips(new Act(actor, Pitching.AtEase))
{
    private static readonly Lazy<Repertoire> Overhand = new(() => new Repertoire(Delivery.Overhand));
    private static readonly Lazy<Repertoire> Underhand = new(() => new Repertoire(Delivery.Underhand));

    public Repertoire Throws => (delivery == Delivery.Overhand ? Overhand : Underhand).Value;
}

/// <summary>What all pitchers of one style share.</summary>
internal sealed class Repertoire(Delivery delivery)
{
    public Clip Ready { get; } = Pitching.Ready();

    /// <summary>Every ordinary pitch, and also Zigzag and Bullet.</summary>
    public Throw Ordinary { get; } = Pitching.Ordinary(delivery);

    /// <summary>The hand is empty throughout, and the effect shows from 1 s into the start.</summary>
    public Throw Illusion { get; } = SpecialPitching.Illusion(delivery);

    /// <summary>The Blink pitch. The hand is empty throughout.</summary>
    public Throw Magic { get; } = SpecialPitching.Magic(delivery);

    /// <summary>The whirlwind rises as the start begins.</summary>
    public Throw Twist { get; } = SpecialPitching.Twist(delivery);
}
