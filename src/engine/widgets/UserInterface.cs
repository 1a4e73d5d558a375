namespace DugoutLive.Engine.Widgets;

/// <summary>The widgets of a world: hands them input, lays them out and lists what to draw.</summary>
public sealed class UserInterface(World world)
{
    /// <summary>The whole screen, in interface units.</summary>
    public static readonly Rect Bounds = Rect.Centred(new Vector2(720, 1280));

    /// <summary>Raised for a key that no text input took.</summary>
    public event Action<Key>? KeyHit;

    /// <summary>Where the player is typing, so that an input method can open beside it.</summary>
    public Rect? TypingArea => null;

    /// <summary>Fills the list with the current frame.</summary>
    public void Draw(DrawList list) => list.Clear();

    internal void Dispatch(InputQueue input)
    {
        while (input.TryTake(out var next))
        {
            if (next.Kind == InputKind.Key)
                world.Problems.Guard(next.Key, key => KeyHit?.Invoke(key));
        }
    }

    internal void LayOut()
    {
    }
}
