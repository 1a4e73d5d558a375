/*
 * Assembles one effect from a timed volley of shells and two falls of confetti. Build numbers the
 * shots, and Shell turns each number into a place, a colour and a delay, so the show is laid out
 * in advance and needs no timer of its own.
 */
using DugoutLive.Art.Effects;
using static DugoutLive.Art.Effects.Emitters;
using static DugoutLive.Art.Modelling.Shape;

namespace DugoutLive.Art.Places;

/// <summary>A home run's fireworks and confetti, placed so that every camera gets some of them.</summary>
internal static class HomeRunDisplay
{
    private const float Interval = 0.2f;

    /// <summary>Low ones for the batter's view, and great high ones for the camera that follows the ball.</summary>
    private static readonly (Vector3 Place, float Radius)[] Shells =
    [
        (P(-4.4, 8.6, 61), 2.8f), (P(-22, 13, 72), 6), (P(4.2, 9, 61), 3), (P(22, 13, 72), 6),
        (P(0, 10, 61), 2.6f), (P(0, 18, 80), 7), (P(-31, 11, 64), 5), (P(31, 11, 64), 5),
    ];

    /// <param name="seconds">How long it goes on once played.</param>
    public static ParticleEffect Build(float seconds)
    {
        // For 6 seconds this gives 5 / 0.2 = 25 shots, the last at 24 * 0.2 = 4.8 s, which leaves
        // its sparks time to fade near the end.
        var shells = Enumerable.Range(0, (int)((seconds - 1) / Interval)).SelectMany(Shell);
        return new ParticleEffect([.. shells, Confetti(P(0, 2.8, -4), seconds), Confetti(P(0, 4, 3), seconds)])
        {
            // Waits for the Play call in Ballpark's Party.
            PlaysOnEnable = false,
        };
    }

    private static IEnumerable<Emitter> Shell(int shot)
    {
        const float drag = 3.5f;
        var (place, radius) = Shells[shot % Shells.Length];
        // Eight places and three colours share no factor, so a pairing returns only after 24
        // shots: shot 8 is back at the first place but in the third colour.
        var colour = ParkLook.Festive[shot % 3];
        // Where drag is proportional to speed, a spark travels speed / drag in all, which is the
        // radius. A shell of radius 6 starts at 21.
        var petals = Sparks(110, width: radius * 0.085f, radius, [colour, colour, colour.Lighter(0.7f)]) with
        {
            Speed = radius * drag,
            Drag = drag,
            Gravity = radius / 3,
            Life = (1.1f, 1.4f),
            Stretch = 0.25f,
        };
        var glitter = Burst(ParticleSprites.Sparkle, 30, size: radius * 0.17f, radius, Solid) with
        {
            Life = (1.1f, 1.6f),
        };
        return new[] { petals, glitter }.Select(layer => layer with { Offset = place, Delay = shot * Interval });
    }

    private static Emitter Confetti(Vector3 place, float seconds) =>
        Stream(ParticleSprites.Confetti, 34, size: 0.13f, Rainbow) with
        {
            Loops = false,
            Duration = seconds - 2,
            Offset = place,
            Shape = EmitterShape.Box(P(5, 2, 4), -Vector3.UnitY),
            Speed = (0.8f, 1.5f),
            Life = (2, 2.6f),
            Spin = (-300, 300),
        };
}
