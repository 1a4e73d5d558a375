namespace DugoutLive.Art.Places;

/// <summary>Puts a set together around the streamer, who stands at its origin and faces its +z.</summary>
internal static class Studio
{
    /// <summary>For a camera that looks her in the face.</summary>
    public const float FromTheFront = 180;

    private static readonly Colour Beyond = Tone.Night.Dark;

    /// <param name="yaw">The way that the camera looks, from the way that she faces.</param>
    /// <param name="parts">Laid out as the camera sees them, like <see cref="Scenery"/>.</param>
    public static Node Set(string name, float yaw, params Node[] parts) =>
        new Node(name).With(new Node("stage") { Rotation = Turn.Degrees(yaw: yaw) }.With(parts));

    /// <summary>Where a point that is measured from her lies on a stage.</summary>
    public static Vector3 OnStage(Vector3 point, float yaw) => Vector3.Transform(point, Turn.Degrees(yaw: -yaw));

    /// <param name="height">How many metres the picture takes in at the target, from bottom to top.</param>
    public static Node Camera(Rect window, Vector3 position, Vector3 target, float height) => new Camera
    {
        Viewport = window,
        Background = Beyond,
        Lighting = Lighting.Studio,
        FieldOfView = 2 * float.RadiansToDegrees(MathF.Atan2(height / 2, Vector3.Distance(position, target))),
        Far = Vector3.Distance(position, target) + 14,
    }.Placed(position, target);
}
