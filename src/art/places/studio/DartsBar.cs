/*
 * Builds the darts bar set from two painters, a prop builder and the one Scenery that holds them.
 * Build passes that room to Studio.Set with the same angle that places the bullseye, while the
 * painters and Props wait until the scenery is first drawn. Props are placed in metres and the
 * paint in centimetres, and the floor's y runs against the room's z. The stool at (0.75, 0.7)
 * therefore has its shadow at (75, -70), and the two must move together.
 */
using DugoutLive.Art.Modelling;
using SkiaSharp;
using static DugoutLive.Art.Modelling.Shape;

namespace DugoutLive.Art.Places;

/// <summary>A soda bar with a dartboard. It is seen from her left, which is the way that she turns to throw.</summary>
public static class DartsBar
{
    /// <summary>
    /// Shared by Bull and Build, so that the board stays in line with the throw when the angle
    /// changes.
    /// </summary>
    private const float FromHerLeft = 90;

    private static readonly Vector3 Bull = Studio.OnStage(Motions.Training.Bullseye, FromHerLeft);
    private static readonly Scenery Room = new(Studio.Size with { X = 5 }, PaintWall, PaintFloor, Props);

    public static Node Build(Rect window) =>
        Studio.Set("darts bar", FromHerLeft, Room.Build(), Studio.FullLength(window, x: -0.52));

    private static void PaintWall(SKCanvas wall)
    {
        wall.DrawColor(Colour.Hex(0xFFD9C0));
        // Twenty rows of 11 cm fill the 220 cm above the floor. Nineteen columns start at -265,
        // beyond the 5 m wall's edge at -250, so odd rows still cover it after their half-brick
        // shift of 14.
        for (var brick = 0; brick < 19 * 20; brick++)
        {
            var (row, column) = Math.DivRem(brick, 19);
            // The remainder scatters five shades without randomness: brick 1 gives 7 % 5 = 2, so
            // it is lighter by 0.12.
            var clay = Colour.Hex(0xF08F7A).Lighter(brick * 7 % 5 * 0.06f);
            wall.Box(-265 + (column * 28) + (row % 2 * 14), -220 + (row * 11), 26.6f, 9.8f, 1.5f, clay);
        }

        wall.Band(-220, -70, Tone.Night.Face.WithAlpha(0.7f), Tone.Night.Face.WithAlpha(0));
        wall.Wainscot(50, Colour.Hex(0x2FB5B0));
        wall.Glow(0, -95, 100, Decor.Lamplight.WithAlpha(0.7f));
        wall.Neon("DARTS", -82, -146, 74, Tone.Blue);
        wall.Poster(Icons.Fireball, -84, -92, 34, Tone.Gold, degrees: -4);
        wall.FairyLights(-190);
    }

    private static void PaintFloor(SKCanvas floor)
    {
        floor.Floorboards(Colour.Hex(0xEDB783));
        floor.Box(-175, -42, 225, 84, 8, Colour.White);
        floor.Box(-171, -37, 217, 74, 6, Tone.Violet.Face);
        floor.Box(-30, -37, 5, 74, 0, Tone.Gold.Face);
        floor.Shade(75, -70, 20, 18);
    }

    private static void Props(MeshBuilder mesh)
    {
        var foot = P(Bull.X - 0.05, 0, Bull.Z + 0.08);
        mesh.Rod(foot, foot with { Y = Bull.Y }, 0.025, Furniture.Charcoal);
        mesh.Block(foot, P(0.34, 0.04, 0.34), Furniture.Charcoal);
        Board(mesh);
        mesh.Stool(P(0.75, 0, 0.7), 0.5, Tone.Pink.Face);
        mesh.Shelf(P(0.85, 1.02, 1.3), 0.7);
        for (var i = 0; i < 4; i++)
        {
            using var place = mesh.At(P(0.6 + (i * 0.13), 1.02, 1.3));
            using var shiny = mesh.Of(Surface.Gloss);
            mesh.Lathe(
                10, new(0.042, 0, Decor.Sweet(i)), new(0.044, 0.04, Colour.White), new(0.044, 0.1, Decor.Sweet(i)),
                new(0.042, 0.14), new(0.017, 0.19), new(0.017, 0.24, Colour.White), new(0.02, 0.26), new(0, 0.265));
        }
    }

    private static void Board(MeshBuilder mesh)
    {
        // Must be even, or the first and last beds would share a colour where they meet.
        const int beds = 16;
        // Edges of the bands, so five radii make four bands.
        double[] rings = [0.05, 0.13, 0.16, 0.23, 0.26];

        // Turned toward the camera, which would otherwise see only its edge.
        using var place = mesh.Facing(Bull, turn: -38);
        // The pitch turns the lathe's height into depth. The backing ends 4 mm behind the coloured
        // beds, which keeps the surfaces apart.
        using (mesh.At(P(0, 0, -0.004), pitch: 90))
        {
            mesh.Lathe(
                28, new(0, -0.05, Tone.Gold.Face), new(0.32, -0.05), new(0.32, 0), new(0.295, 0, Palette.Ink),
                new(0, 0));
        }

        using var fine = mesh.Outlined(0);
        using var lit = mesh.Of(Surface.Unlit);
        for (var patch = 0; patch < beds * (rings.Length - 1); patch++)
        {
            // Patch 17 is ring 1, bed 1: a pink patch from radius 0.13 to 0.16, between 22.5 and
            // 45 degrees.
            var (ring, bed) = Math.DivRem(patch, beds);
            Colour[] colours = ring % 2 == 0 ? [Colour.White, Furniture.Charcoal] : [Tone.Blue.Face, Tone.Pink.Face];
            mesh.Polygon(colours[bed % 2], At(bed, ring), At(bed, ring + 1), At(bed + 1, ring + 1), At(bed + 1, ring));
        }

        // Slightly wider than the innermost ring edge of 0.05, so no gap shows. Each disc lies 2
        // mm in front of what it covers.
        mesh.Disc(P(0, 0, 0.002), 0.054, Tone.Green.Face);
        mesh.Disc(P(0, 0, 0.004), 0.028, Tone.Pink.Face);

        Vector3 At(int bed, int ring) => P(-Sin(bed * 360.0 / beds), Cos(bed * 360.0 / beds), 0) * (float)rings[ring];
    }
}
