/*
 * Runs a frame through the scene and quad renderers, which share one texture cache: the interface
 * is listed and prepared, the scene drawn, and the quads laid over it.
 */
namespace DugoutLive.Desktop.Rendering;

/// <summary>Draws one frame of a world: the bars, the cameras, and the interface over them.</summary>
internal sealed class FrameRenderer : IDisposable
{
    private readonly TextureCache _textures = new();
    private readonly DrawList _list = new();
    private readonly QuadRenderer _quads;
    private readonly SceneRenderer _scene;

    public FrameRenderer()
    {
        _scene = new SceneRenderer(_textures);
        _quads = new QuadRenderer(_textures, _scene);
    }

    public long Bytes => _textures.Bytes + _scene.Bytes;

    public void Draw(World world, Letterbox box, bool isPhotograph = false)
    {
        world.MakeCurrent();
        _scene.BeginFrame(world, box, isPhotograph);
        world.Ui.Draw(_list);
        // Preparing orders the scene's pictures and learns whether an opaque quad covers the
        // screen, so it must come before the scene is drawn.
        var isCovered = _quads.Prepare(_list, box);
        _scene.Draw(world, box, isCovered);
        _quads.Draw(box);
        _textures.EndFrame(box.Scale);
    }

    public void Dispose()
    {
        _scene.Dispose();
        _textures.Dispose();
    }
}
