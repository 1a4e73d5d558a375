/*
 * Shows one bat of the selected VTuber with its present and next level, and sends the requests to
 * obtain, raise, equip or rate it. init has to come first, as it joins the lobby and listens for
 * the server's answers; set_visible then picks the bat. update_panel fills the rows and has her
 * swing that bat. A tap in the title row arrives in on_request, which sends the request, and the
 * answer comes back through one of the three Ack handlers. Obtaining and raising also hand over an
 * action that opens an event scene, which ends in EndCelebration.
 */
using ZKNet;
using ZKNet.VTuberData;
using ZKNet.ZKUserData;
using ZKTable;
using static GlobalDefine;
using static Jex.JexGlobal;
using static ZKUI.ZKLobby.BatInfoTitleListItem;
using static ZKUI.ZKLobby.LobbyModelManager;

namespace ZKUI.ZKLobby;

/// <summary>One bat, which she swings meanwhile: the place to obtain, raise, equip and like it.</summary>
public sealed class BatInfo() : EquipmentPanel("bat_info")
{
    private readonly List<BatInfoListItem> _list_items = [];
    /// <summary>
    /// Made on the first fill, so update_title does nothing before that.
    /// </summary>
    private BatInfoTitleListItem? _item_title;
    private int _bat_unique_id;

    protected override EquipmentRow? Equipped => Bat.EquippedBy(_selected_vtuber_id).Row;

    private Bat Shown => new(_selected_vtuber_id, _bat_unique_id);

    /// <summary>
    /// A bat that is recorded but not active counts as level 0, so on_request treats its upgrade as
    /// obtaining it.
    /// </summary>
    private int _current_level => Shown.IsOwned ? Shown.Level : 0;

    public void init(int selected_vtuber_id, Lobby lobby)
    {
        Join(selected_vtuber_id, lobby);
        ZKLobbySocketDelivery.onBatEquipAck.Listen(this, ZKLobbySocketDelivery_onBatEquipAck);
        ZKLobbySocketDelivery.onBatUpgradeAck.Listen(this, ZKLobbySocketDelivery_onBatUpgradeAck);
        ZKLobbySocketDelivery.onBatLikeAck.Listen(this, ZKLobbySocketDelivery_onBatLikeAck);
    }

    public void set_visible(bool visible, int bat_unique_id)
    {
        // Hiding leaves the last bat in place, so answers and scene callbacks that arrive later
        // still refer to it.
        if (visible)
            _bat_unique_id = bat_unique_id;
        Show(visible);
    }

    public override void update_panel()
    {
        update_list_item();
        Lobby.get_lobby_model_manager()
            .play_lobby_ani(LobbyModelAniState.BatCache, LobbyMoelAniSubInfo.None, Shown.IdAt(_current_level));
        ChattingManager.instance.show_situation_msg(MSG_Situation_type.Bat_equip, _selected_vtuber_id);
    }

    /// <summary>
    /// A level exists if the table has a row for it, which is how the top level is recognised.
    /// </summary>
    public bool is_available_level(int level) => Shown.At(level) is not null;

    public void on_request(TitleRequest request)
    {
        if (IsBusy)
            return;

        // Copied so that the lambdas below keep the bat and level of the tap, even if another bat
        // is picked before they run.
        var (vtuber, bat, level) = (_selected_vtuber_id, _bat_unique_id, _current_level);
        switch (request)
        {
            case TitleRequest.Equip:
                Run(Request(lobby => lobby.send_bat_equip_req(vtuber, bat)));
                break;
            case TitleRequest.Like or TitleRequest.Dislike:
                var vote = request == TitleRequest.Like ? Check_like.Like : Check_like.Dislike;
                Run(Request(lobby => lobby.send_bat_like_req(vtuber, bat, vote)));
                break;
            case TitleRequest.Get or TitleRequest.Upgrade:
                // By the record and not by the button, which may date from before a reconnection.
                var (asked, reached) = (Shown.IdAt(level), Shown.IdAt(level + 1));
                // Both ids were worked out before the request, since the answer may raise the
                // recorded level. At level 0 the scene gets the level 0 id; at level 3 it gets the
                // id for level 4.
                Action celebrate = level == 0
                    ? () => show_get_event_scene(asked)
                    : () => show_level_up_event_scene(reached);
                Run(Request(lobby => lobby.send_bat_upgrade_req(vtuber, bat), celebrate));
                break;
        }
    }

    protected override void update_title() => _item_title?.update_title(_bat_unique_id);

    protected override void update_list_item()
    {
        var (vtuber, bat, level) = (_selected_vtuber_id, _bat_unique_id, _current_level);
        // Made once and then only updated, so the row and its callback last as long as the panel.
        _item_title ??= BatInfoTitleListItem.create(0, vtuber, bat, Lobby, Pager, _scrollview, _table, on_request);
        _item_title.update_title(bat);
        // Row 0 shows the present level and row 1 the next: levels 3 and 4 for a bat at level 3,
        // and 0 and 1 for one not yet owned.
        for (var row = 0; row < 2; row++)
        {
            // True only on the first fill, when the list is still growing; later fills reuse both
            // rows. The title has list number 0, so these take 1 and 2.
            if (row == _list_items.Count)
                _list_items.Add(BatInfoListItem.create(row + 1, vtuber, bat, level + row, Pager, _scrollview, _table));
            _list_items[row].update_list_item(bat, level + row);
        }

        // Passes on whether the bat is owned and whether a next level exists; at the top level the
        // second is false, though row 1 has been updated all the same.
        ShowWhatIsNext(
            _list_items[0], _list_items[1], level > 0, is_available_level(level + 1), EquipmentText.HowToGetBat);
    }

    /// <param name="bat_id">The item id of the level just reached.</param>
    private void show_level_up_event_scene(int bat_id) => SceneMgr.instance.addSubScene(
        new BatLevelUpLoadInfo(new(_selected_vtuber_id, bat_id, on_finish_level_up_scene_load)));

    /// <param name="bat_id">The item id of the bat before it was obtained.</param>
    private void show_get_event_scene(int bat_id) => SceneMgr.instance.addSubScene(
        new BatGetLoadInfo(new(_selected_vtuber_id, bat_id, on_get_scene_close)));

    private void on_get_scene_close() => EndCelebration(SCENE_NAME_LOBBY_BAT_CACHE_BAT_GET);

    private void on_finish_level_up_scene_load() => EndCelebration(SCENE_NAME_LOBBY_BAT_CACHE_BAT_LEVEL_UP);

    private void ZKLobbySocketDelivery_onBatEquipAck(
        Request_Error error, int current_time, UserInfo_vtuber user_info) =>
        ShowEquipAnswer(error, current_time, user_info);

    private void ZKLobbySocketDelivery_onBatUpgradeAck(
        Request_Error error, int current_time, UserInfo_vtuber user_info) =>
        TakeAnswer(error, current_time, user_info, Request_Error.Not_enough_cash, Request_Error.Not_enough_gold,
            Request_Error.Is_playing_training, Request_Error.Satisfy_have_not_the_condition);

    private void ZKLobbySocketDelivery_onBatLikeAck(
        Request_Error error, int current_time, UserInfo_vtuber user_info, int next_update_time, int next_reset_time,
        List<VTuberInfo> vtuber_list)
    {
        // The answer is passed on whatever the error, and only Not_exist adds a message here.
        StoreLikeAnswer(error, current_time, user_info, next_update_time, next_reset_time, vtuber_list);
        if (error == Request_Error.Not_exist)
            Lobby.Warn(GameText(ZKTextId.TOAST_NOT_EXIST));
    }
}
