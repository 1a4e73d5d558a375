using System.Runtime.InteropServices;
using DugoutLive.Engine.Widgets;
using Raylib_cs;

namespace DugoutLive.Desktop.Rendering;

/// <summary>Draws the interface in one batch, which only a change of clip interrupts.</summary>
internal sealed class QuadRenderer(TextureCache textures, ISceneRenderer scene)
{
    // A widget that pops or pulses must not be painted anew in each frame, so only these zooms change its texture.
    private const float ZoomForDoubleSize = 1.35f;
    private const float ZoomForMipmaps = 0.55f;

    private readonly List<Piece> _pieces = [];

    public void Draw(World world, DrawList list, Letterbox box)
    {
        // Making a texture may use the graphics card, so all are made before the batch begins.
        _pieces.Clear();
        foreach (ref readonly var quad in list.Quads)
            Prepare(world, quad, box);

        Begin(box);
        Rect? clip = null;
        foreach (ref readonly var piece in CollectionsMarshal.AsSpan(_pieces))
        {
            if (piece.Clip != clip)
                SetClip(piece.Clip, box);
            clip = piece.Clip;
            Emit(piece);
        }

        End();
    }

    private static void Begin(Letterbox box)
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableFramebuffer();
        Rlgl.Viewport(0, 0, box.Window.Width, box.Window.Height);
        Rlgl.MatrixMode(MatrixMode.Projection);
        Rlgl.LoadIdentity();
        Rlgl.Ortho(0, box.Window.Width, 0, box.Window.Height, -1, 1);
        Rlgl.MatrixMode(MatrixMode.ModelView);
        Rlgl.LoadIdentity();
        Rlgl.DisableDepthTest();
        Rlgl.DisableBackfaceCulling();
        Rlgl.EnableColorBlend();

        // Raylib skips a mode that it believes to be set, though someone may have gone around it.
        Rlgl.SetBlendMode(BlendMode.Alpha);
        Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);
        Rlgl.EnableScissorTest();
    }

    private static void End()
    {
        Rlgl.SetTexture(0);
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableScissorTest();
        Rlgl.EnableBackfaceCulling();
        Rlgl.SetBlendMode(BlendMode.Alpha);
    }

    private static void SetClip(Rect clip, Letterbox box)
    {
        var pixels = clip.Transformed(box.ToPixels);
        var corner = Vector2.Round(pixels.Min);
        var size = Vector2.Round(pixels.Max) - corner;
        Rlgl.DrawRenderBatchActive();
        Rlgl.Scissor((int)corner.X, (int)corner.Y, (int)size.X, (int)size.Y);
    }

    private static void Emit(in Piece piece)
    {
        var (toPixels, target, source) = piece.Placement;
        var (bottom, top) = piece.IsTopRowFirst ? (1 - source.Bottom, 1 - source.Top) : (source.Bottom, source.Top);
        Rlgl.SetTexture(piece.Texture.Id);
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4f(piece.Light.X, piece.Light.Y, piece.Light.Z, piece.Light.W);
        Corner(target.Left, target.Bottom, source.Left, bottom);
        Corner(target.Right, target.Bottom, source.Right, bottom);
        Corner(target.Right, target.Top, source.Right, top);
        Corner(target.Left, target.Top, source.Left, top);
        Rlgl.End();

        void Corner(float x, float y, float u, float v)
        {
            var pixel = Vector2.Transform(new Vector2(x, y), toPixels);
            Rlgl.TexCoord2f(u, v);
            Rlgl.Vertex3f(pixel.X, pixel.Y, 0);
        }
    }

    private void Prepare(World world, in Quad quad, Letterbox box)
    {
        var clip = quad.Clip.Intersect(UserInterface.Bounds);
        var isHidden = clip.Intersect(quad.Target.Transformed(quad.Transform)).IsEmpty;
        if (isHidden || quad.Tint.A <= 0 || quad.Size is not { X: > 0, Y: > 0 })
            return;
        if (Resolve(world, quad, box) is not var (texture, placement))
            return;

        // With premultiplied alpha, light that covers nothing is added: a glow needs no blend mode of its own.
        var tint = Vector4.Clamp(new(quad.Tint.R, quad.Tint.G, quad.Tint.B, quad.Tint.A), Vector4.Zero, Vector4.One);
        var light = new Vector4(tint.AsVector3() * tint.W, quad.Glows ? 0 : tint.W);
        _pieces.Add(new Piece(texture, quad.Picture is Painting, placement, light, clip));
    }

    private (Texture2D, QuadPlacement)? Resolve(World world, in Quad quad, Letterbox box)
    {
        if (quad.Picture is not Painting painting)
        {
            return scene.TextureOf(world, quad.Picture, PixelSize.Round(quad.Size * box.Scale)) is { } view
                ? (view, QuadPlacement.Stretched(quad, box))
                : null;
        }

        if (painting.Stretches)
            return (textures.Get(painting, PaintedArea.Natural(painting)), QuadPlacement.Stretched(quad, box));

        var zoom = MathF.Sqrt(Math.Abs(quad.Transform.GetDeterminant()));
        var area = PaintedArea.Of(quad.Size, painting.Bleed, box.Scale * (zoom > ZoomForDoubleSize ? 2 : 1));
        return (textures.Get(painting, area, zoom < ZoomForMipmaps), QuadPlacement.Painted(quad, area, box));
    }

    private readonly record struct Piece(
        Texture2D Texture, bool IsTopRowFirst, QuadPlacement Placement, Vector4 Light, Rect Clip);
}
