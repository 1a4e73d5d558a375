/*
 * Takes one streamer through the training tab, from a running training to its completion, and then
 * through the steps of her pitching skill. Practise sets the levels, gold and first skill step
 * that decide what is open. Play moves the sandbox clock instead of waiting, and taps something
 * that asks the server, so that the game notices the new time. OpenTab brings a freshly started
 * game to the training list, and Celebrate handles the level-up screens.
 */
using DugoutLive.Server;
using ZKTable;
using ZKUI;
using static DugoutLive.Game.Shorthand;
using static GlobalDefine;

namespace DugoutLive.Dev;

/// <summary>A training from its start to its celebration, step-ups, a pitch's preview, likes and a lock.</summary>
internal sealed class TrainingChapter : IChapter
{
    // She has the longest names of pitches.
    private const int Minato = 2;

    public void Play(Tour tour)
    {
        using var sandbox = new Sandbox();
        var device = sandbox.KnownDevice("みなとの灯台だより", Minato);
        sandbox.Edit(device.DeviceId, Practise);
        var game = OpenTab(tour.Follow(sandbox.AtSelect(device))).Shot("kinds");

        game.Tap("1_Training_status_type").Pass(0.3f).Shot("list");
        game.Tap("1_Batting_power").Tap("like").See("liked").Pass(0.5f).Shot("training");
        game.Tap("train").Pass(0.5f).Shot("confirm").Tap("ok").See("progress");

        // The training goes on while the game is closed: the restart comes 25 seconds later and
        // the list shows it still running.
        game = OpenTab(tour.Follow(sandbox.Restart(game, after: TimeSpan.FromSeconds(25))).UntilSelect());
        game.Tap("1_Training_status_type").Pass(0.3f).Shot("list-running");
        // A second training is refused while one runs, and the awaited toast proves it.
        game.Tap("2_Batting_control").Tap("train").See(GameText(ZKTextId.TOAST_IS_PLAYING_TRAINING));
        game.Pass(0.5f).Shot("busy").Back().Tap("1_Batting_power").Pass(2.6f).Shot("running");

        // Any answer brings the server's time.
        sandbox.MoveClock(TimeSpan.FromMinutes(1));
        // The like is tapped for the answer it brings; only then does the training show as
        // complete.
        game.Tap("like").See("complete").Pass(0.5f).Shot("ready").Tap("complete");
        Celebrate(game, "level-up");

        // The skill is still locked here, and its shortcut leads to the training it asks for,
        // which is started at once.
        game.Back().Back().Tap("2_Pitching_skill").Pass(0.3f).Shot("skill-locked").Tap("shortcut");
        game.Tap("train").Tap("ok").See("progress");
        // The same pattern of moving the clock and then asking the server completes the second
        // training without real waiting.
        sandbox.MoveClock(TimeSpan.FromMinutes(1));
        game.Tap("like").See("complete").Back().Pass(0.3f).Shot("list-complete");
        // This level-up is only waited out, as its celebration has been photographed before.
        game.Tap("3_Pitching_power").Tap("complete").See("level_up").UntilGone("level_up").Pass(0.3f);

        game.Back().Back().Tap("2_Pitching_skill").Pass(0.3f).Shot("skill");
        game.Tap("step_up").Pass(0.5f).Shot("step-confirm").Tap("ok");
        Celebrate(game, "new-pitch");
        // The skill is stepped up twice in a row; the first celebration must have ended before the
        // button can be tapped again.
        Celebrate(game.Tap("step_up").Tap("ok"), "better-pitch");
        game.Tap("pitch_3").Tap("like").See("liked").Pass(4).Shot("special-pitch");
        game.Back().Tap("pitch_1").Pass(4.9f).Shot("pitch");
    }

    /// <summary>
    /// Expects a game at the character selection. The call inside is the player's own OpenTab, not
    /// this method again.
    /// </summary>
    private static Player OpenTab(Player game) =>
        game.Choose(Minato).UntilInLobby().OpenTab(LobbyBottomTabId.Training).Pass(1);

    /// <summary>
    /// The picture is taken 1.6 seconds into the celebration, and the method returns only once it
    /// has gone, so the caller can tap straight away.
    /// </summary>
    private static void Celebrate(Player game, string name) =>
        game.See("level_up").Pass(1.6f).Shot(name).UntilGone("level_up").Pass(0.3f);

    private static void Practise(Account account)
    {
        account.OutgrowTheGuide();
        account.Record.gold = 24_800;
        // The first two trainings start at levels 3 and 2, so the list shows differing progress.
        var streamer = account.Streamer(Minato);
        (streamer.Record.training[0].level, streamer.Record.training[1].level) = (3, 2);
        // Teaches the first pitching step whose id carries level 2; First throws if the tables
        // have none.
        streamer.Learn(streamer.Items.PitchingSkills.First(step => ZKTableUtil.get_level_to_id(step.Id) == 2));
    }
}
