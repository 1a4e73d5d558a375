/*
 * Plays the lobby's training tab through a simulated player against a sandbox server, and checks
 * the screen beside the saved record. Tests mostly start with InTab, which fills the account
 * before the lobby opens, go down to tee batting with OpenTraining, and use Restart to see what
 * outlives a session. In her record training[0] is batting power and training[1] batting control;
 * a finish_time ahead of the clock means running, one just passed means ready to complete, and -1
 * means idle. In a training's panel the row prefixed 1_ is the level she holds and 2_ the next.
 */
using DugoutLive.Art;
using DugoutLive.Engine.Widgets;
using DugoutLive.Server;
using ZKTable;
using ZKUI;
using ZKUI.ZKLobby;
using static DugoutLive.Game.Shorthand;
using static GlobalDefine;
using Panel = ZKUI.ZKLobby.Training.ListItemType;

namespace DugoutLive.Tests;

public sealed class TrainingTabTests : LobbyTest
{
    /// <summary>
    /// Gold that InTab puts on the account, so each check of what was spent subtracts the prices
    /// from it.
    /// </summary>
    private const int Purse = 5000;

    [Fact]
    public void A_training_counts_down_across_a_restart_and_raises_its_stat()
    {
        var game = OpenTraining(InTab(account => Hers(account).training[0].level = 3));
        // The next level's value is read before training starts, because it is compared later with
        // the celebration and with the row of her new level.
        var next = Text(game, "2_Batting_power/value");
        Assert.Equal("1m ", Text(game, "duration"));
        game.Tap("like").See("liked").Tap("train").Tap("ok").See("progress");
        Assert.False(game.Sees("train") || game.Sees("complete"));
        // A second training is turned down while the first still runs, and without a popup asking
        // for gold first.
        game.Back().Tap("2_Batting_control").Tap("train").See(GameText(ZKTextId.TOAST_IS_PLAYING_TRAINING));
        Assert.Empty(game.All<PopupBase>());

        game = OpenTraining(Restart(game, TimeSpan.FromSeconds(40)));
        // 40 of the 60 s passed while the game was closed, so the bar stands at about 0.67 or a
        // little more for the time spent getting back here.
        Assert.InRange(game.Find<ProgressBar>("progress").Value, 0.6f, 0.99f);
        game.See("complete", within: 20).Tap("complete").See("level_up").Pass(1.5f).See($"level_up/{next}");
        game.UntilGone("level_up");

        // This restart adds no time away. It drops what the client held in memory, so the level
        // and the like shown now must come from the saved record.
        game = OpenTraining(Restart(game));
        Assert.Equal(("Lv.4", next), (Text(game, "1_Batting_power/level"), Text(game, "1_Batting_power/value")));
        Assert.Equal(("1", true), (Text(game, "likes"), game.Sees("liked")));
        // Lv.4 cost 500 when the training began; neither the like nor the completion changed the
        // gold.
        Assert.Equal(Purse - 500, User.get_user_gold());
    }

    [Fact]
    public void The_list_marks_a_training_complete_when_its_time_runs_out()
    {
        var game = OpenTraining(InTab()).Tap("train").Tap("ok").See("progress").Back();
        // Waiting for the last 3 s first proves that the list itself counts down, and lets the
        // next step allow just 4 s.
        game.See($"1_Batting_power/{GameText(ZKTextId.TRAINING_ING)}").See("3s ");
        game.See($"1_Batting_power/{GameText(ZKTextId.TRAINING_COMPLETE)}", within: 4);
        Assert.False(game.Sees("time"));
        Assert.EndsWith("|Lv.1|トレーニング完了|tick", Row(game, "1_Batting_power"));

        // Once completed, the mark and the tick give way to her new level and the training's comment.
        game.Tap("1_Batting_power").Tap("complete").See("level_up").UntilGone("level_up").Tap("tab_back");
        Assert.Equal($"streamer_1|power|ティー打撃|Lv.2|{GameText(1001)}", Row(game, "1_Batting_power"));
    }

