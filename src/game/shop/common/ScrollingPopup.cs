using static GlobalDefine;

namespace ZKUI.ZKLobby;

/// <summary>A tall popup of the lobby: a title, a list that scrolls, and the way back.</summary>
public abstract class ScrollingPopup : PopupBase
{
    protected readonly ScrollView _scrollview;
    protected readonly Table _table;

    private const float Width = 688;

    private readonly Label _label_title, _label_btn_back;
    private readonly Button _btn_back;
    private Action? _callback;

    protected ScrollingPopup(Tone tone, float listHeight) => FramePanel(Sheet(tone, _label_title = Heading(),
            _scrollview = Scrolling(_table = Column(10).Pad(12, 8, 12, 12)).Grow(0).High(listHeight),
            ButtonBar(_btn_back = QuietButton(_label_btn_back = Caption(size: 32)).Named("back")).Pad(170, 0))
        .Pad(8, 60, 8, 32).Wide(Width));

    /// <summary>While it is, the popup stays: the answer has a reward to show.</summary>
    protected virtual bool IsWaiting => false;

    protected virtual EffectSoundClip ClosingSound => EffectSoundClip.Btn_1;

    public void on_close()
    {
        if (IsWaiting)
            return;

        PlayEffect(ClosingSound);
        destroy_popup();
    }

    protected void Begin(string title, Action? callback)
    {
        (_label_title.Text, _label_btn_back.Text, _callback) = (title, GameText(ZKTextId.BACK), callback);
        TakeBackKey(on_close);
        _btn_back.Clicked += on_close;
    }

    protected override void OnClosed() => Once(ref _callback)?.Invoke();
}
