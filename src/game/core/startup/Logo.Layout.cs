public sealed partial class Logo
{
    /// <summary>
    /// Grows from 0.55 to full size with a slight overshoot. It is opaque after 0.12 of the 0.4
    /// seconds, so most of the growth is seen.
    /// </summary>
    private static readonly Clip Entrance = new Clip(0.4f)
        .Scale(Clip.Self, (0, 0.55f), (0.4f, 1, Ease.OutBack))
        .Alpha(Clip.Self, (0, 0), (0.12f, 1));

    /// <summary>
    /// Rays, glow and logotype share the offset of 40; move them together to keep them concentric.
    /// </summary>
    public Logo() => AttachTo(Page(ScreenLayer.Scene,
        Painted(new Wash(Tone.Blue.Light, Tone.Violet.Light)).At(Anchor.Cover),
        Rays(Ornaments.White(0.6f), 1600, period: 30).At(Anchor.Centre, y: 40),
        Icon(new Glow(Colour.White), 900).At(Anchor.Centre, y: 40),
        Image(new Logotype()).Wide(660).At(Anchor.Centre, y: 40).Named("logotype")
            .With(ClipPlayer.Playing(Entrance))).Clipped());
}
