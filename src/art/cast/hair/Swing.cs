using DugoutLive.Art.Modelling;

namespace DugoutLive.Art.Cast;

/// <summary>A chain of springy bones for something that trails: a tail, a braid, a wing.</summary>
/// <param name="Path">In the head's space. The joints are spread evenly along it.</param>
internal sealed record Swing(string Name, string Parent, params Vector3[] Path)
{
    public int Links { get; init; } = 2;

    /// <summary>Of each link, in degrees.</summary>
    public float MaxAngle { get; init; } = 24;

    /// <summary>The last one only marks the tip.</summary>
    public IEnumerable<Bone> Bones => Enumerable.Range(0, Links + 1)
        .Select(index => new Bone(BoneName(index), index == 0 ? Parent : BoneName(index - 1), Joint(index)));

    public string[] Chain => [.. Enumerable.Range(0, Links + 1).Select(BoneName)];

    /// <summary>Its twin on the other side of the body.</summary>
    public Swing Mirrored() =>
        this with { Name = Name + "_mirrored", Path = Array.ConvertAll(Path, point => point with { X = -point.X }) };

    public void AddSprings(Node skeleton)
    {
        for (var i = 0; i < Links; i++)
            skeleton.Find(BoneName(i))?.Add(new SpringBone(Joint(i + 1) - Joint(i)) { MaxAngle = MaxAngle });
    }

    private string BoneName(int index) => $"{Name}_{index}";

    private Vector3 Joint(int index) => Vector3.Transform(Shape.Spline(Path, index / (float)Links), Head.ToModel);
}
