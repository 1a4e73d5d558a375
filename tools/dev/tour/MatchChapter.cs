/*
 * Plays one match from the lobby to the lobby and fails if a special pitch or a home run does not
 * come about. Play prepares the account, then runs PlayRound twice, and PlayRound asks the match
 * which side the player is on before it hands over to Bat or Pitch. Those two wait on game state,
 * take pictures and throw a PlayerException when the outcome is wrong. The waits must follow the
 * order of the match's states.
 */
using ZKIngame.State;
using static GlobalDefine;
using Batting = ZKIngame.State.TurnPlayAttacker.AttackState;
using Pitching = ZKIngame.State.TurnPlayDefender.DefenderState;

namespace DugoutLive.Dev;

/// <summary>A whole match against the computer, with a special pitch and a home run, and the lobby after it.</summary>
internal sealed class MatchChapter : IChapter
{
    /// <summary>
    /// Pitch demands a pitch that is special, so the skill level given here has to be one that
    /// brings such a pitch.
    /// </summary>
    private const int FirstSkillWithASpecial = 3;

    public void Play(Tour tour)
    {
        using var sandbox = new Sandbox();
        var game = tour.Follow(sandbox.InLobby(account => account.Record.characters.ForEach(
            character => character.pitching_skill.level = FirstSkillWithASpecial)));
        game.Plays().ThrowsHerBest = true;

        game.StartMatch().Pass(1.2f).Shot("match-introduction");
        PlayRound(tour, game);
        game.UntilState(IngameState.TurnResult).Pass(0.7f).Shot("match-round-result").Pass(3.5f);
        game.UntilState(IngameState.TurnOver);
        PlayRound(tour, game);
        game.UntilState(IngameState.Result).Pass(2).Shot("match-pose");
        game.UntilResult().Shot("match-result").LeaveResult().Pass(1.5f);
        // The expected text comes from the saved record, so this also checks that the lobby shows
        // the gold that was stored.
        game.See(Game.Shorthand.Grouped(sandbox.Saved(game.World.Host.DeviceId).Record.gold)).Shot("lobby-after-match");
    }

    private static void PlayRound(Tour tour, Player game)
    {
        // The side is read only once TurnPlay is reached. A null Match compares as not true and
        // leads to Pitch.
        if (game.UntilState(IngameState.TurnPlay).Match?.ingameVariable.is_attacker() == true)
            Bat(tour, game);
        else
            Pitch(tour, game);
        game.Until(() => game.Match?.ingameVariable.get_client_current_round_info()?.is_turnover() == true, 120);
    }

    private static void Bat(Tour tour, Player game)
    {
        // Both conditions must hold in the same frame, so balls go by and the picture catches a
        // strike past 0.6 of its way.
        game.Until(() => game.Batting is { _pitching_info.isStrike: true, _pitching_progress: > 0.6f }, 120, "a strike")
            .Shot("match-batting");
        UntilNearThePlate(game, game.Batting);
        tour.FilmStrip(game, "match-home-run-film", frames: 12, every: 0.4f);
        game.Until(() => game.Batting?._state == Batting.Result).Pass(0.8f).Shot("match-home-run");
        // A missing round gives null, which also differs from 1 and throws.
        if (game.Match?.ingameVariable.get_client_current_round_info()?.homerun_count != 1)
            throw new PlayerException("A perfect swing at a strike was no home run.");
    }

    private static void Pitch(Tour tour, Player game)
    {
        game.Pass(0.9f).Shot("match-pitching").Until(() => game.Pitching?._state >= Pitching.Hitter_batting);
        if (game.Pitching?._pitching_info is not { IsSpecial: true })
            throw new PlayerException("The special pitch was chosen, but not thrown.");

        // Twelve frames at 0.2 s cover 2.2 s, after the 3.4 s passed first.
        tour.FilmStrip(game.Pass(3.4f), "match-special-pitch-film", frames: 12, every: 0.2f);
    }

    /// <summary>
    /// Watches the one turn it was given. With a null turn the comparison stays false, so the wait
    /// cannot succeed.
    /// </summary>
    private static void UntilNearThePlate(Player game, TurnPlay? turn) =>
        game.Until(() => turn?._pitching_progress > 0.9f);
}
