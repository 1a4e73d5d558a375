using static GlobalDefine;
using static System.FormattableString;

namespace ZKUI;

/// <summary>Buffs in words.</summary>
public static class BuffText
{
    /// <summary>"パワー + 20%". The special pitches are counted; every other value is a fraction.</summary>
    public static string Effect(Buff_type type, float value)
    {
        var subject = GameText(ZKTextId.BUFF_TYPE_NONE + (int)type);
        return type == Buff_type.Pitching_special_skill
            ? Invariant($"{subject} + {value:G7}")
            : Invariant($"{subject} + {value * 100:G7}%");
    }

    /// <summary>"1:2:5", after the days if there are any.</summary>
    public static string TimeLeft(long seconds)
    {
        var time = TimeSpan.FromSeconds(seconds);
        var clock = Invariant($"{time.Hours}:{time.Minutes}:{time.Seconds}");
        return time.Days > 0 ? Invariant($"{time.Days}{GameText(ZKTextId.DAYS)} {clock}") : clock;
    }
}
