/*
 * Feeds Composition a string of input events and collects the keys that it does not take, which
 * are those the game gets. In "aaa<!T!" the open letters hold back Backspace and the first Enter,
 * the text then ends the composition, and only the last Enter gets through. In "aa<<<" two
 * Backspaces use up two letters and the third is free.
 */
using DugoutLive.Desktop;

namespace DugoutLive.Tests;

public sealed class CompositionTests
{
    // a: a letter that gave no text, T: text arrives, <: Backspace, !: Enter, ~: Escape.
    [Theory]
    [InlineData("T<!~", "<!~")]
    [InlineData("aT<", "<")]
    [InlineData("aaa<!T!", "!")]
    [InlineData("aa<<<", "<")]
    [InlineData("aaa~~", "~")]
    public void Keys_reach_the_game_only_outside_a_composition(string events, string expected)
    {
        var (composition, reached) = (new Composition(), "");
        foreach (var sign in events)
        {
            if (sign == 'a')
                composition.LetterGaveNoText();
            else if (sign == 'T')
                composition.TextArrived();
            else if (!composition.Takes(sign switch { '<' => Key.Backspace, '!' => Key.Enter, _ => Key.Escape }))
                reached += sign;
        }

        Assert.Equal(expected, reached);
    }
}
