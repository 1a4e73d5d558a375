namespace DugoutLive.Engine;

public enum Shading
{
    /// <summary>
    /// Lit by each vertex's <see cref="Surface"/> and outlined. The picture is a decal over the colour.
    /// </summary>
    Toon,

    /// <summary>The picture times the colour, unlit. Much the cheapest: use it for whatever fills the screen.</summary>
    Flat,

    /// <summary>Pressed flat onto the ground, which it darkens by the tint. Overlapping shadows darken once.</summary>
    Shadow,
}

public enum Blending
{
    Opaque,

    /// <summary>Opaque, with holes where the picture is more than half clear.</summary>
    CutOut,

    /// <summary>See-through by alpha; drawn after everything solid, from far to near.</summary>
    Alpha,

    /// <summary>Like <see cref="Alpha"/>, but adds its light to what is behind.</summary>
    Additive,
}

/// <summary>
/// How a surface is drawn. A renderer keeps copies of the materials it is given, and may change its own.
/// </summary>
public sealed record Material
{
    public static Material Toon => new();

    public static Material Flat => new() { Shading = Shading.Flat };

    public static Material Shadow => new() { Shading = Shading.Shadow, Tint = new Colour(0.48f, 0.32f, 0.64f, 0.5f) };

    public Shading Shading { get; set; }

    public Blending Blending { get; set; }

    public Picture? Texture { get; set; }

    public Vector2 TextureOffset { get; set; }

    public Vector2 TextureScale { get; set; } = Vector2.One;

    /// <summary>Multiplies the colour. An alpha below 1 makes even an opaque material see-through.</summary>
    public Colour Tint { get; set; } = Colour.White;

    /// <summary>In interface units, for something near; it thins to half in the distance. Toon only.</summary>
    public float OutlineWidth { get; set; } = 2.8f;

    public bool IsTwoSided { get; set; }

    /// <summary>The world height of the ground that a shadow lies on.</summary>
    public float PlaneHeight { get; set; }

    /// <summary>Among see-through things, a higher order is drawn later whatever its distance.</summary>
    public int Order { get; set; }

    /// <summary>
    /// For a flat material, GLSL that defines <c>vec4 pattern(vec3 world, vec2 uv)</c> to take the picture's place,
    /// with premultiplied alpha. It stays sharp at any distance, which suits mown grass and chalk lines.
    /// </summary>
    public string? Pattern { get; set; }

    public bool IsSeeThrough => Blending is Blending.Alpha or Blending.Additive || Tint.A < 1;
}
