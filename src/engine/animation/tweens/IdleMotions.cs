namespace DugoutLive.Engine;

/// <summary>
/// Small endless motions that keep a screen alive. Each plays about the place that the node has when it starts, and
/// answers the node, to be used in the middle of a layout. A phase from 0 to 1 keeps neighbours out of step.
/// </summary>
public static class IdleMotions
{
    public static Node Bobbing(this Node node, float height = 6, float period = 2, float phase = 0) =>
        Cycle(node, Property.Position, period, (rest, t) => rest + (Vector4.UnitY * height * Wave(t + phase)));

    public static Node Pulsing(this Node node, float growth = 0.05f, float period = 1.2f, float phase = 0) =>
        Cycle(node, Property.Scale, period, (rest, t) => rest * (1 + (growth * Swell(t + phase))));

    /// <summary>Rocks from side to side in the plane of the screen.</summary>
    public static Node Swaying(this Node node, float degrees = 4, float period = 2.4f, float phase = 0) =>
        Cycle(node, Property.Rotation, period, (rest, t) => Turned(rest, Vector3.UnitZ, degrees * Wave(t + phase)));

    /// <summary>Turns once a period about an axis of its own; without one, clockwise on the screen.</summary>
    public static Node Spinning(this Node node, float period = 12, Vector3? axis = null) =>
        Cycle(node, Property.Rotation, period, (rest, t) => Turned(rest, axis ?? -Vector3.UnitZ, 360 * t));

    /// <summary>Dims a widget to a share of its alpha and back.</summary>
    public static Node Blinking(this Node node, float dimmest = 0.3f, float period = 1.4f, float phase = 0) =>
        Cycle(node, Property.Alpha, period, (rest, t) => rest * float.Lerp(1, dimmest, Swell(t + phase)));

    private static float Wave(float turns) => float.SinPi(2 * turns);

    private static float Swell(float turns) => (1 - float.CosPi(2 * turns)) / 2;

    private static Vector4 Turned(Vector4 rest, Vector3 axis, float degrees) =>
        (rest.AsQuaternion() * Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis), float.DegreesToRadians(degrees)))
        .AsVector4();

    private static Node Cycle(Node node, Property property, float period, Func<Vector4, float, Vector4> valueAt)
    {
        Vector4? rest = null;
        node.Add(new Tween(period, Ease.Linear, Apply).Repeating());
        return node;

        void Apply(Node self, float t) => self.Write(property, valueAt(rest ??= self.Read(property), t));
    }
}
