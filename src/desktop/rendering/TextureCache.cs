using Raylib_cs;

namespace DugoutLive.Desktop.Rendering;

/// <summary>
/// Paintings as textures, with premultiplied alpha and the top row first. Equal paintings of one size share a texture.
/// It stays valid to the end of the frame, so ask again in each: that costs one look-up and allocates nothing.
/// </summary>
public sealed class TextureCache : IDisposable
{
    private const long ByteBudget = 192 << 20;

    // Each texture also costs the driver some memory, which matters for thousands of tiny ones.
    private const long Overhead = 16 << 10;

    private readonly RecentlyUsed<Key, Texture2D> _textures = new(ByteBudget, Raylib.UnloadTexture);

    public long Bytes => _textures.Cost;

    /// <param name="hasMipmaps">For a texture that is drawn much smaller than it is painted.</param>
    public Texture2D Get(Painting painting, PaintedArea area, bool hasMipmaps = false) =>
        Get(new Key(painting, area, hasMipmaps, TextureWrap.Clamp));

    /// <summary>At the painting's natural size, with mipmaps, repeating.</summary>
    public Texture2D ForMaterial(Painting painting) =>
        Get(new Key(painting, PaintedArea.Natural(painting), HasMipmaps: true, TextureWrap.Repeat));

    public void Dispose() => _textures.Clear();

    internal void EndFrame() => _textures.EndFrame();

    private static unsafe Texture2D Make(Key key)
    {
        using var bitmap = Rasteriser.Paint(key.Painting, key.Area);
        var texture = Raylib.LoadTextureFromImage(bitmap.AsRaylibImage());
        if (key.HasMipmaps)
            Raylib.GenTextureMipmaps(&texture);
        Raylib.SetTextureFilter(texture, texture.Mipmaps > 1 ? TextureFilter.Trilinear : TextureFilter.Bilinear);
        Raylib.SetTextureWrap(texture, key.Wrap);
        return texture;
    }

    private Texture2D Get(Key key)
    {
        if (_textures.TryUse(key, out var texture))
            return texture;

        texture = Make(key);
        var bytes = (long)texture.Width * texture.Height * sizeof(uint);
        _textures.Add(key, texture, Overhead + (key.HasMipmaps ? bytes * 4 / 3 : bytes));
        return texture;
    }

    private readonly record struct Key(Painting Painting, PaintedArea Area, bool HasMipmaps, TextureWrap Wrap);
}
