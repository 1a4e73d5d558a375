using System.Buffers;
using Silk.NET.OpenGL;

namespace DugoutLive.Desktop.Rendering;

/// <summary>
/// A mesh on the graphics card. Skinning is done on the processor, once for body, outline and shadow together, which
/// suits software OpenGL and puts no limit on the number of bones.
/// </summary>
internal sealed unsafe class MeshBuffers : IDisposable
{
    private readonly GL _gl;
    private readonly bool _isSkinned;
    private readonly int[] _subMeshStarts;
    private readonly int[] _subMeshLengths;
    private readonly uint _array;
    private readonly uint _poses;
    private readonly uint _looks;
    private readonly uint _indices;

    // What the pose buffer holds: the bones it followed and in which frame, or none and 0 for the mesh at rest. Held
    // strongly, the bones would keep a whole match alive after its end.
    private readonly WeakReference _heldBones = new(null);
    private long? _heldFrame;

    public MeshBuffers(GL gl, Mesh mesh)
    {
        (_gl, _isSkinned) = (gl, !mesh.Bones.IsEmpty);
        _subMeshLengths = [.. mesh.SubMeshes.Select(indices => indices.Length)];
        _subMeshStarts = new int[_subMeshLengths.Length];
        for (var i = 1; i < _subMeshStarts.Length; i++)
            _subMeshStarts[i] = _subMeshStarts[i - 1] + _subMeshLengths[i - 1];
        (_array, _poses, _looks, _indices) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer(), gl.GenBuffer());
        HasOutline = mesh.Vertices.Any(vertex => vertex.Outline > 0);
        gl.BindVertexArray(_array);

        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _poses);
        gl.Floats<PosedVertex>(VertexInput.Position, 3, firstFloat: 0);
        gl.Floats<PosedVertex>(VertexInput.Normal, 3, firstFloat: 3);
        gl.Floats<PosedVertex>(VertexInput.OutlineNormal, 3, firstFloat: 6);

        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _looks);
        var looks = ArrayPool<Look>.Shared.Rent(mesh.Vertices.Length);
        for (var i = 0; i < mesh.Vertices.Length; i++)
            looks[i] = Look.Of(mesh.Vertices[i]);
        gl.BufferData<Look>(
            BufferTargetARB.ArrayBuffer, looks.AsSpan(0, mesh.Vertices.Length), BufferUsageARB.StaticDraw);
        ArrayPool<Look>.Shared.Return(looks);
        gl.Floats<Look>(VertexInput.Colour, 4, firstFloat: 0);
        gl.Floats<Look>(VertexInput.Uv, 2, firstFloat: 4);
        gl.Floats<Look>(VertexInput.Finish, 3, firstFloat: 6);

        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, _indices);
        var (indexBytes, offset) = (mesh.TriangleCount * 3 * sizeof(int), 0);
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, (nuint)indexBytes, null, BufferUsageARB.StaticDraw);
        foreach (var subMesh in mesh.SubMeshes)
        {
            gl.BufferSubData(BufferTargetARB.ElementArrayBuffer, offset, subMesh.AsSpan());
            offset += subMesh.Length * sizeof(int);
        }

        Bytes = ((long)mesh.Vertices.Length * (sizeof(PosedVertex) + sizeof(Look))) + indexBytes;
    }

    public long Bytes { get; }

    public bool HasOutline { get; }

    /// <summary>
    /// Gets ready to draw the mesh that these buffers were made of for a renderer, and answers the transform that
    /// takes the vertices to the world.
    /// </summary>
    public Matrix4x4 Bind(Mesh mesh, MeshRenderer renderer, long frame)
    {
        _gl.BindVertexArray(_array);
        var skinned = _isSkinned ? renderer as SkinnedMeshRenderer : null;
        (object?, long?) wanted = skinned is null ? (null, 0) : (skinned.Bones, frame);
        if ((_heldBones.Target, _heldFrame) != wanted)
            Upload(mesh, skinned);
        (_heldBones.Target, _heldFrame) = wanted;
        return skinned is null ? renderer.Node.WorldMatrix : Matrix4x4.Identity;
    }

    public void Draw(int subMesh)
    {
        var (first, count) = (_subMeshStarts[subMesh], (uint)_subMeshLengths[subMesh]);
        _gl.DrawElements(PrimitiveType.Triangles, count, DrawElementsType.UnsignedInt, (void*)(first * sizeof(int)));
    }

    public void Dispose()
    {
        _gl.DeleteVertexArray(_array);
        _gl.DeleteBuffers([_poses, _looks, _indices]);
    }

    private void Upload(Mesh mesh, SkinnedMeshRenderer? skinned)
    {
        var vertices = mesh.Vertices.AsSpan();
        var posed = ArrayPool<PosedVertex>.Shared.Rent(vertices.Length);
        skinned?.Pose(posed);
        for (var i = 0; skinned is null && i < vertices.Length; i++)
            posed[i] = new PosedVertex(vertices[i].Position, vertices[i].Normal, vertices[i].OutlineNormal);

        var usage = skinned is null ? BufferUsageARB.StaticDraw : BufferUsageARB.StreamDraw;
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, _poses);
        _gl.BufferData<PosedVertex>(BufferTargetARB.ArrayBuffer, posed.AsSpan(0, vertices.Length), usage);
        ArrayPool<PosedVertex>.Shared.Return(posed);
    }

    /// <summary>What no bone changes. Hair takes no picture, so its strand travels in the picture's place.</summary>
    private readonly record struct Look(Colour Colour, Vector2 Uv, float Surface, float Strength, float Outline)
    {
        public static Look Of(Vertex vertex) => vertex is { Surface: Engine.Surface.Hair, Strand: var strand }
            ? Of(vertex, new Vector2(strand.Across, strand.FromShine), strand.EdgeShade)
            : Of(vertex, vertex.Uv, vertex.Decal);

        private static Look Of(Vertex vertex, Vector2 uv, float strength) =>
            new(vertex.Colour, uv, (int)vertex.Surface, strength, vertex.Outline);
    }
}
