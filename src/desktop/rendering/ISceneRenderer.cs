using Raylib_cs;

namespace DugoutLive.Desktop.Rendering;

/// <summary>
/// What draws the three-dimensional part of a frame. Both calls come before any of the interface is drawn, and may
/// change any graphics state: the interface sets up all that it needs afterwards.
/// </summary>
public interface ISceneRenderer : IDisposable
{
    /// <summary>What its meshes and pictures take up on the graphics card.</summary>
    long Bytes { get; }

    /// <summary>Draws the cameras into the letterboxed part of the window, which has been cleared.</summary>
    /// <param name="isPhotograph">The frame is in no hurry, so it looks its best even without a graphics card.</param>
    void Draw(World world, Letterbox box, bool isPhotograph);

    /// <summary>
    /// The texture for a picture that is not a <see cref="Painting"/>, or null to leave it out. It must have
    /// premultiplied alpha and its bottom row first, as a render target has, and stay valid for this frame.
    /// </summary>
    Texture2D? TextureOf(World world, Picture picture, PixelSize size);
}
