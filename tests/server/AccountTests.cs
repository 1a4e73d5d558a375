/*
 * Checks accounts from the outside, with clients that talk to a sandbox server: login and linking,
 * names, and tutorial and achievement progress. Ask hands back the typed answer, Try the error
 * code and Next a package the server sent unasked. Sandbox.Edit changes an account directly to
 * reach a state that would take many requests. The client's Record and GuestKey then show what the
 * server has told it.
 */
using ZKNet;
using ZKNet.Package;
using static GlobalDefine;
using static ZKNet.Request_Error;

namespace DugoutLive.Tests;

public sealed class AccountTests : ServerTest
{
    [Fact]
    public void A_stranger_gets_the_version_the_time_and_a_nameless_account()
    {
        var client = Sandbox.Connect();
        var version = client.Ask<Version_Ack>(new Version_Req());
        Assert.Equal((25, 25), (version.google_force_version, version.google_induce_version));
        Assert.Equal(Sandbox.Clock.GetUtcNow().ToUnixTimeSeconds(), version.current_time);

        var login = client.Ask<Login_Ack>(new Login_Req(LoginPlatform.Guest, "phone"));
        Assert.Equal(("", 30000), (client.Record.name, client.Record.lobby_tutorial));
        Assert.Empty(client.Record.characters);
        // Sorting makes the order of the list irrelevant: the ranks must be 1 to 8 with no gap or
        // tie.
        Assert.Equal(Enumerable.Range(1, 8), login.get_vtuber_infos().Select(vtuber => vtuber.ranking).Order());
        Assert.Equal([0.1f, 0.1f], login.get_vtuber_infos()[0].buff_list.Select(buff => buff.value));
        var reset = DateTimeOffset.FromUnixTimeSeconds(login.next_vtuber_reset_time);
        // The reset falls on midnight at UTC+9, whatever the zone of the machine.
        Assert.Equal(new DateTimeOffset(2026, 4, 6, 0, 0, 0, TimeSpan.FromHours(9)), reset);
        Assert.Equal(login._vtuber_list, client.Ask<VTuberInfo_Ack>(new VTuberInfo_Req()).vtuber_list);
    }

    [Theory]
    [InlineData(LoginPlatform.GPG, "unknown", Not_Find_User)]
    [InlineData(LoginPlatform.GPG, "device-1", Not_Find_User)]
    [InlineData(LoginPlatform.IOS, "linked", Not_Find_User)]
    [InlineData(LoginPlatform.Guest, "", Data_Error)]
    [InlineData((LoginPlatform)9, "device-1", Data_Error)]
    [InlineData(LoginPlatform.GPG, "linked", None)]
    public void Only_the_right_id_on_the_right_platform_logs_in(LoginPlatform platform, string id, Request_Error error)
    {
        var key = Sandbox.KnownDevice().DeviceId;
        // Links the account to GPG under the id "linked". That id is then refused on IOS, because
        // platform and id must match together. An empty guest id or an undefined platform is
        // Data_Error, not an unknown user.
        Sandbox.Edit(key, account => (account.LinkedPlatform, account.LinkedId) = (LoginPlatform.GPG, "linked"));

        var client = Sandbox.Connect();
        Assert.Equal(error, client.Try(new Login_Req(platform, id)));
        // A login through the link tells the client the guest key of the account behind it. After
        // a refused login the connection belongs to no account, so the next request gets
        // Not_Find_User.
        Assert.Equal(error == None ? key : "", client.GuestKey);
        Assert.Equal(error == None ? None : Not_Find_User, client.Try(new SyncCharacter_Req(1)));
    }

    [Fact]
    public void A_second_login_leaves_the_first_link_told_open_and_mute()
    {
        var first = Sandbox.Join();
        var second = Sandbox.Connect();
        // The repeated login on the same link must not count as a duplicate: the second client's
        // inbox is still empty at the end.
        second.LogIn(first.GuestKey);
        second.LogIn(first.GuestKey);
        Assert.Equal(User_Duplicate_Login, first.Next<ServerError_Noti>().error);

        // Uses Send because no reply is expected. The last line proves that the muted request had
        // no effect: had the first link created VTuber 2, the second would get
        // Have_already_create.
        first.Send(new Login_Req(LoginPlatform.Guest, first.GuestKey));
        first.Send(new CreateCharacter_Req(2));
        Assert.True(first.IsOpen);
        Assert.Empty(first.Inbox.Concat(second.Inbox));
        Assert.Equal(None, second.Try(new CreateCharacter_Req(2)));
    }

