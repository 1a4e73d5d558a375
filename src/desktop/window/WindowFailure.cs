using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace DugoutLive.Desktop;

/// <summary>
/// Turns a window that cannot open into advice. Raylib only logs the failure and then crashes on the missing
/// window, and no exception may pass through native code, so the log is the last place to end the process in order.
/// </summary>
internal static class WindowFailure
{
    private const string NoDisplay =
        "there is no display to open a window on. Run the game from a desktop session (over SSH, use 'ssh -X'), "
        + "or on a virtual screen with 'xvfb-run -a ./play'.";

    private const string NoOpenGl =
        "this display offers no OpenGL 3.3. Install or update the graphics driver "
        + "(on Debian or Ubuntu: sudo apt install libgl1 libgl1-mesa-dri), or try 'LIBGL_ALWAYS_SOFTWARE=1 ./play'.";

    /// <summary>GLFW's codes for lacking OpenGL, its version or a pixel format. A crash follows at once.</summary>
    private static readonly int[] OpenGlErrors = [0x10006, 0x10007, 0x10009];

    private static bool _isOpening;

    public static unsafe void Guard(Action openWindow)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&OnLog);
        _isOpening = true;
        openWindow();
        _isOpening = false;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static unsafe void OnLog(int level, sbyte* format, sbyte* arguments)
    {
        var message = Logging.GetLogMessage((nint)format, (nint)arguments);
        if (_isOpening && AdviceFor(message) is { } advice)
        {
            Console.Error.WriteLine($"Cannot start: {advice}\n({message})");
            Environment.Exit(1);
        }

        // These are everyday events: having no sound card, pasting from an empty clipboard.
        if (message.Split(':')[0] is not ("AUDIO" or "GLFW"))
            Console.Error.WriteLine(message);
    }

    private static string? AdviceFor(string message) => message switch
    {
        "GLFW: Failed to initialize GLFW" or "GLFW: Failed to get primary monitor" => NoDisplay,
        "GLFW: Failed to initialize Window" or "GLAD: Cannot load OpenGL extensions" => NoOpenGl,
        _ when OpenGlErrors.Any(code => message.StartsWith($"GLFW: Error: {code} ", StringComparison.Ordinal)) =>
            NoOpenGl,
        _ => null,
    };
}
