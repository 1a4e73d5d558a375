/*
 * Shows the day's gifts in a row and opens the next one when its waiting time ends. The
 * constructor makes one button per step of the design table, and create wires each click to its
 * step id. update_list_item compares every step with the chain's current_value to mark it taken,
 * next or locked. Two clocks run: _wait for the next gift and _reset for the day.
 */
using Jex;
using ZKTable;
using static GlobalDefine;
using static ZKUI.ZKLobby.MissionRewardButton;

namespace ZKUI.ZKLobby;

/// <summary>The day's chain of gifts, each of which can be taken some time after the one before.</summary>
public sealed class DailyRewardListItem : MissionRow
{
    private readonly List<DailyRewardData> _steps = DesignTables.Shared.get_daily_reward_data();
    private readonly List<MissionRewardButton> _list_btn_reward;
    private readonly Label _label_reset_time;
    private readonly TimeLeft _reset = new(), _wait = new();
    private Action? _callback_reset_time;

    public DailyRewardListItem()
    {
        // Built in step order, because the Zip calls below pair steps and buttons by position.
        _list_btn_reward = _steps.ConvertAll(step => new MissionRewardButton(Axis.Vertical).Named($"gift_{step.Id}"));

        // The clock stands on the heading above.
        Frame(Cells(_steps.Count, 5, _list_btn_reward).OnCard(padding: 8).Holding(
            Chip(Colour.White, TimeLeft.Clocked(_label_reset_time = Note().In(Tone.Gold.Dark))).High(34)
                .At(Anchor.TopRight, 8, -50)));
    }

    public static DailyRewardListItem create(
        int list_num, int selected_vtuber_id, ScrollView scrollview, Node parent,
        Action<Mission_Slot_type, int>? callback_req_reward, Action? callback_reset_time)
    {
        var row = Create<DailyRewardListItem>(JexGlobal.PREFAB_LISTITEM_MISSION_POPUP_DAILY_REWARD,
            $"{list_num}_{Mission_Slot_type.DailyReward}", selected_vtuber_id, scrollview, parent);
        row._callback_reset_time = callback_reset_time;
        // Each handler captures its own step, so a click sends that gift's id.
        foreach (var (step, button) in row._steps.Zip(row._list_btn_reward))
            button.Face._btn_enable.Clicked += () => Claim(callback_req_reward, Mission_Slot_type.DailyReward, step.Id);
        row.update_list_item();
        return row;
    }

    public void update_list_item()
    {
        // Stopped first, as a wait left from the last redraw could later enable a gift that has
        // since been taken.
        _wait.Stop();
        var chain = InSlot(_selected_vtuber_id, Mission_Slot_type.DailyReward);
        set_visible(chain is not null);
        if (chain is null)
            return;

        foreach (var (step, button) in _steps.Zip(_list_btn_reward))
        {
            var (type, value) = Prize.get_price_type_value(_selected_vtuber_id, Price_type.Box, step.Box_Control_Id);
            // current_value is the id of the next gift. At 3, steps 1 and 2 are taken, 3 waits and
            // 4 onwards show a lock.
            button.set_reward_type(step.Id < chain.current_value ? State.Disable : State.Normal, type, value, "");
            button.Face.ShowLock(step.Id > chain.current_value);
            if (step.Id == chain.current_value)
            {
                // The countdown is written into the gift's own note, and at its end the claim
                // button takes the note's place. With current_value past the last step no wait
                // starts.
                _wait.Start(this, button.Face._label_normal_state, chain.next_reset_time,
                    () => button.set_reward_type(State.Enable, type, value, ""));
            }
        }

        _reset.Start(this, _label_reset_time, NextReset, _callback_reset_time);
    }
}
