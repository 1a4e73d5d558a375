/*
 * Defines the gamepad and the dart that the lobby clips show, each with a function giving its
 * place and size from the time and the hands. The dart comes in two versions: one stays in her
 * right hand, the other leaves it at DartRelease, sticks in the board and is back by NextDart.
 */
using static DugoutLive.Art.Modelling.Shape;

namespace DugoutLive.Art.Motions;

public static partial class Training
{
    private const float DartRelease = 1.7f, DartFlight = 0.22f, NextDart = 3.05f;
    private const float DartLength = 0.16f;

    private static readonly Prop Pad = new("gamepad", HandProps.Gamepad, (_, hold) => (
        new Joint(
            ((hold.Left + hold.Right) / 2) + Vector3.Transform(P(0, 0.025, 0.03), hold.Facing),
            hold.Facing * Turn.Degrees(pitch: -35)),
        0.85f));

    private static readonly Prop HeldDart = new("dart", HandProps.Dart, (_, hold) => (InHand(hold), 1));

    /// <summary>
    /// A copy that differs only in its placing, so BuildProps needs one dart. HeldDart must stay
    /// declared above, since static fields are set in textual order.
    /// </summary>
    private static readonly Prop ThrownDart = HeldDart with { Place = DartAt };

    /// <summary>What every streamer's model must carry under its root bone.</summary>
    internal static Node[] BuildProps() => [Pad.Build(), HeldDart.Build()];

    private static Joint InHand(Hold hold) => new(hold.Right + P(0, 0.03, 0), Turn.Degrees(pitch: 78));

    /// <summary>It flies to the board, quivers there, and shrinks away as the next one appears in her hand.</summary>
    private static (Joint, float) DartAt(float time, Hold hold)
    {
        // Smallest at 3.05, which hides the jump from board to hand, and full size again by 3.25,
        // before Dart's last key at 3.3.
        var size = Math.Max(0.001f, Smooth(0.04, 0.2, Math.Abs(time - NextDart)));
        if (time is <= DartRelease or >= NextDart)
            return (InHand(hold), size);

        var flown = Math.Min(1, (time - DartRelease) / DartFlight);
        var stuck = Math.Max(0, time - DartRelease - DartFlight);
        var way = Vector3.Lerp(InHand(hold).Position, Bullseye - P(0, 0, DartLength), flown);
        var pitch = float.Lerp(78, 96, flown) + (9 * Sin(stuck * 2400) * Smooth(0.5, 0, stuck));
        return (new Joint(way + P(0, 0.07 * Sin(flown * 180), 0), Turn.Degrees(pitch)), size);
    }
}
