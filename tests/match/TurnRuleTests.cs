/*
 * Checks how the match rules judge a turn: strike or ball, the outcome of a swing, where the ball
 * goes, and what stats, buffs and rewards do to it. Each test first changes the pitcher or batter
 * held by a shared bench, then asks the rule object, which reads those same players. Where the
 * answer depends on what has already happened, the test plays turns on the bench between the two
 * steps, so that order matters. The expected numbers assume even players unless a test sets the
 * stats, so a change to the shipped tables can move them.
 */
using ZKIngame.IngameInfo;
using ZKIngame.Rule;
using ZKNet.IngameInfo;
using ZKTable;
using static GlobalDefine;

namespace DugoutLive.Tests;

// The outcomes below are worked out by hand from the shipped tables: IngameRuleConstant, ResultRange,
// BattingBallHeightTable, BattingBallTargetTable, BattingBallTarget, PitchingControlConstant and BuffItem.
public sealed class TurnRuleTests
{
    /// <summary>
    /// These are item ids as the buff lists hold them. By the rows below, the first four each raise
    /// one stat by 20%: batting power, batting control, pitching power and pitching control, in
    /// that order. The fifth moves none of those stats and instead allows another special pitch.
    /// </summary>
    private const int RiceBall = 1;
    private const int ChewingGum = 2;
    private const int EnergyDrink = 3;
    private const int RosinBag = 4;
    private const int LuckyCharm = 5;

    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so every case starts with a
    /// fresh bench and may change its players freely.
    /// </summary>
    private readonly RuleBench _bench = new();

    private DesignTables Tables => _bench.Tables;
    private PlayUserInfo _pitcher => _bench.Pitcher;
    private PlayUserInfo _batter => _bench.Batter;
    private IngamePlayInfo _match => _bench.Match;
    private TurnPlayRule Rule => _bench.Rule;

    /// <summary>
    /// Each row gives the buffs to apply, the turns to play first, and the five stats expected
    /// afterwards. Shares of the same stat are added, not compounded: the item's 20% and the rank's
    /// 10% turn 100 into 130, where compounding would give 132.
    /// </summary>
    public static TheoryData<Action<PlayUserInfo>, string, string> Buffs => new()
    {
        { _ => { }, "", "100 200 300 400 0" },
        { Rank(Buff_type.Batting_power, 0.1f, RiceBall), "", "130 200 300 400 0" },
        { Rank(Buff_type.Charm, 0.5f, ChewingGum, EnergyDrink, RosinBag, LuckyCharm), "", "100 240 360 480 0" },
        { Shop(12, 22, 32), "", "100 200 300 400 0" },

        // Both options of this bat hold: two strikes, and a ball before them.
        { Bat(401), "B S S", "100 260 300 400 0" },
        { Bat(304), "S S", "120 200 300 400 0" },
    };

    /// <summary>
    /// A null swing means that the batter lets the pitch go. An x of 0.9 lies outside the zone,
    /// where the ranges are tighter: perfect timing is a home run at x 0 but just a hit at 0.9.
    /// </summary>
    [Theory]
    [InlineData(0, null, TurnResult.Strike)]
    [InlineData(0.9f, null, TurnResult.Ball)]
    [InlineData(0, 0f, TurnResult.Homerun)]
    [InlineData(0, -0.03f, TurnResult.Homerun)]
    [InlineData(0, 0.1f, TurnResult.Hit)]
    [InlineData(0, 0.2f, TurnResult.Foul)]
    [InlineData(0, 0.5f, TurnResult.Swing)]
    [InlineData(0.9f, 0f, TurnResult.Hit)]
    [InlineData(0.9f, 0.25f, TurnResult.Swing)]
    public void Timing_and_place_decide_a_turn_and_only_contact_sends_the_ball_somewhere(
        float x, float? swing, TurnResult result)
    {
        // The -1 merely fills the timing when there is no swing; the flag beside it tells the two
        // cases apart.
        var turn = Rule.getTurnPlayInfo(
            0, StrikeZone.PitchTo(new(x, 0), 0, RuleBench.OrdinaryPitch), new(swing ?? -1, swing is not null));

        Assert.Equal(result, turn.result);
        // This relies on the order of the enum, in which foul, hit and home run come last. The
        // pattern also fails on null, so a turn without contact may carry either no ball info or a
        // blank one.
        Assert.Equal(result >= TurnResult.Foul, turn.batted_ball_info is { target_position.Z: >= 2, height: not 0 });
    }

