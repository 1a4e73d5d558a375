/*
 * Checks when SoundManager starts, keeps or cuts off a sound. Each test plays silent clips of two
 * seconds and reads from Heard which channels are still playing.
 */
using DugoutLive.Engine.Audio;
using Jex;

namespace DugoutLive.Tests;

public sealed class SoundManagerTests : IDisposable
{
    private readonly Player _game = Booted.Game();

    private static SoundManager Sound => SoundManager.instance;

    private static IEnumerable<string?> Heard =>
        Sound.Node.FindAll<AudioChannel>().Where(channel => channel.IsPlaying).Select(channel => channel.Clip?.Name);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Music_that_is_playing_is_not_restarted()
    {
        Sound.play_bgm(Clip("lobby"), loop: false);
        _game.Pass(1.5f);
        // The clip has run for 1.5 of its 2 seconds. This call must neither restart it nor make it
        // loop, so one second later nothing is heard; a restarted clip would still be playing.
        Sound.play_bgm(Clip("lobby"), loop: true);
        _game.Pass(1);
        Assert.Empty(Heard);

        // The clip has ended, so the same call now starts it, and looping carries it past 5
        // seconds.
        Sound.play_bgm(Clip("lobby"), loop: true);
        _game.Pass(5);
        Assert.Equal(["lobby"], Heard);

        Sound.play_bgm(Clip("match"), loop: true);
        Assert.Equal(["match"], Heard);
    }

    [Fact]
    public void An_effect_cuts_off_only_the_one_on_its_own_channel()
    {
        Sound.play_voice(Clip("cheer"));
        Sound.play_effect(Clip("umpire"), high_priority: true);
        Sound.play_effect(Clip("swing"));
        // click takes the channel of swing, while the high-priority effect and the voice have
        // channels of their own.
        Sound.play_effect(Clip("click"));
        Assert.Equal(["cheer", "click", "umpire"], Heard.Order());

        Sound.stop_effect();
        Assert.Equal(["cheer"], Heard);

        // A null clip stops the voice that is playing.
        Sound.play_voice(null);
        Assert.Empty(Heard);
    }

    private static AudioClip Clip(string name) => new(name, seconds: 2, () => []);
}
