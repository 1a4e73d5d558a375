namespace DugoutLive.Engine;

/// <summary>A set of render layers, a bit for each.</summary>
public readonly record struct LayerMask(uint Bits)
{
    public static LayerMask All => new(uint.MaxValue);

    public static LayerMask Of(params ReadOnlySpan<int> layers)
    {
        var bits = 0u;
        foreach (var layer in layers)
            bits |= 1u << layer;
        return new LayerMask(bits);
    }

    public LayerMask Without(params ReadOnlySpan<int> layers) => new(Bits & ~Of(layers).Bits);

    public bool Contains(int layer) => (Bits & (1u << layer)) != 0;
}

/// <summary>The names that a game gives to its render layers.</summary>
public sealed class LayerNames(params (int Layer, string Name)[] names)
{
    public int this[string name] => Array.FindIndex(names, each => each.Name == name) is >= 0 and var index
        ? names[index].Layer
        : throw new ArgumentException($"No layer is named '{name}'.", nameof(name));

    /// <summary>Empty for a layer without a name.</summary>
    public string this[int layer] => Array.Find(names, each => each.Layer == layer).Name ?? "";
}
