/*
 * Builds the lobby's whole tree in an order set by what the parts need: the pager first, as the
 * tab bar takes it, then the tab bar, as the tutorial takes it, and last the node that holds them
 * all.
 */
namespace ZKUI.ZKLobby;

public sealed partial class Lobby
{
    public Lobby()
    {
        _horizontal_scroll_view = new Pager(
            _home = new Home(),

            _training = new Training(),

            _closet = new Closet(),

            _bat_cache = new BatCache(),

            _shop = new Shop());

        // The icons follow the order of the pager's five pages, from home to shop; a page added or
        // moved there needs the same change here.
        _tab_bar = new UiTabBar(
            [Icons.Home, Icons.Dumbbell, Icons.Dress, Icons.Bats, Icons.Shop], _horizontal_scroll_view);
        _tab_bar.set_active_button_backward(false);

        var places = new Lobby_bg();
        _lobby_home_bg = places.Room.Node;

        AttachTo(new Node("lobby").With(places.Node, Page(ScreenLayer.Scene,
            StreamOverlay.Build(),

            // Fills the round corners of the dock.
            Painted(new Wash(Palette.Lilac)).High(140).At(Anchor.BottomEdge),
            Column(_horizontal_scroll_view.Grow(), _tab_bar),
            LobbyPage.OverStream(new ChattingManager(new Vector2(330, 270), toggle: Anchor.BottomRight).Pad(bottom: 8)),
            _lobby_tutorial = new LobbyTutorial(_tab_bar),
            _top_bar = new LobbyTopBar().At(Anchor.TopEdge),
            new LobbyObjectSetting(),
            _block_panel = Page(ScreenLayer.InputBlock).Named("block"),
            _toast_message = new ToastMessage())));
    }
}
