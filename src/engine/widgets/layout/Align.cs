namespace DugoutLive.Engine.Widgets;

public enum Axis
{
    Horizontal,
    Vertical,
}

/// <summary>A place along an axis, in reading order: the start is the left or the top.</summary>
public enum Align
{
    Start,
    Centre,
    End,
    Stretch,
}

internal static class Alignments
{
    /// <summary>How much of the spare room lies before the thing aligned.</summary>
    public static float Offset(this Align align, float spare) => align switch
    {
        Align.Centre => spare / 2,
        Align.End => spare,
        _ => 0,
    };
}
