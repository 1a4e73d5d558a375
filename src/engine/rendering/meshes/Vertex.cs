namespace DugoutLive.Engine;

/// <summary>What a surface is made of, which decides how toon shading treats it.</summary>
public enum Surface
{
    /// <summary>A crisp step into a cool shade, and a rim light.</summary>
    Cloth,

    /// <summary>A warm shade and a warm outline.</summary>
    Skin,

    /// <summary>Cloth with darker edges and a zigzag shine, both placed by <see cref="Vertex.Strand"/>.</summary>
    Hair,

    /// <summary>Cloth with a glint.</summary>
    Gloss,

    /// <summary>Its own colour, whatever the light.</summary>
    Unlit,

    /// <summary>Skin that stays lit for longer and takes hardly any rim light.</summary>
    Face,
}

/// <summary>A point's place on a lock of hair.</summary>
/// <param name="Across">From -1 at one edge to 1 at the other.</param>
/// <param name="FromShine">Signed distance from the band of shine, which is about 0.08 tall.</param>
/// <param name="EdgeShade">How much the edges darken, 0 to 1.</param>
public readonly record struct Strand(float Across, float FromShine, float EdgeShade = 0)
{
    public static Strand Dull => new(0, 9);
}

/// <summary>A corner of a mesh.</summary>
public readonly record struct Vertex(Vector3 Position)
{
    public Vector3 Normal { get; init; }

    /// <summary>
    /// The way the outline is pushed out. It stays true to the shape when the normal is bent for looks.
    /// </summary>
    public Vector3 OutlineNormal { get; init; }

    /// <summary>The share of the material's outline width.</summary>
    public float Outline { get; init; } = 1;

    public Colour Colour { get; init; } = Colour.White;

    /// <summary>As on a canvas: (0, 0) is the picture's top left and (1, 1) its bottom right. It repeats.</summary>
    public Vector2 Uv { get; init; }

    /// <summary>How strongly a toon material's picture is laid over the colour, 0 to 1. Hair takes none.</summary>
    public float Decal { get; init; }

    public Surface Surface { get; init; }

    public Strand Strand { get; init; } = Strand.Dull;

    public BoneWeights Weights { get; init; } = BoneWeights.Of(0);
}
