namespace DugoutLive.Engine;

/// <summary>The light on toon surfaces. The default is a studio light that flatters from any side.</summary>
public sealed record Lighting
{
    public static Lighting Studio { get; } = new();

    /// <summary>Toward the sun, in the world. Without one, the light comes from above the camera's left.</summary>
    public Vector3? Direction { get; init; }

    public Colour Sun { get; init; } = Colour.White;

    public Colour Rim { get; init; } = Colour.Hex(0xFFF6EE);

    /// <summary>What the unlit side of anything but skin is multiplied by.</summary>
    public Colour Shade { get; init; } = new(0.81f, 0.77f, 0.93f);

    /// <summary>How far a shadow falls along the world's x and z for each metre of height.</summary>
    public Vector2 ShadowSlant { get; init; } = new(-0.3f, -0.42f);

    /// <summary>The transform that presses the world onto the ground along the light.</summary>
    public Matrix4x4 ShadowOn(float height) => Matrix4x4.Identity with
    {
        Y = new Vector4(ShadowSlant.X, 0, ShadowSlant.Y, 0),
        Translation = new Vector3(-ShadowSlant.X * height, height, -ShadowSlant.Y * height),
    };
}

/// <summary>Lights every camera that sees its layer and has no lighting of its own. The newest one wins.</summary>
public sealed class SceneLight(Lighting lighting) : Component
{
    public Lighting Lighting { get; set; } = lighting;

    /// <summary>Multiplies the sun's colour.</summary>
    public float Intensity { get; set; } = 1;
}
