/*
 * Drains the key and character queues that Raylib filled in its latest poll, and passes them to an
 * InputQueue as key hits and text. Read walks the pressed keys first, then the held ones that
 * repeat, then the characters left over. Non-printing keys go through Hit, where the Composition
 * may keep one for the input method. Characters go through TypeOne, which tells the Composition
 * that text has come.
 */
using System.Text;
using Raylib_cs;

namespace DugoutLive.Desktop;

/// <summary>The keys and the text of the latest poll, from the keyboard or from the system's input method.</summary>
internal sealed class Keyboard
{
    private static readonly KeyboardKey[] Repeating =
        [KeyboardKey.Backspace, KeyboardKey.Delete, KeyboardKey.Left, KeyboardKey.Right];

    private static readonly KeyboardKey[] CommandKeys = OperatingSystem.IsMacOS()
        ? [KeyboardKey.LeftSuper, KeyboardKey.RightSuper]
        : [KeyboardKey.LeftControl, KeyboardKey.RightControl];

    private readonly Composition _composition = new();

    public void Read(InputQueue input)
    {
        // A key just released counts too, since in a quick Ctrl+V the Ctrl may already be up when
        // the V is read here.
        var isCommand = Array.Exists(CommandKeys, static key => Raylib.IsKeyDown(key) || Raylib.IsKeyReleased(key));
        while ((KeyboardKey)Raylib.GetKeyPressed() is var pressed and not KeyboardKey.Null)
        {
            isCommand |= Array.IndexOf(CommandKeys, pressed) >= 0;
            if (isCommand && pressed == KeyboardKey.V)
                input.Hit(Key.Paste);
            else if (pressed > KeyboardKey.Grave)
                Hit(input, pressed);
            // Keys and characters wait in two queues. Taking a character for each printable key restores their order.
            else if (!TypeOne(input) && !isCommand && pressed is >= KeyboardKey.A and <= KeyboardKey.Z)
                _composition.LetterGaveNoText();
        }

        foreach (var held in Repeating)
        {
            if (Raylib.IsKeyPressedRepeat(held))
                Hit(input, held);
        }

        // An input method can deliver a whole word with no key press for each character, so what
        // the loop above did not pair is typed here.
        TypeTheRest(input);
    }

    private void Hit(InputQueue input, KeyboardKey pressed)
    {
        if (Translate(pressed) is { } key && !_composition.Takes(key))
            input.Hit(key);
    }

    private void TypeTheRest(InputQueue input)
    {
        while (TypeOne(input))
        {
        }
    }

    private bool TypeOne(InputQueue input)
    {
        var character = Raylib.GetCharPressed();
        if (character == 0)
            return false;

        _composition.TextArrived();
        // A lone surrogate or a value above 0x10FFFF makes no Rune and is dropped, yet the answer
        // stays true so that the caller goes on to the next character.
        if (Rune.TryCreate(character, out var rune))
            input.Type(rune.ToString());
        return true;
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
