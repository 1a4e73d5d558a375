using DugoutLive.Engine.Widgets;
using ZKUI.ZKLobby;
using static GlobalDefine;

namespace DugoutLive.Tests;

public sealed class DailyResetRowTests : LobbyTest
{
    /// <summary>The day's reset is offered on a green button without a lock; once used, the row goes away.</summary>
    [Fact]
    public void The_reset_left_for_the_day_is_offered_unlocked_and_the_row_goes_once_it_is_used()
    {
        var game = Sandbox.InLobby().OpenTab(LobbyBottomTabId.Shop).ScrollTo("reset");
        var row = game.The<ShopDailyItemResetTimeListItem>();
        Assert.Equal(["reset", "入れ替え", "1日1回、動画で品ぞろえを一新", "video", "無料"], game.Shown(row.Node));

        var list = game.The<Shop>().Node.FindAll<ScrollView>().First().Node.FindAll<Table>().First().Node;
        var rows = game.RowsOf(list).Count;
        game.Tap("reset").WatchVideo().UntilGone("reset");
        Assert.Empty(game.Shown(row.Node));

        // The deals close up under their banner, with no gap where the row was.
        Assert.Equal((rows - 1, false), (game.RowsOf(list).Count, game.RowsOf(list).Contains("")));
        Assert.Equal(1, User.get_user_character_info(1)!.reset_info.daily_shop_reset_count);
    }
}
