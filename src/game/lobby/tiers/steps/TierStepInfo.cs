/*
 * Runs the reward road for one streamer, with a tab and a panel of steps for each grade. The first
 * frame takes the lobby and streamer from the scene's load info, then init fills the tabs and
 * panels and opens the current grade. A tap on a tab just records the wanted grade; a coroutine
 * compares it with the shown one each frame and makes the switch. User info updates redraw the
 * rows in place, while a claim's answer also scrolls the list.
 */
using Jex;
using ZKGame;
using ZKNet;
using ZKUI.ZKLobby;
using static GlobalDefine;

namespace ZKUI.ZKTier;

/// <summary>The road of rewards: a strip of grades, and the steps of the chosen one.</summary>
public sealed partial class TierStepInfo : Component
{
    private readonly Label _label_tier_title, _label_normal_reward_title, _label_premium_reward_title;
    private readonly ScrollView _scrollview_btn_tier_grade;
    /// <summary>
    /// Indexed by grade, as is the list of panels.
    /// </summary>
    private readonly List<TierTabButton> _list_btn_tier_grade;
    private readonly List<TierStepListPanel> _list_panel_tier_grade_panel;
    /// <summary>
    /// Keeps the tab coroutine going; OnDestroy clears it to end the loop.
    /// </summary>
    private bool _is_play;
    private int _selected_vtuber_id = -1;
    private Lobby? _lobby;
    /// <summary>
    /// The grade asked for and the grade on show. They differ while a switch is pending.
    /// </summary>
    private int _current_tier_grade_tab, _previous_tier_grade_tab;

    /// <summary>
    /// The grades in use, read from the premium table. Tabs and panels of other grades are left
    /// without init.
    /// </summary>
    private static IEnumerable<int> Grades =>
        ResourceManager.instance.get_tier_reward_premimum_data().Select(row => row.Tier_Grade);

    public void on_tier_grade_tab(int grade)
    {
        PlayEffect(EffectSoundClip.Btn_5);
        _current_tier_grade_tab = grade;
    }

    /// <summary>
    /// Other grades are skipped, as a panel refreshes itself when it is shown.
    /// </summary>
    public void update_contents_panel(int grade)
    {
        if (grade == _current_tier_grade_tab)
            _list_panel_tier_grade_panel[grade].update_list();
    }

    protected override void OnFirstFrame()
    {
        // The request is gone if the tab was left while this was loading.
        if (SceneMgr.instance.get_subscene_load_info(JexGlobal.SCENE_NAME_TIER_STEP_INFO)?.data
            is not TierStepInfoLoadInfo.Param asked)
            return;

        (_lobby, _selected_vtuber_id) = (asked.lobby, asked.selected_vtuber_id);
        init();
    }

    /// <summary>
    /// Without a lobby, Claim stops before it sends anything.
    /// </summary>
    protected override void OnDestroy() => (_is_play, _selected_vtuber_id, _lobby) = (false, -1, null);

    private void init()
    {
        ZKLobbySocketDelivery.onMissionRewardAck.Listen(this, ZKLobbySocketDelivery_onMissionRewardAck);

        // The login after an answer that was lost brings the step as paid. Only a claim's answer moves the list.
        ZKUserInfoManager.onUpdateUserInfo.Listen(
            this, () => _list_panel_tier_grade_panel[_current_tier_grade_tab].redraw_rows());

        _label_tier_title.Text = GameText(ZKTextId.TIER_SUBJECT_TIER);
        _label_normal_reward_title.Text = GameText(ZKTextId.TIER_STEP_REWARD_SUBJECT_NORMAL);
        _label_premium_reward_title.Text = GameText(ZKTextId.TIER_STEP_REWARD_SUBJECT_PREMIUM);
        // The panels need init before set_visible(true) below, because showing one scrolls to a
        // row, and the rows are made in init.
        init_tier_grade_tab();
        init_contents_panel();

        var grade = TierTracks.Of(_selected_vtuber_id).CurrentGrade;
        // Both are set to the same grade, so the coroutine sees no change; the first tab and panel
        // are therefore opened by hand here.
        _current_tier_grade_tab = _previous_tier_grade_tab = grade;
        _list_btn_tier_grade[grade].Choose(true);
        _list_btn_tier_grade[grade].MarkAsCurrent();
        _list_panel_tier_grade_panel[grade].set_visible(true);
        reposition_tier_grade_tab(grade);
        Run(set_enable_tier_grade_tab_panel());
    }

    private void init_tier_grade_tab()
    {
        foreach (var grade in Grades)
            _list_btn_tier_grade[grade].Offer(grade, on_tier_grade_tab);
    }

    private void init_contents_panel()
    {
        foreach (var grade in Grades)
            _list_panel_tier_grade_panel[grade].init(_selected_vtuber_id, grade, on_req_reward);
    }

    private void reposition_tier_grade_tab(int grade) =>
        _scrollview_btn_tier_grade.SpringTo(_scrollview_btn_tier_grade.OffsetOf(_list_btn_tier_grade[grade].Box, 0.1f));

    private IEnumerator<Wait> set_enable_tier_grade_tab_panel()
    {
        for (_is_play = true; _is_play;)
        {
            // Taken once per switch, so a tap during the wait can't mix two switches. Going from 1
            // to 3 with a tap on 4 in between, 3 is shown first and the next round goes from 3 to
            // 4.
            var (from, to) = (_previous_tier_grade_tab, _current_tier_grade_tab);
            if (from != to)
            {
                _list_btn_tier_grade[to].Choose(true);
                _list_btn_tier_grade[from].Choose(false);
                // The tab's highlight moves one frame before the panels are swapped.
                yield return Wait.Frame;
                _list_panel_tier_grade_panel[from].set_visible(false);
                _list_panel_tier_grade_panel[to].set_visible(true);
                _previous_tier_grade_tab = to;
            }

            yield return Wait.Frame;
        }
    }
}
