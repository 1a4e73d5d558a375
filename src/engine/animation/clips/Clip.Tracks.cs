namespace DugoutLive.Engine;

// Keys are in seconds, in rising order. A second track for the same property of a node replaces the first.
public sealed partial class Clip
{
    public Clip Position(string node, params ReadOnlySpan<Keyframe<Vector3>> keys) =>
        With(node, Property.Position, keys, Widen);

    /// <summary>Position, as an offset from where the node rests.</summary>
    public Clip Move(string node, params ReadOnlySpan<Keyframe<Vector3>> keys) =>
        With(node, Property.Position, keys, Widen, Reading.FromRest);

    /// <summary>Moves the node along x alone, from where it rests.</summary>
    public Clip MoveX(string node, params ReadOnlySpan<Keyframe<float>> keys) =>
        With(node, Property.Position, keys, x => Vector4.UnitX * x, Reading.FromRest);

    /// <summary>Moves the node along y alone, from where it rests.</summary>
    public Clip MoveY(string node, params ReadOnlySpan<Keyframe<float>> keys) =>
        With(node, Property.Position, keys, y => Vector4.UnitY * y, Reading.FromRest);

    /// <summary>Pitch, yaw and roll as for <see cref="Turn"/>. From 0 to 720 is two full turns.</summary>
    public Clip Rotation(string node, params ReadOnlySpan<Keyframe<Vector3>> degrees) =>
        With(node, Property.Rotation, degrees, Widen, Reading.Degrees);

    /// <summary>Rotation in the plane of the screen; positive is anticlockwise.</summary>
    public Clip Roll(string node, params ReadOnlySpan<Keyframe<float>> degrees) =>
        With(node, Property.Rotation, degrees, roll => Vector4.UnitZ * roll, Reading.Degrees);

    public Clip Scale(string node, params ReadOnlySpan<Keyframe<float>> keys) =>
        With(node, Property.Scale, keys, Vector4.Create);

    public Clip Scale(string node, params ReadOnlySpan<Keyframe<Vector3>> keys) =>
        With(node, Property.Scale, keys, Widen);

    /// <summary>Switches the node on and off, at the very time of each key.</summary>
    public Clip Active(string node, params ReadOnlySpan<Keyframe<bool>> keys) => With(
        node,
        Property.Active,
        [.. keys.ToArray().Select(key => key with { Ease = Ease.Hold })],
        (bool isActive) => new Vector4(isActive ? 1 : 0));

    public Clip Alpha(string widget, params ReadOnlySpan<Keyframe<float>> keys) =>
        With(widget, Property.Alpha, keys, Vector4.Create);

    public Clip Tint(string widget, params ReadOnlySpan<Keyframe<Colour>> keys) =>
        With(widget, Property.Tint, keys, NodeProperties.AsVector4);

    /// <summary>A number for <see cref="PerformerExtensions.OnValue"/> to hand on. It rests at 0.</summary>
    public Clip Value(string name, params ReadOnlySpan<Keyframe<float>> keys) =>
        With(name, Property.Value, keys, Vector4.Create);

    private static Vector4 Widen(Vector3 value) => value.AsVector4();

    private Clip With<T>(
        string target,
        Property property,
        ReadOnlySpan<Keyframe<T>> keys,
        Func<T, Vector4> pack,
        Reading reading = Reading.Plain)
    {
        var packed = keys.ToArray().Select(key => new Keyframe<Vector4>(key.Time, pack(key.Value), key.Ease));
        var track = new Track(new Channel(target, property), new Curve([.. packed]), reading);
        return new Clip(this) { Tracks = Tracks.RemoveAll(old => old.Channel == track.Channel).Add(track) };
    }
}
