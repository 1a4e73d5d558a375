namespace ZKUI.VTuberSelect;

public sealed partial class VTuberSelect
{
    public VTuberSelect() => AttachTo(Page(ScreenLayer.Scene,
        Backdrop(),
        Column(Spacer(), _tab_bar = new UiTabBar([Icons.Subscribers, Icons.Crown])),
        new VTuberSelectTutorial(),
        _block_panel = Page(ScreenLayer.InputBlock).Hidden(),
        _toast_message = new ToastMessage()));
}
