/*
 * Checks where widgets end up on a page and how text breaks into lines. Show lays a widget out,
 * and the tests then read its box in units with the origin at the centre: the top edge is 640 and
 * the left edge -360, so a full row is 720 wide.
 */
using DugoutLive.Engine.Widgets;
using static DugoutLive.Engine.Widgets.Boxes;

namespace DugoutLive.Tests;

public sealed class LayoutTests : WidgetTest
{
    [Fact]
    public void A_table_keeps_creation_order_and_skips_hidden_and_destroyed_children_at_once()
    {
        Widget[] rows = [.. new[] { "10", "9", "2", "1" }.Select(name => Block(50, 100).Named(name))];
        var table = Show(Column(10, rows));

        rows[0].IsShown = false;
        rows[2].Node.Destroy();
        table.LayOutNow();

        // The rows keep the order they were made in, not that of their names, and the second one
        // left starts 100 + 10 below the first.
        Assert.Equal([640, 530], [rows[1].ScreenBox.Top, rows[3].ScreenBox.Top]);
    }

    [Theory]
    [InlineData(false, -360, 640)]
    [InlineData(true, 0, 640)]
    public void A_grid_closes_up_unless_it_keeps_hidden_cells(bool keeps, float left, float top)
    {
        Widget[] cells = [Stack().High(100).Hidden(), Stack().High(100), Stack().High(100)];
        var grid = Cells(2, 0, cells);
        grid.KeepsHiddenCells = keeps;
        Show(grid);

        // Two columns of 360 share the width. If the hidden cell keeps its place, the next takes
        // the right column and the last begins a second row at 540.
        Assert.Equal(new Rect(left, top - 100, 360, 100), cells[1].ScreenBox);
        Assert.Equal(keeps ? 540 : 640, cells[2].ScreenBox.Top);
    }

    [Fact]
    public void A_row_shares_spare_room_by_growth_and_squeezes_only_its_texts()
    {
        Widget one = Spacer(), three = Spacer().Grow(3), icon = Block(100, 40);
        var text = Text(new string('あ', 40));
        Show(Column(Row(20, Block(280, 10), one, three), Row(icon, text)));

        // The first row has 720 - 280 - 2 * 20 = 400 to spare, split 1 to 3. In the second the
        // icon keeps its 100 and the text gets the other 620.
        Assert.Equal([100, 300, 100, 620], [one.Size.X, three.Size.X, icon.Size.X, MathF.Round(text.Size.X)]);
        Assert.InRange(text.Block!.NaturalSize.X, 600, 621);
    }

    [Fact]
    public void A_growing_text_moves_its_neighbours_but_not_what_a_tween_has_shifted()
    {
        var text = Text("短い").Wrapping();
        var below = Block(10, 10).Shifted(5, 0);
        var pinned = Block(40, 40).At(Anchor.BottomRight, 10, 20);
        var card = Show(Column(text, below, pinned).Wide(200).At(Anchor.Top));
        var before = below.ScreenBox.Top;

        text.Text = new string('長', 25);
        Game.Step();

        // A line of 200 holds 10 letters of size 20, so 25 letters make three lines, two more than
        // before, each 1.4 times the size: 56 units.
        Assert.Equal(before - (2 * 20 * 1.4f), below.ScreenBox.Top, tolerance: 0.01f);
        Assert.Equal(5, below.ScreenBox.Centre.X);
        AssertNear(new(90, card.ScreenBox.Bottom + 20, 0), new(pinned.ScreenBox.Right, pinned.ScreenBox.Bottom, 0));
    }

    /// <summary>
    /// A line of 100 holds five full-width letters. A full stop may not begin a line nor an opening
    /// bracket end one, so the break moves forward; numbers and words stay whole, and spaces at a
    /// break vanish. A final line feed adds no line. Where no break is allowed, the width alone
    /// decides.
    /// </summary>
    [Theory]
    [InlineData("あいうえおかき", "あいうえお|かき")]
    [InlineData("あいうえお。かき", "あいうえ|お。かき")]
    [InlineData("あいうえ「おか」", "あいうえ|「おか」")]
    [InlineData("あいうえチャット", "あいうえ|チャット")]
    [InlineData("あいうえ1200円", "あいうえ|1200円")]
    [InlineData("なまえ  こんばんは", "なまえ|こんばんは")]
    [InlineData("nice hitting today", "nice|hitting|today")]
    [InlineData("あ\n\nい", "あ||い")]
    [InlineData("あ\nい\n", "あ|い")]
    [InlineData("\n\n", "|")]
    [InlineData("。。。。。。。", "。。。。。|。。")]
    public void Lines_break_by_the_rules_of_their_script(string text, string lines) =>
        Assert.Equal(lines, string.Join('|', Show(Text(text).Wrapping().Wide(100).At(Anchor.Top)).Block!.Lines));

    /// <summary>
    /// An unknown tag such as [x] stays in the text, while a closing [-] is removed even with no
    /// colour left open.
    /// </summary>
    [Theory]
    [InlineData("[FF0000]赤[-]と[x][-]", true, "赤と[x]")]
    [InlineData("[FF0000]赤[-]", false, "[FF0000]赤[-]")]
    [InlineData("♪★", false, "♪★")]
    public void Markup_is_read_only_when_asked_for(string text, bool hasMarkup, string shown)
    {
        var block = new TextBlock(text, new TextStyle(20, Colour.Black), hasMarkup);

        Assert.Equal([shown], block.Lines);
        Assert.False(block.LacksGlyphs);
    }
}
