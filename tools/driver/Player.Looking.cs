using DugoutLive.Engine.Widgets;

namespace DugoutLive.Driver;

// A widget is asked for by the name of its node or by the text that it shows. "row_2/wear" is the "wear" that lies
// somewhere inside something named "row_2".
public sealed partial class Player
{
    /// <summary>Whether a widget is on the screen now, with no covering screen or popup over it.</summary>
    public bool Sees(string what) => Candidates(what).Any(IsInSight);

    /// <summary>Waits for a widget to come into sight.</summary>
    public Player See(string what, float within = DefaultPatience) => Until(() => Sees(what), within, $"'{what}'");

    public Player UntilGone(string what, float within = DefaultPatience) =>
        Until(() => !Sees(what), within, $"'{what}' to go");

    /// <summary>Waits for a widget to come into sight, and answers it.</summary>
    public T Find<T>(string what) where T : Widget => See(what).Candidates(what).Where(IsInSight)
        .Select(widget => widget.Node.Find<T>() ?? widget.Node.FindAbove<T>()).FirstOrDefault()
        ?? throw new PlayerException($"'{what}' has no {typeof(T).Name}.");

    /// <summary>Every text in sight.</summary>
    public IEnumerable<string> Texts() => LabelsInSight().Select(label => label.Text);

    /// <summary>The running components of a type, in sight or not, oldest first.</summary>
    public List<T> All<T>() where T : class => World.Running<T>().ToList();

    public T The<T>() where T : class => All<T>().Single();

    private IEnumerable<Label> LabelsInSight() =>
        World.Running<Label>().ToList().Where(label => label.Text.Length > 0 && IsInSight(label));

    private IEnumerable<Widget> Candidates(string what)
    {
        var path = what.Split('/');
        return World.Running<Screen>().ToList().SelectMany(screen => screen.Node.FindAll<Widget>()).Distinct()
            .Where(widget => widget.Node.IsActiveInWorld
                && (Is(widget, what) || (Is(widget, path[^1]) && IsInside(widget.Node, path[..^1]))));

        static bool Is(Widget widget, string name) => widget.Node.Name == name || (widget as Label)?.Text == name;

        static bool IsInside(Node node, string[] names) => names is not [.. var outer, var inner]
            || (node.Parent is { } parent && IsInside(parent, parent.Name == inner ? outer : names));
    }

    private bool IsInSight(Widget widget) =>
        IsDrawn(widget) && widget.VisibleBox is { IsEmpty: false } box && widget.Screen is { } screen
        && (World.Ui.WidgetAt(box.Centre)?.Screen is not { } front
            || front.Layer == ScreenLayer.InputBlock || !World.Ui.IsInFront(front, screen));
}