    /// <summary>
    /// Her tee batting runs its 10 s to Lv.2 for 30 gold and is completed; then the same button asks for Lv.3 at 150
    /// gold. The level's row is gold while it runs and green once it may be completed, and then hers is pink again.
    /// </summary>
    [Fact]
    public void A_completed_training_gives_way_to_the_next_which_the_same_button_asks_for()
    {
        var game = OpenTraining(InTab());
        Assert.Contains("|Lv.2|トレーニングを始めますか？|gold|30|", Asked(game.Tap("train")));
        game.Tap("ok").See("progress");
        // The first row is the training's title with its current offer; the card whose tone is
        // read is that of the level being trained for.
        Assert.Equal((Title("dumbbell|トレーニング中"), Tone.Gold), (Rows(game)[0], game.CardTone("2_Batting_power")));

        game.See("complete", within: 11);
        Assert.Equal((Title("star|トレーニング完了"), Tone.Green), (Rows(game)[0], game.CardTone("2_Batting_power")));

        game.Tap("complete").See("level_up").UntilGone("level_up");
        Assert.Equal(Title("トレーニング|gold|150"), Rows(game)[0]);
        Assert.Equal(("Lv.2", "Lv.3"), (Text(game, "1_Batting_power/level"), Text(game, "2_Batting_power/level")));
        Assert.Equal((Tone.Pink, Tone.Blue), (game.CardTone("1_Batting_power"), game.CardTone("2_Batting_power")));

        Assert.Contains("|Lv.3|トレーニングを始めますか？|gold|150|", Asked(game.Tap("train")));
        game.Tap("ok").See("progress");
        var saved = Sandbox.Saved(game.World.Host.DeviceId).Record;
        // Gold is taken at the start and the level is raised on completion: with the second
        // training still running, the record holds Lv.2 and 5000 - 30 - 150 = 4820 gold.
        Assert.Equal((2, true, Purse - 30 - 150),
            ((int)Hers(saved).training[0].level, Hers(saved).training[0].finish_time > 0, (int)saved.gold));

        static string Title(string offer) => $"ティー打撃|~heart|0|{offer}";

        static List<string> Rows(Player game) => game.RowsOf(game.ListIn("training_status_item"));

        // The wait for the ok button comes first, so that the popup exists by the time it is
        // looked up.
        static string Asked(Player game) => game.See("ok").ShownText(game.The<TrainingStatusLevelUpPopup>().Node);
    }

    [Fact]
    public void A_running_training_counts_down_after_a_top_level_hid_its_next_row()
    {
        var game = OpenTraining(InTab(account =>
        {
            // The top level must be opened first, since that is what hides the next row; the
            // running training opened after it has to bring the row and its countdown back.
            Hers(account).training[0].level = 10;
            (Hers(account).training[1].level, Hers(account).training[1].finish_time) = (3, Now + 30);
        }));
        Assert.False(game.Sees("2_Batting_power"));

        game.Back().Tap("2_Batting_control").See("progress");
        Assert.InRange(game.Find<ProgressBar>("progress").Value, 0.5f, 0.8f);
        Assert.EndsWith("s ", Text(game, "progress/time"), StringComparison.Ordinal);
        game.See("complete", within: 31);
    }

    [Fact]
    public void A_training_runs_on_under_a_nonsensical_clock()
    {
        var game = InTab(account => Hers(account).training[0].finish_time = Now + 60);
        // The clock is moved after the lobby has opened. In 32-bit arithmetic a finish time minus
        // int.MinValue wraps round to a negative number, which would pass for a training that is
        // over.
        ZKGame.TimeManager.instance.update_current_time(int.MinValue);

        Assert.False(OpenTraining(game).See("progress").Sees("complete"));
    }

