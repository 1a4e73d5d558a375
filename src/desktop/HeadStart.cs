using DugoutLive.Art;
using DugoutLive.Art.Motions;
using DugoutLive.Art.Sound;
using DugoutLive.Desktop.Rendering;

namespace DugoutLive.Desktop;

/// <summary>
/// Has other cores make the assets that would otherwise hold up the frame that first asks for them. An asset that fails
/// here fails again for the game, which records it.
/// </summary>
internal static class HeadStart
{
    /// <summary>The boot scene wants the effects.</summary>
    public static void Give(AssetCatalog catalog)
    {
        PaintFirst();
        Workers.Run(() => catalog.EffectClips().ToList());
    }

    /// <summary>
    /// The shared motions take as long to make as everything else that the first frame waits for, and nothing plays one,
    /// nor any music or voice, until a second after it. Begun with the first frame they would only take cores from it.
    /// </summary>
    public static void GiveAfterFirstFrame(AssetCatalog catalog)
    {
        Workers.Run(() => MotionAssets.Samples.Select(catalog.Find<object>).ToList());
        Workers.Run(() => catalog.AllClips().ToList());
    }

    /// <summary>
    /// The first painting loads the fonts, pictures and code of every later one: a third of a second, which the logo
    /// would wait for. Painted small, the logo takes little more. Begun any later than this, it holds up the window.
    /// </summary>
    private static void PaintFirst()
    {
        var logo = new Logotype();
        Workers.Run(() =>
        {
            using var raster = new Raster(logo, PaintedArea.Natural(logo, scale: 0.1f), hasMipmaps: false);
            return raster.Failure;
        });
    }

    /// <summary>Only worth it with loudspeakers: an effect that is rendered on its first use is heard late.</summary>
    public static void RenderEffects(AssetCatalog catalog) =>
        Workers.Run(() => catalog.EffectClips().Select(clip => clip.Samples).ToList());
}
