/*
 * Builds the cut-in camera: three clips that move it, and two particle effects for the speed
 * lines. Each clip is stored under the name that CutIn plays, and its events call back into
 * ani_play and ani_stop, so the clip itself starts the streaks and ends the cut-in. The clips set
 * only the position, since Follow turns the camera to the ball.
 */
using DugoutLive.Art.Effects;
using static DugoutLive.Art.Modelling.Shape;

public sealed partial class HittingActionCamera
{
    /// <summary>From the front, where the bat shows its length; from above; and from behind the batter.</summary>
    internal HittingActionCamera(Node camera)
    {
        _animation = camera.Add(new ClipPlayer()
            .With(_006_ANI_NAME, Move(0.7f, P(0.2, 0.7, 3.9), P(0.4, 0.6, 2.9)))
            .With(_006_007_ANI_NAME, Move(0.8f, P(1.2, 2.3, 3.4), P(1.7, 1.7, 2.2)))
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
