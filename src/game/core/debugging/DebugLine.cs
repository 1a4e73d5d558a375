namespace DugoutLive.Game;

/// <summary>A thin line in the world that removes itself after a while.</summary>
internal sealed class DebugLine(Vector3 start, Vector3 end, Colour colour, float seconds, bool canBeHidden)
    : BillboardRenderer(Material.Flat with { Blending = Blending.Alpha, IsTwoSided = true })
{
    // For each metre from the eye, so that the line is equally thin at any distance.
    private const float HalfWidth = 0.001f;

    // Metres from the eye: past any near plane, and nearer than anything that a scene shows.
    private const float InFrontOfAll = 0.5f;

    public override int PartCount => 1;

    public override Bounds WorldBounds => Bounds.Empty.Including(start).Including(end);

    public override void AddQuads(int part, in View view, List<QuadCorner> corners)
    {
        var (from, to) = (FromEye(start, view), FromEye(end, view));
        var across = Vector3.Cross(from, to).Unit() * HalfWidth;
        foreach (var (point, side) in (ReadOnlySpan<(Vector3, int)>)[(from, 1), (to, 1), (to, -1), (from, -1)])
            corners.Add(new QuadCorner(view.Eye + point + (across * side * point.Length()), Vector2.Zero, colour));
    }

    protected override void OnCreate() => Run(Expire());

    // Sliding a point along its line of sight changes its depth, but not its place in the picture.
    private Vector3 FromEye(Vector3 point, in View view)
    {
        var offset = point - view.Eye;
        var depth = Vector3.Dot(offset, view.Forward);
        return canBeHidden || depth <= InFrontOfAll ? offset : offset * (InFrontOfAll / depth);
    }

    private IEnumerator<Wait> Expire()
    {
        yield return Wait.Seconds(seconds);
        Node.Destroy();
    }
}
