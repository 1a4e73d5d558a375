/*
 * Shows the mission whose progress is the number of daily missions cleared, with its description,
 * bar and claim button. create connects the button once and then calls update_init, which also
 * serves the later refreshes. Target and reward come from the resource table, while the progress
 * comes from the character's user info.
 */
using Jex;
using static GlobalDefine;
using static ZKUI.ZKLobby.MissionRewardButton;

namespace ZKUI.ZKLobby;

/// <summary>The mission that counts cleared daily missions.</summary>
public sealed class SpecialMssionListItem : MissionRow
{
    private readonly MissionRewardButton _btn_reward;
    private readonly ProgressBar _progress_mission;
    private readonly Label _label_mission_count, _label_mission_desc;
    private int _special_mission_id;

    public SpecialMssionListItem() => Frame(Row(12,
            Column(6,
                _label_mission_desc = Line().TypeSize(21).Left().High(40),
                _progress_mission = Gauge(Tone.Pink, 32).Holding(_label_mission_count = Caption(size: 21))).Grow(),
            _btn_reward = new MissionRewardButton(Axis.Horizontal))
        .OnCard(Tone.Pink, padding: 10));

    public static SpecialMssionListItem create(
        int list_num, int selected_vtuber_id, int special_mission_id, ScrollView scrollview, Node parent,
        Action<Mission_Slot_type, int>? callback)
    {
        var row = Create<SpecialMssionListItem>(JexGlobal.PREFAB_LISTITEM_MISSION_POPUP_SPECIAL_MISSION,
            $"{list_num}_{special_mission_id}", selected_vtuber_id, scrollview, parent);
        // Connected here and not in update_init, or each refresh would add one more claim per
        // click. The handler reads the row's field, not the parameter, so it claims the mission
        // shown now.
        row._btn_reward.Face._btn_enable.Clicked +=
            () => Claim(callback, Mission_Slot_type.DailyClear, row._special_mission_id);
        row.update_init(special_mission_id);
        return row;
    }

    public void update_init(int special_mission_id)
    {
        _special_mission_id = special_mission_id;
        update_ui();
    }

    private void update_ui()
    {
        var row = ResourceManager.instance.get_mission_special_data(_special_mission_id);
        // Set in both directions, so a row hidden for want of table data comes back once a later
        // id has some.
        set_visible(row is not null);
        if (row is null)
            return;

        var cleared = InSlot(_selected_vtuber_id, Mission_Slot_type.DailyClear)?.current_value ?? 0;
        // With a target of 5, a count of 4 gives Normal with the in-progress caption, and 5 or
        // more gives Enable.
        _btn_reward.set_reward_type(cleared >= row.Daily_Clear_Count ? State.Enable : State.Normal,
            row.PRICE_TYPE, row.Price_Value, GameText(ZKTextId.MISSION_ING));
        ShowProgress(_progress_mission, _label_mission_count, cleared, row.Daily_Clear_Count);
        _label_mission_desc.Text = MissionText.Describe(row.Desc, row.Daily_Clear_Count);
    }
}
