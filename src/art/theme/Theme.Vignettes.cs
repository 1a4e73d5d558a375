namespace DugoutLive.Art;

// The picture at the top of a popup, which tells at a glance what it is about.
public static partial class Theme
{
    private const float VignetteHeight = 230;

    public static Widget Vignette(Tone tone, Painting picture) => Vignette(tone, Swayer(picture).At(Anchor.Centre));

    /// <summary>A streamer holds up the subject.</summary>
    public static Widget Vignette(Tone tone, Painting picture, Portrait host) =>
        Vignette(tone, Presenter(host).At(Anchor.Bottom, -120), Swayer(picture).At(Anchor.Centre, 130));

    /// <summary>Anything, on bright rays among stars.</summary>
    public static Widget Vignette(Tone tone, params IEnumerable<Component> content) => Stack([
            Trinket(Icons.Star, 46, tilt: 14, phase: 0).At(Anchor.TopLeft, 18, 18),
            Trinket(Icons.Heart, 38, tilt: 12, phase: 0.3f).At(Anchor.BottomLeft, 14, 34),
            Trinket(Icons.Heart, 42, tilt: -14, phase: 0.55f).At(Anchor.TopRight, 22, 14),
            Trinket(Icons.Star, 38, tilt: -18, phase: 0.8f).At(Anchor.BottomRight, 16, 18),
            .. content,
        ])
        .High(VignetteHeight).On(new Sunburst(tone, 22) { IsVivid = true });

    /// <summary>A bust that fills a vignette's height. Without one, the game chooses it later.</summary>
    public static Sprite Presenter(Portrait? bust = null) => Image(bust).Sized(276, VignetteHeight);

    private static Sprite Swayer(Painting picture) => EdgedIcon(picture, 180).Idling(node => node.Swaying());

    private static Widget Trinket(Painting icon, float size, float tilt, float phase) =>
        Stack(EdgedIcon(icon, size).Tilted(tilt)).Idling(node => node.Bobbing(4, phase: phase));
}
