/*
 * Builds the stage on which two VTubers trade places, and the animation states that move it. The
 * subclass constructor calls Stage once, which leaves the stage hidden; Feature sets the figure
 * and shows it when the scene's data has proved usable. The clips find their targets by the names
 * given in Stage and to the two row panels, so a renamed widget must be renamed in its clip too.
 */
namespace ZKUI.ZKRanking;

public abstract partial class RankChange
{
    /// <summary>
    /// RowPitch is both the gap between the two rows and the distance each travels, so a row ends
    /// exactly where the other began.
    /// </summary>
    private const float RowPitch = 112, SwapSeconds = 0.8f;

    private readonly Sprite _figure = Image().High(620);
    private readonly Widget _stage = Stack().Named("stage").Hidden();

    /// <summary>
    /// One controller serves climbs and falls alike, because the rows are sorted by who climbs and
    /// not by who is selected. The idle clip keeps the stage transparent until play_start. The
    /// finish clip states the offsets of 112 up and down again to hold the rows in their new
    /// places, and fades the stage from 1.75 s to 2 s.
    /// </summary>
    private static AnimatorController Controller { get; } = new AnimatorController()
        .State(nameof(ActionState.idle), new Clip(0.1f).Alpha(Clip.Self, (0, 0)))
        .State(nameof(ActionState.ranking_up_start), new Clip(0.7f)
            .Alpha(Clip.Self, (0, 0), (0.15f, 1))
            .Scale("word", (0.1f, 0), (0.5f, 1, Ease.OutBack))
            .Scale("vtuber", (0.15f, 0), (0.6f, 1, Ease.OutBack))
            .MoveY("board", (0, -500), (0.4f, 0, Ease.Out)))
        .State(nameof(ActionState.ranking_up), new Clip(SwapSeconds)
            .MoveY("climbing", (0, 0), (0.55f, RowPitch, Ease.OutBack))
            .Scale("climbing", (0, 1), (0.2f, 1.08f, Ease.Out), (SwapSeconds, 1))
            .MoveY("falling", (0, 0), (0.5f, -RowPitch, Ease.InOut))
            .Scale("falling", (0, 1), (0.2f, 0.9f), (SwapSeconds, 1))
            .Scale("word", (0, 1), (0.15f, 1.12f, Ease.Out), (0.5f, 1)))
        .State(nameof(ActionState.ranking_up_finish), new Clip(SecondsAfter)
            .MoveY("climbing", (0, RowPitch))
            .MoveY("falling", (0, -RowPitch))
            .Alpha(Clip.Self, (0, 1), (SecondsAfter - 0.25f, 1), (SecondsAfter, 0)))
        .FromAny(nameof(AniParameters.set_idle), to: nameof(ActionState.idle))
        .FromAny(nameof(AniParameters.play_start), to: nameof(ActionState.ranking_up_start))
        .FromAny(nameof(AniParameters.play_ranking_up), to: nameof(ActionState.ranking_up))
        .FromAny(nameof(AniParameters.play_finish), to: nameof(ActionState.ranking_up_finish));

    /// <summary>For the layout: a word and the VTuber in her weather, over a board with the two rows.</summary>
    protected void Stage(Lettering word, Tone sky, int comment, Painting arrow, Widget weather)
    {
        // Whoever falls starts in the upper slot at 58 and whoever climbs in the lower one at 170,
        // in both directions of change.
        var board = Stack(
                _previous_panel.At(Anchor.TopEdge, 14, 58),
                _current_panel.At(Anchor.TopEdge, 14, 58 + RowPitch),
                Ribbon(isClimb ? Tone.Pink : Tone.Violet, Line(GameText(ZKTextId.VTUBER_RANK))).At(Anchor.Top, y: -26))
            .Sized(692, 294).On(new SheetFace(Tone.Violet));
        AttachTo(Page(ScreenLayer.Reveal, _stage.With(_animator).Holding(
            Painted(new Wash(sky.Face, sky.Light)).At(Anchor.Cover),
            Rays(Ornaments.White(0.6f), 2000, period: 30, count: 18).At(Anchor.Centre, y: 120),
            Icon(new Glow(Colour.White), 820).At(Anchor.Centre, y: 120),
            Painted(new Wash(Tone.Night.Face.WithAlpha(0), Tone.Night.Face)).High(520).At(Anchor.BottomEdge),
            weather.At(Anchor.Top, y: -20),
            Arrow(132, -268, 200), Arrow(84, -286, 10), Arrow(96, 284, 250), Arrow(124, 262, 50),
            Stack(_figure.Idling(node => isClimb ? node.Bobbing(14, 0.7f) : node.Swaying(1.5f)))
                .At(Anchor.Top, y: 206).Named("vtuber"),
            Stack(Image(word)).At(Anchor.Top, y: 56).Tilted(4).Named("word"),
            Column(22, board, Caption(GameText(comment), 30)).At(Anchor.Bottom, y: 56).Named("board"))));

        // The last digit of the size, in tenths, varies the bobbing: 132 gives 0.2, 84 and 124
        // give 0.4, and 96 gives 0.6.
        Sprite Arrow(float size, float x, float y) =>
            EdgedIcon(arrow, size).At(Anchor.Centre, x, y).Idling(node => node.Bobbing(16, 1.1f, size % 10 / 10));
    }

    private void Feature(int vtuber)
    {
        _figure.Picture = Portrait.Figure(vtuber, isClimb ? Attitude.Cheering : Attitude.Dejected);
        _stage.IsShown = true;
    }
}
