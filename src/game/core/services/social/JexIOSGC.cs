/*
 * Answers within the call itself, whereas the loads and reports of GooglePlayService answer a
 * frame later. A caller must therefore have its own state ready before it calls. Logins and
 * reports hear false, and the user's id and name are empty strings. A null callback is allowed
 * everywhere and simply skipped.
 */
using JexSocial;

namespace Jex;

/// <summary>The game service of a platform that this build is not for: each operation fails or does nothing.</summary>
public sealed class JexIOSGC
{
    private JexIOSGC() => init();

    public static JexIOSGC instance => PerWorld<JexIOSGC>.Value ??= new();

    public void init() { }

    public string getUserId() => "";

    public string getUserDisplayName() => "";

    public void login(Action<bool>? callback_login) => callback_login?.Invoke(false);

    public void loginCallback(bool success) { }

    public void sendAchievement(
        string achievementName, string achievementId, int step, Action<bool>? callback_send_achievement) =>
        callback_send_achievement?.Invoke(false);

    public void sendLeaderboard(
        string leaderBoardName, string leaderBoardId, long score, Action<bool>? callback_leaderboard) =>
        callback_leaderboard?.Invoke(false);

    /// <summary>
    /// Hands over null and not an empty list, so the callback must check for it before it reads any
    /// states.
    /// </summary>
    public void laodAchievementInfo(Action<IReadOnlyList<AchievementState>?>? callback_load_achievement_Info) =>
        callback_load_achievement_Info?.Invoke(null);

    public void laodLeaderboardInfo(
        string leaderBoardId, Action<IReadOnlyList<Score>?>? callback_loadLeaderboard_Info) =>
        callback_loadLeaderboard_Info?.Invoke(null);

    public void showAchievementUi() { }

    public void showLeaderboardUi() { }
}
