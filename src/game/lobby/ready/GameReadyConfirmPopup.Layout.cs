/*
 * Builds the widgets of the confirm popup before any data reaches them. The constructor assigns
 * the labels, buttons and item grid that init_ui fills later. Cancel and OK get no handler here
 * because init_ui attaches both.
 */
namespace ZKUI;

public sealed partial class GameReadyConfirmPopup
{
    public GameReadyConfirmPopup() => Frame(_label_title = Heading(),
        Column(12,
            Vignette(Tone.Pink,
                _batter.At(Anchor.Bottom, -130),
                Image(new Lettering("READY?", 60)).At(Anchor.Centre, 130).Tilted(6)),
            _grid_item_list = Row(4).Packed(Align.Centre).OnCard(Tone.Gold, 8).Named("items")),
        Row(10,
            Line(GameText(LobbyText.Total)).TypeSize(28).Left().Grow(),
            Icon(Icons.Cash, 54),
            _label_price = Figure().In(Tone.Blue.Dark).Named("price")).OnStrip(Tone.Blue).Pad(28, 12),
        Row(Gap,
            _btn_cancel = QuietButton(_label_btn_cancel = Caption()).Wide(210).Named("cancel"),
            _btn_ok = MainButton(_label_btn_ok = Caption(size: 32)).Grow().Named("buy")));
}
