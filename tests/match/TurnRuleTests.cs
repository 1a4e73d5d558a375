using ZKGame;
using ZKIngame.IngameInfo;
using ZKIngame.Rule;
using ZKNet.IngameInfo;
using ZKTable;
using static GlobalDefine;

namespace DugoutLive.Tests;

public sealed class TurnRuleTests
{
    private const int RiceBall = 1;
    private const int LuckyCharm = 5;

    private static readonly DesignTables Tables = DesignTables.Shared;

    private readonly PlayUserInfo _pitcher = Entry(account: 1);
    private readonly PlayUserInfo _batter = Entry(account: 2);
    private readonly IngamePlayInfo _match =
        new(1, 2, new Random(1)) { round_play_list = [new(0, attacker: 2, defender: 1)] };

    private TurnPlayRule Rule => new(Tables, _pitcher, _batter, () => _match, new Random(1));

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
        var turn =
            Rule.getTurnPlayInfo(0, StrikeZone.PitchTo(new(x, 0), 0, 1005001), new(swing ?? -1, swing is not null));

        Assert.Equal(result, turn.result);
        Assert.Equal(result >= TurnResult.Foul, turn.batted_ball_info is { target_position.Z: >= 2, height: not 0 });
    }

    [Fact]
    public void A_stronger_batter_hits_with_worse_timing_and_hurries_the_pitcher()
    {
        var edge = Tables.get_result_range(BallJudgment.Strike)[^1].Result_Accuracy * 1.01f;
        var evenTime = Tables.get_pitching_control_constant().Timing_Max_Time;
        Assert.Equal((TurnResult.Hit, evenTime),
            (Rule.get_turn_result(BallJudgment.Strike, 0, edge), Rule.get_pitcher_control_timing_time()));

        _batter.character_info.buff_item_ids = [RiceBall];

        Assert.Equal(
            120, Rule.get_final_status_value_of_user_character(_batter, Status_type.Batting_power), tolerance: 0.01f);
        Assert.Equal(TurnResult.Homerun, Rule.get_turn_result(BallJudgment.Strike, 0, edge));
        Assert.True(Rule.get_pitcher_control_timing_time() < evenTime);
    }

    [Fact]
    public void A_round_allows_one_special_pitch_and_one_more_for_a_charm()
    {
        Assert.True(Rule.is_available_special_pitching_skill(_match));
        Play(swing: null, pitch: 1901001);
        Assert.False(Rule.is_available_special_pitching_skill(_match));

        _pitcher.character_info.buff_item_ids = [LuckyCharm];

        Assert.True(Rule.is_available_special_pitching_skill(_match));
    }

    [Fact]
    public void A_buff_pays_its_share_of_the_take_and_no_buff_pays_nothing()
    {
        _batter.character_info.vtuber_buff_list = [new() { buff_type = Buff_type.Subscriber, value = 0.5f }];
        Play(swing: 0);

        var reward = Rule.get_ingame_reward_info(_batter);

        Assert.Equal((IngameResult.Win, reward.subscriber_take / 2), (reward.game_result, reward.subscriber_rank_buff));
        Assert.Equal(reward.subscriber_take * 3 / 2, reward.subscriber_total);
        Assert.Equal(reward.like_take / 10, reward.like_charm);
        Assert.Equal(reward.like_take + reward.like_charm + reward.first_hit + reward.home_Run, reward.like_total);
        Assert.Equal(reward.gold_take, reward.gold_total);
    }

    [Fact]
    public void Totals_stay_within_what_a_record_holds()
    {
        (_batter.gold, _batter.character_info.likes) = (int.MaxValue - 1, int.MaxValue - 1);
        Play(swing: 0);

        Assert.Equal(int.MaxValue, Rule.get_ingame_reward_info(_batter).gold_total);
        Assert.Equal(0, Rule.get_ingame_reward_info(_pitcher).subscriber_total);
    }

    [Fact]
    public void Letting_a_pitch_go_by_is_not_liked_as_a_perfect_swing()
    {
        var before = Rule.get_like_with_ingame_play_action(_batter);
        Play(swing: null);

        Assert.Equal(before, Rule.get_like_with_ingame_play_action(_batter));
    }

    private static PlayUserInfo Entry(int account)
    {
        var entry = MatchEntryRules.Build(Tables, new() { account_id = account }, vtuber: 1, [], []);
        var stats = entry.character_info;
        stats.batting_power = stats.batting_control = stats.pitching_power = stats.pitching_control = stats.charm = 100;
        return entry;
    }

    private void Play(float? swing, int pitch = 1005001)
    {
        _match.set_next_turn();
        var round = _match.get_latest_round_play_info();
        var (thrown, answer) = (StrikeZone.PitchTo(default, 0, pitch), new BattingInfo(swing ?? -1, swing is not null));
        round.update_round_play_info(Rule.getTurnPlayInfo(round.get_latest_turn_play_info_id(), thrown, answer));
        _match.update_update_round_play_info(round);
    }
}
