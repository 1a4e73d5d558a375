using ZKNet.IngameInfo;
using static GlobalDefine;

namespace DugoutLive.Tests;

public sealed class ResultScreenTests : HudTest
{
    private int _gameOvers;

    [Fact]
    public void The_gold_rises_in_ten_steps_and_only_then_can_the_player_confirm_once()
    {
        Open(new() { game_result = IngameResult.Draw, gold_take = 20, gold_bat_option_buff = 5, gold_total = 1000 });
        Game.See("likes");
        Assert.Equal((true, false, false), (Game.Sees("outcome_DRAW"), Game.Sees("outcome_WIN"), Game.Sees("confirm")));

        List<int> shown = [];
        Game.See("975").Until(() =>
        {
            Assert.False(CanConfirm);
            shown.AddRange(Numbers().Where(number => number > 900));
            return shown[^1] == 1000;
        });
        Assert.Equal([975, 977, 980, 982, 985, 987, 990, 992, 995, 997, 1000], shown.Distinct());

        Game.Tap("confirm");
        Ui.result_ui.on_confirm();
        Game.See("menu");
        Assert.Equal(1, _gameOvers);
    }

    [Theory]
    [InlineData(int.MaxValue, 3)]
    [InlineData(100_000_001, -7)]
    [InlineData(500, 0)]
    public void Every_count_ends_on_its_exact_total(int total, int added)
    {
        Open(new()
        {
            subscriber_take = added,
            subscriber_total = total,
            like_charm = added,
            like_total = total - 100,
            gold_take = added,
            gold_total = total - 200,
        });
        Game.See("subscribers").See($"{total - added}").See($"{total}")
            .See("likes").See($"{total - 100}")
            .See("summary").Until(() => CanConfirm);
        Assert.Superset(new HashSet<int> { total, total - 100, total - 200, added }, Numbers().ToHashSet());
    }

    [Fact]
    public void The_breakdowns_can_be_seen_again_but_never_while_one_is_playing()
    {
        Open(new() { game_result = IngameResult.Win, home_Run = 40, like_total = 90 });
        Game.Until(() =>
        {
            Ui.result_ui.on_go_subscriber_info();
            return Game.Sees("summary");
        });

        Game.Until(() => CanConfirm).Tap("like_details").See("likes").See("50").Until(() =>
        {
            Ui.result_ui.on_go_result();
            return Game.Sees("90");
        });
        Assert.False(Game.Sees("summary"));
        Game.Until(() => CanConfirm).Tap("back").See("summary").Until(() => CanConfirm);
        Assert.Equal(0, _gameOvers);
    }

    private bool CanConfirm => Game.Sees("confirm") && Game.Find<Engine.Widgets.Button>("confirm").IsEnabled;

    private IEnumerable<int> Numbers() => Game.Texts().Where(text => int.TryParse(text, out _)).Select(int.Parse);

    private void Open(IngameRewardInfo reward)
    {
        Ui.result_ui.set_ui(Me, 1, reward, null, () => _gameOvers++);
        Ui.show_result_ui(true);
    }
}
