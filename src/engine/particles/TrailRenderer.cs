namespace DugoutLive.Engine;

/// <summary>
/// A ribbon along the way that its node has lately come. Disabling it wipes it. The material's picture runs from the
/// head at its left to the tail at its right.
/// </summary>
public sealed class TrailRenderer() : BillboardRenderer(Material.Flat with { Blending = Blending.Alpha }), IFollower
{
    private const float ShortestStep = 0.002f;

    // Oldest first.
    private readonly List<(Vector3 Position, double Time)> _points = new(World.StepsPerSecond);
    private double _now;

    /// <summary>How long each point of the ribbon lasts.</summary>
    public float Seconds { get; set; } = 0.3f;

    public float HeadWidth { get; set; } = 0.1f;
    public float TailWidth { get; set; }
    public Colour HeadColour { get; set; } = Colour.White;
    public Colour TailColour { get; set; } = Colour.White.WithAlpha(0);

    public override int PartCount => 1;

    public override Bounds WorldBounds
    {
        get
        {
            var bounds = Bounds.Empty;
            foreach (var point in _points)
                bounds = bounds.Including(point.Position, Math.Max(HeadWidth, TailWidth));
            return bounds;
        }
    }

    /// <summary>Call it after moving the node by a jump, which would otherwise leave a streak.</summary>
    public void Clear() => _points.Clear();

    public void Follow(float seconds)
    {
        _now += seconds;
        while (_points is [var oldest, ..] && _now - oldest.Time > Seconds)
            _points.RemoveAt(0);

        var position = Node.WorldPosition;
        if (_points is not [.., var newest] || Vector3.Distance(newest.Position, position) > ShortestStep)
            _points.Add((position, _now));
    }

    public override void AddQuads(int part, in View view, List<QuadCorner> corners)
    {
        for (var i = 1; i < _points.Count; i++)
        {
            var (older, newer) = (Edge(i - 1, view), Edge(i, view));
            corners.AddRange(older.Top, newer.Top, newer.Bottom, older.Bottom);
        }
    }

    protected override void OnDisable() => Clear();

    private (QuadCorner Top, QuadCorner Bottom) Edge(int index, in View view)
    {
        var (position, time) = _points[index];

        // A ribbon that is still growing tapers to its end all the same.
        var age = index == 0 ? 1 : (float)((_now - time) / (_now - _points[0].Time));
        var along = _points[Math.Min(index + 1, _points.Count - 1)].Position - _points[Math.Max(index - 1, 0)].Position;
        var side = Vector3.Cross(along, position - view.Eye).Unit() * float.Lerp(HeadWidth, TailWidth, age) / 2;
        var colour = HeadColour.Mix(TailColour, age);
        return (new(position + side, new Vector2(age, 0), colour), new(position - side, new Vector2(age, 1), colour));
    }
}
