using System.Collections.Immutable;
using DugoutLive.Art.Effects;
using static DugoutLive.Art.Modelling.Shape;

namespace DugoutLive.Art.Places;

/// <summary>Puts a set together around the streamer, who stands at its origin and faces its +z.</summary>
internal static class Studio
{
    /// <summary>For a camera that looks her in the face.</summary>
    public const float FromTheFront = 180;

    private static readonly Colour Beyond = Tone.Night.Dark;

    /// <summary>Of a <see cref="Scenery"/> that fills the picture of a <see cref="FullLength"/> camera.</summary>
    public static Vector3 Size => P(4.4, 2.2, 1.4);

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
        Near = Vector3.Distance(position, target) / 4,
        Far = Vector3.Distance(position, target) + 14,
    }.Placed(position, target);

    /// <summary>Takes her in from head to foot.</summary>
    /// <param name="x">The middle of the picture. She usually stands to its right, clear of the chat.</param>
    public static Node FullLength(Rect window, double x = -0.25) =>
        Camera(window, P(x, 1.9, -5.5), P(x, 0.76, 0), height: 2.15f);

    /// <summary>Small things that rise through the air around a point.</summary>
    public static Node Drifting(
        Picture sprite, Vector3 middle, float rate, float size, ImmutableArray<Colour>? colours = null) =>
        new("drift", new ParticleEffect(Emitters.Stream(sprite, rate, size, colours ?? Emitters.Solid) with
        {
            Offset = middle,
            Shape = EmitterShape.Box(P(2.4, 1, 0.1), Vector3.UnitY),
            Life = (1.4f, 2.2f),
            Speed = size,
            Spin = (-25, 25),
        }));
}
