/*
 * Claims missions, empties the mailbox, opens each help page and comes back a day later for the
 * new missions. Prepare stocks the account before login with missions at chosen progress and four
 * pieces of mail, which the claims in Play rely on. The help pages come from the design table, so
 * the sheet follows its rows.
 */
using DugoutLive.Server;
using ZKTable;
using static DugoutLive.Game.Shorthand;
using static GlobalDefine;

namespace DugoutLive.Dev;

/// <summary>Each kind of mission, the mailbox, every page of the help, and the next day's missions.</summary>
internal sealed class MissionsChapter : IChapter
{
    public void Play(Tour tour)
    {
        using var sandbox = new Sandbox();
        var game = tour.Follow(sandbox.InLobby(Prepare));
        game.Tap("missions").Pass(0.5f).Shot("missions");
        // SkipReveal comes after each claim, so the reward display is out of the way before the
        // next tap.
        game.Tap("gift_1/claim").SkipReveal().Tap("5_3/claim").SkipReveal().Pass(1).Shot("missions-claimed");
        game.Tap("1_1/claim").SkipReveal().Tap("back").UntilGone("back");

        game.Tap("menu").Tap("menu_mailbox").See("claim").Pass(0.5f).Shot("mailbox");
        // Loops on what is visible instead of a count, so it also works if Prepare is given more
        // or less mail.
        while (game.Sees("claim"))
            game.Tap("claim").SkipReveal();
        game.Shot("mailbox-empty").Tap("back").UntilGone("back");

        game.Tap("menu").Tap("menu_help").Pass(0.5f).Shot("help");
        using var pages = tour.Sheet("help-pages", columns: 6);
        foreach (var page in DesignTables.Shared.Helpinfo)
        {
            pages.Add(game.Tap($"topic_{page.Id}").Pass(0.5f), GameText(page.Title));
            if (page.Id == 1)
                game.Shot("help-batting");
            // Back returns to the list of topics, where the next row's button is; without it the
            // next tap would find no topic.
            game.Back().Pass(0.5f);
        }

        // Moving the clock one day brings the daily change. The restarted session replaces game,
        // as the old player is finished with.
        game = tour.Follow(sandbox.Restart(game, after: TimeSpan.FromDays(1))).ReturnTo(1);
        game.See("confirm").Tap("confirm").SkipReveal().Tap("missions").Pass(0.5f).Shot("missions-next-day");
    }

    private static void Prepare(Account account)
    {
        account.OutgrowTheGuide();
        var streamer = account.Streamer(1);
        streamer.Record.list_daily_mission =
            [new(3, 1) { current_value = 1 }, new(6, 2) { current_value = 7 }, new(10, 3)];
        // First throws if the account has no DailyClear mission, so the account must have one by
        // the time it gets here.
        streamer.Record.list_mission.First(mission => mission.mission_slot_type == Mission_Slot_type.DailyClear)
            .current_value = 2;
        streamer.Mail(Post_type.Rank_reward, Price_type.Cash, 50);
        // This coupon's expiry is moved earlier than the one Mail gave it, so the mailbox shows
        // differing times left.
        streamer.Mail(Post_type.Coupon, Price_type.Gold, 1000).expire_time -= 300_000;
        streamer.Mail(Post_type.Emergency_close, Price_type.Box, 2).post_value1 = 1000;
        streamer.Mail(Post_type.Open_reward, Price_type.Bat, 3).post_value1 = 302;
    }
}
