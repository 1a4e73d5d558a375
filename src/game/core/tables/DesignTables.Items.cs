using System.Globalization;
using static GlobalDefine;

namespace ZKTable;

public sealed partial class DesignTables
{
    public ZKTable_Char? get_zktable_for_character(int character_id) => _bundles.GetValueOrDefault(character_id);

    /// <summary>The row of any item that a lock can name, found by its id alone.</summary>
    public LockedRow? FindItem(Lock_type type, int id)
    {
        var bundle = get_zktable_for_character(ZKTableUtil.get_vtuber_id(id));
        return type switch
        {
            Lock_type.PitchingSkill => bundle?.get_pitching_skill_info(id),
            Lock_type.Training => bundle?.get_training_info(id),
            Lock_type.Dress => bundle?.get_dress_info(id),
            Lock_type.Bat => bundle?.get_bat_info(id),
            _ => null,
        };
    }

    /// <summary>The pieces to collect between reaching a bat's level and the next; 0 for an unknown bat.</summary>
    public int BatPiecesForNextLevel(int batId) => FindItem(Lock_type.Bat, batId) is BatBase bat
        ? bat.Enhance_Value - (FindItem(Lock_type.Bat, batId - 1) is BatBase previous ? previous.Enhance_Value : 0)
        : 0;

    /// <summary>Tells the player what opens a level. A name that cannot be found is left empty.</summary>
    public string DescribeLock(int textId, int characterId, Lock_type type, int requiredId)
    {
        var character = get_game_text(get_character_info(characterId)?.Name ?? 0);
        var item = get_game_text(FindItem(type, requiredId) switch
        {
            EquipmentRow equipment => equipment.Name,
            TrainingBase training => training.Name,
            _ => 0,
        });
        var level = ZKTableUtil.get_level_to_id(requiredId);
        object[]? values = textId switch
        {
            LockText.OwnSkill => [level],
            LockText.OthersSkill => [character, level],
            LockText.OwnItem => [item, level],
            LockText.OthersItem => [character, item, level],
            _ => null,
        };
        return values is null ? "" : string.Format(CultureInfo.InvariantCulture, get_game_text(textId), values);
    }
}
