/*
 * Builds simple message popups from a template, with either one button or a yes and a no. A static
 * create calls Open, which spawns the popup, writes its texts and stores the caller's delegate. A
 * tap then takes that delegate, calls it and destroys the node.
 */
namespace Jex;

/// <summary>A bare message for the developer scenes. It needs none of the game's managers, and goes at once.</summary>
public abstract class PlainPopup : Component
{
    private readonly Label _title = Heading("Title");
    private readonly Label _uiText = Body("Test").Named("ContentsText");

    /// <summary>
    /// Answers null when the template cannot be loaded or yields no popup; init is then skipped, so
    /// the caller's delegate is never called.
    /// </summary>
    protected static Node? Open<T>(string path, string title, string text, Action<T> init) where T : PlainPopup
    {
        if (World.Current.Assets.Load<Template>(path)?.Spawn<T>() is not { } popup)
            return null;

        (popup._title.Text, popup._uiText.Text) = (title, text);
        init(popup);
        return popup.Node;
    }

    /// <summary>
    /// The action given to Popup destroys the node without touching the delegate, so a popup that
    /// goes this way gives its caller no answer.
    /// </summary>
    protected void Frame(params IReadOnlyList<Component> buttons) => AttachTo(
        Popup(() => Node.Destroy(),
            Sheet(Tone.Night, _title, _uiText, ButtonBar(buttons).Named("Buttons")).Named("Panel")));
}

/// <summary>One button. Without a callback it does nothing.</summary>
public sealed class NotiPopup : PlainPopup
{
    public const string TemplatePath = "Prefabs/JexUtil/NotiPopup";

    private PopupClosed? _delegate;

    public NotiPopup() => Frame(MainButton(Caption("OK")).Named("BtnYes").OnTap(Answer));

    public delegate void PopupClosed();

    public static Node? create(string title, string text, PopupClosed? reseult) =>
        Open<NotiPopup>(TemplatePath, title, text, popup => popup._delegate = reseult);

    private void Answer()
    {
        // Returning here also skips Destroy, so a popup opened without a callback stays up when
        // its button is tapped.
        if (Once(ref _delegate) is not { } closed)
            return;

        // The callback runs while this popup still stands, so anything it opens appears before
        // this one goes.
        closed();
        Node.Destroy();
    }
}

/// <summary>Yes or no. Without a callback neither button does anything.</summary>
public sealed class TwoButtonPopup : PlainPopup
{
    public const string TemplatePath = "Prefabs/JexUtil/TwoButtonPopup";

    private SelectResult? _delegate;

    public TwoButtonPopup() => Frame(
        QuietButton(Caption("No")).Named("BtnNo").OnTap(() => Answer(false)),
        MainButton(Caption("Yes")).Named("BtnYes").OnTap(() => Answer(true)));

    public delegate void SelectResult(bool isYes);

    public static Node? create(string title, string text, SelectResult? reseult) =>
        Open<TwoButtonPopup>(TemplatePath, title, text, popup => popup._delegate = reseult);

    private void Answer(bool isYes)
    {
        if (Once(ref _delegate) is not { } selected)
            return;

        selected(isYes);
        Node.Destroy();
    }
}
