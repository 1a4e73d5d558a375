/*
 * Sends a claim for a step's reward and handles the answer. A tap reaches on_req_reward, which
 * picks the track and runs Claim as a coroutine; the answer comes back through
 * ZKLobbySocketDelivery_onMissionRewardAck. The two halves share _req_mission_id, which remembers
 * the tapped step.
 */
using Jex;
using ZKGame;
using ZKNet;
using ZKNet.ZKRewardData;
using ZKNet.ZKUserData;
using ZKUI.ZKLobby;
using static GlobalDefine;

namespace ZKUI.ZKTier;

// A claim names the first step of its track and grade: the server knows which step is next.
public sealed partial class TierStepInfo
{
    /// <summary>
    /// Shared by both tracks, so while one claim is out, a tap on either track is dropped.
    /// </summary>
    private readonly LobbyRequest _request = new();
    /// <summary>
    /// The tapped step while its claim is out, otherwise 0. The answer's arguments don't name the
    /// step.
    /// </summary>
    private int _req_mission_id;

    /// <summary>
    /// Slots other than the two tier tracks are ignored.
    /// </summary>
    public void on_req_reward(Mission_Slot_type slot, int step_id)
    {
        if (slot == Mission_Slot_type.Tier_Primium)
            request_tier_premium_reward(step_id);
        else if (slot == Mission_Slot_type.Tier)
            request_tier_normal_reward(step_id);
    }

    private void request_tier_normal_reward(int step_id) =>
        Run(Claim(Mission_Slot_type.Tier, Tier_reward_grade.Normal, step_id));

    private void request_tier_premium_reward(int step_id) =>
        Run(Claim(Mission_Slot_type.Tier_Primium, Tier_reward_grade.Premium, step_id));

    private IEnumerator<Wait> Claim(Mission_Slot_type slot, Tier_reward_grade track, int stepId)
    {
        var tables = ResourceManager.instance;
        if (_request.IsOut || _lobby is null || tables.get_tier_reward_data(stepId) is not { } step
            || tables.get_tier_reward_first_data(track, step.Tier_Grade) is not { } first)
            yield break;

        // Set before sending, because the answer's handler reads it. If step 12 is tapped and its
        // grade starts at 10 on that track, 10 is sent but 12 is kept here.
        _req_mission_id = stepId;
        yield return _request.Send(
            this, link => link.send_mission_reward_req(_selected_vtuber_id, slot, first.Id), _lobby.set_block);
        _req_mission_id = 0;
    }

    private void ZKLobbySocketDelivery_onMissionRewardAck(
        Request_Error error, int current_time, UserInfo_vtuber user_info, RewardInfo reward_info)
    {
        // The user's data is stored first, even on an error, so that what is drawn below uses the
        // new state.
        ZKUserInfoManager.instance.StoreAnswer(current_time, user_info);
        if (error == Request_Error.None)
            show_get_event_scene(_req_mission_id, reward_info);
        else
            _lobby?.Warn($"ERROR : {error}");

        // Runs after an error too. The panel is refreshed if its grade is still the chosen tab.
        if (ResourceManager.instance.get_tier_reward_data(_req_mission_id) is { } step)
            update_contents_panel(step.Tier_Grade);
    }

    private void show_get_event_scene(int step_id, RewardInfo reward)
    {
        if (ResourceManager.instance.get_tier_reward_data(step_id) is not { } step)
            return;

        // The table's price type decides how the reward is presented. For a box the item id is the
        // step's Price_Value; for other types the answer's reward goes on unchanged.
        if (step.PRICE_TYPE is Price_type.Gold or Price_type.Cash)
            reward.reward_type = Reward_type.Single;
        else if (step.PRICE_TYPE == Price_type.Box)
            (reward.reward_type, reward.item_id) = (Reward_type.Box, step.Price_Value);
        RewardGetLoadInfo.Open(_selected_vtuber_id, reward);
    }
}
