namespace DugoutLive.Engine;

/// <summary>Where particles are born, and which way they set off.</summary>
public sealed class EmitterShape(Func<Random, (Vector3 Position, Vector3 Direction)> draw)
{
    /// <summary>From a sphere's surface, outward.</summary>
    public static EmitterShape Sphere(float radius = 0) => Cone(180, radius);

    /// <summary>Within some degrees of +y, starting a radius out.</summary>
    public static EmitterShape Cone(float degrees, float radius = 0) => new(random =>
    {
        var height = random.Between(MathF.Cos(float.DegreesToRadians(degrees)), 1);
        var around = OnCircle(random) * MathF.Sqrt(1 - (height * height));
        var direction = new Vector3(around.X, height, around.Y);
        return (direction * radius, direction);
    });

    /// <summary>From a level circle, outward; a lift of 1 sends them up as much as out.</summary>
    public static EmitterShape Ring(float radius = 0, float lift = 0) => new(random =>
    {
        var around = OnCircle(random);
        var outward = new Vector3(around.X, 0, around.Y);
        return (outward * radius, (outward + (Vector3.UnitY * lift)).Unit());
    });

    /// <summary>From an upright circle, outward in x and y: the shape of a burst in the interface.</summary>
    public static EmitterShape Wheel(float radius = 0) => new(random =>
    {
        var outward = new Vector3(OnCircle(random), 0);
        return (outward * radius, outward);
    });

    /// <summary>From anywhere in a box, all the same way.</summary>
    public static EmitterShape Box(Vector3 size, Vector3 direction) => new(random =>
    {
        var share = new Vector3(random.Between(-1, 1), random.Between(-1, 1), random.Between(-1, 1));
        return (size * share / 2, direction.Unit());
    });

    internal (Vector3 Position, Vector3 Direction) Draw(Random random) => draw(random);

    private static Vector2 OnCircle(Random random)
    {
        var (sin, cos) = MathF.SinCos(random.Between(0, MathF.Tau));
        return new Vector2(sin, cos);
    }
}