    /// <summary>Even players turn a swing 0.2 early into a foul, 0.1 early into a hit.</summary>
    [Theory]
    [InlineData(500, 100, 100, 100, 0, 0.2f, TurnResult.Hit)] // power widens the hit ranges
    [InlineData(500, 100, 100, 100, 0, 0.31f, TurnResult.Swing)] // but not the widest, the foul's
    [InlineData(100, 500, 100, 100, 0, 0.2f, TurnResult.Hit)] // control forgives some of the error
    [InlineData(100, 100, 300, 100, 0, 0.1f, TurnResult.Foul)] // the pitcher's power narrows them
    [InlineData(100, 100, 300, 100, 0.5f, 0.1f, TurnResult.Hit)] // unless the release is poor
    [InlineData(100, 100, 100, 300, 0, 0.1f, TurnResult.Foul)] // the pitcher's control adds to the error
    [InlineData(100, 100, 100, 100, 0.3f, 0.3f, TurnResult.Foul)] // no lead either way: the foul's very bound
    public void Growth_on_either_side_moves_the_verdict(
        int battingPower, int battingControl, int pitchingPower, int pitchingControl, float release, float swing,
        TurnResult result)
    {
        (_batter.character_info.batting_power, _batter.character_info.batting_control) = (battingPower, battingControl);
        (_pitcher.character_info.pitching_power, _pitcher.character_info.pitching_control) =
            (pitchingPower, pitchingControl);

        // The default place is the middle of the zone, so the strike ranges apply and just the
        // stats, the release and the timing can move the result.
        var turn = Rule.getTurnPlayInfo(
            0, StrikeZone.PitchTo(default, release, RuleBench.OrdinaryPitch), new(swing, isBatting: true));

        Assert.Equal(result, turn.result);
    }

    [Theory]
    [MemberData(nameof(Buffs))]
    public void Each_stat_takes_the_buffs_of_its_own_kind(Action<PlayUserInfo> buffs, string script, string stats)
    {
        // Four different round numbers make a buff that lands on the wrong stat visible, and let
        // its percentage be read straight off the result.
        var character = _batter.character_info;
        (character.batting_power, character.batting_control, character.pitching_power, character.pitching_control) =
            (100, 200, 300, 400);
        buffs(_batter);
        // The bat options depend on the count, so the script has to run before the stats are read.
        _bench.Play(script);

        var rule = Rule;
        // The values 1 to 5 of the enum fix the order of the stats in the string. The format
        // rounds to two decimals, which hides float noise such as 130.00001.
        Assert.Equal(
            stats,
            string.Join(
                ' ',
                Enumerable.Range(1, 5).Select(status => rule
                    .get_final_status_value_of_user_character(_batter, (Status_type)status).ToString("0.##"))));
    }

