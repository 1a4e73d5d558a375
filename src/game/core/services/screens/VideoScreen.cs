using static GlobalDefine;

namespace DugoutLive.Game;

/// <summary>The rewarded video: an advert for the ballpark's rice balls in three shots, which ends by itself.</summary>
internal sealed partial class VideoScreen : ServiceScreen, IVideoScreen
{
    private const float ShotSeconds = 2;

    private readonly (Widget Picture, EffectSoundClip Sound)[] _shots;
    private readonly Label _countdown;
    private readonly ProgressBar _progress;

    public bool WasWatchedToTheEnd { get; private set; }

    protected override void OnFirstFrame() => Run(Play());

    private IEnumerator<Wait> Play()
    {
        var length = _shots.Length * ShotSeconds;
        for (var frame = 0; frame < length * World.StepsPerSecond; frame++)
        {
            var time = (float)frame / World.StepsPerSecond;
            Cut((int)(time / ShotSeconds));
            _countdown.Text = Grouped((int)MathF.Ceiling(length - time));
            _progress.Value = time / length;
            yield return Wait.Frame;

            // Skipped: the advert must not run out during the closing and pay after all.
            if (!IsOpen)
                yield break;
        }

        WasWatchedToTheEnd = true;
        destroy_popup();
    }

    private void Cut(int shot)
    {
        if (_shots[shot].Picture.IsShown)
            return;

        foreach (var (index, (picture, _)) in _shots.Index())
            picture.IsShown = index == shot;
        PlayEffect(_shots[shot].Sound);
    }
}
