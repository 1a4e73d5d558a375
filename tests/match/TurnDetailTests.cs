using DugoutLive.Engine.Widgets;
using DugoutLive.Game;
using Jex;
using ZKGame;
using ZKIngame.State;
using ZKIngame.Ui;
using ZKUI;
using static GlobalDefine;
using static GlobalDefine.IngameUserType;
using static GlobalDefine.MSG_Situation_type;
using Outcome = GlobalDefine.TurnResult;

namespace DugoutLive.Tests;

/// <summary>What else a player notices in a turn: the chat, the stars, the camera, the mitt, the ball.</summary>
public sealed class TurnDetailTests
{
    /// <summary>
    /// The viewers remark on the pitch, on a ball that is hit and on the call, in that order. Each remark waits for
    /// the viewers to finish the one before, so some come only once the next pitch is being readied.
    /// </summary>
    [Theory]
    [InlineData(Attacker, Outcome.Hit, new[] { Hitter_batting_ready, Hitter_hitting_ball_fly, Hitter_result_hit })]
    [InlineData(Attacker, Outcome.Ball, new[] { Hitter_batting_ready, Hitter_result_ball })]
    [InlineData(Attacker, Outcome.Swing, new[] { Hitter_batting_ready })]
    [InlineData(
        Defender, Outcome.Homerun, new[] { Pitcher_pitching_ready, Pitcher_hitting_ball_fly, Pitcher_result_homerun })]
    [InlineData(Defender, Outcome.Strike, new[] { Pitcher_pitching_ready, Pitcher_result_strike })]
    public void The_viewers_talk_about_each_moment_of_the_turn(
        IngameUserType role, Outcome result, MSG_Situation_type[] expected)
    {
        using var match = new StagedMatch(role);
        var game = match.Game;

        // A streamer of her own, whose channel has a size and so a chat.
        ZKUserInfoManager.instance.user_info.characters.Add(new() { id = 1 });
        // Every line of the script, as a channel of the highest tier hears them.
        var script = ResourceManager.instance.get_zktable_for_character(1)!;
        var turnTalk = Enum.GetValues<MSG_Situation_type>()
            .Where(situation => situation.ToString().StartsWith(role == Attacker ? "Hitter_" : "Pitcher_"));
        var about = turnTalk
            .SelectMany(situation => script.get_chatting_text_data_list(situation, 8000)
                .Select(row => (Line: Shorthand.GameText(row.Chatting_Text), Situation: situation)))
            .ToLookup(said => said.Line, said => said.Situation);
        var (heard, shown) = (new List<MSG_Situation_type>(), new HashSet<string>());
        game.Stepped += () =>
        {
            var now = game.All<MSGListItem>().Where(row => row.Node.IsActive)
                .Select(row => row.Node.FindAll<Label>().Last().Text).ToHashSet();
            foreach (var line in now.Except(shown))
            {
                var text = line[(line.LastIndexOf(MSGListItem.MSG_COLOR, StringComparison.Ordinal) + 8)..^3];
                if (about[text].ToList() is [var situation] && (heard.Count == 0 || heard[^1] != situation))
                    heard.Add(situation);
            }

            shown = now;
        };

        Judge(match, role, result, accuracy: 0.5f);
        game.Pass(6);

        Assert.Equal(expected, heard);
    }

