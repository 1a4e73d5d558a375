/*
 * Works out a stat as the sum of three parts: the VTuber's own value with training, the bats and
 * the dresses. Growth supplies the basis and the trained gain, which OfCharacter and OfTraining
 * round and filter differently. Bats and dresses share OfEquipment, which finds a table row for
 * each item's level through RowOf and lets Points pick the two columns of the stat. Nothing is
 * cached, so each call reads the character's lists as they are then.
 */
using ZKNet.ZKUserData;
using ZKTable;
using static GlobalDefine;

namespace ZKGame;

/// <summary>A character's five stats and their three parts. Whatever entry or row is missing counts as 0.</summary>
public readonly struct StatRules(DesignTables tables, CharacterInfo character)
{
    public float Total(Status_type status) => OfCharacter(status) + OfBats(status) + OfDresses(status);

    /// <summary>The VTuber's own value with the whole points that training has added.</summary>
    public float OfCharacter(Status_type status)
    {
        var (basis, trained) = Growth(status);
        // The cast cuts the fraction off the gain alone: 0.75 a level gives 2.25 at level 3, which
        // adds 2, and 3 at level 4.
        return basis + (int)trained;
    }

    /// <summary>The same with the fraction kept, as the profile shows it. Charm, never trained, answers 0.</summary>
    public float OfTraining(Status_type status)
    {
        var (basis, trained) = Growth(status);
        return status == Status_type.Charm ? 0 : basis + trained;
    }

    public float OfBats(Status_type status) => OfEquipment(
        status, Lock_type.Bat, character.equip_info.bat_id, character.bat.ConvertAll(b => (b.id, b.level, b.active)));

    public float OfDresses(Status_type status) => OfEquipment(
        status,
        Lock_type.Dress,
        character.equip_info.dress_id,
        character.dress.ConvertAll(dress => (dress.id, dress.level, dress.active)));

    /// <summary>
    /// A missing row fails the type test and ends at (0, 0), as does a stat without columns here.
    /// </summary>
    private static (float Equipped, float Owned) Points(LockedRow? item, Status_type status) => (item, status) switch
    {
        (EquipmentRow row, Status_type.Batting_power) => (row.Batting_Power_Equip, row.Batting_Power_Have),
        (EquipmentRow row, Status_type.Batting_control) => (row.Batting_Control_Equip, row.Batting_Control_Have),
        (EquipmentRow row, Status_type.Pitching_power) => (row.Pitching_Power_Equip, row.Pitching_Power_Have),
        (EquipmentRow row, Status_type.Pitching_control) => (row.Pitching_Control_Equip, row.Pitching_Control_Have),
        (EquipmentRow row, Status_type.Charm) => (row.Charm_Equip, row.Charm_Have),
        _ => (0, 0),
    };

    private (int Basis, float Trained) Growth(Status_type status)
    {
        if (tables.get_character_info(character.id) is not { } row)
            return (0, 0);

        // A stat without a training entry has level 0, which leaves the basis alone.
        var level = character.training.Find(training => training.status_type == status)?.level ?? 0;
        return status switch
        {
            Status_type.Batting_power => (row.Batting_Power, row.Batting_Power_Add * level),
            Status_type.Batting_control => (row.Batting_Control, row.Batting_Control_Add * level),
            Status_type.Pitching_power => (row.Pitching_Power, row.Pitching_Power_Add * level),
            Status_type.Pitching_control => (row.Pitching_Control, row.Pitching_Control_Add * level),
            Status_type.Charm => (row.Charm, 0),
            _ => (0, 0),
        };
    }

    // Both ends of a link must reach the same float, so the order of the additions is fixed.
    private float OfEquipment(
        Status_type status, Lock_type kind, int equippedId, List<(int Id, short Level, bool IsOwned)> items)
    {
        var sum = 0f;
        // The equipped item counts even if it is not marked as owned. The index tells a missing
        // item from a real one, which Find could not do, since it would return a tuple of zeros.
        if (items.FindIndex(item => item.Id == equippedId) is >= 0 and var equipped)
            sum = Points(RowOf(kind, equippedId, items[equipped].Level), status).Equipped;
        // An owned item that is also equipped counts twice over: 5 for wearing it, 2 for having it
        // and 1 for having another make 8.
        foreach (var item in items.Where(item => item.IsOwned))
            sum += Points(RowOf(kind, item.Id, item.Level), status).Owned;
        return sum;
    }

    /// <summary>
    /// The level is part of the id, so each level of an item has a row of its own.
    /// </summary>
    private LockedRow? RowOf(Lock_type kind, int uniqueId, int level) =>
        tables.FindItem(kind, ZKTableUtil.ItemId(character.id, uniqueId, level));
}
