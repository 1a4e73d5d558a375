namespace ZKUI;

public sealed partial class GameReadyConfirmPopup
{
    public GameReadyConfirmPopup() => Frame(_label_title = Heading(),
        Showcase(Tone.Gold, _grid_item_list = Row(8).Packed(Align.Centre).Named("items")).High(170),
        Row(10,
            Line(GameText(LobbyText.Total)).TypeSize(28).Left().Grow(),
            Icon(Icons.Cash, 54),
            _label_price = Figure().In(Tone.Blue.Dark).Named("price")).OnStrip(Tone.Blue).Pad(28, 12),
        Row(Gap,
            _btn_cancel = QuietButton(_label_btn_cancel = Caption()).Wide(210).Named("cancel"),
            _btn_ok = MainButton(_label_btn_ok = Caption(size: 32)).Grow().Named("buy")));
}
