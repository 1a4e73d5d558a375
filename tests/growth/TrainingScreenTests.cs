using DugoutLive.Engine.Widgets;
using static GlobalDefine;

namespace DugoutLive.Tests;

/// <summary>
/// What a stat's training shows, as the record and the tables fill it: Asahi's batting power is 104 and rises 3 a
/// level, her dance 100 and 2.5 (whole points shown), her control 98 and 2. Levels 2, 4 and 5 cost 30, 500 and 1,200
/// gold and take 10 s, 1 min and 3 min; level 5 waits for her uniform at level 2. Her four trainings stand at
/// levels of their own, so that a training shown with another's level is seen.
/// </summary>
public sealed class TrainingScreenTests : LobbyTest
{
    [Theory]
    [InlineData("1_Batting_power", "ティー打撃|~heart|0|トレーニング|gold|500",
        "Lv.3|power|パワー|113|star|star|star", "Lv.4|power|パワー|arrow_up|+3|116|clock|かかる時間|1m ")]
    [InlineData("4_Pitching_control", "ゲーム実況|~heart|0|トレーニング|gold|30",
        "Lv.1|control|制球|100|star", "Lv.2|control|制球|arrow_up|+2|102|clock|かかる時間|10s")]
    [InlineData("2_Batting_control", "ダンスレッスン|~heart|0|lock|条件へ移動",
        "Lv.4|contact|ミート|110|star|star|star|star", "Lv.5|contact|ミート|arrow_up|+2|112|clock|かかる時間|3m |"
        + "lock|ダンスレッスン Lv.5 の解放条件|「サンライズ・ユニフォーム」をLv.2にする")]
    public void A_training_shows_her_stat_at_her_level_and_the_next_with_its_price_and_time(
        string training, string title, string own, string next)
    {
        var game = Sandbox.InLobby(account =>
        {
            foreach (var each in account.Record.characters[0].training)
            {
                each.level = each.status_type switch
                {
                    Status_type.Batting_power => 3,
                    Status_type.Batting_control => 4,
                    Status_type.Pitching_power => 2,
                    _ => 1,
                };
            }
        }).OpenTab(LobbyBottomTabId.Training).Tap("1_Training_status_type").Tap(training);
        var rows = game.RowsOf(game.ListIn("training_status_item"));

        Assert.Equal(title, rows[0]);
        Assert.StartsWith($"streamer_1|{own}|", rows[1]);
        Assert.Equal(10, rows[1].Split('|').Count(shown => shown.EndsWith("star", StringComparison.Ordinal)
            || shown.EndsWith("star_empty", StringComparison.Ordinal)));
        Assert.Equal($"streamer_1|{next}", rows[2]);
    }

    /// <summary>A level that no item id can hold, which only a server that talks nonsense sends, breaks nothing.</summary>
    [Theory]
    [InlineData(-1001, 0)]
    [InlineData(30000, 10)]
    public void A_level_that_no_id_can_hold_still_shows_her_ten_stars(short level, int lit)
    {
        var game = Sandbox.InLobby(account => account.Record.characters[0].training[0].level = level)
            .OpenTab(LobbyBottomTabId.Training).Tap("1_Training_status_type").Tap("1_Batting_power");
        var stars = game.RowsOf(game.ListIn("training_status_item"))[1].Split('|');

        Assert.Equal((10, lit), (stars.Count(shown => shown.EndsWith("star", StringComparison.Ordinal)
            || shown.EndsWith("star_empty", StringComparison.Ordinal)), stars.Count(shown => shown == "star")));
    }

    /// <summary>
    /// Her batting power completed at level 4: 113 before, 116 after, and a fourth star of ten. The dance lesson has a
    /// beat of its own, which stops as she leaves it.
    /// </summary>
    [Fact]
    public void A_completed_training_shows_the_level_before_and_after_and_each_set_plays_its_music()
    {
        var game = Sandbox.InLobby(account =>
        {
            var training = account.Record.characters[0].training;
            (training[0].level, training[0].finish_time) = (3, Now - 1);
        }).OpenTab(LobbyBottomTabId.Training).Tap("1_Training_status_type").Tap("1_Batting_power").Tap("complete");

        var scene = game.Find<Widget>("level_up").Node;
        game.Until(() => game.ShownText(scene).EndsWith(
            "|power|Lv.3|Lv.4|star|star|star|star|" + string.Join('|', Enumerable.Repeat("~star_empty", 6))
            + "|power|パワー|113|116|ティー打撃", StringComparison.Ordinal), within: 3);

        game.UntilGone("level_up").Tap("tab_back");
        Assert.Contains("ingame_bgm_1", game.Hears(() => game.Tap("2_Batting_control").Pass(0.5f)));
        Assert.Contains("mainlobby_bgm_1", game.Hears(() => game.Tap("tab_back").Tap("3_Pitching_power").Pass(0.5f)));
    }

    public enum Press { Kind, Stat, Like, Train, Cancel, Complete, Back }

    [Theory]
    [InlineData(Press.Kind, "Btn_1")]
    [InlineData(Press.Stat, "Btn_1")]
    [InlineData(Press.Like, "Btn_4")]
    [InlineData(Press.Train, "Btn_3")]
    [InlineData(Press.Cancel, "Btn_5")]
    [InlineData(Press.Complete, "Btn_3", "Enhance_effect_1")]
    [InlineData(Press.Back, "Btn_5")]
    public void Every_tap_of_a_training_sounds_as_it_should(Press tap, params string[] heard)
    {
        var game = Sandbox.InLobby(account =>
        {
            // Her dance lesson is over and waits to be completed.
            if (tap == Press.Complete)
                account.Record.characters[0].training[1].finish_time = Now - 1;
        }).OpenTab(LobbyBottomTabId.Training);
        if (tap != Press.Kind)
            game.Tap("1_Training_status_type");
        if (tap is not (Press.Kind or Press.Stat))
            game.Tap(tap == Press.Complete ? "2_Batting_control" : "1_Batting_power");
        if (tap == Press.Cancel)
            game.Tap("train").See("cancel");
        game.Pass(0.5f);

        var button = tap switch
        {
            Press.Kind => "1_Training_status_type",
            Press.Stat => "1_Batting_power",
            Press.Back => "tab_back",
            _ => tap.ToString().ToLowerInvariant(),
        };
        Assert.Equal(heard, game.HearsEffects(() => game.Tap(button).Pass(0.5f)));
    }
}
