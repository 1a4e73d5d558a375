/*
 * Opens the popups, sub-scenes and tabs that the top bar offers, and holds the callbacks that
 * close them. The mailbox, help, config and coupon popups share the field _menu_popup, and each of
 * their close callbacks discards what it holds. The tier and profile screens are sub-scenes
 * instead, and are removed by scene name in the callbacks handed to them.
 */
using Jex;
using ZKUI.Profile;
using ZKUI.ZKTier;
using static GlobalDefine;

namespace ZKUI.ZKLobby;

// What the top bar and its menu open.
public sealed partial class Lobby
{
    private PopupBase? _menu_popup;

    public void on_go_cash_store()
    {
        _shop.update_panel(Shop.ListItemType.Diamond);
        SelectTab(LobbyBottomTabId.Shop);
    }

    public void on_open_tier_info() => show_tier_scene();

    public void on_go_user_info() =>
        SceneMgr.instance.addSubScene(new ProfileLoadInfo(new(_selected_vtuber_id, this, on_backward_from_profile)));

    public void on_open_mailbox() =>
        _menu_popup = Mailbox_popup.create(_selected_vtuber_id, this, on_close_mailbox_popup);

    public void on_open_help() => _menu_popup = HelpListPopup.create(this, on_close_help_popup);

    public void on_open_config() => _menu_popup = ConfigPopup.create(this, on_close_config_popup);

    public void on_open_coupon() => _menu_popup = InputCouponPopup.create(this, on_close_coupon_popup);

    public void on_open_nc() => WebPages.OpenCommunity();

    public void on_exit_lobby() => Run(go_vtuber_select_scene());

    public void on_close_tier_scene()
    {
        SceneMgr.instance.removeSubScene(JexGlobal.SCENE_NAME_TIER);
        set_visible_top_bar(true);
    }

    public void on_backward_from_profile()
    {
        // Brings the open tab's panel and animation back up to date.
        update_sub_scene();
        SceneMgr.instance.removeSubScene(JexGlobal.SCENE_NAME_PROFILE);
    }

    public void on_close_mailbox_popup() => DestroyMenuPopup();

    public void on_close_help_popup()
    {
        DestroyMenuPopup();
        _lobby_tutorial.check_complete_help_open();
    }

    public void on_close_config_popup(bool go_restart)
    {
        DestroyMenuPopup();
        if (go_restart)
            SceneMgr.instance.nextScene(SceneMgr.instance.start_scene);
    }

    public void on_close_coupon_popup(bool success) => DestroyMenuPopup();

    private void show_tier_scene()
    {
        // The top bar stays hidden until the tier screen invokes on_close_tier_scene, which is
        // handed over here.
        SceneMgr.instance.addSubScene(new TierSceneLoadInfo(new(_selected_vtuber_id, this, on_close_tier_scene)));
        set_visible_top_bar(false);
    }

    /// <summary>
    /// Serves the close callbacks and also OnDestroy, since a popup may still be open when the
    /// lobby goes.
    /// </summary>
    private void DestroyMenuPopup() => Discard(ref _menu_popup);
}
