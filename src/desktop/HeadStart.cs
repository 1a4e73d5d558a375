using DugoutLive.Art.Motions;
using DugoutLive.Art.Sound;

namespace DugoutLive.Desktop;

/// <summary>
/// Has other cores make the assets that would otherwise hold up the frame that first asks for them. An asset that fails
/// here fails again for the game, which records it.
/// </summary>
internal static class HeadStart
{
    public static void Give(AssetCatalog catalog)
    {
        Workers.Run(() => MotionAssets.Samples.Select(catalog.Find<object>).ToList());
        Workers.Run(() => catalog.EffectClips().Concat(catalog.AllClips()).ToList());
    }

    /// <summary>Only worth it with loudspeakers: an effect that is rendered on its first use is heard late.</summary>
    public static void RenderEffects(AssetCatalog catalog) =>
        Workers.Run(() => catalog.EffectClips().Select(clip => clip.Samples).ToList());
}
