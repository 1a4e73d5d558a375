/*
 * Lays out the table's bats as rows of cards in two groups, each under its own heading. init joins
 * the panel to the lobby and keeps the callback; after that update_panel goes through Redraw,
 * which sorts the ids by ownership. Redraw refills the standing rows where it can and otherwise
 * has init_list_item build them all again. A tap on a card returns through on_selected_item to the
 * callback.
 */
using Jex;
using ZKTable;

namespace ZKUI.ZKLobby;

/// <summary>Every bat as a card, three to a row: those owned, then the rest, each in table order.</summary>
public sealed class BatType() : GrowthPanel("bat_list", coversStream: true)
{
    private const float EndMargin = 32, UnderTheGuide = 112;

    private readonly List<BatCardSlotListItem> _list_have_bat = [], _list_have_not_bat = [];
    /// <summary>
    /// Headings and card rows together, in the order they were added. Its count numbers the next
    /// row, and init_list_item destroys what it holds.
    /// </summary>
    private readonly List<GrowthRow> _rows = [];
    private Action<int>? _callback_go_bat_info;

    public void init(int selected_vtuber_id, Action<int>? callback_go_bat_info, Lobby lobby)
    {
        Join(selected_vtuber_id, lobby);
        _callback_go_bat_info = callback_go_bat_info;
    }

    public void set_visible(bool visible) => Show(visible);

    public override void update_panel() => Redraw();

    public void on_selected_item(int bat_unique_id) => _callback_go_bat_info?.Invoke(bat_unique_id);

    protected override void Redraw()
    {
        // The headings run from edge to edge.
        _table.Pad(0, Lobby.HasGuide ? UnderTheGuide : EndMargin, 0, EndMargin);

        // Table rows for different levels share a unique id, so Distinct leaves one card for each
        // bat. The lookup keeps table order within both groups and gives an empty group for a
        // missing key.
        var bats = Items.get_bat_info().Select(row => ZKTableUtil.get_unique_id(row.Id)).Distinct()
            .ToLookup(id => new Bat(_selected_vtuber_id, id).IsOwned);
        var (owned, others) = (InRows(bats[true]), InRows(bats[false]));
        // Compares rows of cards, not bats. At three to a row, going from 4 to 5 owned bats keeps
        // two rows and only refills them, while going from 3 to 4 needs a second row and so a
        // rebuild.
        if (owned.Count != _list_have_bat.Count || others.Count != _list_have_not_bat.Count)
        {
            init_list_item(owned, others);
            return;
        }

        // The counts match in both groups here, so Zip pairs each standing row with its ids and
        // leaves none over.
        foreach (var (row, ids) in _list_have_bat.Concat(_list_have_not_bat).Zip(owned.Concat(others)))
            row.update_list_item(ids);
    }

    private static List<int[]> InRows(IEnumerable<int> ids) => [.. ids.Chunk(JexGlobal.BAT_LIST_SLOT_CARD_MAX_COUNT)];

    private void init_list_item(List<int[]> owned, List<int[]> others)
    {
        _rows.ForEach(row => row.Node.Destroy());
        _rows.Clear();
        set_list_item(_list_have_bat, ZKTextId.BAT_CARD_LIST_TITLE_WITH, Tone.Pink, owned);
        set_list_item(_list_have_not_bat, ZKTextId.BAT_CARD_LIST_TITLE_WITHOUT, Tone.Violet, others);
    }

    private void set_list_item(List<BatCardSlotListItem> group, int title, Tone tone, List<int[]> rows)
    {
        group.Clear();
        // An empty group gets no heading either.
        if (rows is [])
            return;

        var vtuber = _selected_vtuber_id;
        _rows.Add(BatCardListTitleListItem.create(_rows.Count, vtuber, GameText(title), Pager, _scrollview, _table)
            .Paint(tone));
        foreach (var ids in rows)
        {
            var row = BatCardSlotListItem.create(
                _rows.Count, vtuber, ids, Pager, _scrollview, _table, on_selected_item);
            group.Add(row);
            _rows.Add(row);
        }
    }
}
