/*
 * Builds the widgets of the top bar and fills the fields that the rest of the class works with.
 * Only the looks are settled here; the clicks are attached later, in OnCreate.
 */
namespace ZKUI.ZKLobby;

public sealed partial class LobbyTopBar
{
    public LobbyTopBar()
    {
        // The whole pill leads to the shop; the plus on its end says so.
        var plus = Icon(Sign.Plus, 46).Pad(9, 7, 9, 11).On(new ButtonFace(Tone.Green) { Radius = 46, Lip = 4 });
        var cash = Counter(Icons.Cash, _label_cash = Line().Named("cash")).Pad(left: 48, right: 50)
            .Holding(plus.At(Anchor.Right, -2));

        // The dropdown is stacked beside the bar and not inside it, so ShowBody can hide the bar
        // without hiding the menu.
        AttachTo(Stack(
            _top_bar_widget = TopBar(
                _btn_open_tier_info = Pressable(_icon_tier = Icon(84)).Named("top_tier"),
                Spacer(0),
                Counter(Icons.Gold, _label_gold = Line().Named("gold")).Grow(),
                Spacer(4),
                _btn_go_cash_store = Pressable(cash).Grow().Named("top_cash"),
                _btn_achievement = SquareButton(Tone.Violet, Icons.Medal).Named("achievements"),
                _btn_open_menu = SquareButton(Tone.Violet, Sign.Menu).Named("menu")).Blocking(),
            _menu_dropdown = new LobbyMenuDropdown()));
    }
}
