using static DugoutLive.Art.Modelling.Shape;

namespace DugoutLive.Game;

/// <summary>The paths of the tracking shot.</summary>
public static class CameraAssets
{
    public const string RingPath = "CameraAction/TrackingShotPathRing";
    public const string HalfRingPath = "CameraAction/TrackingShotPathHalfRing";

    internal static AssetCatalog AddCameraPaths(this AssetCatalog catalog) => catalog
        .AddTemplate(RingPath, () => Arc(360))
        .AddTemplate(HalfRingPath, () => Arc(180));

    // A curve cuts inside its points, so it takes many to make it round.
    private static Node Arc(float degrees) =>
        new("", new BezierPath(Steps(40, t => OnCircle((t - 0.5) * degrees, radius: 4.5, y: 0.8))));
}