    [Fact]
    public void A_stronger_batter_hits_with_worse_timing_and_hurries_the_pitcher()
    {
        // The last row holds the bound for a home run. One percent beyond it, even players get a
        // hit, and a small lead is enough to bring the same timing back inside.
        var edge = Tables.get_result_range(BallJudgment.Strike)[^1].Result_Accuracy * 1.01f;
        var evenTime = Tables.get_pitching_control_constant().Timing_Max_Time;
        Assert.Equal((TurnResult.Hit, evenTime),
            (Rule.get_turn_result(BallJudgment.Strike, 0, edge), Rule.get_pitcher_control_timing_time()));

        _batter.character_info.buff_item_ids = [RiceBall];

        Assert.Equal(
            120, Rule.get_final_status_value_of_user_character(_batter, Status_type.Batting_power), tolerance: 0.01f);
        Assert.Equal(TurnResult.Homerun, Rule.get_turn_result(BallJudgment.Strike, 0, edge));
        // The item's 20 points of lead cost the pitcher about 0.03 seconds, a sixth of a second
        // being worth 100 points.
        Assert.True(Rule.get_pitcher_control_timing_time() < evenTime);
    }

    /// <summary>1.4 seconds, and a sixth of a second more for each 100 by which the pitcher's stats lead.</summary>
    [Theory]
    [InlineData(160, 100, 100, 40, 1.6f)]
    [InlineData(100, 100, 220, 100, 1.2f)]
    [InlineData(100, 160, 50, 30, 1.7f)]
    public void The_gauge_gives_the_stronger_pitcher_longer(
        int pitchingPower, int pitchingControl, int battingPower, int battingControl, float seconds)
    {
        (_pitcher.character_info.pitching_power, _pitcher.character_info.pitching_control) =
            (pitchingPower, pitchingControl);
        (_batter.character_info.batting_power, _batter.character_info.batting_control) = (battingPower, battingControl);

        // Both stats of each side are summed before they are compared. In the first row 160 + 100
        // leads 100 + 40 by 120, which adds 0.2 seconds to 1.4.
        Assert.Equal(seconds, Rule.get_pitcher_control_timing_time(), tolerance: 1e-4f);
    }

    [Fact]
    public void A_round_allows_one_special_pitch_and_one_more_for_a_charm()
    {
        Assert.True(Rule.is_available_special_pitching_skill(_match));
        Play(swing: null, pitch: RuleBench.Illusion);
        Assert.False(Rule.is_available_special_pitching_skill(_match));

        _pitcher.character_info.buff_item_ids = [LuckyCharm];

        // No turn is played between the two answers, so the allowance is worked out from the items
        // held at the moment of asking.
        Assert.True(Rule.is_available_special_pitching_skill(_match));
        _bench.Play("S S |");
        Assert.False(Rule.is_available_special_pitching_skill(_match));
    }

    [Fact]
    public void A_turn_starts_on_an_ordinary_pitch_of_the_skill_and_a_skill_without_a_row_has_none()
    {
        var first = Rule.get_init_pitch_id(_pitcher.character_info.pitching_skill_id);

        Assert.Equal((1, false), (ZKTableUtil.get_vtuber_id(first), ZKTableUtil.IsSpecialPitch(first)));
        // Skill 0 has no row, and the answer is -1 instead of an exception, so a caller has to
        // check for it.
        Assert.Equal(-1, Rule.get_init_pitch_id(0));
    }

    /// <summary>The zone spans the middle two thirds; the pitch's height, from 0 to 1, picks how a hit flies.</summary>
    [Theory]
    [InlineData(0, 0.8f, false, BattedBallHeight.High)]
    [InlineData(0, 1.5f, false, BattedBallHeight.High)]
    [InlineData(0, StrikeZone.HalfSize, true, BattedBallHeight.High)]
    [InlineData(0, 0.5f, true, BattedBallHeight.Normal)]
    [InlineData(StrikeZone.HalfSize, 0, true, BattedBallHeight.Low)]
    [InlineData(-StrikeZone.HalfSize, 0, false, BattedBallHeight.Low)]
    [InlineData(0, -StrikeZone.HalfSize, false, BattedBallHeight.Low)]
    [InlineData(0, -0.8f, false, BattedBallHeight.LineDrive)]
    public void The_height_of_a_pitch_decides_whether_it_is_a_strike_and_how_a_hit_flies(
        float x, float y, bool isStrike, BattedBallHeight height)
    {
        var pitch = StrikeZone.PitchTo(new(x, y), 0, RuleBench.OrdinaryPitch);

        // The zone is half open: a pitch exactly on the positive edge of either axis is a strike,
        // and one exactly on the negative edge is a ball.
        Assert.Equal((isStrike, height), (pitch.isStrike, Rule.get_batted_ball_height(pitch.y_axis_pos, 0.1f)));
    }

