using DugoutLive.Engine.Audio;

namespace DugoutLive.Desktop.Audio;

/// <summary>
/// Turns a world's channels into one stream of samples. The game's thread says what plays and the device's thread
/// pulls the sound, so a slow frame cannot starve it and a loop turns round between two samples.
/// </summary>
internal sealed class Mixer
{
    private readonly Lock _gate = new();
    private readonly List<Voice> _voices = [];
    private readonly Dictionary<AudioChannel, (int Cue, Voice? Voice)> _channels = [];

    /// <summary>Takes in what the channels have done. Call it after each step.</summary>
    public void Follow(World world)
    {
        lock (_gate)
        {
            foreach (var (channel, (cue, voice)) in _channels)
            {
                if (channel.IsRunning && channel.Cue == cue)
                    continue;

                voice?.Release();
                _channels.Remove(channel);
            }

            foreach (var channel in world.Running<AudioChannel>())
                Follow(channel, world.HasFocus && !channel.IsMuted ? channel.Volume : 0);
            foreach (var voice in _voices)
                voice.ReportFailure(world.Problems);
            _voices.RemoveAll(static voice => voice.IsFinished);
        }
    }

    /// <summary>Fills interleaved stereo, from -1 to 1.</summary>
    public void Mix(Span<float> output)
    {
        output.Clear();
        lock (_gate)
        {
            foreach (var voice in _voices)
                voice.AddTo(output);
        }

        foreach (ref var sample in output)
            sample = Math.Clamp(sample, -1, 1);
    }

    private void Follow(AudioChannel channel, float volume)
    {
        if (!_channels.TryGetValue(channel, out var heard))
            _channels[channel] = heard = (channel.Cue, channel.IsPlaying ? Start(channel.Clip, volume) : null);

        heard.Voice?.Volume = volume;
        heard.Voice?.Loops = channel.Loops;
    }

    private Voice? Start(AudioClip? clip, float volume)
    {
        if (clip is null)
            return null;

        _voices.Add(new Voice(clip, volume));
        return _voices[^1];
    }
}
