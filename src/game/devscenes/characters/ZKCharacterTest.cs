using Jex;
using ZKIngame.IngameInfo;
using ZKTable;

/// <summary>Who bats and who pitches in the character test scenes. It outlives them both.</summary>
public sealed class ZKCharacterTest : Component
{
    public const int PIRELO_CHARACTER_INDEX = 0;
    public const int TALVEN_CHARACTER_INDEX = 3;

    internal const int FirstDress = 1;

    private const int FirstCharacter = 1;
    private const int SkillLevel = 5;

    /// <summary>One that a scene holds is taken over, and starts from the defaults like a new one.</summary>
    public static ZKCharacterTest instance
    {
        get
        {
            if (PerWorld<ZKCharacterTest>.Value is { IsDestroyed: false } known)
                return known;

            var world = World.Current;
            var holder = world.Scenes.Loaded.SelectMany(scene => scene.Root.FindAll<ZKCharacterTest>()).FirstOrDefault()
                ?? world.Spawn(new Node(nameof(ZKCharacterTest))).Add(new ZKCharacterTest());
            holder.init();
            return PerWorld<ZKCharacterTest>.Value = holder;
        }
    }

    public int hitter_character_id { get; set; } = -1;

    public int pitcher_character_id { get; set; } = -1;

    public void init()
    {
        Node.SetParent(World.Scenes.Permanent.Root);
        (hitter_character_id, pitcher_character_id) = (PIRELO_CHARACTER_INDEX, TALVEN_CHARACTER_INDEX);
    }

    /// <summary>What to build for an id: her first dress and bat, and the first character if it has no row.</summary>
    internal static PlayCharacterInfo EntryOf(int characterId)
    {
        var resources = ResourceManager.instance;
        var id = resources.get_character_info(characterId)?.Id ?? FirstCharacter;
        return new PlayCharacterInfo
        {
            id = id,
            dress_id = ZKTableUtil.get_dress_id(id, FirstDress, 1),
            bat_id = resources.get_zktable_for_character(id)?.get_bat_info()[0].Id ?? -1,
            pitching_skill_id = ZKTableUtil.get_pitching_skill_id(id, SkillLevel),
        };
    }

    internal static string NameOf(PlayCharacterInfo entry) =>
        GameText(ResourceManager.instance.get_character_info(entry.id)?.Name ?? 0);
}
