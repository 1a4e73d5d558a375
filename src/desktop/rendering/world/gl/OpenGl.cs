using System.Runtime.InteropServices;
using System.Text;
using Silk.NET.OpenGL;

namespace DugoutLive.Desktop.Rendering;

/// <summary>
/// Direct access to the window's OpenGL context, for what Raylib does not offer: stencils, multisampled targets and
/// meshes of more than 65,536 vertices.
/// </summary>
internal static unsafe class OpenGl
{
    public static GL Connect()
    {
        var library = NativeLibrary.Load(
            OperatingSystem.IsWindows() ? "opengl32.dll"
            : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL"
            : "libGL.so.1");
        return GL.GetApi(name =>
            NativeLibrary.TryGetExport(library, name, out var address) ? address : Ask(library, name));
    }

    /// <summary>Whether the processor does the drawing, for want of a graphics card.</summary>
    public static bool IsSoftware(this GL gl) =>
        gl.GetStringS(StringName.Renderer) is { } name
        && (name.Contains("llvmpipe", StringComparison.Ordinal) || name.Contains("Software", StringComparison.Ordinal));

    public static void Switch(this GL gl, EnableCap feature, bool isOn)
    {
        if (isOn)
            gl.Enable(feature);
        else
            gl.Disable(feature);
    }

    public static void ReadFrom(this GL gl, int unit, uint texture)
    {
        gl.ActiveTexture(TextureUnit.Texture0 + unit);
        gl.BindTexture(TextureTarget.Texture2D, texture);
    }

    /// <summary>Describes an attribute of the bound buffer, which holds items of a type.</summary>
    public static void Floats<T>(this GL gl, VertexInput input, int count, int firstFloat) where T : unmanaged
    {
        gl.EnableVertexAttribArray((uint)input);
        var offset = (void*)(firstFloat * sizeof(float));
        gl.VertexAttribPointer((uint)input, count, VertexAttribPointerType.Float, false, (uint)sizeof(T), offset);
    }

    // Whatever is newer than a library's own exports is found through the driver.
    private static nint Ask(nint library, string name)
    {
        var finder = NativeLibrary.GetExport(
            library, OperatingSystem.IsWindows() ? "wglGetProcAddress" : "glXGetProcAddress");
        fixed (byte* text = Encoding.ASCII.GetBytes(name + '\0'))
            return ((delegate* unmanaged<byte*, nint>)finder)(text);
    }
}

/// <summary>The locations of the inputs in mesh.glsl.</summary>
internal enum VertexInput
{
    Position,
    Normal,
    OutlineNormal,
    Colour,
    Uv,
    Finish,
}
