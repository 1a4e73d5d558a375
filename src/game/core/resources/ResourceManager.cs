using ZKGame;
using ZKTable;

namespace Jex;

/// <summary>Hands out everything that the game loads by path: templates, tables, texts and sounds.</summary>
public sealed partial class ResourceManager : SingleInstance<ResourceManager>
{
    private readonly Dictionary<int, ZKTableForCharacterInterface?> _zktable_for_character = [];
    private DesignTables? _zktable_data;

    public DesignTables Tables => _zktable_data ?? throw new InvalidOperationException("The tables are not loaded.");

    /// <summary>The empty text for an id that has none. A player sees nothing of that; a test fails on it.</summary>
    public string get_game_text(int id)
    {
        // Tables and records write 0 or -1 where they have no text.
        if (id > 0 && !Tables.Texts.Has(id))
            World.Assets.ReportMissing($"text {id}");
        return Tables.get_game_text(id);
    }

    public void load_zktable_for_character(int character_id) =>
        _zktable_for_character.TryAdd(character_id, Tables.get_zktable_for_character(character_id));

    public void unload_zktable_for_character(int character_id) => _zktable_for_character.Remove(character_id);

    public ZKTableForCharacterInterface? get_zktable_for_character(int character_id)
    {
        load_zktable_for_character(character_id);
        return _zktable_for_character[character_id];
    }

    public string get_version_string() => JexGlobal.VERSION_NUMBER;

    /// <summary>A desktop has nothing to shake.</summary>
    public void vibrate()
    {
    }

    protected override void OnRegistered() => init();

    protected override void OnDestroy()
    {
        destory_catcher();
        _effect_sound_clip = null;
    }

    private void init()
    {
        _ = VideoAdsManager.instance;
        preload_zktable_data();
        Run(create_catcher());
        _effect_sound_clip = World.Assets.Load<EffectSoundClipObject>(JexGlobal.ZKSOUND_EFFECT);
    }

    private void preload_zktable_data() => _zktable_data = World.Assets.Load<DesignTables>(DesignTables.AssetPath);
}
