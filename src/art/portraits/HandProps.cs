/*
 * Models the props that Sittings gives a streamer to hold. Each property holds a factory made by
 * Prop, which runs the modelling callback on the first call and keeps the mesh for later ones.
 * Held carries the factory to Sitting.Seat, which calls it, then places the node at a bone with
 * its own turn and offset.
 */
using DugoutLive.Art.Modelling;
using static DugoutLive.Art.Modelling.Shape;

namespace DugoutLive.Art;

/// <summary>Things to hold in a portrait. Each stands along +y, faces +z and is gripped at the origin.</summary>
internal static class HandProps
{
    private static readonly Colour Gold = Tone.Gold.Face, Steel = Colour.Hex(0xD9DCF2), Dark = Colour.Hex(0x474A8C);

    public static Func<Node> Trophy { get; } = Prop(mesh =>
    {
        using var shiny = mesh.Of(Surface.Gloss);
        mesh.RoundedBox(P(0, -0.075, 0), P(0.15, 0.055, 0.15), 0.012, Tone.Violet.Dark);
        // The profile runs from the foot upward as radius and height. It ends on the axis at 0.25,
        // just under the rim at 0.258, so the cup is closed with a shallow dip.
        mesh.Lathe(
            18, new(0.055, -0.05, Gold), new(0.022, -0.02), new(0.022, 0.04), new(0.075, 0.075), new(0.108, 0.14),
            new(0.115, 0.235), new(0.126, 0.24, Tone.Gold.Light), new(0.126, 0.258), new(0, 0.25));
        foreach (var side in new[] { -1, 1 })
        {
            // A side of -1 mirrors the handle, so one path serves both.
            using (mesh.Scaled(side))
                mesh.Tube([P(0.1, 0.21, 0), P(0.17, 0.2, 0), P(0.15, 0.12, 0), P(0.07, 0.09, 0)], 0.013, Gold);
        }

        using (mesh.At(P(0, 0.16, 0.112), scale: 0.052))
            mesh.Star(Tone.Pink.Face);
    });

    public static Func<Node> Microphone { get; } = Prop(mesh =>
    {
        mesh.Lathe(12, new(0, -0.08, Tone.Pink.Face), new(0.018, -0.075), new(0.028, 0.065, Gold), new(0.036, 0.085));
        using (mesh.Of(Surface.Gloss))
            mesh.Ball(P(0, 0.12, 0), 0.052, Steel, sides: 14);
        using (mesh.At(P(0, 0.12, 0)))
            mesh.Torus(0.052, 0.007, Dark);
    });

    public static Func<Node> Dart { get; } = Prop(mesh =>
    {
        using var plump = mesh.Scaled(1.4, 1.1, 1.4);
        mesh.Lathe(
            10, new(0.008, -0.16, Dark), new(0.011, -0.03, Gold), new(0.024, 0.04), new(0.02, 0.1, Steel),
            new(0.007, 0.11), new(0, 0.19));
        // Drawn in units of its own and scaled by 0.02, so 6 units across come to 0.12 before the
        // plumping widens them.
        Vector3[] flight = [P(0, 4, 0), P(3, 0, 0), P(3, -3, 0), P(0, -1.5, 0), P(-3, -3, 0), P(-3, 0, 0)];
        foreach (var yaw in new[] { 0, 90 })
        {
            using (mesh.At(P(0, -0.14, 0), yaw: yaw, scale: 0.02))
                mesh.Puff(flight, 0.4, Tone.Pink.Face);
        }
    });

    public static Func<Node> Gamepad { get; } = Prop(mesh =>
    {
        mesh.RoundedBox(Vector3.Zero, P(0.27, 0.125, 0.05), 0.024, Tone.Violet.Face);
        foreach (var side in new[] { -1, 1 })
            mesh.Ball(P(side * 0.105, -0.035, 0), P(0.045, 0.065, 0.028), Tone.Violet.Face);
        // Declared after the body, so only the buttons below it lose their outline.
        using var fine = mesh.Outlined(0);
        mesh.Box(P(0.06, 0.005, 0.026), P(0.064, 0.021, 0.012), Colour.White);
        mesh.Box(P(0.06, 0.005, 0.026), P(0.021, 0.064, 0.012), Colour.White);
        mesh.Ball(P(-0.04, -0.01, 0.024), 0.017, Gold);
        mesh.Ball(P(-0.075, 0.02, 0.024), 0.017, Tone.Green.Face);
    });

    public static Func<Node> Dumbbell { get; } = Prop(mesh =>
    {
        mesh.Tube([P(0, -0.08, 0), P(0, 0.08, 0)], 0.016, Steel);
        using var shiny = mesh.Of(Surface.Gloss);
        foreach (var end in new[] { -1, 1 })
            mesh.RoundedBox(P(0, end * 0.085, 0), P(0.115, 0.07, 0.115), 0.03, Tone.Blue.Face);
    });

    /// <summary>
    /// Each call returns a new node, which the caller may move freely, but the nodes of one prop
    /// share a single mesh.
    /// </summary>
    private static Func<Node> Prop(Action<MeshBuilder> model)
    {
        var mesh = new Lazy<Mesh>(() =>
        {
            var builder = new MeshBuilder();
            model(builder);
            return builder.Build();
        });
        return () => new Node("prop", new MeshRenderer(mesh.Value));
    }
}
