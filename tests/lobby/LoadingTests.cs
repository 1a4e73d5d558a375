/*
 * Checks that loading screens present the streamer ranked first, not the one being entered. Both
 * tests change the rankings on the server before the client starts, then choose streamer 1 and
 * read what the screens show.
 */
using DugoutLive.Server;

namespace DugoutLive.Tests;

public sealed class LoadingTests : LobbyTest
{
    [Fact]
    public void The_loading_screen_introduces_the_streamer_who_leads_the_ranking()
    {
        var device = Sandbox.KnownDevice();
        // Streamer 1 gets rank 5 and streamer 5 rank 1. As the player enters with 1, a screen
        // showing 5 can only have followed the ranking.
        Sandbox.Server.Transact(work =>
            (Community.Of(work).VTuber(1).ranking, Community.Of(work).VTuber(5).ranking) = (5, 1));

        var game = Sandbox.AtSelect(device).Choose(1).See("12月14日");

        var shown = game.TextsIn("loading");
        // Another name and date are among the candidates, so their appearance would lengthen the
        // list and fail the test.
        Assert.Equal(["せいら", "女性", "12月14日"], shown.Intersect(["せいら", "あさひ", "女性", "12月14日", "4月6日"]));
    }

    /// <summary>The way into the lobby passes from one loading screen to the next; each shows her from its first frame.</summary>
    [Fact]
    public void Every_loading_screen_on_the_way_to_the_lobby_shows_the_leader()
    {
        var device = Sandbox.KnownDevice();
        Sandbox.Server.Transact(work =>
            (Community.Of(work).VTuber(1).ranking, Community.Of(work).VTuber(5).ranking) = (5, 1));
        var game = Sandbox.AtSelect(device).Choose(1);
        game.Until(() => game.All<ZKIngame.Ui.ZKLoadingUi>() is not []);

        var frames = 0;
        var patience = Patience.Of(game, 30, "the last loading screen to go");
        for (; game.All<ZKIngame.Ui.ZKLoadingUi>() is not [] and var panels && patience.Lasts(); frames++, game.Step())
        {
            // A panel that shows nothing yet is passed over; once it shows something, picture and
            // name must both be there.
            foreach (var panel in panels.Where(panel => game.Shown(panel.Node) is not []))
            {
                var seen = game.Shown(panel.Node).Select(part => part.TrimStart('~')).ToList();
                Assert.True(seen.Contains("streamer_5") && seen.Contains("せいら"), $"{frames}: {string.Join('|', seen)}");
            }
        }

        // Guards against a loop that ended before it had looked at more than two frames.
        Assert.True(frames > 2);
    }
}
