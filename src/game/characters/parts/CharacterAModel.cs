/*
 * Swaps the parts worn on one skeleton, with the node worn in each slot kept in _addPart. setPart
 * clears the slot, spawns the part's template, builds a new renderer on this skeleton's bones and
 * destroys the template. initModel calls it for the slots it is given and leaves the others as
 * they are, and removeAllEquipment empties slots through it too. The bat hangs on a pivot outside
 * these slots, so removing equipment does not touch it.
 */
using System.Collections.Immutable;
using ZKGame;

/// <summary>Dresses a skeleton with one part for each slot, binding each part's bones to its own by name.</summary>
public sealed class CharacterAModel : Component
{
    public const string RES_CHARACTER_FOLDER = "Characters/CharacterA/";
    public const string RES_BAND_FOLDER = "band/";
    public const string RES_FACE_FOLDER = "face/";
    public const string RES_GLASSES_FOLDER = "glasses/";
    public const string RES_HAIR_FOLDER = "hair/";
    public const string RES_MASK_FOLDER = "mask/";
    public const string RES_HAND_FOLDER = "hand/";
    public const string RES_BODY_FOLDER = "body/";
    public const string RES_LEG_FOLDER = "leg/";
    public const string RES_SHOES_FOLDER = "shoes/";

    private const string BatPivot = "pivot_bat";

    /// <summary>
    /// Indexed by the number of a Parts member, so both orders must agree: hair is 3 and finds
    /// "hair/". A new slot needs its folder at the same position.
    /// </summary>
    private static readonly ImmutableArray<string> RES_PART_FOLDER =
    [
        RES_BAND_FOLDER, RES_FACE_FOLDER, RES_GLASSES_FOLDER, RES_HAIR_FOLDER, RES_MASK_FOLDER, RES_HAND_FOLDER,
        RES_BODY_FOLDER, RES_LEG_FOLDER, RES_SHOES_FOLDER,
    ];

    private readonly Dictionary<Parts, Node> _addPart = [];

    public enum Parts { band, face, glasses, hair, mask, hand, body, leg, shoes, COUNT }

    public void initModel(IReadOnlyDictionary<Parts, string> parts)
    {
        foreach (var (part, name) in parts)
            setPart(part, name);
    }

    /// <summary>No name empties the slot. Of a part with several renderers, the last is worn.</summary>
    public void setPart(Parts part, string? partEquipName)
    {
        // The old part goes first, so a name whose template cannot be spawned leaves the slot
        // empty.
        if (_addPart.Remove(part, out var worn))
            worn.Destroy();
        if (string.IsNullOrEmpty(partEquipName))
            return;

        var folder = RES_CHARACTER_FOLDER + RES_PART_FOLDER[(int)part];
        // The name serves as folder and file: hair "h01" gives
        // "Characters/CharacterA/hair/h01/h01".
        var source = Attachments.Spawn($"{folder}{partEquipName}/{partEquipName}");
        if (source?.FindAll<SkinnedMeshRenderer>().LastOrDefault() is { Mesh: { } mesh } skin)
        {
            // Kept in the order of the mesh's own bones, because vertex weights refer to bones by
            // position.
            var bones = mesh.Bones.Select(bone => Node.Find(bone.Name)).ToList();
            var renderer = new SkinnedMeshRenderer(mesh, bones, [.. skin.Materials]);
            _addPart[part] = World.Spawn(new Node(skin.Node.Name, renderer), Node);
        }

        // The new renderer sits on its own node, so the template can go, whether or not it held a
        // usable mesh.
        source?.Destroy();
    }

    public void removeAllEquipment()
    {
        // The keys are copied because setPart removes entries from the dictionary during the loop.
        foreach (var part in _addPart.Keys.ToList())
            setPart(part, null);
    }

    public void equipBat(string batResPath) => Node.Find(BatPivot)?.Attach(batResPath)?.AttachBatEffects();
}
