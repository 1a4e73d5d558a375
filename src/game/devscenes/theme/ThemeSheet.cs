namespace DugoutLive.Game;

/// <summary>A developer scene with every widget of the theme on three tabbed pages, all of them working.</summary>
public sealed partial class ThemeSheet : Component
{
    public const string SceneName = "ThemeSheet";

    private readonly Pager _pager;
    private readonly Button[] _tabs;

    protected override void OnCreate()
    {
        foreach (var (page, tab) in _tabs.Index())
            tab.Clicked += () => Open(page);
        _pager.Snapped += Open;
        Open(0);
    }

    private void Open(int page)
    {
        foreach (var (index, tab) in _tabs.Index())
            tab.Look = index == page ? ButtonLook.Pressed : ButtonLook.Normal;
        _pager.TurnTo(page);
    }

    private void OpenPopup() => World.Spawn(new SamplePopup().Node, Node);
}
