/*
 * Opens the purchase popup that fits the tapped card and acts on the player's reply. The card is
 * kept in _purchase_shop_info, because the request that follows a yes reads it from there. A no
 * discards the popup at once, while a yes leaves it open until purchase_shop_item has its result.
 * As long as _popup is set, taps on other cards are ignored.
 */
using Jex;
using ZKGame;
using ZKNet.ZKUserData.Character;
using ZKTable;
using static GlobalDefine;

namespace ZKUI.ZKLobby;

// From the tap on a card to the player's yes or no.
public sealed partial class Shop
{
    private PurchasePopup? _popup;
    private ShopInfo _purchase_shop_info = new();

    public void on_purchase_shop_item(ShopInfo shop_info)
    {
        if (_lobby is null || _popup is not null)
            return;

        _purchase_shop_info = shop_info;
        // A card whose table row is missing yields null, so nothing opens and the next tap is
        // accepted.
        _popup = shop_info.shop_type switch
        {
            Shop_type.Marketing => show_marketing_item_purchase_popup(shop_info, _lobby),
            Shop_type.Daily => show_daily_item_purchase_popup(shop_info, _lobby),
            Shop_type.BatBox => show_bat_box_item_purchase_popup(shop_info, _lobby),
            _ => null,
        };
    }

    public void on_purchase_popup(bool is_ok, Price_type price_type)
    {
        if (is_ok)
            Run(purchase_shop_item(price_type));
        else
            Discard(ref _popup);
    }

    private MarketingPurchasePopup show_marketing_item_purchase_popup(ShopInfo slot, Lobby lobby) =>
        MarketingPurchasePopup.create(_selected_vtuber_id, slot, lobby, on_purchase_popup);

    private PurchasePopup? show_daily_item_purchase_popup(ShopInfo slot, Lobby lobby)
    {
        if (ResourceManager.instance.get_shop_daily_deal_data(slot.item_id) is not { } deal)
            return null;

        var (vtuber, value, type, price) = (_selected_vtuber_id, deal.Reward_Value, deal.PRICE_TYPE, deal.Price_Value);
        // The reward picks the popup, while the price is passed on separately. For a box,
        // Reward_Value stands where a bat box card passes its slot number.
        return deal.REWARD_TYPE switch
        {
            Price_type.Gold => GoldPurchasePopup.create(vtuber, value, type, price, lobby, on_purchase_popup),
            Price_type.Cash => CashPurchasePopup.create(vtuber, value, type, price, lobby, on_purchase_popup),
            Price_type.Box => BoxPurchasePopup.create(vtuber, value, type, price, lobby, on_purchase_popup),
            Price_type.Bat =>
                BatPurchasePopup.create(vtuber, deal.Bat_Id, value, type, price, lobby, on_purchase_popup),
            _ => null,
        };
    }

    private BoxPurchasePopup? show_bat_box_item_purchase_popup(ShopInfo slot, Lobby lobby) => BoxIn(slot) is { } box
        ? BoxPurchasePopup.create(
            _selected_vtuber_id, slot.slot, PriceTypeOf(slot), box.Price_Value, lobby, on_purchase_popup)
        : null;

    /// <summary>
    /// The row depends on the selected VTuber's match iter id as well as the slot, so it is looked
    /// up afresh each time.
    /// </summary>
    private BoxControlData? BoxIn(ShopInfo slot) => ResourceManager.instance.get_shop_box_control_data(
        slot.slot, ZKUserInfoManager.instance.get_user_character_match_iter_id(_selected_vtuber_id));

    /// <summary>
    /// A bat box costs an ad once its countdown has run out: with 30 seconds left it has its row's
    /// price type, with 0 left it is Ad. A missing row gives None.
    /// </summary>
    private Price_type PriceTypeOf(ShopInfo slot) => slot.shop_type switch
    {
        Shop_type.BatBox =>
            Countdown.SecondsUntil(slot.next_purchase_time) > 0 ? BoxIn(slot)?.PRICE_TYPE : Price_type.Ad,
        Shop_type.Daily => ResourceManager.instance.get_shop_daily_deal_data(slot.item_id)?.PRICE_TYPE,
        Shop_type.Marketing => ResourceManager.instance.get_shop_marketing_data(slot.item_id)?.PRICE_TYPE,
        _ => null,
    } ?? Price_type.None;
}
