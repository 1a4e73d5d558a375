/*
 * Draws one line of a reward list, the rank on the left and the amount on the right. The static
 * create picks a template from the band's last rank, spawns the row under the parent and hands the
 * numbers to init. init stores them in fields, and set_rank_number and set_reward then write the
 * labels from those fields, so they only make sense after it.
 */
using Jex;
using static System.FormattableString;
using static Jex.JexGlobal;

namespace ZKUI;

/// <summary>One band of ranks and its reward.</summary>
public sealed class RankRewardInfoListItem : Component
{
    private readonly UIDragScrollView_Ex _drag_scroll_view = new();
    private readonly Widget _list_item_frame;
    private readonly Label _label_rank_number, _label_reward;
    private int _from_rank, _to_rank, _reward;

    /// <param name="medal">1, 2 or 3; null for the bands below.</param>
    public RankRewardInfoListItem(int? medal)
    {
        _list_item_frame = Row(12,
                Icon(medal is null ? Icons.Star : new RankMedal(medal.Value), 62).Pad(medal is null ? 8 : 0),
                _label_rank_number = Heading().Left().Grow(),
                Icon(medal is null ? Icons.Cash : Icons.Gems, 58),
                _label_reward = Heading().In(Tone.Blue.Dark).Right().Wide(100))
            .Pad(Gap, 0, 24, CardFace.Lip).High(76)
            .On(medal is null ? new CardFace() : new MedalCard(RankMedal.MetalOf(medal.Value)));
        AttachTo(Stack(_list_item_frame).With(_drag_scroll_view));
    }

    public static RankRewardInfoListItem create(
        int list_num, int from_rank, int to_rank, int reward, ScrollView? scroll_view, Node parent)
    {
        // The last rank alone decides: a band of 2 to 3 gets the template for rank 3, and whatever
        // is not 1, 2 or 3 gets the fourth.
        var template = to_rank switch
        {
            1 => PREFAB_LISTITEM_RANK_REWARD_1,
            2 => PREFAB_LISTITEM_RANK_REWARD_2,
            3 => PREFAB_LISTITEM_RANK_REWARD_3,
            _ => PREFAB_LISTITEM_RANK_REWARD_4,
        };
        var row = Spawn<RankRewardInfoListItem>(template, parent).Named($"{list_num}_{to_rank}");
        row.init(from_rank, to_rank, reward, scroll_view);
        return row;
    }

    public void init(int from_rank, int to_rank, int reward, ScrollView? scroll_view)
    {
        (_from_rank, _to_rank, _reward) = (from_rank, to_rank, reward);
        _drag_scroll_view._verticalScrollview = scroll_view;
        set_rank_number();
        set_reward();
    }

    /// <summary>
    /// Shows only the end of a band. From 1 to 1 gives "1" and the suffix, while 4 to 10 gives "~
    /// 10" and the suffix.
    /// </summary>
    public void set_rank_number() => _label_rank_number.Text =
        Invariant($"{(_from_rank == _to_rank ? "" : "~ ")}{_to_rank}{GameText(ZKTextId.RANKING_RANK_TEXT)}");

    public void set_reward() => _label_reward.Text = $"x {Grouped(_reward)}";

    public void set_visible(bool visible) => _list_item_frame.IsShown = visible;
}
