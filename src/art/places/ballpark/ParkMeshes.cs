namespace DugoutLive.Art.Places;

/// <summary>The meshes of one park, which every match there shares.</summary>
internal sealed class ParkMeshes(ParkLook look)
{
    public Mesh Turf { get; } = Places.Turf.Build(look);

    public Mesh Bases { get; } = Diamond.Build(look);

    public Mesh Dugout { get; } = Places.Dugout.Build(look);

    public Mesh[] Stands { get; } = [.. Bay.Sections.Select(section => Places.Stands.Build(look, section))];

    public Mesh Tower { get; } = LightTower.Build(look);

    public Mesh Screen { get; } = BigScreen.Build(look);

    public Mesh Sky { get; } = Places.Sky.Build(look);
}
