using ZKTable;
using static GlobalDefine;

namespace ZKUI.ZKLobby;

/// <summary>One side of a level-up scene: a dress or a bat at the level before, or at the level reached.</summary>
public sealed class LevelColumn : Component
{
    private readonly Label _label_level;
    private readonly BonusTable _bonuses;

    public LevelColumn(Tone tone, IReadOnlyList<Status_type> stats, params IEnumerable<Component> extras) => AttachTo(
        Column(8,
        [
            Row(10, Thumbnail.High(68), _label_level = Figure().In(tone.Dark)).Packed(Align.Centre),
            _bonuses = BonusTable.Upright(stats),
            .. extras,
        ]).Pad(12).Wide(304).On(new Rounded(tone.Pale, 24) { Border = tone.Light }));

    public Sprite Thumbnail { get; } = Image();

    /// <summary>Puts two columns side by side, with an arrow between their heads.</summary>
    public static Table Pair(LevelColumn previous, LevelColumn current, Widget arrow) =>
        Row(previous.Named("previous"), current.Named("current")).Packed(Align.Stretch)
            .Holding(arrow.Sized(60).At(Anchor.Top, y: 16));

    public void Show(EquipmentRow level, EquipmentRow? before = null)
    {
        _label_level.Text = GrowthItems.LevelText(ZKTableUtil.get_level_to_id(level.Id));
        _bonuses.Show(level, before);
    }
}
