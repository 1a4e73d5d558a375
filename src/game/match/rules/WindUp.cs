using static GlobalDefine;
using static Jex.JexGlobal;

namespace ZKIngame.Rule;

/// <summary>How long a throw takes, by which both games and the server know when the ball is due.</summary>
public static class WindUp
{
    /// <summary>The seconds from the start of a throw to its release. Three special pitches take longer.</summary>
    public static float SecondsOf(int pitchId) =>
        PITCHER_PITCHING_READY_ANI_LENGTH + (Pitch_type)ZKTable.ZKTableUtil.get_unique_id(pitchId) switch
        {
            Pitch_type.Illusion => PITCHER_PITCHING_START_ILLUSION_ANI_LENGTH,
            Pitch_type.Blink => PITCHER_PITCHING_START_MAGIC_ANI_LENGTH,
            Pitch_type.Twist => PITCHER_PITCHING_START_TWIST_ANI_LENGTH,
            _ => PITCHER_PITCHING_START_ANI_LENGTH,
        };
}
