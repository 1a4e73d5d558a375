namespace ZKGame;

/// <summary>What the rigs of the streamers and the catcher share: a layer, named pivots, a ball and a shadow.</summary>
public abstract class ModelRig : Component
{
    private const string BodyName = "body";

    /// <summary>Setting it moves everything on the model.</summary>
    public int layer { get => Node.Layer; set => Node.SetLayerOfSubtree(value); }

    public string layerName { get => RenderLayers.Names[layer]; set => layer = RenderLayers.Names[value]; }

    protected Node? _ball { get; set; }

    protected Node? _shadowGO { get; private set; }

    protected SkinnedMeshRenderer? _target_skin_mesh_for_shadow => SkinNamed(BodyName);

    public static Node? findChildByName(string name, Node root) => root.Find(name);

    public void setActiveBall(bool active) => _ball?.IsActive = active;

    protected SkinnedMeshRenderer? SkinNamed(string name) =>
        Node.FindAll<SkinnedMeshRenderer>().FirstOrDefault(skin => skin.Node.Name == name);

    /// <summary>A model that lacks the pivot is reported, and holds the thing at its feet.</summary>
    protected Node Pivot(string name)
    {
        var pivot = findChildByName(name, Node);
        if (pivot is null)
            World.Assets.ReportMissing($"pivot '{name}' of '{Node.Name}'");
        return pivot ?? Node;
    }

    protected void addModelShadow()
    {
        _shadowGO?.Destroy();
        _shadowGO = _target_skin_mesh_for_shadow?.AttachShadow();
    }

    protected void RemoveBall()
    {
        _ball?.Destroy();
        _ball = null;
    }

    protected override void OnDestroy()
    {
        _shadowGO?.Destroy();
        RemoveBall();
    }
}
