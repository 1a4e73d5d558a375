/*
 * Draws the win, draw or lose picture of the result screen. The three factory methods differ in
 * word, colours, attitude, idle motion and floating decorations, and pass these to one private
 * constructor that builds the common scene. Each stage starts hidden; Show reveals it and picks
 * the VTuber's portrait in the stage's attitude and her current dress. Two motions run on it: an
 * entrance for the word and the figure, and a looping mood on the figure itself.
 */
using DugoutLive.Art.Cast;
using DugoutLive.Art.Hud;
using ZKGame;

namespace ZKIngame.Ui;

/// <summary>The picture of one outcome: its word, and the player's VTuber taking it well or badly.</summary>
internal sealed class OutcomeStage : Component
{
    private readonly Attitude _attitude;
    private readonly Sprite _figure = Image().High(524);
    private readonly Widget _stage;

    private OutcomeStage(
        Lettering word, Tone sky, Tone floor, Attitude attitude, Clip mood, params Widget[] weather)
    {
        _attitude = attitude;
        // The mood plays on the figure and the entrance on the "vtuber" stack around it, so their
        // scales combine instead of overwriting each other. The word is wrapped for the same
        // reason. Trimming the mark names the stages outcome_WIN, outcome_DRAW and outcome_LOSE.
        AttachTo(_stage = Stack([
                Painted(new Wash(sky.Face, sky.Light)).At(Anchor.Cover),
                Rays(Ornaments.White(0.6f), 2000, period: 40, count: 18).At(Anchor.Centre, y: 130),
                Icon(new Glow(Colour.White), 800).At(Anchor.Centre, y: 130),
                Painted(new Wash(floor.Face.WithAlpha(0), floor.Face)).High(460).At(Anchor.BottomEdge),
                .. weather,
                Stack(_figure.With(ClipPlayer.Playing(mood.Looping()))).At(Anchor.Top, y: 240).Named("vtuber"),
                Stack(Image(word).Idling(node => node.Pulsing(0.025f, 1.6f)))
                    .At(Anchor.Top, y: 50).Tilted(4).Named("word")])
            .Named($"outcome_{word.Text.TrimEnd('!')}").With(ClipPlayer.Playing(Entrance())).Hidden());
    }

    /// <summary>
    /// A jump every 0.9 s. She is squashed at the bottom (-16), stretched on the way up and
    /// squashed again after landing. First and last keys are equal, at -10 and no squash, so the
    /// loop has no visible seam. The confetti loops too, at half its usual rate.
    /// </summary>
    public static OutcomeStage Win() => new(new Lettering("WIN!", 156), Tone.Blue, Tone.Night, Attitude.Cheering,
        new Clip(0.9f)
            .MoveY(Clip.Self, (0, -10), (0.1f, -16), (0.4f, 16, Ease.Out), (0.7f, -16, Ease.In), (0.9f, -10))
            .Scale(Clip.Self, (0, Squash(0)), (0.1f, Squash(0.03f)), (0.25f, Squash(-0.02f)), (0.62f, Squash(0)),
                (0.74f, Squash(0.03f)), (0.9f, Squash(0))),
        new ParticleView([.. HudEffects.Confetti.Select(fall => fall with { Loops = true, Rate = fall.Rate / 2 })])
            .At(Anchor.Top, y: -20),
        Floating(Icons.Star, 76, -290, 440), Floating(Icons.Star, 84, 290, 470), Floating(Icons.Star, 44, 306, 350),
        Floating(Icons.Heart, 76, -280, 130), Floating(Icons.Heart, 48, -236, 30), Floating(Icons.Ball, 56, -296, -50),
        Floating(Icons.Gold, 44, 300, 150), Floating(Icons.Gold, 70, 262, 40));

    /// <summary>
    /// Rocks from -2 to 2 degrees and back in 2.4 s, ending where it began so that it loops
    /// smoothly.
    /// </summary>
    public static OutcomeStage Draw() => new(
        new Lettering("DRAW", 140) { Tone = Tone.Green }, Tone.Gold, Tone.Orange, Attitude.Waving,
        new Clip(2.4f).Roll(Clip.Self, (0, -2), (1.2f, 2), (2.4f, -2)),
        Floating(Icons.Bats, 96, -270, 170), Floating(Icons.Ball, 76, 274, 190),
        Floating(Icons.Heart, 50, -290, 10), Floating(Icons.Star, 54, 280, 30));

    /// <summary>
    /// Slow breathing over 3 s: slightly taller at the top, flatter at the bottom, with equal first
    /// and last keys for the loop.
    /// </summary>
    public static OutcomeStage Lose() => new(
        new Lettering("LOSE", 140) { Tone = new(0xE4EBFF, 0x7C86C9) }, Tone.Night, Tone.Night, Attitude.Dejected,
        new Clip(3).MoveY(Clip.Self, (0, -8), (1.2f, 0), (1.8f, -12), (3, -8))
            .Scale(Clip.Self, (0, Squash(0.01f)), (1.2f, Squash(-0.01f)), (1.8f, Squash(0.02f)), (3, Squash(0.01f))),
        new ParticleView(HudEffects.Rain).At(Anchor.Top, y: -20),
        Floating(Icons.Ball, 60, -270, 20), Floating(Icons.Heart, 52, 276, 90));

    public void Show(bool isShown, int vtuber)
    {
        _stage.IsShown = isShown;
        // Hiding needs no portrait. For an id that isn't among the streamers the stage still
        // shows, but the figure keeps whatever picture it had.
        if (!isShown || Streamers.All.FirstOrDefault(streamer => streamer.Id == vtuber) is not { } her)
            return;

        var dress = ZKUserInfoManager.instance.get_user_character_equip_info(vtuber).dress_id;
        // Keeps the dress within the ones she has: with four dresses, 0 becomes 1 and 9 becomes 4.
        _figure.Picture = Portrait.Figure(vtuber, _attitude) with { Dress = Math.Clamp(dress, 1, her.DressCount) };
    }

    private static Clip Entrance() => new Clip(0.8f)
        .Scale("word", (0.1f, 3), (0.32f, 0.88f, Ease.In), (0.6f, 1, Ease.OutBack))
        .Alpha("word", (0.1f, 0), (0.2f, 1))
        .Scale("vtuber", (0.3f, 0), (0.7f, 1, Ease.OutBack));

    /// <summary>
    /// Widens by as much as it flattens, to suggest a constant volume: 0.03 gives 1.03 by 0.97, and
    /// a negative amount stretches upwards.
    /// </summary>
    private static Vector3 Squash(float amount) => new(1 + amount, 1 - amount, 1);
}
