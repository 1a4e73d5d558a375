/*
 * Holds the odds that a box's popup shows against what the server really grants. The test reads
 * quantities and chances from the popup's labels, grants 3000 boxes in a single transaction, and
 * compares each bat's share of the pieces with its listed chance. The quantity lines and the bat
 * tables are paired by position, so their order matters.
 */
using System.Globalization;
using DugoutLive.Engine.Widgets;
using DugoutLive.Game;
using ZKUI.ZKLobby;
using static GlobalDefine;

namespace DugoutLive.Tests;

public sealed class BoxOddsTests : LobbyTest
{
    private const int Boxes = 3000;

    [Theory]
    [InlineData(1, 0, "スーパーレア x 0 ~ 1[-]\n")]
    [InlineData(2, 40_000, "レジェンド x 1[-]")]
    public void A_box_draws_by_the_odds_that_its_popup_shows(int box, int subscribers, string lastQuantity)
    {
        var game = Sandbox.InLobby(account => account.Streamer(1).Record.subscriber = subscribers);
        game.OpenTab(LobbyBottomTabId.Shop).Tap($"BatBox_{box}/info").See("ok");

        // Every line ends with a break but that of the fifth grade, which closes the list when there is one.
        var quantityText = game.All<BoxPercentInfoItem0>()[1].Node.FindAll<Label>().Last();
        Assert.EndsWith(lastQuantity, quantityText.Text);
        var quantities = Lines(quantityText);
        Assert.All(game.All<BoxPercentInfoItem2>().SelectMany(table => new[] { "bats", "chances" }
            .Select(column => Assert.IsType<Label>(table.Node.Find(column)?.Widget).Text)), column =>
            Assert.True(column.EndsWith('\n') && !column.Contains("\n\n", StringComparison.Ordinal), column));

        // Keyed by the displayed name, as the popup gives no ids; a name that was never drawn
        // yields an empty group, which sums to 0.
        var won = Sandbox.Server.Transact(work =>
        {
            var streamer = work.Account(User.get_user_account_id()).Streamer(1);
            return Enumerable.Range(0, Boxes).SelectMany(_ => streamer.Grant(Price_type.Box, box).bat_list).ToList();
        }).ToLookup(bat => Shorthand.GameText(Goods.Bat(1, bat.id)?.Name ?? 0), bat => bat.count);

        var listed = 0;
        foreach (var (table, quantity) in game.All<BoxPercentInfoItem2>().Zip(quantities))
        {
            // The last word holds the number, and for a range its upper end: "0 ~ 1[-]" gives 1,
            // hence 3000 pieces.
            var pieces = Boxes * Number(quantity.Split(' ')[^1][..^"[-]".Length]);
            foreach (var (bat, chance) in Lines(table.Node.Find("bats")).Zip(Lines(table.Node.Find("chances"))))
            {
                // Four standard deviations, had each box drawn the grade only once.
                var share = Number(chance.TrimEnd('%')) / 100;
                // A chance of 25% gives a share of 0.25 and a tolerance of about 0.032.
                Assert.Equal(share, won[bat].Sum() / pieces, tolerance: 4 * Math.Sqrt(share * (1 - share) / Boxes));
                listed++;
            }
        }

        // Catches a bat that was drawn but not listed, and lines that Zip dropped because one list
        // was shorter.
        Assert.Equal(won.Count, listed);
    }

    private static double Number(string text) => double.Parse(text, CultureInfo.InvariantCulture);

    private static string[] Lines(Label label) => label.Text.Split('\n', StringSplitOptions.RemoveEmptyEntries);

    private static string[] Lines(Node? node) => Lines(Assert.IsType<Label>(node?.Widget));
}
