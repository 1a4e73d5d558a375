namespace ZKUI;

/// <summary>The parts of one button of a tab bar.</summary>
public sealed class UiButtonInfo : Component
{
    public UiButtonInfo(Button button, Label label, Widget? disable = null)
    {
        (_btn, _label, _disable) = (button, label, disable);
        AttachTo(disable is null ? button : button.Holding(disable));
    }

    public Label _label { get; }

    public Button _btn { get; }

    /// <summary>Laid over a tab that cannot be chosen.</summary>
    public Widget? _disable { get; }
}
