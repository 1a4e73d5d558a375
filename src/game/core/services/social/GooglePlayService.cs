/*
 * Passes each request on to LocalGameService, which answers in a later frame. Signing in also
 * loads the achievement states, which update_achievement needs for its comparison with the
 * player's record. The two methods that show a screen sign the player in first if need be, through
 * OnceSignedIn. Reports and loads do not: without a profile they answer false or an empty list.
 */
namespace JexSocial;

/// <summary>
/// The game's side of the game service: sign-in, achievements and leaderboards. Each kind of operation stores one
/// callback, so a second operation before the first has answered takes the answer over.
/// </summary>
public sealed partial class GooglePlayService
{
    private readonly OneShot<bool> _leaderboardDelegate = new();
    private readonly OneShot<IReadOnlyList<Score>> _loadLeaderboardInfoDelegate = new();
    private Action<bool>? _loginCallback;

    private GooglePlayService() => init();

    public static GooglePlayService instance => PerWorld<GooglePlayService>.Value ??= new();

    private static LocalGameService Service => LocalGameService.Activate();

    public void init() => LocalGameService.Activate();

    public bool was_login() => Service.IsSignedIn;

    public string get_user_id() => Service.UserId;

    public string get_user_name() => Service.UserName;

    public void login(Action<bool>? callback)
    {
        if (was_login())
        {
            // The states arrive a frame later, so the callback below runs before they are there.
            // The same holds after a fresh sign-in.
            laodAchievementInfo(null);
            callback?.Invoke(true);
            return;
        }

        _loginCallback = callback;
        Service.SignIn(success =>
        {
            if (success)
                laodAchievementInfo(null);
            _loginCallback?.Invoke(success);
        });
    }

    /// <summary>
    /// Answers true for a signed-in player even if the score does not beat the stored best, which
    /// then stays as it is.
    /// </summary>
    public void sendLeaderboard(
        string leaderBoardName, string leaderBoardId, long score, Action<bool>? leaderboardDelegte) =>
        Service.ReportScore(leaderBoardId, score, _leaderboardDelegate.Await(leaderboardDelegte));

    public void laodLeaderboardInfo(string leaderBoardId, Action<IReadOnlyList<Score>>? loadLeaderboardInfoDelegate) =>
        Service.LoadScores(leaderBoardId, _loadLeaderboardInfoDelegate.Await(loadLeaderboardInfoDelegate));

    /// <summary>Shows one board, or all of them.</summary>
    public void showLeaderboardUi(string? leaderBoardId = null) =>
        OnceSignedIn(() => Service.ShowScores(leaderBoardId));

    /// <summary>
    /// Runs the action at once for a signed-in player, otherwise when the sign-in has succeeded.
    /// After a failed one the action is dropped without notice.
    /// </summary>
    private void OnceSignedIn(Action show)
    {
        if (was_login())
        {
            show();
            return;
        }

        login(success =>
        {
            if (success)
                show();
        });
    }
}
