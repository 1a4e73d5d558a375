namespace DugoutLive.Engine.Widgets;

/// <summary>Pages side by side, each as wide as the view. Let go, it snaps to one; a flick turns one page.</summary>
public sealed class Pager : ScrollView
{
    private const float FlickSpeed = 500;

    private int _pageAtDrag;

    public Pager(params IEnumerable<Component> pages) : this(new Grid(columns: 0) { KeepsHiddenCells = true }) =>
        Pages.Holding(pages);

    private Pager(Grid pages) : base(Axis.Horizontal, pages) => Pages = pages;

    /// <summary>It has come to rest on a page after a swipe.</summary>
    public event Action<int>? Snapped;

    public Grid Pages { get; }

    /// <summary>The page nearest to the middle of the view.</summary>
    public int Page => ViewLength > 0 ? Within((int)MathF.Round(Offset / ViewLength)) : 0;

    public void TurnTo(int page, Action? onArrival = null)
    {
        LayOutNow();
        SpringTo(Within(page) * ViewLength, onArrival);
    }

    // The wheel belongs to the lists on the pages.
    internal override void Wheel(float notches)
    {
    }

    protected override void ArrangeContent(Rect area)
    {
        Pages.CellWidth = area.Width;
        base.ArrangeContent(area);
    }

    private protected override void OnDragBegun() => _pageAtDrag = Page;

    private protected override void OnDragEnded()
    {
        var isFlick = Page == _pageAtDrag && Math.Abs(Speed) > FlickSpeed;
        TurnTo(isFlick ? Page + Math.Sign(Speed) : Page, () => Snapped?.Invoke(Page));
    }

    private int Within(int page) => Math.Clamp(page, 0, Math.Max(0, Pages.CellCount - 1));
}
