/*
 * Follows a player with two streamers through the home tab, the match preparation, a failed
 * search, a change of streamer and a return after 26 hours. Flourish edits the saved account
 * before the first login, so the lobby opens with its gold, likes and running buffs. The sandbox
 * owns the server and the clock, which lets the walk cut the connection and skip time on cue.
 */
using DugoutLive.Server;
using ZKNet;

namespace DugoutLive.Dev;

/// <summary>The home tab, the road to a match, another streamer's lobby, and the notices after a day away.</summary>
internal sealed class LobbyChapter : IChapter
{
    private const int TopSkill = 10;
    private const int Second = 5;

    public void Play(Tour tour)
    {
        using var sandbox = new Sandbox();
        var device = sandbox.KnownDevice("あさひチャンネル", [1, Second]);
        sandbox.Edit(device.DeviceId, account => Flourish(account, sandbox));
        var game = tour.Follow(sandbox.AtSelect(device)).Choose(1).UntilInLobby();
        game.Pass(14).Shot("home").Tap("menu").Pass(0.5f).Shot("menu").Back().Pass(0.5f);

        game.Tap("buffs").Pass(0.5f).Shot("buffs").Tap("ok");
        game.Tap("1_Start_match").Tap("item_1").Tap("item_5").Pass(0.5f).Shot("game-ready");
        game.Tap("item_3/info").Pass(0.5f).Shot("buff-item").Tap("ok");
        game.Tap("start").Pass(0.5f).Shot("game-ready-confirm");

        // Without a server, the search for an opponent ends back in the lobby.
        game.Tap("buy").See("loading").Pass(0.5f).Shot("matching");
        // The server goes down only once "loading" is on screen, so it is the search that fails
        // and not the purchase tap before it.
        sandbox.StopServer();
        game.UntilGone("loading");
        sandbox.StartServer();

        // The lobby connection has to be back before leaving through the menu, because the road to
        // the second streamer runs through the server again.
        game.Until(() => ZKNetManager.instance.isConnectedLobbyServer()).Tap("menu").Tap("menu_exit");
        game.UntilSelect().Choose(Second);
        game.UntilInLobby().Pass(11).Shot("home-second");

        // Restart yields another player, so game is replaced and later taps go to the new session.
        game = tour.Follow(sandbox.Restart(game, after: TimeSpan.FromHours(26)));
        game.ReturnTo(1).Shot("away-subscribers").Tap("confirm");
        game.See("double").Pass(0.5f).Shot("away-revenue").Tap("double").See("skip").UntilGone("skip");
        game.SkipReveal().UntilGone("double");
    }

    private static void Flourish(Account account, Sandbox sandbox)
    {
        account.OutgrowTheGuide();
        // Buff ends are counted from the sandbox's clock, not the machine's. With 1,799 and 3,520
        // seconds to go, they have 29:59 and 58:40 left at the time of the edit.
        var now = (int)sandbox.Clock.GetUtcNow().ToUnixTimeSeconds();
        (account.Record.gold, account.Record.cash) = (128_450, 1_260);
        var streamer = account.Record.characters[0];
        (streamer.subscriber, streamer.likes, streamer.pitching_skill.level) = (12_840, 48_210, TopSkill);
        streamer.list_shopbuffinfo =
            [new() { id = 12, end_time = now + 1799 }, new() { id = 33, end_time = now + 3520 }];
    }
}
