namespace DugoutLive.Engine.Widgets;

/// <summary>Shows a picture as large as fits its box. A picture without a size of its own fills the box.</summary>
public sealed class Sprite : Widget
{
    public Picture? Picture { get; set => Change(ref field, value); }

    /// <summary>Fills the whole box instead, cutting off what does not fit.</summary>
    public bool Crops { get; set; }

    internal override bool CanShrink => false;

    /// <summary>Shows a sprite of an atlas, or nothing if that is missing.</summary>
    public void Show(Atlas? atlas, string name)
    {
        Picture = atlas?.Find(name);
        if (atlas is not null && Picture is null)
            World.Assets.ReportMissing($"sprite '{name}' in '{atlas.Name}'");
    }

    public void Show(string atlasPath, string name) => Show(World.Assets.Load<Atlas>(atlasPath), name);

    protected override Vector2 MeasureContent(float maxWidth)
    {
        var natural = Picture?.NaturalSize ?? default;
        if (natural.X <= 0 || natural.Y <= 0)
            return base.MeasureContent(maxWidth);

        // One fixed side decides the other.
        return natural * ((Height - Padding.Total.Y) / natural.Y ?? (Width is null ? 1 : maxWidth / natural.X));
    }

    protected override void DrawContent(in Painter painter)
    {
        if (Picture is null)
            return;

        var area = Padding.Inside(Box);
        var natural = Picture.NaturalSize is { X: > 0, Y: > 0 } size ? size : area.Size;
        var scale = area.Size / natural;
        if (Crops)
        {
            var window = Rect.Centred(area.Size);
            painter.Draw(Picture, Rect.Centred(natural * Math.Max(scale.X, scale.Y), area.Centre), window, window);
        }
        else
        {
            painter.Draw(Picture, Rect.Centred(natural * Math.Min(scale.X, scale.Y), area.Centre));
        }
    }
}
