namespace DugoutLive.Engine;

/// <summary>
/// What a camera sees right now, for a sprite or a material. It takes the shape of the box that shows it, is as
/// see-through as the camera's background, and is blank while the camera is not running.
/// </summary>
public sealed record CameraFeed(Camera Camera) : Picture
{
    public override Vector2 NaturalSize => Camera.Viewport.Size;
}

/// <summary>How a snapshot is cut out once it has been taken.</summary>
/// <param name="Edge">The width of a white edge around all that is in it, in units of its natural size.</param>
/// <param name="IsBlank">Leaves only its shape, in white, for a widget to tint.</param>
/// <param name="IsRound">Keeps only the largest circle or oval that fits.</param>
public readonly record struct Cutout(float Edge = 0, bool IsBlank = false, bool IsRound = false);

/// <summary>
/// A still of a small scene of its own, such as a portrait or an icon. It is taken when it is first shown and kept by
/// value, so derive a record whose members say all that is in the picture. Without a window it is never built.
/// </summary>
public abstract record Snapshot : Picture
{
    public abstract override Vector2 NaturalSize { get; }

    public Cutout Cutout { get; init; }

    /// <summary>
    /// Builds the posed scene, with a <see cref="Camera"/> in it, on any thread. It joins no world, so no hooks run.
    /// </summary>
    public abstract Node Build();
}
