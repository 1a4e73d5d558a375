/*
 * Asks for confirmation before gold or gems are bought. The two sealed classes supply their
 * picture, name, tone and popup path, and their create methods pass through the shared Open, which
 * writes the amount and calls init for the price and callback.
 */
using static GlobalDefine;
using static Jex.JexGlobal;

namespace ZKUI.ZKLobby;

/// <summary>Asks before buying an amount of a currency.</summary>
public abstract class CurrencyPurchasePopup : PurchasePopup
{
    private readonly Label _label_item_count = Figure();

    /// <summary>
    /// What is the same at each opening is set here; the amount and price differ and wait for Open.
    /// </summary>
    protected CurrencyPurchasePopup(Painting picture, int name, Tone tone)
    {
        FrameGoods(EdgedIcon(picture, 240), _label_item_count.In(tone.Dark));
        Describe(name, tone);
    }

    /// <summary>
    /// The inner call has two arguments and so reaches the inherited Open, not this method again.
    /// </summary>
    protected static T Open<T>(
        string path, int count, Price_type price_type, int price_value, Lobby lobby, Action<bool, Price_type>? callback)
        where T : CurrencyPurchasePopup => Open<T>(path, popup =>
        {
            popup._label_item_count.Text = Goods.Count(count);
            popup.init(price_type, price_value, lobby, callback);
        });
}

public sealed class GoldPurchasePopup() : CurrencyPurchasePopup(Icons.GoldPile, ZKTextId.GOLD, Tone.Gold)
{
    /// <summary>
    /// item_count is the gold received, while price_type and price_value say what is paid for it.
    /// </summary>
    public static GoldPurchasePopup create(
        int selected_vtuber_id, int item_count, Price_type price_type, int price_value, Lobby lobby,
        Action<bool, Price_type>? callback) =>
        Open<GoldPurchasePopup>(ZKPOPUP_SHOP_GOLD_PURCHASE, item_count, price_type, price_value, lobby, callback);
}

public sealed class CashPurchasePopup() : CurrencyPurchasePopup(Icons.Gems, ZKTextId.DIAMOND, Tone.Blue)
{
    public static CashPurchasePopup create(
        int selected_vtuber_id, int item_count, Price_type price_type, int price_value, Lobby lobby,
        Action<bool, Price_type>? callback) =>
        Open<CashPurchasePopup>(ZKPOPUP_SHOP_CASH_PURCHASE, item_count, price_type, price_value, lobby, callback);
}
