using static Jex.JexGlobal;

namespace ZKGame;

/// <summary>Puts things on a model: what it holds, the effects of a bat, and shadows.</summary>
internal static class Attachments
{
    public const string ShadowName = "shadow";

    public static Material ShadowMaterial => World.Current.Assets.Load<Material>(MATERIAL_SHADOW) ?? Material.Shadow;

    /// <summary>A copy of a template at the origin, unturned. Null if the template is missing.</summary>
    public static Node? Spawn(string path) => Reset(World.Current.Assets.Load<Template>(path)?.Spawn());

    extension(Node holder)
    {
        /// <summary>A copy of a template right at this node, which the same cameras see.</summary>
        public Node? Attach(Template? template)
        {
            var item = Reset(template?.Spawn(holder));
            item?.SetLayerOfSubtree(holder.Layer);
            return item;
        }

        public Node? Attach(string path) => holder.Attach(World.Current.Assets.Load<Template>(path));

        /// <summary>Gives each of a bat's "ef_" children the effect of its name.</summary>
        public void AttachBatEffects()
        {
            foreach (var child in holder.Children)
            {
                if (child.Name.Contains(CHECK_UNITQBAT_EFFECT_PEFIX, StringComparison.Ordinal))
                    child.Attach(PREFAB_UNIQBAT_EFFECT_PATH + child.Name);
            }
        }
    }

    /// <summary>A child that draws the same mesh pressed onto the ground.</summary>
    public static Node AttachShadow(this MeshRenderer body) =>
        body.World.Spawn(new Node(ShadowName, body.Twin(ShadowMaterial)) { Layer = body.Node.Layer }, body.Node);

    private static Node? Reset(Node? node)
    {
        node?.Position = Vector3.Zero;
        node?.Rotation = Quaternion.Identity;
        return node;
    }
}
