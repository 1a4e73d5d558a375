using ZKNet.ZKRewardData;
using ZKUI.ZKLobby;
using static GlobalDefine;

namespace DugoutLive.Tests;

public sealed class RewardRevealTests : LobbyTest
{
    private readonly Player _game;
    private readonly List<string> _finished = [];

    public RewardRevealTests() => _game = Sandbox.InLobby();

    [Fact]
    public void A_box_bursts_and_shows_each_item_in_turn()
    {
        Open(new RewardInfo
        {
            reward_type = Reward_type.Box,
            item_id = 2,
            cash_list = [5],
            gold_list = [70],
            bat_list = [new(101, 8), new(504, 1)],
            replace_bat_list = [new(201, 2)],
            replace_gold_list = [80, 90],
        });
        _game.See("reveal").Pass(1);
        Assert.False(_game.Sees("1/6"));

        string[] counts = ["x 8", "x 1", "x 80", "x 90", "x 70", "x 5"];
        foreach (var (index, count) in counts.Index())
        {
            _game.See($"{index + 1}/6").Pass(1.3f);
            Assert.Contains(count, _game.Texts());
            Assert.Equal(count == "x 80", _game.Texts().Any(text => text.Contains("最大レベル")));
        }

        Assert.Empty(_finished);
        _game.UntilGone("reveal");
        Assert.Single(_finished);
    }

    [Fact]
    public void A_tap_at_any_moment_skips_just_the_item_on_show()
    {
        for (var frames = 50; frames < 62; frames++)
        {
            Open(new RewardInfo { gold_list = [1, 2, 3] });
            _game.See("1/3").Step(frames);
            if (_game.Sees("1/3"))
            {
                _game.The<RewardGet>().on_click();
                Assert.True(_game.Step(3).Sees("2/3") && _game.Step(20).Sees("2/3"));
            }

            _game.SkipReveal();
        }
    }

    [Theory]
    [InlineData(Reward_type.Single)]
    [InlineData(Reward_type.Box)]
    [InlineData(Reward_type.Marketing)]
    [InlineData(Reward_type.Premium_tier)]
    public void A_reward_with_nothing_to_show_still_ends(Reward_type type)
    {
        Open(new RewardInfo { reward_type = type, item_id = 1 });
        _game.Until(() => _finished.Count == 1).UntilGone("reveal").Tap("menu");
    }

    [Fact]
    public void A_second_reveal_waits_for_the_first()
    {
        Open(new RewardInfo { gold_list = [111] }, "gold");
        Open(new RewardInfo { cash_list = [222] }, "cash");
        _game.See("x 111").See("x 222").UntilGone("reveal");
        Assert.Equal(["gold", "cash"], _finished);
    }

    private void Open(RewardInfo reward, string name = "")
    {
        RewardGetLoadInfo.Open(1, reward, () => _finished.Add(name));
        reward.Dispose();
    }
}
