/*
 * Asks for confirmation before pieces of a bat are bought. PurchasePopup supplies the price line,
 * the balance check and the answer to the callback; create calls its init first and then fills in
 * the bat's name, picture and number of pieces.
 */
using static GlobalDefine;
using static Jex.JexGlobal;

namespace ZKUI.ZKLobby;

/// <summary>Asks before buying pieces of a bat.</summary>
public sealed class BatPurchasePopup : PurchasePopup
{
    private readonly Sprite _icon_bat = Image(), _frame_grade = Image();
    private readonly Label _label_bat_count = Figure();

    public BatPurchasePopup() => FrameGoods(
        ShopLook.FramedBat(_frame_grade, _icon_bat, 226),
        Row(12, Line(GameText(ShopText.Pieces)).In(Palette.Slate), _label_bat_count));

    public static BatPurchasePopup create(
        int selected_vtuber_id, int bat_unique_id, int bat_count, Price_type price_type, int price_value, Lobby lobby,
        Action<bool, Price_type>? callback) => Open<BatPurchasePopup>(ZKPOPUP_SHOP_BAT_PURCHASE, popup =>
        {
            popup.init(price_type, price_value, lobby, callback);
            // Comes after init, so that without a bat the popup still has its price, back key and
            // callback.
            if (Goods.Bat(selected_vtuber_id, bat_unique_id) is not { } bat)
                return;

            popup.Describe(bat.Name, GradeFrame.ToneOf(bat.Grade));
            Goods.ShowBat(popup._icon_bat, popup._frame_grade, bat);
            popup._label_bat_count.Text = Goods.Count(bat_count);
        });
}
