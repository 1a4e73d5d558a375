/*
 * Lays out the choice between two accounts and fills the readonly labels and buttons to which init
 * then gives their texts and handlers.
 */
namespace ZKUI;

public sealed partial class AccountLinkPopup
{
    /// <summary>
    /// The green card holds the load choice under the existing account's name, the orange card the
    /// save choice. A field left out of this expression would still be null when init writes to it.
    /// </summary>
    public AccountLinkPopup() => Frame(_label_title = Heading(),
        Vignette(Tone.Blue,
            Presenter(Portrait.Bust(7, Attitude.Standing)).At(Anchor.Bottom),
            EdgedIcon(Icons.ShieldGold, 130).At(Anchor.Centre, -185).Tilted(10),
            EdgedIcon(Icons.Profile, 130).At(Anchor.Centre, 185).Tilted(-10)),
        _label_comment = Body(),
        Column(10,
            Row(10, Icon(Icons.Profile, 56), _label_exist_name = Line().Left().Grow()),
            _btn_load = BigButton(Tone.Green, _label_btn_load = Caption(size: 32)).Named("load"),
            _label_load_comment = Body().TypeSize(21)).OnCard(Tone.Green),
        Column(10,
            _btn_save = BigButton(Tone.Orange, _label_btn_save = Caption(size: 32)).Named("save"),
            _label_save_comment = Body().TypeSize(21).In(Tone.Orange.Dark)).OnCard(Tone.Orange),
        ButtonBar(_btn_back = QuietButton(_label_btn_back = Caption(size: 32)).Named("cancel")));
}
