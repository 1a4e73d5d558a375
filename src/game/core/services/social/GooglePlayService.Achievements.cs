using ZKGame;

namespace JexSocial;

public sealed partial class GooglePlayService
{
    private readonly OneShot<bool> _achievementDelegate = new();
    private readonly OneShot<IReadOnlyList<AchievementState>> _loadAchievementInfoDelegate = new();
    private List<AchievementState>? _achievement_info_list;

    /// <summary>Empty for a number that no achievement has.</summary>
    public string get_achievement_id(int achievement_id) =>
        Achievement.All.FirstOrDefault(achievement => achievement.Number == achievement_id)?.Id ?? "";

    /// <summary>Reports what the player has earned and the loaded states lack; nothing until some are loaded.</summary>
    public void update_achievement()
    {
        foreach (var state in _achievement_info_list ?? [])
        {
            if (!state.completed && IsEarned(state.Achievement))
                ReportProgress(state.id, null);
        }
    }

    public void ReportProgress(string achievementId, Action<bool>? achievementDelegate) =>
        IncrementAchievement(achievementId, LocalGameService.FullProgress, achievementDelegate);

    public void IncrementAchievement(string achievementId, int step, Action<bool>? achievementDelegate) =>
        Service.AddProgress(achievementId, step, _achievementDelegate.Await(achievementDelegate));

    public void laodAchievementInfo(Action<IReadOnlyList<AchievementState>>? loadAchievementInfoDelegate)
    {
        var answer = _loadAchievementInfoDelegate.Await(loadAchievementInfoDelegate);
        Service.LoadAchievements(states =>
        {
            _achievement_info_list = [.. states];
            answer(states);
        });
    }

    public void showAchievementUi() => OnceSignedIn(() =>
    {
        // A guest signs in only now, so nothing that they have earned has been reported yet.
        foreach (var earned in Achievement.All.Where(IsEarned))
            Service.AddProgress(earned.Id, LocalGameService.FullProgress, _ => { });
        Service.ShowAchievements();
    });

    private static bool IsEarned(Achievement achievement) =>
        ZKUserInfoManager.instance.is_complete_achievements(achievement.Number);
}
