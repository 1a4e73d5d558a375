/*
 * Runs the choice of a streamer, with the list, the ranking and the profile loaded as subscenes.
 * The first frame either rejoins a running match or calls StartChoosing, which subscribes to the
 * network answers and lets init activate the Select tab. A streamer who already has a record is
 * synced, and a good answer leads to the lobby; one without a record opens the profile, from which
 * she can be created. _selected_vtuber_id carries the choice between these steps, and _isLeaving
 * stops new ones once the lobby is on its way.
 */
using Jex;
using ZKGame;
using ZKNet;
using ZKUI.Profile;
using ZKUI.ZKRanking;
using static GlobalDefine;

namespace ZKUI.VTuberSelect;

/// <summary>Where the player chooses a streamer, makes her debut, or returns to a running match.</summary>
public sealed partial class VTuberSelect : Component
{
    /// <summary>
    /// Lies below the list's placeholder id 0, so a test for more than 0 rules out both.
    /// </summary>
    private const int Nobody = -1;

    private readonly UiTabBar _tab_bar;
    private readonly ToastMessage _toast_message;
    private readonly Widget _block_panel;
    private readonly Button _btn_vtuber_rank_question;
    private int _selected_vtuber_id = Nobody;
    private VTuberSelectBottomTabId _previous_tab_id = VTuberSelectBottomTabId.None;
    private VTuberSelectBottomTabId _current_tab_id = VTuberSelectBottomTabId.None;
    private QuitPopup? _quitPopup;
    private VTuberRankingRewardInfoPopup? _reward_info_popup;

    public void init(int selected_vtuber_id)
    {
        _selected_vtuber_id = selected_vtuber_id;
        init_label_text();
        _tab_bar.on_click_tab += on_tab_btn;
        _tab_bar.on_click_backward += on_btn_backward;
        _btn_vtuber_rank_question.Clicked += on_btn_vtuber_rank_question;
        // Comes after the handlers are attached, so that a tab event raised by this call finds
        // on_tab_btn listening.
        _tab_bar.set_active_button((int)VTuberSelectBottomTabId.Select);
        set_block(false);
    }

    public void init_label_text()
    {
        _tab_bar.set_tab_bar_button_label([GameText(ZKTextId.VTUBER_SELECT), GameText(ZKTextId.VTUBER_RANK)]);
        _tab_bar.set_button_backward_label(GameText(ZKTextId.BACK));
    }

    public void set_block(bool block) => _block_panel.IsShown = block;

    public bool on_tab_btn(int btn_id)
    {
        (_previous_tab_id, _current_tab_id) = (_current_tab_id, (VTuberSelectBottomTabId)btn_id);
        change_sub_scene();
        return true;
    }

    /// <summary>
    /// Ignored while the lobby is loading or a rejoin is still running, when quitting would cut
    /// into a change of scene.
    /// </summary>
    public void on_btn_backward()
    {
        if (!_isLeaving && _rejoining is not { IsDone: false })
            _quitPopup = QuitPopup.create();
    }

    /// <summary>
    /// Relies on on_tab_btn having moved both tab fields first. On the first tab the previous one
    /// is None, so nothing is removed.
    /// </summary>
    public void change_sub_scene()
    {
        add_sub_scene((int)_current_tab_id);
        remove_sub_scene((int)_previous_tab_id);
    }

    public void add_sub_scene(int tab_id)
    {
        SceneMgr.SceneLoadRequestInfo? request = (VTuberSelectBottomTabId)tab_id switch
        {
            VTuberSelectBottomTabId.Select => new VTuberListLoadInfo(new(on_selected_vtuber_id)),
            VTuberSelectBottomTabId.Ranking => new VTuberRankingLoadInfo(),
            _ => null,
        };
        if (request is not null)
            SceneMgr.instance.addSubScene(request, onAfterLoadScene: on_finish_scene_load);
    }

    public void remove_sub_scene(int tab_id)
    {
        if (tab_id == (int)VTuberSelectBottomTabId.Select)
            SceneMgr.instance.removeSubScene(JexGlobal.SCENE_NAME_VTUBER_LIST);
        else if (tab_id == (int)VTuberSelectBottomTabId.Ranking)
            SceneMgr.instance.removeSubScene(JexGlobal.SCENE_NAME_RANKING_VTUBER);
    }

    /// <summary>
    /// Called when a tab's subscene has loaded. If a streamer is already chosen, such as one named
    /// in the request that opened this scene, her profile opens over the list.
    /// </summary>
    public void on_finish_scene_load()
    {
        _rankingBar.IsShown = _btn_vtuber_rank_question.IsShown = _current_tab_id == VTuberSelectBottomTabId.Ranking;
        if (_current_tab_id == VTuberSelectBottomTabId.Select && _selected_vtuber_id > 0)
            add_profile();
    }

    public void on_btn_vtuber_rank_question() =>
        _reward_info_popup ??= VTuberRankingRewardInfoPopup.create(on_closed_reward_info_popup);

    public void on_closed_reward_info_popup() => Discard(ref _reward_info_popup);

    public void on_selected_vtuber_id(int vtuber_id)
    {
        // The list takes taps until the profile has loaded over it.
        if (_isLeaving || SceneMgr.instance.get_subscene_load_info(JexGlobal.SCENE_NAME_PROFILE) is not null)
            return;

        // Set before either branch because add_profile reads it. A record in the user info means
        // she has been created, so she can be synced directly.
        _selected_vtuber_id = vtuber_id;
        if (ZKUserInfoManager.instance.get_user_character_info(vtuber_id) is not null)
            request_sync_character(vtuber_id);
        else
            add_profile();
    }

    /// <summary>
    /// Loads the streamer's tables before the profile that is opened for her;
    /// on_backward_from_profile unloads them again.
    /// </summary>
    public void add_profile()
    {
        ResourceManager.instance.load_zktable_for_character(_selected_vtuber_id);
        SceneMgr.instance.addSubScene(new ProfileLoadInfo(
            new(_selected_vtuber_id, null, on_backward_from_profile, on_create_vtuber_from_profile)));
    }

    public void on_backward_from_profile()
    {
        // The id is still needed here, so the tables must go before the choice is cleared.
        ResourceManager.instance.unload_zktable_for_character(_selected_vtuber_id);
        _selected_vtuber_id = Nobody;
        SceneMgr.instance.removeSubScene(JexGlobal.SCENE_NAME_PROFILE);
    }

    /// <summary>
    /// On a rejoin the music, the network handlers and the tabs are left out. If the rejoin fails
    /// while no tab is open yet, restart_ingame_matching calls StartChoosing to make up for it.
    /// </summary>
    protected override void OnFirstFrame()
    {
        if (ZKNetManager.instance.is_matching_state_notify)
            on_go_ingame();
        else
            StartChoosing();
    }

    protected override void OnDestroy()
    {
        // Harmless after a rejoin that never subscribed, since removing an absent handler does
        // nothing.
        cancelNetworkEvent();
        Discard(ref _quitPopup);
        Discard(ref _reward_info_popup);
    }

    /// <summary>
    /// Must run only once for a scene, as another run would attach every handler a second time.
    /// Without a request the choice is Nobody, and the list opens with no profile over it.
    /// </summary>
    private void StartChoosing()
    {
        var request = SceneMgr.instance.get_current_scene_info()?.data as VTuberSelectLoadInfo.Param;
        PlayMusic(JexGlobal.SOUND_BGM_MAINLOBBY);
        setNetworkEvent();
        init(request?.go_profile_vtuber_id ?? Nobody);
    }
}
