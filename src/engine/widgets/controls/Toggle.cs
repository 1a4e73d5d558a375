namespace DugoutLive.Engine.Widgets;

/// <summary>
/// A button that is on or off. In a group, switching one on switches the others off, and a tap never does.
/// </summary>
public sealed class Toggle : Button
{
    private Toggle[] _group = [];

    /// <summary>For the game: not raised by <see cref="SetSilently"/>.</summary>
    public event Action<bool>? Changed;

    /// <summary>For the theme: raised by every change.</summary>
    public event Action<bool>? Switched;

    public bool IsOn
    {
        get;
        private set
        {
            field = value;
            Switched?.Invoke(value);
        }
    }

    public static void Group(params Toggle[] toggles)
    {
        foreach (var toggle in toggles)
            toggle._group = toggles;
    }

    public void Set(bool isOn) => Set(isOn, notifies: true);

    public void SetSilently(bool isOn) => Set(isOn, notifies: false);

    protected override void OnClick()
    {
        Set(_group.Length > 0 || !IsOn);
        base.OnClick();
    }

    private void Set(bool isOn, bool notifies)
    {
        if (IsOn == isOn)
            return;

        if (isOn)
        {
            foreach (var other in _group)
                other.Set(false, notifies);
        }

        IsOn = isOn;
        if (notifies)
            Changed?.Invoke(isOn);
    }
}
