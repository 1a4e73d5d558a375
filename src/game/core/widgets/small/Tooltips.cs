using static GlobalDefine;

namespace ZKUI;

/// <summary>Shows one tooltip at a time, for a few seconds.</summary>
internal sealed class Tooltips : Component
{
    private const float Seconds = 3;

    private Widget? _tooltip;
    private Routine? _tooltip_routine;

    public void Show(Widget tooltip)
    {
        PlayEffect(EffectSoundClip.Btn_5);
        Hide();
        _tooltip = tooltip;
        _tooltip_routine = Run(Linger(tooltip));
    }

    public void Hide()
    {
        _tooltip_routine?.Stop();
        _tooltip?.IsShown = false;
        (_tooltip, _tooltip_routine) = (null, null);
    }

    /// <summary>The routine alone, for an owner that has a single tooltip.</summary>
    public static IEnumerator<Wait> Linger(Widget tooltip)
    {
        tooltip.IsShown = true;
        yield return Wait.Seconds(Seconds);
        tooltip.IsShown = false;
    }
}
