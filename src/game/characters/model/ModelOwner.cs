namespace ZKGame;

/// <summary>A plain object that owns a model and places it. Once the model is destroyed, calls do nothing.</summary>
public abstract class ModelOwner
{
    /// <summary>Setting it moves everything on the model.</summary>
    public int layer { get => Model?.Layer ?? 0; set => Model?.SetLayerOfSubtree(value); }

    public string layerName { get => RenderLayers.Names[layer]; set => layer = RenderLayers.Names[value]; }

    public string tag { get => Model?.Tag ?? ""; set => Model?.Tag = value; }

    public abstract Node? Model { get; }

    public void setPosition(Vector3 position) => Model?.WorldPosition = position;

    public Vector3 getPosition() => Model?.WorldPosition ?? Vector3.Zero;
}
