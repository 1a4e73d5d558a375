/*
 * Lays out the stats panel: totals in a column on the left, and on the right a chart and three
 * bonus columns stacked in the same space, of which set_ui shows one. The constructor makes every
 * label first and then places them by index, with all per-stat arrays following the order of
 * Stats.
 */
using Jex;

namespace ZKUI.Profile;

public sealed partial class StatusInfo
{
    /// <summary>
    /// Shared by the totals and the bonus columns, so that a stat's row lies at the same height in
    /// both. Row 2 starts at 34 + 6 + 2 * (58 + 6) = 168 from a column's top.
    /// </summary>
    private const float HeadHeight = 34, RowHeight = 58, RowGap = 6;

    /// <summary>
    /// Matched to Stats by position: index 2 is Pitching_power and takes the fireball. Reorder both
    /// together.
    /// </summary>
    private static readonly Painting[] StatIcons =
        [Icons.Power, Icons.Contact, Icons.Fireball, Icons.Control, Icons.Charm];

    public StatusInfo() : base(JexGlobal.SCENE_NAME_PROFILE_STATUS)
    {
        // The arrays must be filled before the widgets below are built, because Corner and Total
        // read them by index at that moment.
        _label_status_gragh_subject = ForEachStat(() => Line().TypeSize(22));
        _label_status_name = ForEachStat(() => Line().Left());
        _label_total_status = ForEachStat(() => Heading().Right());
        _label_add_status_subject = [Note(), Note(), Note()];
        _label_add_status_1 = ForEachStat(() => Line());
        _label_add_status_2 = ForEachStat(() => Line());
        _label_add_status_3 = ForEachStat(() => Line());

        _graph_frame = Stack([_chartPlace = Stack().Sized(236).At(Anchor.Centre, y: -16), .. Stats.Select(Corner)])
            .On(new CardFace()).Named("chart");
        _add_status_info_frame = Row(6,
            Bonus(Tone.Pink, _label_add_status_subject[0], _label_add_status_1).Grow(),
            Bonus(Tone.Gold, _label_add_status_subject[1], _label_add_status_2).Grow(),
            Bonus(Tone.Blue, _label_add_status_subject[2], _label_add_status_3).Grow(1.3f)).Named("bonuses");

        Frame(Row(10,
            Column(RowGap, [
                Stack(_label_total_status_subject = Note().Right()).Pad(right: Gap).High(HeadHeight),
                .. Stats.Select(Total)]).Wide(280),
            Stack(_graph_frame, _add_status_info_frame).Grow().Aligned(Align.Stretch)));
    }

    /// <summary>
    /// Takes a factory rather than a label, since every stat needs its own widget.
    /// </summary>
    private static Label[] ForEachStat(Func<Label> make) => [.. Stats.Select(_ => make())];

    private static Table Bonus(Tone tone, Label subject, Label[] values) => Column(RowGap, [
        subject.In(tone.Dark).High(HeadHeight),
        .. values.Select(value => Stack(value.In(tone.Dark)).Pad(6, 0).High(RowHeight)
            .On(new Rounded(tone.Face.Lighter(0.74f), 16)))]);

    private Table Total(GlobalDefine.Status_type stat, int index) =>
        Row(6, Icon(StatIcons[index], 48), _label_status_name[index],
            _label_total_status[index].Grow().Named($"{stat}"))
            .Pad(8, 0, Gap, 0).High(RowHeight).On(new Rounded(Colour.White, 16));

    private Label Corner(GlobalDefine.Status_type stat, int index)
    {
        // The spoke is stretched to 162 across and 146 down, and the 16 taken from y matches the
        // chart's own offset, so the names ring the chart's centre.
        var place = RadarFace.Spoke(index, Stats.Length) * new Vector2(162, 146);
        return _label_status_gragh_subject[index].At(Anchor.Centre, place.X, place.Y - 16);
    }
}
