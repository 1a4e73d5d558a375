/*
 * Shows the current tutorial step as an icon, a speech with the reward, and an arrow to the place
 * where the mission is done. update_tutorial_ui redraws it all from Step and State and should be
 * called when either changes. An ongoing step speaks for a while and fades; a completed one keeps
 * its speech up until the next change. After the last step Retire takes the guide away for good.
 */
using Jex;
using ZKGame;
using ZKNet;
using static GlobalDefine;

namespace ZKUI;

// The icon, its speech and the arrows.
public sealed partial class LobbyTutorial
{
    private const float SpeechSeconds = 10;

    private readonly Button _btn_icon, _btn_info;
    private readonly Widget _guide, _obj_icon_open, _obj_icon_close, _obj_icon_gold, _obj_icon_cash, _tap_hint;
    private readonly Label _label_comment, _label_reward;
    private readonly Widget _arrow_home, _arrow_training, _arrow_dress, _arrow_bat, _arrow_shop, _arrow_menu;
    private Routine? _speech;
    private bool _hasTopBar = true;

    /// <summary>False once the last step is done.</summary>
    public bool IsGuiding => Step is not null;

    /// <summary>A retired guide stays away for the lobby's life, even if a later record names a step again.</summary>
    private bool IsRetired => !Node.IsActive;

    /// <summary>On a page without the top bar the guide moves up into its place.</summary>
    public void FollowTopBar(bool isShown)
    {
        _hasTopBar = isShown;
        PlaceGuide();
    }

    public void update_tutorial_ui()
    {
        if (IsRetired)
            return;

        if (Step is not { } step)
        {
            // Having no step isn't enough to retire: the user's id has to be past the last
            // mission's. With a last id of 30, 31 retires the guide and 30 leaves it as it is.
            if (ResourceManager.instance.get_last_tutorial_mission_data().Id < User.get_lobby_tutorial_id())
                Retire();
            return;
        }

        PlaceGuide();
        _btn_icon.IsShown = true;
        _label_comment.Text = MissionText.Describe(step.Desc, step.Mission_Count);
        _label_reward.Text = Grouped(step.Price_Value);
        _obj_icon_gold.IsShown = step.PRICE_TYPE == Price_type.Gold;
        // Any price that isn't gold is shown as cash.
        _obj_icon_cash.IsShown = !_obj_icon_gold.IsShown;
        _obj_icon_close.IsShown = State == Tutorial_state.Ongoing;

        // A speech with nothing to give lets taps through to the page beneath.
        _obj_icon_open.IsShown = _tap_hint.IsShown = _btn_info.TakesInput = State == Tutorial_state.Complete;
        if (State == Tutorial_state.Complete)
            ShowInfoFrame();
        else if (State == Tutorial_state.Ongoing)
            RestartInfoFrame();
        set_arrow(State == Tutorial_state.Ongoing ? step.MISSION_TYPE : Mission_type.None);
    }

    private void PlaceGuide()
    {
        // Without a lobby the tab compares as null, which differs from Shop, so the top bar alone
        // decides.
        var hasStream = _hasTopBar && _lobby?.current_tab_id != LobbyBottomTabId.Shop;
        _guide.Shifted(hasStream ? BesideTheSign : 0, _hasTopBar ? 0 : IntoTheTopBar);
    }

    private void Retire()
    {
        Hide();
        // While either is still out, the handlers stay on and the guide is merely hidden; a later
        // update_tutorial_ui comes back here to finish.
        if (_update.IsOut || _complete.IsOut)
            return;

        // These events are static, so a handler left on them would keep this object alive and go
        // on being called.
        ZKLobbySocketDelivery.onTutorialUpdateAck -= on_tutorial_ack;
        ZKLobbySocketDelivery.onTutorialCompleteAck -= on_tutorial_ack;
        ZKLobbySocketDelivery.onReviewPopupAck -= on_review_popup_ack;
        ZKUserInfoManager.onUpdateUserInfo -= on_update_user_info;
        this.Hidden();
    }

    private void Hide()
    {
        _speech?.Stop();
        _btn_icon.IsShown = _btn_info.IsShown = false;
        set_arrow(Mission_type.None);
    }

    private void ShowInfoFrame()
    {
        // Stops a running fade first, or it would go on lowering the alpha that is set back to 1
        // below.
        _speech?.Stop();
        (_btn_info.IsShown, _btn_info.Alpha) = (true, 1);
    }

    private void RestartInfoFrame()
    {
        ShowInfoFrame();
        _speech = Run(show_info_frame());
    }

    private IEnumerator<Wait> show_info_frame()
    {
        yield return Wait.Seconds(SpeechSeconds);
        // Fades over about a second. At 60 steps a second, alpha goes from 59/60 in frame 1 to
        // 1/60 in frame 59, and then the speech is hidden.
        for (var frame = 1; frame < World.StepsPerSecond; frame++)
        {
            _btn_info.Alpha = 1 - ((float)frame / World.StepsPerSecond);
            yield return Wait.Frame;
        }

        _btn_info.IsShown = false;
    }

    /// <summary>
    /// Sets every arrow on each call, so the arrow of an earlier mission goes out and
    /// Mission_type.None clears them all.
    /// </summary>
    private void set_arrow(Mission_type deed)
    {
        Point(_arrow_home, LobbyBottomTabId.Home, deed is Mission_type.Ingame_play or Mission_type.Ranking_cheer);
        Point(_arrow_training, LobbyBottomTabId.Training,
            deed is Mission_type.Training_complete or Mission_type.Pitch_stepup);
        Point(_arrow_dress, LobbyBottomTabId.Closet, deed is Mission_type.Dress_lvup);
        Point(_arrow_bat, LobbyBottomTabId.Bat_cache, deed is Mission_type.Bat_lvup or Mission_type.Bat_get);
        Point(_arrow_shop, LobbyBottomTabId.Shop, deed is Mission_type.Buy_box);
        _arrow_menu.IsShown = deed is Mission_type.Help_open or Mission_type.Account_link;

        void Point(Widget arrow, LobbyBottomTabId tab, bool isThere) =>
            arrow.IsShown = isThere && _lobby?.current_tab_id != tab;
    }
}
