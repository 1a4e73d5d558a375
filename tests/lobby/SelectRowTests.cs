/*
 * Checks the streamer selection: what each row says, where its arrow leads and how the list gives
 * way to the ranking. The tests open the screen through the sandbox and read the rows by node
 * name, such as "1_1" for the first streamer and "9_0" for the empty seat. The helpers scroll to a
 * row before they read it, so a test can ask for rows in its own order.
 */
using DugoutLive.Art;

namespace DugoutLive.Tests;

public sealed class SelectRowTests : LobbyTest
{
    /// <summary>Tier 5 begins at 6,000 subscribers. A streamer not yet played is only invited, and the last seat is empty.</summary>
    [Fact]
    public void Each_row_shows_her_own_subscribers_and_tier_or_an_invitation()
    {
        // Only streamers 1 and 2 have been played, which leaves row 3 to show the invitation.
        var device = Sandbox.KnownDevice("ルーキー", [1, 2]);
        Sandbox.Edit(device.DeviceId, account =>
        {
            // The two stand on either side of the border: 6,000 is the first count of tier 5, and
            // 5,999 is still tier 4.
            account.Streamer(1).Record.subscriber = 6_000;
            account.Streamer(2).Record.subscriber = 5_999;
        });
        var game = Sandbox.AtSelect(device).Pass(1);

        Assert.Equal(["あさひの朝練ちゃんねる", "ルーキー - あさひ", "6,000"], Row(game, "1_1"));
        Assert.Contains("top_bar_tier_5", Pictures(game, "1_1"));
        Assert.Equal(["みなと灯台通信", "ルーキー - みなと", "5,999"], Row(game, "2_2"));
        Assert.Contains("top_bar_tier_4", Pictures(game, "2_2"));
        Assert.Equal(["ちゃこ茶屋 本店", "ちゃこ", "いっしょにデビューしよう！"], Row(game, "3_3"));
        Assert.DoesNotContain(Pictures(game, "3_3"), picture => picture.StartsWith("top_bar_tier_", StringComparison.Ordinal));
        Assert.Equal(["未来のチームメイト", "ベンチの席はまだ空いています"], Row(game, "9_0"));
    }

    /// <summary>
    /// The arrow of a streamer who has made her debut is pink, into her lobby; that of one only invited is blue, to
    /// her profile. The empty seat leads nowhere.
    /// </summary>
    [Fact]
    public void The_arrow_tells_where_a_row_leads_and_the_empty_seat_takes_no_tap()
    {
        var game = Sandbox.AtSelect().Pass(1);
        Assert.Equal([Tone.Pink, Tone.Blue, null], new[] { "1_1", "3_3", "9_0" }.Select(row => Arrow(game, row)));

        // The seat is tapped by its place on the screen, taken after scrolling, because the point
        // of the test is that nothing there answers: no sound and no profile.
        var seat = game.ScrollTo("9_0").Find<DugoutLive.Engine.Widgets.Widget>("9_0").VisibleBox.Centre;
        var heard = game.HearsEffects(() => game.TapAt(seat).Pass(1));
        Assert.Empty(heard);
        Assert.Empty(game.All<ZKUI.Profile.Profile>());
        // A real row still opens its profile, so the silence before was the seat's own and not
        // that of a blocked screen.
        game.Choose(3).See("debut");
    }

    /// <summary>Eight streamers, the empty seat, and a last place that only keeps room under it.</summary>
    [Fact]
    public void The_list_holds_the_whole_cast_and_its_tab_gives_way_to_the_ranking()
    {
        var game = Sandbox.AtSelect().Pass(1);
        var rows = game.RowsOf(List(game));
        Assert.Equal(10, rows.Count);
        // The first part of a row's text is its picture, "streamer_1" to "streamer_8", so this
        // also fixes the order of the cast.
        Assert.Equal(
            Enumerable.Range(1, 8).Select(vtuber => $"streamer_{vtuber}"), rows.Take(8).Select(row => row.Split('|')[0]));
        Assert.Equal(["未来のチームメイト|ベンチの席はまだ空いています", ""], rows.Skip(8));
        Assert.Equal(["もどる", "VTuber選択", "VTuber順位"], Screen(game));

        // Each tab takes the other's content away entirely: the list is gone while the ranking
        // shows, and the ranking is gone after the return.
        game.Tap("tab_1").See("vtuber_rank_question");
        Assert.Equal(["ランキング", "もどる", "VTuber選択", "VTuber順位"], Screen(game));
        Assert.Empty(game.All<ZKUI.VTuberSelect.VTuberList>());

        game.Tap("tab_0").UntilSelect().UntilGone("vtuber_rank_question");
        Assert.Empty(game.All<ZKUI.ZKRanking.VTuberRanking>());
    }

    private static List<string> Screen(Player game) => game.TextsIn(game.The<ZKUI.VTuberSelect.VTuberSelect>().Node);

    /// <summary>
    /// Picks the table that lies directly in a scroll view, as the screen may hold other tables.
    /// </summary>
    private static DugoutLive.Engine.Node List(Player game) => game.The<ZKUI.VTuberSelect.VTuberList>().Node
        .FindAll<DugoutLive.Engine.Widgets.Table>()
        .First(table => table.Node.Parent?.Widget is DugoutLive.Engine.Widgets.ScrollView).Node;

    /// <summary>
    /// The tone of the first active button face in the row, or null if it has none, which is how
    /// the empty seat is told apart.
    /// </summary>
    private static Tone? Arrow(Player game, string row) => game.ScrollTo(row)
        .Find<DugoutLive.Engine.Widgets.Widget>(row).Node.FindAll<DugoutLive.Engine.Widgets.Widget>()
        .Where(widget => widget.Node.IsActiveInWorld).Select(widget => widget.Background).OfType<ButtonFace>()
        .FirstOrDefault()?.Tone;

    private static List<string> Row(Player game, string row) => game.ScrollTo(row).TextsIn(row);

    private static List<string> Pictures(Player game, string row) =>
        game.PicturesOf(game.ScrollTo(row).Find<DugoutLive.Engine.Widgets.Widget>(row).Node);
}
