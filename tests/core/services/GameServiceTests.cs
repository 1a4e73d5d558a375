/*
 * Tests sign-in, achievements and scores behind GooglePlayService.instance, whose profile lives in
 * the host's settings. Two games on the same _host act as two runs on one device, and a new
 * HeadlessHost acts as another device. Start boots a game in which the service's screen is
 * replaced by the private Screen, which records what it is shown; SignedIn also logs in. Earn
 * passes achievements in through the user info, as numbers.
 */
using DugoutLive.Game;
using JexSocial;
using ZKGame;

namespace DugoutLive.Tests;

public sealed class GameServiceTests
{
    private readonly HeadlessHost _host = new();
    private readonly Screen _screen = new();

    private static GooglePlayService Service => GooglePlayService.instance;

    [Fact]
    public void The_profile_keeps_its_id_achievements_and_best_score_across_runs()
    {
        string userId;
        using (var game = SignedIn(_host))
        {
            userId = Service.get_user_id();
            Earn(4, 24);
            // Sixty once leaves achievement 1 unfinished, while sixty twice adds up to 120 and
            // completes achievement 2. That is why 2 is among the earned ones in the second run
            // and 1 is not.
            Service.IncrementAchievement(Service.get_achievement_id(1), 60, null);
            Service.IncrementAchievement(Service.get_achievement_id(2), 60, null);
            Service.IncrementAchievement(Service.get_achievement_id(2), 60, null);
            // The lower score comes last, so the single 9 found later shows that the best is kept,
            // not the latest.
            Service.sendLeaderboard("Homeruns", "homeruns", 9, null);
            Service.sendLeaderboard("Homeruns", "homeruns", 5, null);
        }

        using (var game = SignedIn(_host))
        {
            Service.laodAchievementInfo(_screen.ShowAchievements);
            Service.showLeaderboardUi();
            game.Step();

            Assert.Equal(userId, Service.get_user_id());
            Assert.Equal(
                [new(2, 1, Feat.FirstTraining), new(4, 2, Feat.FirstMatch), new(24, 8, Feat.FirstHomerun)],
                _screen.Earned);
            Assert.Equal(9, Assert.Single(_screen.Scores).Value);
        }

        // An empty host has no profile to read, so the player gets a new id.
        using (SignedIn(new HeadlessHost()))
            Assert.NotEqual(userId, Service.get_user_id());
    }

    [Fact]
    public void A_damaged_profile_still_signs_in_as_the_same_player()
    {
        string userId;
        using (SignedIn(_host))
            userId = Service.get_user_id();
        // Written after the first game has ended, so that run cannot write over it. The text is
        // cut-off JSON without an id, so the id that survives has to come from elsewhere.
        _host.Settings.Write(LocalGameService.ProfileKey, """{"Progress":null""");

        using (SignedIn(_host))
            Assert.Equal(userId, Service.get_user_id());
    }

    [Fact]
    public void A_guest_who_opens_the_screen_is_signed_in_and_sees_what_they_have_earned()
    {
        using var game = Start(_host);
        Earn(3);
        // Earning as a guest stores no profile; it is opening the screen that signs the player in
        // and brings the earlier achievement along.
        Assert.Null(_host.Settings.Read(LocalGameService.ProfileKey));

        Service.showAchievementUi();
        game.Step();

        Assert.True(Service.was_login());
        Assert.Equal(3, Assert.Single(_screen.Earned).Number);
    }

    [Fact]
    public void The_screen_counts_what_the_player_has_earned_ticks_only_those_trophies_and_closes_with_a_click()
    {
        // Boots without the recording Screen, so this test sees the game's own widgets.
        using var game = Booted.Game(host: _host);
        Earn(3, 24);

        Service.showAchievementUi();

        // Two of 24 trophies fill the gauge to about 0.083.
        Assert.Equal(2 / 24f, game.See("2 / 24").Gauge("earned"), 0.001f);
        Assert.True(game.Sees(Service.get_achievement_id(3)) && game.Sees(Service.get_achievement_id(24)));
        Assert.False(game.Sees(Service.get_achievement_id(1)));
        Assert.Equal(["Btn_5"], game.HearsEffects(() => game.Tap("close").UntilGone("2 / 24")));
    }

    [Fact]
    public void Only_the_newest_caller_hears_an_answer_and_only_once()
    {
        using var game = SignedIn(_host);
        var heard = new List<string>();

        // Replaced by the next call before a frame has run, so "first" must not be heard.
        Service.ReportProgress(Service.get_achievement_id(1), success => heard.Add($"first {success}"));
        Service.ReportProgress(Service.get_achievement_id(2), success => heard.Add($"second {success}"));
        game.Step(2);
        // The trophies end at 24, so 25 is unknown and its report fails.
        Service.ReportProgress(Service.get_achievement_id(25), success => heard.Add($"unknown {success}"));
        Service.login(success => heard.Add($"again {success}"));
        game.Step(2);

        // The login does not displace the waiting report, since they are different questions. Its
        // answer comes first although it was asked second.
        Assert.Equal(["second True", "again True", "unknown False"], heard);
    }

    private static void Earn(params int[] achievements)
    {
        // update_achievement takes no numbers, so they have to be in the user info before it is
        // called.
        Array.ForEach(achievements, ZKUserInfoManager.instance.set_achievements);
        Service.update_achievement();
    }

    /// <summary>
    /// The factory hands out the same _screen each time, which lets a test read what the running
    /// game showed.
    /// </summary>
    private Player Start(IHost host) =>
        Booted.Game(catalog => catalog.AddTemplate(ServiceScreens.GameService, () => new Node("", _screen)), host);

    /// <summary>
    /// The login answers through its callback in a later frame, so the game runs until that has
    /// reported success, then one step more. The caller disposes the game.
    /// </summary>
    private Player SignedIn(IHost host)
    {
        var game = Start(host);
        var success = false;
        Service.login(result => success = result);
        return game.Until(() => success).Step();
    }

    private sealed class Screen : Component, IGameServiceScreen
    {
        public List<Achievement> Earned { get; private set; } = [];

        public IReadOnlyList<Score> Scores { get; private set; } = [];

        /// <summary>
        /// Keeps completed achievements and drops those merely in progress. Each call replaces the
        /// earlier list.
        /// </summary>
        public void ShowAchievements(IReadOnlyList<AchievementState> achievements) =>
            Earned = [.. achievements.Where(state => state.completed).Select(state => state.Achievement)];

        public void ShowScores(IReadOnlyList<Score> scores) => Scores = scores;
    }
}
