/*
 * Lists the VTuber's dresses below a home title row. init has to come first and only once, because
 * it builds and adds the rows; later refreshes just refill them. A tap on a row goes through
 * on_selected_item to the callback given to init.
 */
using Jex;

namespace ZKUI.ZKLobby;

/// <summary>The closet's list: every dress of the VTuber, owned or not.</summary>
public sealed class DressType() : GrowthPanel("dress_list")
{
    private readonly List<DressTypeListItem> _list_items = [];
    private Action<int>? _callback_go_dress_info;
    private LobbyHomeTitleListItem? _lobby_title_list_item;

    public void init(int selected_vtuber_id, Action<int>? callback_go_dress_info, Lobby lobby)
    {
        Join(selected_vtuber_id, lobby);
        _callback_go_dress_info = callback_go_dress_info;
        init_list_item();
    }

    public void set_visible(bool visible) => Show(visible);

    public override void update_panel()
    {
        update_list_item();
        // Replaces any dress tried on in the detail panel, so this has to happen whenever the list
        // is brought up to date for display.
        Lobby.get_lobby_model_manager().set_dress(0);
        Lobby.get_lobby_model_manager().play_dress_ani();
    }

    /// <summary>
    /// Refills the rows alone and, unlike update_panel, leaves the model and its animation as they
    /// are.
    /// </summary>
    protected override void Redraw() => update_list_item();

    public void on_selected_item(int dress_unique_id) => _callback_go_dress_info?.Invoke(dress_unique_id);

    private void init_list_item()
    {
        var vtuber = _selected_vtuber_id;
        _lobby_title_list_item = LobbyHomeTitleListItem.create(0, vtuber, Lobby, Pager, _scrollview, _table);
        // Dress ids run from 1 up to Dress_Count, so a count of 3 gives ids 1, 2 and 3, which also
        // number the rows after the title's 0. If there is no character info, the comparison with
        // null is false and no dress rows are made.
        for (var id = 1; id <= ResourceManager.instance.get_character_info(vtuber)?.Dress_Count; id++)
            _list_items.Add(DressTypeListItem.create(id, vtuber, id, Pager, _scrollview, _table, on_selected_item));
    }

    private void update_list_item()
    {
        _lobby_title_list_item?.init_ui();
        _list_items.ForEach(row => row.update_list_item());
    }
}
