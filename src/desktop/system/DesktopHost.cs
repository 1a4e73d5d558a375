using System.ComponentModel;
using System.Diagnostics;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace DugoutLive.Desktop;

/// <summary>The player's real machine.</summary>
internal sealed class DesktopHost(ISettingsStore settings, string deviceId, Action<Problem> report) : IHost
{
    public ISettingsStore Settings => settings;

    public TimeProvider Clock => TimeProvider.System;

    public string DeviceId => deviceId;

    public unsafe string ReadClipboard() => Marshal.PtrToStringUTF8((nint)Raylib.GetClipboardText()) ?? "";

    public void Open(WebLink link)
    {
        try
        {
            Process.Start(Opener(link))?.Dispose();
        }
        catch (Win32Exception exception)
        {
            report(new Problem($"No browser could be opened for {link.Address}", exception));
        }
    }

    // No command interpreter sees the address. What Windows calls the shell here is its table of default programs.
    private static ProcessStartInfo Opener(WebLink link) => OperatingSystem.IsWindows()
        ? new ProcessStartInfo(link.Address) { UseShellExecute = true }
        : new ProcessStartInfo(OperatingSystem.IsMacOS() ? "open" : "xdg-open", [link.Address]);
}
