using DugoutLive.Engine.Widgets;

namespace DugoutLive.Driver;

// Everything goes through the world's input queue, as from a window, so what a person could not press fails here too.
public sealed partial class Player
{
    private const float PatienceForATap = 10;

    /// <summary>Waits until a widget can be pressed and has stopped moving, then clicks it.</summary>
    public Player Tap(string what, float within = PatienceForATap) => TapAt(Reach(what, within));

    /// <summary>
    /// Taps a widget, and taps where it was once more after a gap of some seconds, whatever lies there by then, as an
    /// impatient finger does.
    /// </summary>
    public Player DoubleTap(string what, float gap = 0)
    {
        var point = Reach(what, PatienceForATap);
        return TapAt(point).Pass(gap).TapAt(point);
    }

    /// <summary>Clicks a point, whatever is there.</summary>
    public Player TapAt(Vector2 point) => PressAt(point).Release();

    /// <summary>Puts the pointer down on a widget and keeps it there.</summary>
    public Player Press(string what, float within = PatienceForATap) => PressAt(Reach(what, within));

    public Player PressAt(Vector2 point)
    {
        World.Input.Press(PointerPosition = point);
        return Step();
    }

    /// <summary>Moves the pointer evenly over some frames.</summary>
    public Player Move(Vector2 by, int frames = 6)
    {
        for (var i = 0; i < frames; i++)
        {
            World.Input.Move(PointerPosition += by / frames);
            Step();
        }

        return this;
    }

    public Player Release()
    {
        World.Input.Release(PointerPosition);
        return Step();
    }

    /// <summary>Drags from a widget and lets go while still moving, as in a flick.</summary>
    public Player Drag(string what, Vector2 by, int frames = 6) =>
        PressAt(Find<Widget>(what).VisibleBox.Centre).Move(by, frames).Release();

    /// <summary>Turns the wheel over a widget's list until the whole widget is in view.</summary>
    public Player ScrollTo(string what)
    {
        Until(() => Listed() is not null, PatienceForATap, $"a list with '{what}'");
        var (widget, view) = Listed()!.Value;
        var wanted = view.OffsetOf(widget, along: 0.5f);
        for (var turns = 0; Math.Abs(wanted - view.Offset) > 2; turns++)
        {
            if (turns == 20)
                throw new PlayerException($"The list of '{what}' does not scroll.");
            World.Input.Wheel(view.VisibleBox.Centre, (view.Offset - wanted) / ScrollView.WheelStep);
            Step().Until(() => !view.IsMoving);
        }

        return this;

        (Widget, ScrollView)? Listed() => Candidates(what)
            .Select(item => item.Node.Parent?.FindAbove<ScrollView>() is { } list and not Pager && IsInSight(list)
                ? (item, list)
                : default((Widget, ScrollView)?))
            .FirstOrDefault(found => found is not null);
    }

    public Player Type(string text)
    {
        World.Input.Type(text);
        return Step();
    }

    public Player Hit(Key key)
    {
        World.Input.Hit(key);
        return Step();
    }

    /// <summary>The back key.</summary>
    public Player Back() => Hit(Key.Escape);

    /// <summary>Minimises the window and restores it some seconds later. The game goes on meanwhile.</summary>
    public Player Minimise(float seconds)
    {
        World.SetFocus(false);
        Pass(seconds).World.SetFocus(true);
        return this;
    }

    /// <summary>Where a widget can be pressed at this moment, if anywhere.</summary>
    internal Vector2? PressablePoint(string what) =>
        Candidates(what).Select(PressablePoint).FirstOrDefault(found => found is not null);

    /// <summary>Queues a whole click for the next step, while another script does the stepping.</summary>
    internal void Click(Vector2 point)
    {
        World.Input.Press(point);
        World.Input.Release(point);
    }

    private Vector2 PointerPosition { get; set; }

    private Vector2 Reach(string what, float within)
    {
        const float stillEnough = 3;
        Vector2? previous = null;
        for (var end = World.Time + within; World.Time < end; Step())
        {
            var point = PressablePoint(what);
            if (point is { } now && previous is { } before && Vector2.Distance(now, before) < stillEnough)
                return now;
            previous = point;
        }

        throw new PlayerException($"Cannot press '{what}': {WhyNot(what)}. In sight: {string.Join(" | ", Texts())}");
    }

    internal Vector2? PressablePoint(Widget widget) =>
        IsDrawn(widget) && widget.VisibleBox is { IsEmpty: false } box && World.Ui.WidgetAt(box.Centre) is { IsEnabled: true } hit
        && (hit.Node.IsUnder(widget.Node) || (hit is not (Screen or ScrollView) && widget.Node.IsUnder(hit.Node)))
            ? box.Centre
            : null;

    private string WhyNot(string what) =>
        Candidates(what).OrderBy(widget => widget.VisibleBox.IsEmpty).FirstOrDefault() switch
        {
            null => "there is none",
            { VisibleBox.IsEmpty: true } => "it is out of view",
            var unseen when !IsDrawn(unseen) => "it is not drawn",
            var widget => World.Ui.WidgetAt(widget.VisibleBox.Centre) switch
            {
                null => "it takes no input",
                { IsEnabled: false } => "it is disabled",
                var hit => $"the press would go to {hit}",
            },
        };
}
