using ZKNet.ZKUserData;
using ZKTable;
using static GlobalDefine;

namespace ZKGame;

/// <summary>The steps of the lobby's tutorial that can be read off the record, over all its characters.</summary>
public static class TutorialRules
{
    /// <summary>False for a kind of step that leaves no mark there.</summary>
    public static bool IsShownDone(Tutorial_MissionData step, UserInfo player) =>
        Count(step.MISSION_TYPE, player.characters) >= step.Mission_Count;

    private static long? Count(Mission_type deed, List<CharacterInfo> all) => deed switch
    {
        Mission_type.Ingame_play => all.Max(one => (long?)one.record.match),
        Mission_type.Bat_lvup => all.SelectMany(one => one.bat).Sum(bat => Gained(bat.level)),
        Mission_type.Dress_lvup => all.SelectMany(one => one.dress).Sum(dress => Gained(dress.level)),
        Mission_type.Training_complete => all.SelectMany(one => one.training)
            .Where(training => training.status_type is >= Status_type.Batting_power and <= Status_type.Pitching_control)
            .Sum(training => Gained(training.level)),
        Mission_type.Pitch_stepup => all.Sum(one => Gained(one.pitching_skill.level)),

        // The first bat was a gift.
        Mission_type.Bat_get => all.SelectMany(one => one.bat).Count(bat => bat.active) - 1,
        _ => null,
    };

    private static int Gained(int level) => Math.Max(level - 1, 0);
}
