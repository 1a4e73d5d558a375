/*
 * Builds a grid of stat bonuses once, through Across or Upright, and refills the same cells on
 * each call of Show. While a factory lays out its rows, Cell puts each number into _cells with a
 * function that reads its value from a level's row. Show walks that list, so it works alike for
 * both layouts and needs no knowledge of where a number stands.
 */
using ZKTable;
using static GlobalDefine;

namespace ZKUI.ZKLobby;

/// <summary>The three stats that a level of a dress or a bat raises, while equipped and while owned.</summary>
public sealed class BonusTable : Component
{
    /// <summary>
    /// The order here is the order on screen: each entry makes a row in Across and a column in
    /// Upright.
    /// </summary>
    private static readonly (int Title, Tone Tone, Func<EquipmentRow, Status_type, float> Points)[] Kinds =
    [
        (ZKTextId.WEAR_ADD_STATUS, Tone.Pink, WhileEquipped), (ZKTextId.HAVE_ADD_STATUS, Tone.Violet, WhileOwned),
    ];

    private readonly List<(RisingNumber Number, Func<EquipmentRow, float> Points)> _cells = [];

    private BonusTable()
    {
    }

    /// <summary>
    /// WhileEquipped and WhileOwned must have an arm for each stat listed here or in BatStats,
    /// since they read any stat without one as charm.
    /// </summary>
    public static IReadOnlyList<Status_type> DressStats { get; } =
        [Status_type.Pitching_power, Status_type.Pitching_control, Status_type.Charm];

    public static IReadOnlyList<Status_type> BatStats { get; } =
        [Status_type.Batting_power, Status_type.Batting_control, Status_type.Charm];

    /// <summary>For a wide place: a column for each stat.</summary>
    public static BonusTable Across(IReadOnlyList<Status_type> stats, float lineHeight)
    {
        const float head = 116, cell = 130;
        var table = new BonusTable();
        table.AttachTo(Column(3,
        [
            Row([Spacer(0).Wide(head), .. stats.Select(stat => Name(stat).Wide(cell))]).High(lineHeight),
            .. Kinds.Select(kind => Row(
                [
                    Title(kind.Title, kind.Tone).Wide(head),
                    .. stats.Select(stat => table.Cell(stat, kind.Points).Wide(cell)),
                ]).High(lineHeight).On(new Rounded(kind.Tone.Pale))),
        ]));
        return table;
    }

    /// <summary>For a narrow place: a line for each stat.</summary>
    public static BonusTable Upright(IReadOnlyList<Status_type> stats)
    {
        // A head and two cells take 100 + 2 × 90 = 280, which is the 304 of a LevelColumn less its
        // padding of 12 on either side.
        const float head = 100, cell = 90;
        var table = new BonusTable();
        table.AttachTo(Column(4,
        [
            Row([Spacer(0).Wide(head), .. Kinds.Select(kind => Title(kind.Title, kind.Tone).Wide(cell))]),
            .. stats.Select(stat =>
                Row(
                [
                    Name(stat).Packed(Align.Start).Pad(left: 4).Wide(head),
                    .. Kinds.Select(kind => table.Cell(stat, kind.Points, size: 32).Wide(cell)),
                ]).High(48).On(new Rounded(Colour.White, 14))),
        ]));
        return table;
    }

    /// <param name="before">The level to mark gains against, and in a level-up scene to count up from.</param>
    public void Show(EquipmentRow level, EquipmentRow? before = null)
    {
        // A stat worth 10 before and 12 now is passed as (10, 12). Without a level before, it is
        // passed as (12, 12), which leaves no gain to mark.
        foreach (var (number, points) in _cells)
            number.Show(points(before ?? level), points(level));
    }

    private static Label Title(int text, Tone tone) => Note(GameText(text)).In(tone.Dark);

    private static Table Name(Status_type stat) =>
        Row(2, Icon(GrowthItems.StatIcon(stat), 34), Note(GrowthItems.StatName(stat))).Packed(Align.Centre);

    /// <summary>
    /// Charm has no arm of its own and comes from the default.
    /// </summary>
    private static float WhileEquipped(EquipmentRow level, Status_type stat) => stat switch
    {
        Status_type.Batting_power => level.Batting_Power_Equip,
        Status_type.Batting_control => level.Batting_Control_Equip,
        Status_type.Pitching_power => level.Pitching_Power_Equip,
        Status_type.Pitching_control => level.Pitching_Control_Equip,
        _ => level.Charm_Equip,
    };

    private static float WhileOwned(EquipmentRow level, Status_type stat) => stat switch
    {
        Status_type.Batting_power => level.Batting_Power_Have,
        Status_type.Batting_control => level.Batting_Control_Have,
        Status_type.Pitching_power => level.Pitching_Power_Have,
        Status_type.Pitching_control => level.Pitching_Control_Have,
        _ => level.Charm_Have,
    };

    private RisingNumber Cell(Status_type stat, Func<EquipmentRow, Status_type, float> points, float size = 26)
    {
        // The stat is bound here, so that Show has only to supply the level.
        var number = new RisingNumber(Line().TypeSize(size));
        _cells.Add((number, level => points(level, stat)));
        return number;
    }
}
