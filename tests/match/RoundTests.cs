using ZKIngame.Ui;
using ZKUI;

using static GlobalDefine.IngameState;

namespace DugoutLive.Tests;

/// <summary>What the player sees between the turns that decide a round and the next round's first pitch.</summary>
public sealed class RoundTests
{
    /// <summary>
    /// A won round is called for 3 s and a lost one for 1 s. After the first round the change of sides stands for 2 s;
    /// then each player is introduced in her new role, the local one first and cheered. An introduction lasts 3 s, or
    /// as long as the streamer's entrance if her dress has one.
    /// </summary>
    [Theory]
    [InlineData(1, 4)]
    [InlineData(2, 6)]
    public void A_round_is_called_and_the_next_is_introduced(int dress, int likes)
    {
        using var match = new StagedMatch(GlobalDefine.IngameUserType.Attacker, listed: [GameInit, TurnOver, TurnReady], dress: dress);
        var game = match.Game;
        var ui = game.The<ZKIngameUi>();
        var particles = game.The<IngameUiParticleEvent>().Node.FindAll<ParticleEffect>().ToList();
        var model = game.Match!.gameMgr.get_local_user_info()!.model!;
        var (cheer, timeline, entered) = (0, new List<(string Seen, double At)>(), (double?)null);
        var (onScreen, filmed, turnover) = (new List<Camera>(), new HashSet<string>(), "");
        game.Stepped += Look;

        // As the turn leaves it, with the HUD up.
        ui.show_ingame_ui(true);
        match.Round.runner_count = 1;
        match.Record.set_next_round();
        match.Record.set_next_turn();
        var heard = game.Hears(() =>
        {
            match.Publish(TurnResult);
            game.UntilState(TurnResult);
            match.Publish(TurnOver, TurnReady);
            game.Until(() => game.Match!.currentState.Key == 5);
        });
        match.Record.round_play_list[1].runner_count = 1;
        match.Publish(TurnResult);
        game.UntilState(TurnResult);
        match.Publish(GameOver);
        game.UntilState(GameOver);

        double At(string seen) => timeline.First(moment => moment.Seen.Contains(seen)).At;
        double End(string seen) => timeline.SkipWhile(moment => !moment.Seen.Contains(seen))
            .First(moment => !moment.Seen.Contains(seen)).At;
        Assert.InRange(At("turnover") - At("caption_WIN"), 2.99, 3.05);
        Assert.InRange(At("introduce_Defender") - At("turnover"), 1.99, 2.05);
        Assert.InRange(End("introduce_Defender") - (entered ?? At("introduce_Defender") + 3), -0.01, 0.1);
        Assert.InRange(End("introduce_Attacker") - At("introduce_Attacker"), 2.99, 3.1);
        Assert.InRange(At("GameOver") - At("caption_LOSE"), 0.99, 1.05);
        Assert.DoesNotContain(timeline.SkipWhile(moment => !moment.Seen.Contains("LOSE")),
            moment => moment.Seen.Contains("turnover"));

        // The viewers make way for the change of sides and are back for the introductions, which the HUD leaves free.
        Assert.Contains(timeline, moment => moment.Seen.Contains("+hud"));
        Assert.All(timeline.Where(moment => moment.Seen.Contains("turnover")),
            moment => Assert.DoesNotContain("+chat", moment.Seen));
        Assert.All(timeline.Where(moment => moment.Seen.Contains("introduce")), moment =>
        {
            Assert.Contains("+chat", moment.Seen);
            Assert.DoesNotContain("+hud", moment.Seen);
        });

        // With no ranking known, the change of sides shows the player's own streamer.
        Assert.Equal("~streamer_1|streamer_1|あさひ|攻守交代|bats|ball", turnover);

        // Each introduction films its player; the local one is cheered, the moment she is introduced.
        Assert.Equal(["introduce_Defender pitcher action", "introduce_Attacker hitter action"], filmed);
        Assert.Single(heard, "Scream_small_1");
        Assert.Equal(likes, cheer);

        void Look()
        {
            string[] parts = ["introduce_Defender", "introduce_Attacker"];
            var seen = string.Join('+', [
                game.MatchState.ToString(),
                .. new[] { "caption_WIN", "caption_LOSE", "turnover" }.Where(game.Sees),
                .. parts.Where(part => game.Shown(ui.Node.Find(part)!).Count > 0),
                .. game.Shown(game.The<ChattingManager>().Node).Count > 0 ? ["chat"] : Array.Empty<string>(),
                .. game.Shown(ui.play_ui.Node).Count > 0 ? ["hud"] : Array.Empty<string>()]);
            if (timeline.Count == 0 || timeline[^1].Seen != seen)
                timeline.Add((seen, game.World.Time));
            if (game.Sees("turnover"))
                turnover = game.ShownText(ui.turnover_ui.Node);
            Camera.ListOnScreen(game.World, onScreen);
            foreach (var part in parts.Where(seen.Contains))
                filmed.Add($"{part} {onScreen[^1].Node.Name}");
            if (!timeline[^1].Seen.Contains("introduce_Defender"))
                return;
            cheer = Math.Max(cheer, particles.Skip(1).Count(particle => particle.IsPlaying));
            if (model.get_pitcher_action_state() == ZKGame.PitcherAni.ActionState.Open)
                entered = game.World.Time + World.StepSeconds;
        }
    }

