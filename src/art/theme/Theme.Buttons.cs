namespace DugoutLive.Art;

public static partial class Theme
{
    private const float ButtonHeight = 84;
    private const float SmallButtonHeight = 54;

    /// <summary>The one thing that a screen most wants pressed.</summary>
    public static Button MainButton(params IEnumerable<Component> content) => BigButton(Tone.Pink, content);

    /// <summary>Back, cancel, later.</summary>
    public static Button QuietButton(params IEnumerable<Component> content) => BigButton(Tone.Blue, content);

    public static Button BigButton(Tone tone, params IEnumerable<Component> content) =>
        Dressed(new Button(), new ButtonFace(tone) { Lip = 8 }, ButtonRow(20, content)).High(ButtonHeight);

    /// <summary>For a row or a card.</summary>
    public static Button SmallButton(Tone tone, params IEnumerable<Component> content) =>
        Dressed(new Button(), new ButtonFace(tone), ButtonRow(14, content)).High(SmallButtonHeight);

    public static Button RoundButton(Tone tone, Picture sign, float size = 56) =>
        Dressed(new Button(), new ButtonFace(tone) { Radius = size, Lip = 4 }, Icon(sign, size * 0.56f)).Sized(size);

    public static Button SquareButton(Tone tone, Picture icon, float size = 64) =>
        Dressed(new Button(), new ButtonFace(tone), Icon(icon, size * 0.68f)).Sized(size);

    /// <summary>Gives a themed button the white rim that it needs on art.</summary>
    public static T Rimmed<T>(this T button) where T : Button => button.Refaced(face => face with { HasRim = true });

    /// <summary>Changes a themed button's colour, at any time.</summary>
    public static T Toned<T>(this T button, Tone tone) where T : Button =>
        button.Refaced(face => face with { Tone = tone });

    /// <summary>Puts any content on a button's face.</summary>
    public static T Dressed<T>(T button, ButtonFace face, Component content) where T : Button =>
        button.With(new ButtonDress(button, face, content));

    /// <summary>
    /// A button that is nothing but its content, such as a whole card, which gives a little under the finger.
    /// </summary>
    public static Button Pressable(Component content) => Squeezing(new Button(), content);

    public static T Squeezing<T>(T button, Component content) where T : Button
    {
        button.LookChanged += look => content.Node.Scale = new Vector3(look == ButtonLook.Pressed ? 0.965f : 1);
        return button.Holding(content);
    }

    private static Table ButtonRow(float padding, IEnumerable<Component> content) =>
        Row(6, content).Packed(Align.Centre).Pad(padding, 0);

    private static T Refaced<T>(this T button, Func<ButtonFace, ButtonFace> change) where T : Button
    {
        var dress = button.Node.Get<ButtonDress>() ?? throw new InvalidOperationException($"{button} has no face.");
        dress.Face = change(dress.Face);
        return button;
    }
}
