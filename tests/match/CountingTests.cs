/*
 * Checks how pitches add up to counts, round results, a match result and statistics, and that the
 * match record guards its own data. Play turns strings of letters into a finished record by going
 * through the same calls for every pitch: open a turn, fetch the latest round, add the turn, hand
 * the round back. ResultOf then finds a player by the role held in the first round, since the
 * roles change with the next one.
 */
using ZKNet.IngameInfo;
using ZKTable;
using static GlobalDefine;
using static GlobalDefine.IngameResult;

namespace DugoutLive.Tests;

/// <summary>
/// Rounds are written a letter a pitch: Ball, Strike, sWing, Foul, Hit, home Run. A small letter is a special pitch.
/// </summary>
public class CountingTests
{
    /// <summary>
    /// The third ball or strike ends the round and leaves its own count at 0, while the other count
    /// stands: BSBSW ends with 2 balls and 0 strikes. A foul can be the third strike, as in SSF,
    /// but the defence is then not perfect.
    /// </summary>
    [Theory]
    [InlineData("BSBW", None, None, 2, 2, false)]
    [InlineData("BBB", Attack_Win, Attack_Lose, 0, 0, false)]
    [InlineData("SH", Attack_Win, Attack_Lose, 0, 1, false)]
    [InlineData("R", Attack_Win, Attack_Lose, 0, 0, false)]
    [InlineData("SWS", Defence_Lose, Defence_Win, 0, 0, true)]
    [InlineData("SSF", Defence_Lose, Defence_Win, 0, 0, false)]
    [InlineData("BSBSW", Defence_Lose, Defence_Win, 2, 0, false)]
    public void A_round_ends_at_its_first_decisive_event(
        string pitches, IngameResult batter, IngameResult pitcher, int balls, int strikes, bool isPerfect)
    {
        var round = Play(pitches).get_latest_round_play_info();

        Assert.Equal(batter, round.get_ingame_result(round.get_user_account_id(IngameUserType.Attacker)));
        Assert.Equal(pitcher, round.get_ingame_result(round.get_user_account_id(IngameUserType.Defender)));
        Assert.Equal((balls, strikes, isPerfect), (round.ball_count, round.strike_count, round.is_perfect_defence()));
        Assert.Equal(batter != None, round.is_turnover());
    }

    /// <summary>
    /// The opener bats in the first round and pitches in the second. H then SSS gives the opener
    /// both rounds; H then R gives each player one, a draw. With SS the second round is still open,
    /// so there is no result yet.
    /// </summary>
    [Theory]
    [InlineData("H", "SSS", Win, Lose)]
    [InlineData("H", "R", Draw, Draw)]
    [InlineData("SSS", "FFF", Draw, Draw)]
    [InlineData("H", "SS", None, None)]
    public void More_rounds_win_the_match(string first, string second, IngameResult opener, IngameResult other)
    {
        var match = Play(first, second);

        Assert.Equal(opener, ResultOf(match, IngameUserType.Attacker).get_final_ingame_result());
        Assert.Equal(other, ResultOf(match, IngameUserType.Defender).get_final_ingame_result());
        Assert.Equal(opener != None, match.is_gameover());
    }

