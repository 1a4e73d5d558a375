/*
 * Asks for confirmation before a box is bought, with price and answer handled by PurchasePopup.
 * The caller names the shop slot, and create reads the character's current tier to find which box
 * that slot holds.
 */
using Jex;
using ZKGame;
using static GlobalDefine;
using static Jex.JexGlobal;

namespace ZKUI.ZKLobby;

/// <summary>Asks before buying a box of the VTuber's tier.</summary>
public sealed class BoxPurchasePopup : PurchasePopup
{
    private readonly Sprite _icon_box = Icon(250), _icon_tier = Icon(50);
    private readonly Label _label_box_grade = Line().In(Palette.Slate);

    public BoxPurchasePopup() => FrameGoods(_icon_box, Row(6, _icon_tier, _label_box_grade));

    public static BoxPurchasePopup create(
        int selected_vtuber_id, int shop_bat_box_id, Price_type price_type, int price_value, Lobby lobby,
        Action<bool, Price_type>? callback) => Open<BoxPurchasePopup>(ZKPOPUP_SHOP_BOX_PURCHASE, popup =>
        {
            popup.init(price_type, price_value, lobby, callback);
            var tier = ZKUserInfoManager.instance.get_user_character_match_iter_id(selected_vtuber_id);
            // The same slot leads to different control rows by tier, so both keys are needed.
            // Without a row, the price and buttons still work, but no box is described.
            if (ResourceManager.instance.get_shop_box_control_data(shop_bat_box_id, tier) is not { } control)
                return;

            popup.Describe(control.Name, Goods.ToneOfBox(control.Id));
            Goods.ShowBox(popup._icon_box, control.Id);
            Goods.ShowTier(popup._icon_tier, popup._label_box_grade, tier);
        });
}
