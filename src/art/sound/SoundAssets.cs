using DugoutLive.Engine.Audio;

namespace DugoutLive.Art.Sound;

/// <summary>Puts the music, effects and voices of content/sound into the catalog.</summary>
public static class SoundAssets
{
    private const string CommonLines = "everyone";

    /// <summary>Where the <see cref="AudioClip"/> of a track such as "title_bgm_1" is.</summary>
    public static string MusicPath(string name) => $"Sound/bgm/{name}";

    /// <summary>Where the <see cref="AudioClip"/> of an effect such as "Btn_1" is.</summary>
    public static string EffectPath(string name) => $"Sound/effect/{name}";

    /// <summary>Where a character's <see cref="VoiceSet"/> is.</summary>
    public static string VoicePath(int character) => $"Sound/voice/{character}";

    public static AssetCatalog AddSounds(this AssetCatalog catalog)
    {
        var orchestra = new Lazy<Orchestra>(Orchestra.Load);
        foreach (var name in Sheet.NamesIn("bgm"))
            catalog.Add(MusicPath(name), () => Song.Read(name, Sheet.Load($"bgm/{name}"), orchestra.Value));
        foreach (var effect in Sheet.NamesIn("effects").SelectMany(name => Sheet.Load($"effects/{name}").Sections))
            catalog.Add(EffectPath(effect.Name), () => Effect.Read(effect, orchestra.Value));

        var voices = Sheet.Load("voices");
        foreach (var own in voices.Sections.Where(section => section.Name != CommonLines))
        {
            var character = (int)own.Heading.ToNumber(own.Name, "a character's number", 1, 999);
            catalog.Add(VoicePath(character), () => new VoiceSet(own, voices[CommonLines], orchestra.Value));
        }
        return catalog;
    }

    /// <summary>The short clips, which are wanted at a moment's notice.</summary>
    public static IEnumerable<AudioClip> EffectClips(this AssetCatalog catalog) => catalog.Paths
        .Where(path => path.StartsWith(EffectPath(""), StringComparison.Ordinal))
        .Select(catalog.Find<AudioClip>).OfType<AudioClip>();

    /// <summary>Every clip of a catalog, to audition or check them.</summary>
    public static IEnumerable<AudioClip> AllClips(this AssetCatalog catalog) => catalog.Paths
        .Where(path => path.StartsWith("Sound/", StringComparison.Ordinal))
        .SelectMany(path => catalog.Find<object>(path) switch
        {
            AudioClip clip => [clip],
            VoiceSet voice => voice.Situations.SelectMany(situation => voice[situation]),
            _ => [],
        });
}
