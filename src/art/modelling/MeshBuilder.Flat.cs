using static DugoutLive.Art.Modelling.Shape;

namespace DugoutLive.Art.Modelling;

public sealed partial class MeshBuilder
{
    /// <summary>A quad from its corners as seen from its front. A picture covers it once.</summary>
    public Patch Quad(Vector3 bottomLeft, Vector3 bottomRight, Vector3 topRight, Vector3 topLeft, Colour colour) =>
        Sheet([[bottomLeft, bottomRight], [topLeft, topRight]], _ => colour);

    /// <summary>An upright white quad for a picture, to be seen by someone who looks along +z.</summary>
    public Patch Card(Vector3 centre, double width, double height)
    {
        var (right, up) = (P(width / 2, 0, 0), P(0, height / 2, 0));
        return Quad(centre - right - up, centre + right - up, centre + right + up, centre - right + up, Colour.White);
    }

    /// <summary>A flat shape whose corners, clockwise from its front, can all be seen from their middle.</summary>
    public Patch Polygon(Colour colour, params Vector3[] corners)
    {
        var patch = NewPatch();
        var middle = corners.Aggregate(Vector3.Add) / corners.Length;
        var facing = Vector3.Cross(corners[0] - middle, corners[1] - middle);
        var normal = Vector3.TransformNormal(facing, Transform.ForNormals()).Unit();
        var hub = AddVertex(patch, new Spot(middle, 0, 0, 0), normal, colour, Vector2.Zero);
        foreach (var (index, corner) in corners.Index())
            AddVertex(patch, new Spot(corner, 1, index, 1), normal, colour, Vector2.Zero);
        for (var i = 0; i < corners.Length; i++)
            AddTriangle(hub, hub + 1 + i, hub + 1 + ((i + 1) % corners.Length), Transform.GetDeterminant() < 0);
        return patch;
    }

    /// <summary>A box with sharp edges.</summary>
    public void Box(Vector3 centre, Vector3 size, Colour colour)
    {
        foreach (var outward in new[] { P(1, 0, 0), P(-1, 0, 0), P(0, 1, 0), P(0, -1, 0), P(0, 0, 1), P(0, 0, -1) })
        {
            var up = outward.Y == 0 ? Vector3.UnitY : Vector3.UnitZ;
            var right = Vector3.Cross(outward, up);

            // Faces that meet push their outlines the same way, or there would be gaps at the edges.
            Quad(Corner(-1, -1), Corner(1, -1), Corner(1, 1), Corner(-1, 1), colour).Edit((vertex, spot) =>
                vertex with { OutlineNormal = Diagonal(spot.Local) });

            Vector3 Corner(int x, int y) => centre + ((outward + (right * x) + (up * y)) * size / 2);
        }

        Vector3 Diagonal(Vector3 corner) => Vector3.TransformNormal((corner - centre) / size, Transform).Unit();
    }

    /// <summary>A box with its edges and corners rounded off.</summary>
    public Patch RoundedBox(Vector3 centre, Vector3 size, double radius, Colour colour, int steps = 3)
    {
        var core = Vector3.Max((size / 2) - new Vector3((float)radius), Vector3.Zero);
        var directions = Steps(steps, t => (Elevation: (t * 90) - 90, Side: -1))
            .Concat(Steps(steps, t => (Elevation: t * 90, Side: 1)))
            .Select(row => Enumerable.Range(0, 4).SelectMany(quarter => Steps(steps, t => (
                Corner: P(quarter < 2 ? 1 : -1, row.Side, quarter is 0 or 3 ? 1 : -1),
                Normal: OnSphere((quarter + t) * 90, row.Elevation)))).ToArray())
            .ToArray();
        var loops = directions.Select(row =>
            Array.ConvertAll(row, each => centre + (each.Corner * core) + (each.Normal * (float)radius))).ToArray();
        var lid = P(0, core.Y + radius, 0);
        var forNormals = Transform.ForNormals();
        return Loft([Closed(centre - lid), .. loops, Closed(centre + lid)], colour).Edit((vertex, spot) =>
        {
            // Averaged normals would make the flat faces look domed.
            var exact = directions[Math.Clamp(spot.Row - 1, 0, directions.Length - 1)][spot.Column].Normal;
            var normal = Vector3.TransformNormal(exact, forNormals).Unit();
            return vertex with { Normal = normal, OutlineNormal = normal };
        });

        Vector3[] Closed(Vector3 point) => [.. Enumerable.Repeat(point, loops[0].Length)];
    }
}
