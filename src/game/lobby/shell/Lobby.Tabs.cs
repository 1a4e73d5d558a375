/*
 * Switches between the lobby's tabs and routes the back button. A tab click reaches on_tab_btn,
 * which records the old and new tab and calls change_sub_scene; that clears the back step, undoes
 * what the old panel staged and refreshes the new one. Panels share a single back callback, which
 * they set through set_active_back_button. InitPanels must have run before a tab is opened.
 */
using static GlobalDefine;
using static ZKUI.ZKLobby.LobbyModelManager;

namespace ZKUI.ZKLobby;

// The five tabs and the back button.
public sealed partial class Lobby
{
    /// <summary>
    /// These are text ids; init turns them into labels with GameText.
    /// </summary>
    private static readonly int[] TabNames =
        [ZKTextId.HOME, ZKTextId.TRAINING, ZKTextId.CLOSET, ZKTextId.BAT_CACHE, ZKTextId.SHOP];

    private readonly Home _home;
    private readonly Training _training;
    private readonly Closet _closet;
    private readonly BatCache _bat_cache;
    private readonly Shop _shop;
    private LobbyBottomTabId _previous_tab_id = LobbyBottomTabId.None;
    private LobbyBottomTabId _current_tab_id = LobbyBottomTabId.None;
    private Action? _callback_back_button;

    public LobbyBottomTabId current_tab_id => _current_tab_id;

    /// <summary>The back step of the open panel. The dock shows its back button while there is one.</summary>
    public void set_active_back_button(Action? callback)
    {
        _callback_back_button = callback;
        _tab_bar.set_active_button_backward(callback is not null);
    }

    public bool on_tab_btn(int btn_id)
    {
        // Selecting the tab that is already open changes nothing and reports false.
        if ((LobbyBottomTabId)btn_id == _current_tab_id)
            return false;

        (_previous_tab_id, _current_tab_id) = (_current_tab_id, (LobbyBottomTabId)btn_id);
        change_sub_scene();
        return true;
    }

    public void on_btn_backward()
    {
        // The block and the loading screen stop taps, but not the key.
        if (IsBlocked || IsStartingMatch)
            return;

        // The button is hidden before the callback runs, so a panel with a further step can
        // register it from inside the callback and have the button shown again.
        _tab_bar.set_active_button_backward(false);
        if (_callback_back_button is { } back)
            back();
        else
            _top_bar.on_open_menu();
    }

    /// <summary>
    /// Initialises the panels and gives all but Home a starting list, so that they have one before
    /// their tab is first opened.
    /// </summary>
    private void InitPanels()
    {
        _home.init(_selected_vtuber_id, on_go_ingame, this);
        _training.init(_selected_vtuber_id, this);
        _closet.init(_selected_vtuber_id, this);
        _bat_cache.init(_selected_vtuber_id, this);
        _training.set_panel(Training.ListItemType.Training_type, 0);
        _closet.set_panel(Closet.ListItemType.Dress_type, 0);
        _bat_cache.set_panel(BatCache.ListItemType.Bat_type, 0);
        _shop.init(_selected_vtuber_id, this);
        _shop.set_panel(Shop.ListItemType.Marketing);
    }

    private void start_home_tab()
    {
        // With the current tab cleared, on_tab_btn cannot turn Home away as already open.
        _previous_tab_id = _current_tab_id = LobbyBottomTabId.None;
        SelectTab(LobbyBottomTabId.Home);
    }

    private void SelectTab(LobbyBottomTabId tab) => _tab_bar.set_active_button((int)tab);

    private void change_sub_scene()
    {
        // The callback belongs to the panel being left. It is cleared before the refresh, so that
        // a callback set by the new panel survives.
        set_active_back_button(null);
        reset_for_change_sub_scene(_previous_tab_id);
        update_sub_scene();
    }

    /// <summary>Undoes what the panel of the tab being left did to the stream or the top bar.</summary>
    private void reset_for_change_sub_scene(LobbyBottomTabId left)
    {
        // Only a panel showing a staged view needs the animation reset. Leaving Closet on
        // Dress_info resets it, for example, while leaving it on Dress_type does not.
        var hasStagedHer = left switch
        {
            LobbyBottomTabId.Training => _training.IsOnLocation,
            LobbyBottomTabId.Closet => _closet.current_item_type == Closet.ListItemType.Dress_info,
            LobbyBottomTabId.Bat_cache => _bat_cache.current_item_type == BatCache.ListItemType.Bat_info,
            _ => false,
        };
        if (hasStagedHer)
            get_lobby_model_manager().reset_lobby_ani();
        if (left == LobbyBottomTabId.Bat_cache)
            set_visible_top_bar(true);
    }

    /// <summary>
    /// Also runs without a tab change, after a failed match request and after the profile closes,
    /// to restore the open tab. While the current tab is None, it updates only the tutorial.
    /// </summary>
    private void update_sub_scene()
    {
        var chat = ChattingManager.instance;
        switch (_current_tab_id)
        {
            case LobbyBottomTabId.Home:
                chat.set_visible_view(true);
                get_lobby_model_manager().play_lobby_ani(LobbyModelAniState.Home, LobbyMoelAniSubInfo.None, -1);
                _home.update_panel();
                break;
            case LobbyBottomTabId.Training:
                chat.set_visible_view(true);
                _training.update_panel();
                break;
            case LobbyBottomTabId.Closet:
                chat.set_visible_view(true);
                _closet.update_panel();
                break;
            case LobbyBottomTabId.Bat_cache:
                _bat_cache.update_panel();
                break;
            case LobbyBottomTabId.Shop:
                chat.set_visible_view(false);
                _shop.update_panel(Shop.ListItemType.Marketing);
                break;
        }

        _lobby_tutorial.update_tutorial_ui();
    }
}