    /// <summary>
    /// Early pulls the ball left and late pushes it right; the batter's lead in power as a share of their power
    /// sends it far beyond 0.15, to the middle beyond 0, and near otherwise.
    /// </summary>
    [Theory]
    [InlineData(TurnResult.Hit, 100, 0, 0.1f, BattedBallTarget.HitC_N)]
    [InlineData(TurnResult.Hit, 120, 0, 0.1f, BattedBallTarget.HitC_M)]
    [InlineData(TurnResult.Hit, 200, 0, 0.11f, BattedBallTarget.HitC_F)]
    [InlineData(TurnResult.Hit, 200, 0, 0.12f, BattedBallTarget.HitL_F)]
    [InlineData(TurnResult.Hit, 200, 0, -0.05f, BattedBallTarget.HitR_F)]
    [InlineData(TurnResult.Hit, 100, 0.5f, 0.05f, BattedBallTarget.HitR_F)]
    [InlineData(TurnResult.Hit, 100, 0, 0, BattedBallTarget.HitR_N)]
    [InlineData(TurnResult.Hit, 100, 1, 0, BattedBallTarget.HitR_F)]
    [InlineData(TurnResult.Foul, 100, 0, 0.28f, BattedBallTarget.FoulC_L)]
    [InlineData(TurnResult.Foul, 100, 0, 0.2f, BattedBallTarget.FoulC_C)]
    [InlineData(TurnResult.Foul, 100, 0, 0.1f, BattedBallTarget.FoulR_N)]
    [InlineData(TurnResult.Homerun, 100, 0, 0.04f, BattedBallTarget.HomeRunL)]
    [InlineData(TurnResult.Homerun, 100, 0, 0, BattedBallTarget.HomeRunR)]
    [InlineData(TurnResult.Homerun, 200, 0, 0, BattedBallTarget.HomeRunC)]
    public void Timing_picks_the_direction_and_the_lead_in_power_the_distance(
        TurnResult result, int battingPower, float release, float swing, BattedBallTarget zone)
    {
        _batter.character_info.batting_power = battingPower;

        // The share is taken of both players' power together: 120 against 100 leads by 20 / 220,
        // about 0.09, and goes to the middle, while 200 against 100 leads by 0.33 and goes far. A
        // poor release lowers the pitcher's side, which is why even players also reach the far
        // zones in the rows with a release of 0.5 or 1.
        Assert.Equal(zone, Rule.get_batted_ball_target_index(result, release, swing));
    }

    [Fact]
    public void A_ball_lands_anywhere_in_its_zone_and_nowhere_else()
    {
        var rule = Rule;
        foreach (var zone in Tables.BattingBallTarget)
        {
            // The list keeps one set of points. Without it, each assertion below would run the
            // query again and look at new ones.
            var points = Enumerable.Range(0, 40).Select(_ => rule.getBattedBallTarget(zone.BATTEDBALLTARGET)).ToList();

            Assert.All(points, point => Assert.True(
                Math.Abs(point.X - zone.Center_X) <= zone.Extents_X
                && Math.Abs(point.Z - zone.Center_Z) <= zone.Extents_Z && point.Y == 0,
                $"{point} is outside {zone.BATTEDBALLTARGET}"));
            // Two opposite quarters must both be hit, which rules out a fixed point and also a
            // single roll shared by X and Z. If the points are spread evenly, 40 of them miss a
            // given quarter about once in 100,000 runs.
            Assert.Contains(points, point => point.X < zone.Center_X && point.Z > zone.Center_Z);
            Assert.Contains(points, point => point.X > zone.Center_X && point.Z < zone.Center_Z);
        }

        Assert.Equal(Vector3.Zero, rule.getBattedBallTarget(BattedBallTarget.None));
    }