    [Fact]
    public void Statistics_go_to_the_player_in_the_role()
    {
        var match = Play("BFwBr", "sWS");
        var opener = ResultOf(match, IngameUserType.Attacker);
        var other = ResultOf(match, IngameUserType.Defender);

        // Fields that are not set here must hold their defaults. The opener bats in BFwBr and
        // pitches in sWS, so the three strikes in defence all come from the second round.
        Assert.Equivalent(new IngameResultInfo
        {
            account_id = opener.account_id,
            game_result = [Attack_Win, Defence_Win],
            first_ball_count_in_attack = 1,
            foul_count_in_attack = 1,
            swing_count_in_attack = 1,
            special_pitching_hit_count = 1,
            home_Run_count = 1,
            first_strike_count = 1,
            special_pitching_strike_count = 1,
            strike_count_in_defence = 3,
            perfect_count = 1,
        }, opener, strict: true);
        // As pitcher in BFwBr this player gets two balls and one strike, the special w; the foul
        // is not counted as a strike here. The swing in attack is the W of the second round.
        Assert.Equivalent(new IngameResultInfo
        {
            account_id = other.account_id,
            game_result = [Attack_Lose, Defence_Lose],
            ball_count_in_defence = 2,
            special_pitching_strike_count = 1,
            strike_count_in_defence = 1,
            swing_count_in_attack = 1,
        }, other, strict: true);
        // Here the home run comes on the first pitch; in the match above it came on the fifth, and
        // first_hit_count stayed at its default.
        Assert.Equal(1, ResultOf(Play("R"), IngameUserType.Attacker).first_hit_count);
    }

    [Fact]
    public void Only_the_latest_round_can_be_replaced_and_queries_hand_out_copies()
    {
        var match = Play("H", "B");
        var before = new _IngamePlayInfo(match).ToBytes();

        // Round 0 is no longer the latest, so this replacement must be ignored. The next line
        // changes a round that was handed out, and the equal bytes prove that neither reached the
        // record.
        match.update_update_round_play_info(new RoundPlayInfo(0, attacker: 1, defender: 2));
        match.get_latest_round_play_info().turn_play_list[0].result = TurnResult.Homerun;

        Assert.Equal(before, new _IngamePlayInfo(match).ToBytes());
        Assert.Null(match.get_round_play_info(2));
        Assert.Equal(IngameUserType.None, match.get_latest_round_play_info().get_user_type(99));
    }

    /// <summary>Chance decides who bats first: over a few matches each player opens, and the other then pitches.</summary>
    [Fact]
    public void Either_player_may_bat_first()
    {
        var openings = Enumerable.Range(0, 8).Select(seed => new IngamePlayInfo(11, 22, new Random(seed)).round_play_list)
            .Select(rounds => (rounds[0].get_user_account_id(IngameUserType.Attacker),
                rounds[0].get_user_account_id(IngameUserType.Defender)))
            .ToHashSet();

        Assert.Equal([(11, 22), (22, 11)], openings.Order());
    }

    /// <summary>The results of the player who had this role in the first round.</summary>
    private static IngameResultInfo ResultOf(IngamePlayInfo match, IngameUserType role) =>
        match.ingame_result_list.Single(each => each.account_id == match.round_play_list[0].get_user_account_id(role));

    /// <summary>Plays as a server does, and answers the record as a client receives it.</summary>
    private static IngamePlayInfo Play(params string[] rounds)
    {
        // The fixed seed makes the batting order repeatable, but the tests look players up by role
        // and do not rely on who opens.
        var match = new IngamePlayInfo(11, 22, new Random(1));
        foreach (var (number, pitches) in rounds.Index())
        {
            // A new match already has its first round, so only later ones are opened here.
            if (number > 0)
                match.set_next_round();
            foreach (var (id, letter) in pitches.Index())
            {
                match.set_next_turn();
                var round = match.get_latest_round_play_info();
                var kind = char.IsLower(letter) ? Pitch_type.Illusion : Pitch_type.Curve;
                // The blank at the front of the string makes B 1, S 2 and so on up to R 6. A
                // letter outside the string would give -1.
                round.update_round_play_info(new TurnPlayInfo
                {
                    id = id,
                    result = (TurnResult)" BSWFHR".IndexOf(char.ToUpperInvariant(letter)),
                    pitching_info = new PitchingInfo { used_pitch_id = ZKTableUtil.ItemId(1, (int)kind, 1) },
                });
                // The round fetched above is a copy, so without this call the new turn would never
                // reach the match.
                match.update_update_round_play_info(round);
            }
        }

        return new _IngamePlayInfo(match).Unpack();
    }
}
