/*
 * Puts together a dance floor from a painted room, two loudspeakers that pulse and a mirror ball
 * that turns. The speaker and the ball are modelled around their own origins and placed by Build,
 * which gives them looping clips; the room holds only what stays still. Build also adds drifting
 * notes and the camera.
 */
using DugoutLive.Art.Effects;
using DugoutLive.Art.Modelling;
using SkiaSharp;
using static DugoutLive.Art.Modelling.Shape;
using static DugoutLive.Art.Ornaments;

namespace DugoutLive.Art.Places;

/// <summary>A lit floor between loudspeakers, under a mirror ball.</summary>
public static class DanceStudio
{
    private const float Beat = 0.5f;

    /// <summary>
    /// The rod shares x and z with the mirror ball. It ends at 1.4, just inside the ball, whose top
    /// is at 1.24 + 0.18 = 1.42; move the two together.
    /// </summary>
    private static readonly Scenery Room = new(Studio.Size, PaintWall, PaintFloor, mesh =>
        mesh.Rod(P(0.82, 1.4, 0.6), P(0.82, 2.3, 0.6), 0.006, Furniture.Steel));

    private static readonly Scenery Speaker = new(Loudspeaker), MirrorBall = new(Facets);

    /// <summary>
    /// The swell is over by 0.3 and the size holds at 1 until the beat ends, so the loop joins
    /// without a jump.
    /// </summary>
    private static readonly Clip Thump =
        new Clip(Beat).Scale(Clip.Self, (0, 1), (0.07f, 1.05f), (0.3f, 1), (Beat, 1)).Looping();

    /// <summary>
    /// A third of a turn is enough, because the facets' colours then match the start. Linear easing
    /// keeps the speed even across the join.
    /// </summary>
    private static readonly Clip Spin =
        new Clip(4).Rotation(Clip.Self, (0, Vector3.Zero), (4, P(0, 120, 0), Ease.Linear)).Looping();

    public static Node Build(Rect window) => Studio.Set("dance studio", Studio.FromTheFront,
        Room.Build(),
        Speaker.Moving(P(1, 0, 0.9), Thump),
        Speaker.Moving(P(-1.45, 0, 0.9), Thump),
        MirrorBall.Moving(P(0.82, 1.24, 0.6), Spin),
        Studio.Drifting(ParticleSprites.Note, P(-0.2, 0.9, 0.7), rate: 3, size: 0.2f, Emitters.Rainbow),
        Studio.FullLength(window));

    private static void PaintWall(SKCanvas wall)
    {
        wall.Band(-220, 0, Tone.Night.Dark, Tone.Violet.Face, Colour.Hex(0xF58AD8));
        for (var bar = -14; bar <= 14; bar++)
        {
            // Two sine waves of the bar's number, in degrees, give uneven heights that are the
            // same at each painting: bar 0 has 7 cells, bar 1 has 12 and bar -1 has 3.
            for (var cell = 0; cell < 7 + (4 * Sin(bar * 47)) + (2 * Sin(bar * 131)); cell++)
            {
                var colour = Tone.Blue.Light.Mix(Tone.Pink.Pale, cell / 11f);
                wall.Box((bar * 16) - 6.5f, -16 - (cell * 9), 13, 6.5f, 1.5f, colour.WithAlpha(0.6f));
            }
        }

        for (var lamp = -3; lamp <= 2; lamp++)
        {
            // Each lamp is drawn pointing straight down and then tilted as a whole, from -33
            // degrees at the left to 22 at the right. The housing covers the top of the beam and
            // the glow, so it comes after them.
            using var aimed = wall.At((lamp * 62) + 20, -182, lamp * 11);
            var light = Decor.Sweet(lamp + 3).Lighter(0.5f);
            var beam = Pen.Down(0, 170, light.WithAlpha(0.6f), light.WithAlpha(0));
            wall.Polygon(beam, new(-5, 0), new(5, 0), new(36, 170), new(-36, 170));
            wall.Glow(0, 6, 20, light);
            wall.Box(-7, -12, 14, 17, 4, Palette.Ink);
            wall.Oval(0, 5, 6, 2.6f, Colour.White);
        }

        wall.Neon("DANCE!", -108, -132, 82, Tone.Pink);
        wall.Band(-5, 0, Colour.White, Tone.Blue.Light);
    }

    private static void PaintFloor(SKCanvas floor)
    {
        floor.DrawColor(Tone.Violet.Face);
        for (var tile = 0; tile < 60; tile++)
        {
            var (row, column) = Math.DivRem(tile, 10);
            // Pale and coloured tiles alternate by the sum of row and column. Row and column also
            // pick the colour, so that it varies across the floor.
            var colour = (row + column) % 2 == 0 ? Palette.Mist : Decor.Sweet(row + (column * 2));
            // Tiles of 42 by 46 stand 44 by 50 apart, and the violet beneath shows between them as
            // joints.
            floor.Box(-219 + (column * 44), -138 + (row * 50), 42, 46, 4, colour);
        }

        floor.Glow(0, 0, 110, White(0.7f));
    }

    private static void Loudspeaker(MeshBuilder mesh)
    {
        using var place = mesh.Facing(Vector3.Zero);
        mesh.Block(Vector3.Zero, P(0.44, 0.82, 0.34), Furniture.Charcoal, radius: 0.04);
        // The cones are flat discs without outlines or shading. These settings last to the end of
        // the method, so the box is built before them.
        using var fine = mesh.Outlined(0);
        using var lit = mesh.Of(Surface.Unlit);
        foreach (var (height, radius, ring) in new[] { (0.26, 0.17, Tone.Pink), (0.62, 0.11, Tone.Blue) })
        {
            // The box's face is at 0.17. Each disc lies 0.003 before the last, so the smaller ones
            // cover the middle of the larger without flickering.
            mesh.Disc(P(0, height, 0.172), radius, ring.Light);
            mesh.Disc(P(0, height, 0.175), radius * 0.82, Palette.Ink);
            mesh.Disc(P(0, height, 0.178), radius * 0.36, ring.Pale);
        }
    }

    private static void Facets(MeshBuilder mesh)
    {
        const double radius = 0.18, step = 20;
        mesh.Ball(Vector3.Zero, radius * 0.97, Tone.Violet.Light, sides: 16);
        using var fine = mesh.Outlined(0);
        using var lit = mesh.Of(Surface.Unlit);
        Colour[] glints =
            [Colour.White, Tone.Blue.Light, Palette.Lilac, Tone.Pink.Pale, Tone.Blue.Pale, Tone.Violet.Light];
        // Eight rows of 18 facets, 20 degrees apart, cover the ball from 80 degrees below its
        // equator to 78 above. Each is 18 degrees wide and high, and the slightly smaller violet
        // ball shows through the gaps.
        for (var facet = 0; facet < 18 * 8; facet++)
        {
            // The colours repeat every third of a turn, which is where the spin loops.
            var (row, column) = Math.DivRem(facet, 18);
            var (yaw, up) = (column * step, (row * step) - 80);
            // Six glints at 20 degrees each repeat after 120 degrees, the angle that Spin turns. A
            // different number of colours or another step would make the loop jump. The part with
            // row only shifts the colours between rows.
            mesh.Quad(
                OnSphere(yaw + step - 2, up, radius), OnSphere(yaw, up, radius), OnSphere(yaw, up + step - 2, radius),
                OnSphere(yaw + step - 2, up + step - 2, radius), glints[(column + (row * row) + row) % glints.Length]);
        }
    }
}
