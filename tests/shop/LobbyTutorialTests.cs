/*
 * Drives the lobby's guide through a sandboxed game: which step is in hand, where its arrow
 * points, what its speech shows, when it is done and what it pays. The tests prepare a saved
 * account, mostly by writing lobby_tutorial and lobby_tutorial_state before the lobby opens, then
 * act by taps and read the outcome from User or the screen. A done step is paid by a tap on the
 * guide or its speech, which opens the reveal; once SkipReveal has ended it, the next step is in
 * hand. Reveal has to be called between that tap and SkipReveal, as it reads what the open reveal
 * was given.
 */
using DugoutLive.Engine.Widgets;
using Jex;
using ZKUI;
using ZKUI.ZKLobby;
using static DugoutLive.Game.Shorthand;
using static GlobalDefine;

namespace DugoutLive.Tests;

public sealed class LobbyTutorialTests : LobbyTest
{
    private const int PlayOnce = 30001, TrainOnce = 30002, StepUpOnce = 30003, BuyABox = 30004, GetABat = 30005;
    private const int LevelABat = 30006, LevelADress = 30007, ReadTheHelp = 30009, PlayFive = 30010;
    /// <summary>
    /// One step under two names: its payment brings up the review question, and its deed is two
    /// step-ups, which two streamers may share.
    /// </summary>
    private const int LastBeforeTheLink = 30011, StepUpTwice = 30011;

    [Fact]
    public void A_step_done_elsewhere_is_noticed_on_arrival_and_the_arrow_then_leads_to_the_next()
    {
        // The match is on record before the guide first appears, so step 30001 is already done on
        // arrival and the first tap pays it.
        var game = Sandbox.InLobby(account => account.Record.characters[0].record.match = 1);
        Assert.Equal("gold 300, cash ", Reveal(game.Tap("guide_speech")));
        game.SkipReveal().See("基礎トレーニングを\n1回終えよう").See("arrow_Training");
        // The account starts with 300 gold and the step pays 300 more, hence 600.
        Assert.Equal((600, 30002), (User.get_user_gold(), User.get_lobby_tutorial_id()));

        // The speech must fade first; otherwise seeing it in the Training tab would not show that
        // opening the tab brings it back.
        game.UntilGone("guide_speech", within: 12).OpenTab(LobbyBottomTabId.Training).See("guide_speech");
        // The player now stands where the step is done, so there is nowhere left to point.
        Assert.False(game.Sees("arrow_Training"));
    }

    [Theory]
    [InlineData(30001, LobbyBottomTabId.Shop, "arrow_Home")]
    [InlineData(30003, LobbyBottomTabId.Home, "arrow_Training")]
    [InlineData(30005, LobbyBottomTabId.Home, "arrow_Bat_cache")]
    [InlineData(30006, LobbyBottomTabId.Home, "arrow_Bat_cache")]
    [InlineData(30007, LobbyBottomTabId.Home, "arrow_Closet")]
    [InlineData(30008, LobbyBottomTabId.Shop, "arrow_Home")]
    public void The_arrow_points_at_the_tab_where_the_step_is_done(int step, LobbyBottomTabId tab, string arrow)
    {
        var game = Sandbox.InLobby(account => account.Record.lobby_tutorial = step).OpenTab(tab).See(arrow);
        string[] arrows = ["Home", "Training", "Closet", "Bat_cache", "Shop", "menu"];
        // Filtering the whole list of targets checks both that the expected arrow is there and
        // that no other one is.
        Assert.Equal([arrow], arrows.Select(target => $"arrow_{target}").Where(game.Sees));
    }

    [Fact]
    public void Closing_the_help_completes_its_step()
    {
        var game = Sandbox.InLobby(account => account.Record.lobby_tutorial = ReadTheHelp).See("arrow_menu");
        // The arrow leaving the menu is the sign that the step is complete, so the guide is tapped
        // for payment only after that.
        game.Tap("menu").Tap("menu_help").Tap("back").UntilGone("arrow_menu").Tap("guide").SkipReveal();
        // From the starting 10 diamonds the step's 10 make 20, and the id has moved on by one.
        Assert.Equal((20, ReadTheHelp + 1), (User.get_user_cash(), User.get_lobby_tutorial_id()));
    }

