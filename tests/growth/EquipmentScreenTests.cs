using DugoutLive.Art;
using DugoutLive.Engine.Widgets;
using static DugoutLive.Game.Shorthand;
using static GlobalDefine;

namespace DugoutLive.Tests;

/// <summary>
/// What the closet's and the bats' panels show of a level. The points are those of content/tables/growth, worked out
/// by hand: a level's points times the item's share, rounded to whole points.
/// </summary>
public sealed class EquipmentScreenTests : LobbyTest
{
    private const string Worn = "装備効果", Owned = "所持効果";

    public enum Item { Dress, Bat }

    /// <remarks>
    /// Dress 2 (shares 0.45, 0.55, 0.75) at level 1 (4 and 2 points) and 2 (12 and 4); bat 102 (0.75, 0.25, none) at
    /// level 1 (4 and 1) and 2 (6 and 1.5).
    /// </remarks>
    [Theory]
    [InlineData(Item.Dress, "球威|control|制球|charm|魅力", $"{Worn}|2|2|3|{Owned}|1|1|2", $"{Worn}|5|7|9|{Owned}|2|2|3")]
    [InlineData(Item.Bat, "パワー|contact|ミート|charm|魅力", $"{Worn}|3|1|0|{Owned}|1|0|0", $"{Worn}|5|2|0|{Owned}|1|0|0")]
    public void Each_level_row_shows_the_points_of_its_level_and_the_next_marks_its_gains(
        Item item, string stats, string own, string next)
    {
        var (game, panel, rows) = Open(item);

        Assert.Contains(stats, game.ShownText(Row(game, panel, rows[0])));
        Assert.Contains(own, game.ShownText(Row(game, panel, rows[0])));
        Assert.Contains(next, game.ShownText(Row(game, panel, rows[1])));
        Assert.Equal(Gains(next, own), GreenIn(Row(game, panel, rows[1])));
        Assert.Empty(GreenIn(Row(game, panel, rows[0])));
    }

    /// <remarks>
    /// Dress 1 (shares 0.55, 0.45, 0.25) rises from 4 and 2 points to 12 and 4, and from the batting and pitching motions
    /// to those with both entrances.
    /// </remarks>
    [Theory]
    [InlineData(Item.Dress, "streamer_1|Lv.1|装備効果|所持効果|fireball|球威|2|1|control|制球|2|1|charm|魅力|1|1|"
        + "追加モーション|bat_wood|lock|ball|lock|megaphone|lock|star|lock|crown|tear",
        "streamer_1|Lv.2|装備効果|所持効果|fireball|球威|7|2|control|制球|5|2|charm|魅力|3|1|"
        + "追加モーション|bat_wood|ball|megaphone|lock|star|lock|crown|tear", "7|2|5|2|3")]
    [InlineData(Item.Bat, "bat_icon_102|Lv.1|装備効果|所持効果|power|パワー|3|1|contact|ミート|1|0|charm|魅力|0|0",
        "bat_icon_102|Lv.2|装備効果|所持効果|power|パワー|5|1|contact|ミート|2|0|charm|魅力|0|0", "5|2")]
    public void A_level_up_counts_the_gains_up_from_the_level_before_and_colours_them(
        Item item, string before, string after, string gains)
    {
        var (game, _, _) = Open(item, dress: 1);
        game.Tap("upgrade");
        if (item == Item.Dress)
            game.Tap("ok");
        var (previous, current) = (game.Find<Widget>("level_up/previous").Node, game.Find<Widget>("level_up/current").Node);

        Assert.Equal(before, game.ShownText(previous));

        // Her power passes 4 on its way up, a number that neither level has.
        game.Until(() => game.ShownText(current).Contains("|4|", StringComparison.Ordinal), within: 3);
        game.Until(() => game.ShownText(current) == after, within: 3);
        Assert.Equal(gains.Split('|'), GreenIn(current));
        Assert.Empty(GreenIn(previous));
        Assert.Contains(item == Item.Dress ? "streamer_1" : "bat_shop_frame_1|bat_icon_102",
            game.ShownText(game.Find<Widget>("level_up/prize").Node));
    }

    /// <summary>Bat 103 before it is owned: 4 and 1 points at shares 0.25 and 0.75.</summary>
    [Fact]
    public void A_bat_put_together_is_shown_with_its_name_its_frame_and_its_points()
    {
        var game = Sandbox.InLobby(account => account.Record.characters[0].bat.Add(new(103, 1)))
            .OpenTab(LobbyBottomTabId.Bat_cache).Tap("bat_103").Tap("get");

        var scene = game.Find<Widget>("level_up").Node;
        game.Until(() => game.ShownText(scene).EndsWith(
            $"power|パワー|contact|ミート|charm|魅力|{Worn}|1|3|0|{Owned}|0|1|0|若竹のバット", StringComparison.Ordinal));
        Assert.Contains("bat_shop_frame_1|bat_icon_103", game.ShownText(game.Find<Widget>("level_up/prize").Node));
    }

