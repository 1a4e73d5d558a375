namespace DugoutLive.Engine.Widgets;

/// <summary>A bar filled from the left, inside its padding, with an optional thumb riding on the fill's end.</summary>
public class ProgressBar : Widget
{
    public Picture? Fill { get; set; }

    public Widget? Thumb
    {
        get;
        init
        {
            field = value?.At(Anchor.Centre);
            value?.Node.SetParent(Node);
        }
    }

    /// <summary>From 0 to 1. Anything else is clamped, and the result of 0 ÷ 0 counts as 0.</summary>
    public float Value
    {
        get;
        set
        {
            var clamped = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1);
            if (field == clamped)
                return;

            field = clamped;
            PlaceThumb();
            OnValueChanged();
        }
    }

    private protected Rect Track => Padding.Inside(Box);

    protected virtual void OnValueChanged()
    {
    }

    protected override void ArrangeContent(Rect area)
    {
        base.ArrangeContent(area);
        PlaceThumb();
    }

    // The fill is painted once at full length and drawn without its middle, so it keeps both round ends and a moving
    // bar needs no new texture.
    protected override void DrawContent(in Painter painter)
    {
        if (Fill is null || Value <= 0)
            return;

        var whole = Rect.Centred(Track.Size);
        var cap = Math.Min(whole.Height, whole.Width) / 2;
        var body = whole with { Width = Math.Max(cap, (whole.Width * Value) - cap) };
        var end = whole with { Left = whole.Right - cap, Width = cap };
        painter.Draw(Fill, Track, body, body);
        painter.Draw(Fill, Track, end, end with { Left = body.Right });
    }

    private void PlaceThumb() => Thumb?.Node.Position = new Vector3(Track.Left + (Track.Width * Value), 0, 0);
}
