/*
 * Checks the panel that introduces a player before play, and the scoreboard that repeats her name,
 * streamer and tier. Each test fills a PlayUserInfo by hand, shows it through Ui and reads back
 * the texts and pictures in the order they are drawn. Colours are read from the background
 * widgets, since the texts don't reveal them.
 */
using DugoutLive.Art;
using DugoutLive.Art.Hud;
using DugoutLive.Engine.Widgets;
using ZKIngame.IngameInfo;
using static GlobalDefine.IngameUserType;

namespace DugoutLive.Tests;

public sealed class IntroductionTests : HudTest
{
    [Fact]
    public void One_player_at_a_time_is_introduced_with_the_record_of_her_role()
    {
        var veteran = new PlayUserInfo { name = "veteran", character_info = new() { id = 1 } };
        veteran.character_info.record =
            new() { match = 3, defense_win = 2, homerun = 7, perfect = 8, top_likes = 1234567 };
        var rookie = new PlayUserInfo { name = "rookie", character_info = new() { id = 2 } };
        rookie.character_info.record = new() { attack_win = 1 };

        Ui.show_introduce_ui(Defender, veteran);
        // The defender's share of wins is 2 of 3 matches, 66.67 percent, shown as 66; the 8 is her
        // perfect count.
        Game.See("veteran").See("1,234,567").See("8").See("66");
        // The 7 is her home run count, which belongs to the attacker's panel. Sees matches a whole
        // text here, or the 7 in 1,234,567 would count.
        Assert.False(Game.Sees("7"));

        Ui.show_introduce_ui(Attacker, rookie);
        // Showing the other role's panel must also take away the one before.
        Assert.False(Game.See("rookie").Sees("veteran"));

        Ui.show_introduce_ui(Defender, veteran);
        // The role None hides the panel, and the player may then be null. The check waits a
        // second, so a panel that is still leaving doesn't count.
        Ui.show_introduce_ui(None, null);
        Assert.Empty(Game.Pass(1).Texts().Intersect(["veteran", "rookie"]));
    }

    /// <summary>The tier is the highest whose threshold the subscribers reach, on the scoreboard as on the panel.</summary>
    [Theory]
    [InlineData(299, "tier_1", "299")]
    [InlineData(300, "tier_2", "300")]
    [InlineData(1000, "tier_3", "1,000")]
    public void A_player_is_shown_with_her_streamer_and_her_tier(int subscribers, string tier, string count)
    {
        // The cases sit on the edges of the tiers: 299 is still tier_1, while exactly 300 is
        // already tier_2.
        var player = new PlayUserInfo { account_id = Me, name = "ためし", character_info = new() { id = 3 } };
        player.character_info.subscriber = subscribers;
        // Replaces the nameless players the base class seated. The rival gets no subscribers,
        // hence her tier_1 on the scoreboard below.
        Hud.set_ui(player, new PlayUserInfo { account_id = Rival, name = "あいて", character_info = new() { id = 2 } });
        Ui.show_ingame_ui(true);
        Ui.show_introduce_ui(Defender, player);
        Game.Pass(1);

        // Seven entries reach from the role's icon to the streamer's picture; what follows is the
        // record, which the next test covers.
        Assert.Equal(
            $"ball|守備|ためし|subscribers|{count}|{tier}|streamer_3",
            string.Join('|', Game.Shown(Ui.Node.Find("introduce_Defender")!).Take(7)));
        var scoreboard = Hud.Node.Find("scoreboard")!;
        Assert.StartsWith($"ためし|streamer_3|{tier}|あいて|streamer_2|tier_1|", Game.ShownText(scoreboard));
        Assert.Equal(("pink", "blue"), (PlateBehind(scoreboard, "ためし"), PlateBehind(scoreboard, "あいて")));
    }

    /// <summary>Each role shows its own feats and its own share of wins, cut to a whole percent.</summary>
    [Theory]
    [InlineData(Attacker, "bats|攻撃", "power|ホームラン|1,234|contact|初球ヒット|9|cup|勝率|33")]
    [InlineData(Defender, "ball|守備", "fireball|パーフェクト|2,345|control|初球ストライク|10|cup|勝率|66")]
    public void Each_role_shows_its_own_record(GlobalDefine.IngameUserType role, string title, string record)
    {
        var player = new PlayUserInfo { name = "ためし", character_info = new() { id = 1, subscriber = 12345 } };
        // With 1 win of 3 at bat and 2 of 3 in the field, the shares are 33 and 66, where rounding
        // would give 67. The other numbers all differ, so a feat shown under the wrong role is
        // caught.
        player.character_info.record = new()
        {
            match = 3,
            attack_win = 1,
            defense_win = 2,
            homerun = 1234,
            perfect = 2345,
            first_hit = 9,
            first_strike = 10,
            top_likes = 1234567,
        };
        Ui.show_introduce_ui(role, player);
        var panel = Ui.Node.Find($"introduce_{role}")!;
        Assert.Equal(
            $"{title}|ためし|subscribers|12,345|tier_5|streamer_1|heart|最高いいね|1,234,567|{record}|%",
            Game.Pass(1).ShownText(panel));
        // Single also demands that the top of the panel has exactly one sash, whose tone tells the
        // role.
        var band = panel.Find("top")!.Subtree().Select(node => node.Widget?.Background).OfType<Sash>().Single();
        Assert.Equal(role == Attacker ? "pink" : "blue", Shades.NameOf(band.Tone));
    }

    /// <summary>The tone of the plate that a player's name is written on: her own pink, her rival's blue.</summary>
    private static string PlateBehind(Node part, string name) => Shades.NameOf(
        (part.Subtree().Select(node => node.Widget).OfType<Label>().Single(label => label.Text == name).Node.Parent
            ?.Widget?.Background as ButtonFace)?.Tone);
}
