using DugoutLive.Art.Hud;
using DugoutLive.Art.Motions;
using static Jex.JexGlobal;

namespace ZKIngame.Ui;

/// <summary>
/// The strike zone with the marks of earlier pitches, kept over the place where the camera sees the mitt. In it, a
/// ratio of 1 is to the right of the screen and up, whichever side the camera is on.
/// </summary>
public abstract class PlateHud : Component, IFollower
{
    public const float CONTROL_MAX_X_AXIS = HomePlate.Reach;
    public const float CONTROL_MAX_Y_AXIS = HomePlate.Reach;

    /// <summary>About what both views give, so that the pictures are hardly scaled.</summary>
    protected const float UnitsPerMetre = 270;

    private static readonly Vector2 Reach = new Vector2(CONTROL_MAX_X_AXIS, CONTROL_MAX_Y_AXIS) * UnitsPerMetre;

    private readonly Func<Camera?> _view;
    private readonly Widget _zone;
    private readonly Widget[] _ball_marks = [.. Enumerable.Range(1, NORMALGAME_MAX_TURN_COUNT).Select(BallMark)];
    private readonly ParticleView _alignment_effect = HudEffects.Dormant(HudEffects.Alignment);

    private protected PlateHud(Func<Camera?> view, bool showsReach, params Widget[] markers)
    {
        _view = view;
        var frame = Painted(new ZoneFrame(Rule.StrikeZone.HalfSize, showsReach)).Sized(Reach.X * 2, Reach.Y * 2);
        _zone = Stack([frame.Named("zone"), .. _ball_marks, .. markers]).Hidden();

        // The effect plays on after the zone has gone.
        AttachTo(Stack(_zone, _alignment_effect).At(Anchor.Centre));
    }

    public bool active
    {
        get => _zone.IsShown;
        set => _zone.IsShown = value;
    }

    public void set_ball_marks(IReadOnlyList<Vector2> positions)
    {
        foreach (var (index, mark) in _ball_marks.Index())
        {
            mark.IsShown = index < positions.Count;
            mark.Node.Position = PlaceOf(positions.ElementAtOrDefault(index));
        }
    }

    public void play_alignment_effect(Vector2 position)
    {
        _alignment_effect.Node.Position = PlaceOf(position);
        _alignment_effect.Effect.Play();
    }

    public void Follow(float seconds)
    {
        if (_view() is not { } camera
            || camera.ToInterface(HomePlate.Mitt) is not { } centre
            || camera.ToInterface(HomePlate.Mitt + Vector3.UnitY) is not { } above)
            return;

        Node.Position = new Vector3(centre, 0);
        Node.Scale = new Vector3(Vector2.Distance(centre, above) / UnitsPerMetre);
    }

    protected static Vector3 PlaceOf(Vector2 ratio) => new(ratio * Reach, 0);

    private static Widget BallMark(int number) =>
        Stack(Line(Grouped(number)).TypeSize(20)).Sized(32).At(Anchor.Centre).Named($"mark_{number}").Hidden()
            .On(new Rounded(Colour.White) { Border = Tone.Pink.Face });
}
