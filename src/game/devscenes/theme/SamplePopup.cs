/*
 * Builds a sample purchase popup in which both bar buttons and the close button lead to Close, so
 * confirming buys nothing and only switches the frame off.
 */
namespace DugoutLive.Game;

/// <summary>A popup as a purchase would have it.</summary>
internal sealed class SamplePopup : Component
{
    private readonly PopupFrame _frame;

    /// <summary>
    /// The callback reads Node when it is invoked and not while the frame is being built, so it can
    /// be handed over before AttachTo has run.
    /// </summary>
    public SamplePopup() => AttachTo(_frame = Popup(() => Node.Destroy(),
        Heading("ボックスの購入"),
        Row(Margin,
            Showcase(Tone.Violet, EdgedIcon(Icons.BoxViolet, 150)).Sized(190, 170),
            Column(12,
                Heading("スターボックス").Left(),
                Note("レアなバットのかけらが、かならず10個以上入っています。").Left().Wrapping(),
                Chip(Tone.Blue.Pale, Icon(Icons.Cash, 34), Line("120").In(Tone.Blue.Dark)).Aligned(Align.Start))
                .Grow()).OnCard(),
        Body("このボックスを購入しますか？"),
        ButtonBar(QuietButton(Caption("やめる", 32)).OnTap(Close), MainButton(Caption("購入する", 32)).OnTap(Close)),
        CloseButton().OnTap(Close)));

    private void Close() => _frame.SwitchOff();
}
