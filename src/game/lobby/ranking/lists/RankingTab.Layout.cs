/*
 * Lays out what both ranking tabs have in common. The base constructor makes the scroll view, its
 * table and the hidden tooltip; the subclass constructor then calls Frame, which joins them with
 * its own picture, banner and foot into one page. Rows and times come later, once the tab has its
 * data.
 */
namespace ZKUI.ZKRanking;

public abstract partial class RankingTab
{
    private readonly Label _label_reset_time = Line().TypeSize(24);
    private readonly Label _rest_info_tooltip = Line().TypeSize(22).In(Colour.White);
    private readonly Button _btn_reset_info = RoundButton(Tone.Blue, Sign.Info, 46).Named("reset_info");
    private readonly Widget _reset_info_frame;

    protected RankingTab()
    {
        // The table is assigned inside the call because the scroll view wraps it; rows go into the
        // table and take the scroll view for dragging.
        _scrollview = Scrolling(_table = Column(10).Pad(Margin, 14, Margin, 0));
        _reset_info_frame = Tooltip(_rest_info_tooltip)
            .At(Anchor.TopRight, Gap, 6).Hidden();
    }

    protected ScrollView _scrollview { get; }

    protected Table _table { get; }

    /// <summary>For the layout: a picture, a banner with the countdown, the list, and what stands below.</summary>
    protected void Frame(Widget picture, Tone tone, Painting icon, int title, params IEnumerable<Component> foot)
    {
        var countdown = Chip(Colour.White,
            Icon(Icons.Clock, 32), Note(GameText(RankingText.UntilReset)), _label_reset_time.Wide(100)).Pad(6, 0);
        var banner = Banner(tone, icon, Line(GameText(title)), countdown, _btn_reset_info)
            .Pad(92, 2, 8, 2);
        // The tooltip is stacked over the list, so showing it moves no rows. The foot stands below
        // that stack and does not scroll.
        AttachTo(Page(ScreenLayer.SubScene,
            Column([picture.Clipped(), banner, Stack(_scrollview, _reset_info_frame).Grow(), .. foot])
                .Pad(top: Ranking.BarRoom, bottom: Ranking.DockRoom)).Blocking(false));
    }

    /// <summary>The picture is low, so its stars and hearts move less.</summary>
    protected static Sprite Floating(Painting icon, float size, float x, float y) =>
        Theme.Floating(icon, size, x, y, bob: 6);
}
