using Jex;
using static Jex.VideoAdsManager;

namespace DugoutLive.Tests;

public class ServiceScreenTests
{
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
