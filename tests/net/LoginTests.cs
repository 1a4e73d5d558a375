/*
 * Checks which identity a login sends, what is stored afterwards and how the client copes with
 * lost links, refusals, server notices and a return from the background. BeginLogin stores an
 * identity, connects and sends the login, and its callback counts into _callbacks; tests that only
 * need a player who is in use LogIn. Lobby plays the server: Expect takes the next request from
 * it, and Cut drops its link. WaitPopups and Scene show what the player is left with.
 */
using Jex;
using JexSocial;
using ZKGame;
using ZKNet;
using ZKNet.Package;
using ZKNet.ZKUserData;
using ZKUI;
using static GlobalDefine;

namespace DugoutLive.Tests;

public sealed class LoginTests : NetTest
{
    private int _callbacks;

    /// <summary>
    /// Reads the stored login afresh each time, so it shows what was really saved. With nothing
    /// stored it gives platform 0 and a null id.
    /// </summary>
    private static (LoginPlatform, string?) Stored =>
        ((LoginPlatform)(ConfigInfo_S.ReadStored()?.platform_type ?? 0), ConfigInfo_S.ReadStored()?.platform_id);

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_new_player_or_an_unknown_one_becomes_a_guest_and_keeps_the_servers_key(bool wasLinked)
    {
        BeginLogin(wasLinked);
        if (wasLinked)
        {
            Expect<Login_Req>();
            // The server does not know the linked account, so the client has to ask again by
            // itself, this time as a guest.
            Answer(new Login_Ack { _error_id = Request_Error.Not_Find_User });
        }

        var request = Expect<Login_Req>();
        Answer(Welcome());

        Assert.Equal((LoginPlatform.Guest, Game.World.Host.DeviceId), (request.platform_type, request.platform_id));
        // The request carried the device's id, but what is kept is the key from the server's
        // answer. The callback runs once even when two requests were needed.
        Assert.Equal((LoginPlatform.Guest, "key"), Stored);
        Assert.Equal((1, Account), (_callbacks, ZKUserInfoManager.instance.get_user_account_id()));
    }

    /// <summary>
    /// Each row spoils the stored login in another way. U+FFFD is the sign a decoder puts in place
    /// of bytes it cannot read.
    /// </summary>
    [Theory]
    [InlineData((LoginPlatform)7, "someone")]
    [InlineData(LoginPlatform.Guest, "")]
    [InlineData(LoginPlatform.Guest, "gar\uFFFDbled")]
    public void A_damaged_stored_login_falls_back_to_this_devices_guest(LoginPlatform platform, string id)
    {
        BeginLogin(new ConfigInfo { platform_type = platform, platform_id = id });

        var request = Expect<Login_Req>();

        Assert.Equal((LoginPlatform.Guest, Game.World.Host.DeviceId), (request.platform_type, request.platform_id));
    }

    [Theory]
    [InlineData(LoginPlatform.GPG)]
    [InlineData(LoginPlatform.IOS)]
    public void A_linked_login_is_sent_as_it_was_stored(LoginPlatform platform)
    {
        BeginLogin(new ConfigInfo { platform_type = platform, platform_id = "linked" });

        var request = Expect<Login_Req>();

        Assert.Equal((platform, "linked"), (request.platform_type, request.platform_id));
    }

