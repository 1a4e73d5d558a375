using System.Runtime.InteropServices;

namespace DugoutLive.Desktop;

/// <summary>The C library's heap, which holds every texture when there is no graphics card.</summary>
internal static class NativeHeap
{
    private const int TrimThreshold = -1, MapThreshold = -3;

    // How often the heaps give back what they hold unused. Each time costs another core a millisecond or two.
    private static readonly TimeSpan TrimPeriod = TimeSpan.FromSeconds(0.5);

    /// <summary>
    /// Has the GNU library keep the pixels of one picture for the next, as fresh pages can cost more than painting
    /// them. Only the largest blocks go back at once, as they would leave gaps.
    /// </summary>
    public static unsafe void Share()
    {
        if (Export("mallopt") is not { } address)
            return;

        var set = (delegate* unmanaged[Cdecl]<int, int, int>)address;
        set(MapThreshold, 3 << 20);
        set(TrimThreshold, 16 << 20);
    }

    /// <summary>
    /// Hands the pages of freed blocks back to the system now and then, from another core. Each thread has a heap of
    /// its own, and otherwise they keep what loads, paintings and the driver's compilers let go of: a hundred
    /// megabytes and more, waiting for requests that seldom come.
    /// </summary>
    /// <returns>Stops it; null where the library cannot.</returns>
    public static IDisposable? GiveBackFreedPages() =>
        Export("malloc_trim") is { } address ? new Timer(Trim, address, TrimPeriod, TrimPeriod) : null;

    private static unsafe void Trim(object? address) => ((delegate* unmanaged[Cdecl]<nuint, int>)(nint)address!)(0);

    private static nint? Export(string name) =>
        OperatingSystem.IsLinux()
        && NativeLibrary.TryLoad("libc.so.6", out var library)
        && NativeLibrary.TryGetExport(library, name, out var address)
            ? address
            : null;
}
