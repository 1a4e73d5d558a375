namespace ZKUI;

public sealed partial class UiTabBar
{
    /// <param name="icons">One for each tab. The buttons are named "tab_0", "tab_1"… and "tab_back".</param>
    /// <param name="pager">Has a page for each tab, and stands wherever the screen puts it.</param>
    public UiTabBar(IEnumerable<Painting> icons, Pager? pager = null)
    {
        _scroll_target_view = pager;
        _tab_bar = [.. icons.Select(TabButton)];
        _btninfo_backward = BackButton();
        AttachTo(Dock([_btninfo_backward, .. _tab_bar]));
    }

    private UiButtonInfo TabButton(Painting icon, int index)
    {
        var label = Line();
        var cover = Stack(Icon(Icons.Lock, 46).At(Anchor.Centre, 28, 4))
            .On(new Rounded(Palette.Mist.WithAlpha(0.7f), 20)).At(Anchor.Cover, 4, 8).Blocking().Hidden();
        return new UiButtonInfo(Tab(icon, label).Named($"tab_{index}").OnTap(() => on_tab_btn(index)), label, cover);
    }

    private UiButtonInfo BackButton()
    {
        var label = Caption(size: 20);
        var content = Column(Icon(Sign.Back, 40), label).Packed(Align.Centre).Pad(4, 0);
        var button = Dressed(new Button(), new ButtonFace(Tone.Blue) { Radius = 22 }, content)
            .Sized(94, 88).Shifted(5, 0);
        return new UiButtonInfo(button.Named("tab_back").OnTap(onClick_Backward), label);
    }
}
