/*
 * Compares the texts and pictures of the home tab's rows with what the player should read there.
 * One test changes the streamer's record on the server and checks the title before and after; the
 * other turns three rows into strings through Row and compares them whole.
 */
using static GlobalDefine;

namespace DugoutLive.Tests;

public sealed class HomeTitleTests : LobbyTest
{
    /// <summary>
    /// The last streamer has no rank that brings a buff, so her buff button waits for one from the shop. The row is
    /// drawn again each time that the home tab comes back.
    /// </summary>
    [Fact]
    public void The_title_shows_her_likes_and_subscribers_apart_and_is_refilled_on_the_way_home()
    {
        var game = Sandbox.InLobby(
            account => (account.Streamer(8).Record.likes, account.Streamer(8).Record.subscriber) = (1_234_567, 23_456),
            vtuber: 8);
        game.Pass(1);
        Assert.Equal(["ルーキー", "1,234,567", "23,456", "ミッション", "1"], game.TextsIn("0_Lobby_title"));

        // The edit reaches the server's record, not the running client. Cutting the link makes the
        // client connect again and take it in, and leaving home and coming back redraws the title.
        // The buff ends 600 seconds from now, so it still runs when the button is looked for.
        Sandbox.Edit(game.World.Host.DeviceId, account =>
        {
            var her = account.Streamer(8).Record;
            (her.likes, her.subscriber) = (7, 1000);
            her.list_shopbuffinfo = [new() { id = 11, end_time = Now + 600 }];
        });
        Sandbox.CutLinks(game);
        UntilOnline(game).OpenTab(LobbyBottomTabId.Training).OpenTab(LobbyBottomTabId.Home).Pass(1);

        Assert.Equal(["ルーキー", "7", "1,000", "バフ確認", "ミッション", "1"], game.TextsIn("0_Lobby_title"));
    }

    [Fact]
    public void Each_way_out_of_home_has_its_words_and_its_sign()
    {
        var game = Sandbox.InLobby().Pass(1);
        Assert.Equal(
            [
                "試合に出る|勝って登録者といいねを集めよう！ contentType_home_Start_match streamer_1",
                "ランキング|今週の順位をチェック！ 推しの応援も contentType_home_Ranking streamer_1",
                "ティア|登録者を増やして報酬をもらおう contentType_home_Tier streamer_1",
            ],
            new[] { "1_Start_match", "2_Ranking", "3_Tier" }.Select(row => Row(game, row)));
        Assert.Equal(4, game.RowsOf(game.Find<DugoutLive.Engine.Widgets.Widget>("1_Start_match").Node.Parent!).Count);
    }

    /// <summary>
    /// Gives the row's texts joined by bars, a space, then its pictures in order. Pictures with
    /// other prefixes are dropped, so a change of decoration does not break the comparison.
    /// </summary>
    private static string Row(Player game, string row)
    {
        var node = game.ScrollTo(row).Find<DugoutLive.Engine.Widgets.Widget>(row).Node;
        var signs = game.PicturesOf(node).Where(name => name.StartsWith("contentType_", StringComparison.Ordinal)
            || name.StartsWith("streamer_", StringComparison.Ordinal));
        return $"{string.Join('|', game.TextsIn(node))} {string.Join(' ', signs)}";
    }
}
