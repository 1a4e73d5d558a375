/*
 * Keeps one character's finished rows in immutable arrays and answers lookups by scanning them.
 * Lookups by id share Find, and filtered lists are built anew on each call. The rows stay in the
 * order in which they were handed in, which the top skill lookup depends on.
 */
using System.Collections.Immutable;

namespace ZKTable;

/// <summary>One VTuber's bundle of tables, as <see cref="GrowthSheets"/> spells them out.</summary>
public sealed record ZKTable_Char(
    ImmutableArray<BatBase> Bats,
    ImmutableArray<DressBase> Dresses,
    ImmutableArray<TrainingBase> Trainings,
    ImmutableArray<PitchBase> Pitches,
    ImmutableArray<PitchSkillBase> PitchingSkills,
    ImmutableArray<ChattingtextBase> ChatTexts) : ZKTableForCharacterInterface
{
    public BatBase? get_bat_info(int id) => Find(Bats, id);

    public ImmutableArray<BatBase> get_bat_info() => Bats;

    public DressBase? get_dress_info(int id) => Find(Dresses, id);

    public List<DressBase> get_dress_infos(int dress_unique_id) =>
        [.. Dresses.Where(row => ZKTableUtil.get_unique_id(row.Id) == dress_unique_id)];

    public TrainingBase? get_training_info(int id) => Find(Trainings, id);

    public PitchBase? get_pitch_info(int id) => Find(Pitches, id);

    public PitchSkillBase? get_pitching_skill_info(int id) => Find(PitchingSkills, id);

    /// <summary>
    /// The last row counts as the top, so the steps must be listed in rising order. With no steps
    /// this throws.
    /// </summary>
    public PitchSkillBase get_top_level_pitching_skill_info() => PitchingSkills[^1];

    public List<ChattingtextBase> get_chatting_text_data_list(GlobalDefine.MSG_Situation_type type, int tier_id) =>
        [.. ChatTexts.Where(row => row.Situation_Type == (int)type && row.Tier <= tier_id)];

    /// <summary>
    /// If two rows share an id, the first one wins.
    /// </summary>
    private static TRow? Find<TRow>(ImmutableArray<TRow> rows, int id) where TRow : ItemRow =>
        rows.FirstOrDefault(row => row.Id == id);
}
