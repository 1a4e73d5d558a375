/*
 * Asks for confirmation before a timed buff is bought. Unlike the other purchase popups, it takes
 * the price from the resource table by the shop entry's item_id, not from its caller.
 */
using Jex;
using ZKNet.ZKUserData.Character;
using static GlobalDefine;
using static Jex.JexGlobal;

namespace ZKUI.ZKLobby;

/// <summary>Asks before buying a timed buff.</summary>
public sealed class MarketingPurchasePopup : PurchasePopup
{
    private readonly Sprite _icon_item = Icon(230);
    private readonly BuffTerms _terms = new(32);

    public MarketingPurchasePopup() => FrameGoods(_icon_item, _terms.Wide(290));

    public static MarketingPurchasePopup create(
        int selected_vtuber_id, ShopInfo shop_info, Lobby lobby, Action<bool, Price_type>? callback) =>
        Open<MarketingPurchasePopup>(ZKPOPUP_SHOP_MARKETING_PURCHASE, popup =>
        {
            var offer = ResourceManager.instance.get_shop_marketing_data(shop_info.item_id);
            // Runs even without an offer, so that the back key and callback are set; the price is
            // then None and 0.
            popup.init(offer?.PRICE_TYPE ?? Price_type.None, offer?.Price_Value ?? 0, lobby, callback);
            if (offer is null)
                return;

            popup.Describe(offer.Name, Goods.ToneOf(offer));
            Goods.ShowOffer(popup._icon_item, offer);
            popup._terms.Show(offer);
        });
}
