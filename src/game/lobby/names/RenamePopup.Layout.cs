/*
 * Lays out the paid renaming. The base gets the same price constant for its cash check that the
 * price label shows, so the two can't drift apart.
 */
using static GlobalDefine;

namespace ZKUI;

public sealed partial class RenamePopup
{
    public RenamePopup() : base(InputNameType.Rename, CHANGE_FOR_RENAME_PRICE) => Frame(_label_title,
        Vignette(Tone.Blue, Icons.Profile, Portrait.Bust(2)),
        _label_comment0,
        Column(12, _inputField, _label_comment1),
        Row(8, _label_comment3 = Line().Left().Grow(), Icon(Icons.Cash, 52), _label_price = Figure())
            .OnStrip(Tone.Blue),
        ButtonBar(
            _btn_no = QuietButton(_label_btn_no = Caption(size: 32)).Named("cancel"),
            _btn_ok = MainButton(_label_btn_ok = Caption(size: 32)).Named("confirm")));
}
