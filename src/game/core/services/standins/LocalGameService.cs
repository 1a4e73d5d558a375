using Jex;
using JexSocial;

namespace DugoutLive.Game;

/// <summary>
/// Stands in for a phone's game service with a profile in the settings store. Like a real one it answers in a later
/// frame, and does nothing for a player who has not signed in.
/// </summary>
internal sealed class LocalGameService : SingleInstance<LocalGameService>
{
    /// <summary>The steps that complete an achievement.</summary>
    public const int FullProgress = 100;

    internal const string ProfileKey = "Game_service_profile";

    private const string ProfileName = "ローカルプレイヤー";

    // Null until the sign-in.
    private Profile? _profile;

    public bool IsSignedIn => _profile is not null;

    /// <summary>Derived from the device id, so that a linked account is found again even without the profile.</summary>
    public string UserId => IsSignedIn
        ? Convert.ToHexStringLower(JexCrypt.GenerateNewHMAC(JexUtil.instance.getDeviceUniqueId(), [.. "profile"u8]))
        : "";

    public string UserName => IsSignedIn ? ProfileName : "";

    public static LocalGameService Activate() => ExistingOr(() => new());

    public void SignIn(Action<bool> answer) => Later(() =>
    {
        _profile ??= JexUtil.instance.jsonObjToJsonStr<Profile>(World.Host.Settings.Read(ProfileKey)) ?? new();
        answer(true);
    });

    public void AddProgress(string achievementId, int steps, Action<bool> answer)
    {
        var isValid = steps >= 0 && Achievement.All.Any(achievement => achievement.Id == achievementId);
        var progress = _profile?.Progress.GetValueOrDefault(achievementId) + steps;
        Raise(isValid ? _profile?.Progress : null, achievementId, Math.Min(progress ?? 0, FullProgress), answer);
    }

    public void ReportScore(string boardId, long score, Action<bool> answer) =>
        Raise(_profile?.BestScores, boardId, score, answer);

    public void LoadAchievements(Action<IReadOnlyList<AchievementState>> answer) => Later(() => answer(States()));

    public void LoadScores(string boardId, Action<IReadOnlyList<Score>> answer) => Later(() => answer(Scores(boardId)));

    public void ShowAchievements() => OpenScreen()?.ShowAchievements(States());

    public void ShowScores(string? boardId) => OpenScreen()?.ShowScores(Scores(boardId));

    private static IGameServiceScreen? OpenScreen() =>
        ServiceScreens.Open(ServiceScreens.GameService)?.Find<IGameServiceScreen>();

    private List<AchievementState> States() => _profile is { Progress: var progress }
        ? [.. Achievement.All.Select(a => new AchievementState(a, progress.GetValueOrDefault(a.Id) >= FullProgress))]
        : [];

    private List<Score> Scores(string? boardId) =>
    [
        .. (_profile?.BestScores ?? [])
            .Where(best => boardId is null || best.Key == boardId)
            .Select(best => new Score(best.Key, UserName, best.Value)),
    ];

    // Progress and scores only ever grow. Without a table the report is refused.
    private void Raise(Dictionary<string, long>? table, string key, long value, Action<bool> answer)
    {
        if (table is not null && (!table.TryGetValue(key, out var known) || value > known))
        {
            table[key] = value;
            World.Host.Settings.Write(ProfileKey, JexUtil.instance.jsonStrToJsonObj(_profile));
        }

        Later(() => answer(table is not null));
    }

    private void Later(Action answer)
    {
        Run(NextFrame());

        IEnumerator<Wait> NextFrame()
        {
            yield return Wait.Frame;
            answer();
        }
    }

    private sealed class Profile
    {
        public Dictionary<string, long> Progress { get; init; } = [];

        public Dictionary<string, long> BestScores { get; init; } = [];
    }
}
