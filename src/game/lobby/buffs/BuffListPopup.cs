/*
 * Provides the frame of a popup: a title, a header from the subclass, a scrolling list and an OK
 * button. A subclass calls Begin for the title and the closing callback, then AddRow or AddItemRow
 * for each buff. The list starts hidden and appears with its first row.
 */
using Jex;
using static GlobalDefine;

namespace ZKUI;

/// <summary>A popup that lists buffs over an OK button.</summary>
public abstract class BuffListPopup : PopupBase
{
    /// <summary>
    /// Used both in the layout and in AddRow's height sum, which must agree.
    /// </summary>
    private const float RowGap = 12;
    private const float EndPadding = 14;

    // Half a row, which tells that the list goes on.
    private const float MostRowsInView = 4.5f;

    private readonly Label _label_title;
    private readonly ScrollView _scrollview;
    private readonly Table _table;
    private Action? _callback;

    /// <param name="header">Stands over the list.</param>
    protected BuffListPopup(Widget header) => FramePanel(Sheet(Tone.Violet, _label_title = Heading(),
            header.Pad(Gap, 0),
            _scrollview = Scrolling(_table = Column(RowGap).Pad(Gap, EndPadding)).Grow(0).Hidden(),
            ButtonBar(MainButton(Caption(GameText(ZKTextId.OK), 32)).Named("ok").OnTap(on_btn_ok)))
        .Pad(Gap, 64, Gap, 38));

    /// <summary>
    /// Read from the list's visibility, which AddRow turns on and nothing in this class turns off.
    /// </summary>
    protected bool HasRows => _scrollview.IsShown;

    public void on_btn_ok()
    {
        PlayClick();
        destroy_popup();
    }

    protected void Begin(string title, Action? callback) => (_label_title.Text, _callback) = (title, callback);

    protected void AddRow(Buff_get_type source, int id, Buff_type type, float value, long end_time = 0)
    {
        _scrollview.IsShown = true;
        BuffInfoWidget.create(0, source, id, type, value, end_time, _scrollview, _table);
        // Counted after create, so that the new row is included.
        var rows = Math.Min(_table.Node.Children.Length, MostRowsInView);
        // There is one gap fewer than rows, and padding at both ends. One row gives Height + 28;
        // five rows are cut to 4.5 and give 4.5 * Height + 70.
        _scrollview.High((rows * (BuffInfoWidget.Height + RowGap)) - RowGap + (2 * EndPadding));
    }

    protected void AddItemRow(int id)
    {
        if (ResourceManager.instance.get_buff_item(id) is { } item)
            AddRow(Buff_get_type.Ingame_ready_item, id, item.BUFF_TYPE, item.Buff_Value);
    }

    /// <summary>
    /// The callback hangs on the closing and not on the OK handler, which just destroys the popup.
    /// </summary>
    protected override void OnClosed() => Once(ref _callback)?.Invoke();
}
