/*
 * Switches the closet between two stacked panels, the dress list and the detail of one dress. A
 * tap in the list reaches on_selected_dress, which asks for the detail panel with that dress's id.
 * add_sub_scene and remove_sub_scene must mirror each other: what the detail panel sets up on the
 * model and the back button is undone when it is removed.
 */
using Jex;
using static ZKUI.ZKLobby.LobbyModelManager;

namespace ZKUI.ZKLobby;

/// <summary>The closet tab: the list of her dresses, and one dress in detail.</summary>
public sealed class Closet : GrowthTab<Closet.ListItemType>
{
    private readonly DressType _dress_type = new();
    private readonly DressInfo _dress_info = new();

    public Closet() : base(ListItemType.None) => AttachTo(Stack(_dress_type, _dress_info).Named("closet"));

    public enum ListItemType { None = -1, Dress_type, Dress_info, Count }

    public void on_selected_dress(int dress_unique_id) => set_panel(ListItemType.Dress_info, dress_unique_id);

    public override void update_panel()
    {
        PlayMusic(JexGlobal.SOUND_BGM_MAINLOBBY);
        add_sub_scene(current_item_type);
    }

    protected override void InitPanels(int vtuber)
    {
        _dress_type.init(vtuber, on_selected_dress, Lobby);
        _dress_info.init(vtuber, Lobby);
    }

    /// <summary>
    /// Back leads from the detail to the list. Any other panel is returned unchanged, as there is
    /// no step behind it.
    /// </summary>
    protected override ListItemType BackFrom(ListItemType panel) =>
        panel == ListItemType.Dress_info ? ListItemType.Dress_type : panel;

    protected override void remove_sub_scene(ListItemType panel)
    {
        if (panel == ListItemType.Dress_type)
        {
            _dress_type.set_visible(false);
        }
        else if (panel == ListItemType.Dress_info)
        {
            // Replaces the dress that DressInfo put on the model with 0, the value that DressType
            // sets for the list.
            Lobby.get_lobby_model_manager().set_dress(0);
            // DressInfo ignores the id when hiding, so this 0 does not overwrite the dress it last
            // showed.
            _dress_info.set_visible(false, 0);
            Lobby.set_active_back_button(null);
        }
    }

    protected override void add_sub_scene(ListItemType panel)
    {
        if (panel == ListItemType.Dress_type)
        {
            _dress_type.set_visible(true);
        }
        else if (panel == ListItemType.Dress_info)
        {
            _dress_info.set_visible(true, _sub_info);
            Lobby.set_active_back_button(on_back_btn);
        }

        Lobby.get_lobby_model_manager().play_lobby_ani(LobbyModelAniState.Closet, LobbyMoelAniSubInfo.None, -1);
    }
}
