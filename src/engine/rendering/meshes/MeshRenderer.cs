namespace DugoutLive.Engine;

/// <summary>Draws a mesh at its node, each sub-mesh with the material of the same index.</summary>
public class MeshRenderer(Mesh? mesh = null, params ReadOnlySpan<Material> materials) : Renderer(materials)
{
    public Mesh? Mesh
    {
        get => Source?.Value;
        set => Source = value is null ? null : new(value);
    }

    /// <summary>For a mesh that is only built when it is needed, which in a game without a window is never.</summary>
    public Lazy<Mesh>? Source { get; set; } = mesh is null ? null : new(mesh);

    public override int PartCount => Mesh?.SubMeshes.Length ?? 0;

    public override Bounds WorldBounds => Mesh?.Bounds.Transformed(Node.WorldMatrix) ?? Bounds.Empty;

    /// <summary>Whether a negative scale has turned the triangles over.</summary>
    public virtual bool IsMirrored => Node.WorldMatrix.GetDeterminant() < 0;

    /// <summary>Where each vertex is now, for measuring more closely than <see cref="WorldBounds"/>.</summary>
    public virtual IEnumerable<Vector3> WorldPoints() =>
        Mesh?.Vertices.Select(vertex => Node.ToWorld(vertex.Position)) ?? [];

    /// <summary>A second renderer of the same shape in one material: put it on a child to cast a shadow.</summary>
    public virtual MeshRenderer Twin(Material material) => new(null, material) { Source = Source };
}
