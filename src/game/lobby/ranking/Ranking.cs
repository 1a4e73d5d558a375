/*
 * Runs the ranking screen, whose two tabs each load a sub-scene of their own. OnFirstFrame takes
 * the streamer, the lobby and the way back from the request, and init then attaches the handlers
 * and opens the user tab. A tab click goes through on_tab_btn, which adds the new sub-scene and
 * removes the old one, and on_finish_scene_load then shows the controls that belong to the current
 * tab. Popups are held in fields, which keeps a second from opening and lets OnDestroy discard
 * what is left.
 */
using Jex;
using ZKGame;
using ZKUI.ZKLobby;
using static GlobalDefine;

namespace ZKUI.ZKRanking;

/// <summary>The frame of the two rankings, with the daily cheer and the ways to what the rankings pay.</summary>
public sealed partial class Ranking : Component
{
    private readonly UiTabBar _tab_bar;
    private readonly Widget _cheerup_widget;
    private readonly UiButtonInfo _btn_info_cheerup;
    private readonly Label _label_cheerup_tooltip;
    private readonly Button _btn_user_rank_question, _btn_vtuber_rank_question;
    /// <summary>
    /// None stands for no tab: both add_sub_scene and remove_sub_scene do nothing for it, so the
    /// first switch, from None to User, removes nothing.
    /// </summary>
    private RankingBottomTabId _previous_tab_id = RankingBottomTabId.None, _current_tab_id = RankingBottomTabId.None;
    private Lobby? _lobby;
    private int _selected_vtuber_id;
    private Action? _callback_backward;
    private CheerUpPopup? _cheer_up_popup;
    private PopupBase? _reward_info_popup;

    /// <summary>
    /// Meant to run once per scene, since each call adds the handlers again and a click would then
    /// be answered twice.
    /// </summary>
    public void init()
    {
        _btn_user_rank_question.Clicked += on_btn_user_rank_question;
        _btn_vtuber_rank_question.Clicked += on_btn_vtuber_rank_question;
        init_label_text();
        start_ranking_scene();
    }

    public void init_label_text()
    {
        _tab_bar.set_tab_bar_button_label([GameText(ZKTextId.USER_RANK), GameText(ZKTextId.VTUBER_RANK)]);
        _tab_bar.set_button_backward_label(GameText(ZKTextId.BACK));
        _label_cheerup_tooltip.Text = GameText(ZKTextId.RANKING_CHEERUP_TOOLTIP);
        // This subscription sits among the texts, so the method can't be called again merely to
        // refresh the labels.
        _btn_info_cheerup._btn.Clicked += on_cheer_up_btn;
        _btn_info_cheerup._label.Text = GameText(ZKTextId.CHEERUP);
        set_cheer_up_button();
    }

    public void start_ranking_scene()
    {
        // Attached before a tab is made active, so that an event raised by that call would not be
        // missed.
        _tab_bar.on_click_tab += on_tab_btn;
        _tab_bar.on_click_backward += on_back_btn;
        _tab_bar.set_active_button((int)RankingBottomTabId.User);
    }

    /// <summary>
    /// Colour, input and look all follow one answer for her id. It is asked at the start and again
    /// when the popup closes, not as time passes.
    /// </summary>
    public void set_cheer_up_button()
    {
        var canCheer = ZKUserInfoManager.instance.is_available_cheer_up_time(_selected_vtuber_id);
        var button = _btn_info_cheerup._btn.Toned(canCheer ? Tone.Pink : Tone.Grey);
        button.IsEnabled = canCheer;
        button.Look = canCheer ? ButtonLook.Normal : ButtonLook.Pressed;
    }

    /// <summary>
    /// Going from User to VTuber makes User the previous tab, then requests the VTuber scene and
    /// removes the User one. The ids must be shifted first, as the load callback reads
    /// _current_tab_id.
    /// </summary>
    public bool on_tab_btn(int btn_id)
    {
        (_previous_tab_id, _current_tab_id) = (_current_tab_id, (RankingBottomTabId)btn_id);
        add_sub_scene(_current_tab_id);
        remove_sub_scene(_previous_tab_id);
        return true;
    }

