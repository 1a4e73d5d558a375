/// <summary>Keeps a grid's cells, and the touch areas in them, at an equal share of another widget's width.</summary>
public sealed class UIGrid_Ex(Grid _uiGrid, Widget _targetWidget, int _itemCount) : Component, IUpdatable
{
    private float _bgWidth;

    /// <summary>The objects whose touch areas keep their own width.</summary>
    public IReadOnlyCollection<Node> _except_collider_gameObject { get; init; } = [];

    public void OnUpdate()
    {
        if (_targetWidget.Size.X == _bgWidth)
            return;

        _bgWidth = _targetWidget.Size.X;
        _uiGrid.CellWidth = _bgWidth / _itemCount;
        foreach (var area in _uiGrid.Node.FindAll<Widget>())
        {
            if (area.TakesInput && area != _uiGrid && !_except_collider_gameObject.Contains(area.Node))
                area.Width = _uiGrid.CellWidth;
        }

        _uiGrid.LayOutNow();
    }
}
