using ZKGame;
using ZKUI.ZKLobby;
using static GlobalDefine;

namespace DugoutLive.Tests;

/// <summary>
/// The second in which a wait ends: a slot is free again once the server's clock has reached its purchase time, and
/// every part of the shop must agree on that.
/// </summary>
public sealed class FreeAgainTests : LobbyTest
{
    private const int DealSoldFor = 600;

    private readonly Player _game;
    private readonly int _dealBack;

    public FreeAgainTests()
    {
        var dealBack = 0;
        _game = Sandbox.InLobby(account =>
        {
            var streamer = account.Streamer(1);
            streamer.Stock(Shop_type.Daily, 103, 201, 301, 401, 501, 601);
            dealBack = Now + DealSoldFor;

            // The second deal is on sale again a second before the third.
            foreach (var (slot, back) in new[] { (2, dealBack), (3, dealBack + 1) })
            {
                streamer.Record.list_shop.Single(sold => sold.shop_type == Shop_type.Daily && sold.slot == slot)
                    .next_purchase_time = back;
            }
        });
        _dealBack = dealBack;
    }

    [Fact]
    public void A_box_bought_by_video_is_offered_free_on_its_card_and_in_its_popup_when_its_wait_ends()
    {
        _game.OpenTab(LobbyBottomTabId.Shop).Buy("BatBox_1", byVideo: true).OpenTab(LobbyBottomTabId.Home);
        var freeAt = User.get_user_character_shop_info(1, Shop_type.BatBox).Single(slot => slot.slot == 1)
            .next_purchase_time;
        Assert.InRange(freeAt - Now, 60, 3600);

        // The shop is drawn afresh, and the box picked, in the second that its wait ends.
        InTheSecond(freeAt, () =>
        {
            var card = _game.OpenTab(LobbyBottomTabId.Shop).Tap("BatBox_1").See("cancel").All<BoxListItem>()[0];
            Assert.EndsWith("|video|無料", _game.ShownText(card.Node), StringComparison.Ordinal);
            Assert.Contains(
                "|価格|video|無料|", _game.ShownText(_game.The<PurchasePopup>().Node), StringComparison.Ordinal);
        });
    }

    [Fact]
    public void A_deal_drawn_in_the_second_its_sale_ends_can_be_bought_again()
    {
        InTheSecond(_dealBack, () =>
        {
            _game.OpenTab(LobbyBottomTabId.Shop).Pass(0.2f);
            Assert.Equal(
                [
                    "bat_shop_frame_1|bat_icon_101|はじまりの木製バット|x 5|gold|150",
                    "bat_shop_frame_2|bat_icon_201|焼きたてバゲット|x 3|売り切れ|tick",
                ],
                _game.All<DailyListItem>().Skip(1).Take(2).Select(deal => _game.ShownText(deal.Node)));
        });
    }

    /// <summary>
    /// Moves both clocks to the start of a second, just after the game's clock has ticked, and checks that what was
    /// looked at was looked at within that second.
    /// </summary>
    private void InTheSecond(int time, Action look)
    {
        var ticked = TimeManager.instance.current_time;
        _game.Until(() => TimeManager.instance.current_time != ticked);
        Sandbox.MoveClock(DateTimeOffset.FromUnixTimeSeconds(time) - Sandbox.Clock.GetUtcNow());
        TimeManager.instance.update_current_time(time);
        look();
        Assert.Equal(time, TimeManager.instance.current_time);
    }
}
