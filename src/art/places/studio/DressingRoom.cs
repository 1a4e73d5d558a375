/*
 * Builds the dressing room set, with the room's painters and props held by one Scenery. Build
 * joins that room to drifting sparkles and a camera placed left of the middle. PaintWall works
 * from back to front: wallpaper, alcove, curtains, swags, then the mirror through PaintMirror.
 * Several painted things belong with modelled ones, such as the mirror above the chest of drawers
 * and the floor shadow beneath it. The wall and floor are in centimetres and the props in metres,
 * so such pairs must be moved together.
 */
using DugoutLive.Art.Effects;
using DugoutLive.Art.Modelling;
using SkiaSharp;
using static DugoutLive.Art.Modelling.Shape;
using static DugoutLive.Art.Ornaments;

namespace DugoutLive.Art.Places;

/// <summary>A curtained alcove between a lit mirror and a rail of dresses, where she tries things on.</summary>
public static class DressingRoom
{
    private static readonly Colour Blush = Colour.Hex(0xFFD3E4);
    private static readonly Scenery Room = new(Studio.Size, PaintWall, PaintFloor, Props);

    public static Node Build(Rect window) => Studio.Set("dressing room", Studio.FromTheFront,
        Room.Build(),
        Studio.Drifting(ParticleSprites.Sparkle, P(0, 0.9, 0.5), rate: 5, size: 0.12f),
        Studio.Camera(window, P(-0.22, 1.6, -5.5), P(-0.22, 0.72, 0), height: 1.95f));

    private static void PaintWall(SKCanvas wall)
    {
        // The repeated last colour makes the fade end halfway down and the lower half stay plain.
        wall.Band(-220, 0, Colour.Hex(0xF7AED3), Blush, Blush);
        wall.Dots(SKRect.Create(-220, -220, 440, 180), 18, White(0.5f), _ => 1.6f);
        wall.Wainscot(46, Tone.Violet.Face.Lighter(0.6f));

        var alcove = SKRect.Create(-66, -200, 144, 200);
        // The clip keeps the rays and the glow inside the alcove. Both centre on x = 6, the middle
        // of -66 to 78.
        using (wall.ClipTo(alcove, 0))
        {
            wall.Band(-200, 0, Tone.Violet.Light, Tone.Violet.Pale);
            wall.Rays(new(6, -70), 200, 16, White(0.28f));
            wall.Glow(6, -70, 90, White(0.85f));
        }

        wall.Curtain(alcove.Left - 6, -180, 44, 178, Tone.Pink.Face);
        wall.Curtain(alcove.Right + 6, -180, -44, 178, Tone.Pink.Face);
        // Painted after the curtains to hide their top edges. The gold oval lies 2 cm lower than
        // the pink one, so only a thin trim shows beneath it.
        for (var swag = 0; swag < 5; swag++)
        {
            wall.Oval(-57 + (swag * 31.5f), -170, 18, 15, Tone.Gold.Face);
            wall.Oval(-57 + (swag * 31.5f), -172, 18, 15, Pen.Down(-180, -157, Tone.Pink.Dark, Tone.Pink.Face));
        }

        PaintMirror(wall, SKRect.Create(-158, -140, 66, 76));
    }

    private static void PaintMirror(SKCanvas wall, SKRect frame)
    {
        wall.DropShadow(frame, 10);
        wall.Box(frame, 10, Tone.Gold.Light);
        using (wall.ClipTo(frame.Inset(9), 4))
        {
            wall.Band(frame.Top, frame.Bottom, Tone.Blue.Pale, Tone.Blue.Light);
            wall.Line(frame.Left, frame.MidY + 10, frame.MidX + 10, frame.Top, new Pen(White(0.6f)).Stroked(8));
            wall.Line(frame.Left, frame.MidY + 24, frame.MidX + 24, frame.Top, new Pen(White(0.6f)).Stroked(2.5f));
        }

        // Runs about midway along the 9 cm gold frame, so that the bulbs sit on it and not on the
        // glass.
        var rim = frame.Inset(5);
        for (var bulb = 0; bulb < 20; bulb++)
        {
            var (row, column) = Math.DivRem(bulb, 4);
            // Of a grid of four columns by five rows, this keeps the whole top row and both sides:
            // 12 bulbs, with none between the bottom corners. Bulb 5 (row 1, column 1) is skipped,
            // while bulb 7 (row 1, column 3) is drawn.
            if (row > 0 && column is 1 or 2)
                continue;

            var (x, y) = (rim.Left + (rim.Width * column / 3), rim.Top + (rim.Height * row / 4));
            wall.Glow(x, y, 10, Decor.Lamplight);
            wall.Circle(x, y, 3, Colour.White);
        }
    }

