/*
 * Drives the streamer list through a played game and a stand-by lobby server whose answers the
 * tests write by hand. A test usually opens the list, chooses a row, uses Expect to take the
 * request that follows, and then answers it, refuses it or cuts the link. The outcome is read from
 * three places: the requests still unread at the lobby, the stored user record, and the load info
 * prepared for the next scene. Expect has to come before Answer, because the answer belongs to a
 * request already sent.
 */
using DugoutLive.Engine.Widgets;
using Jex;
using ZKGame;
using ZKIngame;
using ZKNet;
using ZKNet.Package;
using ZKNet.ZKUserData;
using ZKUI;
using ZKUI.VTuberSelect;

namespace DugoutLive.Tests;

public sealed class VTuberSelectTests : NetTest
{
    private const string Name = "寿限無寿限無五劫の擦り切れ";

    /// <summary>
    /// The stored count of 12840 appears on the row as "12,840", and it is also the value that must
    /// survive when a foreign record is refused.
    /// </summary>
    private static readonly CharacterInfo Owned = new() { id = 2, active = true, subscriber = 12840 };

    /// <summary>
    /// Every test starts logged in with streamer 2 as the one owned character. The test of the
    /// welcome overwrites lobby_tutorial before it opens the list.
    /// </summary>
    public VTuberSelectTests() => LogIn(new Login_Ack
    {
        user_info = new(
            new UserInfo { account_id = Account, name = Name, lobby_tutorial = 30001, characters = [Owned] }),
    });

    /// <summary>
    /// Null when no load info is prepared for the lobby scene, and also when its data is of another
    /// type, so a null here means that no way to the lobby was opened.
    /// </summary>
    private static GoLobbyLoadInfo.Param? WayToLobby =>
        SceneMgr.instance.get_subscene_load_info(JexGlobal.SCENE_NAME_GOLOBBY)?.data as GoLobbyLoadInfo.Param;

    [Fact]
    public void An_owned_streamer_shows_her_record_and_leads_to_her_lobby_with_the_time_away()
    {
        // The row shows the player's name before the streamer's, so a long name puts its width to
        // the test. Row 1_1 belongs to a streamer who is not owned and shows her own name alone.
        Open().See($"2_2/{Name} - みなと").See("2_2/12,840").See("1_1/あさひ").Shot("longest-name").Choose(2);
        Expect<SyncCharacter_Req>();
        Answer(new SyncCharacter_Ack
        {
            user_info = RecordOf(Owned),
            minus_subscriber = 5,
            gold_sponsor = 60,
            pre_logout_time = 1000,
            current_logout_time = 1700,
        });

        // The time away is the difference of the two logout times in the answer: 1700 - 1000 =
        // 700.
        Assert.True(
            WayToLobby is { selected_vtuber_id: 2, minus_subscriber: 5, gold_sponsor: 60, disconnection_time: 700 });
        // Once the lobby is on its way, the back key must no longer offer to quit.
        Assert.Empty(Game.Back().Pass(0.5f).All<QuitPopup>());
    }

    [Fact]
    public void A_failed_sync_keeps_the_record_and_a_later_one_that_nobody_chose_opens_no_lobby()
    {
        Open().Choose(2);
        Expect<SyncCharacter_Req>();
        Answer(new SyncCharacter_Ack { _error_id = Request_Error.Data_Error });
        Game.See("ERROR : Data_Error");
        Assert.Equal(Name, ZKUserInfoManager.instance.get_user_name());

        // No row is chosen between the refusal and this call, so the lobby must stay closed.
        Select(2);
        Assert.Null(WayToLobby);

        // Neither the refusal nor the cut link may leave the list locked: after each of them a new
        // choice has to send a new request.
        Game.Choose(2);
        Expect<SyncCharacter_Req>();
        Lobby.Cut();
        Expect<Login_Req>();
        Answer(Welcome(Owned));
        Game.Choose(2);
        Expect<SyncCharacter_Req>();
    }

    /// <summary>The list opens the profile of whoever is still chosen, and that profile offers her debut.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_sync_that_fails_leaves_nobody_chosen_for_the_next_visit_to_the_list(bool isLinkLost)
    {
        Open().Choose(2);
        Expect<SyncCharacter_Req>();
        // The sync can fail in two ways, by a lost link followed by a new login or by an error in
        // the answer, and both must clear the choice.
        if (isLinkLost)
        {
            Lobby.Cut();
            Expect<Login_Req>();
            Answer(Welcome(Owned));
        }
        else
        {
            Answer(new SyncCharacter_Ack { _error_id = Request_Error.Data_Error });
        }

        // Leaving by one tab and returning by the other builds the next visit. A choice left over
        // from before would open the profile within the second that passes here.
        Game.Tap("tab_1").Tap("tab_0").UntilSelect().Pass(1);
        Assert.Null(SceneMgr.instance.get_subscene_load_info(JexGlobal.SCENE_NAME_PROFILE));
        // Choosing again must send a sync, which shows that the streamer counts as owned and not
        // as one waiting for her debut.
        Game.Choose(2).Until(() => Lobby.Unread.OfType<SyncCharacter_Req>().Any());
    }

