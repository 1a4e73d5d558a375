using System.Runtime.CompilerServices;
using Silk.NET.OpenGL;

namespace DugoutLive.Desktop.Rendering;

/// <summary>Draws a world's cameras: each into a target of its own, which is then laid over the window.</summary>
internal sealed partial class SceneRenderer : IDisposable
{
    private static readonly Colour Bars = Colour.Hex(0x171836);

    private readonly GL _gl = OpenGl.Connect();
    private readonly TextureCache _paintings;
    private readonly PartPainter _painter;
    private readonly Darkroom _darkroom;
    private readonly bool _isSoftware;
    private readonly List<Camera> _cameras = [];
    private readonly ConditionalWeakTable<Lazy<Mesh>, object> _orderedMeshes = [];

    // A picture on a material is taken in the middle of looking at the scene that shows it.
    private readonly Stack<(Sight, List<MaterialTexture>)> _spareSights = new();
    private Smoothing _liveSmoothing;
    private float _pixelsPerUnit = 1;

    // Models are painted for close-ups in a window of the interface's own size. In a smaller one their finest pixels
    // never reach the screen, which samples a smaller mipmap, and a quarter of them shows just the same.
    private float _liveDetail = 1;

    public SceneRenderer(TextureCache paintings)
    {
        _paintings = paintings;
        _painter = new PartPainter(_gl);
        _darkroom = new Darkroom(_gl);
        _isSoftware = _gl.IsSoftware();
    }

    public long Bytes => _feeds.Cost + _snapshots.Cost + _painter.Bytes + _darkroom.Bytes;

    /// <param name="isPhotograph">The frame is in no hurry, so it looks its best even without a graphics card.</param>
    public void BeginFrame(World world, Letterbox box, bool isPhotograph)
    {
        _liveSmoothing = _isSoftware && !isPhotograph ? Smoothing.Cheap : Smoothing.Fine;
        _snapshotTimeLeft = isPhotograph ? null : SnapshotTimePerFrame;
        _pixelsPerUnit = box.Scale;
        _liveDetail = box.Scale < 1 ? 0.5f : 1;
        _frame++;
        _feeds.EndFrame();
        _sittings.EndFrame();
        _snapshots.ScaleBudget(box.Scale);
        _snapshots.EndFrame();
        _painter.EndFrame();
        _darkroom.EndFrame();

        // Also for what is out of sight or behind a loading panel, so that it is ready when it comes into view.
        foreach (var renderer in world.Running<Renderer>())
            Order(renderer, _liveDetail);
    }

    /// <summary>Clears the window and, unless the interface will cover them, draws the cameras into it.</summary>
    public void Draw(World world, Letterbox box, bool isCovered)
    {
        if (!isCovered)
            Camera.ListOnScreen(world, _cameras);
        if (_cameras.Count == 0)
            BindWindow(clears: true);
        foreach (var camera in _cameras)
        {
            var pixels = camera.Viewport.Transformed(box.ToPixels);
            var corner = Vector2.Round(pixels.Min);
            var size = PixelSize.Round(Vector2.Round(pixels.Max) - corner);
            Shoot(camera, size, camera.Viewport.Height, _liveSmoothing, _liveDetail);

            // Cleared this late, the window costs software OpenGL no pass of its own.
            BindWindow(clears: camera == _cameras[0]);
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

    private void BindWindow(bool clears)
    {
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        _gl.ClearColor(Bars.R, Bars.G, Bars.B, 1);
        if (clears)
            _gl.Clear(ClearBufferMask.ColorBufferBit);
    }

    /// <summary>
    /// Has other cores start on a renderer's mesh and paintings. Answers whether the latter are done.
    /// </summary>
    private bool Order(Renderer renderer, float detail)
    {
        if (renderer is MeshRenderer { Source: { IsValueCreated: false } mesh } && _orderedMeshes.TryAdd(mesh, mesh))
            Workers.Begin(mesh);

        var isPainted = true;
        for (var i = 0; i < renderer.Materials.Count && renderer.Node.Widget is null; i++)
        {
            if (renderer.Materials[i].Texture is Painting painting)
                isPainted &= _paintings.ForMaterial(painting, detail).IsPainted;
        }

        return isPainted;
    }

    /// <summary>Leaves a camera's picture in the darkroom, ready to print.</summary>
    private void Shoot(Camera camera, PixelSize size, float heightInUnits, Smoothing smoothing, float detail)
    {
        var (sight, textures) = _spareSights.TryPop(out var spare) ? spare : (new Sight(), []);
        sight.Look(camera, size.Width / (float)size.Height);
        foreach (ref readonly var part in sight.Parts)
            textures.Add(TextureOf(part.Material, detail));

        var scene = _darkroom.Expose(size, smoothing);
        _painter.Paint(sight, textures, camera.Background, heightInUnits);
        _darkroom.Develop(scene, size, smoothing, camera.Bloom);

        sight.Clear();
        textures.Clear();
        _spareSights.Push((sight, textures));
    }

    private MaterialTexture TextureOf(Material material, float detail) => material.Texture switch
    {
        null => default,
        Painting painting => new(_paintings.ForMaterial(painting, detail).Texture.Id),
        var picture => new(
            Take(picture, PixelSize.Round(picture.NaturalSize), picture.NaturalSize.Y)?.Texture ?? 0,
            IsBottomRowFirst: true),
    };
}
