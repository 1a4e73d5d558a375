/*
 * Registers what the ranking screens load by name: scenes by type, and list items and popups as
 * templates. The keys must be the ones that the loading code asks for, such as
 * SCENE_NAME_RANKING_USER, which Ranking also uses to remove that tab.
 */
using ZKUI;
using ZKUI.ZKRanking;
using static Jex.JexGlobal;

namespace DugoutLive.Game;

/// <summary>The rankings, their popups, and the scenes of a change in rank.</summary>
internal static class RankingAssets
{
    /// <summary>
    /// Returns the catalog, so registrations can be chained. Items that differ only by medal need a
    /// factory to pass it in. Below third place a ranking row has a class of its own, while a
    /// reward row keeps its class and takes a null medal.
    /// </summary>
    public static AssetCatalog AddRankings(this AssetCatalog catalog) => catalog
        .AddScene<Ranking>(SCENE_NAME_RANKING)
        .AddScene<UserRanking>(SCENE_NAME_RANKING_USER)
        .AddScene<VTuberRanking>(SCENE_NAME_RANKING_VTUBER)
        .AddScene<RankUp>(SCENE_NAME_RANKING_UP)
        .AddScene<RankDown>(SCENE_NAME_RANKING_DOWN)
        .AddTemplate(PREFAB_LISTITEM_RANK_1, () => new RankingListItem(medal: 1).Node)
        .AddTemplate(PREFAB_LISTITEM_RANK_2, () => new RankingListItem(medal: 2).Node)
        .AddTemplate(PREFAB_LISTITEM_RANK_3, () => new RankingListItem(medal: 3).Node)
        .AddTemplate<NormalRankingListItem>(PREFAB_LISTITEM_RANK_4)
        .AddTemplate(PREFAB_LISTITEM_RANK_REWARD_1, () => new RankRewardInfoListItem(medal: 1).Node)
        .AddTemplate(PREFAB_LISTITEM_RANK_REWARD_2, () => new RankRewardInfoListItem(medal: 2).Node)
        .AddTemplate(PREFAB_LISTITEM_RANK_REWARD_3, () => new RankRewardInfoListItem(medal: 3).Node)
        .AddTemplate(PREFAB_LISTITEM_RANK_REWARD_4, () => new RankRewardInfoListItem(medal: null).Node)
        .AddTemplate<CheerUpPopup>(ZKPOPUP_CHEER_UP)
        .AddTemplate<UserRankingRewardInfoPopup>(ZKPOPUP_USER_RANK_REWARD_INFO)
        .AddTemplate<VTuberRankingRewardInfoPopup>(ZKPOPUP_VTUBER_RANK_REWARD_INFO);
}
