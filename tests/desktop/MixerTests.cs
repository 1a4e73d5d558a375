/*
 * Checks the mixer by the samples it returns, with no sound device. Play starts a channel on a
 * clip of known levels, and Hear steps the world, lets _mixer follow it and returns the next
 * samples of the left side. The mixer keeps its place between calls, so one Hear continues where
 * the last one stopped.
 */
using DugoutLive.Desktop.Audio;
using DugoutLive.Engine.Audio;

namespace DugoutLive.Tests;

public sealed class MixerTests : IDisposable
{
    /// <summary>
    /// Full scale for a 16-bit sample is 32768, and an eighth of it is 4096. Hear multiplies by 8
    /// to get the levels back.
    /// </summary>
    private const short Eighth = 4096;

    private readonly Player _player = new(new World());
    private readonly Mixer _mixer = new();

    public void Dispose() => _player.Dispose();

    [Fact]
    public void Channels_add_up_and_a_loop_turns_round_with_no_help_from_the_game()
    {
        Play(1, 2, 3).Loops = true;
        var effect = Play(2, 2);
        effect.Volume = 0.5f;
        // The loop gives 1, 2, 3, 1, 2, 3, 1, and the effect at half volume adds 1 to the first
        // two.
        Assert.Equal([2, 3, 3, 1, 2, 3, 1], Hear(7));

        effect.Play();
        // After seven frames the loop is at its 2, so 2, 3, 1 plus the replayed effect makes 3, 4,
        // 1.
        Assert.Equal([3, 4, 1], Hear(3));
    }

    [Theory]
    [InlineData("stop")]
    [InlineData("mute")]
    [InlineData("destroy")]
    [InlineData("minimise")]
    public void Sound_ends_without_a_click(string cause)
    {
        var channel = Play(4);
        channel.Loops = true;
        Hear(10);

        channel.IsMuted = cause == "mute";
        _player.World.SetFocus(cause != "minimise");
        if (cause == "stop")
            channel.Stop();
        if (cause == "destroy")
            channel.Node.Destroy();

        var fade = Hear(500);
        Assert.Equal(0, fade[^1]);
        // No sample may rise or fall by more than 0.05 from the one before, starting at the level
        // 4. The fade thus takes at least 80 frames, and 500 leave it room to reach zero.
        Assert.All(fade.Prepend(4).Zip(fade), pair => Assert.InRange(pair.First - pair.Second, 0, 0.05));
    }

    /// <summary>Plays levels in eighths of full scale, already rendered so that no thread is waited for.</summary>
    private AudioChannel Play(params short[] levels)
    {
        short[] leftOnly = [.. levels.SelectMany(level => new short[] { (short)(level * Eighth), 0 })];
        var clip = new AudioClip("steps", 1, () => leftOnly);
        Assert.NotEmpty(clip.Samples);
        var channel = _player.World.Spawn(new Node()).Add(new AudioChannel { Clip = clip });
        channel.Play();
        return channel;
    }

    private float[] Hear(int frames)
    {
        // The world is stepped and followed once, however many frames are mixed, so loops must
        // turn within Mix.
        _mixer.Follow(_player.Step().World);
        var stereo = new float[frames * 2];
        _mixer.Mix(stereo);
        return [.. stereo.Chunk(2).Select(frame => frame[0] * 8)];
    }
}
