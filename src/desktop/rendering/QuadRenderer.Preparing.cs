using DugoutLive.Engine.Widgets;

namespace DugoutLive.Desktop.Rendering;

// Making a texture may use the graphics card, so all are made before the batch begins.
internal sealed partial class QuadRenderer
{
    // A widget that pops or pulses must not be painted anew in each frame, so only these zooms change its texture.
    private const float ZoomForDoubleSize = 1.35f;
    private const float ZoomForMipmaps = 0.55f;

    /// <summary>In square units. Below it, drawing without blending saves less than the switch costs.</summary>
    private const float LeastAreaUnblended = 200 * 200;

    private readonly List<(int Index, PaintedTexture? Painted, QuadPlacement Placement)> _quads = [];

    /// <summary>Gets a frame ready, and answers whether it covers the whole screen so that no camera shows.</summary>
    public bool Prepare(DrawList list, Letterbox box)
    {
        var backdrop = -1;
        for (var i = list.Quads.Length - 1; i >= 0; i--)
        {
            ref readonly var quad = ref list.Quads[i];
            var seen = SeenPartOf(quad);
            if (seen.IsEmpty || quad.Tint.A <= 0 || quad.Size is not { X: > 0, Y: > 0 })
                continue;

            var (painted, placement) = Order(quad, box);
            _quads.Add((i, painted, placement));
            if (backdrop < 0 && seen == UserInterface.Bounds && IsOpaque(quad, painted))
                backdrop = i;
        }

        _pieces.Clear();
        for (var i = _quads.Count - 1; i >= 0; i--)
        {
            if (_quads[i].Index >= backdrop)
                AddPiece(list.Quads[_quads[i].Index], _quads[i].Painted, _quads[i].Placement, box);
        }

        // What an opaque backdrop hides is not drawn, but it is made ready with the time that is left.
        foreach (var (index, _, _) in _quads)
        {
            if (index < backdrop && list.Quads[index] is { Picture: Snapshot } hidden)
                scene.TextureOf(hidden.Picture, PixelSize.Round(hidden.Size * box.Scale));
        }

        _quads.Clear();
        return backdrop >= 0;
    }

    private static Rect SeenPartOf(in Quad quad) =>
        quad.Clip.Intersect(UserInterface.Bounds).Intersect(quad.Target.Transformed(quad.Transform));

    private static bool IsOpaque(in Quad quad, PaintedTexture? painted) =>
        quad is { Tint.A: >= 1, Glows: false, Transform: { M12: 0, M21: 0 } } && painted is { IsOpaque: true };

    private (PaintedTexture?, QuadPlacement) Order(in Quad quad, Letterbox box)
    {
        if (quad.Picture is not Painting painting)
        {
            scene.Order(quad.Picture, PixelSize.Round(quad.Size * box.Scale));
            return (null, QuadPlacement.Stretched(quad, box));
        }

        if (painting.Stretches)
            return (textures.Get(painting, PaintedArea.Natural(painting)), QuadPlacement.Stretched(quad, box));

        var zoom = MathF.Sqrt(Math.Abs(quad.Transform.GetDeterminant()));
        var area = PaintedArea.Of(quad.Size, painting.Bleed, box.Scale * (zoom > ZoomForDoubleSize ? 2 : 1));
        var isAtRest = zoom is >= ZoomForMipmaps and <= ZoomForDoubleSize;

        // A pop or a pulse comes to rest at its natural size, whose texture is begun now so as to be there by then.
        if (!isAtRest)
            textures.Get(painting, PaintedArea.Of(quad.Size, painting.Bleed, box.Scale));
        return (textures.Get(painting, area, zoom < ZoomForMipmaps), QuadPlacement.Painted(quad, area, box));
    }

    private void AddPiece(in Quad quad, PaintedTexture? painted, QuadPlacement placement, Letterbox box)
    {
        var found = painted?.Texture.Id ?? scene.TextureOf(quad.Picture, PixelSize.Round(quad.Size * box.Scale));
        if (found is not { } texture)
            return;

        // With premultiplied alpha, light that covers nothing is added: a glow needs no blend mode of its own.
        var tint = Vector4.Clamp(new(quad.Tint.R, quad.Tint.G, quad.Tint.B, quad.Tint.A), Vector4.Zero, Vector4.One);
        var light = new Vector4(tint.AsVector3() * tint.W, quad.Glows ? 0 : tint.W);
        var seen = SeenPartOf(quad);
        var blends = seen.Width * seen.Height < LeastAreaUnblended || !IsOpaque(quad, painted);
        var clip = quad.Clip.Intersect(UserInterface.Bounds);
        _pieces.Add(new Piece(texture, painted is not null, placement, light, clip, blends));
    }
}
