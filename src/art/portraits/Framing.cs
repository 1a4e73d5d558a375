using DugoutLive.Art.Cast;
using static DugoutLive.Art.Modelling.Shape;

namespace DugoutLive.Art;

/// <summary>How much of a streamer a portrait shows.</summary>
public enum Crop
{
    /// <summary>The face fills the picture, and hats and tails run out of it.</summary>
    Face,

    /// <summary>From the waist up. Only the lower side of the picture cuts her.</summary>
    Bust,

    /// <summary>All of her, standing on the lower side of the picture.</summary>
    Figure,
}

/// <summary>Aims a camera at a posed model, so that no hat, tail or bat is cut off whatever its shape.</summary>
internal static class Framing
{
    // From this far away there is so little perspective that a model can be measured flat.
    private const float Distance = 9;
    private const float Margin = 0.03f;
    private const float FaceSpan = 0.9f, FaceLift = 0.04f, BustFloor = 0.54f;

    // The least height that a picture takes in, so that the cast appear at one scale unless a pose needs more room.
    private const float BustSpan = 0.98f, FigureSpan = 1.58f;

    /// <summary>What the picture should show of the upright plane through the origin, in metres.</summary>
    public static Rect Window(Node scene, Crop crop, float aspect)
    {
        if (crop == Crop.Face)
        {
            var face = scene.Find(Rig.Head)?.ToWorld(Rig.HeadCentre - Rig.Skeleton[Rig.Head]) ?? Rig.HeadCentre;
            return Rect.Centred(new Vector2(aspect, 1) * FaceSpan, new Vector2(face.X, face.Y + FaceLift));
        }

        var lift = (scene.Find(Rig.Chest)?.WorldPosition.Y ?? 0) - Rig.Skeleton[Rig.Chest].Y;
        var floor = crop == Crop.Bust ? BustFloor + lift : float.MinValue;
        var bounds = scene.FindAll<MeshRenderer>().Where(renderer => renderer.Node.IsActive)
            .SelectMany(renderer => renderer.WorldPoints()).Where(point => point.Y >= floor)
            .Aggregate(Bounds.Empty, (all, point) => all.Including(point));
        var least = crop == Crop.Bust ? BustSpan : FigureSpan;
        var height = Math.Max(least, Math.Max(bounds.Size.Y, bounds.Size.X / aspect)) / (1 - (2 * Margin));

        // Spare height shows more of a bust's body, and is left above a figure's head.
        var middle = crop == Crop.Bust
            ? bounds.Centre.Y + (bounds.Size.Y / 2) - (height * (0.5f - (1.5f * Margin)))
            : bounds.Centre.Y - (bounds.Size.Y / 2) + (height * (0.5f - Margin));
        return Rect.Centred(new Vector2(aspect, 1) * height, new Vector2(bounds.Centre.X, middle));
    }

    public static Node CameraOn(Rect window, Colour background) => new Camera
    {
        FieldOfView = float.RadiansToDegrees(2 * MathF.Atan(window.Height / 2 / Distance)),
        Near = Distance / 2,
        Far = Distance * 2,
        Background = background,
    }.Placed(new Vector3(window.Centre, Distance), P(window.Centre.X, window.Centre.Y, 0));
}
