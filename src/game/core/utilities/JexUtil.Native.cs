using System.Runtime.InteropServices;
using System.Text;

namespace Jex;

// A block is a native address, 0 meaning none. Storing into a reference frees the block that it held.
public sealed partial class JexUtil
{
    public void clearNativePtr(ref nint nativePtr)
    {
        Marshal.FreeHGlobal(nativePtr);
        nativePtr = 0;
    }

    public void setNativeUtf8FromString(ref nint nativeUtf8, string? managedString)
    {
        clearNativePtr(ref nativeUtf8);
        if (managedString is null)
            return;

        var bytes = Encoding.UTF8.GetBytes(managedString + '\0');
        allocNativePtr(ref nativeUtf8, bytes.Length);
        Marshal.Copy(bytes, 0, nativeUtf8, bytes.Length);
    }

    /// <summary>The source is read before the old block is freed, since the two may be the same.</summary>
    public void setNativeUtf8FromString(ref nint nativeUtf8, nint unmanagedString) =>
        setNativeUtf8FromString(ref nativeUtf8, Marshal.PtrToStringUTF8(unmanagedString));

    public string getStringFromNativeUtf8(nint nativeUtf8) => Marshal.PtrToStringUTF8(nativeUtf8) ?? "";

    public void setNativePtrFromStruct(ref nint nativePtr, object? obj)
    {
        clearNativePtr(ref nativePtr);
        if (obj is null)
            return;

        allocNativePtr(ref nativePtr, Marshal.SizeOf(obj));
        Marshal.StructureToPtr(obj, nativePtr, fDeleteOld: false);
    }

    public T? getObjectFromNativePtr<T>(nint nativePtr) =>
        nativePtr == 0 ? default : Marshal.PtrToStructure<T>(nativePtr);

    private void allocNativePtr(ref nint nativePtr, int size)
    {
        clearNativePtr(ref nativePtr);
        nativePtr = Marshal.AllocHGlobal(size);
    }
}