    [Fact]
    public void A_double_tap_celebrates_once_and_for_the_training_that_was_open()
    {
        var game = OpenTraining(InTab(account => Hers(account).training[0].finish_time = Now - 1));
        var panel = game.The<TrainingStatusItem>();

        // The requests are made directly and back to back, with no game time between them, so the
        // second completion comes before the first has been answered.
        panel.on_reqeuest(TrainingStatusTitleListItem.TitleRequest.Like);
        panel.on_reqeuest(TrainingStatusTitleListItem.TitleRequest.Complete);
        panel.on_reqeuest(TrainingStatusTitleListItem.TitleRequest.Complete);
        // The panel turns to another training before the celebration comes, which must still name
        // batting power and its Lv.2.
        Tab(game).set_panel(Panel.Training_status_item, (int)Status_type.Pitching_power);

        game.See($"level_up/{GrowthItems.StatName(Status_type.Batting_power)}").See("level_up/Lv.2").Pass(1);
        Assert.Single(game.All<TrainingStatusLevelUp>());
        game.UntilGone("level_up");
        // A second completion judged by the server would find nothing left to complete and bring
        // up this toast, as the refusal test shows.
        Assert.False(game.Sees(GameText(ZKTextId.TOAST_SATISFY_HAVE_NOT_THE_CONDITION)));
    }

    [Fact]
    public void A_refusal_shows_its_toast_and_the_true_record_and_no_celebration()
    {
        var game = OpenTraining(InTab(account => Hers(account).training[0].finish_time = Now - 1));
        var key = game.World.Host.DeviceId;

        // The edit reaches the server's record but not the client, which still offers the
        // completion. The refusal must then bring the true record to the screen.
        Sandbox.Edit(key, account => Hers(account).training[0].finish_time = -1);
        Refused(game.Tap("complete"), ZKTextId.TOAST_SATISFY_HAVE_NOT_THE_CONDITION).See("1_Batting_power/Lv.1");

        // Batting control now runs on the server unknown to the client, and that alone is enough
        // to refuse a step up in pitching.
        Sandbox.Edit(key, account => Hers(account).training[1].finish_time = Now + 600);
        game.Back().Back().Tap("2_Pitching_skill").Tap("step_up").Tap("ok");
        Refused(game, ZKTextId.TOAST_IS_PLAYING_TRAINING);

        // With the running training cleared, the price is the one obstacle left. The client still
        // believes in its 5000 gold until the refusal tells it otherwise.
        Sandbox.Edit(key, account => (Hers(account).training[1].finish_time, account.Record.gold) = (-1, 0));
        Refused(game.Tap("step_up").Tap("ok"), ZKTextId.TOAST_NOT_ENOUGH_MONEY);
        Assert.Equal((1, 0), (Pitches.OwnLevel(1), User.get_user_gold()));

        static Player Refused(Player game, int toast)
        {
            // The extra half second gives a wrongly started celebration time to appear before its
            // absence is checked.
            game.See(GameText(toast)).Pass(0.5f);
            Assert.False(game.Sees("level_up"));
            return game;
        }
    }

    [Fact]
    public void A_lost_link_celebrates_nothing_and_leaves_the_panel_usable()
    {
        var game = OpenTraining(InTab(account => Hers(account).training[0].finish_time = Now - 1));
        Sandbox.StopServer();
        game.The<TrainingStatusItem>().on_reqeuest(TrainingStatusTitleListItem.TitleRequest.Complete);
        Assert.False(game.Pass(0.5f).Sees("level_up"));

        Sandbox.StartServer();
        // The completion never reached the server, so the training is still due; the panel must
        // accept the same request again instead of waiting for the lost answer.
        UntilOnline(game).Tap("complete").See("level_up");
    }

