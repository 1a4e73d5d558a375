namespace DugoutLive.Engine;

/// <summary>How a motion spends its time. <c>In</c> starts slowly and <c>Out</c> ends slowly.</summary>
public enum Ease
{
    Linear,
    In,
    Out,
    InOut,

    /// <summary>Draws back before it goes.</summary>
    InBack,

    /// <summary>Overshoots and returns: the pop of a popup.</summary>
    OutBack,
    OutElastic,
    OutBounce,

    /// <summary>Stays at the start, and jumps at the end.</summary>
    Hold,
}

public static class Easing
{
    private const float Overshoot = 1.70158f;

    /// <summary>How far along the motion is at a share of its time; exactly 0 and 1 at and beyond the ends.</summary>
    public static float At(this Ease ease, float t) => t <= 0 ? 0 : t >= 1 ? 1 : ease switch
    {
        Ease.In => t * t * t,
        Ease.Out => 1 - Ease.In.At(1 - t),
        Ease.InOut => t * t * (3 - (2 * t)),
        Ease.InBack => t * t * (((Overshoot + 1) * t) - Overshoot),
        Ease.OutBack => 1 - Ease.InBack.At(1 - t),
        Ease.OutElastic => 1 - (MathF.Pow(2, -10 * t) * MathF.Cos(t * 6.5f * MathF.PI)),
        Ease.OutBounce => 1 - ((1 - t) * (1 - t) * MathF.Abs(MathF.Cos(t * t * 3.5f * MathF.PI))),
        Ease.Hold => 0,
        _ => t,
    };
}
