namespace Jex;

/// <summary>On a list item: hands sideways drags to one view, and upright drags and the wheel to another.</summary>
public sealed class UIDragScrollView_Ex : Component, IDragForwarder
{
    public ScrollView? _horizonScrollView { get; set; }

    public ScrollView? _verticalScrollview { get; set; }

    public ScrollView? ViewFor(Axis axis) => axis == Axis.Horizontal ? _horizonScrollView : _verticalScrollview;
}
