/*
 * Puts together a game corner from a painted wall and floor, two cabinets and a stool, with
 * drifting sparkles in front. The sprites are strings in which # marks a pixel. Pixels turns them
 * into coordinates that both the wall painting and the cabinets' screens use, so a change to a
 * sprite shows in both places. Build adds the particles and the camera to the room.
 */
using DugoutLive.Art.Effects;
using DugoutLive.Art.Modelling;
using SkiaSharp;
using static DugoutLive.Art.Modelling.Shape;
using static DugoutLive.Art.Ornaments;

namespace DugoutLive.Art.Places;

/// <summary>A game corner: two cabinets and a wall of pixels.</summary>
public static class Arcade
{
    /// <summary>
    /// Sprites are seven characters wide and six rows high. Pixels takes the middle from a row's
    /// length, so rows of unequal width would shift against each other, and the glow on the wall
    /// counts on the six rows.
    /// </summary>
    private static readonly string[] Heart = [" ## ## ", "#######", "#######", " ##### ", "  ###  ", "   #   "];
    private static readonly string[] Slime = ["  ###  ", " ##### ", "## # ##", "## # ##", "#######", " ##### "];
    private static readonly string[] Star = ["   #   ", "  ###  ", "#######", " ##### ", " ## ## ", "##   ##"];

    private static readonly Scenery Room = new(Studio.Size, PaintWall, PaintFloor, mesh =>
    {
        Cabinet(mesh, P(0.92, 0, 0.95), turn: 18, Tone.Pink, Slime);
        Cabinet(mesh, P(-1.5, 0, 0.95), turn: -18, Tone.Blue, Star);
        mesh.Stool(P(-0.92, 0, 0.55), 0.36, Tone.Gold.Face);
    });

    public static Node Build(Rect window) => Studio.Set("arcade", Studio.FromTheFront,
        Room.Build(),
        Studio.Drifting(ParticleSprites.Diamond, P(-0.2, 1, 0.5), rate: 3, size: 0.1f, Emitters.Rainbow),
        Studio.FullLength(window));

    /// <summary>
    /// X counts from the middle column, -3 to 3 for seven characters, and y counts down from the
    /// top row.
    /// </summary>
    private static IEnumerable<(int X, int Y)> Pixels(string[] rows) => rows.SelectMany((row, y) =>
        row.Index().Where(cell => cell.Item == '#').Select(cell => (cell.Index - (row.Length / 2), y)));

    private static void PaintWall(SKCanvas wall)
    {
        wall.Band(-220, 0, Colour.Hex(0x27217A), Tone.Night.Face, Colour.Hex(0x52C8F0));
        var grid = new Pen(White(0.12f)).Stroked(0.7f);
        for (var at = -220; at <= 220; at += 20)
        {
            wall.Line(at, -220, at, 0, grid);
            wall.Line(-220, at, 220, at, grid);
        }

        wall.Glow(0, -80, 110, Tone.Pink.Light.WithAlpha(0.75f));
        wall.Neon("HIGH SCORE", -78, -152, 88, Tone.Green);
        for (var life = 0; life < 3; life++)
            Sprite(Heart, 22 + (life * 25), -172, 2.8f, Tone.Pink.Light);
        Sprite(Slime, -88, -112, 4.5f, Tone.Green.Light);
        Sprite(Star, -70, -68, 3, Tone.Gold.Face);
        wall.Band(-5, 0, Colour.White, Tone.Pink.Light);

        // The value of left is the middle of the sprite's centre column, since x runs to both
        // sides of it; top is the upper edge.
        void Sprite(string[] rows, float left, float top, float size, Colour colour)
        {
            // The glow comes first, to lie behind the pixels. Three pixels down is the middle of
            // six rows.
            wall.Glow(left, top + (size * 3), size * 7, colour.WithAlpha(0.45f));
            foreach (var (x, y) in Pixels(rows))
                wall.Box(left + ((x - 0.5f) * size), top + (y * size), size * 0.92f, size * 0.92f, 0, colour);
        }
    }

    private static void PaintFloor(SKCanvas floor)
    {
        floor.DrawColor(Tone.Night.Face);
        // Every second tile is painted. As a row has 11, an odd number, the painted ones shift by
        // one from row to row and form a checkerboard; an even number would give stripes.
        for (var tile = 0; tile < 11 * 8; tile += 2)
            floor.Box(-220 + (tile % 11 * 40), -140 + (tile / 11 * 40), 40, 40, 0, Tone.Violet.Face);
        floor.Glow(0, 0, 130, Tone.Blue.Light);
        floor.Rug(62, Tone.Blue.Light);
    }

    private static void Cabinet(MeshBuilder mesh, Vector3 foot, double turn, Tone tone, string[] hero)
    {
        // What follows is measured from the cabinet's foot and turned with it, until the method
        // ends.
        using var place = mesh.Facing(foot, turn: turn);
        mesh.Block(Vector3.Zero, P(0.58, 1.25, 0.4), tone.Face, radius: 0.04);
        mesh.Block(P(0, 1.16, 0.06), P(0.62, 0.19, 0.42), Colour.White, radius: 0.04);
        mesh.Block(P(0, 0.54, 0.24), P(0.62, 0.09, 0.26), Colour.White, radius: 0.03);
        mesh.Block(P(0, 0.69, 0.2), P(0.48, 0.42, 0.03), Palette.Ink);
        mesh.Block(P(0, 0.2, 0.2), P(0.2, 0.22, 0.03), tone.Dark);
        mesh.Rod(P(0.16, 0.62, 0.3), P(0.16, 0.7, 0.3), 0.008, Furniture.Steel);
        mesh.Ball(P(0.16, 0.71, 0.3), 0.032, Tone.Orange.Face, sides: 8);
        for (var i = 0; i < 3; i++)
        {
            // The buttons run from the middle to the left, as the joystick stands at 0.16 on the
            // right.
            mesh.Ball(P(-i * 0.085, 0.635, 0.3), P(0.03, 0.018, 0.03), Decor.Sweet(i + 1), sides: 8);
            using (mesh.At(P((i - 1) * 0.17, 1.25, 0.275), scale: 0.06))
                mesh.Star(Tone.Gold.Face);
        }

        // The screen has no outlines or shading, so that it seems to glow. Both settings last to
        // the end of the method, so solid parts belong above this line.
        using var fine = mesh.Outlined(0);
        using var lit = mesh.Of(Surface.Unlit);
        // The screen lies just before its dark frame, whose face is at 0.215, and the picture
        // 0.003 further forward. Equal depths would flicker.
        mesh.Box(P(0, 0.9, 0.216), P(0.42, 0.36, 0.002), Tone.Blue.Pale);
        mesh.Box(P(0, 0.755, 0.219), P(0.42, 0.07, 0.002), Tone.Green.Face);
        foreach (var (x, y) in Pixels(hero))
            mesh.Box(P(x * 0.034, 1 - (y * 0.034), 0.219), P(0.034, 0.034, 0.002), Tone.Violet.Face);
    }
}
