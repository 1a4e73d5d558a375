using ZKNet;
using static GlobalDefine;

namespace DugoutLive.Tests;

/// <summary>
/// A claim whose answer the server never sends, on a link that stays open: the game logs in again, and the record of
/// that login is all that tells the screen what became of the claim.
/// </summary>
public sealed class HeldBackAnswerTests : LobbyTest
{
    private const float Patience = ZKSocketDelivery.ANSWER_PATIENCE_SECONDS;

    private readonly Relay _relay;

    public HeldBackAnswerTests() => _relay = Sandbox.AddRelay();

    [Fact]
    public void Mail_claimed_without_an_answer_leaves_the_list_after_the_next_login()
    {
        var game = Sandbox.InLobby(account => account.Streamer(1).Mail(Post_type.Cs, Price_type.Gold, 50));
        game.Tap("menu").Tap("menu_mailbox").See("claim");
        _relay.Withhold(PackageType.Post_Reward_Ack);
        game.Tap("claim").See("メールはありません", within: Patience + 10);
        Assert.Equal((350, false), (User.get_user_gold(), game.Sees("reveal")));
    }

    [Fact]
    public void A_mission_claimed_without_an_answer_shows_as_taken_after_the_next_login()
    {
        var game = Sandbox.InLobby(account => account.Record.characters[0].list_daily_mission =
            [new(3, 1) { current_value = 1 }, new(6, 2), new(10, 3)]).Tap("missions");
        _relay.Withhold(PackageType.DailyMission_Reward_Ack);
        game.Tap("5_3/claim").See("5_3/受け取り済み", within: Patience + 10);
        Assert.Equal((700, false), (User.get_user_gold(), game.Sees("reveal")));
    }
}
