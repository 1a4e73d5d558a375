using ZKIngame.IngameInfo;
using ZKNet;
using ZKNet.IngameInfo;
using ZKTable;
using static GlobalDefine;

namespace ZKIngame.Rule;

/// <summary>
/// The rules of a turn between one pitcher and one batter. The client asks it only what its controls need; the server
/// judges and rewards with it, so there is a single copy of the rules.
/// </summary>
/// <param name="match">Answers the record as it stands, since a bat's options depend on the count.</param>
public sealed partial class TurnPlayRule(
    DesignTables tables, PlayUserInfo pitcher, PlayUserInfo hitter, Func<IngamePlayInfo?> match, Random random)
    : IDisposable
{
    private readonly PlayUserInfo _pitcher_user_info = pitcher.Copy();
    private readonly PlayUserInfo _hitter_user_info = hitter.Copy();
    private Func<IngamePlayInfo?>? _match = match;

    public static TurnPlayRule create(PlayUserInfo pitcher, PlayUserInfo hitter, IngameVariable ingame_vari) => new(
        Jex.ResourceManager.instance.Tables, pitcher, hitter, ingame_vari.get_ingame_play_info, World.Current.Random);

    public void Dispose() => _match = null;

    /// <summary>
    /// The seconds in which the pitcher's gauge closes: longer, and so kinder, for the stronger pitcher.
    /// </summary>
    public float get_pitcher_control_timing_time(IngamePlayInfo? ingame_play_info = null)
    {
        var gauge = tables.get_pitching_control_constant();
        var lead = Lead(Status_type.Pitching_power, Status_type.Batting_power)
            + Lead(Status_type.Pitching_control, Status_type.Batting_control);
        return gauge.Timing_Max_Time + (gauge.Timing_Reduction_Rate_Coefficient * lead / gauge.Timing_Coefficient);

        float Lead(Status_type pitching, Status_type batting) =>
            get_final_status_value_of_user_character(_pitcher_user_info, pitching)
            - get_final_status_value_of_user_character(_hitter_user_info, batting);
    }

    /// <summary>A pitcher has one special pitch in a round, and one more for each charm taken into the match.</summary>
    public bool is_available_special_pitching_skill(IngamePlayInfo? ingame_play_info)
    {
        if (ingame_play_info?.round_play_list is not [.., var round]
            || round.get_user_type(_pitcher_user_info.account_id) == IngameUserType.Attacker)
            return false;

        var charms = _pitcher_user_info.character_info.buff_item_ids
            .Count(id => tables.get_buff_item(id)?.BUFF_TYPE == Buff_type.Pitching_special_skill);
        return round.turn_play_list.Count(IsSpecial) < 1 + charms;
    }

    /// <summary>The pitch that is chosen until the pitcher chooses another; -1 for a skill that has no row.</summary>
    public int get_init_pitch_id(int pitching_skill_id) => PitchesOf(pitching_skill_id).FirstOrDefault(-1);

    /// <summary>The ids of the pitches that a skill gives, the ordinary ones first.</summary>
    public List<int> PitchesOf(int pitchingSkillId) =>
        tables.FindItem(Lock_type.PitchingSkill, pitchingSkillId) is PitchSkillBase skill
            ? ZKTableUtil.get_usable_pitch_list(skill)
            : [];

    /// <summary>The result of the match so far: a draw until a round has been decided.</summary>
    public IngameResult get_result(int account_id)
    {
        var lead = get_round_play_list_in_ingame_play_info().Sum(round => round.get_ingame_result(account_id) switch
        {
            IngameResult.Attack_Win or IngameResult.Defence_Win => 1,
            IngameResult.Attack_Lose or IngameResult.Defence_Lose => -1,
            _ => 0,
        });
        return lead > 0 ? IngameResult.Win : lead < 0 ? IngameResult.Lose : IngameResult.Draw;
    }

    public List<RoundPlayInfo> get_round_play_list_in_ingame_play_info() =>
        [.. _match?.Invoke()?.round_play_list.Take(Jex.JexGlobal.NORMALGAME_ROUND_COUNT) ?? []];

    public bool is_play_special_pitching_skill(RoundPlayInfo round) => round.turn_play_list.Exists(IsSpecial);

    public bool is_play_swing(RoundPlayInfo round) =>
        round.turn_play_list.Exists(turn => turn.result == TurnResult.Swing);

    public float get_random_range(float min, float max) => random.Between(min, max);

    private static bool IsSpecial(TurnPlayInfo turn) => turn.pitching_info is { IsSpecial: true };

    private IEnumerable<RoundPlayInfo> RoundsOf(int accountId, IngameUserType role) =>
        get_round_play_list_in_ingame_play_info().Where(round => round.get_user_type(accountId) == role);

    private IngameResultInfo? StatisticsOf(int accountId) => _match?.Invoke()?.get_ingame_result_info(accountId);
}
