/// <summary>Spins its object about its own axes, by axis × rate degrees a second.</summary>
public sealed class Rotate : Component, IUpdatable
{
    public Vector3 axis { get; set; }

    public float rate { get; set; }

    public void OnUpdate() =>
        Node.Rotation = Quaternion.Normalize(Node.Rotation * Turn.Degrees(axis * World.StepSeconds * rate));
}
