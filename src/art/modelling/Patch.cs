using SkiaSharp;

namespace DugoutLive.Art.Modelling;

/// <summary>Where a vertex lies on its shape.</summary>
/// <param name="Local">Its position as it was given, before the scope's transform.</param>
/// <param name="Along">From 0 on the first row to 1 on the last.</param>
public readonly record struct Spot(Vector3 Local, int Row, int Column, float Along);

/// <summary>The vertices of a shape that was just built, for finishing touches.</summary>
public sealed class Patch
{
    private readonly List<Vertex> _vertices;
    private readonly List<Spot> _spots = [];
    private readonly Matrix4x4 _transform;
    private readonly int _first;

    internal Patch(List<Vertex> vertices, Matrix4x4 transform) =>
        (_vertices, _transform, _first) = (vertices, transform, vertices.Count);

    /// <summary>Changes each vertex, which is in the model's space.</summary>
    public Patch Edit(Func<Vertex, Spot, Vertex> edit)
    {
        for (var i = 0; i < _spots.Count; i++)
            _vertices[_first + i] = edit(_vertices[_first + i], _spots[i]);
        return this;
    }

    /// <summary>
    /// Bends the normals toward a direction in the shape's own space, to calm the shading of a face or hair.
    /// </summary>
    public Patch LeanNormals(double amount, Func<Spot, Vector3> toward) => Edit((vertex, spot) =>
    {
        var direction = Vector3.TransformNormal(toward(spot), _transform).Unit();
        return vertex with { Normal = Vector3.Lerp(vertex.Normal, direction, (float)amount).Unit() };
    });

    /// <summary>Wraps a part of the material's picture, given in shares of its size, over the shape.</summary>
    public Patch Wrap(SKRect part) => Edit((vertex, _) => vertex with { Uv = Within(part, vertex.Uv), Decal = 1 });

    /// <summary>
    /// Projects a part of the material's picture onto the front of the shape, so that it reads rightly from +z and
    /// covers a box of some size around a point of the shape's own space. Nothing behind that point takes it.
    /// </summary>
    public Patch Project(SKRect part, Vector3 centre, double width, double height) => Edit((vertex, spot) =>
    {
        var offset = (spot.Local - centre) / Shape.P(width, height, 1);
        var uv = Vector2.Clamp(new Vector2(0.5f - offset.X, 0.5f - offset.Y), Vector2.Zero, Vector2.One);
        return vertex with { Uv = Within(part, uv), Decal = offset.Z > 0 ? 1 : 0 };
    });

    internal int Add(Spot spot, Vertex vertex)
    {
        _spots.Add(spot);
        _vertices.Add(vertex);
        return _vertices.Count - 1;
    }

    private static Vector2 Within(SKRect part, Vector2 uv) =>
        new(float.Lerp(part.Left, part.Right, uv.X), float.Lerp(part.Top, part.Bottom, uv.Y));
}
