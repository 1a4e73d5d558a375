/*
 * Walks through the help topics of the design table and compares what the popup shows with the
 * table's text and its count of headings.
 */
using DugoutLive.Engine.Widgets;
using ZKTable;
using ZKUI.ZKLobby;
using static DugoutLive.Game.Shorthand;

namespace DugoutLive.Tests;

public sealed class HelpTests : LobbyTest
{
    [Fact]
    public void Every_page_shows_all_its_text_with_a_picture_for_each_heading_and_the_back_key_closes_one_popup()
    {
        var game = Sandbox.InLobby().Tap("menu").Tap("menu_help");
        foreach (var page in DesignTables.Shared.Helpinfo)
        {
            var text = GameText(page.Text);
            game.Tap($"topic_{page.Id}").Pass(0.4f);
            var shown = string.Concat(game.The<HelpPopup>().Node.FindAll<Label>().Select(label => label.Text));
            // The labels carry no 【】, so the text is cut there as well as at line breaks and its
            // pieces are sought one by one.
            Assert.All(text.Split('\n', '【', '】'), line => Assert.Contains(line, shown));
            Assert.Equal(text.Count('【'), HelpArt.Topics[page.Id].Sections.Count);
            game.Back().Until(() => game.All<HelpPopup>() is []);
        }

        game.Back().UntilGone("topic_0");
    }
}
