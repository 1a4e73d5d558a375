/*
 * Checks when a channel counts as playing, measured in world time and without a sound device. The
 * constructor puts the channel on a node in the world, because it is the player's passing of time
 * that brings a clip to its end. IsPlayingAfter moves that time on and then reads the state, so
 * successive calls add up.
 */
using DugoutLive.Engine.Audio;

namespace DugoutLive.Tests;

public sealed class AudioChannelTests : IDisposable
{
    private readonly Player _player = new(new World());
    private readonly AudioChannel _channel = new() { Clip = OneSecond() };

    public AudioChannelTests() => _player.World.Spawn(new Node("sound", _channel));

    public void Dispose() => _player.Dispose();

    [Fact]
    public void A_clip_plays_for_its_length_from_its_latest_start()
    {
        _channel.Play();
        _player.Pass(0.5f);
        // Restarts halfway. At 0.9 s after this the first start would be 1.4 s old and over, yet
        // the clip still plays; at 1.1 s it has ended.
        _channel.Play();
        Assert.True(IsPlayingAfter(0.9f));
        Assert.False(IsPlayingAfter(0.2f));

        // Looping switched on after the end must not revive the clip.
        _channel.Loops = true;
        Assert.False(_channel.IsPlaying);
    }

    [Fact]
    public void A_loop_that_is_switched_off_finishes_its_pass()
    {
        _channel.Loops = true;
        _channel.Play();
        Assert.True(IsPlayingAfter(3.5f));

        // Switched off at 3.5 s, in the middle of the fourth pass, which ends at 4 s: it still
        // plays at 3.8 s and is silent at 4.1 s.
        _channel.Loops = false;
        Assert.True(IsPlayingAfter(0.3f));
        Assert.False(IsPlayingAfter(0.3f));
    }

    [Fact]
    public void It_falls_silent_when_stopped_hidden_or_given_another_clip()
    {
        // The third entry hides and shows the node in one go, and showing it must not resume the
        // sound. Clearing the clip comes last, because Play has nothing to start after that, as
        // the final assertion shows.
        Action[] interruptions =
        [
            _channel.Stop,
            () => _channel.Clip = OneSecond(),
            () => (_channel.Node.IsActive, _channel.Node.IsActive) = (false, true),
            () => _channel.Clip = null,
        ];
        // With a loop, silence can come from the interruption alone and not from the clip running
        // out.
        _channel.Loops = true;
        foreach (var interrupt in interruptions)
        {
            _channel.Play();
            Assert.True(_channel.IsPlaying);
            interrupt();
            Assert.False(_channel.IsPlaying);
        }

        _channel.Play();
        Assert.False(_channel.IsPlaying);
    }

    private static AudioClip OneSecond() =>
        new("beep", 1, () => throw new InvalidOperationException("Only a device needs the samples."));

    private bool IsPlayingAfter(float seconds)
    {
        _player.Pass(seconds);
        return _channel.IsPlaying;
    }
}
