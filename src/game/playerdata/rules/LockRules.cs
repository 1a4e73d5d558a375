using ZKNet.ZKUserData;
using ZKTable;
using static GlobalDefine;

namespace ZKGame;

/// <summary>The levels that open only once some item, often another VTuber's, has come far enough.</summary>
public static class LockRules
{
    /// <summary>A row that does not exist is not locked.</summary>
    public static bool IsLocked(UserInfo player, LockedRow? row) =>
        row is { Lock_Target: > 0 } && !IsMet(player, row.Lock_Target, row.LOCK_TYPE, row.Lock_Type_Target);

    /// <param name="requiredId">The item at the level to reach. Its VTuber part is ignored.</param>
    public static bool IsMet(UserInfo player, int vtuber, Lock_type type, int requiredId)
    {
        var character = player.FindCharacter(vtuber);
        var uniqueId = ZKTableUtil.get_unique_id(requiredId);
        var level = type switch
        {
            Lock_type.PitchingSkill => character?.pitching_skill.level,
            Lock_type.Training => character?.training.Find(training => (int)training.status_type == uniqueId)?.level,
            Lock_type.Dress => character?.dress.Find(dress => dress.id == uniqueId)?.level,
            Lock_type.Bat => character?.bat.Find(bat => bat.id == uniqueId)?.level,
            _ => null,
        };
        return level >= ZKTableUtil.get_level_to_id(requiredId);
    }
}
