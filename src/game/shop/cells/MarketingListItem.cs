/*
 * Shows a timed buff on offer and locks the card until it can be bought again. The constructor
 * lays out the card, and init_ui fills it from the offer's table row at each redraw.
 * set_item_state then opens or locks it, and a countdown calls the same method to unlock it when
 * the wait is over.
 */
using Jex;
using ZKNet.ZKUserData.Character;
using static GlobalDefine;
using static Jex.JexGlobal;

namespace ZKUI.ZKLobby;

/// <summary>A timed buff on offer. Once bought, it is locked until it can be bought again.</summary>
public sealed class MarketingListItem : ShopCell
{
    private readonly Widget _showcase, _lock_blind_widget;
    private readonly Sprite _icon_marketing_item;
    private readonly Label _label_marketing_item_name, _label_lock_time;
    private readonly BuffTerms _terms = new(23);

    /// <summary>
    /// The blind is anchored to cover the whole card, so the offer stays visible beneath it while
    /// the lock and remaining time are shown.
    /// </summary>
    public MarketingListItem() : base(Shop_type.Marketing) => Card(
        _showcase = Column(
            _label_marketing_item_name = ShopLook.GoodsName(),
            _icon_marketing_item = Icon(116)).High(166),
        _terms.Pad(4, 0).High(30),
        _price,
        _lock_blind_widget = Column(
            Stack(EdgedIcon(Icons.Lock, 84).At(Anchor.BottomRight, 4, 4)).Grow(),
            Column(
                    Note(GameText(ZKTextId.WAITING_TIME_FOR_PURCHASE)).In(Colour.White),
                    _label_lock_time = Heading().In(Tone.Gold.Face))
                .Packed(Align.Centre).High(100).On(new Rounded(Tone.Night.Face, 18)))
            .Pad(6, 6, 6, 10).On(new Rounded(Palette.Mist.WithAlpha(0.5f), 24)).At(Anchor.Cover));

    public enum Item_state { None, Normal, Waiting }

    public Item_state _state { get; private set; }

    public static MarketingListItem create(
        int list_num, int vtuber, int slot, ScrollView horizontal, ScrollView vertical, Node parent,
        Action<ShopInfo> callback) =>
        Create<MarketingListItem>(
            PREFAB_LISTITEM_SHOP_MARKETING, list_num, vtuber, slot, horizontal, vertical, parent, callback);

    protected override bool init_ui(ShopInfo slot)
    {
        // Nothing has been drawn yet at this point, and the false result makes the base class hide
        // the card.
        if (ResourceManager.instance.get_shop_marketing_data(slot.item_id) is not { } offer)
            return false;

        _showcase.Background = new Sunburst(Goods.ToneOf(offer));
        _label_marketing_item_name.Text = GameText(offer.Name);
        Goods.ShowOffer(_icon_marketing_item, offer);
        _terms.Show(offer);
        _price.Show(offer.PRICE_TYPE, offer.Price_Value);

        // A time of zero or less means no wait, and the clock is then not consulted.
        var isWaiting = slot.next_purchase_time > 0 && IsWaiting(slot);
        set_item_state(isWaiting ? Item_state.Waiting : Item_state.Normal);
        if (isWaiting)
        {
            // The base class stops earlier routines before each init_ui, so a redraw never leaves
            // two countdowns writing to the same label.
            Run(Countdown.Until(
                () => slot.next_purchase_time, _label_lock_time, () => set_item_state(Item_state.Normal)));
        }

        return true;
    }

    /// <summary>
    /// Changes the state, button and blind together. Only Normal can be pressed, and only Waiting
    /// shows the blind, so the two are never on at once.
    /// </summary>
    private void set_item_state(Item_state state)
    {
        _state = state;
        _btn.IsEnabled = state == Item_state.Normal;
        _lock_blind_widget.IsShown = state == Item_state.Waiting;
    }
}
