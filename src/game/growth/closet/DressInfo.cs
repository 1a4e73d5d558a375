/*
 * Shows one dress as a title row and two level rows, puts it on the lobby model, and carries out
 * requests to wear, like and upgrade it. Taps on the title row reach on_request, which sends them
 * to the server; the answers arrive at the three handlers that init registers, so init has to run
 * first. An upgrade takes longer: a popup confirms it, the request goes out, and the level-up
 * scene is then shown for a set time.
 */
using ZKNet;
using ZKNet.VTuberData;
using ZKNet.ZKUserData;
using ZKTable;
using static GlobalDefine;
using static Jex.JexGlobal;
using static ZKUI.ZKLobby.DressInfoTitleListItem;

namespace ZKUI.ZKLobby;

/// <summary>One dress, which she tries on meanwhile: the place to wear, raise and like it.</summary>
public sealed class DressInfo() : EquipmentPanel("dress_info")
{
    private readonly List<DressInfoListItem> _list_items = [];
    private DressInfoTitleListItem? _item_title;
    private DressUpgradePopup? _confirm_popup;
    private int _dress_unique_id;

    protected override EquipmentRow? Equipped => Dress.WornBy(_selected_vtuber_id).Row;

    private Dress Shown => new(_selected_vtuber_id, _dress_unique_id);

    public void init(int selected_vtuber_id, Lobby lobby)
    {
        Join(selected_vtuber_id, lobby);
        ZKLobbySocketDelivery.onDressLikeAck.Listen(this, ZKLobbySocketDelivery_onDressLikeAck);
        ZKLobbySocketDelivery.onDressUpgradeAck.Listen(this, ZKLobbySocketDelivery_onDressUpgradeAck);
        ZKLobbySocketDelivery.onDressWearAck.Listen(this, ZKLobbySocketDelivery_onDressWearAck);
    }

    public void set_visible(bool visible, int dress_unique_id)
    {
        // Closet passes 0 when hiding, so the id is taken only when showing. It is set before
        // Show, so that a refresh started there already reads the new dress.
        if (visible)
            _dress_unique_id = dress_unique_id;
        Show(visible);
    }

    public override void update_panel()
    {
        update_list_item();
        Lobby.get_lobby_model_manager().set_dress(_dress_unique_id);
        Lobby.get_lobby_model_manager().play_dress_ani();
        ChattingManager.instance.show_situation_msg(MSG_Situation_type.Dress_equip, _selected_vtuber_id);
    }

    public bool is_available_level(int level) => Shown.At(level) is not null;

    /// <summary>
    /// Wear and Like are sent at once. Upgrade only opens the popup, and a second tap does not
    /// stack another while one is open; at the top level NextRow is null and nothing happens.
    /// </summary>
    public void on_request(TitleRequest request)
    {
        // Taps made while the panel is busy are dropped, not queued.
        if (IsBusy)
            return;

        // The lambdas capture these locals, so they send the dress shown at the tap even if
        // _dress_unique_id changes before they run.
        var (vtuber, dress) = Shown;
        if (request == TitleRequest.Wear)
            Run(Request(lobby => lobby.send_dress_wear_req(vtuber, dress)));
        else if (request == TitleRequest.Like)
            Run(Request(lobby => lobby.send_dress_like_req(vtuber, dress, Check_like.Like)));
        else if (request == TitleRequest.Upgrade && Shown.NextRow is { } next)
            _confirm_popup ??= DressUpgradePopup.create(next.Id, Lobby, on_upgrade_confirm_popup_close);
    }

    /// <summary>
    /// Does nothing until update_list_item has made the title row.
    /// </summary>
    protected override void update_title() => _item_title?.update_title(_dress_unique_id);

    protected override void update_list_item()
    {
        var (vtuber, dress, level) = (_selected_vtuber_id, _dress_unique_id, Shown.Level);
        _item_title ??= DressInfoTitleListItem.create(0, vtuber, dress, Pager, _scrollview, _table, on_request, Lobby);
        _item_title.update_title(dress);
        // Shows the present level and the next: 3 and 4 for a dress at level 3, and 1 and 2 for
        // one that is not owned, since its level counts as 1. The rows are made on the first pass
        // and reused afterwards.
        for (var row = 0; row < 2; row++)
        {
            if (row == _list_items.Count)
            {
                _list_items.Add(
                    DressInfoListItem.create(row + 1, vtuber, dress, level + row, Pager, _scrollview, _table));
            }

            _list_items[row].update_list_item(dress, level + row);
        }

        // At the top level the second row finds no table data and keeps its old content, so the
        // flag from is_available_level is what tells that there is no next level to show.
        ShowWhatIsNext(_list_items[0], _list_items[1], Shown.Entry is not null, is_available_level(level + 1),
            EquipmentText.HowToGetDress);
    }

    /// <summary>
    /// The popup is handed the lobby when it is made, so the panel discards it itself if it is
    /// still open.
    /// </summary>
    protected override void OnDestroy() => Discard(ref _confirm_popup);

    private void on_upgrade_confirm_popup_close(bool is_ok)
    {
        // Done for either answer, because on_request opens a new popup only while this field is
        // null.
        Discard(ref _confirm_popup);
        if (!is_ok)
            return;

        var (vtuber, dress) = Shown;
        // Worked out before sending, as the level in the player's record may have risen by the
        // time the scene is requested. From level 3 this names level 4; the same sum done after
        // the rise would name level 5.
        var reached = Shown.IdAt(Shown.Level + 1);
        Run(Request(lobby => lobby.send_dress_upgrade_req(vtuber, dress), () => show_level_up_event_scene(reached)));
    }

    /// <param name="dress_id">The item id of the level just reached.</param>
    private void show_level_up_event_scene(int dress_id) => SceneMgr.instance.addSubScene(
        new DressLevelUpLoadInfo(new(_selected_vtuber_id, dress_id)), on_finish_level_up_scene_load);

    private void on_finish_level_up_scene_load() => Run(check_level_up_scene_close_time());

    /// <summary>
    /// Starts once the scene has loaded and removes it after the same constant from which
    /// DressLevelUp takes its own length.
    /// </summary>
    private IEnumerator<Wait> check_level_up_scene_close_time()
    {
        yield return Wait.Seconds(DressLevelUp.SecondsListed);
        EndCelebration(SCENE_NAME_LOBBY_CLOSET_DRESS_LEVEL_UP);
    }

    private void ZKLobbySocketDelivery_onDressWearAck(
        Request_Error error, int current_time, UserInfo_vtuber user_info) =>
        ShowEquipAnswer(error, current_time, user_info);

    private void ZKLobbySocketDelivery_onDressLikeAck(
        Request_Error error, int current_time, UserInfo_vtuber user_info, int next_update_time, int next_reset_time,
        List<VTuberInfo> vtuber_list) =>
        StoreLikeAnswer(error, current_time, user_info, next_update_time, next_reset_time, vtuber_list);

    private void ZKLobbySocketDelivery_onDressUpgradeAck(
        Request_Error error, int current_time, UserInfo_vtuber user_info) =>
        TakeAnswer(error, current_time, user_info,
            Request_Error.Not_enough_cash, Request_Error.Not_enough_gold, Request_Error.Satisfy_have_not_the_condition);
}
