using DugoutLive.Engine.Widgets;

namespace DugoutLive.Tests;

public sealed class TopBarTests : LobbyTest
{
    /// <summary>
    /// Gold and cash each in their own pill, and the tier of the streamer whose lobby this is (tiers 2 and 8 begin at
    /// 300 and 100,000 subscribers), redrawn when an answer brings a new record.
    /// </summary>
    [Fact]
    public void The_bar_draws_both_balances_and_this_streamers_tier_and_follows_the_record()
    {
        var device = Sandbox.KnownDevice("ルーキー", [1, 2]);
        Sandbox.Edit(device.DeviceId, account =>
        {
            (account.Record.gold, account.Record.cash) = (12_345, 1_234_567);
            account.Streamer(1).Record.subscriber = 100_000;
            account.Streamer(2).Record.subscriber = 299;
        });
        var game = Sandbox.AtSelect(device).Choose(2).UntilInLobby();
        Assert.Equal(("12,345", "1,234,567", "top_bar_tier_1"), Bar(game));

        Sandbox.Edit(device.DeviceId, account =>
        {
            (account.Record.gold, account.Record.cash) = (0, 7);
            account.Streamer(2).Record.subscriber = 300;
        });
        Sandbox.CutLinks(game);

        game.Until(() => Bar(game) == ("0", "7", "top_bar_tier_2"));
    }

    [Fact]
    public void The_medal_opens_the_achievements_of_the_game_service() =>
        Sandbox.InLobby().Tap("achievements").See("実績");

    /// <summary>The open menu washes over the bar, which is drawn beneath it all the same.</summary>
    [Fact]
    public void The_menu_shows_a_hidden_bar_while_it_is_open()
    {
        var game = Sandbox.InLobby();
        game.Lobby.set_visible_top_bar(false);
        game.UntilGone("menu");
        Assert.Equal((false, false), (IsDrawn(game, "gold"), IsDrawn(game, "menu")));

        game.Back().See("menu_exit");
        Assert.Equal((true, true), (IsDrawn(game, "gold"), IsDrawn(game, "menu")));

        game.Back().UntilGone("menu_exit");
        Assert.Equal((false, false), (IsDrawn(game, "gold"), IsDrawn(game, "menu")));
    }

    private static bool IsDrawn(Player game, string name) => game.All<Widget>()
        .Any(widget => widget.Node.Name == name && widget.VisibleBox is { IsEmpty: false });

    private static (string Gold, string Cash, string Tier) Bar(Player game) =>
    (
        game.Find<Label>("gold").Text,
        game.Find<Label>("cash").Text,
        string.Join(' ', game.PicturesOf(game.Find<Widget>("top_tier").Node))
    );
}
