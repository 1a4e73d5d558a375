/*
 * Builds the shop tab as rows of one table and keeps them in step with the player's slot records.
 * init stores the VTuber and lobby, rebuilds the rows and redraws them; update_panel then starts
 * the music and a routine that redraws again, waits a frame and scrolls to a section. Rows are
 * made only in init_list_item, while update_slot_list redraws the existing ones in place, so a
 * change of user info needs no rebuild.
 */
using Jex;
using ZKGame;
using ZKNet;
using static GlobalDefine;

namespace ZKUI.ZKLobby;

/// <summary>The fifth tab: timed buffs, bat boxes and the day's deals, in one list.</summary>
public sealed partial class Shop : Component
{
    private readonly ScrollView _scrollview;
    private readonly Table _table;
    /// <summary>
    /// Slot rows of the three sections in list order, without the titles and the reset row, which
    /// are redrawn through their own fields.
    /// </summary>
    private readonly List<SlotListItem> _slotRows = [];
    private int _selected_vtuber_id;
    private Lobby? _lobby;
    private MarketingTitleListItem? _marketing_title;
    private BoxTitleListItem? _box_title;
    private DailyTitleListItem? _daily_title;
    private ShopDailyItemResetTimeListItem? _daily_reset_time;
    /// <summary>
    /// Kept so that a second update_panel stops the first routine, and two scrolls never compete.
    /// </summary>
    private Routine? _refresh;

    /// <summary>A section to scroll to. Diamonds have none of their own, so the list stays where it is.</summary>
    public enum ListItemType { None = -1, Marketing, Bat_box, Daily_deal, Diamond }

    public void init(int selected_vtuber_id, Lobby lobby)
    {
        (_selected_vtuber_id, _lobby) = (selected_vtuber_id, lobby);
        init_list_item(lobby.get_horizontal_scroll_view());

        // The page slides into view before it is told that it is shown.
        update_slot_list();
    }

    /// <summary>The shop has only one panel.</summary>
    public void set_panel(ListItemType item_type)
    {
    }

    public void update_panel(ListItemType item_type)
    {
        PlayMusic(JexGlobal.SOUND_BGM_MAINLOBBY);
        _refresh?.Stop();
        _refresh = Run(update_list_item(item_type));
    }

    protected override void OnCreate()
    {
        ZKLobbySocketDelivery.onPurchaseShopItemAck.Listen(this, ZKLobbySocketDelivery_onPurchaseShopItemAck);
        ZKLobbySocketDelivery.onShopResetAck.Listen(this, ZKLobbySocketDelivery_onShopResetAck);

        // After a lost link, only the next login tells whether the purchase went through.
        ZKUserInfoManager.onUpdateUserInfo.Listen(this, update_slot_list);
    }

    protected override void OnDestroy() => Discard(ref _popup);

    private void init_list_item(ScrollView pager)
    {
        // The children are copied first, so the loop does not walk a collection that destroying
        // nodes may change.
        foreach (var old in _table.Node.Children.ToArray())
            old.Destroy();
        _slotRows.Clear();

        // The lambdas capture row, so numbering runs on across sections: with two marketing rows,
        // the title is 0, the rows 1 and 2, and the box title 3. This relies on AddRows creating
        // its rows at once.
        var (vtuber, row) = (_selected_vtuber_id, 0);
        _marketing_title = MarketingTitleListItem.create(row++, vtuber, pager, _scrollview, _table);
        AddRows(Shop_type.Marketing, MarketingSlotListItem.SLOT_ITEM_MAX_COUNT, slots =>
            MarketingSlotListItem.create(row++, vtuber, slots, pager, _scrollview, _table, on_purchase_shop_item));

        _box_title = BoxTitleListItem.create(row++, pager, _scrollview, _table);
        AddRows(Shop_type.BatBox, BoxSlotListItem.SLOT_ITEM_MAX_COUNT, slots =>
            BoxSlotListItem.create(row++, vtuber, slots, pager, _scrollview, _table, on_purchase_shop_item));

        _daily_title = DailyTitleListItem.create(row++, vtuber, pager, _scrollview, _table);
        _daily_reset_time =
            ShopDailyItemResetTimeListItem.create(row++, vtuber, pager, _scrollview, _table, on_ads_reset);
        AddRows(Shop_type.Daily, DailySlotListItem.SLOT_ITEM_MAX_COUNT, slots =>
            DailySlotListItem.create(row++, vtuber, slots, pager, _scrollview, _table, on_purchase_shop_item));
        _scrollview.JumpTo(0);
    }

    /// <summary>
    /// Slots are cut into rows in record order: five slots at three a row give rows of three and
    /// two, and an empty section gives none. AddRange runs the lazy query here, before the next
    /// title takes its number.
    /// </summary>
    private void AddRows(Shop_type section, int cellsInARow, Func<int[], SlotListItem> makeRow) => _slotRows.AddRange(
        ZKUserInfoManager.instance.get_user_character_shop_info(_selected_vtuber_id, section)
            .Select(slot => (int)slot.slot).Chunk(cellsInARow).Select(makeRow));

    private IEnumerator<Wait> update_list_item(ListItemType item_type)
    {
        update_slot_list();

        // The rows have their places once the frame has been laid out.
        yield return Wait.Frame;
        ShopListItem? title = item_type switch
        {
            ListItemType.Marketing => _marketing_title,
            ListItemType.Bat_box => _box_title,
            ListItemType.Daily_deal => _daily_title,
            _ => null,
        };
        // Taking off the table's top padding leaves that gap above the title. A null title means
        // no scrolling.
        if (title?.Node.Widget is { } target)
            _scrollview.SpringTo(_scrollview.OffsetOf(target) - _table.Padding.Top);
    }

    /// <summary>
    /// Also works before init: the lobby pattern is then false, the row list is empty and the null
    /// titles are skipped.
    /// </summary>
    private void update_slot_list()
    {
        HangAwning(_lobby is { HasGuide: true });
        _slotRows.ForEach(row => row.update_list_item());
        _marketing_title?.update_list_item();
        _daily_title?.update_list_item();
        _daily_reset_time?.update_list_item();
        _daily_reset_time?.set_visible(_daily_reset_time.HasResetLeft);
    }
}
