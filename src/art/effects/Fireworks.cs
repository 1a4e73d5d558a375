/*
 * Builds a looping victory effect as one node holding a single particle effect. WinPose joins four
 * shells to a confetti stream, and Shell makes each shell from layered emitters that share a
 * place, a delay and a period.
 */
using static DugoutLive.Art.Effects.Emitters;
using static DugoutLive.Art.Effects.ParticleSprites;
using static DugoutLive.Art.Modelling.Shape;

namespace DugoutLive.Art.Effects;

/// <summary>A winner's own small display: shells that burst around her head in turn, under falling confetti.</summary>
public static class Fireworks
{
    /// <summary>
    /// Seconds per repeat of a shell. The delays in WinPose step by a quarter of this, so changing
    /// it alone upsets their even spacing.
    /// </summary>
    private const float Round = 1;

    public static Node WinPose() => new("", new ParticleEffect([
        .. Shell(P(-0.5, 1.7, 0), 0xFF5A8F, delay: 0),
        .. Shell(P(0.55, 1.45, 0), 0x9A6BFF, delay: 0.25f),
        .. Shell(P(0.15, 1.9, 0), 0xFFD84D, delay: 0.5f),
        .. Shell(P(-0.6, 0.95, 0), 0xFF8F2E, delay: 0.75f),
        Stream(Confetti, 34, size: 0.1f, Rainbow) with
        {
            Shape = EmitterShape.Box(P(2.4, 0.6, 1.6), -Vector3.UnitY), Offset = P(0, 1.9, 0), Speed = (0.7f, 1.1f),
            Life = (1.8f, 2.4f), Spin = (-400, 400),
        }]));

    private static IEnumerable<Emitter> Shell(Vector3 place, int rgb, float delay)
    {
        // Speed here replaces the 2.4 to 4.2 that Sparks would derive from a reach of 0.6.
        var outer = Sparks(56, width: 0.045f, reach: 0.6f, Hues(rgb)) with
        {
            Speed = 2.4f,
            Drag = 3.4f,
            Gravity = 0.5f,
            Life = (0.75f, 0.95f),
            Stretch = 0.16f,
        };
        Emitter[] layers =
        [
            Flash(ParticleSprites.Glow, rgb, size: 1.5f, seconds: 0.4f),
            outer,
            outer with { Burst = 26, Speed = 1.4f, Colours = Hues(0xFFFBE0) },
            Burst(Sparkle, 12, size: 0.13f, reach: 0.6f, Solid) with { Life = (0.8f, 1.1f), Gravity = 0.8f },
        ];
        // Flash and Burst set Duration to 0 for a single showing, so both Duration and Loops are
        // overridden to make every layer repeat together.
        return layers.Select(layer => layer with
        {
            Offset = place,
            SetBack = 0.9f,
            Delay = delay,
            Duration = Round,
            Loops = true,
        });
    }
}
