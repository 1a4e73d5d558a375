using ZKUI.ZKLobby;
using static GlobalDefine;

namespace DugoutLive.Tests;

public sealed class MailboxTests : LobbyTest
{
    [Fact]
    public void Mail_is_listed_latest_first_and_a_reused_row_keeps_nothing_of_its_last_mail()
    {
        var game = Sandbox.InLobby(account =>
        {
            var streamer = account.Streamer(1);
            streamer.Mail(Post_type.Cs, Price_type.Free, 9).expire_time = Now + 45;
            streamer.Mail(Post_type.Coupon, Price_type.Box, (int)BoxType.Gold_box_daily_reward);
        });
        game.Tap("menu").Tap("menu_mailbox").See("0_2/x200").See("1_1");
        game.Tap("0_2/claim").SkipReveal();
        Assert.Equal((500, 1), (User.get_user_gold(), game.The<MailListItem>().post_id));
        Assert.DoesNotContain(game.Texts(), text => text.StartsWith('x') || text.Contains("d "));

        // Mail that expires in plain sight stays until the server has refused it.
        game.Pass(45).Tap("claim").See("ERROR - post reward request : Post_Not_Found").See("メールはありません");
        game.Back().UntilGone("back").Tap("menu").See("menu_help");
    }

    [Fact]
    public void A_claim_whose_answer_is_lost_pays_once_and_leaves_the_list_after_the_next_login()
    {
        var game = Sandbox.InLobby(account => account.Streamer(1).Mail(Post_type.Cs, Price_type.Gold, 50));
        game.Tap("menu").Tap("menu_mailbox").See("claim").Pass(0.5f);
        game.The<MailListItem>().on_req_reward();
        var popup = game.The<Mailbox_popup>();
        popup.on_close();
        Assert.True(popup.IsOpen);
        Sandbox.Settle();
        Sandbox.CutLinks(game);
        UntilOnline(game.Step(5)).See("メールはありません");
        Assert.Equal((350, false), (User.get_user_gold(), game.Sees("reveal")));
        game.Tap("back").Tap("menu").See("menu_help");
    }
}
