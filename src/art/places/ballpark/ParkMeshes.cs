namespace DugoutLive.Art.Places;

/// <summary>The meshes of one park. Each is built when it is first drawn, and shared by every match there.</summary>
internal sealed class ParkMeshes(ParkLook look)
{
    public Lazy<Mesh> Turf { get; } = new(() => Places.Turf.Build(look));

    public Lazy<Mesh> Bases { get; } = new(() => Diamond.Build(look));

    public Lazy<Mesh> Dugout { get; } = new(() => Places.Dugout.Build(look));

    public Lazy<Mesh>[] Stands { get; } =
        [.. Bay.Sections.Select(section => new Lazy<Mesh>(() => Places.Stands.Build(look, section)))];

    public Lazy<Mesh> Tower { get; } = new(() => LightTower.Build(look));

    public Lazy<Mesh> Screen { get; } = new(() => BigScreen.Build(look));

    public Lazy<Mesh> Sky { get; } = new(() => Places.Sky.Build(look));

    public static MeshRenderer Drawn(Lazy<Mesh> mesh, params ReadOnlySpan<Material> materials) =>
        new(null, materials) { Source = mesh };
}
