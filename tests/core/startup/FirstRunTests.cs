/*
 * Plays a player's first and later starts against the local server, including refused names, cut
 * links and a server that is down. Sandbox launches and restarts games, prepares accounts and
 * breaks the connection, while chained Player calls act on the screen and wait for what should
 * appear. Record reads the account of the game that is running.
 */
using DugoutLive.Engine.Widgets;
using DugoutLive.Game;
using Jex;
using ZKGame;
using ZKUI;
using static DugoutLive.Game.Shorthand;

namespace DugoutLive.Tests;

/// <summary>From the start of the game to the list of streamers, against the local server.</summary>
public sealed class FirstRunTests : ServerTest
{
    private static ZKUserInfoManager Record => ZKUserInfoManager.instance;

    [Fact]
    public void A_new_player_takes_a_Japanese_name_and_the_next_start_goes_straight_to_that_account()
    {
        var game = Sandbox.Launch().See("logotype").EnterName("[FF0000]あさがお").ReadWelcome();
        // Taken before the restart, because Record speaks for the new game afterwards.
        var account = Record.get_user_account_id();

        // UntilSelect gets there without a name being typed, so the device has kept the account.
        // The extra second gives a wrongly repeated welcome time to appear.
        game = Sandbox.Restart(game, TimeSpan.FromDays(1)).See("version", within: 2).UntilSelect().Pass(1);

        Assert.Equal((account, "[FF0000]あさがお"), (Record.get_user_account_id(), Record.get_user_name()));
        Assert.False(game.Sees("welcome"));
    }

    [Fact]
    public void A_name_that_is_too_short_taken_or_lost_with_the_link_can_be_tried_again()
    {
        // Another player takes the name first, so that typing it later is refused.
        Sandbox.Join("ゆうがお");
        var game = Sandbox.AtTitle().Tap("name").Type("ゆ");
        var (field, confirm) = (game.Find<TextInput>("name"), game.Find<Button>("confirm"));
        Assert.False(confirm.IsEnabled);

        // Typing adds to the ゆ already in the field, which makes ゆうがお. The refusal empties the
        // field, and that disables the button again.
        game.Type("うがお").Tap("confirm").See(GameText(ZKTextId.TOAST_NAME_ALREADY_EXIST));
        Assert.Equal(("", false), (field.Text, confirm.IsEnabled));

        game.EnterName("寿限無寿限無五劫の擦り切れ海砂利水魚");
        // Cut straight after the name is sent, so that its answer is lost and confirm has to be
        // tapped again.
        Sandbox.CutLinks(game);
        game.See(GameText(ZKTextId.NETWORK_SERVER_DISCONNT_NOTI)).Pass(3).Tap("confirm").ReadWelcome();

        // Of the 18 characters typed, the first 13 remain.
        Assert.Equal("寿限無寿限無五劫の擦り切れ", Record.get_user_name());
    }

    [Fact]
    public void The_title_waits_for_a_server_that_is_down_and_says_so_after_two_seconds()
    {
        // The account has to be made while the server still runs.
        var device = Sandbox.KnownDevice();
        Sandbox.StopServer();
        var game = Sandbox.AtTitle(device).Pass(1.8f);
        Assert.Empty(game.All<WaitPopup>());

        // The notice was absent after 1.8 seconds and must show within one more. The game then
        // waits five seconds longer before the server returns, and must still log in and close the
        // notice.
        game.See(GameText(ZKTextId.CONNECT_STATE_SERVER_LOGIN), within: 1).Pass(5);
        Sandbox.StartServer();

        Assert.Empty(game.UntilSelect().Pass(1).All<PopupBase>());
    }

    [Fact]
    public void A_known_player_goes_into_a_lobby_and_back_to_the_list() => Sandbox.AtSelect()
        .Choose(1).UntilInLobby().Tap("menu").Tap("menu_exit").ReturnTo(1);

    // The version is checked in the first frames, and the login starts 2.6 s in.
    [Theory]
    [InlineData(0, 6)]
    [InlineData(74, 84)]
    public void A_link_cut_in_any_frame_of_the_login_still_leads_to_the_same_account(int first, int last)
    {
        var device = Sandbox.KnownDevice("あさがお");
        // Puts Title under the prologue's scene name, so going to the prologue lands in the title.
        var catalog = new AssetCatalog(GameAssets.Catalog).AddScene<Title>(JexGlobal.SCENE_NAME_PROLOGUE);
        // Each frame count gets a fresh game on the same device, so one account has to survive all
        // the cuts.
        for (var frames = first; frames <= last; frames++)
        {
            using var game = Sandbox.AtTitle(device, catalog).Step(frames);
            Sandbox.CutLinks(game);

            game.UntilSelect().Pass(3);

            Assert.Equal("あさがお", Record.get_user_name());
            Assert.Empty(game.All<PopupBase>());
        }
    }
}
