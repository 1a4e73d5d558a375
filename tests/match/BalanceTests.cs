/*
 * Measures how often a simulated newcomer beats the computer with good and with poor timing, and
 * which turn results come up on the way. ShareWon plays a run of matches through BareMatchPlayer,
 * whose moves come from the local functions Pitch and Swing; both draw their timing error from
 * SecondsOff. Turn results of both runs gather in _seen, so both runs must be over before the test
 * checks that set.
 */
using Xunit.Abstractions;
using ZKIngame.Rule;
using ZKNet.IngameInfo;
using ZKTable;
using static GlobalDefine;

namespace DugoutLive.Tests;

/// <summary>
/// Simulated newcomers against the computer. Run it with a detailed console logger to see the figures.
/// </summary>
public sealed class BalanceTests(ITestOutputHelper output)
{
    private const int Matches = 64;

    private readonly HashSet<TurnResult> _seen = [];

    [Fact]
    public void Good_timing_beats_the_computer_clearly_more_often_and_every_result_occurs()
    {
        var (sharp, sloppy) = (ShareWon(framesOff: 0..1), ShareWon(framesOff: 4..6));

        Assert.InRange(sharp, 0.5, 0.95);
        // The ceiling moves with the first figure: if good timing wins 0.8 of its matches, poor
        // timing may win at most 0.5.
        Assert.InRange(sloppy, 0.05, sharp - 0.3);
        Assert.Equal(Enum.GetValues<TurnResult>()[1..], _seen.Order());
    }

    private double ShareWon(Range framesOff)
    {
        using var sandbox = new Sandbox();
        var random = new Random(1);
        var results = new List<IngameResult>();
        var turns = new List<TurnResult>();
        for (var match = 0; match < Matches; match++)
        {
            // Runs through 1 to 8 and starts again, so 64 matches use each number eight times.
            var vtuber = 1 + (match % 8);
            using var lobby = sandbox.Join($"新人{match}", vtuber);
            var player = new BareMatchPlayer(sandbox, lobby, vtuber);
            player.AskForMatch();
            player.Enter();
            player.Until(() => player.Move(() => Pitch(player), Swing));
            player.Link?.Dispose();
            results.Add(player.Rewards[0].game_result);
            turns.AddRange(
                player.Match.round_play_list.SelectMany(round => round.turn_play_list).Select(turn => turn.result));
        }

        _seen.UnionWith(turns);
        output.WriteLine($"{framesOff} frames off: {string.Join(", ", results.Order().CountBy(result => result))}");
        output.WriteLine($"  turns: {string.Join(", ", turns.Order().CountBy(result => result))}");
        return results.Count(result => result == IngameResult.Win) / (double)Matches;

        float SecondsOff() => random.Between(framesOff.Start.Value, framesOff.End.Value) * World.StepSeconds;

        PitchingInfo Pitch(BareMatchPlayer player)
        {
            var accuracy = SecondsOff() / DesignTables.Shared.get_pitching_control_constant().Timing_Max_Time;
            return StrikeZone.PitchTo(
                StrikeZone.Scatter(new(0.5f, -0.5f), accuracy, random), accuracy, player.Pitches[0]);
        }

        // Half of the errors are late, and a late swing is none at all once the ball is in the mitt.
        BattingInfo Swing(PitchingInfo pitch)
        {
            var flight = DesignTables.Shared.get_zktable_for_character(ZKTableUtil.get_vtuber_id(pitch.used_pitch_id))
                ?.get_pitch_info(pitch.used_pitch_id)?.Pitching_Speed ?? 1;
            // An error of 0 frames leaves one step early whatever the sign. Four frames late gives
            // 1 - 4 = -3 steps, which becomes no swing below; a pitch that is no strike is also
            // left alone two times in three.
            var early = World.StepSeconds + (SecondsOff() * (random.Next(2) == 0 ? 1 : -1));
            return early < 0 || (!pitch.isStrike && random.Next(3) > 0) ? new() : new(early / flight, isBatting: true);
        }
    }
}
