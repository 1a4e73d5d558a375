/*
 * Finds normals for a surface given as rows of points, either closed into a tube or open like a
 * sheet. The constructor transforms the points, then settles once which way is out, and Normal
 * applies that sign to the raw cross products. Rows are neighbours along the loft, and columns
 * wrap round only when it is closed.
 */
namespace DugoutLive.Art.Modelling;

/// <summary>Works out which side of a grid of points is its outside, and the normals there.</summary>
internal sealed class LoftGrid
{
    private readonly Vector3[][] _rows;
    private readonly Vector3[] _centres;
    private readonly bool _isClosed;

    public LoftGrid(Vector3[][] rows, Matrix4x4 transform, bool isClosed)
    {
        if (rows.Length < 2 || rows.Any(row => row.Length < 2 || row.Length != rows[0].Length))
            throw new ArgumentException("A loft needs two or more rows of equally many points.", nameof(rows));

        _isClosed = isClosed;
        _rows = Array.ConvertAll(rows, row => Array.ConvertAll(row, point => Vector3.Transform(point, transform)));
        _centres = Array.ConvertAll(_rows, row => row.Aggregate(Vector3.Add) / row.Length);
        Spans = rows[0].Length - (isClosed ? 0 : 1);
        // Outwardness reads the fields and Spans set above, so this comes last. For an open sheet,
        // a mirroring transform reverses the raw cross products, so the answer flips with the
        // determinant's sign to keep the same side out.
        IsTurnedOver = isClosed ? Outwardness() < 0 : transform.GetDeterminant() > 0;
    }

    /// <summary>The number of quads in a row.</summary>
    public int Spans { get; }

    /// <summary>Whether, seen from outside with the rows going up, the points of a row run to the right.</summary>
    public bool IsTurnedOver { get; }

    public Vector3 Normal(int row, int column)
    {
        // A row shrunk to a point has no direction across, so its normal is taken from the row
        // beside it.
        var isPole = _isClosed && Vector3.Distance(_rows[row][0], _centres[row]) < 1e-5f;
        if (!isPole)
            return RawNormal(row, column) * (IsTurnedOver ? -1 : 1);

        var neighbour = row == 0 ? 1 : row - 1;
        var sum = Enumerable.Range(0, Spans).Select(i => RawNormal(neighbour, i)).Aggregate(Vector3.Add);
        // Around a straight tube the neighbour's normals cancel out, and the axis toward the pole
        // is used instead.
        return sum.Length() > Spans * 0.1f
            ? sum.Unit() * (IsTurnedOver ? -1 : 1)
            : (_centres[row] - _centres[neighbour]).Unit();
    }

    private Vector3 RawNormal(int row, int column)
    {
        var points = _rows[row];
        var across = Heading(points[Beside(column, -1)], points[column])
            + Heading(points[column], points[Beside(column, 1)]);
        return Vector3.Cross(across.Unit(), Rise(row, column).Unit()).Unit();
    }

    private static Vector3 Heading(Vector3 from, Vector3 to) => from == to ? Vector3.Zero : (to - from).Unit();

    /// <summary>
    /// With 8 spans, the column before 0 is 7 when closed. When open it is 0 itself, and Heading
    /// then adds nothing.
    /// </summary>
    private int Beside(int column, int step) =>
        _isClosed ? (column + step + Spans) % Spans : Math.Clamp(column + step, 0, Spans);

    private Vector3 Rise(int row, int column) =>
        _rows[Math.Min(row + 1, _rows.Length - 1)][column] - _rows[Math.Max(row - 1, 0)][column];

    /// <summary>
    /// Positive when raw normals mostly point away from their row's centre. On a flat disc they are
    /// at right angles to the offsets, so the sum vanishes.
    /// </summary>
    private float Outwardness()
    {
        var sum = 0f;
        for (var row = 0; row < _rows.Length; row++)
        {
            for (var i = 0; i < Spans; i++)
            {
                var offset = _rows[row][i] - _centres[row];
                var across = _rows[row][Beside(i, 1)] - _rows[row][Beside(i, -1)];
                sum += Vector3.Dot(Vector3.Cross(across, Rise(row, i)), offset);
            }
        }

        // A flat disc has no inside: it faces up, or else forward.
        return Math.Abs(sum) > 1e-9f
            ? sum
            : Vector3.Dot(RawNormal(_rows.Length / 2, 0) + RawNormal(0, 0), new(0, 2, 1));
    }
}
