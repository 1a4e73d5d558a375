using System.Runtime.InteropServices;

namespace DugoutLive.Desktop;

/// <summary>The C library's heap, which holds every texture when there is no graphics card.</summary>
internal static class NativeHeap
{
    private const int TrimThreshold = -1, MapThreshold = -3, MostArenas = -8;

    /// <summary>
    /// Has the GNU library keep one heap for all threads, so that the pixels of one picture make room for the next:
    /// fresh pages can cost more than painting them. Only the largest blocks go back, as they would leave gaps.
    /// </summary>
    public static unsafe void Share()
    {
        if (!NativeLibrary.TryLoad("libc.so.6", out var library)
            || !NativeLibrary.TryGetExport(library, "mallopt", out var address))
        {
            return;
        }

        var set = (delegate* unmanaged[Cdecl]<int, int, int>)address;
        set(MapThreshold, 3 << 20);
        set(TrimThreshold, 16 << 20);
        set(MostArenas, 1);
    }
}
