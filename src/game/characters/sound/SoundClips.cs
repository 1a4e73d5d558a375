using DugoutLive.Engine.Audio;

namespace Jex;

/// <summary>The clip of one effect sound.</summary>
public sealed record FxSoundClip(GlobalDefine.EffectSoundClip sound_clip, AudioClip audio_clip);

/// <summary>What a character may say on one occasion.</summary>
public sealed record CharacterSoundClip(GlobalDefine.VTuberSoundClip sound_clip, IReadOnlyList<AudioClip> audio_clip);
