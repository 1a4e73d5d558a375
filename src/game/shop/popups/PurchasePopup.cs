/*
 * Carries the common part of a purchase confirmation: layout, price, balance check and answer. A
 * subclass calls FrameGoods in its constructor and init when it opens. Both buttons end in Close,
 * which stores the answer before destroying the popup, and OnClosed passes it to the callback.
 * Nothing is bought here: the callback receives true with the price type, or false with None, and
 * acts on it.
 */
using ZKGame;
using static GlobalDefine;

namespace ZKUI.ZKLobby;

/// <summary>Asks before a purchase, and refuses one that the player cannot pay for.</summary>
public abstract class PurchasePopup : PopupBase
{
    protected readonly Label _label_item_name = Heading().TypeSize(34);

    private readonly Widget _showcase = Stack().High(270);
    private readonly ShopPrice _price = ShopPrice.Flat();
    private Lobby? _lobby;
    private Action<bool, Price_type>? _callback;
    private Price_type _price_type;
    private int _price_value;
    /// <summary>
    /// False until Close sets it, so a popup that ends in another way does not report consent.
    /// </summary>
    private bool _close_value;

    public void on_btn_cancel()
    {
        if (!IsOpen)
            return;

        PlayClick();
        Close(isOk: false);
    }

    public void on_btn_ok()
    {
        // Ignores taps once the popup is no longer open, so a late tap cannot change an answer
        // already given.
        if (!IsOpen)
            return;

        PlayEffect(EffectSoundClip.Btn_3);
        // A balance equal to the price is enough: 100 gold pays for 100. Types other than gold and
        // cash have no balance to compare here and pass.
        var canPay = _price_type switch
        {
            Price_type.Gold => ZKUserInfoManager.instance.get_user_gold() >= _price_value,
            Price_type.Cash => ZKUserInfoManager.instance.get_user_cash() >= _price_value,
            _ => true,
        };
        if (!canPay)
            _lobby?.Warn(GameText(ZKTextId.TOAST_NOT_ENOUGH_MONEY));
        // A player short of money is warned, and the popup closes just as if cancelled.
        Close(canPay);
    }

    /// <summary>For the layout: the goods on their rays, and what stands under their name.</summary>
    protected void FrameGoods(Widget goods, Component details) => Frame(
        Heading(GameText(ZKTextId.PURCHASE_CONFIRM_POPUP_TITLE)),
        Column(10,
            _showcase.Holding(goods.At(Anchor.Centre).Idling(node => node.Bobbing(4))),
            _label_item_name,
            details.Aligned(Align.Centre),
            Row(Line(GameText(ShopText.Price)).In(Palette.Slate), Spacer(), _price).OnStrip(Tone.Violet).Pad(28, 8))
            .OnCard(padding: 10),
        Body(GameText(ZKTextId.WOULD_PURCHASE)),
        ButtonBar(
            QuietButton(Caption(GameText(ZKTextId.CANCEL), 32)).Named("cancel").OnTap(on_btn_cancel),
            MainButton(Caption(GameText(ZKTextId.PURCHASE), 32)).Named("ok").OnTap(on_btn_ok)));

    /// <summary>
    /// Has to run while the popup opens, before a button can be pressed, because on_btn_ok judges
    /// by the price stored here.
    /// </summary>
    protected void init(Price_type price_type, int price_value, Lobby lobby, Action<bool, Price_type>? callback)
    {
        (_lobby, _callback) = (lobby, callback);
        TakeBackKey(on_btn_cancel);
        set_price(price_type, price_value);
    }

    protected void Describe(int name, Tone tone) =>
        (_label_item_name.Text, _showcase.Background) = (GameText(name), new Sunburst(tone) { Focus = new(0.5f) });

    protected override void OnClosed() => Once(ref _callback)?.Invoke(_close_value, _price_type);

    private void set_price(Price_type price_type, int price_value)
    {
        (_price_type, _price_value) = (price_type, price_value);
        _price.Show(price_type, price_value);
    }

    private void Close(bool isOk)
    {
        // The answer must be complete before destroy_popup, since OnClosed reads both fields.
        _close_value = isOk;
        if (!isOk)
            _price_type = Price_type.None;
        destroy_popup();
    }
}
