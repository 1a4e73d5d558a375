/*
 * Starts and ends the lobby, and holds the state and widgets that its tabs and popups share.
 * OnFirstFrame reads the arrival data, loads the character's tables and creates the model manager,
 * while show_noti runs alongside. The panels wait for on_model_load_finished, which calls init,
 * opens the Home tab and then removes the blind. OnDestroy releases the tables, the tab bar
 * handlers, the model manager and the popups that are still open.
 */
using Jex;
using ZKGame;
using ZKNet;

namespace ZKUI.ZKLobby;

/// <summary>
/// The scene between matches. Its tabs, popups and sub-scenes all receive it, and share its toasts, input block, top
/// bar, pager and back button.
/// </summary>
public sealed partial class Lobby : Component, LobbyTopBarInterface
{
    private readonly LobbyTopBar _top_bar;
    private readonly UiTabBar _tab_bar;
    private readonly Pager _horizontal_scroll_view;
    private readonly ToastMessage _toast_message;
    private readonly Widget _block_panel;
    private readonly Node _lobby_home_bg;
    private readonly LobbyTutorial _lobby_tutorial;
    private LobbyModelManager? _lobby_model_manager;
    private int _selected_vtuber_id = -1;
    private int _minus_subscriber, _gold_sponsor, _disconnection_time;

    public ToastMessage toast_message => _toast_message;

    public LobbyTutorial lobby_tutorial => _lobby_tutorial;

    public bool IsBlocked => _block_panel.IsShown;

    public int VTuberId => _selected_vtuber_id;

    /// <summary>
    /// Usable once OnFirstFrame has stored the manager; an earlier call throws.
    /// </summary>
    public LobbyModelManager get_lobby_model_manager() =>
        _lobby_model_manager ?? throw new InvalidOperationException("The lobby has not started yet.");

    public Pager get_horizontal_scroll_view() => _horizontal_scroll_view;

    /// <summary>Whether the tutorial's guide still floats over the pages.</summary>
    public bool HasGuide => _lobby_tutorial.IsGuiding;

    public void set_block(bool block) => _block_panel.IsShown = block;

    /// <summary>
    /// The tutorial is told of each change made here, so go through this method and not through
    /// _top_bar directly.
    /// </summary>
    public void set_visible_top_bar(bool visible)
    {
        _top_bar.set_visible(visible);
        _lobby_tutorial.FollowTopBar(visible);
    }

    /// <summary>Queues a warning toast.</summary>
    public void Warn(string message) => _toast_message.show_message(ToastMessage.Msg_type.Warning, message);

    protected override void OnFirstFrame()
    {
        ZKLobbySocketDelivery.onCharacterLogoutAck.Listen(this, on_character_logout_ack);

        // Missing data or data of another type throws here, before any table is loaded.
        var arrival = SceneMgr.instance.get_current_scene_info()?.data as LobbyLoadInfo.Param
            ?? throw new InvalidOperationException("The lobby was not asked for with a LobbyLoadInfo.");
        (_selected_vtuber_id, _minus_subscriber) = (arrival.selected_vtuber_id, arrival.minus_subscriber);
        (_gold_sponsor, _disconnection_time) = (arrival.gold_sponsor, arrival.disconnection_time);

        _lobby_tutorial.init(this, _selected_vtuber_id);
        // OnDestroy unloads these tables by the same id, so _selected_vtuber_id must not change in
        // between.
        ResourceManager.instance.load_zktable_for_character(_selected_vtuber_id);
        RankingManager.instance.set_selected_vtuber_id(_selected_vtuber_id);
        // The field must be assigned before on_model_load_finished runs, because opening Home asks
        // get_lobby_model_manager for it.
        _lobby_model_manager = LobbyModelManager.create(_selected_vtuber_id, _lobby_home_bg, on_model_load_finished);
        Run(show_noti());
    }

    protected override void OnDestroy()
    {
        ResourceManager.Existing?.unload_zktable_for_character(_selected_vtuber_id);
        // Removing a handler that was not added does nothing, so this also holds when the lobby
        // goes before its model has loaded.
        _tab_bar.on_click_tab -= on_tab_btn;
        _tab_bar.on_click_backward -= on_btn_backward;
        _callback_back_button = null;

        // The presenter and the popups belong to no scene.
        _lobby_model_manager?.Node.Destroy();
        DestroyMenuPopup();
        DestroyNotices();
    }

    private void on_model_load_finished()
    {
        // init connects the tab bar's events, so it has to come before the first tab is selected.
        init();
        start_home_tab();
        LobbyObjectSetting.Existing?.removeBlind();
    }

    private void init()
    {
        _callback_back_button = null;
        _tab_bar.set_tab_bar_button_label(TabNames.Select(GameText));
        _tab_bar.set_button_backward_label(GameText(ZKTextId.BACK));
        _top_bar.set_ui(_selected_vtuber_id, this);
        _tab_bar.on_click_tab += on_tab_btn;
        _tab_bar.on_click_backward += on_btn_backward;

        InitPanels();

        set_visible_top_bar(true);
        // Input is let through last, when the panels and the top bar are ready for it.
        set_block(false);
    }
}
