using ZKGame;
using ZKUI.ZKLobby;
using static GlobalDefine;

namespace ZKUI;

/// <summary>The menu that drops from the lobby's top bar. Each entry closes it and calls the lobby.</summary>
public sealed partial class LobbyMenuDropdown : Component
{
    private readonly Widget _menu_widget, _menu_bg;
    private readonly Table _table_btn;
    private LobbyMenuDropdownInterface? _menu_dropdown_interface;
    private Action? _callback_self_close;

    /// <param name="callback_self_close">Called when the menu is dismissed without a choice.</param>
    public void init(LobbyMenuDropdownInterface? menu_dropdown_interface, Action? callback_self_close)
    {
        _menu_dropdown_interface = menu_dropdown_interface;
        _callback_self_close = callback_self_close;
        _table_btn.LayOutNow();
    }

    /// <summary>Answers whether the menu is now open.</summary>
    public bool toggle()
    {
        set_visible(!_menu_widget.IsShown);
        return _menu_widget.IsShown;
    }

    public void set_visible(bool visible)
    {
        _menu_widget.IsShown = _menu_bg.IsShown = visible;
        if (visible)
            HardKeyManager.instance.set_callback_escape_key(on_btn_back);
        else
            HardKeyManager.instance.release_callback_escape_key(on_btn_back);
    }

    /// <summary>The menu shows no count of waiting mail, so there is nothing to refresh.</summary>
    public void update_mailbox()
    {
    }

    public void on_btn_back()
    {
        PlayEffect(EffectSoundClip.Btn_1);
        set_visible(false);
        _callback_self_close?.Invoke();
    }

    protected override void OnDestroy()
    {
        HardKeyManager.Existing?.release_callback_escape_key(on_btn_back);
        (_menu_dropdown_interface, _callback_self_close) = (null, null);
    }

    private void Choose(Action<LobbyMenuDropdownInterface> operation)
    {
        set_visible(false);
        if (_menu_dropdown_interface is { } lobby)
            operation(lobby);
        PlayEffect(EffectSoundClip.Btn_1);
    }
}
