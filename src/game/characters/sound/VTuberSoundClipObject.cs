using DugoutLive.Engine.Audio;
using Jex;

namespace ZKGame;

/// <summary>One character's voice lines by occasion. Of several entries of one kind, the first counts.</summary>
public sealed class VTuberSoundClipObject(IEnumerable<CharacterSoundClip> entries)
{
    private readonly List<CharacterSoundClip> _audio_clip_list = [.. entries];

    public static string PathOf(int vtuberId) => $"{JexGlobal.ZKSOUND_VTUBER_VOICE_PREFIX}{vtuberId}";

    /// <summary>One of the lines at random, so that the character does not say the same every time.</summary>
    public AudioClip? get_audio_clip(GlobalDefine.VTuberSoundClip kind) =>
        get_audio_clip_list(kind) is [_, ..] clips ? World.Current.Random.Pick(clips) : null;

    public List<AudioClip> get_audio_clip_list(GlobalDefine.VTuberSoundClip kind) =>
        [.. _audio_clip_list.Find(entry => entry.sound_clip == kind)?.audio_clip ?? []];
}
