namespace ZKUI.VTuberSelect;

public sealed partial class VTuberList
{
    // The dock belongs to the scene beneath, and its open tab stands above it.
    private const float DockRoom = 138;

    public VTuberList() => AttachTo(Page(ScreenLayer.SubScene,
        Column(_scrollview = Scrolling(_table = Column(4).Pad(Margin, 10, Margin, 0))).Pad(top: 92, bottom: DockRoom),
        TopBar(EdgedIcon(Icons.Tv, 64), _label_title = Caption(size: 36)).Packed(Align.Centre).At(Anchor.TopEdge))
        .Blocking(false));
}
