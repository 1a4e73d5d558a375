/*
 * Builds the HUD's whole widget tree in the constructor and keeps in fields the widgets that later
 * calls write to. The score, player panels, ball count, buff button and bonus events share one
 * group named "scoreboard", which is the name both clips animate. The two controls, the particles
 * and the captions are siblings of that group, so showing or hiding it leaves them alone.
 */
using DugoutLive.Art.Hud;

namespace ZKIngame.Ui;

public sealed partial class PlayUi
{
    private const float SecondRow = 152;

    private static readonly Clip Away = new Clip(0.1f).Alpha("scoreboard", (0, 0));

    /// <summary>
    /// The group is opaque by 0.15 s but slides until 0.35 s, so the OutBack overshoot is seen.
    /// </summary>
    private static readonly Clip Entrance = new Clip(0.35f)
        .Alpha("scoreboard", (0, 0), (0.15f, 1))
        .MoveY("scoreboard", (0, 150), (0.35f, 0, Ease.OutBack));

    /// <param name="view">The camera that the zones follow.</param>
    public PlayUi(Func<Camera?> view)
    {
        // Made before the tree, because the root takes its Animator at the end.
        _animator_ui = new PanelFade("fade_in", Away, Entrance);
        var scoreboard = Stack(
            _local_user_info_ui = new PlayUserInfoUi(Tone.Pink, Anchor.Left),
            _enemy_user_info_ui = new PlayUserInfoUi(Tone.Blue, Anchor.Right),
            Stack(_label_game_score = Figure("0 - 0").TypeSize(58).In(Tone.Gold.Face).Named("score"))
                .Pad(18, 0, 18, 4).Sized(192, 92).On(new ScorePlate()).At(Anchor.Top, y: 14),
            _ball_count_ui = new BallCountUi().At(Anchor.Top, y: 116),
            _btn_enable_buff = SmallButton(Tone.Violet,
                    EdgedIcon(Icons.Buff, 38), _label_enable_buff = Caption(size: 22))
                .Rimmed().At(Anchor.TopRight, Margin, SecondRow).Named("buffs"),
            _bonus_event_ui = new BonusEventUi().At(Anchor.TopLeft, Margin, SecondRow));

        // Captions and likes also play while the scoreboard is away.
        AttachTo(Stack(
            _pitcher_pitching_control = new PitcherPitchingControl(view),
            _hitter_batting_control = new HitterBattingControl(view),
            _particle_event = new IngameUiParticleEvent(),
            scoreboard.Named("scoreboard"),
            _text_image = new TextImage()).With(_animator_ui.Animator));
    }
}
