using Raylib_cs;

namespace DugoutLive.Desktop.Rendering;

/// <summary>
/// A painting as a texture, with premultiplied alpha and the top row first. Another core starts on it at once, so ask
/// for all that a frame needs before using any.
/// </summary>
internal sealed class PaintedTexture : IDisposable
{
    private readonly Painting _painting;
    private readonly TextureWrap _wrap;
    private readonly Lazy<Raster> _raster;
    private Texture2D? _texture;

    public PaintedTexture(Painting painting, PaintedArea area, bool hasMipmaps, TextureWrap wrap)
    {
        (_painting, _wrap) = (painting, wrap);
        _raster = new(() => new Raster(painting, area, hasMipmaps));
        Workers.Begin(_raster);
    }

    /// <summary>Until it is, the other members wait for it.</summary>
    public bool IsPainted => _raster.IsValueCreated;

    public bool IsOpaque => _raster.Value.IsOpaque;

    public Texture2D Texture => _texture ??= Upload();

    public void Dispose()
    {
        // Pixels that are still being painted are left to the collector.
        if (_texture is { } texture)
            Raylib.UnloadTexture(texture);
        else if (IsPainted)
            _raster.Value.Dispose();
    }

    private Texture2D Upload()
    {
        using var raster = _raster.Value;
        if (raster.Failure is { } failure)
            World.Current.Problems.Record($"{_painting} failed", failure);

        var texture = Raylib.LoadTextureFromImage(raster.Image);
        Raylib.SetTextureFilter(texture, texture.Mipmaps > 1 ? TextureFilter.Trilinear : TextureFilter.Bilinear);
        Raylib.SetTextureWrap(texture, _wrap);
        return texture;
    }
}
