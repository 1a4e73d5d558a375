/*
 * Defines the catcher's colours and skeleton, and assembles its mesh and node tree. Build makes
 * new nodes and a new renderer for each call, while the mesh is shared by them all. BuildMesh
 * passes one MeshBuilder through the methods that add the parts, which read their positions from
 * Skeleton. Those positions are measured from the model's origin, not from the parent bone.
 */
using DugoutLive.Art.Modelling;
using static DugoutLive.Art.Modelling.Shape;

namespace DugoutLive.Art.Cast;

/// <summary>The catcher: a round polar bear cub in mask and pads, a metre tall as it crouches, facing +z.</summary>
public static partial class CatcherMascot
{
    private static readonly Colour Fur = Colour.Hex(0xFFFAF2);
    private static readonly Colour Pink = Colour.Hex(0xFFB3C1);
    private static readonly Colour Gear = Colour.Hex(0x3FA9F5);
    private static readonly Colour DarkGear = Colour.Hex(0x3B4BA8);
    private static readonly Colour Trim = Colour.Hex(0xFFC83D);
    private static readonly Colour Leather = Colour.Hex(0xE8994E);
    private static readonly Colour Ink = Colour.Hex(0x33264F);

    /// <summary>
    /// Lazy, so that BuildMesh runs when the mesh is first needed. Run directly by this
    /// initializer, it would find Skeleton still null, since static initializers run in the order
    /// they are written.
    /// </summary>
    private static readonly Lazy<Mesh> SharedMesh = new(BuildMesh);

    /// <summary>The left arm stretches after "mitt" wherever that is moved.</summary>
    public static Skeleton Skeleton { get; } = new(
        new("root", null, P(0, 0, 0)),
        new("hips", "root", P(0, 0.16, -0.03)),
        new("chest", "hips", P(0, 0.34, 0)),
        new("head", "chest", P(0, 0.5, 0.01)),
        new("ear_l", "head", P(-0.22, 0.88, 0)),
        new("ear_r", "head", P(0.22, 0.88, 0)),
        new("tail", "hips", P(0, 0.15, -0.27)),
        new("arm_l", "chest", P(-0.19, 0.41, 0.04)),
        new("mitt", "arm_l", P(-0.29, 0.35, 0.27)),
        new("pivot_ball", "mitt", P(-0.28, 0.39, 0.385)),
        new("arm_r", "chest", P(0.19, 0.41, 0.04)),
        new("paw_r", "arm_r", P(0.35, 0.33, 0.13)),
        new("foot_l", "root", P(-0.21, 0.05, 0.12)),
        new("foot_r", "root", P(0.21, 0.05, 0.12)));

    /// <summary>The bones, and beside them a childless node "body" with the renderer.</summary>
    public static Node Build()
    {
        var bones = Skeleton.BuildNodes();
        // Listed in the order of Skeleton.Bones, the skeleton that the mesh is built on, so that
        // joints and mesh agree.
        var joints = Skeleton.Bones.Select(bone => bones.Find(bone.Name)).ToArray();
        var material = Material.Toon with { Texture = new Decals() };
        var body = new SkinnedMeshRenderer(null, joints, material) { Source = SharedMesh };
        return new Node("catcher").With(bones, new Node("body", body));
    }

    private static Mesh BuildMesh()
    {
        var mesh = new MeshBuilder(Skeleton);
        AddHead(mesh);
        AddBody(mesh);
        AddLimbs(mesh, "l", side: -1);
        AddLimbs(mesh, "r", side: 1);
        // Completes the left arm, for which AddLimbs adds no paw.
        AddMitt(mesh);
        return mesh.Build();
    }
}
