/*
 * Sends the tutorial's three requests to the lobby and acts on their answers. The listeners set in
 * init store the time and the player's record, while each coroutine waits for its own request and
 * then reads how it went. A reward that was taken leads from show_get_event_scene to
 * on_event_finish, which may ask for a review, and a willing answer ends at the review link. Block
 * is handed to every request, so the lobby stays blocked while one of them is out.
 */
using ZKGame;
using ZKNet;
using ZKNet.ZKRewardData;
using ZKNet.ZKUserData;
using ZKTable;
using ZKUI.ZKLobby;
using static GlobalDefine;

namespace ZKUI;

// Reporting a step, taking its reward, and the question of a review.
public sealed partial class LobbyTutorial
{
    private readonly LobbyRequest _update = new(), _complete = new(), _review = new();
    private string _review_link_url = "";
    private InduceReviewPopup? _induce_review_popup;

    /// <summary>
    /// The time is taken from a refused answer too, but the record only from a successful one, so
    /// an error leaves the player's data as it was.
    /// </summary>
    private static void on_tutorial_ack(Request_Error error, int current_time, UserInfo_vtuber user_info)
    {
        TimeManager.instance.update_current_time(current_time);
        if (error == Request_Error.None)
            User.set_user_info(user_info);
    }

    private void on_review_popup_ack(Request_Error error, int current_time, UserInfo_vtuber user_info, string url)
    {
        on_tutorial_ack(error, current_time, user_info);
        _review_link_url = url;
    }

    private IEnumerator<Wait> send_tutorial_update_req(Tutorial_state state)
    {
        yield return _update.Send(this, lobby => lobby.send_tutorial_update_req(_selected_vtuber_id, state, 0), Block);

        // The check that sent this drew nothing, and no record has come to do so.
        if (_update.Failed)
            update_tutorial_ui();
    }

    private IEnumerator<Wait> send_tutorial_complete_req(Tutorial_MissionData step)
    {
        // The step comes from the caller, read before sending, because the answer's record may
        // already have moved Step on to the next one.
        yield return _complete.Send(this, lobby => lobby.send_tutorial_complete_req(_selected_vtuber_id), Block);
        if (_complete.Succeeded)
            show_get_event_scene(step);
    }

    private void show_get_event_scene(Tutorial_MissionData step)
    {
        var reward = new RewardInfo { reward_type = Reward_type.Single };
        // A step with Price_type.Gold and a value of 100 shows 100 gold and 0 cash; a type that is
        // neither shows 0 of both.
        reward.AddGoods(
            gold: step.PRICE_TYPE == Price_type.Gold ? step.Price_Value : 0,
            cash: step.PRICE_TYPE == Price_type.Cash ? step.Price_Value : 0);
        RewardGetLoadInfo.Open(_selected_vtuber_id, reward, on_event_finish);
    }

    private void on_event_finish()
    {
        // With no current step the comparison is with null, which also differs from Account_link,
        // so nothing is asked.
        if (User.get_induce_review_state() != Induce_review_state.None
            || Step?.MISSION_TYPE != Mission_type.Account_link)
            return;

        Discard(ref _induce_review_popup);
        _induce_review_popup = InduceReviewPopup.create(isWilling =>
        {
            _induce_review_popup?.destroy_popup();
            Run(send_review_popup_req(isWilling ? Induce_review_state.Ok : Induce_review_state.Cancel));
        });
    }

    private IEnumerator<Wait> send_review_popup_req(Induce_review_state answer)
    {
        yield return _review.Send(this, lobby => lobby.send_review_popup_req(answer, LoginPlatform.GPG), Block);
        if (_review.Succeeded && answer == Induce_review_state.Ok)
            go_write_review(_review_link_url);
    }

    // Taking a reward can report the next step at once, so two requests may overlap.
    private void Block(bool isOn) => _lobby?.set_block(isOn || _update.IsOut || _complete.IsOut || _review.IsOut);
}
