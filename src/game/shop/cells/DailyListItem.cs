/*
 * Draws one daily deal and marks it as sold once it has been bought. init_ui finds the deal's row,
 * lets ShowGoods draw the box or bat and return a name and tone, then shows the widget for that
 * kind of reward. Every redraw starts again from the slot's record, so a reset slot comes back as
 * a normal deal.
 */
using Jex;
using ZKNet.ZKUserData.Character;
using ZKTable;
using static GlobalDefine;
using static Jex.JexGlobal;

namespace ZKUI.ZKLobby;

/// <summary>One of the day's deals, which is sold once.</summary>
public sealed partial class DailyListItem : ShopCell
{
    private readonly Label _label_item_name, _label_item_count, _lable_box_grade;
    private readonly Widget _box_item_widget, _bat_item_widget, _price_gold_item_widget, _price_cash_item_widget;
    private readonly Sprite _icon_box_item, _icon_bat_item = Image(), _sprite_bat_grade_frame = Image();
    private readonly Widget _showcase, _item_blind, _soldTag;

    public enum Item_state { None, Normal, Purchase_complete }

    public Item_state _state { get; private set; }

    public static DailyListItem create(
        int list_num, int vtuber, int slot, ScrollView horizontal, ScrollView vertical, Node parent,
        Action<ShopInfo> callback) =>
        Create<DailyListItem>(
            PREFAB_LISTITEM_SHOP_DAILY, list_num, vtuber, slot, horizontal, vertical, parent, callback);

    protected override bool init_ui(ShopInfo slot)
    {
        // ShowGoods returns a nullable pair, and the pattern fails on null, so an unknown reward
        // or a missing table row leaves the card out. name and tone are set only past this check.
        if (ResourceManager.instance.get_shop_daily_deal_data(slot.item_id) is not { } deal
            || ShowGoods(deal) is not var (name, tone))
        {
            return false;
        }

        _box_item_widget.IsShown = deal.REWARD_TYPE == Price_type.Box;
        _bat_item_widget.IsShown = deal.REWARD_TYPE == Price_type.Bat;
        _price_gold_item_widget.IsShown = deal.REWARD_TYPE == Price_type.Gold;
        _price_cash_item_widget.IsShown = deal.REWARD_TYPE == Price_type.Cash;
        _label_item_name.Text = GameText(name);
        _label_item_count.Text = Goods.Count(deal.Reward_Value);

        // A next purchase time still ahead means sold. No countdown runs here, so the card changes
        // back only at the next redraw.
        var isSold = IsWaiting(slot);
        _state = isSold ? Item_state.Purchase_complete : Item_state.Normal;
        _showcase.Background = new Sunburst(isSold ? Tone.Grey : tone);
        _btn.IsEnabled = !isSold;
        _item_blind.IsShown = _soldTag.IsShown = isSold;
        // Price_type.None hides every price frame, which leaves the sold tag alone in that place.
        _price.Show(isSold ? Price_type.None : deal.PRICE_TYPE, deal.Price_Value);
        return true;
    }

    /// <summary>
    /// Picks the name and tone and, for a box or bat, also fills its pictures. Gold and diamonds
    /// have fixed pictures from the layout.
    /// </summary>
    private (int Name, Tone Tone)? ShowGoods(ShopDailyspecialDealData deal)
    {
        var tables = ResourceManager.instance;
        switch (deal.REWARD_TYPE)
        {
            case Price_type.Gold:
                return (ZKTextId.GOLD, Tone.Gold);
            case Price_type.Cash:
                return (ZKTextId.DIAMOND, Tone.Blue);
            // The guard is part of the case: if either row is missing, the switch falls to default
            // and returns null before anything is drawn.
            case Price_type.Box when tables.get_shop_box_control_data(deal.Reward_Value, Tier) is { } control
                && tables.get_shop_box_data(control.Box_Id) is { } box:
                Goods.ShowBox(_icon_box_item, control.Id);
                _lable_box_grade.Text = Goods.TierName(Tier);
                return (box.Name, Goods.ToneOfBox(control.Id));
            case Price_type.Bat when Goods.Bat(_selected_vtuber_id, deal.Bat_Id) is { } bat:
                Goods.ShowBat(_icon_bat_item, _sprite_bat_grade_frame, bat);
                return (bat.Name, GradeFrame.ToneOf(bat.Grade));
            default:
                return null;
        }
    }
}
