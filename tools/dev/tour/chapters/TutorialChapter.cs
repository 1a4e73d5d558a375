/*
 * Plays the whole guide as a newcomer would, reading the steps from the design tables so that the
 * chapter follows whatever they list. For each step, Play waits until the guide has reached it,
 * Fulfil does what it asks, and the state must turn to complete before the reward is taken.
 * Helpers open the right tab, play matches and wait out celebrations. No money or levels are
 * granted, so a step she cannot afford would stop the chapter.
 */
using DugoutLive.Game;
using ZKGame;
using ZKTable;
using ZKUI;
using static GlobalDefine;

namespace DugoutLive.Dev;

/// <summary>A new player follows the guide from first step to last, with only what the game gives her.</summary>
internal sealed class TutorialChapter : IChapter
{
    private const int VTuber = 1;

    /// <summary>She plays badly, so that the chain is shown to be affordable on poor earnings.</summary>
    private const int FramesEarly = 12;

    /// <summary>
    /// Looked up at each use, so the conditions below read the game's present state while it runs.
    /// </summary>
    private static ZKUserInfoManager User => ZKUserInfoManager.instance;

    public void Play(Tour tour)
    {
        using var sandbox = new Sandbox();
        var game = tour.Follow(sandbox.NewcomerAtSelect()).Debut(VTuber);
        game.Plays(FramesEarly);
        game.Pass(3).Shot("guide");

        using var steps = tour.Sheet("guide-steps", columns: 6);
        foreach (var step in DesignTables.Shared.Tutorial_Mission)
        {
            // The guide must have moved on to this step before it is worked on, or the action
            // might be counted for the one before.
            Fulfil(game.Until(() => User.get_lobby_tutorial_id() == step.Id), step);
            // The action alone does not prove the step done, so the game's own state is awaited;
            // the label names the step if the wait fails.
            game.Until(() => User.get_lobby_tutorial_state() == Tutorial_state.Complete, what: $"step {step.Id}");
            // The gold is noted with each picture, before the reward is collected, so the sheet
            // shows how her means develop.
            steps.Add(game.Pass(0.5f), $"{step.MISSION_TYPE}: {User.get_user_gold()} gold");
            game.Tap("guide_speech").SkipReveal().Pass(0.5f);

            var later = Shorthand.GameText(ZKTextId.POPUP_INDUCE_REIVEW_BTN_CANCEL);
            // The review request does not come after every step, so it is dismissed only when its
            // cancel button is in sight. It would otherwise cover the next step.
            if (game.Sees(later))
                game.Tap(later).UntilGone(later).Pass(0.5f).Shot("guide-last-step");
        }

        game.UntilGone("guide");
    }

    /// <summary>
    /// Picks the taps for a step by its kind and returns the same player. Some kinds lean on the
    /// screen left open before: upgrading a bat only taps "upgrade", so the step that got the bat
    /// must have left it in view. A kind without an arm throws, so a new one in the tables is
    /// noticed at once.
    /// </summary>
    private static Player Fulfil(Player game, Tutorial_MissionData step) => step.MISSION_TYPE switch
    {
        Mission_type.Ingame_play => PlayMatches(game, step.Mission_Count),
        Mission_type.Training_complete => Train(game),
        Mission_type.Pitch_stepup => Celebrate(OpenTraining(game).Tap("2_Pitching_skill").Tap("step_up").Tap("ok")),
        Mission_type.Buy_box => game.OpenTab(LobbyBottomTabId.Shop).Buy("BatBox_1", byVideo: true),
        Mission_type.Bat_get => Celebrate(OpenNewBat(game).Tap("get")),
        Mission_type.Bat_lvup => Celebrate(game.Tap("upgrade")),
        Mission_type.Dress_lvup =>
            Celebrate(game.OpenTab(LobbyBottomTabId.Closet).Tap("1_1").Tap("upgrade").Tap("ok")),
        Mission_type.Ranking_cheer => game.OpenTab(LobbyBottomTabId.Home)
            .Tap("2_Ranking").Tap("cheer").Tap("confirm").SkipReveal().Back(),
        Mission_type.Help_open => game.Tap("menu").Tap("menu_help").Tap("topic_0").Pass(0.5f).Back().Pass(0.5f).Back(),
        Mission_type.Account_link =>
            game.Tap("menu").Tap("menu_config").Tap("link").Tap("confirm").UntilGone("confirm").Tap("back"),
        _ => throw new PlayerException($"The guide never sees a step of the kind {step.MISSION_TYPE} done."),
    };

    private static Player PlayMatches(Player game, int inAll)
    {
        // The target counts matches over her whole record, not new ones: with 1 played and 3 asked
        // for, two more are played, and with 3 already played, none. A missing character makes the
        // comparison false and ends the loop.
        while (User.get_user_character_info(VTuber)?.record.match < inAll)
            game.OpenTab(LobbyBottomTabId.Home).StartMatch().UntilResult().LeaveResult().Pass(1);
        return game;
    }

    private static Player OpenTraining(Player game)
    {
        game.OpenTab(LobbyBottomTabId.Training).Pass(0.5f);
        // The tab may open inside a list or a single training, so the back button is tapped until
        // there is none and the kinds are in view.
        while (game.Sees("tab_back"))
            game.Tap("tab_back").Pass(0.5f);
        return game;
    }

    /// <summary>Pitching power, which the special pitch asks for later.</summary>
    private static Player Train(Player game) => Celebrate(OpenTraining(game)
        .Tap("1_Training_status_type").Tap("3_Pitching_power").Tap("train").Tap("ok").See("complete").Tap("complete"));

    /// <summary>Any box brings enough of some common bat both to get it and to level it.</summary>
    private static Player OpenNewBat(Player game)
    {
        // Among the bats she has not activated, the lowest id is taken, and its card is found by
        // that number.
        var bat = User.get_user_character_info(VTuber)?.bat.Where(bat => !bat.active).Min(bat => bat.id);
        return game.OpenTab(LobbyBottomTabId.Bat_cache).ScrollTo($"bat_{bat}").Tap($"bat_{bat}");
    }

    /// <summary>
    /// Waits for the celebration to come and then to go; waiting only for its end could pass before
    /// it has begun.
    /// </summary>
    private static Player Celebrate(Player game) => game.See("level_up").UntilGone("level_up");
}
