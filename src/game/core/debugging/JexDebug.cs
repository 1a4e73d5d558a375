using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Jex;

/// <summary>Aids for a developer who is hunting a fault: prefixed log lines, and lines drawn in the world.</summary>
public static class JexDebug
{
#if DEBUG
    public static bool isDebugBuild => true;
#else
    public static bool isDebugBuild => false;
#endif

    public static string preFix => Current.Prefix;

    /// <summary>Where the lines go: the error stream, unless it is changed.</summary>
    public static TextWriter Output { get => Current.Output; set => Current.Output = value; }

    private static Setup Current => PerWorld<Setup>.Value ??= new();

    public static void setPreFix(string preFix) => Current.Prefix = $"[{preFix}] : ";

    public static void Log(object? message, SceneObject? context = null) => Write("", message, context);

    public static void LogWarning(object? message, SceneObject? context = null) => Write("warning: ", message, context);

    public static void LogError(object? message, SceneObject? context = null) => Write("error: ", message, context);

    public static void LogFormat(string format, params object?[] args) => LogFormat(context: null, format, args);

    public static void LogFormat(SceneObject? context, string format, params object?[] args) =>
        Log(string.Format(CultureInfo.InvariantCulture, format, args), context);

    /// <summary>Shows a line for some seconds, and for one frame at least.</summary>
    public static void DrawLine(Vector3 start, Vector3 end, Colour color, float duration = 0, bool depthTest = true) =>
        World.Current.Spawn(new Node(nameof(DebugLine), new DebugLine(start, end, color, duration, depthTest)));

    public static void DrawRay(Vector3 start, Vector3 dir, Colour color, float duration = 0, bool depthTest = true) =>
        DrawLine(start, start + dir, color, duration, depthTest);

    public static void Assert([DoesNotReturnIf(false)] bool condition, string? message = null)
    {
        if (condition)
            return;

        if (message is not null)
            LogError(message);
        throw new InvalidOperationException(message ?? "An assertion failed.");
    }

    private static void Write(string level, object? message, SceneObject? context) =>
        Output.WriteLine($"{level}{preFix}{message}{(context is null ? "" : $" ({context})")}");

    private sealed class Setup
    {
        public string Prefix { get; set; } = "";

        public TextWriter Output { get; set; } = Console.Error;
    }
}
