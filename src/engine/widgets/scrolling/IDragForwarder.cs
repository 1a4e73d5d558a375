namespace DugoutLive.Engine.Widgets;

/// <summary>
/// A component that chooses which scroll view gets the drags that start on its widget. Where there is none, or it
/// answers null, a drag goes to the nearest scroll view above that moves along its axis.
/// </summary>
public interface IDragForwarder
{
    ScrollView? ViewFor(Axis axis);
}
