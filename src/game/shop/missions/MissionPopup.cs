/*
 * Builds the mission popup of one character as a scrolling list of three titled sections, whose
 * rows are created once and afterwards refreshed in place. create opens the popup and calls init,
 * which registers the listeners for server answers, stores the character and then builds the rows.
 * When the user info changes, update_list_item reads the missions again from ZKUserInfoManager and
 * hands them to the existing rows.
 */
using Jex;
using ZKGame;
using ZKNet;
using static GlobalDefine;

namespace ZKUI.ZKLobby;

/// <summary>A character's special mission, chain of daily gifts and daily missions.</summary>
public sealed partial class MissionPopup() : ScrollingPopup(Tone.Violet, listHeight: 924)
{
    /// <summary>
    /// Refreshes look a row up by its daily_mission_slot, not by its position, so the server's list
    /// may come in another order.
    /// </summary>
    private readonly List<DailyMissionListItem> _list_item_daily_mission = [];
    private int _selected_vtuber_id;
    private Lobby? _lobby;
    private SpecialMssionListItem? _list_item_special_mission;
    private DailyRewardListItem? _list_item_daily_reward;

    public static MissionPopup create(int selected_vtuber_id, Lobby lobby, Action? callback) =>
        Open<MissionPopup>(JexGlobal.ZKPOPUP_MISSION, popup => popup.init(selected_vtuber_id, lobby, callback));

    /// <summary>The new day's missions come with the server's next answer.</summary>
    public static void on_reset_time()
    {
    }

    private void init(int selected_vtuber_id, Lobby lobby, Action? callback)
    {
        ZKLobbySocketDelivery.onMissionRewardAck.Listen(this, on_reward_ack);
        ZKLobbySocketDelivery.onDailyMissionRewardAck.Listen(this, on_reward_ack);
        ZKLobbySocketDelivery.onMissionResetAck.Listen(this, on_reset_ack);

        // After a lost link, only the next login tells whether a claim went through.
        ZKUserInfoManager.onUpdateUserInfo.Listen(this, update_list_item);
        (_selected_vtuber_id, _lobby) = (selected_vtuber_id, lobby);
        Begin(GameText(ZKTextId.MISSION_POPUP_TITLE), callback);
        // Reads _selected_vtuber_id and _lobby's companion state set above, so it has to come
        // after the assignment.
        init_list_item();
    }

    private void init_list_item()
    {
        // Titles and rows draw from the same counter: the first title takes 0, the special mission
        // 1, and the first daily mission 5.
        var (vtuber, list, number) = (_selected_vtuber_id, _table.Node, 0);
        Title(ZKTextId.MISSION_SPECIAL_MISSION_TITLE, Tone.Pink, Icons.Crown);
        _list_item_special_mission =
            SpecialMssionListItem.create(number++, vtuber, SpecialMissionId(), _scrollview, list, on_req_reward);

        Title(ZKTextId.MISSION_DAILY_REWARD_TITLE, Tone.Gold, Icons.Bag);
        _list_item_daily_reward =
            DailyRewardListItem.create(number++, vtuber, _scrollview, list, on_req_reward, on_reset_time);

        Title(ZKTextId.MISSION_DAILY_MISSION_TITLE, Tone.Blue, Icons.Mission);
        // For an unknown character the list is empty, and the section keeps just its title.
        foreach (var daily in ZKUserInfoManager.instance.get_user_character_info(vtuber)?.list_daily_mission ?? [])
        {
            _list_item_daily_mission.Add(DailyMissionListItem.create(number++, vtuber, daily.slot, daily.id,
                _scrollview, list, on_req_reward, on_reset_mission, on_reset_time));
        }

        void Title(int text, Tone tone, Painting icon) =>
            MissionTitleListItem.create(number++, GameText(text), _scrollview, list).Decorate(tone, icon);
    }

    /// <summary>
    /// Adds and removes no rows. A daily mission whose slot has no row is skipped, and a row whose
    /// slot has left the list keeps its last content.
    /// </summary>
    private void update_list_item()
    {
        _list_item_special_mission?.update_init(SpecialMissionId());
        _list_item_daily_reward?.update_list_item();
        var character = ZKUserInfoManager.instance.get_user_character_info(_selected_vtuber_id);
        foreach (var daily in character?.list_daily_mission ?? [])
        {
            _list_item_daily_mission.Find(row => row.daily_mission_slot == daily.slot)
                ?.update_list_item(daily.slot, daily.id);
        }
    }

    /// <summary>
    /// Gives 0 when the character or its DailyClear mission is missing.
    /// </summary>
    private int SpecialMissionId() => MissionRow.InSlot(_selected_vtuber_id, Mission_Slot_type.DailyClear)?.id ?? 0;
}