    [Theory]
    [InlineData(InputNameType.Rename, "　はなこ ", 100, None, "はなこ")]
    [InlineData(InputNameType.Rename, "はな", 100, None, "はな")]
    [InlineData(InputNameType.Rename, "あいうえおかきくけこさしす", 100, None, "あいうえおかきくけこさしす")]
    [InlineData(InputNameType.Rename, "はなこ", 99, Not_enough_cash, "")]
    [InlineData(InputNameType.Rename, "ACE", 100, User_name_exist, "")]
    [InlineData(InputNameType.Rename, "たろう", 100, User_name_exist, "")]
    [InlineData(InputNameType.Rename, "あ　", 100, User_name_unusable, "")]
    [InlineData(InputNameType.Rename, "a\nb", 100, User_name_unusable, "")]
    [InlineData(InputNameType.Rename, "Ace\u200B", 100, User_name_unusable, "")]
    [InlineData(InputNameType.Create, "はなこ", 100, Have_already_create, "")]
    [InlineData(InputNameType.None, "はなこ", 100, Data_Error, "")]
    public void A_new_name_is_paid_for_only_when_it_is_given(
        InputNameType kind, string name, int cash, Request_Error error, string kept)
    {
        Sandbox.Join("Ace");
        var client = Sandbox.Join("たろう");
        Sandbox.Edit(client.GuestKey, account => account.Record.cash = cash);

        Assert.Equal(error, client.Try(new UserName_Req(kind, name)));
        // A refusal must leave both name and cash as they were, so the kept column is read only on
        // success.
        Assert.Equal(error == None ? (kept, 0) : ("たろう", cash), (client.Record.name, client.Record.cash));
    }

    [Fact]
    public void Tutorials_and_achievements_only_move_forward()
    {
        var client = Sandbox.Connect();
        client.LogIn("phone");
        var answer = client.Ask<Tutorial_Complete_Ack>(new Tutorial_Complete_Req(-1));
        // The account has no character yet, and the answer says so with the id -1.
        Assert.Equal(-1, answer.user_info.Unpack().character_info.id);
        client.Succeed(new Tutorial_Complete_Req(-1));
        client.Succeed(new CreateCharacter_Req(3));

        // The match reports its whole mask with the lobby's state as it last saw it, here one that is out of date.
        client.Succeed(new Tutorial_Update_Req(-1, Tutorial_state.Complete, steps: 0b010));
        // The claim of Complete is not accepted while no match has been played. After the edit
        // sets one match, the update for VTuber 3 takes effect.
        Assert.Equal((int)Tutorial_state.Ongoing, client.Record.lobby_tutorial_state);
        Sandbox.Edit("phone", account => account.Record.characters[0].record.match = 1);
        client.Succeed(new Tutorial_Update_Req(3, Tutorial_state.Complete));

        // The game reports its whole mask each time, and another device may report an older one.
        client.Succeed(new App_Quest_Update_Req(3, 0b1000));
        // Masks are merged by OR: 1000, 1010 and then the older 0010 leave 1010.
        client.Succeed(new App_Quest_Update_Req(3, 0b1010));
        client.Succeed(new App_Quest_Update_Req(3, 0b0010));

        client.Succeed(new Tutorial_Update_Req(-1, steps: 0b110));
        var player = client.Ask<Tutorial_Update_Ack>(new Tutorial_Update_Req(-1, steps: 0b100)).user_info.Unpack();
        Assert.Equal((30001, (int)Tutorial_state.Complete), (player.lobby_tutorial, player.lobby_tutorial_state));
        // The tutorial steps merge in the same way, from 010, 110 and 100 to 110. Though the
        // request names -1, the answer carries character 3, which exists by now.
        Assert.Equal((0b110, 0b1010, 3), (player.ingame_tutorial, player.app_quest, player.character_info.id));
    }
}
