/*
 * Lays out the toast and defines the animation that show_toast_message triggers and then waits on.
 * The queue code picks the label to show and calls Dress for the colours.
 */
using Jex;

namespace ZKUI;

public sealed partial class ToastMessage
{
    private const string Slider = "toast";
    /// <summary>
    /// Both state names come from the enum members, because STATE_NAME looks for the same names
    /// behind "Base Layer.".
    /// </summary>
    private const string Resting = nameof(ActionState.toast_message_none);
    private const string Showing = nameof(ActionState.toast_message_in);
    private const float Seconds = JexGlobal.TOAST_MESSAGE_SHOW_TIME;

    /// <summary>
    /// The message is opaque from 0.15 to Seconds - 0.25 and then fades. Seconds has to exceed
    /// 0.55, or the key at 0.3 would no longer precede the one at Seconds - 0.25. The fall back to
    /// Resting is what lets the queue move on.
    /// </summary>
    private static readonly AnimatorController Motion = new AnimatorController()
        .State(Resting, new Clip(World.StepSeconds).Alpha(Slider, (0, 0)))
        .State(Showing, then: Resting, motion: new Clip(Seconds)
            .Alpha(Slider, (0, 0), (0.15f, 1), (Seconds - 0.25f, 1), (Seconds, 0))
            .MoveY(Slider, (0, 90), (0.3f, 0, Ease.OutBack), (Seconds - 0.25f, 0, Ease.Linear), (Seconds, 40, Ease.In)))
        .FromAny(Trigger, Showing);

    private readonly Sprite _sign;

    /// <summary>
    /// The name ties this stack to the clips, which address it as Slider.
    /// </summary>
    public ToastMessage() => AttachTo(Page(ScreenLayer.Toast,
            Stack(_frame_message = Row(Gap,
                    _sign = Icon(52).Pad(9),
                    _label_normal_message = Message(Colour.White),
                    _label_warning_message = Message(Tone.Gold.Light)).Pad(Margin, 18, 28, 18))
                .Named(Slider).Faded(0).At(Anchor.TopEdge, 36, 124))
        .With(_animator = new Animator(Motion)));

    private static Label Message(Colour colour) => Body().In(colour).Left().Grow();

    private void Dress(Msg_type type)
    {
        // Only Warning gets the alert; another type gets the green check.
        var (tone, sign) = type == Msg_type.Warning ? (Tone.Orange, Sign.Alert) : (Tone.Green, Sign.Check);
        _frame_message.Background =
            new Rounded(Palette.Ink.WithAlpha(0.95f), 30) { Border = tone.Face, BorderWidth = 4 };
        _sign.On(new Rounded(tone.Face)).Picture = sign;
    }
}