    private static void PaintFloor(SKCanvas floor)
    {
        floor.Floorboards(Decor.Wood.Lighter(0.3f));
        floor.Shade(-120, -110, 45, 20);
        floor.Rug(68, Tone.Pink.Light);
    }

    private static void Props(MeshBuilder mesh)
    {
        mesh.Block(P(-1.22, 0, 1.18), P(0.76, 0.5, 0.34), Colour.White, radius: 0.03);
        foreach (var height in new[] { 0.06, 0.28 })
        {
            // The chest's front is at z = 1.01, so these drawer fronts stand out by 2.5 cm. Each
            // knob sits at half the drawer's height of 0.17.
            mesh.Block(P(-1.22, height, 1), P(0.64, 0.17, 0.03), Blush);
            mesh.Ball(P(-1.22, height + 0.085, 0.98), 0.022, Tone.Gold.Face, sides: 8);
        }

        mesh.Plant(P(-0.98, 0.5, 1.15), 0.26, Tone.Pink.Light);
        mesh.Tube([P(0.66, 0, 0.9), P(0.66, 1.1, 0.9)], 0.014, Tone.Gold.Face, steps: 1);
        mesh.Rod(P(0.64, 1.1, 0.9), P(1.5, 1.1, 0.9), 0.014, Tone.Gold.Face);
        mesh.Ball(P(0.66, 1.11, 0.9), 0.03, Tone.Gold.Face, sides: 8);
        // Each frock hangs 4 cm further back than the last. They are wider than their 0.2 spacing,
        // so the nearer one overlaps the next.
        for (var i = 0; i < 3; i++)
            Frock(mesh, P(0.84 + (i * 0.2), 1.1, 0.86 + (i * 0.04)), Decor.Sweet(i + 2));
        HatBox(mesh, P(0.86, 0, 0.5), 0.17, Tone.Violet.Light);
        // The lower box is 0.17 high, so this one starts there. Change both numbers together.
        HatBox(mesh, P(0.88, 0.17, 0.5), 0.125, Tone.Gold.Light);
    }

    /// <summary>
    /// Hangs down from the hook, so every height in the profile is negative, from the hem at -0.56
    /// to the neck at -0.07.
    /// </summary>
    private static void Frock(MeshBuilder mesh, Vector3 hook, Colour colour)
    {
        mesh.Rod(hook, hook - P(0, 0.08, 0), 0.006, Furniture.Steel);
        using var place = mesh.Facing(hook, turn: -25);
        // Set inside the turn, so the frock is flattened along its own depth: a skirt of radius
        // 0.2 is only 0.07 deep to either side.
        using var flat = mesh.Scaled(1, 1, 0.35);
        mesh.Lathe(
            14, new(0.2, -0.56, Colour.White), new(0.19, -0.52, colour), new(0.14, -0.38),
            new(0.07, -0.28, Colour.White), new(0.068, -0.25, colour), new(0.095, -0.12), new(0.03, -0.07));
        foreach (var side in new[] { -1, 1 })
            mesh.Ball(P(side * 0.105, -0.135, 0), 0.045, Colour.White, sides: 8);
    }

    private static void HatBox(MeshBuilder mesh, Vector3 foot, double size, Colour colour)
    {
        // The profile is one unit high, which makes size the height of the box as well as the
        // radius of its lid.
        using (mesh.At(foot, scale: size))
            mesh.Lathe(16, new(0.94, 0, colour), new(0.94, 0.72, Colour.White), new(1, 0.72), new(1, 1), new(0, 1));
    }
}
