/*
 * Turns the shared growth sheets into one finished bundle of tables per character. Constructing
 * the object reads the sheets into arrays; Bundles then has BundleOf run the queries of every part
 * of the class for each character. The levels of bats, dresses, trainings and skill steps pass
 * through Locked, which makes a sheet's lock point at that character's own item.
 */
using System.Collections.Immutable;
using static GlobalDefine;
using static ZKTable.ZKTableUtil;

namespace ZKTable;

/// <summary>Spells out a row for every level of each character's items, from the sheets that all share.</summary>
internal sealed partial class GrowthSheets(TableFolder folder)
{
    private readonly ImmutableArray<TrainingKind> _trainings = Sheet<TrainingKind>(folder, "Trainings");
    private readonly ImmutableArray<TrainingLevel> _trainingLevels = Sheet<TrainingLevel>(folder, "TrainingLevels");

    private readonly ImmutableArray<ChattingtextBase> _chatTexts = folder.Chat.Lines;

    /// <summary>
    /// Characters are numbered from 1 without gaps; the second argument is a count, so 3 gives 1, 2
    /// and 3.
    /// </summary>
    public Dictionary<int, ZKTable_Char> Bundles() =>
        Enumerable.Range(1, Jex.JexGlobal.VTUBER_COUNT).ToDictionary(character => character, BundleOf);

    /// <summary>
    /// Collecting into arrays runs the lazy queries here, so a bad sheet fails during loading and
    /// not at a later lookup.
    /// </summary>
    private ZKTable_Char BundleOf(int character) => new(
        [.. BatsOf(character)],
        [.. DressesOf(character)],
        [.. TrainingsOf(character)],
        [.. PitchesOf(character)],
        [.. SkillStepsOf(character)],
        [.. _chatTexts.Where(row => row.Character == character)]);

    private static ImmutableArray<TRow> Sheet<TRow>(TableFolder folder, string name) where TRow : Row =>
        folder.Read<TRow>($"tables/growth/{name}.csv");

    /// <summary>
    /// Trainings are the same for each character apart from the ids and locks.
    /// </summary>
    private IEnumerable<TrainingBase> TrainingsOf(int character) =>
        from training in _trainings
        join level in _trainingLevels on training.Status_Type equals level.Status_Type
        select Locked(character, level, new TrainingBase
        {
            Origin = level.Origin,
            ItemOrigin = training.Origin,
            Id = get_training_id(character, training.Status_Type, level.Level),
            Name = training.Name,
            STATUS_TYPE = training.Status_Type,
            Desc = training.Desc,
            PRICE_TYPE = level.Price_Type,
            Price_Value = level.Price_Value,
            Time_Sec = level.Time_Sec,
        });

    private static TRow Locked<TRow>(int character, ILockColumns columns, TRow row) where TRow : LockedRow
    {
        // Leaves Lock_Target at 0, which means that the level has no lock.
        if (columns.Lock_Type == Lock_type.None)
            return row;

        var isSkill = columns.Lock_Type == Lock_type.PitchingSkill;
        // The sheet gives only an item and a level, so the character is added here: item 3 at
        // level 10 becomes 2003010 for character 2. A skill lock ignores Lock_Item, as the skill's
        // unique part is fixed: level 10 becomes 2001010.
        return row with
        {
            Lock_Target = character,
            LOCK_TYPE = columns.Lock_Type,
            Lock_Type_Target = isSkill
                ? get_pitching_skill_id(character, columns.Lock_Level)
                : ItemId(character, columns.Lock_Item, columns.Lock_Level),
            Lock_Type_Value = columns.Lock_Level,
            Lock_Desc = isSkill ? LockText.OwnSkill : LockText.OwnItem,
        };
    }
}
