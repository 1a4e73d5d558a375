using ZKUI;
using static DugoutLive.Game.Shorthand;

namespace DugoutLive.Tests;

public sealed class AwayNoticeTests : LobbyTest
{
    private const int Purse = 1000;

    // What the server takes and pays for a day away from a channel of 10,000.
    private const int Lost = 60;
    private const int Earned = 2640;

    [Fact]
    public void After_a_day_the_loss_comes_first_then_the_gold_which_a_whole_video_doubles()
    {
        var game = Return();
        game.See($"{10_000 - Lost}").See($"{Lost}");
        Assert.Empty(game.All<RevenuePopup>());

        Assert.Equal(["Btn_5"], game.HearsEffects(() => game.Tap("confirm").See(Grouped(Earned))));
        Assert.Contains("Btn_5", game.HearsEffects(() => game.Tap("double").See("skip")));
        game.Tap("skip").See(GameText(ZKTextId.TOAST_SHOW_ADS_FAIL));
        Assert.Equal(Purse + Earned, User.get_user_gold());

        game.Tap("double").Until(() => game.All<RevenuePopup>() is []).See($"x {2 * Earned}");
        Assert.Contains("gold_pile", game.PicturesOf(game.The<ZKUI.ZKLobby.RewardGet>().Node));
        Assert.Equal(Purse + (2 * Earned), User.get_user_gold());
    }

    [Fact]
    public void A_bonus_lost_with_the_link_leaves_the_notice_open_for_another_try()
    {
        var game = Return();
        game.Tap("confirm").Tap("double").See("block");
        Sandbox.CutLinks(game);

        UntilOnline(game.See("FAIL : Socket_disconnected"));
        game.Tap("double").Until(() => game.All<RevenuePopup>() is []);
        Assert.Equal(Purse + (2 * Earned), User.get_user_gold());
    }

    [Fact]
    public void A_refused_bonus_is_named_and_the_single_amount_can_still_be_taken()
    {
        var game = Return().Tap("confirm").See("double");
        Sandbox.Edit(game.World.Host.DeviceId, account => account.Notes[1].BonusGold = 0);

        game.Tap("double").See("FAIL : Not_exist");
        Assert.Contains("Btn_5", game.HearsEffects(() => game.Tap("confirm").Until(() => game.All<RevenuePopup>() is [])));
        Assert.Equal(Purse + Earned, User.get_user_gold());
    }

    /// <summary>
    /// A day and an hour away from a channel of 100,000 costs the top tier's 1,000 subscribers a day, and pays
    /// 12 hours at most of 20 gold and 0.02 gold for each subscriber: 12 × 2,020. Only the lost and the earned
    /// amounts are grouped; the subscribers left are a plain number, and the gold held already counts what was earned.
    /// </summary>
    [Fact]
    public void The_notices_give_the_time_away_in_two_parts_and_the_amounts_as_they_are_written()
    {
        var game = Return(subscribers: 100_000);
        Assert.Equal(["1,000", "1d 1h ", "99000"], Figures(game.See("99000"), "confirm"));

        Assert.Equal(["Btn_5"], game.HearsEffects(() => game.Tap("confirm").See("double")));
        Assert.Equal(["24,240", "1d 1h ", "25,240", "x2"], Figures(game, "double"));
    }

    private static List<string> Figures(Player game, string button) => [
        .. game.TextsIn(game.Find<DugoutLive.Engine.Widgets.Widget>(button).Node.FindAbove<PopupBase>()!.Node)
            .Where(text => text.Any(char.IsDigit))];

    private Player Return(int subscribers = 10_000)
    {
        var game = Sandbox.InLobby(account =>
            (account.Record.gold, account.Record.characters[0].subscriber) = (Purse, subscribers));
        Assert.Empty(game.All<PopupBase>());
        return Sandbox.Restart(game, after: TimeSpan.FromHours(25)).ReturnTo(1);
    }
}
