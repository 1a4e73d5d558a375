/*
 * Shows the contents of a box: a notice, the quantity for each grade, and then a table per grade
 * with the chance of each bat. create resolves slot and tier to a control row and that to a box,
 * and Fill adds the list items from top to bottom. Percentages are worked out here from the Prob
 * values of the reward rows, and the caller's callback runs when the popup closes.
 */
using Jex;
using ZKTable;
using static System.FormattableString;
using static GlobalDefine;
using static Jex.JexGlobal;

namespace ZKUI.ZKLobby;

/// <summary>What a box holds: the pieces of each grade, and each bat's chance in a draw of its grade.</summary>
public sealed class BoxPercentageInfoPopup : PopupBase
{
    public const string NOTICE_DESC_COROL = "[383838]";
    public const string BAT_GRADE_COROL_1 = "[3A3A3A]";
    public const string BAT_GRADE_COROL_2 = "[CF8313]";
    public const string BAT_GRADE_COROL_3 = "[1B2FC3]";
    public const string BAT_GRADE_COROL_4 = "[EAAE0F]";
    public const string BAT_GRADE_COROL_5 = "[FF00DE]";
    /// <summary>
    /// Ends the colour begun by one of the tags above. Coloured pieces append it so that their
    /// colour does not run into the text after them.
    /// </summary>
    public const string COLOR_TEXT_CLOSE = "[-]";

    /// <summary>
    /// The Bat_Id of a reward row that gives no bat, which makes 0 a possible quantity for its
    /// group.
    /// </summary>
    private const int Blank = -1;

    // Its line closes the list of quantities, so it alone has no break after it.
    private const int TopGrade = 5;

    /// <summary>
    /// Indexed by grade minus one, so grades must lie between 1 and 5; another grade throws.
    /// </summary>
    private static readonly string[] GradeColours =
        [BAT_GRADE_COROL_1, BAT_GRADE_COROL_2, BAT_GRADE_COROL_3, BAT_GRADE_COROL_4, BAT_GRADE_COROL_5];

    private readonly ScrollView _scrollview;
    private readonly Table _table;
    private Action? _callback;

    public BoxPercentageInfoPopup() => Frame(Heading(GameText(ZKTextId.SHOP_PERCENT_INFO_POPUP_TITLE)),
        Column(_scrollview = Scrolling(_table = Column(Gap).Pad(12, 6, 12, Gap))).High(930),
        ButtonBar(MainButton(Caption(GameText(ZKTextId.OK), 32)).Named("ok").OnTap(on_close)));

    public static BoxPercentageInfoPopup create(
        int selected_vtuber_id, int box_slot_id, int tier_id, Action? callback) =>
        Open<BoxPercentageInfoPopup>(ZKPOPUP_SHOP_BOX_PERCENTAGE_INFO, popup =>
        {
            // The callback and the back key are set before the lookups. If either lookup finds
            // nothing, the popup stays empty but can still be closed and report back.
            popup._callback = callback;
            popup.TakeBackKey(popup.on_close);
            if (ResourceManager.instance.get_shop_box_control_data(box_slot_id, tier_id) is { } control
                && ResourceManager.instance.get_shop_box_data(control.Box_Id) is { } box)
            {
                popup.Fill(selected_vtuber_id, control.Id, box.Groups());
            }
        });

    public void on_close()
    {
        PlayEffect(EffectSoundClip.Btn_1);
        destroy_popup();
    }

    protected override void OnClosed() => Once(ref _callback)?.Invoke();

    private static List<BoxRewardData> RowsOf(BoxGroup group) =>
        ResourceManager.instance.get_shop_box_reward_data(group.RewardId);

    private static string InGradeColour(BoxGroup group, string suffix = "") =>
        GradeColours[group.Grade - 1] + Goods.GradeName(group.Grade) + suffix + COLOR_TEXT_CLOSE;

    /// <summary>
    /// With a total of 10, a group that holds a blank row reads " x 0 ~ 10", and one without reads
    /// " x 10".
    /// </summary>
    private static string get_qauntity_description(BoxGroup group) => InGradeColour(group,
        (RowsOf(group).Exists(row => row.Bat_Id == Blank) ? " x 0 ~ " : " x ") + Invariant($"{group.Total}"));

    private void Fill(int vtuber, int boxControl, IReadOnlyList<BoxGroup> groups)
    {
        var notice = NOTICE_DESC_COROL + GameText(ZKTextId.SHOP_PERCENT_INFO_POPUP_NOTICE_DESC) + COLOR_TEXT_CLOSE;
        var quantities = string.Concat(
            groups.Select(group => get_qauntity_description(group) + (group.Grade == TopGrade ? "" : "\n")));
        BoxPercentInfoItem0.create(0, GameText(ZKTextId.SHOP_PERCENT_INFO_POPUP_NOTICE), notice, _scrollview, _table);
        BoxPercentInfoItem0.create(
            1, GameText(ZKTextId.SHOP_PERCENT_INFO_POPUP_QUANTITY), quantities, _scrollview, _table)
            .Illustrate(boxControl);
        BoxPercentInfoItem1.create(2, GameText(ZKTextId.SHOP_PERCENT_INFO_POPUP_INFOMATION), _scrollview, _table);
        // Numbers 0 to 2 belong to the fixed items above, so the first grade's table gets 3.
        foreach (var (index, group) in groups.Index())
            add_list_item_box_percent_info_item_2(3 + index, vtuber, group);
    }

    private void add_list_item_box_percent_info_item_2(int list_num, int vtuber, BoxGroup group)
    {
        var rows = RowsOf(group);
        // Sums all rows, also those skipped below, so a shown chance is a share of the whole draw.
        // Values of 30, 50 and 20, the last without a bat, show 30% and 50% and do not add up to
        // 100. The float type keeps the later division from dropping fractions.
        float sum = rows.Sum(row => row.Prob);
        List<string> names = [], chances = [];
        List<BatBase> bats = [];
        foreach (var row in rows)
        {
            // A row without a bat is left out of the names, chances and pictures alike, which
            // keeps the three lists in step.
            if (Goods.Bat(vtuber, row.Bat_Id) is not { } bat)
                continue;

            bats.Add(bat);
            names.Add(GameText(bat.Name) + "\n");
            // Up to three decimals without trailing zeros, with a point in every culture: 1 of 3
            // gives 33.333%, 1 of 2 gives 50%.
            chances.Add(Invariant($"{row.Prob / sum * 100:0.###}%\n"));
        }

        BoxPercentInfoItem2.create(
            list_num, InGradeColour(group), string.Concat(names), string.Concat(chances), _scrollview, _table)
            .Illustrate(group.Grade, bats);
    }
}
