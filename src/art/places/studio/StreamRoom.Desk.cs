/*
 * Builds the streamer's desk, with what stands on it and the chair behind her, as one Scenery
 * coloured by a tone. DeskOf collects the parts, and each helper opens its own scope at its place,
 * so its measurements are local. DeskTop sets the height for the desk and everything on it. Steam
 * is a node of its own, as particles can't be part of the mesh, and it stays over the mug only
 * because both start from MugFoot.
 */
using DugoutLive.Art.Effects;
using DugoutLive.Art.Modelling;
using static DugoutLive.Art.Modelling.Shape;
using static DugoutLive.Art.Ornaments;

namespace DugoutLive.Art.Places;

public sealed partial class StreamRoom
{
    private const double DeskTop = 0.52;

    private static Vector3 MugFoot => P(-0.45, DeskTop, -0.72);

    private static Scenery DeskOf(Tone tone) => new(mesh =>
    {
        // The foot is 0.3 below DeskTop and the block is 0.3 high, so its upper face lands exactly
        // on DeskTop.
        mesh.Block(P(-0.2, DeskTop - 0.3, -0.78), P(2.4, 0.3, 0.52), Decor.Wood);
        Chair(mesh, tone);
        Keyboard(mesh);
        Microphone(mesh, tone);
        Mug(mesh, tone);
    });

    private static Node Steam() => new("steam", new ParticleEffect(
        Emitters.Stream(ParticleSprites.Glow, rate: 4, size: 0.07f, [White(0.6f)]) with
        {
            Offset = MugFoot + P(0, 0.1, 0),
            Shape = EmitterShape.Cone(12),
            Speed = 0.08f,
            Life = 1.8f,
        }));

    private static void Chair(MeshBuilder mesh, Tone tone)
    {
        // Blue suits everyone who is not blue herself.
        var cloth = tone.Face.B > tone.Face.R ? Tone.Pink : Tone.Blue;
        using var place = mesh.Facing(P(0, 0.25, 0.62));
        mesh.RoundedBox(P(0, 0.33, 0), P(0.66, 0.86, 0.14), 0.07, Colour.White);
        // The cushion reaches 3 cm out of the white back, so its front face isn't buried.
        mesh.RoundedBox(P(0, 0.33, 0.05), P(0.42, 0.76, 0.1), 0.05, cloth.Light);
        foreach (var side in new[] { -1, 1 })
        {
            using (mesh.At(P(side * 0.32, 0.3, 0.07), roll: side * -5))
                mesh.Ball(Vector3.Zero, P(0.075, 0.36, 0.09), cloth.Face);
        }
    }

    private static void Keyboard(MeshBuilder mesh)
    {
        const int across = 12;
        // The tilt turns the keys toward the camera. It lowers the near edge by about 0.025, which
        // the lift of 0.03 makes up for.
        using var place = mesh.At(P(-0.03, DeskTop + 0.03, -0.74), pitch: -17);
        mesh.RoundedBox(Vector3.Zero, P(0.52, 0.022, 0.17), 0.01, Colour.White, steps: 2);
        using var fine = mesh.Outlined(0);
        using var lit = mesh.Of(Surface.Unlit);
        for (var key = 0; key < across * 3; key++)
        {
            var (row, column) = Math.DivRem(key, across);
            // The float divisor avoids whole-number division, so the mix runs from 0 in the first
            // column to 1 in the last.
            var colour = Tone.Pink.Light.Mix(Tone.Blue.Light, column / (across - 1f));
            // 5.5 is the middle of columns 0 to 11 and must change with across. Key 14 is row 1,
            // column 2, at x = -0.14.
            mesh.Box(P((column - 5.5) * 0.04, 0.013, (row - 1) * 0.05), P(0.031, 0.008, 0.034), colour);
        }
    }

    private static void Microphone(MeshBuilder mesh, Tone tone)
    {
        using var place = mesh.At(P(0.4, DeskTop, -0.72));
        var frame = Furniture.Charcoal;
        mesh.Lathe(14, new(0.08, 0, frame), new(0.075, 0.014), new(0.011, 0.024), new(0.011, 0.1));
        // Opened at the top of the stand, so the yoke and the microphone lean together while the
        // base stays flat on the desk.
        using var tilted = mesh.At(P(0, 0.1, 0), roll: 12);
        mesh.Tube(
            [P(-0.068, 0.11, 0), P(-0.055, 0.03, 0), P(0, 0, 0), P(0.055, 0.03, 0), P(0.068, 0.11, 0)], 0.008, frame);
        using var shiny = mesh.Of(Surface.Gloss);
        var (grille, slot) = (Colour.White, Tone.Grey.Face);
        // Alternating white and grey at close heights draws the slots of the grille without
        // modelling them.
        mesh.Lathe(
            16, new(0, 0.02, tone.Face), new(0.035, 0.03), new(0.052, 0.06), new(0.052, 0.11, frame),
            new(0.054, 0.125, grille), new(0.053, 0.145, slot), new(0.053, 0.153, grille), new(0.053, 0.17, slot),
            new(0.052, 0.178, grille), new(0.048, 0.2), new(0.03, 0.225), new(0, 0.233));
    }

    private static void Mug(MeshBuilder mesh, Tone tone)
    {
        using var place = mesh.Facing(MugFoot);
        // The outline climbs the outside, turns in over the rim at 0.1 and ends at the middle as
        // the surface of the drink.
        mesh.Lathe(
            14, new(0.04, 0, Colour.White), new(0.05, 0.015), new(0.052, 0.1), new(0.044, 0.1, Colour.Hex(0xA9683F)),
            new(0, 0.095));
        mesh.Tube(
            [P(-0.048, 0.08, 0), P(-0.082, 0.072, 0), P(-0.08, 0.036, 0), P(-0.048, 0.026, 0)], 0.009, Colour.White);
        using (mesh.Outlined(0))
        using (mesh.At(P(0, 0.05, 0.051), scale: 0.028))
            mesh.Star(tone.Face);
    }
}
