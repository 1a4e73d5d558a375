using DugoutLive.Art.Modelling;
using SkiaSharp;
using static DugoutLive.Art.Modelling.Shape;

namespace DugoutLive.Art.Cast;

/// <summary>
/// The bare head. Hair and hats are modelled in its space, where it has a radius of 1 around the origin.
/// </summary>
internal static class Head
{
    /// <summary>The width and height that a tile of the face's picture covers.</summary>
    public const float PictureSpan = 2.2f;

    private const double Depth = 0.94;

    private static readonly Ring[] Profile =
    [
        new(0, -0.9), new(0.2, -0.885), new(0.42, -0.825), new(0.63, -0.735), new(0.8, -0.62), new(0.915, -0.48),
        new(0.975, -0.32), new(0.995, -0.15), new(1, 0.02), new(0.97, 0.24), new(0.87, 0.5), new(0.6, 0.78),
        new(0, 0.96),
    ];

    public static Matrix4x4 ToModel { get; } =
        Matrix4x4.CreateScale(Rig.HeadRadius) * Matrix4x4.CreateTranslation(Rig.HeadCentre);

    /// <summary>A point over the skull, by its bearing from the front and its elevation.</summary>
    public static Vector3 Over(double yaw, double elevation, double radius) =>
        OnSphere(yaw, elevation, radius) * P(1, 1, Depth);

    /// <summary>A point around the head, by its bearing from the front and its height.</summary>
    public static Vector3 Around(double yaw, double radius, double y) => OnCircle(yaw, radius, y) * P(1, 1, Depth);

    public static Mesh Build(Skeleton skeleton, Colour skin)
    {
        var mesh = new MeshBuilder(skeleton);
        using (mesh.On(Rig.Head))
        using (mesh.At(ToModel))
        using (mesh.Of(Surface.Face))
        {
            mesh.Loft([.. Profile.Select(ring => Loop(32, yaw => OnSkin(yaw, ring)))], skin)
                .LeanNormals(0.45, _ => P(0, 0.2, 1))
                .Project(new SKRect(0, 0, 1f / FaceSheet.Tiles, 1), P(0, 0, 0.12), PictureSpan, PictureSpan);
        }

        return mesh.Build();
    }

    private static Vector3 OnSkin(float yaw, Ring ring)
    {
        var chin = 0.24 * Math.Pow(Smooth(-0.1, -1.1, ring.At), 1.5);
        return (OnCircle(yaw, ring.Radius, ring.At) * P(1, 1, 0.9)) + P(0, 0, chin);
    }
}
