using DugoutLive.Engine.Audio;
using Jex;

namespace ZKGame;

/// <summary>The effect sounds by kind. Of several entries of one kind, the first counts.</summary>
public sealed class EffectSoundClipObject(IEnumerable<FxSoundClip> entries)
{
    private readonly List<FxSoundClip> _audio_clip_list = [.. entries];

    public AudioClip? get_audio_clip(GlobalDefine.EffectSoundClip kind) =>
        _audio_clip_list.Find(entry => entry.sound_clip == kind)?.audio_clip;
}
