/*
 * Drives the ranking screens by changing likes in the sandbox while the followed game runs, then
 * photographing what the game shows in answer. Minato first earns enough to climb, then a second
 * account earns more for another character and she falls. Two restarts at the end lead to the
 * weekly reward in the mailbox. The order matters, because each notice depends on the likes earned
 * before it.
 */
namespace DugoutLive.Dev;

/// <summary>Both rankings, a cheer, a VTuber who climbs and is overtaken again, and the weekly reward.</summary>
internal sealed class RankingChapter : IChapter
{
    private const int Minato = 2;

    public void Play(Tour tour)
    {
        using var sandbox = new Sandbox();
        var device = sandbox.KnownDevice("あさがお", Minato);
        sandbox.EarnLikes(device.DeviceId, Minato, 1240);
        var game = tour.Follow(sandbox.AtSelect(device));

        game.Tap("tab_1").See("0_1").Pass(1).Shot("select-ranking").Tap("tab_0").UntilSelect();
        game.Choose(Minato).UntilInLobby().Tap("2_Ranking").See("own_rank/0_2").Pass(0.3f).Shot("ranking-players");
        game.Tap("user_rank_question").Pass(0.5f).Shot("ranking-rewards").Tap("confirm").UntilGone("confirm");
        game.Tap("cheer").Pass(0.5f).Shot("cheer").Tap("confirm").SkipReveal();
        game.Tap("reset_info").Pass(0.3f).Shot("ranking-cheered");

        // The likes arrive while the ranking is open, and the climb is awaited on the same running
        // game. UntilGone lets the notice finish before the ranking tab is tapped.
        sandbox.EarnLikes(device.DeviceId, Minato, 4800);
        game.See("climbing").Pass(2.2f).Shot("rank-up").UntilGone("climbing");
        game.Tap("ranking/tab_1").See("1_1").Pass(1).Shot("ranking-vtubers");
        game.Tap("vtuber_rank_question").Pass(0.5f).Shot("ranking-buffs").Back().UntilGone("confirm").Back();

        // A newly joined account earns 16,000 likes for character 5, well above the 1,240 and
        // 4,800 earned for Minato, so she is overtaken.
        sandbox.EarnLikes(sandbox.Join("ゆうがお", vtuber: 5).GuestKey, 5, 16_000);
        game.See("falling").Pass(2.2f).Shot("rank-down").UntilGone("falling");

        // The second start has no notices of time away before the lobby.
        game = sandbox.Restart(game, after: TimeSpan.FromDays(5)).ReturnTo(Minato);
        // Only this second start is handed to tour.Follow; the first merely takes the five days'
        // absence.
        game = tour.Follow(sandbox.Restart(game)).ReturnTo(Minato);
        game.Tap("menu").Tap("menu_mailbox").See("claim").Pass(0.5f).Shot("weekly-reward");
    }
}
