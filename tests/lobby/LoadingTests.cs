using DugoutLive.Server;

namespace DugoutLive.Tests;

public sealed class LoadingTests : LobbyTest
{
    [Fact]
    public void The_loading_screen_introduces_the_streamer_who_leads_the_ranking()
    {
        var device = Sandbox.KnownDevice();
        Sandbox.Server.Transact(work =>
            (Community.Of(work).VTuber(1).ranking, Community.Of(work).VTuber(5).ranking) = (5, 1));

        var game = Sandbox.AtSelect(device).Choose(1).See("12月14日");

        var shown = game.TextsIn("loading");
        Assert.Equal(["せいら", "女性", "12月14日"], shown.Intersect(["せいら", "あさひ", "女性", "12月14日", "4月6日"]));
    }
}
