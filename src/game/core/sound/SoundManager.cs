/*
 * Routes each clip to one of four channels, where it takes the place of the clip before it. Layout
 * creates the manager and puts its channels into the node tree as children. On the first frame the
 * manager takes the stored volumes from the player's config. The volume and mute properties keep
 * no copies: they read and write the channels directly.
 */
using DugoutLive.Engine.Audio;
using ZKGame;

namespace Jex;

/// <summary>
/// Plays every sound of the game, one at a time on each of four channels. Effects have two, so that a button's click
/// never cuts off the umpire.
/// </summary>
public sealed class SoundManager : SingleInstance<SoundManager>
{
    private readonly AudioChannel _voice_source = new();
    private readonly AudioChannel _bgm_source = new();
    private readonly AudioChannel _effect_source = new();
    private readonly AudioChannel _high_priority_effect_source = new();

    /// <summary>
    /// Private, so that a manager is made in Layout, which also gives its channels their nodes.
    /// </summary>
    private SoundManager()
    {
    }

    public float bgm_vol { get => _bgm_source.Volume; set => _bgm_source.Volume = value; }

    public bool bgm_mute { get => _bgm_source.IsMuted; set => _bgm_source.IsMuted = value; }

    public float voice_vol { get => _voice_source.Volume; set => _voice_source.Volume = value; }

    public bool voice_mute { get => _voice_source.IsMuted; set => _voice_source.IsMuted = value; }

    public float effect_vol
    {
        // Reading one channel is enough, because the setter gives both the same value. Setting
        // just one of them elsewhere would break that.
        get => _effect_source.Volume;
        set => _effect_source.Volume = _high_priority_effect_source.Volume = value;
    }

    public bool effect_mute
    {
        get => _effect_source.IsMuted;
        set => _effect_source.IsMuted = _high_priority_effect_source.IsMuted = value;
    }

    protected override bool ReplacesEarlier => true;

    /// <summary>Music that is already playing plays on, so a screen can ask for its own whenever it shows.</summary>
    public void play_bgm(AudioClip? clip, bool loop)
    {
        // Clips are compared by name, so a second copy of the same music does not restart it. The
        // early return also skips the loop setting: asking for the playing music with another
        // value of loop changes nothing.
        if (_bgm_source.IsPlaying && _bgm_source.Clip?.Name == clip?.Name)
            return;

        _bgm_source.Loops = loop;
        Play(_bgm_source, clip);
    }

    public void play_effect(AudioClip? clip, bool high_priority = false) =>
        Play(high_priority ? _high_priority_effect_source : _effect_source, clip);

    public void play_voice(AudioClip? clip) => Play(_voice_source, clip);

    public void stop_bgm() => _bgm_source.Stop();

    public void stop_voice() => _voice_source.Stop();

    /// <summary>
    /// Silences both effect channels, the high-priority one included; music and voice play on.
    /// </summary>
    public void stop_effect()
    {
        _effect_source.Stop();
        _high_priority_effect_source.Stop();
    }

    internal static Node Layout()
    {
        // The channels already exist as fields of the new manager, so the nodes must hold these
        // very objects for the sounds to reach the tree.
        var manager = new SoundManager();
        return new Node(nameof(SoundManager), manager).With(
            new Node("voice", manager._voice_source),
            new Node("bgm", manager._bgm_source),
            new Node("effect", manager._effect_source),
            new Node("high_priority_effect", manager._high_priority_effect_source));
    }

    protected override void OnFirstFrame()
    {
        // Overwrites any volume that was set before the first frame. The mute switches are not
        // restored here.
        var stored = ZKUserInfoManager.instance.get_config_info();
        (bgm_vol, effect_vol, voice_vol) = (stored.bgm_vol, stored.effect_vol, stored.voice_vol);
    }

    private static void Play(AudioChannel channel, AudioClip? clip)
    {
        // Set before the start, since Play takes no clip of its own and plays what the channel
        // holds.
        channel.Clip = clip;
        channel.Play();
    }
}
