/*
 * Switches the bat tab between two panels, the cards of all bats and the details of one. A tapped
 * card reports to on_selected_bat, which asks for the detail panel and passes the bat's id along.
 * add_sub_scene shows a panel and sets the lobby up for it, and remove_sub_scene hides the panel
 * and gives back the top bar or the back button. The chat view is set only on entry, so each panel
 * has to state whether it wants it.
 */
using Jex;

namespace ZKUI.ZKLobby;

/// <summary>The bat tab: the cards of all bats over the whole page, and one bat in detail under the stream.</summary>
public sealed class BatCache : GrowthTab<BatCache.ListItemType>
{
    private readonly BatType _bat_type = new();
    private readonly BatInfo _bat_info = new();

    public BatCache() : base(ListItemType.None) => AttachTo(Stack(_bat_type, _bat_info).Named("bats"));

    public enum ListItemType { None = -1, Bat_type, Bat_info, Count }

    /// <summary>
    /// Despite its name the number is the bat's unique id, as the card passes it, and not an item
    /// id that includes a level.
    /// </summary>
    public void on_selected_bat(int bat_id) => set_panel(ListItemType.Bat_info, bat_id);

    public override void update_panel()
    {
        PlayMusic(JexGlobal.SOUND_BGM_MAINLOBBY);
        add_sub_scene(current_item_type);
    }

    protected override void InitPanels(int vtuber)
    {
        _bat_type.init(vtuber, on_selected_bat, Lobby);
        _bat_info.init(vtuber, Lobby);
    }

    /// <summary>
    /// The card list returns itself, as there is no panel before it in this tab.
    /// </summary>
    protected override ListItemType BackFrom(ListItemType panel) =>
        panel == ListItemType.Bat_info ? ListItemType.Bat_type : panel;

    protected override void remove_sub_scene(ListItemType panel)
    {
        if (panel == ListItemType.Bat_type)
        {
            _bat_type.set_visible(false);
            Lobby.set_visible_top_bar(true);
        }
        else if (panel == ListItemType.Bat_info)
        {
            Lobby.get_lobby_model_manager().reset_lobby_ani();
            // The 0 is not stored, because BatInfo takes over an id only when it is shown.
            _bat_info.set_visible(false, 0);
            Lobby.set_active_back_button(null);
        }
    }

    protected override void add_sub_scene(ListItemType panel)
    {
        if (panel == ListItemType.Bat_type)
        {
            ChattingManager.instance.set_visible_view(false);
            _bat_type.set_visible(true);
            Lobby.set_visible_top_bar(false);
        }
        else if (panel == ListItemType.Bat_info)
        {
            ChattingManager.instance.set_visible_view(true);
            _bat_info.set_visible(true, _sub_info);
            Lobby.set_active_back_button(on_back_btn);
        }
    }
}
