namespace DugoutLive.Engine;

/// <summary>Something that cameras see while it is running, drawn in parts that each have a material.</summary>
public abstract class Renderer : Component
{
    private Material[] _materials = [];

    protected Renderer(params ReadOnlySpan<Material> materials) => SetMaterials(materials);

    /// <summary>This renderer's own materials, of which there is always at least one.</summary>
    public IReadOnlyList<Material> Materials => _materials;

    public Material Material => _materials[0];

    public abstract int PartCount { get; }

    public abstract Bounds WorldBounds { get; }

    /// <summary>Takes copies, so that changing them touches no other renderer. None at all means plain toon.</summary>
    public void SetMaterials(params ReadOnlySpan<Material> materials) =>
        _materials = materials.IsEmpty ? [Material.Toon] : Array.ConvertAll(materials.ToArray(), each => each with { });

    /// <summary>The last material serves for any parts beyond it.</summary>
    public Material MaterialOf(int part) => _materials[Math.Min(part, _materials.Length - 1)];
}

/// <summary>A corner of a quad, in the world.</summary>
public readonly record struct QuadCorner(Vector3 Position, Vector2 Uv, Colour Colour);

/// <summary>A renderer of flat quads that are made anew for each view, because they turn to face it.</summary>
public abstract class BillboardRenderer(params ReadOnlySpan<Material> materials) : Renderer(materials)
{
    /// <summary>Adds four corners for each quad of a part, in order around it.</summary>
    public abstract void AddQuads(int part, in View view, List<QuadCorner> corners);
}
