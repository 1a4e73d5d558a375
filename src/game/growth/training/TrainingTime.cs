using ZKGame;
using ZKNet.ZKUserData.Character;
using static GlobalDefine;
using static Jex.JexGlobal;

namespace ZKUI.ZKLobby;

/// <summary>Where a training stands by the server's clock, and how its times are written.</summary>
public static class TrainingTime
{
    public static Training_state StateOf(TrainingInfo training) =>
        training.finish_time <= 0 ? Training_state.None
        : TimeManager.instance.current_time < training.finish_time ? Training_state.Training
        : Training_state.Complete;

    /// <summary>How long a level takes: "1h 30m ", "1m 30s".</summary>
    public static string Duration(int seconds) => seconds == 0
        ? "0s"
        : Part(seconds / ONE_HOUR_SECOND, "h ") + Minutes(seconds) + Part(seconds % ONE_MINUTE_SECOND, "s");

    /// <summary>Every unit that is not zero, each followed by a blank: "1h 1m 1s ".</summary>
    public static string Left(int seconds) =>
        Part(seconds / ONE_DAY_SECOND, "d ") + Part(seconds % ONE_DAY_SECOND / ONE_HOUR_SECOND, "h ")
        + Minutes(seconds) + Part(seconds % ONE_MINUTE_SECOND, "s ");

    private static string Minutes(int seconds) => Part(seconds % ONE_HOUR_SECOND / ONE_MINUTE_SECOND, "m ");

    private static string Part(int amount, string unit) => amount > 0 ? $"{amount}{unit}" : "";
}
