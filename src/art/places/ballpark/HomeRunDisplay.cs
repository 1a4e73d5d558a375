using DugoutLive.Art.Effects;
using static DugoutLive.Art.Modelling.Shape;

namespace DugoutLive.Art.Places;

/// <summary>A home run's display, placed so that every camera gets some of it.</summary>
internal static class HomeRunDisplay
{
    /// <summary>Low ones for the batter's view, and great high ones for the camera that follows the ball.</summary>
    private static readonly (Vector3 Place, float Radius)[] Shells =
    [
        (P(-5, 10, 76), 3.6f), (P(-26, 19, 74), 9), (P(4.6, 11, 77), 4), (P(25, 21, 76), 9),
        (P(0, 24, 84), 10), (P(-0.5, 11.5, 78), 3.2f), (P(-38, 14, 66), 7), (P(38, 14, 66), 7),
    ];

    /// <param name="seconds">How long it goes on once played.</param>
    public static ParticleEffect Build(float seconds)
    {
        const float interval = 0.2f;
        var shells = Enumerable.Range(0, (int)((seconds - 1) / interval)).Select(shot => Shell(shot, shot * interval));
        return new ParticleEffect([.. shells, Confetti(P(0, 4.4, -5), seconds), Confetti(P(0, 5, 5), seconds)])
        {
            PlaysOnEnable = false,
        };
    }

    private static Emitter Shell(int shot, float delay)
    {
        const float drag = 3;
        var (place, radius) = Shells[shot % Shells.Length];
        var colour = ParkLook.Festive[shot % 3];
        return new Emitter(Motes.Streak)
        {
            Burst = 70,
            Delay = delay,
            Offset = place,
            Speed = (radius * drag * 0.85f, radius * drag),
            Drag = drag,
            Gravity = radius / 2,
            Life = (1.1f, 1.6f),
            Size = (radius * 0.09f, radius * 0.14f),
            SizeOverLife = [0.6f, 1, 0.9f, 0.3f],
            Facing = ParticleFacing.Stretched,
            Stretch = 0.3f,
            Colours = [colour, colour, colour.Lighter(0.7f)],
        };
    }

    private static Emitter Confetti(Vector3 place, float seconds) => new(Motes.Confetti)
    {
        Rate = 34,
        Duration = seconds - 2,
        Offset = place,
        Shape = EmitterShape.Box(P(6, 2.5, 5), -Vector3.UnitY),
        Speed = (1, 1.8f),
        Life = (2, 2.6f),
        Size = (0.08f, 0.13f),
        SizeOverLife = [0, 1, 1, 1, 1, 1],
        Angle = (0, 360),
        Spin = (-300, 300),
        Colours = [.. ParkLook.Festive],
    };

}
