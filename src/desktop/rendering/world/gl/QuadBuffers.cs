/*
 * Turns particle and trail quads into triangles and draws them from one streamed vertex buffer.
 * The constructor records the vertex layout in a vertex array; each Draw then collects corners
 * from the renderer, expands them, uploads the result and issues one draw call. The two lists are
 * kept between calls so that their storage is reused.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace DugoutLive.Desktop.Rendering;

/// <summary>Draws the quads of particles and trails, which are sent anew each time.</summary>
internal sealed class QuadBuffers : IDisposable
{
    private readonly GL _gl;
    private readonly uint _array;
    private readonly uint _buffer;
    private readonly List<QuadCorner> _corners = [];
    private readonly List<QuadCorner> _triangles = [];

    public QuadBuffers(GL gl)
    {
        (_gl, _array, _buffer) = (gl, gl.GenVertexArray(), gl.GenBuffer());
        gl.BindVertexArray(_array);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _buffer);
        gl.Floats<QuadCorner>(VertexInput.Position, 3, firstFloat: 0);
        gl.Floats<QuadCorner>(VertexInput.Uv, 2, firstFloat: 3);
        gl.Floats<QuadCorner>(VertexInput.Colour, 4, firstFloat: 5);
    }

    public void Draw(BillboardRenderer renderer, int part, in View view)
    {
        _corners.Clear();
        _triangles.Clear();
        renderer.AddQuads(part, view, _corners);
        // Corners must come in fours, in order around the quad: 0, 1, 2, 3 becomes triangles 0, 1,
        // 2 and 0, 2, 3, so 8 corners give 12 vertices.
        for (var i = 0; i < _corners.Count; i += 4)
            _triangles.AddRange(
                _corners[i], _corners[i + 1], _corners[i + 2], _corners[i], _corners[i + 2], _corners[i + 3]);

        _gl.BindVertexArray(_array);
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, _buffer);
        _gl.BufferData<QuadCorner>(
            BufferTargetARB.ArrayBuffer, CollectionsMarshal.AsSpan(_triangles), BufferUsageARB.StreamDraw);
        _gl.DrawArrays(PrimitiveType.Triangles, 0, (uint)_triangles.Count);
    }

    public void Dispose()
    {
        _gl.DeleteVertexArray(_array);
        _gl.DeleteBuffer(_buffer);
    }
}
