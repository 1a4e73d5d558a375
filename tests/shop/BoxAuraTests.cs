using DugoutLive.Engine.Widgets;
using ZKNet.ZKRewardData;
using ZKUI.ZKLobby;
using static GlobalDefine;

namespace DugoutLive.Tests;

public sealed class BoxAuraTests : LobbyTest
{
    /// <summary>
    /// The light behind a rattling box swells as it climbs to the best grade inside: a finer box glows wider, and even
    /// the finest stays a glow around the box rather than a wash over the whole screen.
    /// </summary>
    [Fact]
    public void The_light_of_a_rattling_box_swells_with_the_best_grade_inside_within_bounds()
    {
        var game = Sandbox.InLobby();
        var widest = new List<float>();
        foreach (var bat in new[] { 101, 201, 301, 401, 504 })
        {
            var reward = new RewardInfo
            {
                reward_type = Reward_type.Box,
                item_id = 1,
                bat_list = [new ZKNet.ZKUserData.Character.BatInfo(bat, 1)],
            };
            RewardGetLoadInfo.Open(1, reward, null);
            reward.Dispose();
            var aura = game.See("reveal").All<RewardGetBox>()[^1].Node.FindAll<Widget>()
                .Single(widget => widget.Width == 1500);

            // The widest that it is while it is lit.
            var scale = 0f;
            var patience = Patience.Of(game, 30, "the first prize out of the box");
            while (!game.Texts().Any(text => text.StartsWith("1/", StringComparison.Ordinal)) && patience.Lasts())
            {
                if (game.Step().Sees("reveal") && aura.Tint != Colour.Clear)
                    scale = MathF.Max(scale, aura.Node.Scale.X);
            }

            widest.Add(scale);
            game.SkipReveal();
        }

        Assert.True(widest.Zip(widest.Skip(1)).All(pair => pair.Second > pair.First), string.Join(" < ", widest));
        Assert.All(widest, scale => Assert.InRange(scale, 0.6f, 2f));
    }
}
