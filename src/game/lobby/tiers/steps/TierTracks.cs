using Jex;
using ZKGame;
using ZKNet.ZKUserData.Character;
using ZKNet.ZKUserData;
using ZKTable;
using static GlobalDefine;
using State = ZKUI.ZKTier.TierStepRewardButton.State;

namespace ZKUI.ZKTier;

/// <summary>
/// How far a character has come on the tracks of tier rewards. A track is a mission whose value is the next step to
/// claim: one for all the normal steps, and one for each grade's premium steps once that is open.
/// </summary>
public sealed class TierTracks(DesignTables tables, CharacterInfo character)
{
    public int Subscribers => character.subscriber;

    public MissionInfo? Normal =>
        character.list_mission.Find(mission => mission.mission_slot_type == Mission_Slot_type.Tier);

    /// <summary>The grade of the next normal step, or after the last claim that of the last.</summary>
    public int CurrentGrade => (StepAt(Normal) ?? tables.TierReward.FirstRow).Tier_Grade;

    public MissionInfo? Premium(int grade)
    {
        var first = tables.get_tier_reward_first_data(Tier_reward_grade.Premium, grade);
        return character.list_mission.Find(mission =>
            mission.mission_slot_type == Mission_Slot_type.Tier_Primium && mission.id == first?.Id);
    }

    /// <summary>What is claimed stays so, even if she has lost those subscribers since.</summary>
    public State StateOf(TierRewardData step)
    {
        var next = step.TIER_REWARD_GRADE == Tier_reward_grade.Normal
            ? Normal?.current_value ?? step.Id
            : Premium(step.Tier_Grade) is { } track && StepAt(track) is not null ? track.current_value : 0;
        return next > step.Id ? State.Disable
            : next == step.Id && Subscribers >= step.Subscriber ? State.Enable
            : State.Normal;
    }

    // The last claim leaves a track's value one past its last step.
    private TierRewardData? StepAt(MissionInfo? track) => track is null
        ? null
        : tables.get_tier_reward_data(track.current_value) ?? tables.get_tier_reward_data(track.current_value - 1);

    internal static TierTracks Of(int vtuber) =>
        new(ResourceManager.instance.Tables, ZKUserInfoManager.instance.get_user_character_info(vtuber) ?? new());
}
