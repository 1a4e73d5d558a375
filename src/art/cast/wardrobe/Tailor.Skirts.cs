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

    /// <param name="down">From 0 at the top to 1 at the hem.</param>
    public Vector3 At(double yaw, double down)
    {
        var fold = Cos(yaw * Folds);
        var radius = double.Lerp(TopRadius, Radius, double.Lerp(down, Sin(down * 90), Fullness));
        var drop = double.Lerp(down, 1 - Cos(down * 90), Fullness * 0.6);
        var hem = Hem + (Scallop * (1 - Math.Abs(Cos(yaw * Folds / 2)))) + (Train * Cos(yaw));
        return OnCircle(yaw, radius * (1 + (FoldDepth * fold * down)), double.Lerp(Top, hem, drop)) * P(1, 1, Depth);
    }
}

internal sealed partial class Tailor
{
    private static readonly Colour Crease = Colour.Hex(0xE4D8EC);

    /// <summary>Tiers from the top down, each sewn under the one before, over shorts of the same cloth.</summary>
    public void Skirt(params Flare[] tiers)
    {
        Flare? above = null;
        foreach (var tier in tiers)
        {
            above = above?.At(90, 0.66) is { } seam ? tier with { Top = seam.Y, TopRadius = seam.X - 0.02 } : tier;
            Drape(above, isLined: tier == tiers[^1]);
        }

        var shorts = tiers[0].Colour * Crease;
        OnLegs(() => Mesh.Lathe(10, new(0, -0.04, shorts), new(0.06, -0.01), new(0.064, 0.085), new(0.05, 0.09)));
    }

    /// <summary>A cape or poncho over her shoulders, which her arms lift. Trimmings added to it move with it.</summary>
    public void Cape(Flare cape, Action<Flare>? trimmings = null)
    {
        using var carried = Mesh.Weighted(point => Bone(Rig.Chest).Mix(
            Bone(point.X < 0 ? Rig.LeftShoulder : Rig.RightShoulder), 0.9f * Smooth(0.05, 0.18, Math.Abs(point.X))));
        cape = cape with { Top = 0.822, TopRadius = 0.05, Depth = 0.68 };
        Drape(cape, isLined: true);
        trimmings?.Invoke(cape);
    }

    /// <summary>A fluffy roll along a hem.</summary>
    public void Fur(Flare cloth, Colour colour, double thickness, int tufts = 14) => Mesh.Loft(
        Steps(5, t => Loop(tufts * 3, yaw =>
        {
            var radius = thickness * (1 + (0.22 * Cos(yaw * tufts)));
            return cloth.At(yaw, 1) + OnCircle(yaw, -Cos(t * 360) * radius, -Sin(t * 360) * radius);
        })),
        colour);

    /// <summary>A panel that lies on the front of a skirt, some degrees to either side.</summary>
    public void Apron(Flare skirt, Colour colour, double span, Action<Print> print)
    {
        var cloth = skirt with { FoldDepth = 0, Radius = skirt.Radius + 0.014, TopRadius = skirt.TopRadius + 0.008 };
        var rows = Steps(5, up => Steps(8, across => cloth.At(span * (1 - (2 * across)), 0.86 * (1 - up))));
        Printed(Mesh.Sheet(rows, _ => colour), cloth.Radius * 0.8 * span / 180, cloth.Top, rows[0][0].Y, print);
    }

    private void Drape(Flare cloth, bool isLined)
    {
        var trimFrom = 1 - (0.02 / (cloth.Top - cloth.Hem));
        var perFold = cloth.Scallop > 0 ? 4 : 3;
        var sides = cloth.Folds * perFold;
        double[] downs = cloth.Top - cloth.Hem > 0.14
            ? [0, 0.2, 0.42, 0.64, trimFrom, 1]
            : [0, 0.4, trimFrom, 1];
        Vector3[][] rows = [.. downs.Select(down => Loop(sides, yaw => cloth.At(yaw, down)))];
        var outside = Mesh.Loft(rows, row => row == downs.Length - 2 ? cloth.Trim ?? cloth.Colour : cloth.Colour)
            .Edit((vertex, spot) => spot.Row > 0 && Cos(((spot.Column * 360.0 / sides) - 180) * cloth.Folds) < -0.4
                ? vertex with { Colour = vertex.Colour * Crease }
                : vertex);
        Printed(outside, (cloth.Radius * 0.7) + (cloth.TopRadius * 0.3), cloth.Top, cloth.Hem - cloth.Train, cloth.Print);

        // Seen from below, a sheet whose points run the other way round is the lining.
        Vector3[][] lining =
        [
            [.. rows[^1], rows[^1][0]],
            Steps(sides, t => cloth.At((t * 360) - 180, isLined ? 0.3 : 0.6) * P(0.7, 1, 0.7)),
        ];
        Mesh.Sheet(lining, _ => cloth.Colour * Crease);
    }
}
