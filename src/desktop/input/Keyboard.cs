using Raylib_cs;

namespace DugoutLive.Desktop;

/// <summary>The keys and the text of the latest poll, from the keyboard or from the system's input method.</summary>
internal static class Keyboard
{
    private static readonly KeyboardKey[] Repeating =
        [KeyboardKey.Backspace, KeyboardKey.Delete, KeyboardKey.Left, KeyboardKey.Right];

    private static readonly KeyboardKey[] CommandKeys = OperatingSystem.IsMacOS()
        ? [KeyboardKey.LeftSuper, KeyboardKey.RightSuper]
        : [KeyboardKey.LeftControl, KeyboardKey.RightControl];

    public static void Read(InputQueue input)
    {
        // Keys and characters wait in two queues. Taking a character for each printable key restores their order.
        var isCommand = Array.Exists(CommandKeys, static key => Raylib.IsKeyDown(key) || Raylib.IsKeyReleased(key));
        while ((KeyboardKey)Raylib.GetKeyPressed() is var pressed and not KeyboardKey.Null)
        {
            isCommand |= Array.IndexOf(CommandKeys, pressed) >= 0;
            if (pressed is KeyboardKey.Enter or KeyboardKey.KpEnter)
                TypeTheRest(input);

            if (isCommand && pressed == KeyboardKey.V)
                input.Hit(Key.Paste);
            else if (Translate(pressed) is { } key)
                input.Hit(key);
            else if (pressed <= KeyboardKey.Grave)
                TypeOne(input);
        }

        TypeTheRest(input);
        foreach (var held in Repeating)
        {
            if (Raylib.IsKeyPressedRepeat(held) && Translate(held) is { } key)
                input.Hit(key);
        }
    }

    private static void TypeTheRest(InputQueue input)
    {
        while (TypeOne(input))
        {
        }
    }

    private static bool TypeOne(InputQueue input)
    {
        var character = Raylib.GetCharPressed();
        if (character != 0 && System.Text.Rune.TryCreate(character, out var rune))
            input.Type(rune.ToString());
        return character != 0;
    }

    private static Key? Translate(KeyboardKey key) => key switch
    {
        KeyboardKey.Escape => Key.Escape,
        KeyboardKey.Enter or KeyboardKey.KpEnter => Key.Enter,
        KeyboardKey.Backspace => Key.Backspace,
        KeyboardKey.Delete => Key.Delete,
        KeyboardKey.Left => Key.Left,
        KeyboardKey.Right => Key.Right,
        KeyboardKey.Home => Key.Home,
        KeyboardKey.End => Key.End,
        _ => null,
    };
}
