namespace DugoutLive.Game;

/// <summary>How the showing of a video ended.</summary>
public enum ShowResult
{
    Failed,
    Skipped,
    Finished,
}

/// <summary>Stands in for a phone's rewarded-video service with a clip of our own, one showing at a time.</summary>
internal sealed class LocalVideoService : SingleInstance<LocalVideoService>
{
    private Node? _showing;

    public bool IsReady => World.Assets.Catalog.Contains(ServiceScreens.RewardedVideo);

    public static LocalVideoService Activate() => ExistingOr(() => new());

    /// <summary>Does nothing while a video is showing: that one's answer is still to come.</summary>
    public void Show(Action<ShowResult> answer)
    {
        if (_showing is null)
            Run(Play(answer));
    }

    private IEnumerator<Wait> Play(Action<ShowResult> answer)
    {
        var result = ShowResult.Failed;
        World.Problems.Guard(ServiceScreens.RewardedVideo, path => _showing = ServiceScreens.Open(path));
        if (_showing?.Find<IVideoScreen>() is { } screen)
        {
            yield return Wait.Until(() => !_showing.Exists());
            result = screen.WasWatchedToTheEnd ? ShowResult.Finished : ShowResult.Skipped;
        }

        _showing?.Destroy();
        _showing = null;
        answer(result);
    }
}
