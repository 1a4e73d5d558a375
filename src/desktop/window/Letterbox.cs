using DugoutLive.Engine.Widgets;

namespace DugoutLive.Desktop;

/// <summary>
/// Where the game's portrait screen lies in a window: as large as fits, centred, on whole pixels. Pixels count from
/// the window's lower left corner with y up, as OpenGL's do.
/// </summary>
public readonly record struct Letterbox(PixelSize Window)
{
    /// <summary>Pixels to an interface unit.</summary>
    public float Scale { get; } =
        Math.Min(Window.Width / UserInterface.Bounds.Width, Window.Height / UserInterface.Bounds.Height);

    public PixelSize Size => PixelSize.Round(UserInterface.Bounds.Size * Scale);

    public int Left => (Window.Width - Size.Width) / 2;

    public int Bottom => (Window.Height - Size.Height) / 2;

    /// <summary>From interface units to pixels.</summary>
    public Matrix3x2 ToPixels => Matrix3x2.CreateScale(Scale) * Matrix3x2.CreateTranslation(Centre);

    private Vector2 Centre => new Vector2(Left, Bottom) + (Size.Vector / 2);

    /// <summary>The point under a pointer, which windows report from their upper left corner with y down.</summary>
    public Vector2 ToInterface(Vector2 pointer) => (new Vector2(pointer.X, Window.Height - pointer.Y) - Centre) / Scale;
}
