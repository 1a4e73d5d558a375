namespace ZKUI;

/// <summary>A row's <see cref="Countdown"/>. It runs one at a time, however often the row is redrawn.</summary>
public sealed class TimeLeft
{
    private Routine? _running;

    /// <summary>For a layout: the label behind a small clock.</summary>
    public static Table Clocked(Label label) => Row(4, Icon(Icons.Clock, 28), label);

    /// <summary>The label keeps its last text at the end, and is empty if the time has passed already.</summary>
    public void Start(Component row, Label label, int until, Action? ended)
    {
        Stop();
        label.Text = "";
        _running = row.Run(Countdown.Until(() => until, label, () => ended?.Invoke()));
    }

    public void Stop() => _running?.Stop();
}