    /// <summary>
    /// The worn dress's button says so with a tick, another's shows the dress. The next level's price on the upgrade button and in the question, in its own currency, and held against that
    /// currency alone. Dress 2's level 2 costs 600 gold; dress 1's level 5 costs 80 cash once her darts are at level 7.
    /// </summary>
    [Theory]
    [InlineData(2, 600, 0, "dress|装備する", "gold|600", true)]
    [InlineData(2, 599, 9999, "dress|装備する", "gold|600", false)]
    [InlineData(1, 0, 80, "tick|装備中", "cash|80", true)]
    [InlineData(1, 99_999, 79, "tick|装備中", "cash|80", false)]
    public void An_upgrade_shows_its_price_and_goes_ahead_only_if_the_player_can_pay_it(
        int dress, int gold, int cash, string wear, string price, bool isPaid)
    {
        var game = Sandbox.InLobby(account =>
        {
            (account.Record.gold, account.Record.cash) = (gold, cash);
            account.Record.characters[0].dress[0].level = 4;
            account.Record.characters[0].training.Find(each => each.status_type == Status_type.Pitching_power)!
                .level = 7;
        }).OpenTab(LobbyBottomTabId.Closet).Tap($"{dress}_{dress}");
        Assert.EndsWith($"{wear}|強化する|{price}", game.RowsOf(game.ListIn("dress_info"))[0]);

        game.Tap("upgrade").See("ok");
        Assert.Contains($"{price}|キャンセル", game.ShownText(game.The<ZKUI.ZKLobby.DressUpgradePopup>().Node));

        game.Tap("ok").Pass(0.5f);
        Assert.Equal(isPaid, game.Sees("level_up"));
        Assert.Equal(!isPaid, game.Sees(GameText(ZKUI.ZKTextId.TOAST_NOT_ENOUGH_MONEY)));
    }

    [Theory]
    [InlineData(LobbyBottomTabId.Closet, "2_2", MSG_Situation_type.Dress_equip)]
    [InlineData(LobbyBottomTabId.Bat_cache, "bat_101", MSG_Situation_type.Bat_equip)]
    public void The_viewers_talk_about_the_dress_or_the_bat_that_she_shows(
        LobbyBottomTabId tab, string item, MSG_Situation_type talk) =>
        Sandbox.InLobby().OpenTab(tab).Tap(item).UntilTalkOf(talk);

    public enum Press { Row, Back, Like, Wear, Upgrade, Cancel, Confirm, Shortcut, Get, BatLike, BatUpgrade, Motion, BatCard, BatEquip }

    /// <summary>Each button of the closet and the bats with its own click, and each celebration with its fanfare.</summary>
    [Theory]
    [InlineData(Press.Row, "Btn_1")]
    [InlineData(Press.Back, "Btn_5")]
    [InlineData(Press.Like, "Btn_4")]
    [InlineData(Press.Wear, "Btn_4")]
    [InlineData(Press.Upgrade, "Btn_3")]
    [InlineData(Press.Cancel, "Btn_5")]
    [InlineData(Press.Confirm, "Btn_5", "Enhance_effect_1")]
    [InlineData(Press.Shortcut, "Btn_3")]
    [InlineData(Press.Get, "Btn_3", "Buy_effect_2")]
    [InlineData(Press.BatLike, "Btn_4")]
    [InlineData(Press.BatUpgrade, "Btn_3", "Enhance_effect_1")]
    [InlineData(Press.Motion, "Btn_5")]
    [InlineData(Press.BatCard, "Btn_1")]
    [InlineData(Press.BatEquip, "Btn_4")]
    public void Every_tap_sounds_as_it_should(Press tap, params string[] heard)
    {
        var game = Sandbox.InLobby(account =>
        {
            account.Record.gold = 5000;
            account.Record.characters[0].dress[0].level = 4;
            account.Record.characters[0].bat.Add(new(103, 1));
            account.Record.characters[0].bat.Add(new(102, 3) { active = true, level = 1 });
        });
        _ = tap switch
        {
            Press.Row => game.OpenTab(LobbyBottomTabId.Closet),
            Press.Get => game.OpenTab(LobbyBottomTabId.Bat_cache).Tap("bat_103"),
            Press.BatLike or Press.BatUpgrade or Press.BatEquip =>
                game.OpenTab(LobbyBottomTabId.Bat_cache).Tap("bat_102"),
            Press.BatCard => game.OpenTab(LobbyBottomTabId.Bat_cache),
            _ => game.OpenTab(LobbyBottomTabId.Closet).Tap(tap == Press.Shortcut ? "1_1" : "2_2").Pass(0.5f),
        };
        if (tap is Press.Cancel or Press.Confirm)
            game.Tap("upgrade").See("ok").Pass(0.5f);

        var button = tap switch
        {
            Press.Row => "2_2",
            Press.Back => "tab_back",
            Press.BatLike => "like",
            Press.BatUpgrade => "upgrade",
            Press.Wear or Press.BatEquip => "equip",
            Press.BatCard => "bat_102",
            Press.Cancel => "cancel",
            Press.Confirm => "ok",
            Press.Motion => "Hitter_provoke",
            _ => tap.ToString().ToLowerInvariant(),
        };
        Assert.Equal(heard, game.HearsEffects(() => game.Tap(button).Pass(0.5f)));
    }

