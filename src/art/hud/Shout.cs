using SkiaSharp;

namespace DugoutLive.Art.Hud;

/// <summary>A lettered caption on a band. It starts hidden, plays each time it is shown, and hides again.</summary>
public static class Shout
{
    // Clear of the mitt in the pitcher's view, and of the batter's face in her own.
    private const float Height = 10;

    // Clear of a home run, which the camera keeps in the middle.
    private const float GrandHeight = 230;

    private const float WidestWord = 660;

    private static readonly Tone Silver = new(0xE4EBFF, 0x7C86C9);

    /// <summary>In gold.</summary>
    public static Widget Glad(string word, Tone band) => Build(new Lettering(word), band, 1.2f);

    /// <summary>In silver.</summary>
    public static Widget Sorry(string word, Tone band) => Build(new Lettering(word) { Tone = Silver }, band, 1.2f);

    /// <summary>Larger and longer, on turning rays.</summary>
    public static Widget Grand(string word, Tone band) => Build(new Lettering(word, 168), band, 1.8f,
        Painted(new Halo(Colour.White)).Sized(760).At(Anchor.Centre).Idling(node => node.Spinning(8)))
        .At(Anchor.Centre, y: GrandHeight);

    private static Widget Build(Lettering word, Tone band, float seconds, params Widget[] behind)
    {
        var player = ClipPlayer.Playing(Punch(seconds));
        var shout = Stack([
                .. behind,
                Painted(new SpeedBand(band)).At(Anchor.Cover).Named("band"),
                Image(word).Wide(Math.Min(word.NaturalSize.X, WidestWord)).At(Anchor.Centre).Named("word")])
            .Sized(780, 136).At(Anchor.Centre, y: Height).Tilted(6).With(player).Hidden();
        player.Finished += () => shout.Hidden();
        return shout;
    }

    private static Clip Punch(float end) => new Clip(end)
        .Alpha(Clip.Self, (0, 0.3f), (0.07f, 1), (end - 0.15f, 1), (end, 0))
        .MoveX("band", (0, -720), (0.14f, 0, Ease.Out), (end - 0.2f, 0), (end, 720, Ease.In))
        .Scale("word", (0, 2.4f), (0.13f, 0.9f, Ease.Out), (0.25f, 1), (end - 0.15f, 1.04f), (end, 1.3f, Ease.In));

    /// <summary>A solid stripe with torn ends.</summary>
    private sealed record SpeedBand(Tone Tone) : Painting
    {
        public override float Bleed => 6;

        public override void Paint(SKCanvas canvas, Vector2 size)
        {
            var (w, h) = (size.X, size.Y);
            SKPoint[] left = [new(50, 0), new(105, h * 0.22f), new(0, h * 0.45f), new(90, h * 0.7f), new(30, h)];
            SKPoint[] outline = [.. left, .. left.Select(corner => new SKPoint(w - corner.X, h - corner.Y))];
            canvas.Polygon(new Pen(Colour.White).Stroked(10), outline);
            canvas.Polygon(Pen.Down(0, h, Tone.Light, Tone.Face, Tone.Face.Mix(Tone.Dark, 0.6f)), outline);
            canvas.Sparkle(w * 0.14f, h * 0.52f, 18, Colour.White);
            canvas.Sparkle(w * 0.86f, h * 0.48f, 22, Colour.White);
        }
    }
}