    /// <summary>A round opens on the batter, then the pitcher, as soon as the server has listed the match's start.</summary>
    [Fact]
    public void A_local_batter_is_introduced_before_the_pitcher_that_she_faces()
    {
        using var match = new StagedMatch(GlobalDefine.IngameUserType.Attacker, listed: [GameInit]);
        var game = match.Game;
        var ui = game.The<ZKIngameUi>();
        List<string> order = [];
        game.Stepped += () =>
        {
            foreach (var part in new[] { "introduce_Attacker", "introduce_Defender" })
            {
                if (game.Shown(ui.Node.Find(part)!).Count > 0 && (order.Count == 0 || order[^1] != part))
                    order.Add(part);
            }
        };
        match.Publish(TurnOver, TurnReady);
        game.UntilState(TurnReady);

        Assert.Equal(["introduce_Attacker", "introduce_Defender"], order);
    }

    /// <summary>The call is the local player's, whichever side decided the round: WIN stays 3 s and LOSE 1 s.</summary>
    [Theory]
    [InlineData(GlobalDefine.IngameUserType.Defender, 1, 0, 0, "caption_WIN", 3)]
    [InlineData(GlobalDefine.IngameUserType.Attacker, 1, 0, 0, "caption_LOSE", 1)]
    [InlineData(GlobalDefine.IngameUserType.Defender, 0, 1, 0, "caption_LOSE", 1)]
    [InlineData(GlobalDefine.IngameUserType.Attacker, 0, 0, 1, "caption_WIN", 3)]
    [InlineData(GlobalDefine.IngameUserType.Attacker, 0, 0, 0, null, 0)]
    public void A_decided_round_is_called_for_the_local_player_in_either_role(
        GlobalDefine.IngameUserType role, int outs, int runners, int homeRuns, string? caption, double seconds)
    {
        using var match = new StagedMatch(role, listed: [GameInit, TurnOver, TurnReady]);
        var game = match.Game;
        (match.Round.out_count, match.Round.runner_count, match.Round.homerun_count) = (outs, runners, homeRuns);
        string[] captions = ["caption_WIN", "caption_LOSE"];
        var (seen, calledAt) = (new HashSet<string>(), (double?)null);
        match.Publish(TurnResult);
        game.UntilState(TurnResult);
        match.Publish(TurnReady);
        game.Until(() =>
        {
            foreach (var shown in captions.Where(game.Sees))
                (calledAt, _) = (calledAt ?? game.World.Time, seen.Add(shown));
            return game.Sees("turnover") || game.MatchState == TurnReady;
        });

        Assert.Equal(caption is null ? [] : [caption], seen);
        Assert.Equal(caption is not null, game.Sees("turnover"));
        Assert.InRange(game.World.Time - (calledAt ?? game.World.Time), seconds - 0.01, seconds + 0.05);
    }

