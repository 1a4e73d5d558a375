using Silk.NET.OpenGL;

namespace DugoutLive.Desktop.Rendering;

/// <summary>Draws a world's cameras: each into a target of its own, which is then laid over the window.</summary>
internal sealed partial class SceneRenderer : ISceneRenderer
{
    private readonly GL _gl = OpenGl.Connect();
    private readonly TextureCache _paintings;
    private readonly PartPainter _painter;
    private readonly Darkroom _darkroom;
    private readonly bool _isSoftware;
    private readonly List<Camera> _cameras = [];

    // A picture on a material is taken in the middle of looking at the scene that shows it.
    private readonly Stack<(Sight, List<MaterialTexture>)> _spareSights = new();
    private Smoothing _liveSmoothing;
    private float _pixelsPerUnit = 1;

    public SceneRenderer(TextureCache paintings)
    {
        _paintings = paintings;
        _painter = new PartPainter(_gl);
        _darkroom = new Darkroom(_gl);
        _isSoftware = _gl.IsSoftware();
    }

    public long Bytes => _feeds.Cost + _snapshots.Cost + _painter.Bytes + _darkroom.Bytes;

    public void Draw(World world, Letterbox box, bool isPhotograph)
    {
        BeginFrame(box);
        _liveSmoothing = _isSoftware && !isPhotograph ? Smoothing.Cheap : Smoothing.Fine;
        _snapshotTimeLeft = isPhotograph ? TimeSpan.MaxValue : SnapshotTimePerFrame;
        Camera.ListOnScreen(world, _cameras);
        foreach (var camera in _cameras)
        {
            var pixels = camera.Viewport.Transformed(box.ToPixels);
            var corner = Vector2.Round(pixels.Min);
            var size = PixelSize.Round(Vector2.Round(pixels.Max) - corner);
            Shoot(camera, size, camera.Viewport.Height, _liveSmoothing);

            _gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
            _gl.Viewport((int)corner.X, (int)corner.Y, (uint)size.Width, (uint)size.Height);
            _gl.Scissor(box.Left, box.Bottom, (uint)box.Size.Width, (uint)box.Size.Height);
            _gl.Enable(EnableCap.ScissorTest);
            _darkroom.Print(blends: camera.Background.A < 1);
            _gl.Disable(EnableCap.ScissorTest);
        }

        _cameras.Clear();
    }

    public void Dispose()
    {
        _feeds.Clear();
        _snapshots.Clear();
        _painter.Dispose();
        _darkroom.Dispose();
        _gl.Dispose();
    }

    private void BeginFrame(Letterbox box)
    {
        _pixelsPerUnit = box.Scale;
        _frame++;
        _feeds.EndFrame();
        _snapshots.EndFrame();
        _painter.EndFrame();
        _darkroom.EndFrame();
    }

    /// <summary>Leaves a camera's picture in the darkroom, ready to print.</summary>
    private void Shoot(Camera camera, PixelSize size, float heightInUnits, Smoothing smoothing)
    {
        var (sight, textures) = _spareSights.TryPop(out var spare) ? spare : (new Sight(), []);
        sight.Look(camera, size.Width / (float)size.Height);
        foreach (ref readonly var part in sight.Parts)
            textures.Add(TextureOf(part.Material));

        var scene = _darkroom.Expose(size, smoothing);
        _painter.Paint(sight, textures, camera.Background, heightInUnits);
        _darkroom.Develop(scene, size, smoothing, camera.Bloom);

        sight.Clear();
        textures.Clear();
        _spareSights.Push((sight, textures));
    }

    private MaterialTexture TextureOf(Material material) => material.Texture switch
    {
        null => default,
        Painting painting => new(_paintings.ForMaterial(painting).Id),
        var picture => new(
            Take(picture, PixelSize.Round(picture.NaturalSize), picture.NaturalSize.Y)?.Texture ?? 0,
            IsBottomRowFirst: true),
    };
}