    /// <summary>
    /// The stars of the feats that the server has counted light up once the call has stood, and only the feats of
    /// the player's role have stars.
    /// </summary>
    [Theory]
    [InlineData(Attacker, "110", "101")]
    [InlineData(Defender, "100", "100")]
    public void The_stars_of_the_feats_light_after_the_call(IngameUserType role, string stars, string feats)
    {
        using var match = new StagedMatch(role);
        var game = match.Game;
        var hud = game.The<BonusEventUi>();
        var bar = hud.Node.FindAll<Lamp>().Except(hud.Node.FindAll<BonusEventListItem>()
            .SelectMany(row => row.Node.FindAll<Lamp>())).ToList();
        var rows = hud.Node.FindAll<BonusEventListItem>().ToList();
        var captions = game.All<TextImage>().Single().Node.FindAll<Widget>()
            .Where(caption => caption.Node.Name.StartsWith("caption_", StringComparison.Ordinal)).ToList();
        string? litAtCall = null;
        game.Stepped += () =>
        {
            if (captions.Exists(caption => caption.IsShown))
                litAtCall ??= Lit(bar);
        };

        // The introductions hide the scoreboard, and the pitch brings it back.
        Assert.True(game.Sees("bonus_open"));

        // A first hit, a home run and a first-pitch strike: two of them are a batter's feats, one a pitcher's.
        Judge(match, role, Outcome.Strike, accuracy: 0.5f, counts: counts =>
        {
            counts.first_hit_count = 1;
            counts.home_Run_count = 1;
            counts.first_strike_count = 1;
        });

        Assert.Equal("000", litAtCall);
        Assert.Equal((stars, feats), (Lit(bar), Lit(rows.ConvertAll(row => row.Node.Find<Lamp>()!))));

        static string Lit(IEnumerable<Lamp> lamps) => string.Concat(lamps.Select(lamp => lamp.IsOn ? '1' : '0'));
    }

    /// <summary>
    /// The camera stays on the bat a moment after the crack, and then follows the ball until it lands. A ball that is
    /// down already by then, as one that the server gives no height is at once, is not followed at all.
    /// </summary>
    [Theory]
    [InlineData(Attacker, BattedBallHeight.Normal, true)]
    [InlineData(Defender, BattedBallHeight.High, true)]
    [InlineData(Attacker, BattedBallHeight.None, false)]
    [InlineData(Defender, BattedBallHeight.None, false)]
    public void The_close_up_follows_the_batted_ball_a_moment_after_the_crack(
        IngameUserType role, BattedBallHeight height, bool isFollowed)
    {
        using var match = new StagedMatch(role);
        var game = match.Game;
        var ball = game.Match!.Node.Find<ForceBall>()!.Node;
        var (onScreen, closeUps) = (new List<Camera>(), new List<double>());
        double? crack = null;
        game.Stepped += () =>
        {
            if (ball.Children[0].IsActive)
                crack ??= game.World.Time;
            Camera.ListOnScreen(game.World, onScreen);
            if (onScreen.Exists(camera => camera.Node.Name == "close-up"))
                closeUps.Add(game.World.Time);
        };

        Judge(match, role, Outcome.Hit, accuracy: 0.5f, height: height);

        if (isFollowed)
            Assert.InRange(closeUps[0] - crack - 0.3 ?? -1, -World.StepSeconds / 2, World.StepSeconds * 1.5);
        else
            Assert.Empty(closeUps);
    }

    /// <summary>
    /// While she aims, the catcher holds the mitt out where she points. The pitch that the server makes of it may end
    /// elsewhere, and it still ends in the mitt.
    /// </summary>
    [Theory]
    [InlineData(1, 1, -1, -1)]
    [InlineData(-1, 0, 0.8f, 0.6f)]
    public void A_mitt_held_out_for_the_aim_moves_to_the_servers_pitch(float aimX, float aimY, float x, float y)
    {
        using var match = new StagedMatch(Defender);
        var game = match.Game;
        var pitcher = Assert.IsType<TurnPlayDefender>(game.Pitching);
        game.Until(() => pitcher._state == TurnPlayDefender.DefenderState.Pitcher_pitching_control);
        pitcher.onTargetPos(new(aimX, aimY));
        game.Pass(1);

        match.Turn.pitching_info = StagedMatch.Pitch(StagedMatch.PitchesOf(1)[0], x, y);
        match.Publish();
        game.Until(() => pitcher._pitching_progress == 1);

        var ball = game.World.Scenes.Permanent.Root.FindAll<Ball>()
            .Single(each => each.Node.Name.StartsWith("ball_1_", StringComparison.Ordinal)).Node;
        var mitt = ResourceManager.instance.catcher?.getCatchBallPosition() ?? default;
        Assert.InRange(Vector3.Distance(mitt, ball.WorldPosition), 0, 0.06f);
    }

