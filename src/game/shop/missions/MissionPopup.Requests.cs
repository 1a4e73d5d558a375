/*
 * Sends the mission popup's claims and swaps and handles the answers. Rows call on_req_reward or
 * on_reset_mission; a swap first plays a video and goes on only if that succeeds. Both paths meet
 * in Send, which notes the request in _req_info and lets one out at a time. Both answers meet in
 * on_reward_ack, which stores the new data, shows a prize if there is one and redraws the list.
 */
using Jex;
using ZKGame;
using ZKNet;
using ZKNet.ZKRewardData;
using ZKNet.ZKUserData;
using static GlobalDefine;

namespace ZKUI.ZKLobby;

// Claiming a reward, and swapping a mission for a video.
public sealed partial class MissionPopup
{
    private readonly LobbyRequest _request = new();
    /// <summary>
    /// These two hold the mission to swap while the video plays, since the video's result doesn't
    /// name it.
    /// </summary>
    private Mission_Slot_type _reset_mission_type;
    private int _reset_mission_id;
    private MissionRequsetInfo? _req_info;

    protected override bool IsWaiting => _request.IsOut;

    public void on_req_reward(Mission_Slot_type mission_slot_type, int mission_id)
    {
        if (mission_slot_type == Mission_Slot_type.Daily)
            request_daily_mission_reward(mission_id);
        else
            request_mission_reward(mission_slot_type, mission_id);
    }

    public void on_reset_mission(Mission_Slot_type mission_slot_type, int mission_id)
    {
        (_reset_mission_type, _reset_mission_id) = (mission_slot_type, mission_id);
        _lobby?.ShowVideo(on_video_ads_for_daily_mission_reset);
    }

    private void on_video_ads_for_daily_mission_reset(VideoAdsManager.VideoAdsResult result)
    {
        // Any other result ends the swap without a request, and the mission stays.
        if (result == VideoAdsManager.VideoAdsResult.Success)
            request_mission_reset(_reset_mission_type, _reset_mission_id);
    }

    private void request_daily_mission_reward(int mission_id) => Send(new(Mission_Slot_type.Daily, mission_id),
        lobby => lobby.send_daily_mission_reward_req(_selected_vtuber_id, mission_id));

    private void request_mission_reward(Mission_Slot_type mission_slot_type, int mission_id)
    {
        // The server knows a chain by its first step.
        var id = mission_slot_type == Mission_Slot_type.DailyReward
            ? ResourceManager.instance.get_daily_reward_first_data().Id
            : mission_id;
        // The two ids differ for a gift chain: the server gets the first step, while _req_info
        // keeps the clicked step, from which show_get_event_scene finds the right box.
        Send(new(mission_slot_type, mission_id),
            lobby => lobby.send_mission_reward_req(_selected_vtuber_id, mission_slot_type, id));
    }

    private void request_mission_reset(Mission_Slot_type mission_slot_type, int mission_id) =>
        Send(new(mission_slot_type, mission_id),
            lobby => lobby.send_mission_reset_req(_selected_vtuber_id, mission_id));

    private void Send(MissionRequsetInfo info, Func<ZKLobbySocketDelivery, bool> send)
    {
        // The video's result may come after the popup has closed, so openness is checked here, at
        // sending, along with any request still out.
        if (_request.IsOut || !IsOpen || _lobby is null)
            return;

        _req_info = info;
        _request.Send(this, send, _lobby.set_block);
    }

    /// <summary>
    /// A swap brings no reward, and the null keeps the prize scene from showing.
    /// </summary>
    private void on_reset_ack(Request_Error error, int current_time, UserInfo_vtuber user_info) =>
        on_reward_ack(error, current_time, user_info, null);

    private void on_reward_ack(Request_Error error, int current_time, UserInfo_vtuber user_info, RewardInfo? reward)
    {
        ZKUserInfoManager.instance.StoreAnswer(current_time, user_info);
        // The answer is tied to a click only if a request is out, has its answer and was noted;
        // otherwise the data is still stored and drawn, without a warning or prize.
        if (_request is { IsOut: true, HasAnswer: true } && _req_info is { } asked)
        {
            // Cleared on success and error alike, so one request can't reveal its prize twice.
            _req_info = null;
            if (error != Request_Error.None)
                _lobby?.Warn($"ERROR - purchase shop item request : {error}");
            else if (reward is not null)
                show_get_event_scene(asked, reward);
        }

        update_list_item();
    }

    private void show_get_event_scene(MissionRequsetInfo req_info, RewardInfo reward_info)
    {
        var (tables, id) = (ResourceManager.instance, req_info.req_mission_id);
        // Gifts and the daily clear look up their box in the tables. Other slot types, Daily among
        // them, and ids missing from the tables use the default Prize; reward_info goes to Reveal
        // in every case.
        var prize = req_info.req_mission_slot_type switch
        {
            Mission_Slot_type.DailyReward when tables.get_daily_reward_data(id) is { } gift =>
                Prize.get_price_type_value(_selected_vtuber_id, Price_type.Box, gift.Box_Control_Id),
            Mission_Slot_type.DailyClear when tables.get_mission_special_data(id) is { } special =>
                new Prize(Price_type.Box, special.Price_Value),
            _ => default,
        };
        prize.Reveal(_selected_vtuber_id, reward_info);
    }

    /// <summary>The button that a request came from.</summary>
    public sealed record MissionRequsetInfo(Mission_Slot_type req_mission_slot_type, int req_mission_id);
}
