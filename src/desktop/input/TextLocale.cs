using System.Runtime.InteropServices;

namespace DugoutLive.Desktop;

/// <summary>X11 passes text through the C library's locale, and drops Japanese unless that is a UTF-8 one.</summary>
internal static partial class TextLocale
{
    private const int CharacterCategory = 0;

    /// <summary>Takes the player's own locale, which their input method expects, if it will do.</summary>
    public static void UseUtf8()
    {
        if (!OperatingSystem.IsLinux())
            return;

        var own = Marshal.PtrToStringUTF8(SetLocale(CharacterCategory, "")) ?? "";
        if (!own.Contains("utf", StringComparison.OrdinalIgnoreCase))
            SetLocale(CharacterCategory, "C.UTF-8");
    }

    [LibraryImport("libc", EntryPoint = "setlocale", StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint SetLocale(int category, string locale);
}
