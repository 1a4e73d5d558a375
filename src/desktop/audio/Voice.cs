using DugoutLive.Engine.Audio;

namespace DugoutLive.Desktop.Audio;

/// <summary>One playing of a clip. It waits in silence until its samples have been rendered.</summary>
internal sealed class Voice(AudioClip clip, float volume)
{
    // A jump in volume would click, so a full change takes five milliseconds.
    private const float GainPerFrame = 1 / (0.005f * AudioClip.SampleRate);

    private readonly Task<short[]> _samples =
        clip.IsRendered ? Task.FromResult(clip.Samples) : Task.Run(() => clip.Samples);

    private float _gain = volume;
    private int _position;
    private bool _isReleased;

    public float Volume { get; set; } = volume;

    public bool Loops { get; set; }

    public bool IsFinished { get; private set; }

    /// <summary>Fades out and finishes.</summary>
    public void Release()
    {
        _isReleased = true;
        IsFinished |= _position == 0;
    }

    /// <summary>Finishes a voice whose clip could not be rendered.</summary>
    public void ReportFailure(ProblemLog problems)
    {
        if (_samples.Exception is not { } failure)
            return;

        problems.Record($"The sound '{clip.Name}' failed", failure);
        IsFinished = true;
    }

    /// <summary>Adds the next stretch to interleaved stereo.</summary>
    public void AddTo(Span<float> output)
    {
        if (IsFinished || !_samples.IsCompletedSuccessfully)
            return;

        var source = _samples.Result;
        var target = _isReleased ? 0 : Volume;
        for (var i = 0; i < output.Length; i += 2)
        {
            if (Loops && _position >= source.Length - 1)
                _position = 0;
            IsFinished = _position >= source.Length - 1 || (_isReleased && _gain <= 0);
            if (IsFinished)
                return;

            _gain += Math.Clamp(target - _gain, -GainPerFrame, GainPerFrame);
            output[i] += source[_position++] * _gain / -short.MinValue;
            output[i + 1] += source[_position++] * _gain / -short.MinValue;
        }
    }
}
