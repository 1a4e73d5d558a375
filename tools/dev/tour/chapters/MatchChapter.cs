/*
 * Plays a full match between the toured game and a scripted rival on a sandbox server, then checks
 * that the lobby shows the saved gold. MeetRival pairs the two and hooks the rival to the game's
 * stepping; PlayRound runs twice and picks Bat or Pitch by the role the game reports. An Athlete
 * plays the toured side, and Bat switches its swinging off and on to stage a taken pitch and then
 * a home run. Bat and Pitch throw when the promised event does not happen, so a changed rule fails
 * the tour instead of yielding wrong pictures.
 */
using ZKIngame.Rule;
using ZKNet.IngameInfo;
using static GlobalDefine;
using Batting = ZKIngame.State.TurnPlayAttacker.AttackState;
using Pitching = ZKIngame.State.TurnPlayDefender.DefenderState;

namespace DugoutLive.Dev;

/// <summary>A whole match, with a special pitch and a home run, and the lobby after it.</summary>
internal sealed class MatchChapter : IChapter
{
    private const int FirstSkillWithASpecial = 3;
    private const float Hopeless = 0.5f;

    public void Play(Tour tour)
    {
        using var sandbox = new Sandbox();
        // The level is set on the whole roster, so the special pitch is there whichever character
        // enters the lobby.
        var game = tour.Follow(sandbox.InLobby(account => account.Record.characters.ForEach(
            character => character.pitching_skill.level = FirstSkillWithASpecial)));
        var athlete = game.Plays();
        athlete.ThrowsHerBest = true;

        MeetRival(sandbox, game);
        game.UntilState(IngameState.TurnOver).Pass(1.2f).Shot("match-introduction");
        PlayRound(tour, game, athlete);
        game.UntilState(IngameState.TurnResult).Pass(0.7f).Shot("match-round-result").Pass(3.5f);
        game.UntilState(IngameState.TurnOver);
        PlayRound(tour, game, athlete);
        game.UntilState(IngameState.Result).Pass(2).Shot("match-pose");
        game.UntilResult().Shot("match-result").LeaveResult().Pass(1.5f);
        // The amount is read from the server's saved record and then looked for on screen, so the
        // still waits until the lobby has caught up with the match's reward.
        game.See(Game.Shorthand.Grouped(sandbox.Saved(game.World.Host.DeviceId).Record.gold)).Shot("lobby-after-match");
    }

    /// <summary>She throws only strikes and misses every pitch, so the match goes the same way on any seed.</summary>
    private static void MeetRival(Sandbox sandbox, Player game)
    {
        const int vtuber = 2;
        var rival = new BareMatchPlayer(sandbox, sandbox.Join("カモメA", vtuber), vtuber);
        // The rival has no loop of its own: it moves when the game steps, so both sides advance
        // together. It aims at the same spot on each throw and takes its last listed pitch.
        game.Stepping += () => rival.Move(
            () => StrikeZone.PitchTo(new(-0.3f, 0.2f), 0.2f, rival.Pitches[^1]),
            _ => new BattingInfo(Hopeless, isBatting: true));
        // The game queues first and gets two steps after its matching manager appears; only then
        // does the rival ask.
        game.AskForMatch().Until(() => ZKNet.ZKNetManager.instance.matchingMgr is not null).Step(2);
        rival.AskForMatch();
        rival.Enter();
    }

    private static void PlayRound(Tour tour, Player game, Athlete athlete)
    {
        // The role is read after TurnPlay begins. If the match or its variables gave nothing, the
        // comparison with true would fail and the round would go to Pitch.
        if (game.UntilState(IngameState.TurnPlay).Match?.ingameVariable.is_attacker() == true)
            Bat(tour, game, athlete);
        else
            Pitch(tour, game);
        game.Until(() => game.Match?.ingameVariable.get_client_current_round_info()?.is_turnover() == true, 120);
    }

    private static void Bat(Tour tour, Player game, Athlete athlete)
    {
        athlete.SwingsAtStrikes = false;
        // The first pitch is let go by, and 12 frames at 0.12 s cover about 1.4 s of it. Swinging
        // is turned on only at the next TurnReady, so the film holds no swing.
        tour.FilmStrip(UntilFlown(game, 0), "match-pitch-film", frames: 12, every: 0.12f);
        game.UntilState(IngameState.TurnReady);

        athlete.SwingsAtStrikes = true;
        UntilFlown(game, 0.6f).Shot("match-batting");
        tour.FilmStrip(UntilFlown(game, 0.95f), "match-cut-in-film", frames: 12, every: 1 / 6f);
        tour.FilmStrip(game, "match-home-run-film", frames: 6, every: 0.45f);
        game.Until(() => game.Batting?._state == Batting.Result).Pass(0.8f).Shot("match-home-run");
        // Exactly one home run is required. A missing match or round compares as null, which
        // differs from 1, and fails too.
        if (game.Match?.ingameVariable.get_client_current_round_info()?.homerun_count != 1)
            throw new PlayerException("A perfect swing at a strike was no home run.");
    }

    private static void Pitch(Tour tour, Player game)
    {
        // The comparison is by order, so a state later than Hitter_batting also ends the wait if a
        // step jumps past it.
        game.Pass(0.9f).Shot("match-pitching").Until(() => game.Pitching?._state >= Pitching.Hitter_batting);
        if (game.Pitching?._pitching_info is not { IsSpecial: true })
            throw new PlayerException("The special pitch was chosen, but not thrown.");

        tour.FilmStrip(game.Pass(3.4f), "match-special-pitch-film", frames: 12, every: 0.2f);
    }

    /// <summary>
    /// Waits until the pitch has covered more than the given share of its way. While there is no
    /// batting state the comparison with null is false, so it keeps waiting; a share of 0 means as
    /// soon as the ball has moved.
    /// </summary>
    private static Player UntilFlown(Player game, float share) =>
        game.Until(() => game.Batting?._pitching_progress > share);
}
