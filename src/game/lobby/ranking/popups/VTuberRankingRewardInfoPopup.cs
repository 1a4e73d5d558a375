/*
 * Shows a fixed picture of three icons joined by arrows, over a comment taken from the game's
 * texts. The constructor builds that picture through Explain, and create then lets init_ui fill
 * the texts and keep the callback for the close.
 */
using Jex;

namespace ZKUI;

/// <summary>Says how the VTubers are ranked, and what a high rank is good for.</summary>
public sealed class VTuberRankingRewardInfoPopup : RankingInfoPopup
{
    public VTuberRankingRewardInfoPopup() => Explain(Showcase(Tone.Gold,
        Row(10, EdgedIcon(Icons.Heart, 112), Arrow(), EdgedIcon(Icons.Crown, 156).Idling(node => node.Swaying()),
            Arrow(), EdgedIcon(Icons.Buff, 112)).Packed(Align.Centre)).High(210));

    public static VTuberRankingRewardInfoPopup create(Action? callback) => Open<VTuberRankingRewardInfoPopup>(
        JexGlobal.ZKPOPUP_VTUBER_RANK_REWARD_INFO,
        popup => popup.init_ui(ZKTextId.RANKING_VTUBER_REWARD_TITLE, ZKTextId.RANKING_VTUBER_REWARD_COMMENT, callback));

    private static Sprite Arrow() => Icon(Sign.Next.In(Tone.Gold.Dark), 44);
}
