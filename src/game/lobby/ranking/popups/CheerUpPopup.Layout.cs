/*
 * Lays out the cheer-up popup as a sheet with the VTuber's picture, a comment, the amount of cash
 * and the confirm button. The constructor also assigns the readonly widgets that init_ui fills
 * with text. The close button shares Cancel with the back key, so both obey the same wait for the
 * server.
 */
using DugoutLive.Art.Cast;
using ZKUI.ZKRanking;

namespace ZKUI;

public sealed partial class CheerUpPopup
{
    private readonly Widget _picture;
    private readonly Sprite _bust = Image().High(244).At(Anchor.Bottom);

    public CheerUpPopup() => FramePanel(Sheet(Tone.Pink, _label_title = Heading(),
        _picture = Stack(
            _bust,
            EdgedIcon(Icons.Megaphone, 128).At(Anchor.Left, 14, -24).Idling(node => node.Swaying(7, 1.2f)),
            EdgedIcon(Icons.Heart, 84).At(Anchor.Right, 40, 40).Tilted(-14).Idling(node => node.Pulsing(0.1f)),
            EdgedIcon(Icons.Heart, 52).At(Anchor.Right, 24, -50).Tilted(12).Idling(node => node.Bobbing())).High(250),
        _label_comment = Body(),
        Row(8, Line(GameText(RankingText.Thanks)), Icon(Icons.Cash, 58), _label_price = Figure())
            .Packed(Align.Centre).OnStrip(Tone.Blue),
        ButtonBar(_btn_ok = MainButton(_label_btn_ok = Caption(size: 32)).Named("confirm")),
        CloseButton().OnTap(Cancel)));

    /// <summary>
    /// Runs from init_ui, since the constructor does not yet know which VTuber is to be cheered.
    /// </summary>
    private void Feature(int vtuber)
    {
        _picture.Background = new Sunburst(Streamers.Get(vtuber).Tone) { IsVivid = true };
        _bust.Picture = Portrait.Bust(vtuber, Attitude.Cheering);
    }
}
