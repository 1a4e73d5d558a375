using Jex;

namespace ZKUI.ZKLobby;

/// <summary>The videos that the lobby's screens reward.</summary>
internal static class LobbyVideos
{
    /// <summary>Starts a video, or has the lobby say that there is none yet.</summary>
    public static bool TryShow(Lobby? lobby, Action<VideoAdsManager.VideoAdsResult> onEnd)
    {
        var isReady = VideoAdsManager.instance.is_ready_video_ads();
        if (isReady)
            VideoAdsManager.instance.show_video_ads(onEnd);
        else
            lobby?.Warn(GameText(ZKTextId.TOAST_NOT_LOADED_VIDEO_ADS));
        return isReady;
    }
}
