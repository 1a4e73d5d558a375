/*
 * Steers the training tab through its five panels, of which the first leads to the stats or to the
 * pitches. A list panel reports a choice through on_selected_item, which hands the target and a
 * number to set_panel. The tab then shows a panel in add_sub_scene and hides it in
 * remove_sub_scene, and BackFrom gives the way up. The number travels as _sub_info and means a
 * stat or a pitch id, depending on the panel. InitPanels must run before a panel is shown, as it
 * gives them the VTuber and the lobby.
 */
using static GlobalDefine;

namespace ZKUI.ZKLobby;

/// <summary>The training tab: from the two kinds of training down to one stat's training, or to one pitch.</summary>
public sealed class Training : GrowthTab<Training.ListItemType>
{
    private readonly TrainingType _training_type = new();
    private readonly TrainingStatusType _training_status_type = new();
    private readonly TrainingStatusItem _training_status_item = new();
    private readonly TrainingPitchingSkill _training_pitching_skill = new();
    private readonly TrainingPitchingInfo _training_pitching_info = new();

    public Training() : base(ListItemType.None) => AttachTo(Stack(
        _training_type, _training_status_type, _training_status_item, _training_pitching_skill,
        _training_pitching_info));

    public enum ListItemType
    {
        /// <summary>
        /// With None at -1 the panels count from 0, which makes Count 5.
        /// TrainingTypeListItem.create fills a row only for a value below Count.
        /// </summary>
        None = -1,
        Training_type,
        Training_status_type,
        Training_status_item,
        Pitching_skill,
        Pitching_skill_info,
        Count,
    }

    /// <summary>The open panel may have taken her out of her room, so leaving must bring her back.</summary>
    public bool IsOnLocation => GoesOnLocation(current_item_type);

    /// <summary>
    /// For Training_status_item sub_info is the number of a Status_type, for Pitching_skill_info it
    /// is a pitch id. The other panels ignore it.
    /// </summary>
    public void on_selected_item(ListItemType item_type, int sub_info) => set_panel(item_type, sub_info);

    public override void update_panel()
    {
        // With None open there is no panel to update, and only the back button is set.
        PanelOf(current_item_type)?.update_panel();
        set_back_button();
    }

    /// <summary>
    /// Only the three lists get the callback, since the stat panel and the pitch panel are the ends
    /// of their branches.
    /// </summary>
    protected override void InitPanels(int vtuber)
    {
        _training_type.init(vtuber, on_selected_item, Lobby);
        _training_status_type.init(vtuber, on_selected_item, Lobby);
        _training_status_item.init(vtuber, Lobby);
        _training_pitching_skill.init(vtuber, on_selected_item, Lobby);
        _training_pitching_info.init(vtuber, Lobby);
    }

    /// <summary>
    /// One step up for each panel: Training_status_item leads to Training_status_type and that to
    /// Training_type. Training_type has nothing above it and returns itself.
    /// </summary>
    protected override ListItemType BackFrom(ListItemType panel) => panel switch
    {
        ListItemType.Training_status_type or ListItemType.Pitching_skill => ListItemType.Training_type,
        ListItemType.Training_status_item => ListItemType.Training_status_type,
        ListItemType.Pitching_skill_info => ListItemType.Pitching_skill,
        _ => panel,
    };

    protected override void remove_sub_scene(ListItemType panel)
    {
        // These panels may have put her in another place or pose, so the model is reset on leaving
        // them. The two plain lists need no reset.
        if (GoesOnLocation(panel))
            Lobby.get_lobby_model_manager().reset_lobby_ani();
        PanelOf(panel)?._container.IsShown = false;
    }

    protected override void add_sub_scene(ListItemType panel)
    {
        switch (panel)
        {
            case ListItemType.Training_type:
                _training_type.set_visible(true);
                break;
            case ListItemType.Training_status_type:
                _training_status_type.set_visible(true);
                break;
            case ListItemType.Training_status_item:
                // The cast undoes the one in TrainingStatusType.on_selected_item, which sent the
                // stat as an int.
                _training_status_item.set_visible(true, (Status_type)_sub_info);
                break;
            case ListItemType.Pitching_skill:
                _training_pitching_skill.set_visible(true);
                break;
            case ListItemType.Pitching_skill_info:
                _training_pitching_info.set_visible(true, _sub_info);
                break;
        }

        set_back_button();
    }

    /// <summary>
    /// A new panel that takes her out of her room must be added here, since both IsOnLocation and
    /// the reset in remove_sub_scene rely on it.
    /// </summary>
    private static bool GoesOnLocation(ListItemType panel) =>
        panel is ListItemType.Training_status_type or ListItemType.Training_status_item
            or ListItemType.Pitching_skill_info;

    /// <summary>
    /// Null for None and Count, so callers use it with a null check.
    /// </summary>
    private TrainingPanel? PanelOf(ListItemType panel) => panel switch
    {
        ListItemType.Training_type => _training_type,
        ListItemType.Training_status_type => _training_status_type,
        ListItemType.Training_status_item => _training_status_item,
        ListItemType.Pitching_skill => _training_pitching_skill,
        ListItemType.Pitching_skill_info => _training_pitching_info,
        _ => null,
    };

    /// <summary>
    /// The first list gets null in place of a handler, because BackFrom has no step up from there.
    /// </summary>
    private void set_back_button() =>
        Lobby.set_active_back_button(current_item_type == ListItemType.Training_type ? null : on_back_btn);
}
