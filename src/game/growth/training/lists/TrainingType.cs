/*
 * Offers the two kinds of training below a title and passes the chosen one to the tab. init builds
 * the title and both rows at once, so later calls only refresh the title. set_visible and
 * update_panel each set the music and her animation again.
 */
using Jex;
using static GlobalDefine;
using static ZKUI.ZKLobby.LobbyModelManager;
using static ZKUI.ZKLobby.Training;

namespace ZKUI.ZKLobby;

/// <summary>The training tab's first list: the stats' trainings, or the pitching skill.</summary>
public sealed class TrainingType() : TrainingPanel("training_type")
{
    /// <summary>
    /// The order here is the order of the rows. Each entry is also the panel that a tap opens.
    /// </summary>
    private static readonly ListItemType[] Kinds = [ListItemType.Training_status_type, ListItemType.Pitching_skill];

    private LobbyHomeTitleListItem? _lobby_title_list_item;
    private Action<ListItemType, int>? _callback_selected_training_type;

    public void init(int selected_vtuber_id, Action<ListItemType, int> callback_selectd_training_type, Lobby lobby)
    {
        Join(selected_vtuber_id, lobby);
        _callback_selected_training_type = callback_selectd_training_type;
        _lobby_title_list_item =
            LobbyHomeTitleListItem.create(0, selected_vtuber_id, lobby, Pager, _scrollview, _table);
        // Rows count from 1 because the title has number 0, which gives the names
        // 1_Training_status_type and 2_Pitching_skill.
        foreach (var (index, kind) in Kinds.Index())
        {
            TrainingTypeListItem.create(
                index + 1, selected_vtuber_id, kind, Pager, _scrollview, _table, on_selected_item);
        }
    }

    public void set_visible(bool visible)
    {
        _container.IsShown = visible;
        if (!visible)
            return;

        PlayMusic(JexGlobal.SOUND_BGM_MAINLOBBY);
        _lobby_title_list_item?.update_title();
        // Opening the list asks for the Home state, while update_panel goes through Broadcast and
        // asks for Training with None.
        Lobby.get_lobby_model_manager().play_lobby_ani(LobbyModelAniState.Home, LobbyMoelAniSubInfo.None, -1);
    }

    public override void update_panel()
    {
        _lobby_title_list_item?.update_title();
        Broadcast(Status_type.None);
    }

    /// <summary>
    /// The -1 is a filler, since neither of the two target panels reads the number.
    /// </summary>
    public void on_selected_item(ListItemType item_type) => _callback_selected_training_type?.Invoke(item_type, -1);

    protected override void Redraw() => _lobby_title_list_item?.update_title();
}
