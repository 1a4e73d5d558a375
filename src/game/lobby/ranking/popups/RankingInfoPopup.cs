namespace ZKUI;

/// <summary>
/// A popup that explains what a ranking pays, and has nothing to do but close. It makes no sound of its own: the
/// opener decides whether closing it clicks.
/// </summary>
public abstract class RankingInfoPopup : PopupBase
{
    private readonly Label _label_title = Heading(), _label_comment = Body(), _label_btn_ok = Caption(size: 32);
    private Action? _callback;

    public void on_btn_ok() => destroy_popup();

    /// <summary>For the layout: its own content, over the comment and the button.</summary>
    protected void Explain(Component content) => Frame(_label_title, content, _label_comment,
        ButtonBar(MainButton(_label_btn_ok).Named("confirm").OnTap(on_btn_ok)));

    protected void init_ui(int title, int comment, Action? callback)
    {
        _callback = callback;
        (_label_title.Text, _label_comment.Text) = (GameText(title), GameText(comment));
        _label_btn_ok.Text = GameText(ZKTextId.OK);
        TakeBackKey(on_btn_ok);
    }

    protected sealed override void OnClosed() => Once(ref _callback)?.Invoke();
}
