/*
 * Shows a fixed notice about boxes and tiers with one OK button. OnCreate gives the back key the
 * same handler as the button, so both click and close, and OnClosed then runs _callback if one was
 * set.
 */
namespace ZKUI.ZKLobby;

/// <summary>Tells that the boxes grow with the tier.</summary>
public sealed class BoxTierInfoPopup : PopupBase
{
    public const string Path = "Ui/ZK/Lobby/Shop/Popup/box_tier_info_popup";

    public BoxTierInfoPopup() => Frame(Heading(GameText(ZKTextId.SHOP_BATBOX_LIST_TITLE)),
        Vignette(Tone.Violet, Icons.BoxViolet),
        Body(GameText(ShopText.BoxesByTier)),
        ButtonBar(MainButton(Caption(GameText(ZKTextId.OK), 32)).Named("ok").OnTap(on_btn_ok)));

    public Action? _callback { get; set; }

    public void on_btn_ok()
    {
        PlayClick();
        destroy_popup();
    }

    protected override void OnCreate() => TakeBackKey(on_btn_ok);

    protected override void OnClosed() => _callback?.Invoke();
}