    [Fact]
    public void Buying_a_box_completes_its_step()
    {
        var game = Sandbox.InLobby(account => account.Record.lobby_tutorial = BuyABox).See("arrow_Shop");
        // A box bought by video costs no diamonds, so the rise from 10 to 20 below comes from the
        // step's reward alone.
        game.OpenTab(LobbyBottomTabId.Shop).Buy("BatBox_1", byVideo: true);
        Assert.Equal("gold , cash 10", Reveal(game.Tap("guide")));
        game.SkipReveal();
        Assert.Equal((20, BuyABox + 1), (User.get_user_cash(), User.get_lobby_tutorial_id()));
    }

    [Fact]
    public void A_review_declined_by_the_back_key_is_stored_as_declined()
    {
        // The step starts out complete, so one tap on the guide pays it and leads straight to the
        // review question.
        var game = Sandbox.InLobby(account => (account.Record.lobby_tutorial, account.Record.lobby_tutorial_state) =
            (LastBeforeTheLink, (int)Tutorial_state.Complete));
        game.Tap("guide").SkipReveal().See(GameText(ZKTextId.POPUP_INDUCE_REVIEW_BTN_OK)).Back();
        // The arrow to the menu shows that declining does not hold up the guide: the step after
        // 30011 is in hand.
        game.Until(() => User.get_induce_review_state() == Induce_review_state.Cancel).See("arrow_menu");
    }

    [Fact]
    public void The_review_is_asked_before_the_last_step_and_the_guide_leaves_after_it()
    {
        var game = Sandbox.InLobby(account => (account.Record.lobby_tutorial, account.Record.lobby_tutorial_state) =
            (LastBeforeTheLink, (int)Tutorial_state.Complete));
        game.Tap("guide").SkipReveal().Tap(GameText(ZKTextId.POPUP_INDUCE_REVIEW_BTN_OK));
        game.Until(() => User.get_induce_review_state() == Induce_review_state.Ok).See("arrow_menu");

        // The last step is marked complete in the saved account only. The running game does not
        // take this up by itself, which is why it is restarted before the guide is tapped again.
        Sandbox.Edit(game.World.Host.DeviceId,
            account => account.Record.lobby_tutorial_state = (int)Tutorial_state.Complete);
        game = Sandbox.Restart(game).ReturnTo(1);
        game.Tap("guide").SkipReveal().OpenTab(LobbyBottomTabId.Training);
        // The guide is looked for after a change of tab, so it must not come back there once the
        // chain has ended.
        Assert.Equal((60, false), (User.get_user_cash(), game.Sees("guide")));
    }

    [Theory]
    [InlineData(30002, "guide_gold")]
    [InlineData(30004, "guide_cash")]
    public void An_ongoing_step_speaks_for_ten_seconds_from_a_tap_on_the_guide_and_fades(int step, string currency)
    {
        var game = Sandbox.InLobby(account => account.Record.lobby_tutorial = step).See("guide_speech");
        Assert.Equal([currency, "guide_busy"], Parts.Where(game.Sees));

        // Five seconds pass before the tap so that the two possible starts of the timer can be
        // told apart: if it ran from the speech's first appearance, the speech would go about five
        // seconds after the tap and miss the lower bound of 10.
        var (shown, alphas) = (game.Pass(5).Tap("guide").World.Time, new List<float>());
        var speech = game.Find<Button>("guide_speech");
        // The condition doubles as a sampler: each time it is checked it records the speech's
        // alpha, then tells whether the speech has gone.
        game.Until(() =>
        {
            alphas.Add(speech.Alpha);
            return !game.Sees("guide_speech");
        }, within: 12);
        // The 1.1 seconds above ten leave room for the fade.
        Assert.InRange(game.World.Time - shown, 10, 11.1);
        // A sample near the middle proves a gradual fade; a speech that vanished at once would
        // leave none between 0.3 and 0.7.
        Assert.Contains(alphas, alpha => alpha is > 0.3f and < 0.7f);

        game.Tap("guide").See("guide_speech");
        // Tapping the guide during an ongoing step only brings the speech back. It neither pays
        // nor moves the step on.
        Assert.Equal((step, Tutorial_state.Ongoing), (User.get_lobby_tutorial_id(), User.get_lobby_tutorial_state()));
    }

