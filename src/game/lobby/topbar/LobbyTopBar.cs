/*
 * Shows the selected character's tier and the player's cash and gold, and passes clicks on to the
 * lobby. set_ui supplies the character and the lobby, fills the labels and starts listening, after
 * which each change of the user info runs update_ui again. The bar starts hidden in OnCreate and
 * follows set_visible, except that the menu can bring it up for a while.
 */
using Jex;
using JexSocial;
using ZKGame;
using ZKTable;
using static GlobalDefine;

namespace ZKUI.ZKLobby;

/// <summary>The tier, the balances and the menu. It follows every change of the player's record.</summary>
public sealed partial class LobbyTopBar : Component
{
    private readonly Widget _top_bar_widget;
    private readonly Button _btn_open_tier_info, _btn_go_cash_store, _btn_open_menu, _btn_achievement;
    private readonly Sprite _icon_tier;
    private readonly Label _label_cash, _label_gold;
    private readonly LobbyMenuDropdown _menu_dropdown;
    private int _selected_vtuber_id;
    private LobbyTopBarInterface? _top_bar_interface;
    /// <summary>
    /// What set_visible last asked for. The menu may show the bar in spite of it, and on_close_menu
    /// returns to it.
    /// </summary>
    private bool _is_visible = true;

    public void set_ui(int selected_vtuber_id, LobbyTopBarInterface top_bar_interface)
    {
        (_selected_vtuber_id, _top_bar_interface) = (selected_vtuber_id, top_bar_interface);
        _menu_dropdown.init(top_bar_interface, on_close_menu);
        update_ui();
        ZKUserInfoManager.onUpdateUserInfo.Listen(this, on_update_user_info);
    }

    public void set_visible(bool visible)
    {
        // ShowBody leaves the achievement button alone, so a bar that only the menu has brought up
        // does not show it.
        _is_visible = _btn_achievement.IsShown = visible;
        ShowBody(visible);
    }

    public void update_ui()
    {
        var player = ZKUserInfoManager.instance;
        _label_cash.Text = Grouped(player.get_user_cash());
        _label_gold.Text = Grouped(player.get_user_gold());

        // A character missing from the record counts as having 0 subscribers, so the icon still
        // gets a tier.
        var subscribers = player.user_info.FindCharacter(_selected_vtuber_id)?.subscriber ?? 0;
        var tier = ZKTableUtil.get_unique_id(player.get_character_match_tier(subscribers));
        _icon_tier.Show(JexGlobal.ATLAS_COMMON, JexGlobal.ZK_CHARACTER_TOPBAR_TIER_SPRITE_PREFIX + tier);
    }

    public void on_update_user_info() => update_ui();

    public void on_open_menu()
    {
        PlayEffect(EffectSoundClip.Btn_1);
        // toggle has to stand first: with the operands swapped, a visible bar would short-circuit
        // the expression and the menu would not toggle.
        ShowBody(_menu_dropdown.toggle() || _is_visible);
    }

    public void on_close_menu() => ShowBody(_is_visible);

    public void on_go_cash_store()
    {
        PlayEffect(EffectSoundClip.Btn_1);
        // Before set_ui and after OnDestroy there is no lobby to ask, and the click only makes its
        // sound.
        _top_bar_interface?.on_go_cash_store();
    }

    public void on_open_tier_info()
    {
        PlayEffect(EffectSoundClip.Btn_1);
        _top_bar_interface?.on_open_tier_info();
    }

    public void on_achievement() => GooglePlayService.instance.showAchievementUi();

    protected override void OnCreate()
    {
        _btn_achievement.Clicked += on_achievement;
        _btn_go_cash_store.Clicked += on_go_cash_store;
        _btn_open_menu.Clicked += on_open_menu;
        _btn_open_tier_info.Clicked += on_open_tier_info;
        set_visible(false);
    }

    protected override void OnDestroy() => _top_bar_interface = null;

    private void ShowBody(bool visible) => _top_bar_widget.IsShown = _btn_open_menu.IsShown = visible;
}
