/*
 * Samples the computer opponent many times over and checks that the shares it produces fall inside
 * a band around an expected rate. Pitches and Swings each ask one Computer 600 times with the same
 * situation and return what it did. The tests then count or average those samples, so a change to
 * the computer's rates or to the sample size shifts how tight these bands are.
 */
using DugoutLive.Server;
using ZKIngame.Rule;
using ZKNet.IngameInfo;
using ZKTable;
using static GlobalDefine;

namespace DugoutLive.Tests;

/// <summary>The computer's play, over many throws and swings of its weakest style.</summary>
public sealed class ComputerTests : IDisposable
{
    /// <summary>
    /// Large enough for the bands below: a true share of 0.2 has a standard deviation of about
    /// 0.016 over 600 samples, so a margin of 0.08 is about five of them.
    /// </summary>
    private const int Throws = 600;

    private readonly Sandbox _sandbox = new();

    public void Dispose() => _sandbox.Dispose();

    private static int Fastball => ZKTableUtil.ItemId(1, (int)Pitch_type.Four_seam, 1);

    private static int Bullet => ZKTableUtil.ItemId(1, (int)Pitch_type.Bullet, 1);

    private Computer Weakest => new(_sandbox.Server, style: 1);

    [Fact]
    public void It_aims_to_both_sides_and_wastes_more_pitches_with_strikes_but_none_on_three_balls()
    {
        var computer = Weakest;
        var early = Pitches(computer, balls: 0, strikes: 0);
        var ahead = Pitches(computer, balls: 0, strikes: 2);
        var full = Pitches(computer, balls: 2, strikes: 2);

        Assert.InRange(early.Count(pitch => pitch.blend_pos.X < 0), Throws * 0.4, Throws * 0.6);
        Assert.InRange(early.Count(pitch => pitch.blend_pos.Y < 0), Throws * 0.4, Throws * 0.6);

        // Twenty in a hundred aimed wide at first, five more for each strike, none when a ball would walk the batter.
        Assert.InRange(Wide(early), 0.12, 0.28);
        // Two strikes raise the rate to 20 + 2 * 5 = 30 in a hundred, and the band is 0.08 to
        // either side.
        Assert.InRange(Wide(ahead), 0.22, 0.38);
        Assert.InRange(Wide(full), 0, 0.04);

        static double Wide(List<PitchingInfo> pitches) => pitches.Count(pitch => !pitch.isStrike) / (double)Throws;
    }

    [Fact]
    public void It_swings_at_more_strikes_than_balls_and_worse_at_corners_and_special_pitches()
    {
        var computer = Weakest;
        var middle = Swings(computer, StrikeZone.PitchTo(default, 0, Fastball));
        var special = Swings(computer, StrikeZone.PitchTo(default, 0, Bullet));
        var corner = Swings(computer, StrikeZone.PitchTo(new(0.95f, 0.95f), 0, Fastball));

        // Seventy-five in a hundred at a strike and forty-five at a ball.
        Assert.InRange(middle.Count / (double)Throws, 0.67, 0.83);
        // The band is centred on 0.45, so a pitch at (0.95, 0.95) has to be met as rarely as a
        // ball.
        Assert.InRange(corner.Count / (double)Throws, 0.37, 0.53);

        // Fooled, it keeps the worse of two tries.
        Assert.True(Error(corner) > Error(middle) + 0.03, $"{Error(corner)} at a corner, {Error(middle)} otherwise");
        Assert.True(Error(special) > Error(middle) + 0.03, $"{Error(special)} at a special, {Error(middle)} otherwise");

        static double Error(List<BattingInfo> swings) => swings.Average(swing => swing.accuracy);
    }

    private static List<PitchingInfo> Pitches(Computer computer, int balls, int strikes)
    {
        var round = new RoundPlayInfo { ball_count = balls, strike_count = strikes };
        return [.. Enumerable.Range(0, Throws).Select(_ => computer.Pitch(round, [Fastball]))];
    }

    /// <summary>
    /// Pitches that are let go are dropped, so the list's length is the number of swings and may be
    /// less than 600.
    /// </summary>
    private static List<BattingInfo> Swings(Computer computer, PitchingInfo pitch) =>
        [.. Enumerable.Range(0, Throws).Select(_ => computer.Swing(pitch)).Where(swing => swing.isBatting)];
}