    [Fact]
    public void A_done_step_keeps_its_speech_points_nowhere_and_pays_at_a_tap_on_the_guide()
    {
        // Twelve seconds outlast the speech of an ongoing step, which is gone after 11.1 at the
        // latest, so a speech still in sight is one that stays.
        var game = Sandbox.InLobby(account => (account.Record.lobby_tutorial, account.Record.lobby_tutorial_state) =
            (30003, (int)Tutorial_state.Complete)).See("guide_speech").Pass(12);
        Assert.Equal(["guide_gold", "guide_delighted"], Parts.Where(game.Sees));
        // While step 30003 is ongoing, the Home tab does show this arrow, so its absence comes
        // from the step being done.
        Assert.False(game.Sees("arrow_Training"));
        Assert.Equal("gold 400, cash ", Reveal(game.Tap("guide")));
    }

    /// <summary>
    /// As each step is paid, the speech turns to the next: its own currency and amount and the busy face, with nothing
    /// left of the step before; gold and diamonds take turns along the chain.
    /// </summary>
    [Fact]
    public void Each_paid_step_hands_the_speech_to_the_next_with_its_own_reward()
    {
        var game = Sandbox.InLobby(account => (account.Record.lobby_tutorial, account.Record.lobby_tutorial_state) =
            (StepUpOnce, (int)Tutorial_state.Complete)).See("guide_speech");
        Assert.Equal(("guide_gold guide_delighted", "400"), Speech(game));

        game.Tap("guide").SkipReveal().See("arrow_Shop");
        Assert.Equal(("guide_cash guide_busy", "10"), Speech(game));

        game.OpenTab(LobbyBottomTabId.Shop).Buy("BatBox_1", byVideo: true).See("guide_delighted");
        Assert.Equal(("guide_cash guide_delighted", "10"), Speech(game));
        // The id is waited for before the speech is read, as the speech of the step before could
        // otherwise be taken for the new one.
        game.Tap("guide").SkipReveal().Until(() => User.get_lobby_tutorial_id() == GetABat).See("guide_speech");
        // Only the currency, first in the order of Parts, is compared here; the face is left open.
        Assert.Equal("guide_gold", Speech(game).Parts.Split(' ')[0]);
        Assert.Equal("200", Speech(game).Reward);

        // What the guide shows of the step in hand: the currency and the face, and the amount beside them.
        static (string Parts, string Reward) Speech(Player game) => (string.Join(' ', Parts.Where(game.Sees)),
            game.Shown(game.Find<Widget>("guide_speech").Node).Single(text => text.All(char.IsAsciiDigit)));
    }

    [Fact]
    public void Buying_a_box_does_not_complete_the_help_step()
    {
        // Only the client can tell that the help was read, so the server takes its word for it.
        var game = Sandbox.InLobby(account => account.Record.lobby_tutorial = ReadTheHelp).See("arrow_menu");
        // The step must stay as it is, and there is no event to wait for, so a second is given in
        // which a wrong completion could show.
        game.OpenTab(LobbyBottomTabId.Shop).Buy("BatBox_1", byVideo: true).Pass(1);
        Assert.Equal((ReadTheHelp, Tutorial_state.Ongoing),
            (User.get_lobby_tutorial_id(), User.get_lobby_tutorial_state()));
        Assert.True(game.Sees("arrow_menu"));
    }

