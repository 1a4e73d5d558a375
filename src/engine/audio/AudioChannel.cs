namespace DugoutLive.Engine.Audio;

/// <summary>
/// Plays one clip at a time. It keeps its own time in game steps, so the game behaves the same with or without an
/// audio device; a device only follows what the running channels say.
/// </summary>
public sealed class AudioChannel : Component, IUpdatable
{
    private bool _isStarted;
    private double _startTime;

    /// <summary>Assigning another clip stops the one that is playing.</summary>
    public AudioClip? Clip
    {
        get;
        set
        {
            if (field != value)
                Stop();
            field = value;
        }
    }

    public bool Loops { get; set; }

    /// <summary>From 0, silent, to 1.</summary>
    public float Volume
    {
        get;
        set => field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1);
    } = 1;

    /// <summary>A muted channel plays on unheard.</summary>
    public bool IsMuted { get; set; }

    public bool IsPlaying => _isStarted && IsRunning && (Loops || Elapsed < Clip?.Seconds);

    /// <summary>
    /// Changes with every start and stop, but not when a clip runs out: that is how a device tells a restart from
    /// playing on, and how it may finish a clip that it began late.
    /// </summary>
    public int Cue { get; private set; }

    private double Elapsed => World.Time - _startTime;

    /// <summary>Plays <see cref="Clip"/> from its start. Without a clip, or while not running, nothing plays.</summary>
    public void Play()
    {
        Cue++;
        _isStarted = Clip is not null && IsRunning;
        if (_isStarted)
            _startTime = World.Time;
    }

    public void Stop()
    {
        Cue++;
        _isStarted = false;
    }

    void IUpdatable.OnUpdate()
    {
        // Counting from the current pass lets a loop that is switched off play to its end.
        if (Loops && _isStarted && Clip is { Seconds: > 0 } clip && Elapsed >= clip.Seconds)
            _startTime += clip.Seconds;
        _isStarted = IsPlaying;
    }

    protected override void OnDisable() => Stop();
}
