/*
 * Builds the full page of a level-up and the timed clip that animates it. A scene's layout calls
 * Stage with its prize, shout and details; Stage gives the animator its resting and playing states
 * and attaches the page. The clip finds its widgets by name, so the names in Stage and Spark must
 * match those in Show. When the clip ends the animator rests again, which is what show_power_up
 * waits for before it calls back.
 */
namespace ZKUI.ZKLobby;

public abstract partial class LevelUpScene<TParam>
{
    /// <summary>
    /// The second at which the flash is brightest and the prize largest. Most other keys are set
    /// relative to it, and it must stay above 0.1, as some lie 0.1 before it.
    /// </summary>
    private const float Impact = 0.25f;
    /// <summary>
    /// Stage makes this many sparks and Show moves as many, so both must use the same count.
    /// </summary>
    private const int SparkCount = 26;

    /// <summary>How long the show lasts.</summary>
    protected virtual float Seconds => 3;

    /// <summary>The arrow between a value before and after.</summary>
    protected static Widget Becomes() =>
        Icon(Sign.Next, 48).Pad(11, 10, 9, 10).On(new Rounded(Tone.Gold.Face) { Border = Colour.White })
            .Idling(node => node.Pulsing(0.12f, 0.6f));

    /// <summary>For the layout: rays and a burst behind the prize, a shout above and details below.</summary>
    /// <param name="shout">Lettered art, such as "LEVEL UP!".</param>
    /// <param name="prize">About 400 units high.</param>
    /// <param name="title">On the sheet's ribbon.</param>
    /// <param name="details">In a column. Every <see cref="RisingNumber"/> among them counts up.</param>
    protected void Stage(Tone tone, string shout, Component prize, Label title, params IEnumerable<Component> details)
    {
        // The state names must be those that show_power_up waits for, or its callback would never
        // run. Seconds is read here, once, when the stage is built.
        _animator.Controller = new AnimatorController()
            .State(RestingState)
            .State(PlayingState, Show(Seconds), then: RestingState)
            .From(RestingState, trigger, to: PlayingState);

        // The flash comes last in the stack so that it covers all the rest. The page starts fully
        // transparent, and only the clip's own alpha brings it into view.
        AttachTo(Page(ScreenLayer.Reveal, Stack(
                Painted(new Wash(tone.Light, tone.Dark)).At(Anchor.Cover),
                Column(
                    Stack(
                    [
                        Rays(Ornaments.White(0.6f), 1500, period: 14, count: 16).At(Anchor.Centre, y: -60),
                        Icon(new Glow(Colour.White.WithAlpha(0.9f)), 640).At(Anchor.Centre, y: -60),
                        Painted(new Rounded(Colour.Clear) { Border = Colour.White, BorderWidth = 14 }).Sized(300)
                            .At(Anchor.Centre, y: -60).Named("ring"),
                        .. Enumerable.Range(0, SparkCount).Select(Spark),
                        Stack(prize).At(Anchor.Centre, y: -60).Named("prize"),
                        Image(new Lettering(shout, 104)).At(Anchor.Top, y: 44).Tilted(4).Named("shout"),
                    ]).Grow(),
                    Sheet(Tone.Pink, title, details).Pad(Margin, 60, Margin, 28).Wide(680).Aligned(Align.Centre)
                        .Named("details")).Pad(bottom: 44),
                Painted(new Wash(Colour.White)).At(Anchor.Cover).Named("flash"))
            .Faded(0).Named("level_up").With(_animator).With(_tweener)).Blocking());
    }

    private static Widget Spark(int index)
    {
        // Four kinds take turns, and the third alternates: spark 2 is a heart, spark 6 a ball,
        // spark 10 a heart again.
        Painting picture = (index % 4) switch
        {
            0 => new Sticker(Icons.Star),
            1 => new Twinkle(Colour.White),
            2 => new Sticker(index % 8 == 2 ? Icons.Heart : Icons.Ball),
            _ => new Twinkle(Tone.Gold.Light),
        };
        // The remainder scatters the sizes from 40 to 76 in steps of 9, the same on every run:
        // spark 1 gets 58, spark 2 gets 76.
        return Icon(picture, 40 + (index * 7 % 5 * 9)).At(Anchor.Centre, y: -60).Named($"spark_{index}");
    }

    /// <summary>
    /// Keys are pairs of a second and a value. The show must last longer than 0.75 seconds, where
    /// the ring's last key lies, for the keys to stay in order. At 3 seconds the page is fully
    /// opaque from 0.1 to 2.85.
    /// </summary>
    private static Clip Show(float seconds)
    {
        var clip = new Clip(seconds)
            .Alpha(Clip.Self, (0, 0), (0.1f, 1), (seconds - 0.15f, 1), (seconds, 0))
            .Alpha("flash", (0, 0), (Impact - 0.1f, 0), (Impact, 0.7f), (Impact + 0.25f, 0))
            .Scale("prize", (0, 0.3f), (Impact, 1.18f, Ease.Out), (Impact + 0.25f, 1), (seconds, 1.04f))
            .Scale("ring", (0, 0), (Impact - 0.05f, 0), (Impact + 0.5f, 3, Ease.Out))
            .Alpha("ring", (Impact, 1), (Impact + 0.5f, 0))
            .Scale("shout", (0, 0), (Impact - 0.1f, 0), (Impact + 0.2f, 1, Ease.OutBack))
            .MoveY("details", (0, -700), (0.1f, -700), (0.45f, 0, Ease.Out));
        for (var index = 0; index < SparkCount; index++)
        {
            var (name, angle) = ($"spark_{index}", index * MathF.Tau / SparkCount);
            // The sparks stand at even angles on a slightly flattened circle, at distances from
            // 235 to 349 so that they form no plain ring: spark 1 lies at 330, spark 2 at 292.
            var rest = new Vector3(MathF.Cos(angle), MathF.Sin(angle) * 0.9f, 0) * (235 + (index * 5 % 7 * 19));
            // Each spark bursts from the centre to its rest by 0.7 seconds, then drifts 8% further
            // out and 30 units down until the end. Even and odd ones roll opposite ways.
            clip = clip
                .Move(name, (Impact - 0.05f, Vector3.Zero), (Impact + 0.45f, rest, Ease.Out),
                    (seconds, (rest * 1.08f) - (Vector3.UnitY * 30), Ease.Linear))
                .Scale(name, (Impact - 0.05f, 0), (Impact + 0.2f, 1.1f), (seconds, 0.7f))
                .Roll(name, (0, 0), (seconds, index % 2 == 0 ? 50 : -70, Ease.Out));
        }

        return clip;
    }
}
