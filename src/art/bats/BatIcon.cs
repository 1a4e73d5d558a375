using DugoutLive.Art.Modelling;
using static DugoutLive.Art.Modelling.Shape;

namespace DugoutLive.Art.Props;

/// <summary>
/// A bat from corner to corner of a square. The two finest grades twinkle, and legends stand in rays.
/// </summary>
public sealed record BatIcon(int Number) : Snapshot
{
    private const int FirstTwinkling = 400;

    // A bat as slim as it is in the hand would leave a small icon nearly empty.
    private const float Plumpness = 1.25f;

    public override Vector2 NaturalSize => new(160);

    public static Atlas MakeAtlas() =>
        Bats.Numbers.Aggregate(new Atlas("BatIcon"),
            (atlas, number) => atlas.Add($"bat_icon_{number}", new BatIcon(number)));

    public override Node Build()
    {
        var bat = Bats.Build(Number);
        var bounds = bat.FindAll<MeshRenderer>().First().WorldBounds;
        var fit = 0.655f / bounds.Size.Z;
        bat.Rotation = Turn.Degrees(roll: 42) * Turn.Degrees(yaw: 8) * Bats.Upright;
        bat.Scale = P(Plumpness, Plumpness, 1) * fit;
        bat.Position = Vector3.Transform(P(0, 0, -(bounds.Centre.Z + 0.02) * fit), bat.Rotation);

        var scene = new Node("icon").With(bat, new Camera { FieldOfView = 12 }.Placed(P(0, 0, 3), Vector3.Zero));
        if (Bats.AuraOf(Number) is { } aura)
            scene.With(Card(new Halo(aura.Lighter(0.2f)), P(0, 0, -0.3), 0.7));
        if (Number > FirstTwinkling)
        {
            var twinkle = new Twinkle(Colour.Hex(0xFFF6B0));
            scene.With(Card(twinkle, P(0.14, 0.15, 0.2), 0.11), Card(twinkle, P(-0.17, -0.12, 0.2), 0.08));
        }

        return scene;
    }

    private static Node Card(Picture picture, Vector3 centre, double size)
    {
        var mesh = new MeshBuilder();
        mesh.Card(centre, size, size);
        var material = Material.Flat with { Texture = picture, Blending = Blending.Alpha, IsTwoSided = true };
        return new Node("card", new MeshRenderer(mesh.Build(), material));
    }
}
