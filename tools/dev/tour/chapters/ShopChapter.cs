/*
 * Visits the shop with a prepared account, photographs its information popups, and buys goods by
 * video and with currency. Prepare gives the account its money, subscribers and stock before the
 * lobby opens. Play then buys card by card, closing every purchase before the next card is picked,
 * and restarts the game a day later to show the changed shop.
 */
using DugoutLive.Server;
using static GlobalDefine;

namespace DugoutLive.Dev;

/// <summary>Buffs, boxes and deals, bought by video, gold and diamonds, and the next day's shop.</summary>
internal sealed class ShopChapter : IChapter
{
    public void Play(Tour tour)
    {
        using var sandbox = new Sandbox();
        var game = tour.Follow(sandbox.InLobby(Prepare)).OpenTab(LobbyBottomTabId.Shop).Pass(1).Shot("shop");
        game.Tap("BatBox_2/info").Pass(0.5f).Shot("box-odds").Tap("ok");

        using (var popups = tour.Sheet("purchases"))
        {
            popups.Add(game.Tap("2_Bat_box_title/info").Pass(0.5f), "tiers");
            popups.Add(game.Tap("ok").Pick("Marketing_1").Pass(0.5f), "buff");
            popups.Add(game.Tap("ok").WatchVideo().See("reveal").Pass(1.2f), "buff bought");
            // This box is bought by video, so when the loop picks the same card next, it shows the
            // purchase popup in its state after that.
            game.SkipReveal().Buy("BatBox_1", byVideo: true);
            // Each card is photographed with its popup open, then bought, and the reveal is
            // skipped so that the shop is free for the next card.
            foreach (var card in new[] { "BatBox_1", "Daily_4", "Daily_6" })
            {
                popups.Add(game.Pick(card).Pass(0.5f), card);
                game.Tap("ok").SkipReveal();
            }

            popups.Add(game.Tap("4_Daily_deal_title/info").Pass(0.2f), "restocking");
        }

        // No tap closes the restocking note; three seconds pass before the shop is scrolled back
        // to its top.
        game.Pass(3).ScrollTo("0_MarketingTitle").Pass(0.5f).Shot("shop-bought");
        game.ScrollTo("Daily_6").Pass(0.5f).Shot("shop-deals").Tap("reset").WatchVideo().UntilGone("reset");

        // The restart is a new player, so it has to be followed and led back to the lobby of
        // character 1 before the shop can be opened.
        game = tour.Follow(sandbox.Restart(game, after: TimeSpan.FromDays(1))).ReturnTo(1);
        // Two confirmations and a reveal come up on the new day and must be cleared before the tab
        // can be tapped.
        game.Tap("confirm").Tap("confirm").SkipReveal().OpenTab(LobbyBottomTabId.Shop);
        game.ScrollTo("Daily_6").Pass(0.5f).Shot("shop-next-day");
    }

    private static void Prepare(Account account)
    {
        account.OutgrowTheGuide();
        (account.Record.gold, account.Record.cash) = (128_450, 1_260);
        var streamer = account.Streamer(1);
        // One past the id of the last tutorial step marks the lobby guide as finished, so it does
        // not hold up the purchases.
        account.Record.lobby_tutorial = streamer.Tables.get_last_tutorial_mission_data().Id + 1;
        streamer.Record.subscriber = 2_840;
        // Fixed item ids are stocked for both kinds of goods, so the chapter decides what is on
        // offer.
        streamer.Stock(Shop_type.Marketing, 11, 23, 32);
        streamer.Stock(Shop_type.Daily, 103, 506, 602);
    }
}
