namespace DugoutLive.Engine.Widgets;

/// <summary>The widgets of a world: hands them input, lays them out and lists what to draw.</summary>
public sealed class UserInterface
{
    /// <summary>The whole screen, in interface units.</summary>
    public static readonly Rect Bounds = Rect.Centred(new Vector2(720, 1280));

    private readonly World _world;
    private readonly Pointer _pointer;
    private readonly List<Screen> _backToFront = [];

    internal UserInterface(World world)
    {
        _world = world;
        _pointer = new Pointer(this);
    }

    /// <summary>Raised for a key that no text input took.</summary>
    public event Action<Key>? KeyHit;

    internal TextInput? Focus { get; set; }

    /// <summary>The input that has the focus, unless it is disabled or something has opened over it.</summary>
    internal TextInput? Typing =>
        Focus is { IsResponsive: true } input && WidgetAt(input.ScreenBox.Centre) == input ? input : null;

    /// <summary>The widget that a press at a point would go to.</summary>
    public Widget? WidgetAt(Vector2 point)
    {
        if (!Bounds.Contains(point))
            return null;

        SortScreens();
        for (var i = _backToFront.Count - 1; i >= 0; i--)
        {
            if (_backToFront[i].InheritedAlpha > 0 && _backToFront[i].HitTest(point) is { } hit)
                return hit;
        }

        return null;
    }

    public bool IsInFront(Screen screen, Screen other)
    {
        SortScreens();
        return _backToFront.IndexOf(screen) > _backToFront.IndexOf(other);
    }

    /// <summary>Fills the list with the current frame.</summary>
    public void Draw(DrawList list)
    {
        list.Clear();
        SortScreens();
        foreach (var screen in _backToFront)
            screen.DrawTree(list, Colour.White.WithAlpha(screen.Parent?.InheritedAlpha ?? 1), Bounds);
    }

    internal void Dispatch(InputQueue input)
    {
        while (input.TryTake(out var next))
            _world.Problems.Guard((Ui: this, Event: next), static each => each.Ui.Handle(each.Event));
    }

    internal void LayOut()
    {
        foreach (var screen in _world.Running<Screen>())
            _world.Problems.Guard(screen, static each => each.LayOut());
    }

    private void Handle(InputEvent input)
    {
        switch (input.Kind)
        {
            case InputKind.Press:
                _pointer.Press(input.Point);
                break;
            case InputKind.Move:
                _pointer.Move(input.Point);
                break;
            case InputKind.Release:
                _pointer.Release(input.Point);
                break;
            case InputKind.Wheel:
                _pointer.Wheel(input.Point, input.Notches);
                break;
            case InputKind.Text:
                Typing?.Insert(input.Text);
                break;
            case InputKind.Key when Typing?.Handle(input.Key) != true:
                KeyHit?.Invoke(input.Key);
                break;
        }
    }

    // An insertion sort, because it must be stable and must not allocate.
    private void SortScreens()
    {
        _backToFront.Clear();
        foreach (var screen in _world.Running<Screen>())
        {
            var place = _backToFront.Count;
            while (place > 0 && _backToFront[place - 1].Layer > screen.Layer)
                place--;
            _backToFront.Insert(place, screen);
        }
    }
}
