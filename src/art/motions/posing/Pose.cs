using DugoutLive.Art.Cast;
using static DugoutLive.Art.Modelling.Shape;

namespace DugoutLive.Art.Motions;

/// <summary>What a pose is made of, three numbers each.</summary>
internal enum Control
{
    Jump, Spin, Hips, Body, Chest, Look, Glance, Bat, Grip,
    LeftHand, RightHand, LeftFoot, RightFoot, LeftAnkle, RightAnkle,
}

/// <summary>
/// A key pose of a streamer, told by where her hands and feet are and how her trunk is turned. Each method answers a
/// changed copy. Lengths are metres and angles degrees: pitch bows, yaw turns to her right, roll leans to her left.
/// </summary>
internal sealed class Pose
{
    public static readonly Control[] Controls = Enum.GetValues<Control>();

    /// <summary>At ease, facing +z.</summary>
    public static readonly Pose Standing = new Pose(_ => Vector3.Zero).Hands(Hand.Down).Feet(0.075).Bat(-88, 42);

    private readonly Vector3[] _values;

    public Pose(Func<Control, Vector3> valueOf) : this(Array.ConvertAll(Controls, valueOf.Invoke))
    {
    }

    private Pose(Vector3[] values) => _values = values;

    public bool HasBat => this[Control.Grip].X > 0;

    public Vector3 this[Control control] => _values[(int)control];

    /// <summary>Lifts all of her, feet included.</summary>
    public Pose Jump(double height) => With(Control.Jump, P(0, height, 0));

    /// <summary>Turns all of her, feet included.</summary>
    public Pose Spin(double yaw) => With(Control.Spin, P(0, yaw, 0));

    /// <summary>Shifts the hips from where they rest. They sink further if a foot is otherwise out of reach.</summary>
    public Pose Hips(double x, double y, double z) => With(Control.Hips, P(x, y, z));

    public Pose Crouch(double depth) => With(Control.Hips, this[Control.Hips] with { Y = (float)-depth });

    /// <summary>Turns the hips and all above them.</summary>
    public Pose Body(double pitch, double yaw, double roll) => With(Control.Body, P(pitch, yaw, roll));

    /// <summary>Bends the back, on top of <see cref="Body"/>.</summary>
    public Pose Chest(double pitch, double yaw, double roll) => With(Control.Chest, P(pitch, yaw, roll));

    /// <summary>Where the head faces, whatever the trunk does.</summary>
    public Pose Look(double pitch, double yaw, double roll) =>
        With(Control.Look, P(pitch, yaw, roll)).With(Control.Glance, Vector3.Zero);

    /// <summary>Lets <see cref="CameraGlance"/> turn the head further, until the next <see cref="Look"/>.</summary>
    public Pose Glancing() => With(Control.Glance, Vector3.UnitX);

    /// <summary>Places the mitten as <see cref="Hand"/> describes.</summary>
    public Pose Left(Vector3 place) => With(Control.LeftHand, place);

    public Pose Right(Vector3 place) => With(Control.RightHand, place);

    public Pose Hands(Vector3 place) => Left(place).Right(place);

    public Pose Left(double outward, double y, double z) => Left(P(outward, y, z));

    public Pose Right(double outward, double y, double z) => Right(P(outward, y, z));

    public Pose Hands(double outward, double y, double z) => Hands(P(outward, y, z));

    /// <summary>Places the foot on the ground, or above it. A raised heel, in degrees, leaves the toes put.</summary>
    public Pose LeftFoot(double x, double z, double yaw = -8, double heel = 0, double lift = 0) =>
        With(Control.LeftFoot, P(x, lift, z)).With(Control.LeftAnkle, P(heel, yaw, 0));

    public Pose RightFoot(double x, double z, double yaw = 8, double heel = 0, double lift = 0) =>
        With(Control.RightFoot, P(x, lift, z)).With(Control.RightAnkle, P(heel, yaw, 0));

    public Pose Feet(double outward, double heel = 0, double lift = 0) =>
        LeftFoot(-outward, 0, heel: heel, lift: lift).RightFoot(outward, 0, heel: heel, lift: lift);

    /// <summary>Where the bat points from the left hand, as seen from the chest.</summary>
    public Pose Bat(double yaw, double elevation) => With(Control.Bat, P(yaw, elevation, 0));

    /// <summary>Closes the left hand round the bat, and perhaps the right hand above it.</summary>
    public Pose Gripping(bool withBoth = false) => With(Control.Grip, P(1, withBoth ? 1 : 0, 0));

    /// <summary>Holds the bat so that its sweet spot is on a point, with the hands as much at ease as can be.</summary>
    public Pose Striking(Vector3 point)
    {
        var target = new Trunk(this).AsAtRest(point);
        var along = (target - Hand.Swinging).Unit();
        var grip = target - (along * Rig.SweetSpotReach);
        return Left(-grip.X, grip.Y, grip.Z).Bat(
            float.RadiansToDegrees(MathF.Atan2(along.X, along.Z)), float.RadiansToDegrees(MathF.Asin(along.Y)));
    }

    /// <summary>The same pose to the other side. A bat stays in the left hand.</summary>
    public Pose Mirrored() => new(control => control switch
    {
        Control.Hips => this[control] * P(-1, 1, 1),
        Control.Spin or Control.Body or Control.Chest or Control.Look => this[control] * P(1, -1, -1),
        Control.LeftHand => this[Control.RightHand],
        Control.RightHand => this[Control.LeftHand],
        Control.LeftFoot => this[Control.RightFoot] * P(-1, 1, 1),
        Control.RightFoot => this[Control.LeftFoot] * P(-1, 1, 1),
        Control.LeftAnkle => this[Control.RightAnkle] * P(1, -1, -1),
        Control.RightAnkle => this[Control.LeftAnkle] * P(1, -1, -1),
        _ => this[control],
    });

    /// <summary>Part of the way to another pose; beyond 1, an overshoot.</summary>
    public Pose Toward(Pose other, double share) =>
        new(control => Vector3.Lerp(this[control], other[control], (float)share));

    /// <summary>The pose with a little added, for a breath or a bounce.</summary>
    public Pose Eased(double sink, double nod = 0, double tilt = 0) => Plus(Control.Hips, P(0, -sink, 0))
        .Plus(Control.Chest, P(nod / 2, 0, tilt / 2)).Plus(Control.Look, P(nod, 0, tilt));

    public Pose Plus(Control control, Vector3 change) => With(control, this[control] + change);

    public Pose With(Control control, Vector3 value)
    {
        Vector3[] values = [.. _values];
        values[(int)control] = value;
        return new Pose(values);
    }
}
