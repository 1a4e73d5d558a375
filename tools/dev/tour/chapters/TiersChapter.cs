/*
 * Prepares a streamer with 640 subscribers and a tier mission part of the way along, then walks
 * the road of rewards. Two rewards are claimed first, then the view scrolls to a shut grade and
 * the far end, and the second tab shows the benefits.
 */
using static GlobalDefine;

namespace DugoutLive.Dev;

/// <summary>The road of tier rewards with a claim on each track, a grade still shut, and the benefits.</summary>
internal sealed class TiersChapter : IChapter
{
    public void Play(Tour tour)
    {
        using var sandbox = new Sandbox();
        var game = tour.Follow(sandbox.InLobby(account =>
        {
            var streamer = account.Streamer(1);
            // Adding the difference brings her to exactly 640 from any start: with 100 already
            // there, it adds 540. The mission is looked up with First, which throws if the
            // streamer has no tier mission.
            streamer.AddSubscribers(640 - streamer.Record.subscriber);
            streamer.Record.list_mission.First(mission => mission.mission_slot_type == Mission_Slot_type.Tier)
                .current_value = 104;
        }));

        game.Tap("top_tier").See("claim_104").Pass(0.6f).Shot("road");
        // The reveal after each claim has to be skipped, or it would still be open when the next
        // claim is tapped.
        game.Tap("claim_104").SkipReveal().Tap("claim_204").SkipReveal().Pass(0.3f).Shot("claimed");
        game.ScrollTo("grade_4").Tap("grade_4").See("pass").Pass(0.6f).Shot("far-ahead");
        game.ScrollTo("100000").Pass(0.3f).Shot("top-rewards");
        game.Tap("tiers/tab_1").See("0_1000").Pass(0.3f).Shot("benefits");
        game.ScrollTo("7_8000").Pass(0.3f).Shot("top-benefits").Back().UntilGone("tiers");
    }
}
