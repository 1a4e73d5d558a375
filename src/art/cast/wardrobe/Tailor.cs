using DugoutLive.Art.Modelling;
using static DugoutLive.Art.Modelling.Shape;

namespace DugoutLive.Art.Cast;

/// <summary>
/// Dresses a streamer at rest, garment by garment. Heights are metres above the ground: her knees are at 0.28, her
/// waist at 0.54 and her collar at 0.81. Only the skin that shows is built.
/// </summary>
internal sealed partial class Tailor
{
    private readonly Streamer _wearer;
    private readonly List<Panel> _panels = [];
    private MeshBuilder? _mesh;
    private bool _hasHat;

    private Tailor(Streamer wearer) => (_wearer, _mesh) = (wearer, new MeshBuilder(wearer.Skeleton));

    /// <summary>
    /// What is being built. Prints keep their tailor for as long as their cloth is shown, so once the outfit is made
    /// the builder, with every vertex it gathered, is let go of.
    /// </summary>
    public MeshBuilder Mesh => _mesh ?? throw new InvalidOperationException("The outfit is already made.");

    public Colour Skin => _wearer.Features.Skin;

    /// <summary>The skin under her chin, for necklines.</summary>
    public Colour Throat => Skin * Colour.Hex(0xFFE0DC);

    public static Outfit Make(Streamer wearer, Action<Tailor> dress)
    {
        var tailor = new Tailor(wearer);
        using (tailor.Mesh.Weighted(tailor.TrunkWeights))
            dress(tailor);
        tailor.Neck();
        new Hairdresser(tailor.Mesh, wearer.Skeleton, wearer.Hair, tailor._hasHat).Build();
        var mesh = tailor.Mesh.Build();
        tailor._mesh = null;
        return new Outfit(mesh, tailor._panels);
    }

    /// <summary>Builds something that she wears on her head, in the head's space.</summary>
    public void OnHead(Action<MeshBuilder> build)
    {
        using (Mesh.On(Rig.Head))
        using (Mesh.At(Head.ToModel))
            build(Mesh);
    }

    /// <summary>The same for something that covers her crown.</summary>
    public void Hat(Action<MeshBuilder> build)
    {
        _hasHat = true;
        OnHead(build);
    }

    /// <summary>Builds something that follows a swing, in the head's space.</summary>
    public void On(Swing swing, Action<MeshBuilder> build)
    {
        using (Mesh.Along(0.1, swing.Chain))
        using (Mesh.At(Head.ToModel))
            build(Mesh);
    }

    private void Neck()
    {
        using (Mesh.Along(0.02, Rig.Chest, Rig.Neck, Rig.Head))
        using (Mesh.Of(Surface.Skin))
            Mesh.Lathe(8, new(0.046, 0.77, Throat), new(0.038, 0.81), new(0.042, 0.88));
    }

    /// <summary>Prints on a shape that was turned about y, between two heights of its own space.</summary>
    private void Printed(Patch patch, double radius, double top, double bottom, Action<Print>? draw)
    {
        if (draw is null)
            return;

        var panel = new Panel(new Vector2((float)(radius * Math.Tau), (float)Math.Abs(top - bottom)) * 1000, draw);
        if (!_panels.Contains(panel))
            _panels.Add(panel);
        var index = _panels.IndexOf(panel);
        patch.Edit((vertex, spot) => vertex with
        {
            Uv = vertex.Uv with { Y = Fabric.Down(index, (float)((top - spot.Local.Y) / (top - bottom))) },
            Decal = 1,
        });
    }

    private BoneWeights Bone(string name) => BoneWeights.Of(_wearer.Skeleton.IndexOf(name));

    /// <summary>Above the waist cloth follows the back. Below, it is carried along by the nearer thigh.</summary>
    private BoneWeights TrunkWeights(Vector3 point)
    {
        const float waist = 0.53f;
        if (point.Y >= waist)
        {
            return Bone(Rig.Hips)
                .Mix(Bone(Rig.Spine), Smooth(waist, 0.61, point.Y))
                .Mix(Bone(Rig.Chest), Smooth(0.61, 0.71, point.Y));
        }

        // The further cloth stands out already, the less it needs to give way, and the less a raised knee flips it up.
        var standsOut = float.RadiansToDegrees(MathF.Atan2(Math.Abs(point.Z), Rig.Skeleton[Rig.LeftThigh].Y - point.Y));
        var carried = Math.Clamp(1 - (standsOut / 115), 0.3f, 0.7f) * Smooth(waist, 0.44, point.Y);
        var thighs = Bone(Rig.LeftThigh).Mix(Bone(Rig.RightThigh), Smooth(-0.07, 0.07, point.X));
        return Bone(Rig.Hips).Mix(thighs, carried);
    }
}
