using System.Collections.Frozen;
using DugoutLive.Art.Modelling;

namespace DugoutLive.Art.Props;

/// <summary>
/// The twenty bats, by number. The hundreds are the grade, which shows at a glance: plain, painted, shaped, ornamented
/// and glowing. Each is modelled upright with the grip at the origin and its best side toward +z, and has its barrel
/// at <see cref="Cast.Rig.SweetSpotReach"/>.
/// </summary>
public static partial class Bats
{
    /// <summary>From the grip to the end of an ordinary barrel, and to the knob.</summary>
    public const float Tip = 0.57f, Knob = -0.075f;

    private const float EffectHeight = 0.4f;

    private static readonly FrozenDictionary<int, Design> Designs = new Dictionary<int, Design>
    {
        [101] = new(Ash),
        [102] = new(Aluminium),
        [103] = new(Bamboo),
        [104] = new(Toy),
        [201] = new(Baguette),
        [202] = new(Candy),
        [203] = new(Pencil),
        [204] = new(Radish),
        [301] = new(Lighthouse),
        [302] = new(TeaWhisk),
        [303] = new(HoneyDipper),
        [304] = new(PixelBlade),
        [401] = new(Icicle, "ef_frost"),
        [402] = new(FireworkTube, "ef_sparks"),
        [403] = new(ThunderClub, "ef_thunder"),
        [404] = new(NightBlossom, "ef_petals"),
        [501] = new(RisingSun, "ef_blaze", Hex(0xFF9A3D)),
        [502] = new(Comet, "ef_stardust", Hex(0x8FA2FF)),
        [503] = new(Microphone, "ef_encore", Hex(0xFF8AD0)),
        [504] = new(Dragon, "ef_gold", Hex(0xFFD84D)),
    }.ToFrozenDictionary();

    /// <summary>Stands a built bat upright, as a hand does that takes it.</summary>
    public static Quaternion Upright => Turn.Degrees(pitch: -90);

    public static IEnumerable<int> Numbers => Designs.Keys.Order();

    /// <summary>
    /// A bat lying along +z. Its one mesh is on the root, so that a copy can serve as its shadow; the finer bats have
    /// an empty child named for the effect that belongs there.
    /// </summary>
    public static Node Build(int number)
    {
        var design = Designs[number];
        var bat = new Node($"bat_{number}", new MeshRenderer(design.Mesh));
        return design.Effect is { } effect
            ? bat.With(new Node(effect) { Position = Vector3.UnitZ * EffectHeight, Rotation = Turn.Degrees(pitch: 90) })
            : bat;
    }

    /// <summary>The colour of the light around a legendary bat; null for the others.</summary>
    internal static Colour? AuraOf(int number) => Designs[number].Aura;

    private sealed record Design(Action<MeshBuilder> Model, string? Effect = null, Colour? Aura = null)
    {
        private readonly Lazy<Mesh> _mesh = new(() =>
        {
            var mesh = new MeshBuilder();
            using (mesh.At(Vector3.Zero, pitch: 90))
                Model(mesh);
            return mesh.Build();
        });

        public Mesh Mesh => _mesh.Value;
    }
}
