using System.Runtime.CompilerServices;

namespace DugoutLive.Desktop.Rendering;

/// <summary>
/// Names a mesh on the graphics card without keeping it alive. A mesh that nobody else holds can never be drawn
/// again, so its buffers would only take room, and its vertices with them.
/// </summary>
internal readonly struct MeshKey : IEquatable<MeshKey>
{
    private readonly Mesh? _sought;
    private readonly WeakReference<Mesh>? _held;
    private readonly int _hash;

    private MeshKey(Mesh? sought, WeakReference<Mesh>? held, int hash) => (_sought, _held, _hash) = (sought, held, hash);

    /// <summary>Whether the mesh is gone, so that its buffers can go too.</summary>
    public static Func<MeshKey, bool> IsGone { get; } = key => key.Mesh is null;

    private Mesh? Mesh => _sought ?? (_held is not null && _held.TryGetTarget(out var mesh) ? mesh : null);

    /// <summary>For looking a mesh up, which costs nothing.</summary>
    public static MeshKey Seek(Mesh mesh) => new(mesh, null, RuntimeHelpers.GetHashCode(mesh));

    /// <summary>For keeping.</summary>
    public static MeshKey Hold(Mesh mesh) => new(null, new(mesh), RuntimeHelpers.GetHashCode(mesh));

    public bool Equals(MeshKey other) =>
        (_held is not null && _held == other._held) || (Mesh is { } mesh && ReferenceEquals(mesh, other.Mesh));

    public override bool Equals(object? obj) => obj is MeshKey other && Equals(other);

    public override int GetHashCode() => _hash;
}
