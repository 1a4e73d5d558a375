namespace DugoutLive.Engine;

/// <summary>Plays one clip at a time, on request. Stopped or at the end, it leaves the nodes as they are.</summary>
public sealed class ClipPlayer : Performer
{
    private readonly List<Clip> _clips = [];
    private readonly Dictionary<string, Clip> _byName = [];
    private Puppet? _puppet;
    private Playhead? _playhead;

    /// <param name="clip">What <see cref="Play()"/> plays.</param>
    public ClipPlayer(Clip? clip = null)
    {
        if (clip is not null)
            _clips.Add(clip);
    }

    /// <summary>Raised when a clip that does not loop has played to its end, after its events.</summary>
    public event Action? Finished;

    /// <summary>Starts the first clip anew each time the object appears.</summary>
    public bool PlaysOnEnable { get; init; }

    public bool IsPlaying => _playhead is not null;

    /// <summary>A player that starts a clip each time its object appears.</summary>
    public static ClipPlayer Playing(Clip clip) => new(clip) { PlaysOnEnable = true };

    public ClipPlayer With(string name, Clip clip)
    {
        _byName.Add(name, clip);
        _clips.Add(clip);
        return this;
    }

    /// <summary>Plays the first clip that the player was given.</summary>
    public void Play() => Play(_clips.FirstOrDefault(Clip.Rest));

    public void Play(string name)
    {
        if (_byName.TryGetValue(name, out var clip))
            Play(clip);
        else
            World.Assets.ReportMissing($"clip '{name}' of {this}");
    }

    /// <summary>Starts from the beginning, which shows at once, or else as soon as the object is active.</summary>
    public void Play(Clip clip)
    {
        if (!_clips.Contains(clip))
            _clips.Add(clip);
        _playhead = new Playhead(clip);
        if (IsRunning)
            Show(new Playhead(clip));
    }

    public void Stop() => _playhead = null;

    public override void Animate(float seconds)
    {
        if (_playhead?.Advanced(seconds * Speed) is not { } playhead)
            return;

        var hasFinished = playhead is { HasEnded: true, Clip.Loops: false };
        _playhead = hasFinished ? null : playhead;
        Show(playhead);
        playhead.ReportEvents(this);
        if (hasFinished && !IsDestroyed)
            Finished?.Invoke();
    }

    protected override void OnEnable()
    {
        if (_playhead is { } playhead && (playhead.Elapsed == 0 || !PlaysOnEnable))
            Show(playhead);
        else if (PlaysOnEnable)
            Play();
    }

    private void Show(Playhead playhead)
    {
        if (_puppet?.Knows(playhead.Clip) != true)
        {
            // Back to rest first, or the new puppet would take a pose of the old one for it.
            _puppet?.Show();
            _puppet = new Puppet(this, _clips);
        }

        _puppet.Add(playhead.Clip, playhead.Phase);
        _puppet.Show();
    }
}
