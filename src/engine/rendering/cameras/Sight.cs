using System.Runtime.InteropServices;

namespace DugoutLive.Engine;

/// <summary>The stages in which a picture is drawn.</summary>
public enum DrawStage
{
    Solid,
    Shadow,
    SeeThrough,
}

/// <summary>One part of a renderer that a camera sees.</summary>
public readonly record struct SeenPart(Renderer Renderer, int Part, Material Material, DrawStage Stage)
    : IComparable<SeenPart>
{
    internal (int Order, float Depth, int Arrival) Rank { get; init; }

    public int CompareTo(SeenPart other) => Stage == other.Stage ? Rank.CompareTo(other.Rank) : Stage - other.Stage;
}

/// <summary>All that one camera sees, in the order of drawing. It is refilled for each picture.</summary>
public sealed class Sight
{
    private readonly List<SeenPart> _parts = [];
    private LayerMask _layers;

    public View View { get; private set; }

    public Lighting Lighting { get; private set; } = Lighting.Studio;

    public float LightIntensity { get; private set; }

    public ReadOnlySpan<SeenPart> Parts => CollectionsMarshal.AsSpan(_parts);

    /// <summary>Looks at the camera's world or, for a camera that is in none, at the tree that it is part of.</summary>
    public void Look(Camera camera, float aspect)
    {
        _parts.Clear();
        _layers = camera.Layers;
        View = camera.ViewFor(aspect);
        (Lighting, LightIntensity) = (camera.Lighting ?? Lighting.Studio, 1);
        if (camera.Node.World is { } world)
        {
            foreach (var light in world.Running<SceneLight>())
            {
                if (camera.Lighting is null && _layers.Contains(light.Node.Layer))
                    (Lighting, LightIntensity) = (light.Lighting, light.Intensity);
            }

            foreach (var renderer in world.Running<Renderer>())
                Add(renderer);
        }
        else
        {
            AddTree(camera.Node.Top);
        }

        _parts.Sort();
    }

    /// <summary>Lets go of the renderers, so that an unloaded scene is not kept alive.</summary>
    public void Clear() => _parts.Clear();

    private void AddTree(Node node)
    {
        if (!node.IsActive || node.IsDestroyed)
            return;

        foreach (var component in node.Components)
        {
            if (component is Renderer { IsEnabled: true } renderer)
                Add(renderer);
        }

        foreach (var child in node.Children)
            AddTree(child);
    }

    private void Add(Renderer renderer)
    {
        if (!_layers.Contains(renderer.Node.Layer))
            return;

        var bounds = renderer.WorldBounds;
        for (var part = 0; part < renderer.PartCount; part++)
        {
            var material = renderer.MaterialOf(part);
            var isShadow = material.Shading == Shading.Shadow;
            var box = isShadow ? bounds.Transformed(Lighting.ShadowOn(material.PlaneHeight)) : bounds;
            if (material.Tint.A <= 0 || !View.MaySee(box))
                continue;

            // Solid things go near to far, so that hidden pixels are never shaded; the rest must go far to near.
            var stage = isShadow ? DrawStage.Shadow : material.IsSeeThrough ? DrawStage.SeeThrough : DrawStage.Solid;
            var depth = Vector3.Dot(box.Centre - View.Eye, View.Forward);
            var rank = stage == DrawStage.Solid
                ? (0, depth + (box.Size.Length() / 2), _parts.Count)
                : (material.Order, -depth, _parts.Count);
            _parts.Add(new SeenPart(renderer, part, material, stage) { Rank = rank });
        }
    }
}
