using System.Globalization;
using Jex;
using static GlobalDefine;

namespace DugoutLive.Game;

/// <summary>What every screen does all the time. The whole game project sees these without a prefix.</summary>
public static class Shorthand
{
    public static string GameText(int id) => ResourceManager.instance.get_game_text(id);

    public static void PlayEffect(EffectSoundClip clip, bool high_priority = false) =>
        SoundManager.instance.play_effect(ResourceManager.instance.get_effect_sound_clip(clip), high_priority);

    /// <summary>Loops a track.</summary>
    public static void PlayMusic(string path) =>
        SoundManager.instance.play_bgm(ResourceManager.instance.get_bgm_audio_clip(path), loop: true);

    /// <summary>A whole number with thousands separators: 12,840.</summary>
    public static string Grouped(long number) => number.ToString("#,0", CultureInfo.InvariantCulture);

    /// <summary>Empties a callback's field, so that it answers once: <c>Once(ref _callback)?.Invoke()</c>.</summary>
    public static T? Once<T>(ref T? callback) where T : Delegate => Interlocked.Exchange(ref callback, null);

    /// <summary>Destroys what a field holds, if anything, and empties it. For an owner's popups.</summary>
    public static void Discard<T>(ref T? held) where T : Component =>
        Interlocked.Exchange(ref held, null)?.Node.Destroy();

    /// <summary>Makes a copy of a template, such as a list's row, and answers its component.</summary>
    public static T Spawn<T>(string path, Node? parent = null) where T : class =>
        (ResourceManager.instance.clonePrefab(path) ?? throw new InvalidOperationException($"There is no '{path}'."))
        .Spawn<T>(parent);
}
