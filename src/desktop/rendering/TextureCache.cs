using Raylib_cs;

namespace DugoutLive.Desktop.Rendering;

/// <summary>
/// Equal paintings of one size share a texture. It stays valid to the end of the frame, so ask again in each: that
/// costs one look-up and allocates nothing.
/// </summary>
internal sealed class TextureCache : IDisposable
{
    private const long ByteBudget = 64 << 20;

    // Each texture also costs the driver some memory, which matters for thousands of tiny ones.
    private const long Overhead = 16 << 10;

    private readonly RecentlyUsed<Key, PaintedTexture> _textures = new(ByteBudget, texture => texture.Dispose());

    public long Bytes => _textures.Cost;

    /// <param name="hasMipmaps">For a texture that is drawn much smaller than it is painted.</param>
    public PaintedTexture Get(Painting painting, PaintedArea area, bool hasMipmaps = false) =>
        Get(new Key(painting, area, hasMipmaps, TextureWrap.Clamp));

    /// <summary>With mipmaps, repeating.</summary>
    /// <param name="detail">The share of the painting's natural width and height.</param>
    public PaintedTexture ForMaterial(Painting painting, float detail) =>
        Get(new Key(painting, PaintedArea.Natural(painting, detail), HasMipmaps: true, TextureWrap.Repeat));

    /// <param name="pixelsPerUnit">The window's scale, at which paintings are made.</param>
    public void EndFrame(float pixelsPerUnit)
    {
        _textures.ScaleBudget(pixelsPerUnit);
        _textures.EndFrame();
    }

    public void Dispose() => _textures.Clear();

    private PaintedTexture Get(Key key)
    {
        if (_textures.TryUse(key, out var texture))
            return texture;

        texture = new PaintedTexture(key.Painting, key.Area, key.HasMipmaps, key.Wrap);
        var bytes = (long)key.Area.Pixels.Width * key.Area.Pixels.Height * sizeof(uint);
        _textures.Add(key, texture, Overhead + (key.HasMipmaps ? bytes * 4 / 3 : bytes));
        return texture;
    }

    private readonly record struct Key(Painting Painting, PaintedArea Area, bool HasMipmaps, TextureWrap Wrap);
}
