/*
 * Checks that a request takes effect as a whole or not at all, that a notice never overtakes the
 * answer, and that timers keep their order. The tests hook handlers onto the server's events to
 * disturb a character's creation or a login, then look at what the client receives. ServerTest
 * gives each test its own Sandbox, so handlers and timers do not carry over.
 */
using DugoutLive.Server;
using ZKNet;
using ZKNet.Package;
using static GlobalDefine;
using static ZKNet.Request_Error;

namespace DugoutLive.Tests;

public sealed class TransactionTests : ServerTest
{
    [Theory]
    [InlineData(false, Not_enough_cash)]
    [InlineData(true, Data_Error)]
    public void A_request_that_fails_half_way_changes_nothing_and_tells_nobody(bool crashes, Request_Error error)
    {
        var client = Sandbox.Join();
        var before = client.Ask<SyncCharacter_Ack>(new SyncCharacter_Req(1)).user_info.ToBytes();
        // The payment comes last on purpose: by then gold, a notice and a like count are pending,
        // and its failure must undo all three.
        Sandbox.Server.Events.On<CharacterCreated>(created =>
        {
            created.Streamer.Grant(Price_type.Gold, 500);
            created.Streamer.Push();
            Community.Of(created.Streamer.Work).VTuber(1).likes = -1;
            created.Streamer.Account.Pay(Price_type.Cash, crashes ? -1 : int.MaxValue);
        });

        var answer = client.Ask<CreateCharacter_Ack>(new CreateCharacter_Req(2));
        Assert.Equal(crashes ? 1 : 0, Sandbox.TakeProblems().Length);
        Assert.Equal(error, answer.error);
        Assert.Equal(before, answer.user_info.ToBytes());
        Assert.Empty(client.Inbox);
        // Likes are read from the community, since the user info compared above belongs to the
        // account.
        Assert.NotEqual(-1, Sandbox.Server.Transact(work => Community.Of(work).VTuber(1).likes));
    }

    [Fact]
    public void A_notice_follows_the_answer()
    {
        var key = Sandbox.KnownDevice().DeviceId;
        Sandbox.Server.Events.On<LoggedIn>(login => login.Account.Streamer(1).Push());
        var client = Sandbox.Connect();
        client.LogIn(key);
        client.Next<SyncCharacter_Noti>();
    }

    [Fact]
    public void Timers_fire_in_order_unless_cancelled_and_survive_one_another()
    {
        var (timers, fired) = (Sandbox.Server.Timers, "");
        timers.After(TimeSpan.FromSeconds(2), () => fired += "c");
        timers.After(TimeSpan.FromSeconds(1), () => fired += "a");
        timers.After(TimeSpan.FromSeconds(1), () => fired += "x").Dispose();
        timers.After(TimeSpan.FromSeconds(1), () => fired += "b");
        timers.After(TimeSpan.FromSeconds(2), () => throw new InvalidOperationException());
        timers.After(TimeSpan.FromSeconds(2), () => fired += "d");

        // Thirty steps make one second, so 29 fire nothing.
        Sandbox.Step(29);
        Assert.Equal("", fired);
        Sandbox.Step();
        Assert.Equal("ab", fired);
        // The jump makes both remaining letters due; the timer that throws between them costs one
        // problem, not "d".
        Sandbox.MoveClock(TimeSpan.FromHours(1));
        Assert.Equal(("abcd", 1), (fired, Sandbox.TakeProblems().Length));
    }
}
