namespace DugoutLive.Art.Motions;

/// <summary>
/// Key poses at times in seconds, joined by smooth curves that never overshoot, so what two keys share stays put.
/// The head and the mittens trail a little, and a foot that changes its place steps there.
/// </summary>
internal sealed class Motion
{
    private const float Lag = 0.06f;
    private const float HighestStep = 0.06f;

    private readonly (double Time, Pose Pose)[] _keys;
    private readonly Curve[] _curves;

    public Motion(params (double Time, Pose Pose)[] keys)
    {
        _keys = keys;
        _curves = Array.ConvertAll(Pose.Controls, control => new Curve(
            Array.ConvertAll(keys, key => new Keyframe<Vector4>((float)key.Time, key.Pose[control].AsVector4()))));
    }

    private float Seconds => (float)_keys[^1].Time;

    private bool Loops { get; init; }

    public Prop? Prop { get; init; }

    public static Clip Once(params (double Time, Pose Pose)[] keys) => new Motion(keys).From(0);

    /// <summary>Runs from the last key back into the first, which is at 0.</summary>
    public static Clip Loop(double seconds, params (double Time, Pose Pose)[] keys) => Loop(seconds, null, keys);

    public static Clip Loop(double seconds, Prop? prop, params (double Time, Pose Pose)[] keys) =>
        new Motion([.. keys, (seconds, keys[0].Pose)]) { Loops = true, Prop = prop }.From(0).Looping();

    /// <summary>A pose kept alive by breathing and a slow sway of the head.</summary>
    public static Clip Breathing(Pose pose, double seconds, Prop? prop = null) => Loop(
        seconds,
        prop,
        (0, pose),
        (seconds * 0.25, pose.Eased(0.014, nod: 3, tilt: 2.5)),
        (seconds * 0.5, pose),
        (seconds * 0.75, pose.Eased(0.014, nod: 3, tilt: -2.5)));

    /// <summary>Keys that go to and fro between two poses, a beat apart.</summary>
    public static IEnumerable<(double Time, Pose Pose)> Alternate(
        double start, double beat, int count, Pose first, Pose second) =>
        Enumerable.Range(0, count).Select(i => (start + (i * beat), i % 2 == 0 ? first : second));

    /// <summary>A swing or a throw is written whole and then cut, so that it passes the cut at full speed.</summary>
    public Clip Between(float from, float to)
    {
        var clip = Clip.Bake(to - from, (elapsed, bones) => Record(from + elapsed, bones));
        return Prop is null ? clip : clip.Active(Prop.Name, (0, true));
    }

    public Clip From(float time) => Between(time, Seconds);

    private void Record(float time, PoseRecorder bones)
    {
        var earlier = At(Earlier(time));
        var pose = At(time).With(Control.Look, earlier[Control.Look]);
        var stepping = Stepping(Stepping(pose, Control.LeftFoot, time), Control.RightFoot, time);
        var hold = new Figure(stepping, bones).Record(earlier);
        Prop?.Record(time, hold, bones);
    }

    private Pose At(float time) => new(control => _curves[(int)control].At(time, Loops).AsVector3());

    // What trails has caught up by the end, so that the next clip starts from the last key.
    private float Earlier(float time) =>
        Loops ? (time - Lag + Seconds) % Seconds : time - Math.Min(Lag, (Seconds - time) / 3);

    private Pose Stepping(Pose pose, Control foot, float time)
    {
        var next = Array.FindIndex(_keys, key => key.Time > time);
        if (next <= 0)
            return pose;

        var (from, to) = (_keys[next - 1], _keys[next]);
        if (from.Pose[foot].Y > 0 || to.Pose[foot].Y > 0)
            return pose;

        var height = Math.Min(HighestStep, Vector3.Distance(from.Pose[foot], to.Pose[foot]) / 2);
        var share = (float)((time - from.Time) / (to.Time - from.Time));
        return pose.Plus(foot, Vector3.UnitY * height * float.SinPi(share));
    }
}
