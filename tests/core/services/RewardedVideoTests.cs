/*
 * Checks whom the rewarded-video manager answers, when and with what result. Start boots a game
 * with the video screen that a test supplies, usually the private Screen, which says whether it
 * was watched to the end. CloseTheVideo destroys that screen's node, and the manager answers after
 * it.
 */
using DugoutLive.Game;
using static Jex.VideoAdsManager;

namespace DugoutLive.Tests;

public sealed class RewardedVideoTests
{
    private readonly List<VideoAdsResult> _results = [];

    [Theory]
    [InlineData(true, VideoAdsResult.Success)]
    [InlineData(false, VideoAdsResult.Fail)]
    public void The_newest_caller_hears_once_how_the_video_ended(bool watches, VideoAdsResult expected)
    {
        using var game = Start(() => new Node("", new Screen(watches)));
        instance.show_video_ads(_ => Assert.Fail("This callback was replaced."));
        instance.show_video_ads(_results.Add);
        game.Pass(1);
        // A second of game time brings no answer: the manager waits for the screen to go.
        Assert.Empty(_results);

        CloseTheVideo(game);

        Assert.Equal([expected], _results);
    }

    [Fact]
    public void A_callback_can_ask_for_the_next_video()
    {
        using var game = Start(() => new Node("", new Screen(true)));
        // The second request is made from inside the first one's answer. It gets through only if
        // the manager lets go of the old callback before calling it; clearing it afterwards would
        // lose the new one.
        instance.show_video_ads(_ => instance.show_video_ads(_results.Add));

        CloseTheVideo(game);
        CloseTheVideo(game);

        Assert.Equal([VideoAdsResult.Success], _results);
    }

    [Fact]
    public void Without_a_working_video_the_answer_is_fail_at_once()
    {
        // This world has no video screen to open.
        using (new World())
        {
            Assert.False(instance.is_ready_video_ads());
            instance.show_video_ads(_results.Add);
        }

        // The factory throws when the video is opened. The caller still hears Fail without a frame
        // being run, and the world notes one problem.
        using var game = Start(() => throw new InvalidOperationException());
        instance.show_video_ads(_results.Add);

        Assert.Equal([VideoAdsResult.Fail, VideoAdsResult.Fail], _results);
        Assert.Single(game.World.Problems.Take());
    }

    private static Player Start(Func<Node> video) =>
        Booted.Game(catalog => catalog.AddTemplate(ServiceScreens.RewardedVideo, video));

    private static void CloseTheVideo(Player game)
    {
        // Single also proves that two requests in a row opened one screen, not two.
        Assert.Single(game.World.Scenes.Active.Root.FindAll<Screen>()).Node.Destroy();
        game.Step(2);
    }

    private sealed class Screen(bool watches) : Component, IVideoScreen
    {
        public bool WasWatchedToTheEnd => watches;
    }
}
