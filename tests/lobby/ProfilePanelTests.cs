using DugoutLive.Engine.Widgets;
using static GlobalDefine;

namespace DugoutLive.Tests;

/// <summary>The figures of the profile's panels, worked out from the tables in content/tables.</summary>
public sealed class ProfilePanelTests : LobbyTest
{
    private static readonly string[] StatNames =
        ["Batting_power", "Batting_control", "Pitching_power", "Pitching_control", "Charm"];

    /// <summary>
    /// Asahi has trained power to 2 and contact to 3, and wears her uniform at level 2 beside her parka at level 1.
    /// A training adds its rate times its level: 104 + 3 × 2 = 110 and 100 + 2.5 × 3 = 107.5; the total keeps only
    /// the whole part (100 + 7 = 107), and adds the points of the bat (the starter's 2 + 1 for power and contact) and
    /// of the dresses (each level's points times the dress's share, rounded: pitching power 7 + 2 + 1).
    /// </summary>
    [Fact]
    public void Her_stats_add_up_from_training_bat_and_dresses_and_before_her_debut_are_those_of_the_table()
    {
        var device = Sandbox.KnownDevice();
        Sandbox.Edit(device.DeviceId, account =>
        {
            var her = account.Streamer(1).Record;
            her.training.Find(training => training.status_type == Status_type.Batting_power)!.level = 2;
            her.training.Find(training => training.status_type == Status_type.Batting_control)!.level = 3;
            her.dress.Find(dress => dress.id == 1)!.level = 2;
        });

        var game = Sandbox.AtSelect(device).Choose(6).Tap("profile/tab_1").See("chart");
        Assert.Equal(["96", "104", "94", "98", "108"], Totals(game));

        game.Back().UntilGone("chart").Choose(1).UntilInLobby();
        game.Tap("menu").Tap("menu_user_info").Tap("profile/tab_1").See("bonuses");
        Assert.Equal(["113", "110", "114", "108", "102"], Totals(game));
        Assert.Equal(
            [
                "衣装", "0", "0", "10", "8", "6",
                "バット", "3", "3", "0", "0", "0",
                "トレーニング", "110", "107.5", "104.5", "100", "0",
            ],
            game.Shown(game.Find<Widget>("bonuses").Node));
    }

    /// <summary>At step 5 her four pitches stand at levels 2, 2, 1 and 1; at the top every one is known.</summary>
    [Fact]
    public void The_pitches_show_her_own_levels_and_those_at_the_top_of_the_skill()
    {
        var game = Sandbox.InLobby(account => account.Streamer(1).Record.pitching_skill.level = 5);
        game.Tap("menu").Tap("menu_user_info").Tap("profile/tab_2").See("now");

        Assert.Equal(
            ["ストレート", "Lv.2", "カーブ", "Lv.2", "スライダー", "Lv.1", "弾丸魔球", "Lv.1", "魔球"],
            game.TextsIn("now").Skip(1));
        Assert.Equal(["ストレート", "カーブ", "スライダー", "弾丸魔球", "魔球"], game.TextsIn("top").Skip(1));
        Assert.Equal("右投げ - オーバースロー", game.Find<Label>("右投げ - オーバースロー").Text);
    }

    [Theory]
    [InlineData(1, "あさひの朝練ちゃんねる", "4月6日", "女性")]
    [InlineData(4, "ピコピコ 1UPアーケード", "8月16日", "女の子型")]
    public void Her_profile_gives_her_channel_birthday_and_kind(int vtuber, string channel, string birthday, string kind)
    {
        var game = Sandbox.AtSelect(Sandbox.KnownDevice(vtuber: 8)).Choose(vtuber).See(kind).Pass(0.5f);
        Assert.Equal(
            ["チャンネル", channel, "誕生日", birthday, "性別", kind],
            game.TextsIn("VTuberInfo").Take(6));
    }

    private static List<string> Totals(Player game) => [.. StatNames.Select(stat => game.Find<Label>(stat).Text)];
}