    [Fact]
    public void A_buff_pays_its_share_of_the_take_and_no_buff_pays_nothing()
    {
        _batter.character_info.vtuber_buff_list = [new() { buff_type = Buff_type.Subscriber, value = 0.5f }];
        // A perfectly timed swing at a pitch down the middle is a home run, which wins the match
        // for the batter.
        Play(swing: 0);

        var reward = Rule.get_ingame_reward_info(_batter);

        Assert.Equal((IngameResult.Win, reward.subscriber_take / 2), (reward.game_result, reward.subscriber_rank_buff));
        Assert.Equal(reward.subscriber_take * 3 / 2, reward.subscriber_total);
        // The batter has no charm buff here, yet a tenth of the likes is still added.
        Assert.Equal(reward.like_take / 10, reward.like_charm);
        Assert.Equal(reward.like_take + reward.like_charm + reward.first_hit + reward.home_Run, reward.like_total);
        Assert.Equal(reward.gold_take, reward.gold_total);
    }

    [Fact]
    public void Totals_stay_within_what_a_record_holds()
    {
        (_batter.gold, _batter.character_info.likes) = (int.MaxValue - 1, int.MaxValue - 1);
        // The batter starts one below the largest int, so the winnings would wrap round to a
        // negative number if the sum were not capped. The losing pitcher shows the other end,
        // where the total stops at 0.
        Play(swing: 0);

        Assert.Equal(int.MaxValue, Rule.get_ingame_reward_info(_batter).gold_total);
        Assert.Equal(0, Rule.get_ingame_reward_info(_pitcher).subscriber_total);
    }

    [Fact]
    public void Letting_a_pitch_go_by_is_not_liked_as_a_perfect_swing()
    {
        // Perfect timing is an error of 0, so a pitch let go must be told apart by its flag and
        // leave the likes as they were.
        var before = Rule.get_like_with_ingame_play_action(_batter);
        Play(swing: null);

        Assert.Equal(before, Rule.get_like_with_ingame_play_action(_batter));
    }

    /// <summary>
    /// The value is a fraction, so 0.1 means 10%. The returned action replaces both lists of the
    /// player it is later given.
    /// </summary>
    private static Action<PlayUserInfo> Rank(Buff_type type, float value, params int[] items) => entry =>
    {
        entry.character_info.vtuber_buff_list = [new() { buff_type = type, value = value }];
        entry.character_info.buff_item_ids = [.. items];
    };

    /// <summary>
    /// Pairs shop offers with a subscriber buff, neither of which may touch the stats.
    /// </summary>
    private static Action<PlayUserInfo> Shop(params int[] offers) => entry =>
    {
        entry.character_info.vtuber_buff_list = [new() { buff_type = Buff_type.Subscriber, value = 0.3f }];
        entry.character_info.shop_buff_item_ids = [.. offers];
    };

    /// <summary>
    /// The id is built when the action runs, from the player's own character, so the bat belongs to
    /// whoever receives it.
    /// </summary>
    private static Action<PlayUserInfo> Bat(int bat) =>
        entry => entry.character_info.bat_id = ZKTableUtil.get_bat_id(entry.character_info.id, bat, 1);

    /// <summary>
    /// Judges a pitch down the middle with a perfect release, so the swing alone decides the
    /// result: null gives a strike and 0 a home run.
    /// </summary>
    private void Play(float? swing, int pitch = RuleBench.OrdinaryPitch) => _bench.Judge(
        StrikeZone.PitchTo(default, 0, pitch), new BattingInfo(swing ?? -1, swing is not null));
}
