namespace Jex;

/// <summary>Shows a rewarded video and tells whether the player watched it to the end.</summary>
public sealed class VideoAdsManager
{
    private readonly OneShot<VideoAdsResult> _callback = new();

    private VideoAdsManager() => init();

    public enum VideoAdsResult
    {
        None,
        Success,
        Fail,
    }

    public static VideoAdsManager instance => PerWorld<VideoAdsManager>.Value ??= new();

    public void init() => LocalVideoService.Activate();

    public bool is_ready_video_ads() => LocalVideoService.Activate().IsReady;

    /// <summary>The callback hears Success or Fail once, unless a later call takes its place first.</summary>
    public void show_video_ads(Action<VideoAdsResult>? callback)
    {
        _callback.Await(callback);
        if (is_ready_video_ads())
            LocalVideoService.Activate().Show(HandleShowResult);
        else
            _callback.Answer(VideoAdsResult.Fail);
    }

    public void HandleShowResult(ShowResult result)
    {
        if (Enum.IsDefined(result))
            _callback.Answer(result == ShowResult.Finished ? VideoAdsResult.Success : VideoAdsResult.Fail);
    }
}
