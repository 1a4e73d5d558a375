namespace DugoutLive.Engine;

/// <summary>
/// What a camera sees right now, for a sprite or a material. It takes the shape of the box that shows it, is as
/// see-through as the camera's background, and is blank while the camera is not running.
/// </summary>
public sealed record CameraFeed(Camera Camera) : Picture
{
    public override Vector2 NaturalSize => Camera.Viewport.Size;
}

/// <summary>
/// A still of a small scene of its own, such as a portrait or an icon. It is taken when it is first shown and kept by
/// value, so derive a record whose members say all that is in the picture. Without a window it is never built.
/// </summary>
public abstract record Snapshot : Picture
{
    public abstract override Vector2 NaturalSize { get; }

    /// <summary>
    /// Builds the posed scene, with a <see cref="Camera"/> in it. It joins no world, so no hooks run.
    /// </summary>
    public abstract Node Build();
}
