namespace DugoutLive.Engine.Widgets;

public enum FontWeight
{
    Medium = 500,
    Bold = 700,
    ExtraBold = 800,
    Black = 900,
}

/// <summary>How text is set.</summary>
public sealed record TextStyle(float Size, Colour Colour)
{
    public FontWeight Weight { get; init; } = FontWeight.ExtraBold;

    public Align Align { get; init; } = Align.Centre;

    /// <summary>The edge that lets text stand on art, if any.</summary>
    public Colour? Outline { get; init; }

    /// <summary>The width of the outline's stroke as a share of the size; half of it shows.</summary>
    public float OutlineShare { get; init; } = 0.22f;

    /// <summary>From one line to the next, as a share of the size.</summary>
    public float LineSpacing { get; init; } = 1.4f;
}
