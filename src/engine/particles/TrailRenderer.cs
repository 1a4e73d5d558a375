namespace DugoutLive.Engine;

/// <summary>
/// A ribbon along the way that its node has lately come. Disabling it wipes it. The material's picture runs from the
/// head at its left to the tail at its right.
/// </summary>
public sealed class TrailRenderer() : BillboardRenderer(Material.Flat with { Blending = Blending.Alpha }), IFollower
{
    private const float ShortestStep = 0.002f;
    private const int QuadsPerStep = 3;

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
        for (var i = 0f; i < (_points.Count - 1) * QuadsPerStep; i++)
        {
            var (older, newer) = (Edge(i / QuadsPerStep, view), Edge((i + 1) / QuadsPerStep, view));
            corners.AddRange(older.Top, newer.Top, newer.Bottom, older.Bottom);
        }
    }

    protected override void OnDisable() => Clear();

    /// <summary>
    /// The ribbon's cross-section at a place between points, on a curve that rounds off their corners.
    /// </summary>
    private (QuadCorner Top, QuadCorner Bottom) Edge(float place, in View view)
    {
        var (index, last) = ((int)MathF.Round(place), _points.Count - 1);
        var point = _points[index].Position;
        var arriving = _points[Math.Max(index, 1)].Position - _points[Math.Max(index, 1) - 1].Position;
        var leaving = index < last ? _points[index + 1].Position - point : arriving;
        var share = place - index + 0.5f;
        var position = point + (((leaving * share * share) - (arriving * (1 - share) * (1 - share))) / 2);

        var age = 1 - (place / last);
        var across = Vector3.Cross(Vector3.Lerp(arriving, leaving, share), position - view.Eye).Unit();
        var side = across * float.Lerp(HeadWidth, TailWidth, age) / 2;
        var colour = HeadColour.Mix(TailColour, age);
        return (new(position + side, new Vector2(age, 0), colour), new(position - side, new Vector2(age, 1), colour));
    }
}
