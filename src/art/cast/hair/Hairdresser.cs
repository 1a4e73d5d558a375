using DugoutLive.Art.Modelling;
using static DugoutLive.Art.Cast.Head;
using static DugoutLive.Art.Modelling.Shape;

namespace DugoutLive.Art.Cast;

/// <summary>Builds hair, in the head's space.</summary>
/// <param name="isUnderHat">Flattens the crown, which would poke through.</param>
internal sealed partial class Hairdresser(MeshBuilder mesh, Skeleton skeleton, Hairstyle style, bool isUnderHat)
{
    private static readonly Colour Dusk = Colour.Hex(0xA88CC0);

    public MeshBuilder Mesh => mesh;

    public bool IsUnderHat => isUnderHat;

    public void Build()
    {
        using var onHead = mesh.On(Rig.Head);
        using var space = mesh.At(ToModel);
        Scalp();
        foreach (var hank in style.AroundFace())
            Add(hank);
        foreach (var side in new[] { -1, 1 })
        {
            Vector3[] overEar =
            [
                Over(side * 80, 72, 1.03), Over(side * 84, 38, 1.14), Around(side * 85, 1.16, 0),
                Around(side * 86, 1.13, -0.35), Around(side * 84, 1.12, -0.72),
            ];
            Add(new Hank(overEar, 0.22) { Segments = 14 });
        }

        style.Arrange(this);
    }

    /// <summary>Locks side by side around the back of the head.</summary>
    /// <param name="fall">The way down from the height of the eyes, for a bearing and a 0 or 1 that alternates.</param>
    /// <param name="from">The bearing of the first.</param>
    public void Back(int count, double width, int segments, Func<double, int, Vector3[]> fall, double from = 98)
    {
        for (var i = 0; i < count; i++)
        {
            // Every other lock is lifted clear of its neighbours, or no outline would show between them.
            var (yaw, odd) = (from + ((360 - (2 * from)) * i / (count - 1)), i % 2);
            var below = fall(yaw, odd).Select(point => point + OnCircle(yaw, odd * 0.06));
            Add(new Hank([Over(yaw, 86, 1.08), Over(yaw, 45, 1.14), .. below], width * (1 - (odd * 0.1)))
            {
                Thickness = 0.11,
                Widths = Hank.Full,
                Segments = segments,
                Shade = 0.2f * (1 - odd),
            });
        }
    }

    /// <summary>The back of hair that is short or tied up.</summary>
    public void Nape() => Back(9, 0.32, 15, (yaw, odd) =>
        [Around(yaw, 1.13, 0.1), Around(yaw, 1.04, -0.42), Around(yaw, 0.8 + (odd * 0.1), -0.88)]);

    public MeshBuilder.Scope Following(Swing swing) => mesh.Along(0.1, swing.Chain);

    /// <summary>Lets what is built follow the head down to the ears, and a swing from the shoulders on.</summary>
    public MeshBuilder.Scope Hanging(Swing swing)
    {
        var (head, chain) = (BoneWeights.Of(skeleton.IndexOf(Rig.Head)), swing.Chain);
        return mesh.Weighted(point => head.Mix(skeleton.WeightsAlong(point, 0.09, chain), Smooth(1, 0.66, point.Y)));
    }

    public void Add(Hank hank)
    {
        var outward = Steps(hank.Segments, along => hank.Frame(along).Outward);
        var shineJitter = Sin(hank.Path[^1].X * 2000) * 0.025f;
        using var hair = mesh.Of(Surface.Hair);
        mesh.Loft(hank.Sections(), ColourOfRow, blends: true).Edit((vertex, spot) => vertex with
        {
            Strand = new Strand(Hank.Lens[spot.Column].X, FromShine(spot) + shineJitter, Smooth(0.1, 0.5, spot.Along)),
            Outline = Outline(spot) * (spot.Row == hank.Segments ? 0.4f : 1),
            Normal = spot.Column == Hank.Lens.Length - 1 ? vertex.Normal : Calmed(vertex.Normal, outward[spot.Row]),
        });

        Colour ColourOfRow(int row) => style.Colour
            .Mix(style.Tips, Smooth(0.45, 1.05, row / (float)hank.Segments) * hank.Fade)
            .Mix(style.Colour * Dusk, hank.Shade);

        float FromShine(Spot spot) => hank.Facing is null
            ? spot.Local.Y - style.ShineHeight
            : (spot.Along - hank.ShineAt) * 3.2f ?? Strand.Dull.FromShine;

        // Outlined roots would make the crown look scratched.
        float Outline(Spot spot) =>
            hank.Facing is null ? Smooth(0.95, 0.7, spot.Local.Y) : Smooth(-0.4, 0.3, spot.Along);
    }

    private Vector3 Calmed(Vector3 normal, Vector3 outward) =>
        Vector3.Lerp(normal, Vector3.TransformNormal(outward, mesh.Transform).Unit(), 0.55f).Unit();

    private void Scalp()
    {
        const int crownRows = 6, lowerRows = 4;
        var rows = Enumerable.Range(0, crownRows + lowerRows).Select(row => Loop(28, yaw =>
        {
            var drop = 16 + (68 * Smooth(55, 115, Math.Abs(yaw)));
            var elevation = row < crownRows ? 90 - (row * 8.5) : 47.5 - (drop * (row - crownRows + 1) / lowerRows);
            return Over(yaw, elevation, 1.045 + ((isUnderHat ? 0.08 : 0.145) * Smooth(30, 70, elevation)));
        }));
        using (mesh.Of(Surface.Hair))
            mesh.Loft(
                [.. rows], row => row < crownRows ? style.Colour : style.Colour * Colour.Hex(0xDCC8E0), blends: true);
    }
}
