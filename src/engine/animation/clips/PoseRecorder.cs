namespace DugoutLive.Engine;

/// <summary>Takes down one moment of a motion for <see cref="Clip.Bake"/>. Places are local.</summary>
public sealed class PoseRecorder
{
    private readonly Dictionary<Channel, (Reading Reading, List<Keyframe<Vector4>> Keys)> _tracks = [];

    internal PoseRecorder()
    {
    }

    internal float Time { get; set; }

    internal IEnumerable<Track> Tracks =>
        _tracks.Select(track => new Track(track.Key, new Curve([.. track.Value.Keys]), track.Value.Reading));

    public PoseRecorder Position(string node, Vector3 position) => Add(node, Property.Position, position.AsVector4());

    /// <summary>Position, as an offset from where the node rests.</summary>
    public PoseRecorder Move(string node, Vector3 offset) =>
        Add(node, Property.Position, offset.AsVector4(), Reading.FromRest);

    public PoseRecorder Rotate(string node, Quaternion rotation) => Add(node, Property.Rotation, rotation.AsVector4());

    public PoseRecorder Scale(string node, Vector3 scale) => Add(node, Property.Scale, scale.AsVector4());

    public PoseRecorder Alpha(string widget, float alpha) => Add(widget, Property.Alpha, new Vector4(alpha));

    public PoseRecorder Value(string name, float value) => Add(name, Property.Value, new Vector4(value));

    private PoseRecorder Add(string target, Property property, Vector4 value, Reading reading = Reading.Plain)
    {
        if (!float.IsFinite(Vector4.Sum(value)))
            throw new ArgumentException($"The {property} of '{target}' is not a number at {Time} s.", nameof(value));

        var channel = new Channel(target, property);
        if (!_tracks.TryGetValue(channel, out var track))
            _tracks[channel] = track = (reading, []);

        // Two opposite quaternions are the same rotation; the nearer one keeps the way between samples short.
        if (property == Property.Rotation && track.Keys is [.., var last] && Vector4.Dot(last.Value, value) < 0)
            value = -value;
        track.Keys.Add(new Keyframe<Vector4>(Time, value, Ease.Linear));
        return this;
    }
}
