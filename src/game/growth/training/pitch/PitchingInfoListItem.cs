/*
 * Shows one level of a pitch with its icon, description, power and control, and marks whether it
 * is the level she has now. create makes the row and hands the pitch id to update_list_item, which
 * can be called again with another id to reuse the row. The id stands for both the pitch and its
 * level, and an id without pitch info hides the row.
 */
using Jex;
using ZKTable;
using static GlobalDefine;

namespace ZKUI.ZKLobby;

/// <summary>A pitch at one level: what it does, and its power and control.</summary>
public sealed class PitchingInfoListItem : LevelRow
{
    private readonly Sprite _icon_pitch = Icon(124);
    private readonly Label _label_description = Body().TypeSize(22).Left();
    /// <summary>
    /// The first is power and the second control, in the order of the constructor.
    /// </summary>
    private readonly Label _label_status_value_0 = Figure(), _label_status_value_1 = Figure();

    public PitchingInfoListItem() => Frame(_icon_pitch.At(Anchor.Top, y: 4),
        _label_description.Pad(8, 0).High(74),
        Row(8,
            Strength(Status_type.Pitching_power, Tone.Orange, _label_status_value_0),
            Strength(Status_type.Pitching_control, Tone.Blue, _label_status_value_1)));

    /// <summary>
    /// None means that the row has no pitch to show.
    /// </summary>
    public enum Item_state { None, Current, Next }

    public Item_state _state { get; private set; }

    public static PitchingInfoListItem create(
        int list_num, int selected_vtuber_id, int pitch_id, ScrollView horizontal_scrollView,
        ScrollView vertical_scrollView, Node parent)
    {
        var row = Create<PitchingInfoListItem>(JexGlobal.PREFAB_LISTITEM_TRAINING_PITCHING_SKILL_INFO, $"{list_num}",
            selected_vtuber_id, horizontal_scrollView, vertical_scrollView, parent);
        row.update_list_item(pitch_id);
        return row;
    }

    public void update_list_item(int pitch_id)
    {
        var pitch = Items.get_pitch_info(pitch_id);
        // Each update takes the arrow away, so a caller that wants it has to show it afterwards.
        set_visible_arrow(false);
        set_visible(pitch is not null);
        // Reset before the early return, so that a hidden row does not keep the state of its last
        // pitch.
        _state = Item_state.None;
        if (pitch is null)
            return;

        var level = ZKTableUtil.get_level_to_id(pitch_id);
        _label_level.Text = GrowthItems.LevelText(level);
        _icon_pitch.ShowPitch(pitch_id);
        // A Desc of 0 or less is no text id and gives an empty description.
        _label_description.Text = pitch.Desc > 0 ? GameText(pitch.Desc) : "";
        _label_status_value_0.Text = GrowthItems.PointsText(pitch.Pitching_Power);
        _label_status_value_1.Text = GrowthItems.PointsText(pitch.Pitching_Control);

        // Her own level leads to a step, and the step to the level this pitch has in it.
        var ownStep = Pitches.Step(_selected_vtuber_id, Pitches.OwnLevel(_selected_vtuber_id));
        // If that step holds the pitch at level 3, the row for level 3 is Current and the one for
        // level 4 is Next. Any level but her own counts as Next.
        _state = Pitches.LevelIn(ownStep, pitch_id) == level ? Item_state.Current : Item_state.Next;
        ShowFrame(isCurrent: _state == Item_state.Current);
    }

    /// <summary>
    /// One half of the bottom line: the stat's icon and name, then the given label, which the
    /// caller keeps to write the value into.
    /// </summary>
    private static Table Strength(Status_type stat, Tone tone, Label value) => Row(6,
            Icon(GrowthItems.StatIcon(stat), 54), Line(GrowthItems.StatName(stat)).In(tone.Dark).Left().Grow(), value)
        .Pad(8, 0, Gap, 0).High(66).On(new Rounded(tone.Pale, 18)).Grow();
}
