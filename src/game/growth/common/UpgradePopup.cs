using ZKTable;

namespace ZKUI.ZKLobby;

/// <summary>Shows a level with its price, and agrees only if the player can pay it. It sends nothing itself.</summary>
public abstract class UpgradePopup : PopupBase
{
    private readonly Label _label_btn_ok = Caption(size: 32), _label_purchase_comment = Body();
    private readonly PriceTag _price = new(Figure(), 56);
    private Lobby? _lobby;
    private Action<bool>? _callback;
    private bool _close_value;

    public void on_btn_cancel() => Answer(false);

    public void on_btn_ok()
    {
        if (!_price.IsAffordable)
            _lobby?.Warn(GameText(ZKTextId.TOAST_NOT_ENOUGH_MONEY));
        Answer(_price.IsAffordable);
    }

    /// <summary>A showcase for <see cref="Offer"/>: a picture on the left, with its name and level beside it.</summary>
    protected static Widget Goods(Tone tone, Component picture, Label name, Label level) => Showcase(tone,
        Row(8,
            Stack(picture.At(Anchor.Bottom)).Wide(240).Aligned(Align.Stretch),
            Column(12,
                name.Wrapping(),
                Chip(Colour.White, Icon(Icons.ArrowUp, 44), level.TypeSize(38).In(tone.Dark))
                    .Pad(Gap, 0, 26, 0).High(60).Aligned(Align.Centre)).Grow()).Pad(right: Gap)).High(250);

    /// <summary>For the layout.</summary>
    protected void Offer(Component goods) => Frame(Heading(GameText(ZKTextId.PURCHASE_CONFIRM_POPUP_TITLE)),
        goods,
        _label_purchase_comment,
        _price.OnStrip(Tone.Gold),
        ButtonBar(
            QuietButton(Caption(GameText(ZKTextId.CANCEL), 32)).Named("cancel").OnTap(on_btn_cancel),
            MainButton(_label_btn_ok).Named("ok").OnTap(on_btn_ok)));

    /// <summary>The part of <c>init</c> that all share. The question and the OK caption are text ids.</summary>
    protected void Ask(int question, int okCaption, IPricedRow level, Lobby? lobby, Action<bool>? callback)
    {
        (_lobby, _callback) = (lobby, callback);
        (_label_purchase_comment.Text, _label_btn_ok.Text) = (GameText(question), GameText(okCaption));
        _price.set_price(level);
        TakeBackKey(on_btn_cancel);
    }

    protected override void OnClosed() => Once(ref _callback)?.Invoke(_close_value);

    private void Answer(bool isOk)
    {
        PlayClick();
        _close_value = isOk;
        destroy_popup();
    }
}
