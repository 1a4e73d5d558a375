using System.Collections.Immutable;

namespace ZKTable;

/// <summary>The tables of one VTuber. An id without a row answers null, and every list is the caller's own.</summary>
public interface ZKTableForCharacterInterface
{
    BatBase? get_bat_info(int id);

    /// <summary>Every level of every bat, the starter first.</summary>
    ImmutableArray<BatBase> get_bat_info();

    DressBase? get_dress_info(int id);

    /// <summary>Every level of one dress.</summary>
    List<DressBase> get_dress_infos(int dress_unique_id);

    TrainingBase? get_training_info(int id);

    PitchBase? get_pitch_info(int id);

    PitchSkillBase? get_pitching_skill_info(int id);

    PitchSkillBase get_top_level_pitching_skill_info();

    /// <summary>The lines for a situation, of this tier and all lower ones.</summary>
    List<ChattingtextBase> get_chatting_text_data_list(GlobalDefine.MSG_Situation_type type, int tier_id);
}
