/*
 * Asks for a review and reports true or false to the callback given to create. Both buttons and
 * the back key end in Answer, which uses the callback up.
 */
using Jex;

namespace ZKUI;

/// <summary>Asks for a review. Only the first answer counts, and its owner closes it.</summary>
public sealed partial class InduceReviewPopup : PopupBase
{
    private readonly Label _label_comment, _label_btn_confirm, _label_btn_back;
    private readonly Button _btn_confirm, _btn_back;
    private Action<bool>? _callback;

    public static InduceReviewPopup create(Action<bool>? callback) =>
        Open<InduceReviewPopup>(JexGlobal.ZKPOPUP_INDUCE_REIVIEWS, popup => popup.init(callback));

    public void on_btn_confirm() => Answer(true);

    public void on_btn_back() => Answer(false);

    private void init(Action<bool>? callback)
    {
        _callback = callback;
        // The back key counts as a refusal, just like the back button.
        TakeBackKey(on_btn_back);
        _label_comment.Text = GameText(ZKTextId.POPUP_INDUCE_REVIEW_POPUP_COMMENT);
        _label_btn_confirm.Text = GameText(ZKTextId.POPUP_INDUCE_REVIEW_BTN_OK);
        _label_btn_back.Text = GameText(ZKTextId.POPUP_INDUCE_REIVEW_BTN_CANCEL);
        _btn_confirm.Clicked += on_btn_confirm;
        _btn_back.Clicked += on_btn_back;
    }

    private void Answer(bool wantsToReview)
    {
        PlayClick();
        // The field goes in by reference so that it can be emptied: back and then confirm reports
        // false only, though both presses click.
        Once(ref _callback)?.Invoke(wantsToReview);
    }
}