    public enum Next { Level, Locked, TopLevel, TopBat, NotOwnedDress, NotOwnedBat }

    /// <summary>
    /// Under the title, the own level and then the next under an arrow; or, where there is none, a word on how to get
    /// the item or that it is at its top. Dress 1's level 5 waits for her darts at level 7.
    /// </summary>
    [Theory]
    [InlineData(Next.Level, "Lv.1", "streamer_1|Lv.2", "bat_wood|ball|megaphone|lock|star|lock|crown|tear")]
    [InlineData(Next.Locked, "Lv.4", "streamer_1|Lv.5", "tear|lock|サンライズ・ユニフォーム Lv.5 の解放条件|「ダーツ特訓」をLv.7にする")]
    [InlineData(Next.TopLevel, "Lv.5", null, "最高レベルに到達！")]
    [InlineData(Next.TopBat, "Lv.7", null, "最高レベルに到達！")]
    [InlineData(Next.NotOwnedDress, "Lv.1", null, "いまは試着中！")]
    [InlineData(Next.NotOwnedBat, "Lv.0", null, "ピースを集めると入手できるよ。")]
    public void After_the_own_level_comes_the_next_or_a_word_on_why_there_is_none(
        Next next, string own, string? nextRow, string word)
    {
        var game = Sandbox.InLobby(account =>
        {
            account.Record.characters[0].dress[0].level = next switch
            {
                Next.Locked => 4,
                Next.TopLevel => 5,
                _ => 1,
            };
            account.Record.characters[0].bat.Add(new(103, 110) { active = true, level = 7 });
        });
        _ = next switch
        {
            Next.Level => game.OpenTab(LobbyBottomTabId.Closet).Tap("2_2"),
            Next.NotOwnedDress => game.OpenTab(LobbyBottomTabId.Closet).Tap("3_3"),
            Next.NotOwnedBat => game.OpenTab(LobbyBottomTabId.Bat_cache).Tap("bat_104"),
            Next.TopBat => game.OpenTab(LobbyBottomTabId.Bat_cache).Tap("bat_103"),
            _ => game.OpenTab(LobbyBottomTabId.Closet).Tap("1_1"),
        };
        var isBat = next is Next.NotOwnedBat or Next.TopBat;
        var panel = isBat ? "bat_info" : "dress_info";
        var rows = game.RowsOf(game.ListIn(panel));

        Assert.Equal(3, rows.Count);
        Assert.Equal(nextRow is not null, game.Sees($"{panel}/arrow"));
        Assert.StartsWith((next == Next.NotOwnedBat ? "bat_icon_104|" : isBat ? "bat_icon_103|" : "streamer_1|") + own,
            rows[1]);
        if (next is Next.TopLevel or Next.TopBat)
            Assert.DoesNotContain(["get", "upgrade", "shortcut"], game.Sees);
        if (nextRow is null)
        {
            Assert.StartsWith(word, rows[2].Split('|')[^1]);
        }
        else
        {
            Assert.StartsWith(nextRow, rows[2]);
            Assert.EndsWith(word, rows[2]);
        }
    }

    private static Node Row(Player game, string panel, string row) => game.Find<Widget>($"{panel}/{row}").Node;

    /// <summary>The numbers of a row that are drawn in the colour of a gain.</summary>
    private static List<string> GreenIn(Node part) =>
    [
        .. part.FindAll<Label>().Where(label => label.Node.IsActiveInWorld && label.Colour == Tone.Green.Dark)
            .Select(label => label.Text),
    ];

    /// <summary>The points of the next level that exceed those at the same place of the own level.</summary>
    private static List<string> Gains(string next, string own) =>
    [
        .. next.Split('|').Zip(own.Split('|'))
            .Where(pair => float.TryParse(pair.First, out var after) && after > float.Parse(pair.Second))
            .Select(pair => pair.First),
    ];

    private (Player Game, string Panel, string[] Rows) Open(Item item, int dress = 2)
    {
        var game = Sandbox.InLobby(account =>
        {
            account.Record.gold = 5000;
            account.Record.characters[0].bat.Add(new(102, 5) { active = true, level = 1 });
        });
        return item == Item.Dress
            ? (game.OpenTab(LobbyBottomTabId.Closet).Tap($"{dress}_{dress}"), "dress_info", ["1_1", "2_2"])
            : (game.OpenTab(LobbyBottomTabId.Bat_cache).Tap("bat_102"), "bat_info", ["1_102_1", "2_102_2"]);
    }
}
