/*
 * Makes the ground in two parts that have to stay in step: Build lays out the geometry and
 * Materials supplies one material for each of its sub-meshes. The field is a single flat polygon,
 * and all its detail comes from the shader text that Pattern assembles. That text takes its sizes
 * from Diamond and Bay, so the painted paths follow the bases and walls, and its colours and
 * mowing from the park's look.
 */
using DugoutLive.Art.Modelling;
using static System.FormattableString;

namespace DugoutLive.Art.Places;

/// <summary>
/// Grass, dirt and chalk, worked out for each pixel so that they are sharp from any distance. The mound is only shaded
/// in: the pitcher, her shadow and the ball all keep to level ground.
/// </summary>
internal static class Turf
{
    /// <summary>The field inside the wall, and as a second sub-mesh the plain land around it.</summary>
    public static Mesh Build(ParkLook look)
    {
        var mesh = new MeshBuilder();
        mesh.Polygon(Colour.White, [.. Bay.All.Select(bay => bay.Left.Foot)]);
        // Stays open to the end of the method, so all the land goes to the second material.
        using var outside = mesh.InSubMesh(1);
        var land = look.Hazy(look.Grass.Dark, 2);
        // The land drops as it goes out and ends above the dome's lowest ring, which is about 16
        // down (230 × sin 4°), so no gap shows between them.
        foreach (var (_, left, right) in Bay.All)
            mesh.Quad(left.Foot, right.Foot, right.At(Sky.Radius, -9), left.At(Sky.Radius, -9), land);
        return mesh.Build();
    }

    /// <summary>
    /// In sub-mesh order: the patterned field first, then the plain land, which carries its colour
    /// in its vertices.
    /// </summary>
    public static Material[] Materials(ParkLook look) =>
        [Material.Flat with { Pattern = Pattern(look) }, Material.Flat];

    /// <summary>
    /// Shapes are signed distances, negative within: min joins two, max keeps their overlap, and
    /// inside turns the result into coverage about a pixel wide, with 1e-5 guarding against
    /// division by zero. First base, at x = z = 16.97, becomes lines = (24, 0). Paint goes on in
    /// order: grass, dirt, chalk, haze. Mowing returns an expression that uses at, lines, mound and
    /// stripes, so it must come after their declarations. F1 keeps one decimal, so a finer value in
    /// Diamond or Bay would be rounded here and drift from the meshes.
    /// </summary>
    private static string Pattern(ParkLook look) => Invariant($$"""
        float inside(float edge) { return clamp(0.5 - edge / (fwidth(edge) + 1e-5), 0.0, 1.0); }

        float stripes(float along) { return inside(abs(fract(along) - 0.5) - 0.25); }

        float box(vec2 from, vec2 reach) { from = abs(from) - reach; return max(from.x, from.y); }

        vec4 pattern(vec3 world, vec2 uv)
        {
            // The field is symmetrical. "lines" runs along the foul line and from it into fair ground.
            vec2 at = vec2(abs(world.x), world.z), lines = vec2(at.y + at.x, at.y - at.x) * 0.7071;
            float home = length(at), mound = length(at - vec2(0.0, {{Diamond.MoundDistance:F1}}));
            float far = min(home / {{Bay.WallDistance:F1}}, 1.0);
            float mown = mix({{Mowing(look.Time)}}, 0.55, far * 0.7);
            vec3 grass = mix({{Glsl(look.Grass.Dark)}}, {{Glsl(look.Grass.Light)}}, mown);

            float paths = max(max(mound - 19.5, -0.7 - lines.y), min(lines.y - 0.7, {{Diamond.Side - 1:F1}} - lines.x));
            float track = min(lines.y + {{Bay.FoulGround - 1.4:F1}}, at.y + 6.2);
            track = min(track, {{Bay.WallDistance - 2.6:F1}} - home);
            float bare = min(min(home - 3.1, mound - 2.1), min(paths, track));
            grass *= 1.0 - 0.15 * inside(bare - 0.08);

            vec2 grid = world.xz * vec2(8.0, 6.0), cell = floor(grid);
            float chance = fract(dot(cell, cell.yx * 0.0731 + vec2(0.7549, 0.5698)) * 7.13);
            vec2 toPebble = fract(grid) - 0.25 - 0.5 * fract(chance * vec2(13.0, 71.0));
            float pebble = step(0.7, chance) * clamp(2.0 - dot(toPebble, toPebble) * 130.0, 0.0, 1.0);
            float near = clamp(4.0 - min(home, mound), 0.0, 1.0);
            float raked = abs(fract(min(home, mound) * 3.3) - 0.5) * 0.035 - min(home, 2.7) * 0.022 + 0.04;
            float slope = clamp(mound - 0.9, 0.0, 1.0) * step(mound, 2.2);
            vec3 dirt = {{Glsl(look.Dirt)}} * (1.0 + near * (raked + pebble * (fract(chance * 37.0) - 0.55) * 0.26));
            dirt += step(mound, 2.2) * 0.06 - slope * vec3(0.1, 0.14, 0.11);
            vec3 colour = mix(grass, dirt, inside(bare));

            float chalk = abs(box(at - vec2(0.8, -0.25), vec2(0.42, 0.8))) - 0.024;
            chalk = min(chalk, max(abs(lines.y) - 0.03 - home * 0.001, 1.22 - at.x));
            chalk = min(chalk, max(abs(box(at + vec2(0.0, 1.0), vec2(0.58, 1.15))) - 0.024, at.y + 1.05));
            colour = mix(colour, vec3(1.0, 0.98, 0.94), inside(chalk) * 0.93);
            return vec4(mix(colour, {{Glsl(look.Haze)}}, far * {{look.Haze.A * 1.3:F3}}), 1.0);
        }
        """);

    /// <summary>Every groundskeeper has a pattern of her own: 0 is dark grass and 1 light.</summary>
    private static string Mowing(TimeOfDay time) => time switch
    {
        TimeOfDay.Day => "stripes(world.x * 0.42 + 0.5) * 0.4 + stripes(at.y * 0.17) * 0.5 + 0.1",
        TimeOfDay.Sunset => "(stripes(lines.x * 0.3) + stripes(lines.y * 0.3)) * 0.5",
        _ => "stripes(mound * 0.27) * 0.55 + clamp(1.0 - mound / 34.0, 0.0, 1.0) * 0.6",
    };

    /// <summary>
    /// Invariant formatting matters, because a decimal comma would split one number into two
    /// arguments. Alpha is dropped.
    /// </summary>
    private static string Glsl(Colour colour) => Invariant($"vec3({colour.R:F3}, {colour.G:F3}, {colour.B:F3})");
}
