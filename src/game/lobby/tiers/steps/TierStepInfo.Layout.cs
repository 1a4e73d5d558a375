/*
 * Builds the page of the reward road: a strip of grade tabs, the headings of the two tracks, and a
 * stack of step panels. The tabs and panels are made up front, before it is known which grades the
 * tables hold; init later sets up those in use.
 */
namespace ZKUI.ZKTier;

public sealed partial class TierStepInfo
{
    // One for each name that a grade can have. Those that the tables don't use stay hidden.
    private const int MostGrades = ZKTextId.TIER_GRADE_7_NAME - ZKTextId.TIER_GRADE_0_NAME + 1;

    public TierStepInfo()
    {
        // Both lists have MostGrades entries and are indexed by the grade itself, so a grade must
        // lie between 0 and MostGrades - 1. Unlike the tabs, the panels hide their own contents
        // when constructed.
        _list_btn_tier_grade = [.. Enumerable.Range(0, MostGrades).Select(_ => new TierTabButton().Hidden())];
        _list_panel_tier_grade_panel = [.. Enumerable.Range(0, MostGrades).Select(_ => new TierStepListPanel())];
        _scrollview_btn_tier_grade =
            new ScrollView(Axis.Horizontal, Row(10, _list_btn_tier_grade).Pad(Gap, 22, Gap, 12));

        AttachTo(TierLook.TabPage(Column(
            _scrollview_btn_tier_grade.High(104).On(new TopBarFace(Tone.Night)),
            Column(
                    Row(
                        Lane(Tone.Blue, Icons.Ball, _label_normal_reward_title = Caption(size: 25)),
                        (_label_tier_title = Line().In(Tone.Violet.Dark)).Grow(),
                        Lane(Tone.Gold, Icons.Crown, _label_premium_reward_title = Caption(size: 25)))
                        .Pad(Gap, 10, Gap, 6),
                    Stack(_list_panel_tier_grade_panel).Grow())
                .Grow().On(new RewardRoad()))));
    }

    /// <summary>
    /// A heading takes the width of a reward card, so it must follow TierStepRewardButton.Width to
    /// match the column beneath it.
    /// </summary>
    private static Table Lane(Tone tone, Painting icon, Label title) =>
        Chip(tone.Dark, EdgedIcon(icon, 36), title.Outlined(tone.Dark)).Sized(TierStepRewardButton.Width, 48)
            .On(new Rounded(tone.Face) { Border = Colour.White });
}
