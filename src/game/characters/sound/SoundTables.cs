/*
 * Registers a voice table for each character id from 1 to VTUBER_COUNT, and one table of effects.
 * Each is passed as a function that builds it from clips in the same catalog. Clips are sought by
 * enum member name, so renaming a member changes what is found.
 */
using DugoutLive.Art.Sound;
using DugoutLive.Engine.Audio;
using Jex;
using static GlobalDefine;

namespace ZKGame;

/// <summary>Fills the sound tables: each kind of effect or voice line takes the clips that bear its name.</summary>
public static class SoundTables
{
    public static AssetCatalog AddSoundTables(this AssetCatalog catalog)
    {
        foreach (var id in Enumerable.Range(1, JexGlobal.VTUBER_COUNT))
            catalog.Add(VTuberSoundClipObject.PathOf(id), () => Voices(catalog, id));
        return catalog.Add(JexGlobal.ZKSOUND_EFFECT, () => Effects(catalog));
    }

    /// <summary>
    /// A kind without a clip gets no entry, so get_audio_clip answers null for it.
    /// </summary>
    private static EffectSoundClipObject Effects(AssetCatalog catalog) => new(
        from kind in Enum.GetValues<EffectSoundClip>()
        let clip = catalog.Find<AudioClip>(SoundAssets.EffectPath(kind.ToString()))
        where clip is not null
        select new FxSoundClip(kind, clip));

    private static VTuberSoundClipObject Voices(AssetCatalog catalog, int id) => new(
        from kind in Enum.GetValues<VTuberSoundClip>()
        let voice = catalog.Find<VoiceSet>(SoundAssets.VoicePath(id))
        where voice is not null
        select new CharacterSoundClip(kind, voice[kind.ToString()]));
}
