/*
 * Fills one row of the benefit table from a tier's data. Callers go through create, which spawns
 * the row, names it and runs init; init hooks up dragging, looks up the tier and lets the setters
 * write each part. Likes and subscribers are fractions shown as percentages, while the penalty is
 * a whole number shown as it is.
 */
using Jex;
using ZKTable;
using static System.FormattableString;

namespace ZKUI.ZKTier;

/// <summary>One tier with its extra likes, its extra subscribers and its penalty.</summary>
public sealed partial class TierBenefitListItem : Component
{
    private readonly Widget _item_frame, _icon_widget, _bg_frame;
    private readonly UIDragScrollView_Ex _list_item_drag_scrollview = new();
    private readonly Sprite _icon_tier = Icon(104);
    private readonly Label _label_tier_name = Caption(size: 26);
    private readonly Label _label_advantage_like_icon = Tag(), _label_advantage_like_detail = Heading();
    private readonly Label _label_advantage_subscriber_icon = Tag(), _label_advantage_subscriber_detail = Heading();
    private readonly Label _label_penalty_icon = Tag(), _label_penalty_detail = Heading();

    /// <summary>
    /// The node's name joins position and tier, so position 2 with tier 7 becomes "2_7".
    /// </summary>
    public static TierBenefitListItem create(int list_num, int tier_id, ScrollView scroll_view, Node parent)
    {
        var row = Spawn<TierBenefitListItem>(JexGlobal.PREFAB_LISTITEM_TIER_BENEFIT, parent);
        row.Named($"{list_num}_{tier_id}").init(tier_id, scroll_view);
        return row;
    }

    public void set_visible(bool visible) => _item_frame.IsShown = _icon_widget.IsShown = _bg_frame.IsShown = visible;

    /// <summary>
    /// Turns a fraction into a percentage: 0.15 gives "15%" on the tag and "+ 15%" below. G7 rounds
    /// away float noise, as 0.15f * 100 would otherwise print as 15.000001, and Invariant keeps the
    /// decimal point the same in all cultures.
    /// </summary>
    private static void ShowShare(float share, Label icon, Label detail) =>
        (icon.Text, detail.Text) = (Invariant($"{share * 100:G7}%"), Invariant($"+ {share * 100:G7}%"));

    private void init(int tier_id, ScrollView scroll_view)
    {
        // Set before the lookup, so that a row whose tier id isn't found still has its scroll
        // view; its labels then stay unfilled.
        _list_item_drag_scrollview._verticalScrollview = scroll_view;
        if (ResourceManager.instance.get_tier_info(tier_id) is { } tier)
            init_ui(tier);
    }

    private void init_ui(TierData tier)
    {
        set_icon_widget(tier);
        set_advantage_like(tier.Like);
        set_advantage_subscriber(tier.Subscriber);
        set_penalty(tier.Subscriber_Minus);
    }

    private void set_icon_widget(TierData tier)
    {
        var tone = TierLook.ToneOf(tier);
        _icon_widget.On(new Sunburst(tone) { IsVivid = true });
        _icon_tier.ShowEmblem(tier);
        _label_tier_name.Outlined(tone.Dark).Text = GameText(tier.Tier_Name);
    }

    private void set_advantage_like(float like) =>
        ShowShare(like, _label_advantage_like_icon, _label_advantage_like_detail);

    private void set_advantage_subscriber(float subscriber) =>
        ShowShare(subscriber, _label_advantage_subscriber_icon, _label_advantage_subscriber_detail);

    /// <summary>
    /// The amount is a count, so it gets no percent sign: 200 gives "200" and "- 200".
    /// </summary>
    private void set_penalty(int subscriber_minus) => (_label_penalty_icon.Text, _label_penalty_detail.Text) =
        (Invariant($"{subscriber_minus}"), Invariant($"- {subscriber_minus}"));
}
