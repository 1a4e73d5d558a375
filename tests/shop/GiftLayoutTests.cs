using ZKUI.ZKLobby;

namespace DugoutLive.Tests;

public sealed class GiftLayoutTests : LobbyTest
{
    /// <summary>
    /// The day's gifts stand in a row, so each one's claim sits under its reward; the special mission's gift stands
    /// alone at the end of its row, with its claim beside the reward.
    /// </summary>
    [Fact]
    public void A_day_s_gift_is_claimed_under_its_reward_and_the_special_mission_s_beside_it()
    {
        var game = Sandbox.InLobby().Tap("missions").See("gift_1").Pass(1);
        var special = game.The<SpecialMssionListItem>().Node.FindAll<MissionRewardButton>().Single();
        Assert.Equal(
            ["under", "under", "under", "under", "under", "beside"],
            game.The<DailyRewardListItem>().Node.FindAll<MissionRewardButton>().Append(special).Select(Where));

        static string Where(MissionRewardButton gift)
        {
            var (reward, claim) = (gift.Face.Node.Parent!.Children[0].Widget!.ScreenBox, gift.Face.Node.Widget!.ScreenBox);
            return claim.Top <= reward.Bottom + 1 ? "under" : claim.Left >= reward.Right - 1 ? "beside" : "apart";
        }
    }
}
