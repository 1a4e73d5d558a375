/*
 * Decides when the current tutorial step is done and when its reward may be taken. Step and State
 * are read afresh from the user info at each use, so no copy here can go stale. A step ends either
 * because on_update_user_info finds it done in the record, or because a check_complete method
 * reports a deed; both send the same update request. Once the state is Complete, a tap sends the
 * request for the reward. Call init first, since the requests use the VTuber id that it stores.
 */
using Jex;
using ZKGame;
using ZKNet;
using ZKTable;
using ZKUI.ZKLobby;
using static GlobalDefine;

namespace ZKUI;

/// <summary>
/// The guide through a new player's first steps. It notices when a step is done, tells the server, and hands over the
/// reward at a tap.
/// </summary>
public sealed partial class LobbyTutorial : Component
{
    private Lobby? _lobby;
    private int _selected_vtuber_id;

    private static ZKUserInfoManager User => ZKUserInfoManager.instance;

    private static Tutorial_MissionData? Step =>
        ResourceManager.instance.get_tutorial_mission_data(User.get_lobby_tutorial_id());

    private static Tutorial_state State => User.get_lobby_tutorial_state();

    private static bool IsLinked => User.get_config_info().platform_type is LoginPlatform.GPG or LoginPlatform.IOS;

    public static void go_write_review(string review_link_url) => WebPages.Open(review_link_url);

    public void init(Lobby lobby, int vtuber_id)
    {
        ZKLobbySocketDelivery.onTutorialUpdateAck.Listen(this, on_tutorial_ack);
        ZKLobbySocketDelivery.onTutorialCompleteAck.Listen(this, on_tutorial_ack);
        ZKLobbySocketDelivery.onReviewPopupAck.Listen(this, on_review_popup_ack);
        ZKUserInfoManager.onUpdateUserInfo.Listen(this, on_update_user_info);
        (_lobby, _selected_vtuber_id) = (lobby, vtuber_id);
        _btn_icon.Clicked += on_btn_icon;
        _btn_info.Clicked += on_btn_info;
        Hide();
        // Judges the record already held, so a step that was finished earlier is reported without
        // waiting for the next change.
        on_update_user_info();
    }

    public void on_update_user_info()
    {
        // Without a step this is false and the else branch below draws. Account_link is judged by
        // the platform in the config, other steps by the player's record.
        var isDone = Step is { } step && State != Tutorial_state.Complete
            && (step.MISSION_TYPE == Mission_type.Account_link
                ? IsLinked
                : TutorialRules.IsShownDone(step, User.user_info));
        if (isDone && !_update.IsOut)
            Run(send_tutorial_update_req(Tutorial_state.Complete));
        else
            update_tutorial_ui();
    }

    public void check_complete_buy_box() => Report(Mission_type.Buy_box);

    public void check_complete_ranking_cheer() => Report(Mission_type.Ranking_cheer);

    public void check_complete_help_open() => Report(Mission_type.Help_open);

    /// <summary>
    /// True means that the player is linked, a step exists and no update was out. Report still
    /// checks the step's kind and state, so true alone does not mean that a request was sent.
    /// </summary>
    public bool check_complete_account_link()
    {
        if (!IsLinked || Step is null || _update.IsOut)
            return false;

        Report(Mission_type.Account_link);
        return true;
    }

    public void on_btn_icon()
    {
        if (State == Tutorial_state.Complete && _btn_info.IsShown)
            on_btn_info();
        else
            RestartInfoFrame();
    }

    public void on_btn_info()
    {
        // The check of _complete keeps a second tap from asking twice while the first request is
        // out.
        if (State == Tutorial_state.Complete && !_complete.IsOut && Step is { } step)
            Run(send_tutorial_complete_req(step));
    }

    protected override void OnDestroy() => Discard(ref _induce_review_popup);

    private void Report(Mission_type deed)
    {
        // During an ongoing Buy_box step, check_complete_buy_box sends an update and
        // check_complete_help_open does nothing.
        if (!IsRetired && Step?.MISSION_TYPE == deed && State == Tutorial_state.Ongoing && !_update.IsOut)
            Run(send_tutorial_update_req(Tutorial_state.Complete));
    }
}