    /// <summary>
    /// A pitch that the batter lets go flashes on her zone where it passed, which is where the next turn marks it,
    /// whether the server has judged it by then or only later. She holds her stance through the call, and stands at
    /// ease once the turn is over.
    /// </summary>
    [Theory]
    [InlineData(Outcome.Ball, true)]
    [InlineData(Outcome.Strike, false)]
    public void A_pitch_let_go_flashes_where_it_passed(Outcome result, bool isJudgedInTheMitt)
    {
        using var match = new StagedMatch(Attacker);
        var game = match.Game;
        var zone = game.The<Hitter_hud>().Node;
        var flash = zone.FindAll<DugoutLive.Engine.ParticleEffect>().Single();
        var batter = game.Match!.gameMgr.getUserPlayInfoWithAccountId(match.Round.get_user_account_id(Attacker))!
            .model!;
        var ball = game.Match!.Node.Find<ForceBall>()!.Node;
        var isBallShown = false;
        game.Stepped += () => isBallShown |= ball.Children[0].IsActive;

        var stance = () => Assert.NotEqual(HitterAni.ActionState.Idle, batter.get_hitter_action_state());
        Judge(match, Attacker, result, -1, new(0.7f, -0.5f), isJudgedInTheMitt, goesOn: true, next: stance);

        Assert.False(isBallShown);
        Assert.Equal(HitterAni.ActionState.Idle, batter.get_hitter_action_state());
        var flashedAt = flash.Node.Position;
        match.Turn.pitching_info = StagedMatch.Pitch(StagedMatch.PitchesOf(2)[0]);
        match.Publish(IngameState.TurnPlay);
        var mark = zone.FindAll<Widget>().Single(widget => widget.Node.Name == "mark_1");
        game.Until(() => mark.IsShown);
        Assert.Equal(mark.Node.Position, flashedAt);
    }

    /// <summary>A swing in the pitch's last frame that misses leaves no ball waiting over the plate.</summary>
    [Fact]
    public void A_late_swing_that_misses_leaves_no_ball_over_the_plate()
    {
        using var match = new StagedMatch(Attacker);
        var ball = match.Game.Match!.Node.Find<ForceBall>()!.Node.Children[0];
        match.Game.Plays(framesEarly: 0);
        var isHeld = false;
        match.Game.Stepped += () => isHeld |= ball.IsActive;

        Judge(match, Attacker, Outcome.Swing, 0, isJudgedInTheMitt: true, next: () => Assert.False(ball.IsActive));
        Assert.True(isHeld);
    }

    /// <summary>
    /// A turn that the server has left without a result has no call. The batter's game goes on at once; the
    /// pitcher's waits as long as after a call, and shows the count as the server has it.
    /// </summary>
    [Theory]
    [InlineData(Attacker, "0000")]
    [InlineData(Defender, "1110")]
    public void A_turn_without_a_result_has_no_call(IngameUserType role, string lamps)
    {
        using var match = new StagedMatch(role);
        var game = match.Game;
        var captions = game.All<TextImage>().Single().Node.FindAll<Widget>()
            .Where(caption => caption.Node.Name.StartsWith("caption_", StringComparison.Ordinal)).ToList();
        var ballCount = game.All<BallCountUi>().Single().Node.FindAll<Lamp>().ToList();
        var (isCalled, lit) = (false, "");
        game.Stepped += () =>
        {
            if (game.MatchState != IngameState.TurnPlay)
                return;

            isCalled |= captions.Exists(caption => caption.IsShown);
            lit = string.Concat(ballCount.Select(lamp => lamp.IsOn ? '1' : '0'));
        };

        (match.Round.strike_count, match.Round.ball_count) = (2, 1);
        Judge(match, role, Outcome.None, accuracy: -1, isJudgedInTheMitt: true);

        Assert.False(isCalled);
        Assert.Equal(lamps, lit);
    }

