/*
 * Checks a vertical list inside a horizontal pager: which of the two takes a drag, how each comes
 * to rest, and what its rows do meanwhile. The constructor builds both anew for each test case,
 * with the list as the first of three pages. Rows log their names when clicked and the pager logs
 * the page it snaps to, so the Log shows both kinds of outcome.
 */
using DugoutLive.Engine.Widgets;
using static DugoutLive.Engine.Widgets.Boxes;

namespace DugoutLive.Tests;

public sealed class ScrollingTests : WidgetTest
{
    private readonly ScrollView _list;
    private readonly Pager _pager;

    public ScrollingTests()
    {
        // Thirty rows of 100 make 3000; in a view 600 high the furthest offset is 3000 - 600 =
        // 2400.
        _list = new ScrollView(Axis.Vertical, Column(Enumerable.Range(0, 30).Select(row => Logging($"row_{row}"))));
        _pager = Show(new Pager(_list, Stack(), Stack()).High(600));
        _pager.Snapped += page => Log.Add($"page_{page}");
    }

    [Fact]
    public void A_drag_on_a_row_goes_to_the_view_of_its_axis_and_coasts_on()
    {
        Game.Drag("row_3", new Vector2(20, 200));
        var letGoAt = _list.Offset;
        Game.Until(() => !_list.IsMoving);

        Assert.True(_list.Offset > letGoAt + 100);
        // The empty log shows that neither the row clicked nor the pager snapped.
        Assert.Equal((0, ""), (_pager.Offset, TakeLog()));
    }

    [Fact]
    public void A_press_on_a_row_catches_its_coasting_list()
    {
        Game.Drag("row_3", new Vector2(0, 200));
        Assert.True(_list.IsMoving);

        Game.PressAt(Vector2.Zero);

        Assert.False(_list.IsMoving);
    }

    [Theory]
    [InlineData(-400, 60, "page_1")]
    [InlineData(-120, 3, "page_1")]
    [InlineData(-120, 60, "page_0")]
    [InlineData(300, 3, "page_0")]
    public void The_pager_snaps(float distance, int frames, string page)
    {
        // A page is 720 wide. A slow drag turns it beyond half, so 400 does and 120 does not, but
        // 120 within 3 frames is a flick and does. A flick back from the first page stays there.
        Game.Drag("row_1", new Vector2(distance, 0), frames).Until(() => !_pager.IsMoving);

        Assert.Equal(page, TakeLog());
        Assert.Equal(_pager.Page * 720, _pager.Offset);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(1000, 1000)]
    [InlineData(9999, 2400)]
    [InlineData(float.NaN, 0)]
    public void A_spring_always_reports_its_end_once_and_in_a_later_frame(float target, float reached)
    {
        // The target is held between 0 and 2400, and NaN ends at 0. Even a spring to where the
        // list already stands reports its end, but not within this call.
        _list.SpringTo(target, () => Log.Add("end"));
        Assert.Empty(Log);
        Game.Pass(2);

        Assert.Equal(("end", reached), (TakeLog(), _list.Offset));
    }

    [Fact]
    public void Rows_outside_the_view_take_no_taps_until_they_are_scrolled_to()
    {
        // The view ends at -300, so row_6 lies under this point but is clipped and must not log.
        Game.TapAt(new Vector2(0, -350));
        Game.ScrollTo("row_29").Tap("row_29");

        Assert.Equal(("row_29", 1), (TakeLog(), _list.Amount));
    }

    [Fact]
    public void A_list_that_gets_shorter_comes_back_into_view()
    {
        // The three rows left are 300 high, less than the view, so the offset has to fall from
        // 2400 to 0.
        _list.Amount = 1;
        foreach (var row in _list.Content.Node.Children[3..])
            row.Destroy();

        Game.Until(() => _list.Offset == 0, within: 2).Tap("row_0");
    }
}
