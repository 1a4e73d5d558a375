using Jex;
using ZKGame;
using static GlobalDefine;

namespace ZKUI;

/// <summary>
/// The life that all popups share. One belongs to no scene and stays until <see cref="destroy_popup"/>; from then on it
/// takes no input, and when its closing has played it runs <see cref="OnClosed"/> and destroys itself.
/// </summary>
public abstract class PopupBase : Component
{
    private Action? _backAction;

    public bool IsOpen => !IsDestroyed && _toggle_popup_frame.IsOn;

    private PopupFrame _toggle_popup_frame =>
        Node.Widget as PopupFrame ?? throw new InvalidOperationException($"{this} has no frame.");

    /// <summary>Starts the closing. Harmless on a popup that is closing or gone.</summary>
    public void destroy_popup()
    {
        if (IsOpen)
            _toggle_popup_frame.SwitchOff();
    }

    public void on_deactivate()
    {
        OnClosed();
        Node.Destroy();
    }

    /// <summary>Makes a popup from its template and sets it up.</summary>
    protected static T Open<T>(string path, Action<T> init) where T : PopupBase
    {
        var template = ResourceManager.instance.clonePrefab(path)
            ?? throw new InvalidOperationException($"There is no popup '{path}'.");
        var popup = template.Spawn<T>();
        init(popup);
        return popup;
    }

    protected static void PlayClick() => PlayEffect(EffectSoundClip.Btn_5);

    /// <summary>For the layout: the usual sheet, with its content in a column under the title.</summary>
    protected void Frame(Label title, params IEnumerable<Component> content) =>
        AttachTo(Popup(on_deactivate, title, content));

    /// <summary>For the layout: a panel of the popup's own design.</summary>
    protected void FramePanel(Widget panel, ScreenLayer layer = ScreenLayer.Popup) =>
        AttachTo(Popup(on_deactivate, panel, layer));

    /// <summary>Takes the back key until the popup is destroyed. While it closes, the key does nothing.</summary>
    protected void TakeBackKey(Action action)
    {
        _backAction = action;
        HardKeyManager.instance.set_callback_escape_key(OnBackKey);
    }

    /// <summary>The place to report a result. A popup that is destroyed without closing never gets here.</summary>
    protected virtual void OnClosed()
    {
    }

    /// <summary>The place to unsubscribe, however the popup ended.</summary>
    protected virtual void OnGone()
    {
    }

    protected sealed override void OnDestroy()
    {
        HardKeyManager.Existing?.release_callback_escape_key(OnBackKey);
        OnGone();
    }

    private void OnBackKey()
    {
        if (IsOpen)
            _backAction?.Invoke();
    }
}
