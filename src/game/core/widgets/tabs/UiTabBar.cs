using ZKGame;
using static GlobalDefine;

namespace ZKUI;

/// <summary>The dock of tabs with its back button. It can keep a pager in step with the current tab.</summary>
public sealed partial class UiTabBar : Component
{
    private const float SettleSeconds = 1;

    private readonly List<UiButtonInfo> _tab_bar;
    private readonly UiButtonInfo _btninfo_backward;
    private readonly Pager? _scroll_target_view;
    private Routine? _swipeCheck;
    private int _current_tab_id = -1;

    public delegate bool EventTabBarClick(int btn_id);

    public delegate void EventBackButtonClick();

    /// <summary>With a pager, raised only when the page has arrived.</summary>
    public event EventTabBarClick? on_click_tab;

    public event EventBackButtonClick? on_click_backward;

    public void set_active_button(int tab_id)
    {
        if (tab_id == _current_tab_id)
            return;

        set_tab_bar_active(tab_id);
        if (_scroll_target_view is null)
            Announce();
        else
            _scroll_target_view.TurnTo(tab_id, Announce);
    }

    public void set_tab_bar_button_label(IEnumerable<string> btn_label)
    {
        foreach (var (tab, text) in _tab_bar.Zip(btn_label))
            tab._label.Text = text;
    }

    public void set_tab_bar_button_label(int btn_id, string btn_label) => _tab_bar[btn_id]._label.Text = btn_label;

    /// <summary>Only taps are refused: a swipe or <see cref="set_active_button"/> still reaches the tab.</summary>
    public void set_tab_bar_button_disable(int btn_id)
    {
        _tab_bar[btn_id]._btn.RemoveClickHandlers();
        _tab_bar[btn_id]._disable?.IsShown = true;
    }

    public void set_active_button_backward(bool active) => _btninfo_backward._btn.IsShown = active;

    public void set_button_backward_label(string btn_label) => _btninfo_backward._label.Text = btn_label;

    public void on_tab_btn(int btn_id)
    {
        PlayEffect(EffectSoundClip.Btn_5);
        set_active_button(btn_id);
    }

    public void onClick_Backward()
    {
        PlayEffect(EffectSoundClip.Btn_5);
        on_click_backward?.Invoke();
    }

    public void onKey_Escape(Node? go, Key key)
    {
        if (key == Key.Escape)
            onClick_Backward();
    }

    /// <summary>Makes the tab of the page in view current.</summary>
    public void on_scroll_finished()
    {
        if (_scroll_target_view is null)
            return;

        set_tab_bar_active(Math.Min(_scroll_target_view.Page, _tab_bar.Count - 1));
        Announce();
    }

    /// <summary>Nothing follows the pages while they move.</summary>
    public void on_change_scroll_value()
    {
    }

    protected override void OnCreate()
    {
        _scroll_target_view?.DragFinished += on_drag_finished;
        _scroll_target_view?.Snapped += _ => on_scroll_finished();
        HardKeyManager.instance.set_callback_escape_key(onClick_Backward);
    }

    protected override void OnDestroy() => HardKeyManager.Existing?.release_callback_escape_key(onClick_Backward);

    // The snap normally settles a swipe sooner. This is for one whose snap is interrupted.
    private void on_drag_finished()
    {
        _swipeCheck?.Stop();
        _swipeCheck = Run(SettleLater());

        IEnumerator<Wait> SettleLater()
        {
            yield return Wait.Seconds(SettleSeconds);
            on_scroll_finished();
        }
    }

    private void set_tab_bar_active(int tab_id)
    {
        _swipeCheck?.Stop();
        _current_tab_id = tab_id;
        foreach (var (index, tab) in _tab_bar.Index())
        {
            tab._btn.IsEnabled = index != tab_id;
            tab._btn.Look = index == tab_id ? ButtonLook.Pressed : ButtonLook.Normal;
        }
    }

    private void Announce() => on_click_tab?.Invoke(_current_tab_id);
}
