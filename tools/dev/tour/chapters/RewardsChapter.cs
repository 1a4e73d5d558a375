/*
 * Opens the reward screen in a running lobby with a hand-made box, films the opening, and then
 * collects the prizes on a sheet as the screen moves from one to the next.
 */
using ZKNet.ZKRewardData;
using ZKUI.ZKLobby;
using static GlobalDefine;

namespace DugoutLive.Dev;

/// <summary>The luckiest box there is, frame by frame and then prize by prize.</summary>
internal sealed class RewardsChapter : IChapter
{
    /// <summary>
    /// This must match the number of prizes the screen counts for the reward below, since the loop
    /// waits for labels from "1/7" to "7/7".
    /// </summary>
    private const int Items = 7;

    public void Play(Tour tour)
    {
        using var sandbox = new Sandbox();
        var game = tour.Follow(sandbox.InLobby());
        RewardGetLoadInfo.Open(1, new RewardInfo
        {
            reward_type = Reward_type.Box,
            item_id = 2,
            bat_list = [new(102, 12), new(203, 6), new(301, 2), new(404, 1), new(502, 1)],
            replace_bat_list = [new(101, 12)],
            replace_gold_list = [120],
            cash_list = [15],
        });
        tour.FilmStrip(game.See("reveal"), "box-opening", frames: 12, every: 0.3f);
        using var prizes = tour.Sheet("prizes");
        // The first prize gets no extra time, as the film strip has just run over the opening;
        // each later one gets 1.1 seconds after its label appears.
        for (var item = 1; item <= Items; item++)
            prizes.Add(game.See($"{item}/{Items}").Pass(item == 1 ? 0 : 1.1f), $"{item}");
    }
}
