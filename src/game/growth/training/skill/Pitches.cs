using Jex;
using ZKGame;
using ZKTable;
using static ZKTable.ZKTableUtil;

namespace ZKUI.ZKLobby;

/// <summary>How the training tab looks up, words and pictures pitches and the steps of the pitching skill.</summary>
public static class Pitches
{
    public static string NameOf(int pitchId) =>
        GrowthItems.Of(get_vtuber_id(pitchId)).get_pitch_info(pitchId) is { } row ? GameText(row.Name) : "";

    public static Sprite ShowPitch(this Sprite sprite, int pitchId)
    {
        sprite.Show(JexGlobal.ATLAS_PITCH_ICON, JexGlobal.ATLAS_PITCH_ICON_PREFIX + get_unique_id(pitchId));
        return sprite;
    }

    /// <summary>The step that the player has reached.</summary>
    public static int OwnLevel(int vtuber) =>
        ZKUserInfoManager.instance.get_user_character_pitching_skill_info(vtuber).level;

    public static PitchSkillBase? Step(int vtuber, int level) =>
        GrowthItems.Of(vtuber).get_pitching_skill_info(get_pitching_skill_id(vtuber, level));

    public static string StepText(int level) => $"{GameText(ZKTextId.PITCHING_SKILL_STEP)} {level}";

    /// <summary>The level at which a step has the kind of this pitch, or 0.</summary>
    public static int LevelIn(PitchSkillBase? step, int pitchId) =>
        step is null ? 0 : get_pitch_level_of_pitching_skill(step, PitchTypeOf(pitchId));

    public static List<int> Of(PitchSkillBase? step) => step is null ? [] : get_usable_pitch_list(step);
}
