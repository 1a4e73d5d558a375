/*
 * Shows one daily mission with its progress, prizes and time to the reset, and offers either the
 * claim or the swap. create wires the buttons once and calls update_list_item, which stores slot
 * and id and redraws. update_ui joins two sources: the design table by mission id, and the
 * player's progress by slot. From these it derives the reward state that decides which buttons
 * appear.
 */
using Jex;
using ZKGame;
using static GlobalDefine;

namespace ZKUI.ZKLobby;

/// <summary>One of the day's missions. While it runs, a video swaps it for another, once.</summary>
public sealed partial class DailyMissionListItem : MissionRow
{
    private readonly Sprite _icon_deed;
    private readonly ClaimFace _face;
    private readonly Label _label_cash_count, _label_gold_count, _label_mission_count, _label_mission_desc;
    private readonly Label _label_btn_reset_ads, _label_reset_time;
    private readonly ProgressBar _progress_mission;
    private readonly Button _btn_reset_ads;
    private readonly TimeLeft _reset = new();
    private Action? _callback_reset_time;

    /// <summary>
    /// The values mirror MissionRewardButton.State, which makes the plain cast in
    /// set_btn_reward_state valid.
    /// </summary>
    public enum RewardState
    {
        Normal = MissionRewardButton.State.Normal,
        Enable = MissionRewardButton.State.Enable,
        Disable = MissionRewardButton.State.Disable,
    }

    public int daily_mission_id { get; private set; }

    public int daily_mission_slot { get; private set; }

    public static DailyMissionListItem create(
        int list_num, int selected_vtuber_id, int daily_mission_slot, int daily_mission_id, ScrollView scrollview,
        Node parent, Action<Mission_Slot_type, int>? callback_req_reward,
        Action<Mission_Slot_type, int>? callback_req_reset, Action? callback_reset_time)
    {
        var row = Create<DailyMissionListItem>(JexGlobal.PREFAB_LISTITEM_MISSION_POPUP_DAILY_MISSION,
            $"{list_num}_{daily_mission_id}", selected_vtuber_id, scrollview, parent);
        row._callback_reset_time = callback_reset_time;
        // The handlers read the id from the row at the click, not from create's argument, so after
        // a swap or reuse they send the mission now shown.
        row._face._btn_enable.Clicked +=
            () => Claim(callback_req_reward, Mission_Slot_type.Daily, row.daily_mission_id);
        row._btn_reset_ads.Clicked += () =>
        {
            PlayEffect(EffectSoundClip.Btn_5);
            callback_req_reset?.Invoke(Mission_Slot_type.Daily, row.daily_mission_id);
        };
        row.update_list_item(daily_mission_slot, daily_mission_id);
        return row;
    }

    public void update_list_item(int slot, int id)
    {
        (daily_mission_slot, daily_mission_id) = (slot, id);
        update_ui();
    }

    private void update_ui()
    {
        var row = ResourceManager.instance.get_mission_daily_data(daily_mission_id);
        var entry = ZKUserInfoManager.instance.get_user_character_info(_selected_vtuber_id)?.list_daily_mission
            .Find(daily => daily.slot == daily_mission_slot);
        // Both halves are needed; with either missing the row hides and nothing below runs.
        set_visible(row is not null && entry is not null);
        if (row is null || entry is null)
            return;

        _icon_deed.Picture = new Sticker(IconOf(row.MISSION_TYPE));
        _label_mission_desc.Text = MissionText.Describe(row.Desc, row.Mission_Count);
        _label_gold_count.Text = Goods.Count(row.Price_Value1);
        _label_cash_count.Text = Goods.Count(row.Price_Value2);
        // Capped at the goal: a count of 7 for a goal of 5 shows as 5 of 5, and the equality test
        // below still finds it done.
        var done = Math.Min(entry.current_value, row.Mission_Count);
        ShowProgress(_progress_mission, _label_mission_count, done, row.Mission_Count);
        // A reward already taken wins over a full count, otherwise a claimed mission would offer
        // its button again.
        set_btn_reward_state(
            entry.is_reward ? RewardState.Disable : done == row.Mission_Count ? RewardState.Enable : RewardState.Normal,
            entry.reset_count);
        _reset.Start(this, _label_reset_time, NextReset, _callback_reset_time);
    }

    private void set_btn_reward_state(RewardState state, int reset_count)
    {
        _face.Show((MissionRewardButton.State)state, GameText(ZKTextId.MISSION_ING));
        // The swap needs an unfinished mission with no reset yet, so it disappears after one swap
        // or once the goal is met.
        _btn_reset_ads.IsShown = state == RewardState.Normal && reset_count <= 0;
        _label_btn_reset_ads.Text = GameText(ZKTextId.RESET);
    }
}
