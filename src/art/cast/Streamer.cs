using DugoutLive.Art.Modelling;
using DugoutLive.Art.Motions;

namespace DugoutLive.Art.Cast;

/// <summary>
/// One of the cast. Her meshes are built when they are first drawn, and then shared by all her models. A dress
/// that nobody wears any more is let go of.
/// </summary>
public sealed class Streamer
{
    private readonly Lazy<Mesh> _head;
    private readonly Reclaimable<Lazy<Outfit>>[] _outfits;
    private readonly FaceSheet _faces;

    internal Streamer(int id, Tone tone, Features features, Hairstyle hair, params Action<Tailor>[] dresses)
    {
        (Id, Tone, Features, Hair) = (id, tone, features, hair);
        Skeleton = new Skeleton([.. Rig.Skeleton.Bones, .. hair.Swings.SelectMany(swing => swing.Bones)]);
        _faces = new FaceSheet(features, hair);
        _head = new(() => Head.Build(Skeleton, features.Skin));
        _outfits = Array.ConvertAll(
            dresses, dress => new Reclaimable<Lazy<Outfit>>(() => new(() => Tailor.Make(this, dress))));
    }

    public int Id { get; }

    /// <summary>Her theme colour.</summary>
    public Tone Tone { get; }

    /// <summary>Dresses count from 1: her uniform, her stream wear and her stage wear.</summary>
    public int DressCount => _outfits.Length;

    internal Features Features { get; }

    internal Hairstyle Hair { get; }

    internal Skeleton Skeleton { get; }

    /// <summary>A new model at rest, with a <see cref="StreamerModel"/> on its top node.</summary>
    public Node Model(int dress = 1, Expression expression = Expression.Normal)
    {
        var outfit = _outfits[dress - 1].Get();
        var root = Skeleton.BuildNodes().With(Training.BuildProps());
        var bones = Skeleton.Bones.Select(bone => root.Find(bone.Name)).ToArray();
        foreach (var swing in Hair.Swings)
            swing.AddSprings(root);

        var body = Skin(new(() => outfit.Value.Mesh), new Fabric(outfit));
        var face = Skin(_head, _faces);
        var gloves = Rig.Sides.Select(side =>
            new Node("glove", Skin(Glove.For(side), null)) { IsActive = false }).ToArray();
        var model = new StreamerModel(body, face, gloves[0], gloves[1]);
        model.Show(expression);
        return new Node("", model, new CameraGlance())
            .With([root, new Node("body", body), new Node("face", face), .. gloves]);

        SkinnedMeshRenderer Skin(Lazy<Mesh> mesh, Picture? picture) =>
            new(null, bones, Material.Toon with { Texture = picture }) { Source = mesh };
    }
}