    /// <summary>
    /// A Bullet flies in less than its listed time, and the batter is set as the list says: she has that much less
    /// time to swing.
    /// </summary>
    [Fact]
    public void A_bullet_comes_sooner_than_the_batter_is_set_for()
    {
        using var match = new StagedMatch(Attacker, rivalsVTuber: 1);
        var game = match.Game;
        var bullet = StagedMatch.PitchesOf(1)[^1];
        var listed = ResourceManager.instance.get_zktable_for_character(1)?.get_pitch_info(bullet);
        Assert.EndsWith("/bullet", listed?.Prefab, StringComparison.Ordinal);
        match.Turn.pitching_info = StagedMatch.Pitch(bullet);
        match.Publish();

        var batter = Assert.IsType<TurnPlayAttacker>(game.Batting);
        var set = game.Until(() => batter._state == TurnPlayAttacker.AttackState.Hitter_batting_control).World.Time;
        var due = game.Until(() => batter._pitching_progress == 1).World.Time;
        var lead = 2.067 - (0.4 * listed!.Pitching_Speed);
        Assert.InRange(due - set - lead, -1.5 * World.StepSeconds, 1.5 * World.StepSeconds);
    }

    /// <summary>A round that names a stranger to this match cannot be shown: it is left to the server.</summary>
    [Fact]
    public void A_round_against_a_stranger_is_left_to_the_server()
    {
        using var match = new StagedMatch(
            Attacker, listed: [IngameState.GameInit, IngameState.TurnOver, IngameState.TurnReady]);
        match.Round.user_account_id[Defender] = 42;
        match.Publish(IngameState.TurnPlay);
        match.Game.UntilState(IngameState.TurnPlay).Pass(1);

        match.Publish(IngameState.TurnResult, IngameState.TurnReady);
        match.Game.UntilState(IngameState.TurnReady);
    }

    /// <summary>Plays the current turn as the server judges it, until the next turn is being readied.</summary>
    /// <param name="isJudgedInTheMitt">Whether the judgement comes only once the pitch is in the mitt.</param>
    /// <param name="goesOn">Whether the server adds the round's next turn with the judgement.</param>
    /// <param name="next">Looks at the turn once the call has come.</param>
    private static void Judge(
        StagedMatch match,
        IngameUserType role,
        Outcome result,
        float accuracy,
        Vector2 aim = default,
        bool isJudgedInTheMitt = false,
        bool goesOn = false,
        Action? next = null,
        Action<ZKNet.IngameInfo.IngameResultInfo>? counts = null,
        BattedBallHeight height = BattedBallHeight.Normal)
    {
        var game = match.Game;
        match.Turn.pitching_info =
            StagedMatch.Pitch(StagedMatch.PitchesOf(role == Attacker ? 2 : 1)[0], aim.X, aim.Y);
        match.Publish();

        var turn = Assert.IsAssignableFrom<TurnPlay>(role == Attacker ? game.Batting : game.Pitching);
        game.Until(() => isJudgedInTheMitt ? turn._pitching_progress == 1 : turn._pitching_progress > 0.5f);
        match.Turn.result = result;
        match.Turn.batting_info = new(accuracy, isBatting: result >= Outcome.Swing);
        match.Turn.batted_ball_info = new() { height = height, target_position = new(5, 0, 40) };
        counts?.Invoke(match.Counts);
        if (goesOn)
            match.NextTurn();
        match.Publish(IngameState.TurnResult, IngameState.TurnReady);
        if (next is not null)
        {
            var captions = game.All<TextImage>().Single().Node.FindAll<Widget>();
            game.Until(() => captions.Any(caption => caption.IsShown
                && caption.Node.Name.StartsWith("caption_", StringComparison.Ordinal)));
            next();
        }

        game.Until(() => game.MatchState == IngameState.TurnReady);
    }
}
