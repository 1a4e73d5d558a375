using Jex;
using static Jex.VideoAdsManager;

namespace ZKUI.ZKLobby;

// Paying with a video.
public sealed partial class Lobby
{
    /// <summary>Shows a rewarded video, and warns when there is none or it is not watched to the end.</summary>
    /// <param name="onEnd">Is called once either way.</param>
    public void ShowVideo(Action<VideoAdsResult> onEnd)
    {
        var isReady = VideoAdsManager.instance.is_ready_video_ads();
        VideoAdsManager.instance.show_video_ads(result =>
        {
            if (result != VideoAdsResult.Success)
                Warn(GameText(isReady ? ZKTextId.TOAST_SHOW_ADS_FAIL : ZKTextId.TOAST_NOT_LOADED_VIDEO_ADS));
            onEnd(result);
        });
    }
}
