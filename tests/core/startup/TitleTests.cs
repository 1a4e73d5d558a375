/*
 * Plays the title against a lobby whose answers the test writes itself. The constructor opens the
 * lobby, enters the title and takes its Version_Req, so each test starts with that question still
 * open. From there Answer sends a reply and Expect takes the next request: a good version reply
 * leads to Login_Req, and the answer to that leads to the welcome, to the name entry or back to
 * the logo.
 */
using DugoutLive.Game;
using ZKNet;
using ZKNet.Package;
using ZKUI;
using static DugoutLive.Game.Shorthand;
using static System.StringComparison;

namespace DugoutLive.Tests;

/// <summary>The title against answers that the local server never gives.</summary>
public sealed class TitleTests : NetTest
{
    public TitleTests()
    {
        // Gives the update popup a page to open, which a test counts in the host's OpenedLinks.
        Deployment.Current = Deployment.Current with { StoreLink = "https://store.example.com/" };
        Lobby.Open();
        GoTo(Title.SceneName);
        Expect<Version_Req>();
    }

    [Fact]
    public void The_team_comes_in_one_by_one_to_the_title_music_and_the_login_waits_until_all_have_posed()
    {
        Answer(Versions());
        List<int> team = [];
        var patience = Patience.Of(Game, 30, "the login, once the team has posed");
        // Samples the number of visible streamers every 0.1 seconds until the login request
        // arrives; patience ends the wait if it does not.
        while (Lobby.Unread.Count == 0 && patience.Lasts())
        {
            team.Add(Game.Shown(Game.The<Title>().Node).Count(name => name.StartsWith("streamer_", Ordinal)));
            Game.Pass(0.1f);
        }

        Expect<Login_Req>();
        // The counts 0 to 8 first turn up in order with none left out, so no two streamers come in
        // together.
        Assert.Equal(Enumerable.Range(0, 9), team.Distinct());
        // 13 to 15 samples mean that the entrance takes about 1.4 seconds. The 9 to 11 with the
        // team complete are the pose of about a second that holds the login back.
        Assert.InRange(team.Count(count => count is > 0 and < 8), 13, 15);
        Assert.InRange(team.Count(count => count == 8), 9, 11);
        Assert.Equal("ver.1.0.4", Game.Find<Engine.Widgets.Label>("version").Text);
        Assert.Contains(("title_bgm_1", true), Jex.SoundManager.instance.Node.FindAll<Engine.Audio.AudioChannel>()
            .Where(channel => channel.IsPlaying).Select(channel => (channel.Clip?.Name.Split('/')[^1], channel.Loops)));
    }

    [Theory]
    [InlineData(26, 26, "confirm", 1)]
    [InlineData(25, 26, "confirm", 1)]
    [InlineData(24, 25, "confirm", 0)]
    public void An_update_or_a_failed_check_says_so_and_quits_without_logging_in(
        int force, int induce, string tap, int pages)
    {
        Answer(Versions(force, induce));
        // Neither four seconds nor the Back key may quit the game: the popup waits for its button.
        Assert.False(Game.Pass(4).Back().World.WantsToQuit);
        if (pages == 0)
            Game.See(GameText(ZKTextId.APPLICATION_QUIT_WITH_SERVER_TEST));
        Game.Tap(tap);

        Game.Until(() => Game.World.WantsToQuit, within: 1).Pass(4);

        Assert.Equal(pages, Assert.IsType<HeadlessHost>(Game.World.Host).OpenedLinks.Count);
        // After the four further seconds the link is closed and no login has been sent.
        Assert.Equal((0, 0), (Lobby.OpenLinks, Lobby.Unread.Count));
    }

    [Fact]
    public void An_update_can_be_put_off()
    {
        // With 26 as the induced version alone, the popup can be cancelled and the login goes
        // ahead.
        Answer(Versions(induce: 26));
        Game.Tap(GameText(ZKTextId.CANCEL)).UntilGone(GameText(ZKTextId.CANCEL), within: 1);
        Expect<Login_Req>();
        Answer(Welcome());

        Assert.False(Game.See("welcome").World.WantsToQuit);
    }

    [Fact]
    public void The_notice_of_a_slow_answer_goes_as_soon_as_the_answer_comes()
    {
        var waiting = GameText(ZKTextId.CONNECT_STATE_SERVER_LOGIN);
        // Together with the next check this puts the notice between 1.9 and 2.1 seconds after the
        // question.
        Assert.False(Game.Pass(1.9f).Sees(waiting));

        Game.See(waiting, within: 0.2f);
        Answer(Versions());

        Game.UntilGone(waiting, within: 0.5f);
        Expect<Login_Req>();
    }

    [Fact]
    public void A_login_refused_while_a_new_player_types_her_name_leaves_no_popup_over_the_logo()
    {
        Answer(Versions());
        Expect<Login_Req>();
        // An account without a name makes the title ask for one.
        Answer(new Login_Ack { user_info = new(new ZKNet.ZKUserData.UserInfo { account_id = Account }) });
        Game.See("name");

        // The client logs in again by itself after the cut, while the name entry is still open.
        // The refusal then has to clear that popup too.
        Lobby.Cut();
        Expect<Login_Req>();
        Answer(new Login_Ack { _error_id = Request_Error.Data_Error });

        Game.Until(() => Scene == Logo.SceneName).Pass(1);
        Assert.Empty(Game.All<PopupBase>());
    }

    [Theory]
    [InlineData(true, "")]
    [InlineData(false, "")]
    [InlineData(false, "ためし")]
    public void A_slow_refusal_or_a_link_lost_before_the_login_returns_to_the_logo_with_nothing_open(
        bool isRefused, string earlierName)
    {
        // Sets the name left from an earlier login, as the way back to the logo must not depend on
        // whether there is one.
        ZKGame.ZKUserInfoManager.instance.set_user_info(new ZKNet.ZKUserData.UserInfo { name = earlierName });
        Answer(Versions());
        if (isRefused)
        {
            Expect<Login_Req>();
            // Waits for the notice, so the refusal arrives while a popup is open.
            Game.See(GameText(ZKTextId.CONNECT_STATE_SERVER_LOGIN));
            Answer(new Login_Ack { _error_id = Request_Error.Data_Error });
        }
        else
        {
            // Breaks the link after the version reply but before Login_Req has gone out.
            Session.disconnectToLobbyServer();
            Game.See(GameText(ZKTextId.NETWORK_SERVER_DISCONNT_NOTI));
        }

        Game.Until(() => Scene == Logo.SceneName).Pass(2);

        // Checked again after two seconds, so the logo must also have stayed.
        Assert.Equal(Logo.SceneName, Scene);
        Assert.Empty(Game.All<PopupBase>());
    }
}
