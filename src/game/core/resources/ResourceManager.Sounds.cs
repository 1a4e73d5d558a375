/*
 * Looks up sounds and caches them in three ways. The effects sit in one object that init loads and
 * OnDestroy drops, background music keeps just the clip asked for last, and voices stay per vtuber
 * until they are released.
 */
using System.Collections.Immutable;
using DugoutLive.Engine.Audio;
using ZKGame;
using static GlobalDefine;
using static GlobalDefine.EffectSoundClip;

namespace Jex;

public sealed partial class ResourceManager
{
    // These play on a channel of their own, so that a button's click never cuts off the umpire.
    private static readonly ImmutableArray<EffectSoundClip> HIGH_PRIORITY_SOUND_CLIP =
    [
        Glove_1, Voice_referee_ball_1, Voice_referee_draw_1, Voice_referee_foul_1, Voice_referee_Homerun_1,
        Voice_referee_Lose_1, Voice_referee_Onebase_1, Voice_referee_Out_1, Voice_referee_perfect_1,
        Voice_referee_playball_1, Voice_referee_strike_1, Voice_referee_strike_2, Voice_referee_win_1,
    ];

    private readonly Dictionary<int, VTuberSoundClipObject?> _vtuber_sound_clip_list = [];
    private EffectSoundClipObject? _effect_sound_clip;
    private AudioClip? _bgm_audio_clip;
    private string _bgm_audio_clip_path = "";

    public AudioClip? get_bgm_audio_clip(string bgm_path)
    {
        // Asking for A, A, B, A loads three times, since B displaces A. A null result is kept too,
        // so a path without a clip is not tried again until another path has been asked for.
        if (bgm_path != _bgm_audio_clip_path)
        {
            _bgm_audio_clip_path = bgm_path;
            _bgm_audio_clip = World.Assets.Load<AudioClip>(bgm_path);
        }

        return _bgm_audio_clip;
    }

    /// <summary>
    /// Gives null while the effects object is not loaded, and again after OnDestroy.
    /// </summary>
    public AudioClip? get_effect_sound_clip(EffectSoundClip effect_sound_clip) =>
        _effect_sound_clip?.get_audio_clip(effect_sound_clip);

    public bool is_high_priority_effec_clip(EffectSoundClip effect_sound_clip) =>
        HIGH_PRIORITY_SOUND_CLIP.Contains(effect_sound_clip);

    /// <summary>
    /// The assignment is also the result. A null is stored as well, so a vtuber without voices is
    /// looked up once.
    /// </summary>
    public VTuberSoundClipObject? get_vtuber_sound_clip(int vtuber_id) =>
        _vtuber_sound_clip_list.TryGetValue(vtuber_id, out var voices)
            ? voices
            : _vtuber_sound_clip_list[vtuber_id] =
                World.Assets.Load<VTuberSoundClipObject>(VTuberSoundClipObject.PathOf(vtuber_id));

    /// <summary>
    /// Forgets the cache entry, even a null one, so the next get_vtuber_sound_clip asks
    /// World.Assets again.
    /// </summary>
    public void release_vtuber_sound_clip(int vtuber_id) => _vtuber_sound_clip_list.Remove(vtuber_id);
}