    [Fact]
    public void A_step_up_teaches_a_pitch_that_can_be_previewed_and_liked()
    {
        var game = InTab().Tap("2_Pitching_skill").Tap("step_up").Tap("ok").See("level_up/get").UntilGone("level_up");
        // The row keeps the name 1_1 it was built with although it already tells of step 2; after
        // the restart below it is built anew as 1_2.
        game.See($"1_1/{Pitches.StepText(2)}").Tap("1_1/pitch_2").Tap("like").See("liked");
        // The preview changes the lobby model to a pitcher, and going back must return it to its
        // lobby role.
        Assert.Equal(PlayerType.Pitcher, game.Lobby.get_lobby_model_manager().Shown.act);
        Assert.Equal([PitchingInfoListItem.Item_state.Current, PitchingInfoListItem.Item_state.Next],
            game.All<PitchingInfoListItem>().Select(row => row._state));
        Assert.Equal(PlayerType.Lobby, game.Back().Lobby.get_lobby_model_manager().Shown.act);

        game = Restart(game).Tap("2_Pitching_skill").Tap("1_2/pitch_2").See("liked");
        Assert.Equal(Purse - 200, User.get_user_gold());
    }

    /// <summary>
    /// Her dance lesson is completed at Lv.4, and Lv.5 waits for her uniform at Lv.2: the lock shows while it holds,
    /// her tee batting stays open meanwhile, and the lock goes once the uniform is raised for 300 gold.
    /// </summary>
    [Fact]
    public void A_level_that_waits_for_a_dress_shows_its_lock_until_the_dress_opens_it()
    {
        var game = InTab(account =>
            (Hers(account).training[1].level, Hers(account).training[1].finish_time) = (3, Now - 1));
        game.Tap("1_Training_status_type").Tap("2_Batting_control").Tap("complete").See("level_up").UntilGone("level_up");
        game.See("2_Batting_control/lock").See("shortcut");
        Assert.Equal((Tone.Grey, false), (game.CardTone("2_Batting_control"), game.Sees("train")));

        // Tee batting is opened right after the locked lesson, so a lock, shortcut or grey card
        // left over from that lesson would show here.
        game.Tap("tab_back").Tap("1_Batting_power").See("train");
        Assert.False(game.Sees("shortcut") || game.Sees("lock"));
        Assert.Equal(Tone.Blue, game.CardTone("2_Batting_control"));

        game.Tap("tab_back").Tap("2_Batting_control").Tap("shortcut").Tap("1_1").Tap("upgrade").Tap("ok").See("level_up");
        // The tab comes back to the training that was left through the shortcut, so the button is
        // expected without tapping through the lists again.
        game.UntilGone("level_up").OpenTab(LobbyBottomTabId.Training).See("train");
        Assert.False(game.Sees("shortcut") || game.Sees("lock"));
        Assert.Equal(Tone.Blue, game.CardTone("2_Batting_control"));
        Assert.Equal("ダンスレッスン|~heart|0|トレーニング|gold|1200", game.RowsOf(game.ListIn("training_status_item"))[0]);
    }

    [Fact]
    public void Locks_lead_to_each_other_and_back_leads_up_to_the_first_list()
    {
        // Two locks in a row: batting power at Lv.6 waits for pitching skill, and pitching skill
        // at Lv.2 waits for pitching power.
        var game = OpenTraining(InTab(account =>
            (Hers(account).training[0].level, Hers(account).pitching_skill.level) = (6, 2)));

        game.See("lock").Tap("shortcut").See("pitching_skill/lock").Tap("shortcut");
        game.See($"training_status_item/{Drill.NameOf(Status_type.Pitching_power)}");

        game.OpenTab(LobbyBottomTabId.Home).OpenTab(LobbyBottomTabId.Training);
        // Back climbs the levels of the tab and does not retrace the shortcuts: from the training
        // to its list, then to the first list, where the back button goes away.
        Assert.Equal(Panel.Training_status_type, Tab(game.Tap("tab_back")).current_item_type);
        Assert.Equal(Panel.Training_type, Tab(game.Tap("tab_back")).current_item_type);
        game.UntilGone("tab_back");
    }