    /// <summary>
    /// Both answers carry an error and a record with 99 subscribers. With the own account number
    /// the 99 is stored despite the error; with the number one higher the 12840 from the login
    /// stays.
    /// </summary>
    [Theory]
    [InlineData(Account, 99)]
    [InlineData(Account + 1, 12840)]
    public void A_refused_sync_stores_only_a_record_of_this_account(int account, int subscribers)
    {
        Open().Choose(2);
        Expect<SyncCharacter_Req>();
        var character = new CharacterInfo { id = 2, active = true, subscriber = 99 };
        var record = new UserInfo_vtuber(new() { account_id = account }, character);
        Answer(new SyncCharacter_Ack { _error_id = Request_Error.Data_Error, user_info = new(record) });

        Assert.Equal(subscribers, ZKUserInfoManager.instance.get_user_character_info(2)?.subscriber);
        Assert.Null(WayToLobby);
    }

    /// <summary>
    /// An answer that the character already exists counts as success, since the sync can go on from
    /// there. With Contents_Close no sync follows and character 3 is not stored, although the
    /// answer carries the same record as in the other cases.
    /// </summary>
    [Theory]
    [InlineData(Request_Error.None, true)]
    [InlineData(Request_Error.Have_already_create, true)]
    [InlineData(Request_Error.Contents_Close, false)]
    public void A_debut_goes_on_to_the_sync_once_the_character_exists(Request_Error error, bool goesOn)
    {
        Open().The<VTuberSelect>().on_create_vtuber_from_profile(3);
        Expect<CreateCharacter_Req>();
        Answer(new CreateCharacter_Ack { _error_id = error, user_info = RecordOf(new() { id = 3, active = true }) });
        // Gives a sync time to go out before its absence is checked; without these steps the
        // refused case would pass too early.
        Game.Step(2);

        Assert.Equal(goesOn, Lobby.Unread.OfType<SyncCharacter_Req>().Any());
        Assert.Equal(goesOn, ZKUserInfoManager.instance.get_user_character_info(3) is not null);
    }

    [Fact]
    public void A_match_still_running_that_is_reported_on_the_list_is_rejoined_and_the_back_key_waits()
    {
        // The notice arrives while the list is already open, unlike in the test of the failed
        // rejoin, where it comes before the list.
        Open();
        Answer(new MatchingState_Reconnect_Notify());
        Game.Until(() => Game.World.Scenes.Find(JexGlobal.SCENE_NAME_GOINGAME) is not null);
        Assert.Empty(Game.Back().Pass(0.5f).All<QuitPopup>());

        // When the match scene has gone, the list must take a choice again, so the rejoin may not
        // leave it locked.
        Game.Until(() => Game.World.Scenes.Find(JexGlobal.SCENE_NAME_GOINGAME) is null).UntilSelect().Choose(2);
        Expect<SyncCharacter_Req>();
    }

    [Fact]
    public void A_debut_leads_to_her_lobby_though_her_profile_is_left_before_the_answer()
    {
        var record = RecordOf(new() { id = 3, active = true });
        Open().Choose(3).Tap("debut");
        Expect<CreateCharacter_Req>();
        Answer(new CreateCharacter_Ack { user_info = record });
        Expect<SyncCharacter_Req>();
        // The profile is left after the debut was granted but while the sync is still unanswered.
        // The answer must lead to the lobby even though the screen that began it is gone.
        Game.Back().UntilGone("debut");
        Answer(new SyncCharacter_Ack { user_info = record });

        Assert.Equal(3, WayToLobby?.selected_vtuber_id);
    }

    [Fact]
    public void A_debut_whose_answer_is_lost_with_the_link_shows_on_her_row_after_the_next_login()
    {
        Open().Choose(3).Tap("debut");
        Expect<CreateCharacter_Req>();
        Lobby.Cut();
        Expect<Login_Req>();
        // The creation went unanswered, so the login is the first to tell the game that character
        // 3 exists. Her 480 subscribers have to reach a row that was built before.
        Answer(Welcome(Owned, new() { id = 3, active = true, subscriber = 480 }));

        Game.Back().UntilGone("debut").See("3_3/ためし - ちゃこ").See("3_3/480");
        // The invitation to a debut must disappear from the row, not merely be joined by the
        // record.
        Assert.False(Game.Sees("3_3/いっしょにデビューしよう！"));
    }

