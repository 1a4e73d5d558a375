/*
 * Fills the stats panel in one of two ways, depending on whether the player has a record of the
 * streamer. Without one, the base values from her character row go to the chart and the totals.
 * With one, the totals come from her play info, and three columns split out what dress, bat and
 * training add. Everything per stat is matched by position in Stats, and the chart made on the
 * first path is discarded in OnDestroy.
 */
using System.Globalization;
using Jex;
using ZKGame;
using static GlobalDefine;

namespace ZKUI.Profile;

/// <summary>Her five stats: on a chart before her debut, and afterwards with where they come from.</summary>
public sealed partial class StatusInfo : ProfilePanel
{
    /// <summary>
    /// The order is a contract: the labels, the icons and the arguments of ByStat all rely on it.
    /// </summary>
    private static readonly Status_type[] Stats =
    [
        Status_type.Batting_power, Status_type.Batting_control, Status_type.Pitching_power,
        Status_type.Pitching_control, Status_type.Charm,
    ];

    /// <summary>
    /// In the order of _label_add_status_1 to _3, which set_label_add_status_value fills with
    /// dress, bat and training.
    /// </summary>
    private static readonly int[] BonusNames = [ZKTextId.DRESS, ZKTextId.BAT, ZKTextId.TRAINING];

    private readonly Widget _graph_frame, _add_status_info_frame, _chartPlace;
    private readonly Label[] _label_status_gragh_subject, _label_status_name, _label_total_status;
    private readonly Label[] _label_add_status_subject, _label_add_status_1, _label_add_status_2, _label_add_status_3;
    private readonly Label _label_total_status_subject;
    private RadialGragh? _status_gragh;

    private static ZKUserInfoManager Player => ZKUserInfoManager.instance;

    public void set_ui()
    {
        set_label_status_subject();
        // Hides both, so that the branch taken below has only to show its own.
        _graph_frame.IsShown = _add_status_info_frame.IsShown = false;
        if (Player.get_user_character_info(_selected_vtuber_id) is null)
            set_ui_not_created_character();
        else
            set_ui_created_character();
    }

    public void set_label_status_subject()
    {
        _label_total_status_subject.Text = GameText(LobbyText.Total);
        foreach (var (label, name) in _label_add_status_subject.Zip(BonusNames))
            label.Text = GameText(name);
        foreach (var (index, stat) in Stats.Index())
            _label_status_gragh_subject[index].Text = _label_status_name[index].Text = get_status_subject_string(stat);
    }

    public void set_ui_not_created_character()
    {
        var row = Character;
        var status =
            ByStat(row.Batting_Power, row.Batting_Control, row.Pitching_Power, row.Pitching_Control, row.Charm);
        _graph_frame.IsShown = true;
        // Created only here, on the chart's place and in her colour. On the other path the field
        // stays null.
        _status_gragh = RadialGragh.create(status, _chartPlace.Node, HerTone);
        set_label_total_status(status);
    }

    public void set_ui_created_character()
    {
        var her = Player.get_play_user_info(_selected_vtuber_id, []).character_info;
        _add_status_info_frame.IsShown = true;
        set_label_total_status(
            ByStat(her.batting_power, her.batting_control, her.pitching_power, her.pitching_control, her.charm));
        set_label_add_status_value();
    }

    public void set_label_total_status(IReadOnlyDictionary<Status_type, float> status) =>
        Write(_label_total_status, stat => status[stat]);

    public void set_label_add_status_value()
    {
        // set_ui has checked this already, but the method is public and the three calls below need
        // the record.
        if (Player.get_user_character_info(_selected_vtuber_id) is not { } record)
            return;

        Write(_label_add_status_1, stat => Player.get_character_dress_status(record, stat));
        Write(_label_add_status_2, stat => Player.get_character_bat_status(record, stat));
        Write(_label_add_status_3, stat => Player.get_character_training_status(record, stat));
    }

    /// <summary>
    /// The text ids must run in step with the enum: a type whose value is 3 reads the text at
    /// STATUS_TYPE_NONE + 3.
    /// </summary>
    public string get_status_subject_string(Status_type type) => GameText(ZKTextId.STATUS_TYPE_NONE + (int)type);

    protected override void Fill() => set_ui();

    protected override void OnDestroy() => Discard(ref _status_gragh);

    /// <summary>
    /// Pairs by position, so ByStat(10, 20, 30, 40, 50) gives Pitching_power 30. Zip stops at the
    /// shorter side, so with fewer than five values a stat would be missing, and the lookup in
    /// set_label_total_status would throw.
    /// </summary>
    private static Dictionary<Status_type, float> ByStat(params float[] values) => Stats.Zip(values).ToDictionary();

    private static void Write(Label[] column, Func<Status_type, float> valueOf)
    {
        // Up to seven significant digits, without trailing zeros and with a point in any culture:
        // 12.5 gives "12.5" and 40 gives "40".
        foreach (var (label, stat) in column.Zip(Stats))
            label.Text = valueOf(stat).ToString("G7", CultureInfo.InvariantCulture);
    }
}