    public void add_sub_scene(RankingBottomTabId tab)
    {
        SceneMgr.SceneLoadRequestInfo? request = tab switch
        {
            RankingBottomTabId.User => new UserRankingLoadInfo(new(_selected_vtuber_id)),
            RankingBottomTabId.VTuber => new VTuberRankingLoadInfo(),
            _ => null,
        };
        if (request is not null)
            SceneMgr.instance.addSubScene(request, onAfterLoadScene: on_finish_scene_load);
    }

    public void remove_sub_scene(RankingBottomTabId tab)
    {
        if (tab == RankingBottomTabId.User)
            SceneMgr.instance.removeSubScene(JexGlobal.SCENE_NAME_RANKING_USER);
        else if (tab == RankingBottomTabId.VTuber)
            SceneMgr.instance.removeSubScene(JexGlobal.SCENE_NAME_RANKING_VTUBER);
    }

    public void on_finish_scene_load()
    {
        // Goes by the tab that is current when loading ends, not by the scene that was loaded.
        // Cheering belongs to the user tab alone.
        _cheerup_widget.IsShown = _btn_user_rank_question.IsShown = _current_tab_id == RankingBottomTabId.User;
        _btn_vtuber_rank_question.IsShown = _current_tab_id == RankingBottomTabId.VTuber;
    }

    /// <summary>
    /// Removes only the open tab's sub-scene. What becomes of the ranking itself is left to the
    /// callback, which may be null.
    /// </summary>
    public void on_back_btn()
    {
        PlayEffect(EffectSoundClip.Btn_5);
        remove_sub_scene(_current_tab_id);
        _callback_backward?.Invoke();
    }

    public void on_cheer_up_btn()
    {
        PlayEffect(EffectSoundClip.Btn_1);
        // While a popup is held, another click plays the sound but opens nothing. Closing it
        // clears the field, so it can be opened again.
        _cheer_up_popup ??= CheerUpPopup.create(_selected_vtuber_id, _lobby, on_cheer_up_popup_close);
    }

    public void on_cheer_up_popup_close(bool success)
    {
        PlayEffect(EffectSoundClip.Btn_5);
        Discard(ref _cheer_up_popup);
        // A cheer may have changed whether another is allowed, so the button is worked out afresh.
        set_cheer_up_button();
    }

    public void on_btn_user_rank_question()
    {
        PlayEffect(EffectSoundClip.Btn_5);
        // Both question buttons share this field, so at most one of the two reward popups is open
        // at a time.
        _reward_info_popup ??= UserRankingRewardInfoPopup.create(_selected_vtuber_id, on_closed_reward_info_popup);
    }

    public void on_btn_vtuber_rank_question()
    {
        PlayEffect(EffectSoundClip.Btn_5);
        _reward_info_popup ??= VTuberRankingRewardInfoPopup.create(on_closed_reward_info_popup);
    }

    public void on_closed_reward_info_popup() => Discard(ref _reward_info_popup);

    protected override void OnFirstFrame()
    {
        var request = SceneMgr.instance.get_subscene_load_info(JexGlobal.SCENE_NAME_RANKING);
        // Without a request of the right kind init never runs, which leaves the bar without labels
        // or handlers.
        if (request?.data is not RankingLoadInfo.Param asked)
            return;

        (_selected_vtuber_id, _lobby) = (asked.selected_vtuber_id, asked.lobby);
        // All three values must be in place before init, which already uses the id for the cheer
        // button and for the first tab's request.
        _callback_backward = asked.callback_backward;
        init();
    }

    /// <summary>
    /// A popup may still be open when the scene goes, so both are discarded here and not only in
    /// their close callbacks.
    /// </summary>
    protected override void OnDestroy()
    {
        Discard(ref _cheer_up_popup);
        Discard(ref _reward_info_popup);
    }
}
