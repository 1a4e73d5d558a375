namespace DugoutLive.Engine.Widgets;

/// <summary>
/// A popup's screen and its switch. It starts on and pops its panel up; once switched off it takes no more taps, plays
/// its closing and then raises <see cref="Closed"/>, exactly once.
/// </summary>
public sealed class PopupFrame : Screen, IAnimated
{
    private const float OpeningSeconds = 0.26f;
    private const float ClosingSeconds = 0.13f;
    private const float SmallestScale = 0.8f;

    // Never quite 0 while open, or taps would fall through the popup.
    private const float FaintestAlpha = 0.01f;

    private readonly Widget _panel;
    private float _openness;

    public PopupFrame(Widget panel, ScreenLayer layer = ScreenLayer.Popup) : base(layer)
    {
        _panel = panel;
        panel.Node.SetParent(Node);
        Show(Ease.OutBack);
    }

    public event Action? Closed;

    public bool IsOn { get; private set; } = true;

    public void SwitchOff()
    {
        IsOn = false;
        IsInert = true;
    }

    void IAnimated.Animate(float seconds)
    {
        _openness = Math.Clamp(_openness + (seconds / (IsOn ? OpeningSeconds : -ClosingSeconds)), 0, 1);
        Show(IsOn ? Ease.OutBack : Ease.Out);
        if (IsOn || _openness > 0)
            return;

        Alpha = 0;
        IsEnabled = false;
        Closed?.Invoke();
    }

    private void Show(Ease pop)
    {
        Alpha = Math.Max(FaintestAlpha, Ease.Out.At(_openness));
        _panel.Node.Scale = new Vector3(float.Lerp(SmallestScale, 1, pop.At(_openness)));
    }
}
