/*
 * Checks when a pitch leaves the hand, and what happens to the ball, the effects and the sound
 * around it. A pitch has two halves, a wind-up that ends in the release callback and a
 * follow-through that the caller starts, and the tests interrupt or overlap them at different
 * points. Times are measured on the game's own clock.
 */
using ZKGame;
using ZKIngame.Rule;
using static GlobalDefine;

namespace DugoutLive.Tests;

public sealed class PitchingTests : CharacterTest
{
    private const int Seira = 5;

    /// <summary>
    /// Also feeds the theory in ActionTests, so it has to stay public and static.
    /// </summary>
    public static TheoryData<int> Everyone => [.. Enumerable.Range(1, 8)];

    [Theory]
    [MemberData(nameof(Everyone))]
    public void The_ball_leaves_the_throwing_hand_when_the_server_expects_it(int id)
    {
        (Pitch_type Pitch, double Seconds)[] releases =
        [
            (Pitch_type.Curve, 3.9), (Pitch_type.Illusion, 4.53), (Pitch_type.Blink, 4.2), (Pitch_type.Twist, 4.26),
            (Pitch_type.Zigzag, 3.9), (Pitch_type.Bullet, 3.9),
        ];
        foreach (var dress in new[] { 1, 2, 3 })
        {
            using var model = Streamer(PlayerType.Pitcher, id, dress);
            // The ball that she holds is the first child of a node in the throwing hand, so the
            // wrong hand would give a wrong place.
            var hand = Part(model, model.getHandness() == Handedness.Right ? "Rhand_obj_ball" : "Lhand_obj_ball");
            var ball = hand.Children[0];
            foreach (var (pitch, seconds) in releases)
            {
                var release = SecondsUntilEnd(end => model.playPitching(PitchId(id, pitch), (thrown, place) =>
                {
                    // At the release the ball in her hand is already hidden, and the reported
                    // place is where the hand is at that moment.
                    Assert.Equal((PitchId(id, pitch), hand.WorldPosition, false), (thrown, place, ball.IsActive));
                    end();
                }));
                // The release may come up to four steps late but never early.
                Assert.InRange(release, seconds, seconds + (4 * World.StepSeconds));
                // The seconds that WindUp gives must agree with the animation, or the two would
                // disagree on when the ball is thrown.
                Assert.Equal(seconds, WindUp.SecondsOf(PitchId(id, pitch)), tolerance: 1e-4);

                // Has to end before the next pitch in the loop, which would otherwise wait for it
                // and be measured too long.
                SecondsUntilEnd(end => model.playPitchingFollowthrough(end.Invoke));
                Assert.True(ball.IsActive);
            }
        }
    }

    [Fact]
    public void A_pitch_asked_for_during_the_follow_through_waits_for_it()
    {
        using var model = Streamer(PlayerType.Pitcher);
        List<string> reports = [];
        model.playPitching(PitchId(1, Pitch_type.Curve), (_, _) =>
        {
            reports.Add("first");
            model.playPitchingFollowthrough(() => reports.Add("idle"));
            // Asked for when the follow-through has only just begun, so it must be kept until
            // "idle" is reported and not be lost or cut in.
            model.playPitching(PitchId(1, Pitch_type.Slider), (_, _) => reports.Add("second"));
        });

        Game.Pass(15);

        Assert.Equal(["first", "idle", "second"], reports);
    }

    [Fact]
    public void A_pitch_that_was_broken_off_does_not_upset_the_next()
    {
        using var model = Streamer(PlayerType.Pitcher);
        model.playPitching(PitchId(1, Pitch_type.Twist), (_, _) => Assert.Fail("It was never thrown."));
        Game.Pass(1);
        model.set_idle();
        SecondsUntilEnd(end => model.playPitchingFollowthrough(end.Invoke));

        var release = SecondsUntilEnd(end => model.playPitching(PitchId(1, Pitch_type.Curve), (_, _) => end()));

        // A twist takes 4.26 s, so timing left over from the broken pitch would fall outside this
        // range.
        Assert.InRange(release, 3.9, 4.04);
    }

    /// <summary>
    /// The number is the seconds from the start of the pitch until the effect appears, and the last
    /// value tells whether the ball is visible at that moment.
    /// </summary>
    [Theory]
    [InlineData(Seira, Pitch_type.Illusion, "ef_illusion", 3, false)]
    [InlineData(3, Pitch_type.Twist, "ef_wind", 2, true)]
    [InlineData(2, Pitch_type.Blink, "ef_magic", 0, false)]
    [InlineData(1, Pitch_type.Bullet, "ef_powerup_00", 0, true)]
    public void A_special_pitch_shows_its_effect_until_the_follow_through_ends(
        int id, Pitch_type pitch, string effectName, float delay, bool showsBall)
    {
        using var model = Streamer(PlayerType.Pitcher, id);
        var effect = Part(model, effectName);
        var (start, isOver) = (Game.World.Time, false);

        model.playPitching(PitchId(id, pitch), (_, _) => model.playPitchingFollowthrough(() => isOver = true));
        Game.Until(() => effect.IsActive);

        Assert.Equal(delay, Game.World.Time - start, tolerance: 0.04);
        Assert.Equal(showsBall, model.Model!.Get<Character>()!.getActiveBall());
        // The bullet is the one case here that plays nothing on the effect channel.
        Assert.Equal(pitch != Pitch_type.Bullet, Channel("effect").IsPlaying);
        Game.Until(() => isOver);
        Assert.False(effect.IsActive);
    }

    [Fact]
    public void An_effect_stopped_during_its_delay_does_not_come_back_in_a_later_pitch()
    {
        using var model = Streamer(PlayerType.Pitcher, Seira);
        var effect = Part(model, "ef_illusion");
        model.playPitching(PitchId(Seira, Pitch_type.Illusion), null);
        // The effect is due at 3 s, so leaving the act at 2 s falls within its delay.
        Game.Pass(2);
        model.act = PlayerType.Lobby;
        model.act = PlayerType.Pitcher;

        model.playPitching(PitchId(Seira, Pitch_type.Illusion), null);
        // A delay that had survived would end 1 s into this pitch. The new one ends at 3 s, so
        // nothing may show at 2.9 s and the effect must be there at 3.1 s.
        Game.Pass(2.9f);

        Assert.False(effect.IsActive || Channel("effect").IsPlaying);
        Game.Pass(0.2f);
        Assert.True(effect.IsActive);
    }
}
