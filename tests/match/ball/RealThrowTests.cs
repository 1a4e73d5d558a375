/*
 * Throws each usable pitch of a character's top pitching skill and records the lowest height the
 * ball reports. The pitcher's motion drives the flight: its callback passes the hand position, the
 * ball starts from there, and the end of the follow-through ends the wait.
 */
using DugoutLive.Art.Props;
using Jex;
using ZKTable;
using static GlobalDefine;

namespace DugoutLive.Tests;

public sealed class RealThrowTests : CharacterTest
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(5)]
    [InlineData(6)]
    public void From_her_own_hand_to_the_lowest_mitt_no_pitch_touches_the_ground(int id)
    {
        var pitcher = Streamer(PlayerType.Pitcher, id);
        pitcher.setPosition(JexGlobal.PITCHER_POSITION);
        var catcher = Assert.IsType<CatcherManager>(ResourceManager.instance.catcher);
        catcher.setPosition(JexGlobal.CATCHER_INGAME_PITCHER_POSITION);
        catcher.playCatchReady(0, -1, null);

        var skill = TablesOf(id).get_top_level_pitching_skill_info();
        var ball = BallManager.create(id, skill.Id);
        foreach (var pitch in ZKTableUtil.get_usable_pitch_list(skill))
        {
            // Starting from the maximum makes a flight that reports no place fail the 0.4 bound
            // below instead of passing unnoticed.
            var lowest = float.MaxValue;
            SecondsUntilEnd(end => pitcher.playPitching(pitch, (_, hand) =>
            {
                // One ball serves the whole loop, so its pitch and both end points are set again
                // before each flight.
                ball.setPitch(pitch);
                ball.set_start_and_finish_position(hand, catcher.getCatchBallPosition());
                ball.play_pitching_ball(null, (place, _) => lowest = Math.Min(lowest, place.Y));
                pitcher.playPitchingFollowthrough(() => end());
            }));
            Game.Pass(1);
            Assert.InRange(lowest, Baseball.FlyingRadius, 0.4f);
        }
    }
}
