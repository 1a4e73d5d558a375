/*
 * Sends the interface's quads to the window through Raylib's batch. Prepare turns a DrawList into
 * _pieces, in the order of the list, and Draw then walks them, so Prepare must run first in each
 * frame. Begin sets up the graphics state, SetState switches clip and blending between pieces,
 * Emit adds a piece's four corners, and End flushes what is left.
 */
using System.Runtime.InteropServices;
using Raylib_cs;

namespace DugoutLive.Desktop.Rendering;

/// <summary>Draws the interface in one batch, which only a change of clip or of blending interrupts.</summary>
internal sealed partial class QuadRenderer(TextureCache textures, SceneRenderer scene)
{
    private readonly List<Piece> _pieces = [];

    /// <summary>Draws what has been prepared. It sets up all the graphics state that it needs.</summary>
    public void Draw(Letterbox box)
    {
        Begin(box);
        (Rect Clip, bool Blends)? state = null;
        foreach (ref readonly var piece in CollectionsMarshal.AsSpan(_pieces))
        {
            // Null equals no piece's state, so the first piece always sets its own.
            if (state != (piece.Clip, piece.Blends))
                SetState(piece, box);
            state = (piece.Clip, piece.Blends);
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
        // The origin is the lower left with y upwards, in pixels, which is also how the scissor
        // box is measured.
        Rlgl.Ortho(0, box.Window.Width, 0, box.Window.Height, -1, 1);
        Rlgl.MatrixMode(MatrixMode.ModelView);
        Rlgl.LoadIdentity();
        Rlgl.DisableDepthTest();
        Rlgl.DisableBackfaceCulling();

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

    private static void SetState(in Piece piece, Letterbox box)
    {
        var pixels = piece.Clip.Transformed(box.ToPixels);
        // Both corners are rounded, not the size, so clips that share an edge meet without a gap:
        // 10.4 to 20.6 becomes 10 to 21, a width of 11, though 10.2 alone would round to 10.
        var corner = Vector2.Round(pixels.Min);
        var size = Vector2.Round(pixels.Max) - corner;
        // Quads still in the batch would otherwise be drawn under the new clip and blending.
        Rlgl.DrawRenderBatchActive();
        Rlgl.Scissor((int)corner.X, (int)corner.Y, (int)size.X, (int)size.Y);
        if (piece.Blends)
            Rlgl.EnableColorBlend();
        else
            Rlgl.DisableColorBlend();
    }

    private static void Emit(in Piece piece)
    {
        var (toPixels, target, source) = piece.Placement;
        // Source counts from the picture's bottom, so a texture with its top row first is read the
        // other way up: 0 and 1 become 1 and 0.
        var (bottom, top) = piece.IsTopRowFirst ? (1 - source.Bottom, 1 - source.Top) : (source.Bottom, source.Top);
        Rlgl.SetTexture(piece.Texture);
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

    private readonly record struct Piece(
        uint Texture, bool IsTopRowFirst, QuadPlacement Placement, Vector4 Light, Rect Clip, bool Blends);
}
