/*
 * Draws a socket with a light over it, and keeps whether it is on solely in the light's
 * visibility. Bulb and Star supply the pictures and the size.
 */
namespace ZKIngame.Ui;

/// <summary>A light in its socket, which pops when it comes on.</summary>
internal sealed class Lamp : Component
{
    private static readonly Clip Pop = Springing(from: 2.2f, seconds: 0.35f);

    private readonly Widget _light;

    public Lamp(Picture socket, Picture light, float size) => AttachTo(
        Stack(_light = Painted(light).With(ClipPlayer.Playing(Pop)).Named("lit").Hidden()).Sized(size).On(socket));

    public bool IsOn
    {
        get => _light.IsShown;
        set => _light.IsShown = value;
    }

    /// <summary>
    /// The light's radius of 14 is half the size of 28, which makes it round.
    /// </summary>
    public static Lamp Bulb(Tone tone) =>
        new(new Rounded(Palette.Slate.WithAlpha(0.6f)), new ButtonFace(tone) { Radius = 14, Lip = 2 }, 28);

    public static Lamp Star(float size) => new(Icons.StarEmpty, Icons.Star, size);
}
