namespace DugoutLive.Art.Modelling;

/// <summary>
/// Builds a mesh from shapes. Where they go, what they are made of and which bones move them is set by scopes:
/// <code>
/// using (mesh.On("head"))
/// using (mesh.At(P(0, 1, 0), roll: 12, scale: 0.2))
/// using (mesh.Of(Surface.Gloss))
///     mesh.Star(gold);
/// </code>
/// A model faces +z, so +x is its own right, and the left of whoever looks it in the face.
/// </summary>
public sealed partial class MeshBuilder(Skeleton? skeleton = null)
{
    private readonly List<Vertex> _vertices = [];
    private readonly List<List<int>> _subMeshes = [[]];
    private Settings _settings = new(Matrix4x4.Identity, Surface.Cloth, 1, 0, _ => BoneWeights.Of(0));

    /// <summary>From the present scope's space to the model's.</summary>
    public Matrix4x4 Transform => _settings.Transform;

    private Skeleton Skeleton => skeleton ?? throw new InvalidOperationException("This mesh has no skeleton.");

    public Mesh Build() => new(_vertices, _subMeshes, skeleton?.BindPoses);

    public Scope At(Matrix4x4 transform) => Enter(_settings with { Transform = transform * Transform });

    /// <summary>Scales, turns (as <see cref="Turn"/> does) and then moves what is built.</summary>
    public Scope At(Vector3 position, double pitch = 0, double yaw = 0, double roll = 0, double scale = 1) => At(
        Matrix4x4.CreateScale((float)scale)
        * Matrix4x4.CreateFromQuaternion(Turn.Degrees((float)pitch, (float)yaw, (float)roll))
        * Matrix4x4.CreateTranslation(position));

    /// <summary>Points +y along a direction, with +z as near to <paramref name="front"/> as it can be.</summary>
    public Scope Aimed(Vector3 position, Vector3 up, Vector3 front)
    {
        var x = Vector3.Cross(up, front).Unit();
        return At(Matrix4x4.CreateWorld(position, Vector3.Cross(up.Unit(), x), up.Unit()));
    }

    /// <summary>An x of -1 mirrors, for the other of a pair.</summary>
    public Scope Scaled(double x, double y = 1, double z = 1) => At(Matrix4x4.CreateScale(Shape.P(x, y, z)));

    public Scope Of(Surface surface) => Enter(_settings with { Surface = surface });

    /// <summary>Sets the share of the outline's width; 0 for stitches and other fine details.</summary>
    public Scope Outlined(double share) => Enter(_settings with { Outline = (float)share });

    /// <summary>Builds into the sub-mesh that is drawn with the material of this index.</summary>
    public Scope InSubMesh(int index) => Enter(_settings with { SubMesh = index });

    /// <summary>Fixes what is built to one bone.</summary>
    public Scope On(string bone)
    {
        var weights = BoneWeights.Of(Skeleton.IndexOf(bone));
        return Weighted(_ => weights);
    }

    /// <summary>Lets what is built bend with a limb or a tail, smoothly within some metres of each joint.</summary>
    public Scope Along(double blend, params string[] chain) =>
        Weighted(point => Skeleton.WeightsAlong(point, blend, chain));

    /// <summary>Weights each point, given in the model's space, by a rule of the caller's.</summary>
    public Scope Weighted(Func<Vector3, BoneWeights> weigh) => Enter(_settings with { Weigh = weigh });

    private Scope Enter(Settings settings)
    {
        var outer = _settings;
        _settings = settings;
        return new Scope(() => _settings = outer);
    }

    private Patch NewPatch() => new(_vertices, Transform);

    /// <param name="normal">In the model's space.</param>
    private int AddVertex(Patch patch, Spot spot, Vector3 normal, Colour colour, Vector2 uv)
    {
        var position = Vector3.Transform(spot.Local, Transform);
        return patch.Add(spot, new Vertex(position)
        {
            Normal = normal,
            OutlineNormal = normal,
            Colour = colour,
            Uv = uv,
            Surface = _settings.Surface,
            Outline = _settings.Outline,
            Weights = _settings.Weigh(position),
        });
    }

    private void AddTriangle(int a, int b, int c, bool turnOver)
    {
        var origin = _vertices[a].Position;
        if (Vector3.Cross(_vertices[b].Position - origin, _vertices[c].Position - origin).LengthSquared() < 1e-18f)
            return;

        while (_subMeshes.Count <= _settings.SubMesh)
            _subMeshes.Add([]);
        _subMeshes[_settings.SubMesh].AddRange(a, turnOver ? c : b, turnOver ? b : c);
    }

    /// <summary>Restores the builder's settings when it is disposed.</summary>
    public readonly struct Scope(Action leave) : IDisposable
    {
        public void Dispose() => leave();
    }

    private readonly record struct Settings(
        Matrix4x4 Transform, Surface Surface, float Outline, int SubMesh, Func<Vector3, BoneWeights> Weigh);
}
