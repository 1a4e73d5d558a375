/*
 * Fills the home tab with a title row and one row for each destination, and acts on their taps.
 * init stores the lobby and the match callback and builds the rows; a tapped row calls
 * on_selected_home_item, which opens the game-ready popup or loads a subscene. The lobby's top bar
 * is hidden just before a subscene loads and shown again by CloseScene, which the scene reaches
 * through the callback it was given. Until init has run, taps do nothing and update_panel just
 * starts the music.
 */
using Jex;
using ZKUI.ZKRanking;
using ZKUI.ZKTier;

namespace ZKUI.ZKLobby;

/// <summary>The first tab: the channel's title, and the ways to a match, the rankings and the tiers.</summary>
public sealed class Home : Component
{
    private readonly ScrollView _scrollview;
    private readonly Table _table;
    private int _selected_vtuber_id;
    private Action<List<int>>? _callback_go_ingame;
    private Lobby? _lobby;
    private LobbyHomeTitleListItem? _lobby_title_list_item;
    /// <summary>
    /// Set while the popup is open, which keeps a second one from being created.
    /// </summary>
    private GameReadyPopup? _game_ready_popup;

    public Home() => AttachTo(LobbyPage.UnderStream(_scrollview = Scrolling(_table = LobbyPage.Rows())).Named("home"));

    /// <summary>
    /// The order matters: init_list_item walks from Start_match up to Count, so a new destination
    /// must stand between them. It also needs a case in on_selected_home_item and texts in
    /// LobbyHomeListItem. The member names end up in node and sprite names.
    /// </summary>
    public enum ListItemType { None = -1, Title, Start_match, Ranking, Tier, Count }

    /// <summary>
    /// Adds a set of rows and removes none, so it is meant to run once for a tab.
    /// </summary>
    public void init(int selected_vtuber_id, Action<List<int>> callback_go_ingame, Lobby lobby)
    {
        (_selected_vtuber_id, _callback_go_ingame, _lobby) = (selected_vtuber_id, callback_go_ingame, lobby);
        init_list_item(lobby);
    }

    public void update_panel()
    {
        PlayMusic(JexGlobal.SOUND_BGM_MAINLOBBY);
        _lobby_title_list_item?.update_title();
    }

    public void on_selected_home_item(ListItemType item_type)
    {
        if (_lobby is null)
            return;

        switch (item_type)
        {
            case ListItemType.Start_match:
                // Creates a popup just when the field is null, so repeated taps keep the one that
                // is open.
                _game_ready_popup ??= GameReadyPopup.create(_selected_vtuber_id, _lobby, on_game_ready_popup_close);
                break;
            case ListItemType.Ranking:
                OpenScene(new RankingLoadInfo(new(_selected_vtuber_id, _lobby, on_close_ranking_scene)));
                break;
            case ListItemType.Tier:
                OpenScene(new TierSceneLoadInfo(new(_selected_vtuber_id, _lobby, on_close_tier_scene)));
                break;
        }
    }

    /// <summary>Runs just before the ranking or the tier scene loads.</summary>
    public void on_finish_scene_load() => _lobby?.set_visible_top_bar(false);

    public void on_close_ranking_scene() => CloseScene(JexGlobal.SCENE_NAME_RANKING);

    public void on_close_tier_scene() => CloseScene(JexGlobal.SCENE_NAME_TIER);

    /// <summary>
    /// An open popup holds a callback into this tab, so it must not outlive it.
    /// </summary>
    protected override void OnDestroy() => Discard(ref _game_ready_popup);

    private void init_list_item(Lobby lobby)
    {
        // Each row gets this horizontal view as well as the tab's vertical one, for its drag
        // handler.
        var pager = lobby.get_horizontal_scroll_view();
        _lobby_title_list_item =
            LobbyHomeTitleListItem.create(0, _selected_vtuber_id, lobby, pager, _scrollview, _table);
        // Title is left out because the row above already fills that place.
        for (var type = ListItemType.Start_match; type < ListItemType.Count; type++)
        {
            LobbyHomeListItem.create(
                (int)type, _selected_vtuber_id, type, pager, _scrollview, _table, on_selected_home_item);
        }
    }

    private void OpenScene(SceneMgr.SceneLoadRequestInfo request)
    {
        // The row takes taps until the scene has loaded over it.
        if (SceneMgr.instance.get_subscene_load_info(request.scene_name) is null)
            SceneMgr.instance.addSubScene(request, onBeforeLoadScene: on_finish_scene_load);
    }

    private void CloseScene(string name)
    {
        SceneMgr.instance.removeSubScene(name);
        _lobby?.set_visible_top_bar(true);
    }

    /// <summary>
    /// The popup is discarded whatever the answer. A match starts on OK alone, and a null list is
    /// passed on as an empty one.
    /// </summary>
    private void on_game_ready_popup_close(bool is_ok, List<int>? buff_item_list)
    {
        Discard(ref _game_ready_popup);
        if (is_ok)
            _callback_go_ingame?.Invoke(buff_item_list ?? []);
    }
}
