using DugoutLive.Game;
using Jex;
using JexSocial;

namespace DugoutLive.Dev;

/// <summary>The screens that stand in for a phone's services.</summary>
internal sealed class ServicesChapter : IChapter
{
    public void Play(Tour tour)
    {
        using var player = tour.Begin();
        player.World.Boot(ThemeSheet.SceneName);
        player.See("menu");
        using var sheet = tour.Sheet("services", columns: 3);

        VideoAdsManager.instance.show_video_ads(null);
        // Three frames 1.8 seconds apart cover 5.4 seconds of the video, and the wait below lasts
        // until its skip button has gone.
        for (var shot = 1; shot <= 3; shot++)
            sheet.Add(player.Pass(1.8f), $"video {shot}");
        player.UntilGone("skip").Step();

        var service = GooglePlayService.instance;
        service.login(null);
        // Login finishes while the world runs, so the achievements are touched only once it
        // reports success.
        player.Until(service.was_login);
        // These achievements are set before the update, so that the list opened afterwards has
        // something to show.
        Array.ForEach([1, 2, 3, 4, 10, 11, 22], ZKGame.ZKUserInfoManager.instance.set_achievements);
        service.update_achievement();
        player.Pass(0.5f);
        service.showAchievementUi();
        sheet.Add(player.Pass(0.6f), "achievements");
        // Both lists use a button called "close", so the first must be gone before the second is
        // opened and closed.
        player.Tap("close").UntilGone("close");
        service.showLeaderboardUi();
        sheet.Add(player.Pass(0.6f), "scores");
        player.Tap("close").UntilGone("close");

        WebPages.OpenCommunity();
        sheet.Add(player.Pass(0.5f), "community");
    }
}
