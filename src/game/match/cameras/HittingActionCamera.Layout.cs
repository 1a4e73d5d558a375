using DugoutLive.Art.Effects;
using static DugoutLive.Art.Modelling.Shape;

public sealed partial class HittingActionCamera
{
    /// <summary>From the other batter's box, from the mound's side, and from behind as the ball flies away.</summary>
    internal HittingActionCamera(Node camera)
    {
        _animation = camera.Add(new ClipPlayer()
            .With(_006_ANI_NAME, Move(0.7f, P(3.4, 0.55, 1.3), P(2.6, 0.45, 0.7)))
            .With(_006_007_ANI_NAME, Move(0.8f, P(1.2, 2.0, 3.6), P(1.9, 1.3, 2.3)))
            .With(_007_ANI_NAME, Move(1.1f, P(-1.9, 2.1, -4.8), P(-1.6, 1.8, -4)))
            .On(nameof(ani_play), ani_play)
            .On(nameof(ani_stop), ani_stop));
        _006_dageki_ensyutsu = SpeedLines(Colour.White);
        _007_home_run_dageki_ensyutsu = SpeedLines(Colour.White, Tone.Gold.Face, Tone.Pink.Light);
        AttachTo(camera.With(new Node("speed lines", _006_dageki_ensyutsu, _007_home_run_dageki_ensyutsu)));
    }

    private static Clip Move(float seconds, Vector3 from, Vector3 to) => new Clip(seconds)
        .Position(Clip.Self, (0, from), (seconds, to, Ease.Out))
        .Event(0, nameof(ani_play))
        .EventAtEnd(nameof(ani_stop));

    /// <summary>Streaks that rush outward at the edge of the picture, a metre before the lens.</summary>
    private static ParticleEffect SpeedLines(params Colour[] colours) => new(new Emitter(ParticleSprites.Streak)
    {
        Burst = 20,
        Rate = 220,
        Offset = Vector3.UnitZ,
        MovesWithNode = true,
        Shape = EmitterShape.Wheel(0.36f),
        Speed = (0.6f, 1.2f),
        Life = (0.15f, 0.25f),
        Size = (0.008f, 0.02f),
        Facing = ParticleFacing.Stretched,
        Stretch = 0.45f,
        Colours = [.. colours],
    })
    { PlaysOnEnable = false };
}
