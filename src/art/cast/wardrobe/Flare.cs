using static DugoutLive.Art.Modelling.Shape;

namespace DugoutLive.Art.Cast;

/// <summary>Cloth that flares out and down to a hem: a skirt, one tier of frills, a cape.</summary>
/// <param name="Hem">Its height.</param>
/// <param name="Radius">At the hem.</param>
internal sealed record Flare(Colour Colour, double Hem, double Radius)
{
    public double Top { get; init; } = 0.535;

    public double TopRadius { get; init; } = 0.106;

    /// <summary>At 0 it is a cone, at 1 a dome.</summary>
    public double Fullness { get; init; } = 0.35;

    /// <summary>From front to back, as a share of its width.</summary>
    public double Depth { get; init; } = 0.9;

    public int Folds { get; init; } = 12;

    /// <summary>As a share of the radius.</summary>
    public double FoldDepth { get; init; } = 0.04;

    /// <summary>How far the hem rises between the folds.</summary>
    public double Scallop { get; init; }

    /// <summary>How much lower the hem is behind, and higher in front.</summary>
    public double Train { get; init; }

    /// <summary>A band along the hem.</summary>
    public Colour? Trim { get; init; }

    public Action<Print>? Print { get; init; }

    /// <summary>How far down her legs a skirt hangs in front.</summary>
    public double Reach => Rig.Skeleton[Rig.LeftThigh].Y - (Hem + Train);

    public bool CoversKnees => Reach > Rig.ThighLength;

    /// <summary>The same as <see cref="Train"/>, for the top.</summary>
    private double TopTrain { get; init; }

    public Flare SewnUnder(Flare above)
    {
        var smooth = above with { FoldDepth = 0, Scallop = 0, Hem = above.Hem + above.Scallop };
        var (side, front) = (smooth.At(90, 0.7), smooth.At(0, 0.7));
        return this with
        {
            Top = side.Y,
            TopRadius = side.X - 0.028,
            TopTrain = front.Y - side.Y,
            Fullness = Fullness / 2,
        };
    }

    /// <param name="down">From 0 at the top to 1 at the hem.</param>
    public Vector3 At(double yaw, double down)
    {
        var fold = Cos(yaw * Folds);
        var radius = double.Lerp(TopRadius, Radius, double.Lerp(down, Sin(down * 90), Fullness));
        var drop = double.Lerp(down, 1 - Cos(down * 90), Fullness * 0.6);
        var hem = Hem + (Scallop * (1 - Math.Abs(Cos(yaw * Folds / 2)))) + (Train * Cos(yaw));
        var y = double.Lerp(Top + (TopTrain * Cos(yaw)), hem, drop);
        return OnCircle(yaw, radius * (1 + (FoldDepth * fold * down)), y) * P(1, 1, Depth);
    }
}