    [Fact]
    public void A_failed_rejoin_shows_the_list()
    {
        Answer(new MatchingState_Reconnect_Notify());
        GoTo(JexGlobal.SCENE_NAME_VTUBER_SELECT);
        // While the rejoin is being tried, the list stays hidden and the match scene is present.
        Assert.False(Game.Pass(0.5f).Sees("1_1"));
        Assert.NotNull(Game.World.Scenes.Find(JexGlobal.SCENE_NAME_GOINGAME));

        Game.UntilSelect().Choose(2);

        Expect<SyncCharacter_Req>();
        Assert.Null(Game.World.Scenes.Find(JexGlobal.SCENE_NAME_GOINGAME));
    }

    [Fact]
    public void The_empty_seat_cannot_be_chosen_and_the_back_key_offers_to_quit()
    {
        // Scrolling first brings the empty seat into view, so the refused tap is not due to its
        // position.
        Open().ScrollTo("9_0");
        Assert.Throws<PlayerException>(() => Game.Tap("9_0", within: 1));
        Assert.Throws<PlayerException>(() => Game.Tap("10_9", within: 1));

        Assert.True(Game.Back().Tap("confirm").World.WantsToQuit);
    }

    [Fact]
    public void A_streamer_who_is_not_open_yet_shows_her_row_but_cannot_be_chosen()
    {
        Open().See("2_2/12,840");
        var row = Game.All<VTuberSelectListItem>().Single(item => item.Node.Name == "2_2");
        var character = ResourceManager.instance.get_character_info(2)!;
        // The with expression makes a closed copy, which leaves the shared table row unchanged for
        // other tests.
        row.init_ui(character with { Is_Open = false }, ZKUserInfoManager.instance.get_user_character_info(2));

        // Tap throws on a row that cannot be pressed, so the press is aimed at the middle of the
        // visible box instead. The row then has to ignore it, with no request and no profile.
        Game.See($"2_2/{Name} - みなと").TapAt(Game.Find<Widget>("2_2").VisibleBox.Centre).Step(2);

        Assert.Empty(Lobby.Unread);
        Assert.Null(SceneMgr.instance.get_subscene_load_info(JexGlobal.SCENE_NAME_PROFILE));
    }

    [Fact]
    public void The_welcome_says_its_two_words_and_one_whose_last_word_loses_its_link_gives_way_to_the_list()
    {
        // Sets the saved tutorial step to the one that the welcome belongs to, which has to happen
        // before the scene is entered.
        ZKUserInfoManager.instance.user_info.lobby_tutorial = VTuberSelectTutorial.VTUBER_SELECT_TUTORIAL_ID;
        SceneMgr.instance.nextScene(new VTuberSelectLoadInfo());
        Assert.Equal(
            ["ダグアウト・ライブへようこそ！\nここは、野球で人気者をめざす\nVTuberたちの配信スタジアム。"],
            Welcome(Game.See("welcome", within: 5).Pass(0.5f)));
        Assert.Equal(["Btn_2"], Game.HearsEffects(() => Game.Tap("welcome")));
        Assert.Equal(["まずは気になる子をひとり選んでね。\nほかの子とも、あとでデビューできるよ！"], Welcome(Game));
        Game.Tap("welcome");
        Expect<Tutorial_Complete_Req>();
        // The second tap has sent the completion, and a third must find nothing to press while
        // that request is open.
        Assert.Throws<PlayerException>(() => Game.Tap("welcome", within: 0.5f));
        Lobby.Cut();

        // The welcome has to go away although its completion was never answered, or it would cover
        // the list after the new login.
        Game.UntilGone("welcome");
        Expect<Login_Req>();
        Answer(Welcome(Owned));
        Game.Choose(2);
        Expect<SyncCharacter_Req>();
    }

    /// <summary>
    /// Reads the texts under the welcome's node. The argument type tells it apart from the Welcome
    /// that makes a login answer out of characters.
    /// </summary>
    private static List<string> Welcome(Player game) => game.TextsIn(game.The<VTuberSelectTutorial>().Node);

    /// <summary>
    /// Enters the list and returns once a streamer can be chosen, so callers may press rows at
    /// once.
    /// </summary>
    private Player Open()
    {
        SceneMgr.instance.nextScene(new VTuberSelectLoadInfo());
        return Game.UntilSelect();
    }
}
