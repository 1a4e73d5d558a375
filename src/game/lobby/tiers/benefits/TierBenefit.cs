/*
 * Lists the tiers in a scrolling table under three headings. The constructor builds the empty
 * page, and the first frame fills in the headings and adds one TierBenefitListItem per tier, in
 * the order of the tier list.
 */
using Jex;

namespace ZKUI.ZKTier;

/// <summary>The table of what each tier adds to a match, and what it costs to stay away.</summary>
public sealed class TierBenefit : Component
{
    private readonly Label _label_subject_1 = Subject(), _label_subject_2 = Subject(), _label_subject_3 = Subject();
    private readonly Table _table = Column(12).Pad(Gap, Gap, Gap, 0);
    private readonly ScrollView _scrollview;

    /// <summary>
    /// The scroll view is kept because each row needs it to pass on its drags.
    /// </summary>
    public TierBenefit() => AttachTo(TierLook.TabPage(Column(
        Row(Subject(Icons.ShieldGold, _label_subject_1).Wide(196), Subject(Icons.ArrowUp, _label_subject_2).Grow(),
                Subject(Icons.Clock, _label_subject_3).Wide(196))
            .Pad(Gap, 0, Gap, 4).High(60).On(new TopBarFace(Tone.Night)),
        _scrollview = Scrolling(_table))));

    protected override void OnFirstFrame() => init();

    private static Label Subject() => Line().In(Colour.White).TypeSize(24);

    /// <summary>A column's heading, with an icon for those who cannot read it.</summary>
    private static Table Subject(Painting icon, Label label) => Row(6, EdgedIcon(icon, 34), label).Packed(Align.Centre);

    private void init()
    {
        _label_subject_1.Text = GameText(ZKTextId.TIER_SUBJECT_TIER);
        _label_subject_2.Text = GameText(ZKTextId.TIER_SUBJECT_ADVANTAGE);
        _label_subject_3.Text = GameText(ZKTextId.TIER_SUBJECT_PENALTY);
        init_list_item();
    }

    /// <summary>
    /// Rows are numbered from 0 in list order. With five tiers they are 0 to 4, and a last row,
    /// number 5 with tier id 0, is added and hidden.
    /// </summary>
    private void init_list_item()
    {
        var tiers = ResourceManager.instance.get_tier_info_list();
        foreach (var (number, tier) in tiers.Index())
            TierBenefitListItem.create(number, tier.Id, _scrollview, _table);
        TierBenefitListItem.create(tiers.Count, 0, _scrollview, _table).set_visible(false);
    }
}
