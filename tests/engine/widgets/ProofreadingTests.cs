/*
 * Checks that taking a picture with Game.Shot fails when a text is cut off, covered by another
 * text or has no glyph, and passes where the same look is intended. The place chooses both the
 * layout and the text, and the fault is a part of the expected message, or null for a picture that
 * must succeed.
 */
using DugoutLive.Art;
using DugoutLive.Engine.Widgets;
using static DugoutLive.Engine.Widgets.Boxes;

namespace DugoutLive.Tests;

public sealed class ProofreadingTests : WidgetTest
{
    [Theory]
    [InlineData("over the screen's edge", "is cut off")]
    [InlineData("over a panel's edge", "is cut off")]
    [InlineData("over a list's side", "is cut off")]
    [InlineData("on another", "lies on")]
    [InlineData("with a letter that no font has", "No font has")]
    [InlineData("over a list's end", null)]
    [InlineData("under a tooltip", null)]
    [InlineData("sliding in", null)]
    public void A_picture_fails_on_a_misplaced_or_unprintable_text(string place, string? fault)
    {
        // U+0378 is no character at all, so no font can draw it.
        var text = Text(place == "with a letter that no font has" ? "Play\u0378ball" : "Play ball", 40)
            .At(Anchor.Centre);
        // The last arm serves both the tooltip and the missing letter. A tooltip differs from "on
        // another" by the wash behind its text. In the 600-high list the text is centred at 300,
        // right on the view's end, where scrolling can reveal it.
        Show(place switch
        {
            "over the screen's edge" or "sliding in" => text.Shifted(340, 0),
            "over a panel's edge" => Stack(text).Sized(300, 16).Clipped(),
            "over a list's side" => new ScrollView(Axis.Vertical, Stack(text.Shifted(140, 0))).Sized(300),
            "over a list's end" => new ScrollView(Axis.Vertical, Stack(text).High(600)).Sized(300),
            "on another" => Stack(text, Text("Strike")),
            _ => Stack(text, Stack(Text("Strike")).On(new Wash(Colour.White))),
        });
        // It starts from the very offset that fails as "over the screen's edge"; the running move
        // is what excuses it.
        if (place == "sliding in")
            text.Node.MoveTo(Vector3.Zero, 1);

        var failure = Record.Exception(() => Game.Shot(place));

        if (fault is null)
            Assert.Null(failure);
        else
            Assert.Contains(fault, failure?.Message, StringComparison.Ordinal);
    }
}