    // Each step counts what all of the player's streamers have done, and only the deed that it names.
    [Theory]
    [InlineData(PlayOnce, "", "match 1", true)]
    [InlineData(PlayFive, "match 3", "match 3", false)]
    [InlineData(PlayFive, "", "match 5", true)]
    [InlineData(TrainOnce, "pitch 3", "", false)]
    [InlineData(TrainOnce, "charm 3", "", false)]
    [InlineData(TrainOnce, "", "training 2", true)]
    [InlineData(TrainOnce, "batting 2", "", true)]
    [InlineData(StepUpOnce, "training 3", "", false)]
    [InlineData(StepUpTwice, "pitch 2", "pitch 2", true)]
    [InlineData(StepUpTwice, "pitch 2", null, false)]
    [InlineData(GetABat, "", null, false)]
    [InlineData(GetABat, "", "", true)]
    [InlineData(LevelABat, "dress 3", "", false)]
    [InlineData(LevelABat, "", "bat 2", true)]
    [InlineData(LevelADress, "bat 3", "", false)]
    [InlineData(LevelADress, "", "dress 2", true)]
    public void A_step_counts_its_deed_over_all_streamers(int step, string first, string? second, bool isDone)
    {
        // A null second means that streamer 2 is not owned, an empty one that she is owned and has
        // done nothing. The two GetABat cases differ in just this: with streamer 1 alone the step
        // is open, with both it is done.
        int[] owned = second is null ? [1] : [1, 2];
        var device = Sandbox.KnownDevice("ルーキー", owned);
        Sandbox.Edit(device.DeviceId, account =>
        {
            account.Record.lobby_tutorial = step;
            Do(account.Record.characters[0], first);
            if (second is not null)
                Do(account.Record.characters[1], second);
        });

        // The deeds are saved before the login, so the guide has to judge them from the account as
        // loaded and not from actions in play.
        var game = Sandbox.AtSelect(device).Choose(1).UntilInLobby().See("guide").Pass(1);
        // Comparing the whole filtered list also fails when both faces or neither are shown. For
        // example, PlayFive expects the busy face for 3 and 3, and the delighted one for a 5
        // beside an untouched streamer.
        Assert.Equal([isDone ? "guide_delighted" : "guide_busy"], Faces.Where(game.Sees));

        static void Do(ZKNet.ZKUserData.CharacterInfo streamer, string deed)
        {
            // An empty deed splits into a single part, does not match the pattern of two and
            // leaves the streamer as she was.
            if (deed.Split(' ') is not [var kind, var count])
                return;

            // The number is the value to store, not an amount to add: "pitch 2" sets the pitching
            // level to 2.
            var level = short.Parse(count, System.Globalization.CultureInfo.InvariantCulture);
            if (kind == "match")
                streamer.record.match = level;
            else if (kind == "pitch")
                streamer.pitching_skill.level = level;
            else if (kind == "charm")
                Train(Status_type.Batting_power, becomes: Status_type.Charm);
            else if (kind == "batting")
                Train(Status_type.Batting_power);
            else if (kind == "training")
                Train(Status_type.Pitching_control);
            else if (kind == "bat")
                streamer.bat[0].level = level;
            else
                streamer.dress[^1].level = level;

            // A character has a slot for each of four trainings, so a charm training must take the place of one.
            void Train(Status_type status, Status_type? becomes = null)
            {
                // The slot is found by its old status before that is overwritten. "charm 3" thus
                // finds the Batting_power slot and turns it into Charm at level 3, which TrainOnce
                // must not count. First throws if the streamer has no such slot.
                var training = streamer.training.First(training => training.status_type == status);
                (training.level, training.status_type) = (level, becomes ?? status);
            }
        }
    }

    /// <summary>
    /// Where keeps this order, so the expected values name the currency first and the face second.
    /// </summary>
    private static readonly string[] Parts = ["guide_gold", "guide_cash", "guide_busy", "guide_delighted"];
    private static readonly string[] Faces = ["guide_busy", "guide_delighted"];

    /// <summary>The gold and the diamonds that the reveal is about to show.</summary>
    private static string Reveal(Player game)
    {
        // The load info is read only once the reveal is in sight, so that it belongs to this
        // reward.
        game.See("reveal");
        var request = SceneMgr.instance.get_subscene_load_info(JexGlobal.SCENE_NAME_LOBBY_REWARD_GET)?.data;
        var reward = Assert.IsType<RewardGetLoadInfo.Param>(request).reward_info;
        // A currency without a reward leaves nothing after its word, so 300 gold alone reads "gold
        // 300, cash " with a space at the end.
        return $"gold {string.Join(' ', reward?.gold_list ?? [])}, cash {string.Join(' ', reward?.cash_list ?? [])}";
    }
}
