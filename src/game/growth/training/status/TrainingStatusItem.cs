/*
 * Shows one stat's training as a title and two rows, for the level reached and the next. One panel
 * serves different stats: set_visible chooses the stat, and update_list_item reads its level from
 * the player's record and draws everything for it. The widgets are created at the first drawing
 * and reused afterwards. init has to come first, since it joins the panel to its vtuber and
 * listens for the three answers that the requests wait on.
 */
using ZKGame;
using ZKNet;
using ZKTable;
using static GlobalDefine;

namespace ZKUI.ZKLobby;

/// <summary>One stat's training: the player's level, the next one, and the way from the one to the other.</summary>
public sealed partial class TrainingStatusItem() : TrainingPanel("training_status_item")
{
    private readonly List<TrainingStatusItemListItem> _list_items = [];
    private TrainingStatusTitleListItem? _item_title;
    private Status_type _status_type;
    /// <summary>
    /// Refreshed only by a drawing while the panel is shown. The requests count the next level from
    /// it, so they redraw before they rely on it.
    /// </summary>
    private int _status_current_level;

    public void init(int selected_vtuber_id, Lobby lobby)
    {
        Join(selected_vtuber_id, lobby);
        ZKLobbySocketDelivery.onTrainingAck.Listen(this, ZKLobbySocketDelivery_onTrainingAck);
        ZKLobbySocketDelivery.onTrainingCompleteAck.Listen(this, ZKLobbySocketDelivery_onTrainingCompleteAck);
        ZKLobbySocketDelivery.onTrainingLikeAck.Listen(this, ZKLobbySocketDelivery_onTrainingLikeAck);
    }

    public void set_visible(bool visible, Status_type status_type)
    {
        // Hiding keeps the stat, so a late answer still finds the one that was last open.
        if (visible)
            _status_type = status_type;
        Show(visible);
    }

    public override void update_panel()
    {
        update_list_item();
        Broadcast(_status_type);
    }

    public bool is_available_level(int level) => Items.get_training_info(IdOf(level)) is not null;

    /// <summary>
    /// Handed to the rows as their callback, so that a row can have the whole panel drawn again.
    /// </summary>
    public void on_training_complete() => update_list_item();

    protected override void Redraw() => update_list_item();

    protected override void OnDestroy() => Discard(ref _confirm_popup);

    private int IdOf(int level) => ZKTableUtil.get_training_id(_selected_vtuber_id, _status_type, level);

    private void update_list_item()
    {
        // An answer that comes after the player stepped back waits for the next showing, which draws afresh.
        if (!_container.IsShown)
            return;

        _status_current_level =
            ZKUserInfoManager.instance.get_user_character_training_info(_selected_vtuber_id, _status_type).level;
        var hasNextLevel = is_available_level(_status_current_level + 1);
        // Later drawings may be for another stat than the one the widgets were created with, so
        // the stat is passed again each time.
        if (_item_title is null)
        {
            init_list_item();
        }
        else
        {
            // The next level's row is shown before it is drawn: a row that is hidden could not start its countdown.
            _list_items[0].LeadTo(_list_items[1], hasNextLevel);
            _item_title.update_title(_status_type);
            foreach (var (index, row) in _list_items.Index())
                row.update_list_item(_status_type, _status_current_level + index);
        }

        // The only link made on the first drawing. On later ones it repeats the call above after
        // the rows are drawn, so that their drawing does not have the last word.
        _list_items[0].LeadTo(_list_items[1], hasNextLevel);
        ScrollToTop();
    }

    private void init_list_item()
    {
        _item_title = TrainingStatusTitleListItem.create(
            0, _selected_vtuber_id, _status_type, Pager, _scrollview, _table, on_reqeuest, Lobby);
        // At level 3 the rows hold levels 3 and 4. The second is created even at the top level,
        // where the link is then given false.
        _list_items.AddRange(Enumerable.Range(0, 2).Select(index => TrainingStatusItemListItem.create(
            index + 1, _selected_vtuber_id, _status_type, _status_current_level + index, Pager, _scrollview, _table,
            on_training_complete)));
    }
}
