/*
 * Packs a character, a unique part and a level into one int and takes it apart again by division
 * and remainder. The item id builders go through ItemId and differ in what they pass as the unique
 * part: a bat or dress number, a stat, or a fixed 1 for the skill. Motion ids follow a separate
 * scheme with a factor of 100. The piece count and lock text methods forward to the tables held by
 * ResourceManager.
 */
using Jex;
using static GlobalDefine;

namespace ZKTable;

/// <summary>
/// Builds and splits item ids. An id is character × 1,000,000 + unique part × 1,000 + level, so 2003010 is level 10
/// of character 2's third dress.
/// </summary>
public static class ZKTableUtil
{
    private const int PerCharacter = 1_000_000;
    private const int PerUniqueId = 1_000;
    private const int PerMotionType = 100;

    // A character has one skill line.
    private const int PitchingSkillUniqueId = 1;

    public static int get_bat_id(int character_id, int bat_unique_id, int bat_level) =>
        ItemId(character_id, bat_unique_id, bat_level);

    public static int get_dress_id(int character_id, int dress_unique_id, int dress_level) =>
        ItemId(character_id, dress_unique_id, dress_level);

    public static int get_training_id(int character_id, Status_type status_type, int training_level) =>
        ItemId(character_id, (int)status_type, training_level);

    public static int get_pitching_skill_id(int character_id, int pitching_skill_level) =>
        ItemId(character_id, PitchingSkillUniqueId, pitching_skill_level);

    public static int get_vtuber_id(int id) => id / PerCharacter;

    /// <summary>
    /// The remainder drops the character first: 2003010 leaves 3010, and 3010 / 1,000 is 3.
    /// </summary>
    public static int get_unique_id(int id) => id % PerCharacter / PerUniqueId;

    public static int get_level_to_id(int id) => id % PerUniqueId;

    public static Pitch_type PitchTypeOf(int pitchId) => (Pitch_type)get_unique_id(pitchId);

    /// <summary>
    /// Rests on the order of the enum: Illusion and every type with a higher value count as
    /// special.
    /// </summary>
    public static bool IsSpecialPitch(int pitchId) => PitchTypeOf(pitchId) >= Pitch_type.Illusion;

    public static Motion_type get_motion_type(int motion_id) => (Motion_type)(motion_id / PerMotionType);

    /// <summary>The pitches of a skill step, in the order of their buttons.</summary>
    public static List<int> get_usable_pitch_list(PitchSkillBase pitching_skill_data)
    {
        var step = pitching_skill_data;
        // Empty slots hold 0 and are dropped, so later pitches move up: with slot 2 empty, the
        // pitch of slot 3 is at index 1.
        return [.. new[] { step.Pitch_1, step.Pitch_2, step.Pitch_3, step.Pitch_4 }.Where(id => id > 0)];
    }

    /// <summary>0 when the step does not give the pitch.</summary>
    public static int get_pitch_level_of_pitching_skill(PitchSkillBase pitching_skill_data, Pitch_type pitch_type) =>
        get_level_to_id(get_usable_pitch_list(pitching_skill_data).Find(id => get_unique_id(id) == (int)pitch_type));

    /// <inheritdoc cref="DesignTables.BatPiecesForNextLevel"/>
    public static int get_need_bat_count_for_next_level(int current_level_bat_id) =>
        ResourceManager.instance.Tables.BatPiecesForNextLevel(current_level_bat_id);

    /// <inheritdoc cref="DesignTables.DescribeLock"/>
    public static string get_lock_description(
        int lock_desc, int lock_target, Lock_type lock_type, int lock_type_target, int lock_type_value) =>
        ResourceManager.instance.Tables.DescribeLock(lock_desc, lock_target, lock_type, lock_type_target);

    /// <summary>
    /// The number must stay within 0 to 99, or get_motion_type reads another type.
    /// </summary>
    public static int MotionId(Motion_type type, int number) => (int)type * PerMotionType + number;

    /// <summary>
    /// The parts are not checked. Unique part and level must each stay within 0 to 999, since a
    /// larger one carries over: item 3 at level 1000 has the id of item 4 at level 0.
    /// </summary>
    public static int ItemId(int characterId, int uniqueId, int level) =>
        characterId * PerCharacter + uniqueId * PerUniqueId + level;
}
