using DugoutLive.Art.Modelling;

namespace ZKGame;

/// <summary>
/// Entrances for the prologue, timed in beats of its music (content/sound/bgm/prologue_bgm.txt). Beats count from the
/// start of the act that the widget is in.
/// </summary>
internal static class Cues
{
    public const float Beat = 60f / 112;

    private const string Self = Clip.Self, Act = "act";
    private const float Snap = 0.3f;

    /// <summary>Out of sight until a beat. Its own cues count from then.</summary>
    public static Widget From(this Widget act, float beat, float until = 99) =>
        Stack(act.At(Anchor.Cover).Named(Act).Hidden()).At(Anchor.Cover)
            .Playing(Lasting(until).Active(Act, (-1, false), (beat * Beat, true), (until * Beat, false)));

    public static T PopsIn<T>(this T widget, float beat, float fromScale = 0.2f) where T : Widget => widget.Playing(
        Appearing(beat).Scale(Self, (beat * Beat, fromScale), ((beat * Beat) + Snap, 1, Ease.OutBack)));

    public static T SlidesIn<T>(this T widget, float beat, float x = 0, float y = 0) where T : Widget => widget.Playing(
        Appearing(beat).Move(Self, (beat * Beat, Shape.P(x, y, 0)), ((beat * Beat) + Snap, Vector3.Zero, Ease.Out)));

    public static T FadesIn<T>(this T widget, float beat, float beats = 1) where T : Widget =>
        widget.Playing(Lasting(beat + beats).Alpha(Self, (beat * Beat, 0), ((beat + beats) * Beat, 1)));

    /// <summary>Covers a cut in white, which clears at once.</summary>
    public static Widget Flash() => Painted(new Wash(Colour.White)).At(Anchor.Cover)
        .Playing(new Clip(Snap).Alpha(Self, (0, 0.9f), (Snap, 0, Ease.Out)));

    public static Sprite Glory(float y) => Rays(Ornaments.White(0.55f), 1700, period: 20).At(Anchor.Centre, y: y);

    public static Clip Lasting(float beats) => new(beats * Beat);

    public static T Playing<T>(this T widget, Clip clip) where T : Widget => widget.With(ClipPlayer.Playing(clip));

    private static Clip Appearing(float beat) =>
        new Clip((beat * Beat) + Snap).Alpha(Self, (beat * Beat, 0), ((beat * Beat) + 0.06f, 1));
}
