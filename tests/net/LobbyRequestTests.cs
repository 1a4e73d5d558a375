/*
 * Checks that a LobbyRequest blocks its screen, waits for its own answer and ends in one outcome.
 * Wear runs the request as a coroutine on _screen and writes the block, its release and the
 * outcome to _log, where the constructor's listener also writes each Dress_Wear_Ack it hears. The
 * order of the entries is thus part of what is tested. SendAndWait brings a test to the point
 * where the request is out and unanswered.
 */
using ZKNet;
using ZKNet.Package;
using static GlobalDefine;

namespace DugoutLive.Tests;

public sealed class LobbyRequestTests : NetTest
{
    private const float Patience = ZKSocketDelivery.ANSWER_PATIENCE_SECONDS;

    private readonly LobbyRequest _request = new();
    private readonly List<string> _log = [];
    private readonly Screen _screen = new();

    public LobbyRequestTests()
    {
        Game.World.Spawn(new Node("screen", _screen));
        ZKLobbySocketDelivery.onDressWearAck.Listen(_screen, (error, _, _) => _log.Add($"handled {error}"));
    }

    [Theory]
    [InlineData(Request_Error.None, "done")]
    [InlineData(Request_Error.Does_not_have, "failed Does_not_have")]
    public void It_waits_for_its_own_answer_behind_the_block_and_refuses_a_second_request(
        Request_Error error, string outcome)
    {
        LogIn();
        // Sent past _request, so its answer comes back first and must not end the request for
        // dress 2. Dress 3 is refused while dress 2 is out and never reaches the server.
        Session.lobbyDataDelivery.send_dress_wear_req(1, 1);
        _screen.Run(Wear(2));
        _screen.Run(Wear(3));
        Assert.Equal(1, Expect<Dress_Wear_Req>().dress_unique_id);
        Assert.Equal(2, Expect<Dress_Wear_Req>().dress_unique_id);

        Answer(new Bat_Equip_Ack(), new Dress_Wear_Ack { _error_id = Request_Error.Not_exist });
        Answer(new Dress_Wear_Ack { _error_id = error });

        // The listener hears the answer before the block is lifted, and the outcome comes last.
        Assert.Equal(["block True", "refused", "handled Not_exist", $"handled {error}", "block False", outcome], _log);
        Assert.Empty(Lobby.Unread);
    }

    [Fact]
    public void Without_a_link_it_fails_at_once()
    {
        _screen.Run(Wear(1));

        Assert.Equal(["failed Socket_disconnected"], _log);
    }

    [Fact]
    public void A_lost_link_ends_it_and_nothing_is_sent_again()
    {
        SendAndWait();
        Lobby.Cut();
        Expect<Login_Req>();
        Answer(Welcome());
        Game.Pass(3);

        Assert.Equal(["block True", "block False", "failed Socket_disconnected"], _log);
        Assert.Empty(Lobby.Unread);
    }

    [Fact]
    public void An_answer_just_before_the_link_ends_still_counts()
    {
        SendAndWait();
        Lobby.Send(new Bat_Equip_Ack());
        Lobby.Send(new Dress_Wear_Ack());
        Lobby.Cut();
        // The answer and the end of the link arrive together; the answer has to be dealt with
        // first, or the outcome would be Socket_disconnected.
        Game.Step(3);

        Assert.Equal("done", _log[^1]);
    }

    [Fact]
    public void A_truncated_answer_ends_it_without_an_event()
    {
        SendAndWait();
        Lobby.Send(TransportTests.Framed(16, PackageType.Dress_Wear_Ack));
        Game.Step(2);

        Assert.Equal(["block True", "block False", "failed Data_Error"], _log);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1000)]
    public void An_answer_that_is_not_whole_in_time_loses_the_link_and_a_new_one_logs_in(int bytesThatCome)
    {
        SendAndWait();
        // Part of an answer must not buy more time: with 0 or 1000 bytes the link is given up at
        // the same moment, between one second before the patience ends and the next login.
        Lobby.Send(new Dress_Wear_Ack().ToBytes().AsSpan(0, bytesThatCome));
        Game.Pass(Patience - 1);
        Assert.Equal(["block True"], _log);
        Assert.Equal(1, Lobby.Connections);

        Expect<Login_Req>();
        Answer(Welcome());

        Assert.Equal(["block True", "block False", "failed Socket_disconnected"], _log);
        Assert.Equal((2, 1, NetworkRequestResult.Success), (Lobby.Connections, Lobby.OpenLinks, Session.login_state));
    }

    [Fact]
    public void A_slow_answer_is_waited_for_and_a_link_that_owes_nothing_may_stay_quiet()
    {
        SendAndWait();
        Game.Pass(Patience - 1);
        Answer(new Dress_Wear_Ack());
        // No answer is owed any more, so three times the patience in silence must not cost the
        // link.
        Game.Pass(Patience * 3);

        Assert.Equal("done", _log[^1]);
        Assert.Equal((1, 1), (Lobby.Connections, Lobby.OpenLinks));
    }

    [Fact]
    public void A_screen_that_goes_away_lifts_its_block_and_hears_no_more()
    {
        SendAndWait();
        // Destroying the screen lifts the block and stops the coroutine, so no outcome follows,
        // and its listener does not log the late answer.
        _screen.Node.Destroy();
        Answer(new Dress_Wear_Ack());

        Assert.Equal(["block True", "block False"], _log);
        Assert.Equal(NetworkRequestResult.Fail, _request.Result);
    }

    [Fact]
    public void Senders_put_each_argument_in_its_own_field()
    {
        LogIn();
        Session.lobbyDataDelivery.send_mission_reward_req(3, Mission_Slot_type.Tier, 40);
        Session.lobbyDataDelivery.send_daily_mission_reward_req(3, 41);
        Session.lobbyDataDelivery.send_purchase_shop_item_req(3, Shop_type.Daily, 5, 42, Price_type.Ad);

        var (tier, daily) = (Expect<Mission_Reward_Req>(), Expect<DailyMission_Reward_Req>());
        var deal = Expect<Purchase_Shop_Item_Req>();
        Assert.Equal((3, 40), (tier.selected_vtuber_id, tier.mission_id));
        Assert.Equal((3, 41), (daily.selected_vtuber_id, daily.mission_id));
        // The numbers differ so that swapped arguments show. A purchase asked for with
        // Price_type.Ad must go out as Free.
        Assert.Equal((5, 42, Price_type.Free), (deal._slot, deal._item_id, deal._price_type));
    }

    private void SendAndWait()
    {
        LogIn();
        _screen.Run(Wear(1));
        Expect<Dress_Wear_Req>();
    }

    private IEnumerator<Wait> Wear(int dress)
    {
        yield return _request.Send(
            _screen, lobby => lobby.send_dress_wear_req(1, dress), on => _log.Add($"block {on}"));
        // A refused call and a failed request both leave Failed set. IsOut tells them apart,
        // because on a refusal the earlier request is still out on the same object, so it has to
        // be asked before Error is used.
        _log.Add(!_request.Failed ? "done" : _request.IsOut ? "refused" : $"failed {_request.Error}");
    }

    private sealed class Screen : Component;
}
