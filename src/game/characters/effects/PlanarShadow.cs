/// <summary>Lays its object's shadow on a floor that is not at height 0.</summary>
public sealed class PlanarShadow : Component
{
    public float planeHeight { get; init; }

    protected override void OnFirstFrame() => Node.Get<Renderer>()?.Material.PlaneHeight = planeHeight;
}
