using DugoutLive.Art.Modelling;
using static DugoutLive.Art.Modelling.Shape;

namespace DugoutLive.Art.Cast;

internal sealed partial class Tailor
{
    private const double TrimWidth = 0.02;

    private static readonly Colour Crease = Colour.Hex(0xE4D8EC);

    /// <summary>Tiers from the top down, each sewn under the one before, over shorts of the same cloth.</summary>
    public void Skirt(params Flare[] tiers)
    {
        var lowest = tiers[^1];
        using var carried = Mesh.Weighted(lowest.CoversKnees ? LongSkirtWeights : TrunkWeights);
        Flare? above = null;
        foreach (var tier in tiers)
        {
            above = above is null ? tier : tier.SewnUnder(above);
            Drape(above);
        }

        // Under a long skirt they reach the hem, so that a knee that presses through still looks like its cloth.
        var (shorts, end) = lowest.CoversKnees ? (lowest.Colour, lowest.Reach) : (tiers[0].Colour * Crease, 0.09);
        Ring[] leg = [new(0, -0.04, shorts), new(0.06, -0.01), new(0.064, end - 0.005), new(0.05, end)];
        OnLegs(() => Limb(10, Rig.ThighLength, leg));
    }

    /// <summary>A cape or poncho over her shoulders, which her arms lift. Trimmings added to it move with it.</summary>
    public void Cape(Flare cape, Action<Flare>? trimmings = null)
    {
        using var carried = Mesh.Weighted(point => Bone(Rig.Chest).Mix(
            Bone(point.X < 0 ? Rig.LeftShoulder : Rig.RightShoulder), 0.9f * Smooth(0.05, 0.18, Math.Abs(point.X))));
        cape = cape with { Top = 0.822, TopRadius = 0.05, Depth = 0.68 };
        Drape(cape);
        trimmings?.Invoke(cape);
    }

    /// <summary>A fluffy roll along a hem.</summary>
    public void Fur(Flare cloth, Colour colour, double thickness, int tufts = 14) => Mesh.Loft(
        Steps(6, t => Loop(tufts * 4, yaw =>
        {
            var radius = thickness * (1 + (0.22 * Cos(yaw * tufts)));
            return cloth.At(yaw, 1) + OnCircle(yaw, -Cos(t * 360) * radius, -Sin(t * 360) * radius);
        })),
        colour);

    /// <summary>A panel that lies on the front of a skirt, some degrees to either side.</summary>
    public void Apron(Flare skirt, Colour colour, double span, Action<Print> print)
    {
        using var carried = Mesh.Weighted(skirt.CoversKnees ? LongSkirtWeights : TrunkWeights);
        var cloth = skirt with { FoldDepth = 0, Radius = skirt.Radius + 0.014, TopRadius = skirt.TopRadius + 0.008 };
        var rows = Steps(5, up => Steps(8, across => cloth.At(span * (1 - (2 * across)), 0.86 * (1 - up))));
        Printed(Mesh.Sheet(rows, _ => colour), cloth.Radius * 0.8 * span / 180, cloth.Top, rows[0][0].Y, print);
    }

    /// <summary>A long skirt goes almost all the way with the nearer leg, and bends at its knee.</summary>
    private BoneWeights LongSkirtWeights(Vector3 point)
    {
        var legs = Leg(Rig.Left).Mix(Leg(Rig.Right), Smooth(-0.09, 0.09, point.X));
        return TrunkWeights(point).Mix(legs, 0.8f * Smooth(0.48, 0.34, point.Y));

        BoneWeights Leg(Limbs side) => Bone(side.Thigh).Mix(Bone(side.Knee), 0.7f * Smooth(0.3, 0.14, point.Y));
    }

    private void Drape(Flare cloth)
    {
        var length = cloth.Top - cloth.Hem;
        var trimFrom = 1 - (TrimWidth / length);
        var sides = cloth.Folds * (cloth.Scallop > 0 ? 4 : 3);
        double[] downs = length > 0.14 ? [0, 0.2, 0.42, 0.64, trimFrom, 1] : [0, 0.4, trimFrom, 1];
        var outside = Mesh.Loft(
            [.. downs.Select(down => Loop(sides, yaw => cloth.At(yaw, down)))],
            row => row == downs.Length - 2 ? cloth.Trim ?? cloth.Colour : cloth.Colour);
        var radius = double.Lerp(cloth.TopRadius, cloth.Radius, 0.7);
        Printed(outside, radius, cloth.Top, cloth.Hem - cloth.Train, cloth.Print);
        outside.Edit((vertex, spot) => vertex with
        {
            Decal = vertex.Colour == cloth.Trim ? 0 : vertex.Decal,
            Colour = spot.Row > 0 && IsInFold(spot.Column) ? vertex.Colour * Crease : vertex.Colour,
        });

        // The hem is turned in to give it an outline. Further up, the outline's own shell serves as a dark lining.
        Vector3[][] hem =
        [
            Steps(sides, t => cloth.At((t * 360) - 180, 1)),
            Steps(sides, t => cloth.At((t * 360) - 180, trimFrom) * P(0.86, 1, 0.86)),
        ];
        Mesh.Sheet(hem, _ => cloth.Colour * Crease).Edit((vertex, spot) =>
            vertex with { OutlineNormal = (spot.Local with { Y = -0.4f }).Unit() });

        bool IsInFold(int column) => Cos(((column * 360.0 / sides) - 180) * cloth.Folds) < -0.4;
    }
}
