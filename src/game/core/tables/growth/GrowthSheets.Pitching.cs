/*
 * Works out a character's skill steps and the pitches that these steps give. The repertoire says
 * which pitch type is in each of four slots, and the shared steps say the level of each slot.
 * PitchesOf goes through SkillStepsOf again, gathers the distinct ids and builds one row for each
 * in rising order, so an edit to the steps also changes which pitches exist.
 */
using System.Collections.Immutable;
using static GlobalDefine;
using static ZKTable.ZKTableUtil;

namespace ZKTable;

internal sealed partial class GrowthSheets
{
    /// <summary>
    /// Needed for HANDEDNESS, which becomes the folder in a pitch's Prefab.
    /// </summary>
    private readonly Character _characters = new(folder);
    private readonly ImmutableArray<PitchKind> _pitches = Sheet<PitchKind>(folder, "Pitches");
    private readonly ImmutableArray<Repertoire> _repertoires = Sheet<Repertoire>(folder, "Repertoires");
    private readonly ImmutableArray<SkillStep> _skillSteps = Sheet<SkillStep>(folder, "SkillSteps");

    /// <summary>
    /// Pairs the character's repertoire with every step, in sheet order. For character 2, a slot
    /// with pitch type 4 at level 3 becomes 2004003. Without a repertoire row there are no steps,
    /// and so no pitches.
    /// </summary>
    private IEnumerable<PitchSkillBase> SkillStepsOf(int character) =>
        from repertoire in _repertoires
        where repertoire.Character == character
        from step in _skillSteps
        select Locked(character, step, new PitchSkillBase
        {
            Origin = step.Origin,
            Id = get_pitching_skill_id(character, step.Step),
            Pitch_1 = PitchId(character, repertoire.Pitch_1, step.Level_1),
            Pitch_2 = PitchId(character, repertoire.Pitch_2, step.Level_2),
            Pitch_3 = PitchId(character, repertoire.Pitch_3, step.Level_3),
            Pitch_4 = PitchId(character, repertoire.Pitch_4, step.Level_4),
            PRICE_TYPE = step.Price_Type,
            Price_Value = step.Price_Value,
        });

    /// <summary>Only the levels that some step gives, since the pitch list shows every row as within reach.</summary>
    private IEnumerable<PitchBase> PitchesOf(int character) =>
        from id in SkillStepsOf(character).SelectMany(get_usable_pitch_list).Distinct().Order()
        join pitch in _pitches on get_unique_id(id) equals (int)pitch.Pitch_Type
        select new PitchBase
        {
            Origin = pitch.Origin,
            Id = id,
            Name = pitch.Name,
            Desc = pitch.Desc,
            Prefab = $"{_characters.Find(row => row.Id == character)?.HANDEDNESS}/{pitch.Prefab}",
            Pitching_Speed = AtLevelOf(id, pitch, pitch.Pitching_Speed, "pitching_speed"),
            Pitching_Power = AtLevelOf(id, pitch, pitch.Pitching_Power, "pitching_power"),
            Pitching_Control = AtLevelOf(id, pitch, pitch.Pitching_Control, "pitching_control"),
        };

    /// <summary>
    /// Level 0 must give 0, the mark of an empty slot; an id such as 2004000 would pass for a
    /// usable pitch.
    /// </summary>
    private static int PitchId(int character, Pitch_type type, int level) =>
        level > 0 ? ItemId(character, (int)type, level) : 0;

    /// <summary>
    /// Levels count from 1 and the array from 0, so level 3 reads index 2. A list that is too short
    /// stops the load and names the pitch's row and column.
    /// </summary>
    private static float AtLevelOf(int id, PitchKind pitch, ImmutableArray<float> byLevel, string column) =>
        get_level_to_id(id) <= byLevel.Length
            ? byLevel[get_level_to_id(id) - 1]
            : throw new TableException(pitch.Origin, column, $"there is no value for level {get_level_to_id(id)}");
}
