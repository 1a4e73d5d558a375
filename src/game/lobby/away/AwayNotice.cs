/*
 * Gives the popups about time away their common layout and texts. A subclass calls Frame in its
 * constructor with its icon, its change and the label for what is held, and later calls Fill with
 * the text ids and the logout time. It keeps the labels it passed in and writes the amounts to
 * them itself.
 */
using ZKGame;

namespace ZKUI;

/// <summary>What the notices about time away have in common.</summary>
public abstract class AwayNotice : PopupBase
{
    private readonly Label _label_title = Heading(), _label_comment = Body().TypeSize(25);
    private readonly Label _label_time_subject = Line(), _label_time = Heading();

    /// <summary>
    /// Nothing here closes the popup on confirm; the subclass decides what follows.
    /// </summary>
    public abstract void on_btn_confirm();

    /// <summary>For the layout: the change on its rays, then the time away and what is held now.</summary>
    protected void Frame(
        Tone tone, Painting icon, Widget change, int heldText, Label held, params IEnumerable<Component> more)
    {
        // The handler is abstract, but it runs only on a tap, when the subclass has long been
        // constructed. This button comes first in the bar, before those a subclass adds.
        var confirm = QuietButton(Caption(GameText(ZKTextId.OK), 32)).Named("confirm").OnTap(on_btn_confirm);
        FramePanel(Sheet(tone, _label_title,
            Vignette(tone,
                Row(Gap, EdgedIcon(icon, 150).Idling(node => node.Swaying()), change).Packed(Align.Centre)),
            _label_comment,
            Column(10,
                Fact(Icons.Clock, _label_time_subject, _label_time),
                Fact(icon, Line(GameText(heldText)), held)),
            ButtonBar([confirm, .. more])));
    }

    /// <summary>
    /// Takes text ids for the title and comment, not finished texts. The time manager turns the
    /// logout time into the text for the time away.
    /// </summary>
    protected void Fill(int title, int comment, int logout_time)
    {
        _label_title.Text = GameText(title);
        _label_comment.Text = GameText(comment);
        _label_time_subject.Text = GameText(ZKTextId.POPUP_DISCONNECTINO_TIME_SUBJECT);
        _label_time.Text = TimeManager.instance.get_disconnection_time(logout_time);
    }

    private static Table Fact(Painting icon, Label subject, Label value) =>
        Row(10, Icon(icon, 44), subject.In(Palette.Slate).Left().Grow(), value)
            .Pad(Gap, 10, 24, 10).On(new Rounded(Colour.White, 20));
}