    [Fact]
    public void The_top_levels_offer_nothing_further()
    {
        var game = OpenTraining(InTab(account =>
            Hers(account).training[0].level = Hers(account).pitching_skill.level = 10));
        // The last two names are the rows that a next level would have, 2_11 being the step after
        // 10 in pitching.
        string[] offers = ["train", "step_up", "shortcut", "arrow", "2_Batting_power", "2_11"];

        // The list closes up under her top level.
        Assert.Equal(2, game.RowsOf(game.ListIn("training_status_item")).Count);
        Assert.DoesNotContain(offers, game.Sees);
        Assert.DoesNotContain(offers, game.Back().Back().Tap("2_Pitching_skill").Sees);
        Assert.DoesNotContain(offers, game.Tap("pitch_0").See("pitching_info").Sees);
    }

    [Fact]
    public void A_kind_of_training_lights_up_under_the_finger_although_its_panel_began_hidden()
    {
        var game = InTab();
        var faces = game.Find<Widget>("2_Pitching_skill").Node.FindAll<Widget>().ToList();
        var resting = faces.ConvertAll(face => face.Background);

        game.Press("2_Pitching_skill");

        // The lists are compared face by face, so a single changed background is enough.
        Assert.NotEqual(resting, faces.ConvertAll(face => face.Background));
    }

    [Theory]
    [InlineData(1, 2, Pitch_type.Slider)]
    [InlineData(2, 3, Pitch_type.Bullet)]
    [InlineData(4, 5, Pitch_type.Curve)]
    [InlineData(7, 8, Pitch_type.Four_seam)]
    [InlineData(5, 5, Pitch_type.None)]
    public void A_step_up_features_its_new_pitch_or_the_first_that_rose(int from, int to, Pitch_type featured)
    {
        // Steps count from 1 and the list from 0, so going from 1 to 2 compares steps[0] with
        // steps[1]. Going from 5 to 5 compares a step with itself and features nothing.
        var steps = DesignTables.Shared.get_zktable_for_character(1)?.PitchingSkills ?? [];
        var pitch = TrainingPitchingSkillLevelUp.Featured(steps[from - 1], steps[to - 1]);
        Assert.Equal(featured, ZKTableUtil.PitchTypeOf(pitch));
    }

    [Theory]
    [InlineData(0, "0s", "")]
    [InlineData(59, "59s", "59s ")]
    [InlineData(3600, "1h ", "1h ")]
    [InlineData(3661, "1h 1m 1s", "1h 1m 1s ")]
    [InlineData(86_460, "24h 1m ", "1d 1m ")]
    public void Times_leave_out_the_units_that_are_zero(int seconds, string duration, string left) =>
        Assert.Equal((duration, left), (TrainingTime.Duration(seconds), TrainingTime.Left(seconds)));

    private static ZKNet.ZKUserData.CharacterInfo Hers(Account account) => Hers(account.Record);

    private static ZKNet.ZKUserData.CharacterInfo Hers(ZKNet.ZKUserData.UserInfo record) => record.characters[0];

    private static Training Tab(Player game) => game.The<Training>();

    private static string Text(Player game, string label) => game.Find<Label>(label).Text;

    private static string Row(Player game, string row) => game.ShownText(game.Find<Widget>(row).Node);

    private static Player OpenTraining(Player game) => game.Tap("1_Training_status_type").Tap("1_Batting_power");

    private Player InTab(Action<Account>? prepare = null) => Sandbox.InLobby(account =>
    {
        account.Record.gold = Purse;
        // Runs after the purse is filled, so a test may set its own gold here.
        prepare?.Invoke(account);
    }).OpenTab(LobbyBottomTabId.Training);

    /// <summary>
    /// The saved record carries over, and the time given passes while she is away. Callers go on
    /// with the returned game and not the old one.
    /// </summary>
    private Player Restart(Player game, TimeSpan after = default) =>
        Sandbox.Restart(game, after).ReturnTo(1).OpenTab(LobbyBottomTabId.Training);
}
