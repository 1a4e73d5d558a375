/*
 * Checks the game's own rewarded video as the player sees it: countdown, progress bar, shots,
 * sounds and the result for leaving early or late. Both tests start it through VideoAdsManager in
 * a fully booted game and move it along with Pass.
 */
using DugoutLive.Engine.Widgets;
using DugoutLive.Game;
using Jex;
using static DugoutLive.Game.Shorthand;
using static Jex.VideoAdsManager;

namespace DugoutLive.Tests;

public class ServiceScreenTests
{
    [Fact]
    public void The_video_counts_down_fills_its_bar_and_cuts_from_shot_to_shot_each_with_its_sound()
    {
        using var player = Booted.Game();
        int[] shots = [ServiceText.AdvertTired, ServiceText.AdvertRiceBall, ServiceText.AdvertHomerun];
        List<(string Seconds, float Bar, int Shot)> seen = [];

        var heard = player.HearsEffects(() =>
        {
            VideoAdsManager.instance.show_video_ads(null);
            player.See("countdown");
            // Takes six samples, at 0 to 5 seconds after the countdown has appeared. Single makes
            // sure that exactly one shot is on screen in each.
            for (var second = 0; second < 6; second++, player.Pass(1))
            {
                var shown = shots.Where(shot => player.Sees(GameText(shot))).ToArray();
                seen.Add((player.Find<Label>("countdown").Text, player.Gauge("progress"), Assert.Single(shown)));
            }
        });

        Assert.Equal(["6", "5", "4", "3", "2", "1"], seen.Select(moment => moment.Seconds));
        // The bar grows by a sixth a second, so the sample at 3 seconds should read 0.5; the
        // tolerance allows for the frame in which it is taken.
        Assert.All(seen.Index(), moment => Assert.Equal(moment.Index / 6f, moment.Item.Bar, 0.02f));
        // Three shots share six seconds, so each is expected in two samples running.
        Assert.Equal([.. shots.SelectMany(shot => new[] { shot, shot })], seen.Select(moment => moment.Shot));
        Assert.Equal(["Glove_1", "Star_effect_1", "Bat_hit_6"], heard);
    }

    /// <summary>
    /// 5.85 seconds is just short of the full six and still earns nothing, while at 7 the video has
    /// run out before Back is pressed.
    /// </summary>
    [Theory]
    [InlineData(1, VideoAdsResult.Fail)]
    [InlineData(5.85f, VideoAdsResult.Fail)]
    [InlineData(7, VideoAdsResult.Success)]
    public void The_video_pays_only_when_it_ran_out_before_the_player_left(float leavesAfter, VideoAdsResult expected)
    {
        using var player = Booted.Game();
        List<VideoAdsResult> results = [];
        VideoAdsManager.instance.show_video_ads(results.Add);

        player.Pass(leavesAfter).Back().Pass(1);

        Assert.Equal([expected], results);
        Assert.False(player.Sees("skip"));
    }
}
