namespace DugoutLive.Art.Modelling;

// Every rounded shape is a loft: a skin stretched over rows of points.
public sealed partial class MeshBuilder
{
    public Patch Loft(Vector3[][] loops, Colour colour) => Loft(loops, _ => colour);

    /// <summary>
    /// A skin over closed loops with equally many points, facing outward whichever way they run. A loop shrunk to a
    /// point closes an end. Unless colours blend, a row's colour fills the band from it to the next, with hard edges.
    /// A picture wraps once around, its top at the last row, and reads rightly from outside.
    /// </summary>
    public Patch Loft(Vector3[][] loops, Func<int, Colour> colourOfRow, bool blends = false)
    {
        var grid = new LoftGrid(loops, Transform, isClosed: true);
        return AddGrid(loops, grid, colourOfRow, blends);
    }

    /// <summary>
    /// An open skin, such as a curved wall, a flag or the ground. Seen from its front, the rows go from bottom to top
    /// and their points from left to right; a picture covers it once.
    /// </summary>
    public Patch Sheet(Vector3[][] rows, Func<int, Colour> colourOfRow, bool blends = false) =>
        AddGrid(rows, new LoftGrid(rows, Transform, isClosed: false), colourOfRow, blends);

    private Patch AddGrid(Vector3[][] rows, LoftGrid grid, Func<int, Colour> colourOfRow, bool blends)
    {
        var patch = NewPatch();
        var low = 0;
        for (var row = 0; row < rows.Length - 1; row++)
        {
            if (row == 0 || (!blends && colourOfRow(row) != colourOfRow(row - 1)))
                low = AddRow(row, colourOfRow(row));

            var high = AddRow(row + 1, colourOfRow(blends ? row + 1 : row));
            for (var i = 0; i < grid.Spans; i++)
            {
                AddTriangle(low + i, low + i + 1, high + i + 1, grid.IsTurnedOver);
                AddTriangle(low + i, high + i + 1, high + i, grid.IsTurnedOver);
            }

            low = high;
        }

        return patch;

        // A loop's first point is repeated at its end, where a picture needs another coordinate.
        int AddRow(int row, Colour colour)
        {
            var first = _vertices.Count;
            for (var i = 0; i <= grid.Spans; i++)
            {
                var column = i % rows[row].Length;
                var spot = new Spot(rows[row][column], row, column, row / (rows.Length - 1f));
                var across = i / (float)grid.Spans;
                var uv = new Vector2(grid.IsTurnedOver ? across : 1 - across, 1 - spot.Along);
                AddVertex(patch, spot, grid.Normal(row, column), colour, uv);
            }

            return first;
        }
    }
}
