using Raylib_cs;

namespace DugoutLive.Desktop.Rendering;

/// <summary>Draws one frame of a world: the bars, the cameras, and the interface over them.</summary>
internal sealed class FrameRenderer : IDisposable
{
    private static readonly Color Bars = new(0x17, 0x18, 0x36, 0xFF);

    private readonly TextureCache _textures = new();
    private readonly DrawList _list = new();
    private readonly QuadRenderer _quads;
    private readonly ISceneRenderer _scene;

    public FrameRenderer()
    {
        _scene = new SceneRenderer(_textures);
        _quads = new QuadRenderer(_textures, _scene);
    }

    public long Bytes => _textures.Bytes + _scene.Bytes;

    public void Draw(World world, Letterbox box, bool isPhotograph = false)
    {
        world.MakeCurrent();
        Raylib.ClearBackground(Bars);
        _scene.Draw(world, box, isPhotograph);

        _list.Clear();
        world.Ui.Draw(_list);
        _quads.Draw(world, _list, box);
        _textures.EndFrame();
    }

    public void Dispose()
    {
        _scene.Dispose();
        _textures.Dispose();
    }
}
