using Jex;

namespace ZKUI;

/// <summary>Keeps the player company, without a button or a back action, until its owner closes it.</summary>
public abstract class WaitPopup : PopupBase
{
    private readonly Label _label_title, _label_comment;

    protected WaitPopup(Tone tone) => FramePanel(Sheet(tone, _label_title = Heading(),
        Vignette(tone, BouncingBall.Build().At(Anchor.Centre)),
        _label_comment = Body()));

    protected void init(string title, string comment) => (_label_title.Text, _label_comment.Text) = (title, comment);
}

/// <summary>Shown while a server's answer is awaited.</summary>
public sealed class NotiWaitPopup() : WaitPopup(Tone.Violet)
{
    public static NotiWaitPopup create(string title, string comment) =>
        Open<NotiWaitPopup>(JexGlobal.ZKPOPUP_NOTI_WAIT, popup => popup.init(title, comment));
}

/// <summary>Shown while a connection is being made.</summary>
public sealed class ReconnectWaitPopup() : WaitPopup(Tone.Blue)
{
    public static ReconnectWaitPopup create(string title, string comment) =>
        Open<ReconnectWaitPopup>(JexGlobal.ZKPOPUP_RECONNECT_WAIT, popup => popup.init(title, comment));
}
