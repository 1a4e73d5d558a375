/*
 * Checks that the driver's readings (Sees, Texts, ShownText, RowsOf and Gauge) and its Tap follow
 * what is drawn. Each test builds a small screen in which something is faded, tinted, hidden or
 * left out, shows it, and compares the reading with what a player could make out. A widget that
 * exists but is not drawn must read as empty, or make the driver throw a PlayerException.
 */
using DugoutLive.Art;
using DugoutLive.Engine.Widgets;
using static DugoutLive.Engine.Widgets.Boxes;

namespace DugoutLive.Tests;

/// <summary>The driver reads a screen as a player sees it, not as its nodes stand.</summary>
public sealed class ReadingTests : WidgetTest
{
    [Theory]
    [InlineData("plainly", "Play ball", true)]
    [InlineData("faded a little", "~Play ball", true)]
    [InlineData("faded out", "", false)]
    [InlineData("under a faded-out panel", "", false)]
    [InlineData("tinted clear", "", false)]
    [InlineData("in a clear colour", "", false)]
    [InlineData("hidden", "", false)]
    public void A_text_is_seen_only_when_it_is_drawn(string how, string reads, bool seen)
    {
        var text = Text("Play ball");
        // The case of the faded-out panel falls to the last arm, as its text is left untouched and
        // the panel around it is faded below.
        var panel = Stack(how switch
        {
            "faded a little" => text.Faded(0.5f),
            "faded out" => text.Faded(0),
            "tinted clear" => text.Tinted(Colour.Clear),
            "in a clear colour" => Clear(text),
            "hidden" => text.Hidden(),
            _ => text,
        }).Sized(300, 100);
        Show(Stack(how == "under a faded-out panel" ? panel.Faded(0) : panel));

        // Half faded still counts as seen; ShownText alone tells the difference, with a leading
        // "~".
        Assert.Equal(seen, Game.Sees("Play ball"));
        Assert.Equal(seen, Game.Texts().Contains("Play ball"));
        Assert.Equal(reads, Game.ShownText(panel));

        // Sets the label's own colour rather than a tint, and returns the label so that it fits
        // the switch.
        static Label Clear(Label label)
        {
            label.Colour = Colour.Clear;
            return label;
        }
    }

    [Fact]
    public void A_list_reads_a_row_that_keeps_its_room_but_shows_nothing_as_a_gap()
    {
        // The second row is hidden and the third merely faded to nothing. KeepsHiddenCells decides
        // whether the hidden one keeps its room; the faded one keeps it in both grids, so the
        // closing grid still reads one gap.
        static Grid Cells(bool keepsHidden) => new Grid(1) { KeepsHiddenCells = keepsHidden }.Holding(
            Stack(Text("first")).High(40), Stack(Text("second")).High(40).Hidden(),
            Stack(Text("third").Faded(0)).High(40), Stack(Text("fourth")).High(40));

        var keeping = Cells(keepsHidden: true);
        var closing = Cells(keepsHidden: false);
        Show(Row(keeping.Wide(300), closing.Wide(300)));

        Assert.Equal(["first", "", "", "fourth"], Game.RowsOf(keeping));
        Assert.Equal(["first", "", "fourth"], Game.RowsOf(closing));
    }

    [Theory]
    [InlineData("plainly", 0.25f)]
    [InlineData("with no fill", 0f)]
    [InlineData("faded out", null)]
    public void A_gauge_reads_as_full_as_it_is_drawn(string how, float? reads)
    {
        // Without a fill nothing of the bar is drawn, so it reads 0 although its Value is 0.25.
        var bar = new ProgressBar { Fill = how == "with no fill" ? null : new Wash(Colour.Black, Colour.Black) }
            .Sized(300, 20).Named("bar");
        bar.Value = 0.25f;
        Show(Stack(how == "faded out" ? bar.Faded(0) : bar));

        if (reads is { } fill)
            Assert.Equal(fill, Game.Gauge("bar", within: 1));
        else
            Assert.Throws<PlayerException>(() => Game.Gauge("bar", within: 1));
    }

    [Fact]
    public void A_button_that_is_not_drawn_cannot_be_tapped()
    {
        // The button is enabled and uncovered, so the clear tint is the one reason left for the
        // refusal.
        Show(Stack(Logging("clear").Tinted(Colour.Clear)));

        var failure = Assert.Throws<PlayerException>(() => Game.Tap("clear", within: 1));

        Assert.Contains("it is not drawn", failure.Message, StringComparison.Ordinal);
        Assert.Empty(Log);
    }
}
