/*
 * Registers the tier screen's scenes and row templates under the names they are requested by, and
 * returns the catalog so that calls can be chained.
 */
using ZKUI.ZKTier;
using static Jex.JexGlobal;

namespace DugoutLive.Game;

/// <summary>The tier screen, its two tabs and their rows.</summary>
internal static class TierAssets
{
    public static AssetCatalog AddTiers(this AssetCatalog catalog) => catalog
        .AddScene<TierScene>(SCENE_NAME_TIER)
        .AddScene<TierStepInfo>(SCENE_NAME_TIER_STEP_INFO)
        .AddScene<TierBenefit>(SCENE_NAME_TIER_BENEFIT)
        .AddTemplate<TierStepRewardListItem>(PREFAB_LISTITEM_TIER_REWARD_INFO)
        .AddTemplate<TierBenefitListItem>(PREFAB_LISTITEM_TIER_BENEFIT);
}
