/*
 * Runs the pitching skill panel: two rows for the player's step and the next, a title with the
 * step-up button, and the purchase between them. init joins the panel, listens for the answer and
 * builds the rows. A step-up goes from the title's request to the confirm popup, then to the
 * server, and on success to a celebration scene, whose closing redraws the rows. _current_level
 * ties these together: it is the step that the rows and the next id are counted from.
 */
using Jex;
using ZKNet;
using ZKTable;
using static GlobalDefine;
using static ZKUI.ZKLobby.PitchingSkillStepTitleListItem;
using static ZKUI.ZKLobby.Training;

namespace ZKUI.ZKLobby;

/// <summary>The pitches of the player's step and of the next, and the step-up between them.</summary>
public sealed class TrainingPitchingSkill() : TrainingPanel("pitching_skill")
{
    private const string LevelUpScene = JexGlobal.SCENE_NAME_LOBBY_TRAINING_PITCHING_SKILL_LEVEL_UP;

    private readonly List<PitchingSkillStepListItem> _list_items = [];
    private readonly LobbyRequest _request = new();
    private PitchingSkillStepTitleListItem? _title_item;
    private PItchingSkillStepUpPopup? _confirm_popup;
    private Action<ListItemType, int>? _callback_selected_pitching_info;
    /// <summary>
    /// Can lag behind the player's record until FollowRecord runs, and that difference is how a new
    /// step is noticed.
    /// </summary>
    private int _current_level;

    private int NextStepId => ZKTableUtil.get_pitching_skill_id(_selected_vtuber_id, _current_level + 1);

    // The scene takes a moment to load, and does not cover the button until then.
    private bool IsSteppingUp => _request.IsOut || SceneMgr.instance.get_subscene_load_info(LevelUpScene) is not null;

    public void init(int selected_vtuber_id, Action<ListItemType, int> callback, Lobby lobby)
    {
        Join(selected_vtuber_id, lobby);
        _callback_selected_pitching_info = callback;
        ZKLobbySocketDelivery.onPitchingSkillStepUpAck.Listen(this, ZKLobbySocketDelivery_onPitchingSkillStepUpAck);
        // Comes after Join, because the rows are created with the vtuber id and the lobby.
        init_list_item();
    }

    public void set_visible(bool visible) => Show(visible);

    public override void update_panel()
    {
        update_list_item();
        Broadcast(Status_type.None);
    }

    public bool is_available_level(int level) => Pitches.Step(_selected_vtuber_id, level) is not null;

    public void on_go_pitch_info(int pitch_id) =>
        _callback_selected_pitching_info?.Invoke(ListItemType.Pitching_skill_info, pitch_id);

    public void on_reqeuest(TitleRequest request)
    {
        // A tap is dropped while a step-up is under way, so that a second one cannot be confirmed
        // on top of it.
        if (request == TitleRequest.Step_up && !IsSteppingUp)
            show_step_up_confirm();
    }

    public void on_step_up_confirm_popup_close(bool is_ok)
    {
        // show_step_up_confirm creates a popup only while this field is null, so the old one has
        // to be let go here.
        Discard(ref _confirm_popup);
        if (is_ok)
            Run(request_step_up());
    }

    public void on_level_up_scene_close()
    {
        // Drawn before the scene is removed, so the new step is already in the rows when the panel
        // is seen again.
        update_list_item();
        SceneMgr.instance.removeSubScene(LevelUpScene);
    }

    /// <summary>A step-up's scene redraws as it ends.</summary>
    protected override void Redraw()
    {
        if (!IsSteppingUp)
            update_list_item();
    }

    protected override void OnDestroy() => Discard(ref _confirm_popup);

    private void init_list_item()
    {
        _current_level = Pitches.OwnLevel(_selected_vtuber_id);
        _title_item = PitchingSkillStepTitleListItem.create(
            0, _selected_vtuber_id, Pager, _scrollview, _table, on_reqeuest, Lobby);
        _list_items.AddRange(Enumerable.Range(0, 2).Select(index => PitchingSkillStepListItem.create(
            index + 1, _selected_vtuber_id, _current_level + index, Pager, _scrollview, _table, on_go_pitch_info)));
    }

    private void update_list_item()
    {
        // Goes first, because the rows and the link below are counted from _current_level.
        FollowRecord();
        _title_item?.update_title();
        foreach (var (index, row) in _list_items.Index())
            row.update_list_item(_current_level + index);
        _list_items[0].LeadTo(_list_items[1], is_available_level(_current_level + 1));
        ScrollToTop();
    }

    /// <summary>Reads the step. Once it has changed, the stream needs the flights of both rows' pitches.</summary>
    private void FollowRecord()
    {
        var level = Pitches.OwnLevel(_selected_vtuber_id);
        if (level == _current_level)
            return;

        _current_level = level;
        var presenter = Lobby.get_lobby_model_manager();
        // On reaching step 5 the model is given the id of step 5 and then the pitches of step 6.
        // After the last step that list is empty and nothing is added.
        presenter.update_pitching_skill(ZKTableUtil.get_pitching_skill_id(_selected_vtuber_id, level));
        Pitches.Of(Pitches.Step(_selected_vtuber_id, level + 1)).ForEach(presenter.add_pitch_id);
    }

    private void show_step_up_confirm()
    {
        // A reconnection may have brought a newer record than the rows show.
        update_list_item();
        // Checked after the redraw, which may have moved the level. At the last step no popup
        // opens, and one that is already open is kept.
        if (is_available_level(_current_level + 1))
            _confirm_popup ??= PItchingSkillStepUpPopup.create(NextStepId, Lobby, on_step_up_confirm_popup_close);
    }

    private IEnumerator<Wait> request_step_up()
    {
        // Taken before the wait, since NextStepId moves with the level. From step 3 this holds
        // step 4; read after FollowRecord it would give step 5, and the wrong step would be
        // celebrated.
        var reached = NextStepId;
        yield return _request.Send(this, lobby => lobby.send_pitching_skill_step_up_req(_selected_vtuber_id));
        if (_request.Failed)
        {
            // A failed request has no scene to redraw the rows later, so they are drawn here.
            update_list_item();
            yield break;
        }

        show_level_up_event_scene(reached);
        // Brings only the level and the model up to date. The rows keep the old step until the
        // scene closes.
        FollowRecord();
    }

    private void ZKLobbySocketDelivery_onPitchingSkillStepUpAck(
        Request_Error error, int current_time, ZKNet.ZKUserData.UserInfo_vtuber user_info) =>
        TakePurchaseAnswer(error, current_time, user_info);

    private void show_level_up_event_scene(int step_id) => SceneMgr.instance.addSubScene(
        new TrainingPitchingSkillLevelUpLoadInfo(new(_selected_vtuber_id, step_id, on_level_up_scene_close)));
}
