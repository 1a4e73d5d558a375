namespace DugoutLive.Tests;

public sealed class SelectRowTests : LobbyTest
{
    /// <summary>Tier 5 begins at 6,000 subscribers. A streamer not yet played is only invited, and the last seat is empty.</summary>
    [Fact]
    public void Each_row_shows_her_own_subscribers_and_tier_or_an_invitation()
    {
        var device = Sandbox.KnownDevice("ルーキー", [1, 2]);
        Sandbox.Edit(device.DeviceId, account =>
        {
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

    private static List<string> Row(Player game, string row) => game.ScrollTo(row).TextsIn(row);

    private static List<string> Pictures(Player game, string row) =>
        game.PicturesOf(game.ScrollTo(row).Find<DugoutLive.Engine.Widgets.Widget>(row).Node);
}