    /// <summary>
    /// In the first two turns, whoever got the better of the first pitch taunts, with a cheer if that is the local
    /// player: the batter after a first ball, else the pitcher after a first strike. The turn waits for the gesture.
    /// </summary>
    [Theory]
    [InlineData(GlobalDefine.IngameUserType.Attacker, 1, 0, 2, true)]
    [InlineData(GlobalDefine.IngameUserType.Attacker, 1, 1, 2, true)]
    [InlineData(GlobalDefine.IngameUserType.Attacker, 1, 0, 3, false)]
    [InlineData(GlobalDefine.IngameUserType.Attacker, 2, 0, 2, false)]
    [InlineData(GlobalDefine.IngameUserType.Defender, 0, 1, 2, true)]
    [InlineData(GlobalDefine.IngameUserType.Defender, 1, 1, 1, true)]
    [InlineData(GlobalDefine.IngameUserType.Defender, 0, 2, 2, false)]
    [InlineData(GlobalDefine.IngameUserType.Defender, 0, 1, 2, false, false)]
    [InlineData(GlobalDefine.IngameUserType.Attacker, 1, 0, 2, false, false)]
    public void The_player_who_won_the_first_pitch_may_taunt(
        GlobalDefine.IngameUserType role, int balls, int strikes, int turns, bool taunts, bool wonFirst = true)
    {
        // The stage wear at level 2 has both taunts; the rival's uniform has none.
        using var match = new StagedMatch(role, listed: [GameInit, TurnOver, TurnReady], dress: 3, dressLevel: 2);
        var game = match.Game;
        var particles = game.The<IngameUiParticleEvent>().Node.FindAll<ParticleEffect>().Skip(1).ToList();
        var model = game.Match!.gameMgr.get_local_user_info()!.model!;
        game.Until(() => !particles.Exists(particle => particle.IsPlaying));
        if (wonFirst)
            (match.Counts.first_ball_count_in_attack, match.Counts.first_strike_count) = (1, 1);
        (match.Round.ball_count, match.Round.strike_count) = (balls, strikes);
        var patience = Patience.Rounds(turns, $"{turns} turns in the round");
        while (match.Round.turn_play_list.Count < turns && patience.Lasts())
            match.NextTurn();
        match.Publish(TurnResult);
        game.UntilState(TurnResult);
        match.Publish(TurnReady);
        game.UntilState(TurnReady);

        var (cheer, taunted, asked) = (0, false, game.World.Time);
        match.Publish(TurnPlay);
        game.Until(() =>
        {
            cheer = Math.Max(cheer, particles.Count(particle => particle.IsPlaying));
            taunted |= (role == GlobalDefine.IngameUserType.Attacker
                ? model.get_hitter_action_state().ToString() : model.get_pitcher_action_state().ToString()) == "Provoke";
            return game.MatchState == TurnPlay;
        });

        Assert.Equal((taunts, taunts ? 6 : 0, taunts), (taunted, cheer, game.World.Time - asked > 0.5));
    }

    /// <summary>A rival who taunts makes the turn wait for her gesture, but the local viewers do not cheer it.</summary>
    [Theory]
    [InlineData(GlobalDefine.IngameUserType.Defender, 1, 0)]
    [InlineData(GlobalDefine.IngameUserType.Attacker, 0, 1)]
    public void A_rivals_taunt_holds_the_turn_without_a_cheer(GlobalDefine.IngameUserType role, int balls, int strikes)
    {
        using var match = new StagedMatch(role, listed: [GameInit, TurnOver, TurnReady], rivalsDress: (3, 2));
        var game = match.Game;
        var particles = game.The<IngameUiParticleEvent>().Node.FindAll<ParticleEffect>().ToList();
        var rival = game.Match!.gameMgr.get_enemy_user_info()!.model!;
        game.Until(() => !particles.Exists(particle => particle.IsPlaying));
        (match.RivalsCounts.first_ball_count_in_attack, match.RivalsCounts.first_strike_count) = (1, 1);
        (match.Round.ball_count, match.Round.strike_count) = (balls, strikes);
        match.NextTurn();
        match.Publish(TurnResult);
        game.UntilState(TurnResult);
        match.Publish(TurnReady);
        game.UntilState(TurnReady);

        var (cheered, taunted, asked) = (false, false, game.World.Time);
        match.Publish(TurnPlay);
        game.Until(() =>
        {
            cheered |= particles.Exists(particle => particle.IsPlaying);
            taunted |= (role == GlobalDefine.IngameUserType.Defender
                ? rival.get_hitter_action_state().ToString() : rival.get_pitcher_action_state().ToString()) == "Provoke";
            return game.MatchState == TurnPlay;
        });

        Assert.Equal((true, false, true), (taunted, cheered, game.World.Time - asked > 0.5));
    }

    /// <summary>A player who joins in the second round sees the first one in the score, though no call was shown.</summary>
    [Fact]
    public void A_match_joined_in_its_second_round_shows_the_first_in_the_score()
    {
        using var match = new StagedMatch(GlobalDefine.IngameUserType.Attacker, listed: [GameInit]);
        var game = match.Game;
        var hud = game.The<ZKIngameUi>().play_ui;
        match.Round.runner_count = 1;
        match.Record.set_next_round();
        match.Record.set_next_turn();
        match.Publish(TurnOver, TurnReady, TurnPlay, TurnResult, TurnOver, TurnReady, TurnPlay);
        game.UntilState(TurnPlay);

        game.Until(() => game.Shown(hud.Node).Contains("1 - 0"));
    }
}
