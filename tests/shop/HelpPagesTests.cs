using DugoutLive.Engine.Widgets;
using ZKTable;
using ZKUI.ZKLobby;
using static DugoutLive.Game.Shorthand;

namespace DugoutLive.Tests;

public sealed class HelpPagesTests : LobbyTest
{
    /// <summary>
    /// Button i bears the title of page i. A page opens with its scene and its first words, and each 【heading】 gets
    /// a card with its picture; words after a blank line stand below the card.
    /// </summary>
    [Fact]
    public void Each_topic_bears_its_page_s_title_and_a_page_reads_in_order_under_its_scene()
    {
        var game = Sandbox.InLobby().Tap("menu").Tap("menu_help").See("topic_0").Pass(1);
        Assert.Equal(
            DesignTables.Shared.Helpinfo.Select(page => GameText(page.Title)),
            DesignTables.Shared.Helpinfo.Select(page => game.Shown(game.Find<Button>($"topic_{page.Id}").Node)[^1]));

        var rules = GameText(7100).Split('\n');
        Assert.Equal(
            ["streamer_1", "streamer_4", rules[0], "bat_pink", "攻撃", rules[3], "fireball", "守備", rules[6],
                "cup", "勝敗", rules[9], "もどる", "試合のルール"],
            Page(game, 0));

        // The first words are left out when a page begins with a heading.
        var earnings = GameText(7106).Split('\n');
        Assert.Equal(
            ["streamer_4", "subscribers", "heart", "coins", "subscribers", "登録者", earnings[1], "heart", "いいね",
                earnings[4], "coins", "ゴールド", earnings[7], earnings[9], "もどる", "登録者・いいね・ゴールド"],
            Page(game, 6));

        // The page on the bats' traits pictures every bat that has one: all but those of the first grade.
        var traits = Page(game, 5).Where(shown => shown.StartsWith("bat_icon_", StringComparison.Ordinal)).ToList();
        Assert.Equal(
            from grade in Enumerable.Range(2, 4)
            from place in Enumerable.Range(1, 4)
            select $"bat_icon_{(grade * 100) + place}",
            traits[^16..]);
        game.Back().UntilGone("topic_0");
    }

    /// <summary>Opens a page, reads it and closes it again with the back key, which leaves the list open.</summary>
    private static List<string> Page(Player game, int id)
    {
        var page = game.Tap($"topic_{id}").Pass(1).The<HelpPopup>();
        var shown = game.Shown(page.Node);
        game.Back().Until(() => game.All<HelpPopup>() is []).See("topic_0");
        return shown;
    }
}
