/*
 * Holds the character, chat pace and viewer tables to what a match and its chat need. The checks
 * look up expected keys or lines and hand each broken rule to the base class, which fails the test
 * on disposal. Characters are paired with their own tables by position, so that pairing needs a
 * bundle for each character.
 */
using Jex;
using static GlobalDefine;

namespace DugoutLive.Tests;

public sealed class CastContentTests : ContentTest
{
    private const int SeveralLines = 3;

    [Fact]
    public void The_cast_is_eight_with_both_hands_and_both_styles()
    {
        var cast = Tables.Character;
        RequireKeys(cast, row => row.Id, Enumerable.Range(1, JexGlobal.VTUBER_COUNT));
        Require(cast, cast.Select(row => row.HANDEDNESS).ToHashSet().SetEquals(RealValues<Handedness>()),
            "each must be right- or left-handed, and there must be some of both");
        Require(cast, cast.Select(row => row.PITCHING_STYLE).ToHashSet().SetEquals(RealValues<Pitching_style>()),
            "each must pitch overhand or underhand, and there must be some of both");

        // The match truncates rate × level and the profile does not, so 0.7 × 10 could read as 6 in one of them.
        foreach (var row in cast)
        {
            // Multiplying a float by 64 only shifts its exponent, so the test sees the stored
            // value itself. 0.75 gives 48 and passes; 0.7 gives about 44.8 and fails.
            float[] rates =
                [row.Batting_Power_Add, row.Batting_Control_Add, row.Pitching_Power_Add, row.Pitching_Control_Add];
            Require(row, rates.All(rate => float.IsInteger(rate * 64)), "growth rates must be exact in binary");
        }
    }

    [Fact]
    public void The_chat_has_a_pace_for_every_tier_and_situation()
    {
        // The expected keys are every tier combined with every real situation, so a new tier needs
        // a row for each situation.
        RequireKeys(
            Tables.Chattingspeed,
            row => (row.Tier, (MSG_Situation_type)row.Situation_Type),
            from tier in Tables.Tier from situation in RealValues<MSG_Situation_type>() select (tier.Id, situation));
        RequireEach(Tables.Chattingspeed, row => row.Count > 0 && row.Sec_Min >= 0.1f && row.Sec_Max >= row.Sec_Min,
            "a batch needs a line, and pauses from 0.1 s up, or it outruns the scrolling");
    }

    [Fact]
    public void Every_channel_has_viewers_with_something_to_say_from_the_start()
    {
        // The first row counts as the lowest tier, which relies on the rising order that
        // ProgressContentTests checks.
        var lowest = Tables.Tier.FirstRow.Id;
        foreach (var (character, bundle) in Tables.Character.Zip(Bundles))
        {
            Require(Tables.ChattingUsername, Tables.get_chatting_username_data_list(character.Id, lowest).Count > 0,
                $"character {character.Id} needs viewers at the lowest tier");
            foreach (var situation in RealValues<MSG_Situation_type>())
            {
                var lines = bundle.get_chatting_text_data_list(situation, lowest);
                // Missing lines have no row to blame, so the fault names the sheet.
                Require("tables/chatting/Chattingtext.csv", lines.Count >= SeveralLines,
                    $"character {character.Id} needs {SeveralLines} lines for {situation} at the lowest tier");
            }
        }
    }
}
