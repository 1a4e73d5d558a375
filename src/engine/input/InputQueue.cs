namespace DugoutLive.Engine;

public enum Key
{
    Escape,
    Enter,
    Backspace,
    Delete,
    Left,
    Right,
    Home,
    End,
    Paste,
}

/// <summary>
/// The only way into a world for a player's actions, whether they come from a window or from a script. Points are in
/// interface units from the centre of the screen, y up. The next step takes them in order.
/// </summary>
public sealed class InputQueue
{
    private readonly Queue<InputEvent> _events = new();

    public void Press(Vector2 point) => _events.Enqueue(new(InputKind.Press, point));

    public void Move(Vector2 point) => _events.Enqueue(new(InputKind.Move, point));

    public void Release(Vector2 point) => _events.Enqueue(new(InputKind.Release, point));

    /// <summary>Positive notches turn the wheel away from the player, toward the top of a list.</summary>
    public void Wheel(Vector2 point, float notches) => _events.Enqueue(new(InputKind.Wheel, point, notches));

    /// <summary>A key going down or repeating.</summary>
    public void Hit(Key key) => _events.Enqueue(new(InputKind.Key, Key: key));

    /// <summary>Text from the keyboard or from the system's input method.</summary>
    public void Type(string text) => _events.Enqueue(new(InputKind.Text, Text: text));

    internal bool TryTake(out InputEvent next) => _events.TryDequeue(out next);
}

internal enum InputKind
{
    Press,
    Move,
    Release,
    Wheel,
    Key,
    Text,
}

internal readonly record struct InputEvent(
    InputKind Kind, Vector2 Point = default, float Notches = 0, Key Key = default, string Text = "");
