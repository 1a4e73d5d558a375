/*
 * Shows the player's name and the character's likes and subscribers, and opens the buff and
 * mission popups. create spawns the row and calls init, which stores the character and lobby,
 * hooks the buttons and fills the texts; update_title reads them afresh whenever the owner asks,
 * as Home does in update_panel. Both buttons share one popup field, so opening either popup
 * discards the one before. Closing a popup also counts the finished missions again.
 */
using Jex;
using ZKGame;
using static GlobalDefine;

namespace ZKUI.ZKLobby;

/// <summary>The channel's name plate, with the buffs and the missions. It heads the lists of several tabs.</summary>
public sealed partial class LobbyHomeTitleListItem : Component
{
    // The buttons lie inside the row, so this one serves them too.
    private readonly UIDragScrollView_Ex _list_item_drag_scrollview = new();
    private readonly Label _label_title, _label_like_count, _label_subscriber_count;
    private readonly Button _btn_buff_info, _btn_mission_info;
    private readonly Label _label_btn_buff_info, _label_mission_info, _label_mission_complete_count;
    private readonly Widget _mission_complete_enable_widget;
    private int _selected_vtuber_id;
    /// <summary>
    /// Holds whichever of the two popups is open.
    /// </summary>
    private PopupBase? _obj_popup;

    /// <summary>The lobby that the row's popups belong to.</summary>
    public Lobby? Lobby { get; private set; }

    public static LobbyHomeTitleListItem create(
        int list_num, int vtuber_id, Lobby lobby, ScrollView horizontal, ScrollView vertical, Node parent)
    {
        var row = Spawn<LobbyHomeTitleListItem>(JexGlobal.PREFAB_LISTITEM_LOBBY_HOME_TITLE, parent);
        row.Named($"{list_num}_Lobby_title").init(vtuber_id, lobby, horizontal, vertical);
        return row;
    }

    /// <summary>
    /// Refreshes texts, counters and badge without hooking the buttons again, so it can be called
    /// as often as needed.
    /// </summary>
    public void update_title() => init_ui();

    public void init_ui()
    {
        var player = ZKUserInfoManager.instance;
        var character = player.get_user_character_info(_selected_vtuber_id);
        _label_btn_buff_info.Text = GameText(ZKTextId.BUFF_CHECK);
        _label_title.Text = player.get_user_name();
        // A character without user data shows zeros.
        _label_like_count.Text = Grouped(character?.likes ?? 0);
        _label_subscriber_count.Text = Grouped(character?.subscriber ?? 0);
        // With an empty buff list there is nothing to check, so the button goes.
        _btn_buff_info.IsShown = player.get_user_character_buff_list(_selected_vtuber_id) is not [];
        set_mission_complete_icon();
        _label_mission_info.Text = GameText(ZKTextId.MISSION_POPUP_TITLE);
    }

    public void on_btn_buff_info()
    {
        // Goes before the assignment, which would otherwise drop the reference to a popup that is
        // still open.
        Discard(ref _obj_popup);
        PlayEffect(EffectSoundClip.Btn_1);
        _obj_popup = BuffCheckPopup.ForCharacter(_selected_vtuber_id, on_obj_popup_close);
    }

    public void on_btn_mission_info()
    {
        Discard(ref _obj_popup);
        PlayEffect(EffectSoundClip.Btn_1);
        // Without a lobby the earlier popup is still closed and the sound played, but no new one
        // opens.
        if (Lobby is not null)
            _obj_popup = MissionPopup.create(_selected_vtuber_id, Lobby, on_obj_popup_close);
    }

    /// <summary>
    /// An open popup would call back into a row that is gone.
    /// </summary>
    protected override void OnDestroy() => Discard(ref _obj_popup);

    private void init(int vtuber_id, Lobby lobby, ScrollView horizontal, ScrollView vertical)
    {
        (_selected_vtuber_id, Lobby) = (vtuber_id, lobby);
        _list_item_drag_scrollview._horizonScrollView = horizontal;
        _list_item_drag_scrollview._verticalScrollview = vertical;
        // Each call would add the handlers again, so init runs once for a row, from create.
        _btn_buff_info.Clicked += on_btn_buff_info;
        _btn_mission_info.Clicked += on_btn_mission_info;
        init_ui();
    }

    private void set_mission_complete_icon()
    {
        // The count depends on the current time as well as on the character, so it is worked out
        // anew on each call. Without character data it is 0, which hides the badge; 3 shows it
        // with "3".
        var count = ZKUserInfoManager.instance.get_user_character_info(_selected_vtuber_id) is { } character
            ? MissionBadge.Count(ResourceManager.instance.Tables, character, TimeManager.instance.current_time)
            : 0;
        _mission_complete_enable_widget.IsShown = count > 0;
        _label_mission_complete_count.Text = $"{count}";
    }

    private void on_obj_popup_close()
    {
        // Just the badge is refreshed here; the other texts wait for update_title.
        set_mission_complete_icon();
        Discard(ref _obj_popup);
    }
}
