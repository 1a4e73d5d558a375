using JexSocial;

namespace DugoutLive.Game;

/// <summary>
/// The templates that show what a phone's services would show in screens of their own. Each covers the game, takes
/// the back key, and destroys its own root node when it is done.
/// </summary>
public static class ServiceScreens
{
    /// <summary>Holds an <see cref="IGameServiceScreen"/>.</summary>
    public const string GameService = "Ui/Services/game_service";

    /// <summary>Holds an <see cref="IVideoScreen"/>, which starts playing by itself.</summary>
    public const string RewardedVideo = "Ui/Services/rewardedVideo";

    /// <summary>Says that no community page is configured.</summary>
    public const string CommunityNotice = "Ui/Services/community_notice";

    internal static Node? Open(string path) => World.Current.Assets.Load<Template>(path)?.Spawn();
}

/// <summary>The game service's screen. One of the two methods is called right after its creation.</summary>
public interface IGameServiceScreen
{
    void ShowAchievements(IReadOnlyList<AchievementState> achievements);

    void ShowScores(IReadOnlyList<Score> scores);
}

/// <summary>The screen that plays a rewarded video.</summary>
public interface IVideoScreen
{
    /// <summary>Read once the screen has been destroyed. False means that the player skipped it.</summary>
    bool WasWatchedToTheEnd { get; }
}
