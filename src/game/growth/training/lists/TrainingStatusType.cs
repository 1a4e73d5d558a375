/*
 * Lists the trainings of the four stats below a title and puts the running one on the stream. The
 * title and rows are made at the first Redraw and only refreshed after that. A tap on a row comes
 * back through on_selected_item, which asks the tab for the stat's own panel. init has to come
 * first, since it brings the VTuber, the lobby and the callback.
 */
using ZKGame;
using static GlobalDefine;
using static ZKUI.ZKLobby.Training;

namespace ZKUI.ZKLobby;

/// <summary>The list of the four stats' trainings. The stream shows the one that is under way.</summary>
public sealed class TrainingStatusType() : TrainingPanel("training_status_type")
{
    private readonly List<TrainingStatusTypeListItem> _list_items = [];
    private LobbyHomeTitleListItem? _lobby_title_list_item;
    private Action<ListItemType, int>? _callback_selected_training_status_item;

    public void init(
        int selected_vtuber_id, Action<ListItemType, int> callback_selected_training_status_item, Lobby lobby)
    {
        Join(selected_vtuber_id, lobby);
        _callback_selected_training_status_item = callback_selected_training_status_item;
    }

    public void set_visible(bool visible) => Show(visible);

    public override void update_panel()
    {
        Redraw();
        // Takes the first match in the order of Drill.All. If only Batting_control has a finish
        // time, the dance lesson is shown; if none has, None leaves her in her room.
        Broadcast(Drill.All.Select(drill => drill.Stat).FirstOrDefault(IsUnderWay, Status_type.None));
    }

    public void on_selected_item(Status_type status_type) =>
        _callback_selected_training_status_item?.Invoke(ListItemType.Training_status_item, (int)status_type);

    protected override void Redraw()
    {
        // The title is created together with the rows, so this one test stands for both.
        if (_lobby_title_list_item is null)
        {
            init_list_item();
        }
        else
        {
            _lobby_title_list_item.update_title();
            _list_items.ForEach(row => row.update_list_item());
        }
    }

    /// <summary>
    /// A completed training counts too, because its finish_time stays above 0; TrainingTime.StateOf
    /// tells the two apart.
    /// </summary>
    private bool IsUnderWay(Status_type stat) =>
        ZKUserInfoManager.instance.get_user_character_training_info(_selected_vtuber_id, stat).finish_time > 0;

    private void init_list_item()
    {
        _lobby_title_list_item =
            LobbyHomeTitleListItem.create(0, _selected_vtuber_id, Lobby, Pager, _scrollview, _table);
        _list_items.AddRange(Drill.All.Select(drill => TrainingStatusTypeListItem.create(
            (int)drill.Stat, _selected_vtuber_id, drill.Stat, Pager, _scrollview, _table, on_selected_item)));
    }
}
