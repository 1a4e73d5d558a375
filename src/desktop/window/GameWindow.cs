using DugoutLive.Desktop.Rendering;
using Raylib_cs;
using SkiaSharp;

namespace DugoutLive.Desktop;

/// <summary>The one window of the process, which shows whichever world it is handed.</summary>
public sealed class GameWindow : IDisposable
{
    public const string Title = "Dugout Live";

    /// <summary>How much of the desktop's height the window takes, leaving room for its title and a task bar.</summary>
    private const float DesktopShare = 0.88f;

    private readonly FrameRenderer _renderer;
    private readonly IDisposable? _heapKeeper = NativeHeap.GiveBackFreedPages();
    private readonly Mouse _mouse = new();
    private readonly Keyboard _keyboard = new();

    /// <summary>Opens the window, or else ends the process with advice (see <see cref="WindowFailure"/>).</summary>
    /// <param name="size">Null for as tall as fits the desktop.</param>
    public GameWindow(PixelSize? size = null)
    {
        NativeHeap.Share();
        var icon = WindowIcon.Paint();
        TextLocale.UseUtf8();
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.AlwaysRunWindow | ConfigFlags.HiddenWindow);
        var first = size ?? SmallestSize;
        WindowFailure.Guard(() => Raylib.InitWindow(first.Width, first.Height, Title));
        WindowIcon.Apply(icon);
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetWindowMinSize(SmallestSize.Width, SmallestSize.Height);
        if (size is null)
            FitDesktop();

        Raylib.ClearWindowState(ConfigFlags.HiddenWindow);
        Raylib.PollInputEvents();
        _renderer = new FrameRenderer();
    }

    public static PixelSize SmallestSize => new(180, 320);

    public Letterbox Letterbox => new(PixelSize.Round(new Vector2(Raylib.GetRenderWidth(), Raylib.GetRenderHeight())));

    /// <summary>What textures and meshes take up on the graphics card.</summary>
    public long GraphicsBytes => _renderer.Bytes;

    public bool IsMinimised => Raylib.IsWindowMinimized();

    /// <summary>Whether the player asked to close the window, as of the latest <see cref="Poll"/>.</summary>
    public bool WantsToClose => Raylib.WindowShouldClose();

    /// <summary>Takes in the system's events and hands on the player's.</summary>
    public void Poll(InputQueue input)
    {
        _mouse.Prepare();
        Raylib.PollInputEvents();
        _mouse.Read(input, Letterbox);
        _keyboard.Read(input);
    }

    public void Draw(World world)
    {
        _renderer.Draw(world, Letterbox);
        Raylib.SwapScreenBuffer();
    }

    /// <summary>Draws a frame and answers its pixels, without the bars around it.</summary>
    public unsafe SKImage Capture(World world)
    {
        var box = Letterbox;
        _renderer.Draw(world, box, isPhotograph: true);
        var pixels = Rlgl.ReadScreenPixels(box.Window.Width, box.Window.Height);
        Raylib.SwapScreenBuffer();

        var rowBytes = box.Window.Width * sizeof(uint);
        var top = box.Window.Height - box.Bottom - box.Size.Height;
        var info = new SKImageInfo(box.Size.Width, box.Size.Height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        var image = SKImage.FromPixelCopy(info, (nint)pixels + (top * rowBytes) + (box.Left * sizeof(uint)), rowBytes);
        Raylib.MemFree(pixels);
        return image;
    }

    public void Dispose()
    {
        _heapKeeper?.Dispose();
        _renderer.Dispose();
        Raylib.CloseWindow();
    }

    private static void FitDesktop()
    {
        var monitor = Raylib.GetCurrentMonitor();
        var desktop = new Vector2(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        var room = Vector2.Max(desktop * DesktopShare, SmallestSize.Vector);
        var size = new Letterbox(PixelSize.Round(room)).Size;
        var corner = Raylib.GetMonitorPosition(monitor) + ((desktop - size.Vector) / 2);
        Raylib.SetWindowSize(size.Width, size.Height);
        Raylib.SetWindowPosition((int)corner.X, (int)corner.Y);
    }
}
