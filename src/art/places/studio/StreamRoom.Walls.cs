/*
 * Furnishes and paints the room behind each streamer, tinted with her own tone. RoomOf wraps three
 * callbacks, for wall, floor and furniture, in a Scenery that Furnish builds once the streamer is
 * known. The wall callback runs PaintWall, which works from back to front: paper and pattern,
 * panelling, window, then the things that hang over them. Wall heights run from -220 at the top to
 * 0 at the floor, a hundred units to each metre of the 2.2 metre room.
 */
using DugoutLive.Art.Effects;
using SkiaSharp;
using static DugoutLive.Art.Modelling.Shape;
using static DugoutLive.Art.Ornaments;

namespace DugoutLive.Art.Places;

public sealed partial class StreamRoom
{
    /// <summary>Each streamer's wallpaper, in the order of the cast.</summary>
    private static Painting PatternOf(int streamer) => streamer switch
    {
        2 => ParticleSprites.Halo,
        3 => ParticleSprites.Leaf,
        4 => ParticleSprites.Bolt,
        5 => ParticleSprites.Star,
        6 => ParticleSprites.Petal,
        7 => ParticleSprites.Diamond,
        8 => ParticleSprites.Bang,
        _ => ParticleSprites.Sparkle,
    };

    private static Scenery RoomOf(Cast.Streamer streamer) => new(
        P(4.2, 2.2, 1.3),
        wall => PaintWall(wall, streamer.Tone, PatternOf(streamer.Id)),
        floor =>
        {
            floor.Floorboards(Decor.Wood);
            floor.Rug(88, streamer.Tone.Light);
        },
        mesh =>
        {
            mesh.Shelf(P(0.82, 1.22, 1.2), 0.62);
            mesh.Books(P(0.62, 1.22, 1.2), 5);
            mesh.Baseball(P(0.98, 1.275, 1.2));
            mesh.Shelf(P(0.86, 0.82, 1.2), 0.54);
            mesh.Plant(P(0.78, 0.82, 1.2), 0.28, Tone.Blue.Light);
            mesh.Plant(P(-1.72, 0, 1), 0.62, streamer.Tone.Face);
            mesh.BallBucket(P(1.2, 0, 0.95), Tone.Blue.Face);
        });

    private static void PaintWall(SKCanvas wall, Tone tone, Painting pattern)
    {
        var paper = tone.Face.Lighter(0.68f);
        wall.Band(-220, 0, Tone.Violet.Face.Lighter(0.2f), Tone.Violet.Light.Mix(paper, 0.55f), paper, paper);
        for (var column = -9; column <= 9; column++)
        {
            wall.Box((column * 24) - 6, -220, 12, 220, 0, White(0.11f));
            // The remainder keeps the sign of the column, so odd columns start at -215 on the left
            // and -185 on the right, and even ones at -200. With a step of 30, both kinds of odd
            // column fall halfway between the motifs of their neighbours.
            for (var y = -200 + (column % 2 * 15); y < -55; y += 30)
                wall.Motif(pattern, column * 24, y, 8, White(0.5f), column * 40);
        }

        wall.Wainscot(52, tone.Face.Lighter(0.48f).Mix(Tone.Violet.Light, 0.25f));
        wall.Glow(10, -105, 95, Decor.Lamplight.WithAlpha(0.6f));
        PaintWindow(wall, SKRect.Create(-122, -148, 72, 82));
        wall.Curtain(-136, -153, 31, 100, tone.Light);
        // The negative width mirrors the first curtain: both start 50 from the window's middle at
        // -86 and hang inwards.
        wall.Curtain(-36, -153, -31, 100, tone.Light);
        wall.Box(-140, -156, 108, 3.6f, 2, Colour.White);
        wall.Poster(Icons.Cup, 135, -112, 30, Tone.Blue, degrees: 3);
        wall.Shade(82, -115, 30, 3);
        wall.Shade(86, -75, 26, 3);
        wall.FairyLights(-181);
    }

    private static void PaintWindow(SKCanvas wall, SKRect glass)
    {
        wall.Box(glass.Inset(-3.5f), 4, Colour.White);
        using (wall.ClipTo(glass, 2))
        {
            wall.Band(glass.Top, glass.Bottom, Colour.Hex(0x2C2585), Colour.Hex(0x6247C9), Colour.Hex(0xE58AD0));
            // The fixed seed gives the same view on each painting. Stars, roofs and lit panes draw
            // from it in turn, so an extra draw shifts those after it.
            var random = new Random(3);
            for (var i = 0; i < 26; i++)
            {
                wall.Sparkle(
                    random.Between(glass.Left, glass.Right), random.Between(glass.Top, glass.MidY + 12),
                    random.Between(0.6f, 2), Colour.White);
            }

            wall.Glow(glass.MidX + 11, glass.Top + 21, 20, Decor.Lamplight.WithAlpha(0.6f));
            wall.Circle(glass.MidX + 11, glass.Top + 21, 7.5f, Decor.Lamplight);
            for (var x = glass.Left; x < glass.Right; x += 9)
            {
                // Roofs stand 12 to 30 above the sill, so a block 40 high runs below the glass and
                // the clip cuts it off.
                var roof = glass.Bottom - random.Between(12, 30);
                wall.Box(x, roof, 8.4f, 40, 0.6f, Colour.Hex(0x3A2C8F));
                for (var pane = 0; pane < 14; pane++)
                {
                    var (storey, side) = Math.DivRem(pane, 2);
                    if (random.Next(5) < 3)
                        wall.Box(x + 1.6f + (side * 3.3f), roof + 2 + (storey * 4), 1.8f, 2.2f, 0, Tone.Gold.Light);
                }
            }
        }

        wall.Box(glass.MidX - 1, glass.Top, 2, glass.Height, 0, Colour.White);
        wall.Box(glass.Left, glass.MidY - 1, glass.Width, 2, 0, Colour.White);
        // Drawn after the clip ends, because the sill reaches 7 beyond the glass on each side.
        wall.Box(glass.Left - 7, glass.Bottom + 1, glass.Width + 14, 4, 2, Colour.White);
    }
}
