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
        : TimeText.HoursAndMinutes(seconds) + Left(seconds % ONE_MINUTE_SECOND).TrimEnd();

    /// <summary>Every unit that is not zero, each followed by a blank: "1h 1m 1s ".</summary>
    public static string Left(int seconds) => string.Concat(TimeText.Units(seconds));
}