    [Fact]
    public void A_linked_account_survives_a_cut_at_every_step_of_the_login_and_of_those_that_follow()
    {
        var answer = Welcome().ToBytes();
        BeginLogin(linked: true);

        // Before the request is read, then with none, some and all of the answer on its way.
        Lobby.Cut();
        for (var frames = 0; frames < 4; frames++)
        {
            var links = Lobby.Connections;
            // Waits for the next link and cuts it 0, 1, 2 or 3 frames later, so that the drop
            // falls at different points of the reconnection.
            Game.Until(() => Lobby.Connections > links).Step(frames);
            Lobby.Cut();
        }

        // Some of the cut links had already delivered their request. These are taken off here, so
        // that the next Expect meets a fresh one; none may have fallen back to the guest.
        while (Lobby.Unread.Count > 0)
            Assert.Equal("linked", Expect<Login_Req>().platform_id);
        // The cut comes after none, a part, all but one byte and finally the whole of the answer.
        // Even the last needs a new login, since the link is gone again.
        foreach (var length in new[] { 0, 3, 16, answer.Length - 1, answer.Length })
        {
            Assert.Equal(("linked", 1), (Expect<Login_Req>().platform_id, WaitPopups));
            Lobby.Send(answer.AsSpan(0, length));
            Lobby.Cut();
        }

        Expect<Login_Req>();
        Answer(Welcome());
        Game.Pass(3);

        // However many attempts it took, the callback has run once, the popup is closed and the
        // linked identity is still the stored one.
        Assert.Equal((NetworkRequestResult.Success, 1, 0), (Session.login_state, _callbacks, WaitPopups));
        Assert.Equal((LoginPlatform.GPG, "linked"), Stored);
        Assert.True(GooglePlayService.instance.was_login());
        Assert.Equal((1, 0), (Lobby.OpenLinks, Lobby.Unread.Count));
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void A_refused_or_malformed_login_returns_to_the_logo_with_nothing_left_open(
        bool afterADrop, bool isTruncated)
    {
        BeginLogin(linked: true);
        Expect<Login_Req>();
        if (afterADrop)
        {
            Lobby.Cut();
            Expect<Login_Req>();
        }

        // A frame that cannot be read as a login answer must end the same way as a plain refusal.
        Lobby.Send(isTruncated
            ? TransportTests.Framed(100, PackageType.Login_Ack)
            : new Login_Ack { _error_id = Request_Error.Data_Error }.ToBytes());
        Game.Pass(5);

        Assert.Equal((NetworkRequestResult.Fail, Logo.SceneName), (Session.login_state, Scene));
        // The callback runs on a failure too, and once, even if a reconnection came in between.
        Assert.Equal((1, 0, 0), (_callbacks, WaitPopups, Lobby.OpenLinks));
        Assert.Equal((LoginPlatform.GPG, "linked"), Stored);
    }

    [Fact]
    public void The_login_answer_sets_the_clock()
    {
        var welcome = Welcome();
        welcome.current_time = ServerTime + 5000;

        LogIn(welcome);

        // Six seconds are allowed for the time that passes during the login.
        Assert.InRange(TimeManager.instance.current_time, ServerTime + 5000, ServerTime + 5006);
    }

    [Fact]
    public void Only_coming_back_from_the_background_syncs_and_never_going_there()
    {
        LogIn();
        // With no character selected there is nothing to sync, so coming back must send nothing.
        Select(0);
        LeaveAndReturn();
        Game.Pass(1);
        Assert.Empty(Lobby.Unread);
        Select(3);

        Game.World.SetFocus(false);
        // Losing the focus alone must send nothing and open no popup; the request belongs to the
        // return.
        Game.Pass(1);
        Assert.Equal((0, 0), (Lobby.Unread.Count, WaitPopups));
        Game.World.SetFocus(true);

        Assert.Equal(3, Expect<SyncCharacter_Req>().selected_vtuber_id);
    }

    [Fact]
    public void Coming_back_syncs_the_selected_character_behind_a_popup_that_a_lost_link_also_closes()
    {
        LogIn();
        LeaveAndReturn();
        Select(3);
        Assert.Empty(Lobby.Unread);

        LeaveAndReturn();
        Assert.Equal((3, 1), (Expect<SyncCharacter_Req>().selected_vtuber_id, WaitPopups));
        // The 50 gold show that the answer's record has been taken over, and the popup closes with
        // it.
        Answer(new SyncCharacter_Ack { user_info = RecordOf(new() { id = 3 }, gold: 50) });
        Assert.Equal((50, 0), (ZKUserInfoManager.instance.get_user_gold(), WaitPopups));

        LeaveAndReturn();
        Expect<SyncCharacter_Req>();
        // The sync will never be answered now. One popup stays through the reconnection and has to
        // be gone after the login, with the player still in the same scene.
        Lobby.Cut();
        Expect<Login_Req>();
        Assert.Equal(1, WaitPopups);
        Answer(Welcome());
        Assert.Equal((0, Elsewhere), (WaitPopups, Scene));
    }

    [Theory]
    [InlineData(Request_Error.User_Duplicate_Login, 895)]
    [InlineData(Request_Error.Server_Maintenance, 1473)]
    [InlineData(Request_Error.Block_User, 1474)]
    public void Being_turned_away_is_explained_and_quits_without_reconnecting(Request_Error reason, int text)
    {
        LogIn();
        // This notice comes first and must not keep the explanation of the real reason from being
        // shown.
        Lobby.Send(new ServerError_Noti { _error_id = Request_Error.Contents_Close });
        Lobby.Send(new ServerError_Noti { _error_id = reason });
        Lobby.Cut();
        Game.Pass(3);
        Assert.Contains(ResourceManager.instance.get_game_text(text), Game.Texts());

        Game.Tap(ResourceManager.instance.get_game_text(2));

        // A single connection proves that the cut link was not built again while the popup stood.
        Assert.Equal((true, 1), (Game.World.WantsToQuit, Lobby.Connections));
    }

    [Fact]
    public void A_second_notice_takes_the_place_of_the_first_and_confirming_hangs_up()
    {
        LogIn();
        Lobby.Send(new ServerError_Noti { _error_id = Request_Error.User_Duplicate_Login });
        Lobby.Send(new ServerError_Noti { _error_id = Request_Error.Server_Maintenance });
        Game.Pass(1);
        var components = Game.World.Scenes.Active.Root.Children.ToArray().SelectMany(node => node.Components.ToArray());
        // Only one popup may be open, or a tap on the button could leave the other standing.
        Assert.Single(components, component => component is NotiConfirmPopup { IsOpen: true });

        Game.Tap(ResourceManager.instance.get_game_text(2));
        Game.Pass(1);

        // The server has not cut the link here, so it is the confirmation that closes it.
        Assert.Equal((true, 0), (Game.World.WantsToQuit, Lobby.OpenLinks));
    }

    private void BeginLogin(bool linked) =>
        BeginLogin(linked ? new ConfigInfo { platform_type = LoginPlatform.GPG, platform_id = "linked" } : new());

    private void BeginLogin(ConfigInfo stored)
    {
        // Has to be saved before the login, which takes its identity from the store.
        ZKUserInfoManager.instance.save_config_info(stored);
        Connect();
        Assert.True(Session.loginToLobbyServer(() => _callbacks++));
    }
}
