namespace DugoutLive.Art;

/// <summary>
/// The game's look as words for layouts. Screens are 720 × 1280 units, with margins of 20 and gaps of 16, and no text
/// is set below 20. docs/interface.md shows how a layout is written.
/// </summary>
public static partial class Theme
{
    public const float Margin = 20;
    public const float Gap = 16;

    /// <summary>The name of a card or a row.</summary>
    public static Label Heading(string text = "") => new(new TextStyle(30, Palette.Ink), text);

    /// <summary>A short line: a price, an amount, a field.</summary>
    public static Label Line(string text = "") => new(new TextStyle(25, Palette.Ink), text);

    /// <summary>Sentences, which wrap.</summary>
    public static Label Body(string text = "") =>
        new(new TextStyle(26, Palette.Ink) { Weight = FontWeight.Bold, LineSpacing = 1.5f }, text) { Wraps = true };

    /// <summary>Small print.</summary>
    public static Label Note(string text = "") => new(new TextStyle(20, Palette.Slate), text);

    /// <summary>A number to be proud of.</summary>
    public static Label Figure(string text = "") => new(new TextStyle(42, Palette.Ink), text);

    /// <summary>
    /// White with an outline, for standing on colour or art. On a button it takes the button's shade.
    /// </summary>
    public static Label Caption(string text = "", float size = 28) =>
        new(new TextStyle(size, Colour.White) { Outline = Palette.Ink }, text);

    public static Sprite Icon(Picture? picture, float size) => Image(picture).Sized(size);

    /// <summary>An icon whose picture the game chooses later.</summary>
    public static Sprite Icon(float size) => Icon(null, size);

    /// <summary>An icon with a white edge, for standing on colour.</summary>
    public static Sprite EdgedIcon(Painting picture, float size) =>
        Icon(new Sticker(picture, Math.Clamp(size * 0.04f, 2, 5)), size);
}
