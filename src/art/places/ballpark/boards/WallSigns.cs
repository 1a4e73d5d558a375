/*
 * Paints every wall sign into one tall picture and hangs the right strip of it on each bay. Paint
 * fills eight rows of 128 pixels, and Hang picks a row by the bay's index and wraps just that
 * eighth onto a quad. The two agree only through Count, so it must equal the number of entries in
 * the list, and their order decides which bay gets which words.
 */
using DugoutLive.Art.Modelling;
using SkiaSharp;

namespace DugoutLive.Art.Places;

/// <summary>The signs along the wall, one above the other. Most advertise the streamers' family trades.</summary>
internal sealed record WallSigns(ParkLook Look) : Painting
{
    private const int Count = 8;
    private const float Width = 512, Height = 128;

    public override Vector2 NaturalSize => new(Width, Height * Count);

    public static void Hang(MeshBuilder mesh, Bay bay)
    {
        var height = bay.IsOutfield ? 0.82 : 0.66;
        // Half the sign's width as a fraction of the bay's, since At counts across the bay from 0
        // to 1. A height of 0.82 gives a sign 3.28 wide at the picture's 4 to 1.
        var half = height * Width / Height / 2 / bay.WidthAt(0);
        var top = -0.08 - ((bay.Left.Height - height) / 2);
        // Outfield bays step through the signs one by one, so index 5 gives 9 % 8 = 1. Elsewhere
        // two successive indexes share a sign, and 5 gives 2.
        var sign = (bay.IsOutfield ? bay.Index + 4 : bay.Index / 2) % Count;
        mesh.Quad(At(-half, top - height), At(half, top - height), At(half, top), At(-half, top), Colour.White)
            .Wrap(SKRect.Create(0, sign / (float)Count, 1, 1f / Count));

        Vector3 At(double fromMiddle, double up) => bay.At(0.5 + fromMiddle, -0.06, up);
    }

    public override void Paint(SKCanvas canvas, Vector2 size)
    {
        (string Words, Tone Tone, bool IsPale)[] signs =
        [
            ("DUGOUT LIVE", Tone.Violet, true), ("PLAY BALL!", Tone.Blue, false),
            (Look.Name, Tone.Pink, false), ("CHAKO TEA", Tone.Green, true),
            ("PIKO ARCADE", Tone.Violet, false), ("HONEY POP", Tone.Gold, true),
            ("SNOW POST", Tone.Blue, true), ("HANABI WORKS", Tone.Orange, false),
        ];
        foreach (var (index, (words, tone, isPale)) in signs.Index())
        {
            using var row = canvas.At(0, index * Height);
            var (paper, ink) = isPale ? (Colour.Hex(0xFFF6E8), tone.Dark) : (tone.Face, Colour.White);
            canvas.Box(8, 16, Width - 16, Height - 22, 26, Palette.Ink.WithAlpha(0.3f));
            canvas.Box(8, 8, Width - 16, Height - 22, 26, paper);
            canvas.Sparkle(42, 61, 19, isPale ? tone.Face : Tone.Gold.Light);
            canvas.Sparkle(Width - 42, 61, 19, isPale ? tone.Face : Tone.Gold.Light);
            // The sparkles end at x = 61 and 451, so words at most 372 wide, from 70 to 442, stay
            // clear of them.
            canvas.Centred(new TextBlock(words, new TextStyle(64, ink)), Width / 2, 60, widest: Width - 140);
        }
    }
}
