/*
 * Passes each call of the match to the control or panel that handles it, and works out for itself
 * only the score, the buff button and the pitch marks. Call set_ui first: it stores the local
 * player, whose account id decides which side of a round counts as a win and whose buffs fill the
 * popup. After that, the start and stop calls drive the pitching and batting controls, while the
 * score and ball count are redrawn from the match record whenever they are set. Nothing is added
 * up between calls, so repeating a score update does no harm.
 */
using ZKIngame.IngameInfo;
using ZKNet.IngameInfo;
using ZKUI;
using static GlobalDefine;

namespace ZKIngame.Ui;

/// <summary>The match's HUD. It draws the record and passes the turn's calls on to the controls.</summary>
public sealed partial class PlayUi : Component
{
    private readonly PanelFade _animator_ui;
    private readonly Label _label_game_score;
    private readonly Label _label_enable_buff;
    private readonly Button _btn_enable_buff;
    private readonly PlayUserInfoUi _local_user_info_ui, _enemy_user_info_ui;
    private readonly BallCountUi _ball_count_ui;
    private readonly PitcherPitchingControl _pitcher_pitching_control;
    private readonly HitterBattingControl _hitter_batting_control;
    private readonly BonusEventUi _bonus_event_ui;
    private readonly TextImage _text_image;
    private readonly IngameUiParticleEvent _particle_event;
    /// <summary>
    /// Starts as an empty player, so that reading the account id before set_ui doesn't meet a null.
    /// </summary>
    private PlayUserInfo _local_user_info = new();
    private BuffCheckPopup? _buff_check_popup;

    public void set_ui(PlayUserInfo local, PlayUserInfo enemy)
    {
        // Later score, bonus and popup calls read this instance, not the caller's object.
        _local_user_info = new PlayUserInfo(local);
        _local_user_info_ui.set_ui(local);
        _enemy_user_info_ui.set_ui(enemy);
        _pitcher_pitching_control.set_ui(local.character_info.pitching_skill_id);
        // The pattern matches only when all three lists are empty, and then the button is hidden.
        // One id in any list is enough to show it.
        _btn_enable_buff.IsShown =
            local.character_info is not { shop_buff_item_ids: [], buff_item_ids: [], vtuber_buff_list: [] };
    }

    public void set_local_user_play_type(PlayerType type) => _bonus_event_ui.set_ui(type);

    public void set_pitcher_pitching_control_interface(PitcherPitchingControlInterface? receiver) =>
        _pitcher_pitching_control.set_pitching_control_interface(receiver);

    public void set_hitter_batting_control_interface(HitterBattingControlInterface? receiver) =>
        _hitter_batting_control.set_batting_control_interface(receiver);

    /// <summary>
    /// Every recorded pitch is marked, with X as stored. The batting side sees the field from the
    /// other end, so a pitch at X 30 is marked at 30 here and at -30 in start_batting_controller.
    /// </summary>
    public void start_pitching_controller(float timing_time, int pitch_id, bool special_allowed, RoundPlayInfo round) =>
        _pitcher_pitching_control.start_control(
            timing_time, pitch_id, round.get_pitching_info_all().ConvertAll(pitch => pitch.hud_pos), special_allowed);

    public void stop_pitching_controller() => _pitcher_pitching_control.stop_control();

    public void show_pitching_limit_count(int seconds) => _pitcher_pitching_control.show_pitching_limit_count(seconds);

    public int get_selected_pitch_id() => _pitcher_pitching_control.get_selected_pitch_id();

    public void show_batting_controller() => _hitter_batting_control.show_contorl();

    /// <summary>Marks only earlier turns: the record may already hold the pitch that is about to be thrown.</summary>
    public void start_batting_controller(int current_turn_id, RoundPlayInfo round) =>
        _hitter_batting_control.start_control([.. round.get_pitching_info_all().Take(current_turn_id)
            .Select(pitch => pitch.hud_pos with { X = -pitch.hud_pos.X })]);

    public void stop_batting_controller() => _hitter_batting_control.stop_control();

    public void play_batting_controller_ball_effect(Vector2 position) =>
        _hitter_batting_control.play_ball_effect(position);

    public void reset_ball_count_ui() => _ball_count_ui.reset_ui();

    public void set_ball_count_ui(RoundPlayInfo round) => _ball_count_ui.set_ui(round.strike_count, round.ball_count);

    public void show_text_image(TextImageType type) => _text_image.show_text_image(type);

    public void play_particle_event(ParticleEventType type) => _particle_event.play_particle_event(type);

    public void stop_particle_event(ParticleEventType type) => _particle_event.stop_particle_event(type);

    public void set_game_score(IngamePlayInfo match)
    {
        // Each round is judged from the local player's side, so the left number is hers.
        // Attack_Win, Defence_Lose, Attack_Win gives "2 - 1"; a result that is none of the four
        // counts for neither side.
        var results = match.round_play_list.ConvertAll(round => round.get_ingame_result(_local_user_info.account_id));
        var wins = results.Count(result => result is IngameResult.Attack_Win or IngameResult.Defence_Win);
        var losses = results.Count(result => result is IngameResult.Attack_Lose or IngameResult.Defence_Lose);
        _label_game_score.Text = $"{wins} - {losses}";
    }

    /// <summary>
    /// Does nothing when the match has no result info for the local player.
    /// </summary>
    public void set_bonus_event_ui(IngamePlayInfo match) =>
        match.get_ingame_result_info(_local_user_info.account_id)?.BonusEvents()
            .ForEach(_bonus_event_ui.set_bonus_event);

    /// <summary>
    /// Returns a routine that the caller has to run, as with reset_ui_ani.
    /// </summary>
    public IEnumerator<Wait> show_ui(Action? callback) => _animator_ui.Show(callback);

    public IEnumerator<Wait> reset_ui_ani(Action? callback) => _animator_ui.Hide(callback);

    protected override void OnFirstFrame()
    {
        _label_enable_buff.Text = GameText(ZKTextId.BUFF_CHECK);
        _btn_enable_buff.Clicked += OpenBuffCheck;
    }

    /// <summary>
    /// The popup is held apart from the widget tree built here, so it is discarded along with the
    /// HUD.
    /// </summary>
    protected override void OnDestroy() => Discard(ref _buff_check_popup);

    private void OpenBuffCheck()
    {
        var mine = _local_user_info.character_info;
        // While the field holds a popup, another click creates none. The callback given to the
        // popup discards it through the same field, which is what lets a later click open a new
        // one.
        _buff_check_popup ??= BuffCheckPopup.create(
            mine.shop_buff_item_ids, mine.buff_item_ids, mine.vtuber_buff_list, () => Discard(ref _buff_check_popup));
    }
}
