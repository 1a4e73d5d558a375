namespace DugoutLive.Art.Places;

/// <summary>
/// The fans: a painted card each, dealt at random into a few flocks. Moving a flock moves fans all over the park, which
/// looks like everyone moving alone and costs almost nothing.
/// </summary>
internal sealed class Crowd : Component, IAnimated
{
    private const int FlockCount = 4;
    private const float Spacing = 0.6f, EmptyShare = 0.05f;

    // The cards are turned to the cameras around the plate, which would see those along the sides edge-on.
    private static readonly Vector3 Watched = new(0, 0, 4);

    // By section, then by flock.
    private static readonly Lazy<Mesh>[][] Meshes =
    [
        .. Bay.Sections.Select(section => new Lazy<Mesh[]>(() => Seat(section))).Select(seated =>
            Enumerable.Range(0, FlockCount).Select(flock => new Lazy<Mesh>(() => seated.Value[flock])).ToArray()),
    ];

    private readonly (Node Node, Material[] Materials)[] _flocks;

    public Crowd(ParkLook look)
    {
        var cards = Material.Flat with { Texture = new FanCards(look), Blending = Blending.CutOut };
        _flocks = [.. Enumerable.Range(0, FlockCount).Select(flock =>
        {
            var sections = Array.ConvertAll(Meshes, section => ParkMeshes.Drawn(section[flock], cards));
            return (new Node("flock", sections), Array.ConvertAll(sections, section => section.Material));
        })];
        AttachTo(new Node("crowd").With(_flocks.Select(flock => flock.Node)));
    }

    /// <summary>Whether all are on their feet.</summary>
    public bool IsWild { get; set; }

    public void Animate(float seconds)
    {
        for (var flock = 0; flock < FlockCount; flock++)
        {
            var phase = flock / (double)FlockCount;
            var hasTheUrge = ((World.Time / 7) + phase) % 1 < 0.22;
            var (height, hopsASecond) = IsWild ? (0.3f, 2.4) : hasTheUrge ? (0.06f, 1.8) : (0.02f, 0.9);
            var hop = (float)Math.Abs(double.SinPi((World.Time * hopsASecond) + phase));
            _flocks[flock].Node.Position = Vector3.UnitY * height * hop;
            foreach (var material in _flocks[flock].Materials)
                material.TextureOffset = IsWild || hasTheUrge ? FanCards.ToCheering : Vector2.Zero;
        }
    }

    private static Mesh[] Seat(Bay[] section)
    {
        var random = new Random(section[0].Index);
        var flocks = Enumerable.Range(0, FlockCount).Select(_ => new List<Vertex>()).ToArray();
        for (var row = 0; row < Stands.Rows; row++)
        {
            var (back, up) = Stands.Seat(row);
            foreach (var bay in section)
            {
                var width = bay.WidthAt(back);
                var seats = (int)(width / Spacing);
                var right = Vector3.Cross(Vector3.UnitY, bay.At(0.5, back, up) - Watched).Unit();
                for (var seat = 0; seat < seats; seat++)
                {
                    var across = (seat + 0.25f + (row % 2 * 0.5f) + random.Between(-0.12f, 0.12f)) / seats;
                    var isOnStairs = bay.HasAisle && Math.Abs(across - 0.5f) * width < Stands.AisleWidth * 0.65f;
                    if (isOnStairs || random.NextSingle() < EmptyShare)
                        continue;

                    // Neighbours overlap, so they must not share a plane.
                    var foot = bay.At(across, back + (seat % 3 * 0.07), up + random.Between(-0.06f, 0.04f));
                    random.Pick(flocks).AddRange(FanCards.Corners(random.Next(FanCards.Count), foot, right));
                }
            }
        }

        return Array.ConvertAll(flocks, corners => new Mesh(corners, [Triangles(corners.Count / 4)]));
    }

    private static IEnumerable<int> Triangles(int quads) => Enumerable.Range(0, quads)
        .SelectMany(quad => new[] { 0, 1, 2, 0, 2, 3 }.Select(corner => (quad * 4) + corner));
}
