using DugoutLive.Art;
using static DugoutLive.Game.Shorthand;
using static GlobalDefine;

namespace DugoutLive.Tests;

/// <summary>
/// A pitch at the level that was tapped and at the next, with the power and control of the pitch table: Asahi's
/// four-seam has 60, 72, 84 and 60, 70, 80 at Lv.1 to 3, her slider 50, 62, 74 and 52, 62, 72, the Bullet 90, 102,
/// 114 and 58, 68, 78. Her own level of a pitch is pink, a level to come blue; a pitch that her step lacks is at 0.
/// </summary>
public sealed class PitchInfoScreenTests : LobbyTest
{
    [Theory]
    [InlineData(1, "1_1/pitch_0", 4001, "ストレート|~heart|0", "5|Lv.1|60|60", "5|Lv.2|72|70", true)]
    [InlineData(3, "2_4/pitch_0", 4001, "ストレート|~heart|0", "5|Lv.2|72|70", "5|Lv.3|84|80", false)]
    [InlineData(1, "2_2/pitch_2", 4009, "スライダー|~heart|0", "7|Lv.1|50|52", "7|Lv.2|62|62", false)]
    [InlineData(10, "1_10/pitch_3", 4035, "弾丸魔球|~heart|0|magic_ball|魔球", "905|Lv.3|114|78", null, true)]
    public void A_pitch_shows_its_power_and_control_at_its_level_and_the_next(
        int step, string cell, int description, string title, string level, string? next, bool isOwn)
    {
        var game = Sandbox.InLobby(account => account.Record.characters[0].pitching_skill.level = (short)step)
            .OpenTab(LobbyBottomTabId.Training).Tap("2_Pitching_skill").Tap(cell).See("pitching_info");

        Assert.Equal([title, Row(level, description), .. next is null ? [] : new[] { Row(next, description) }],
            game.RowsOf(game.ListIn("pitching_info")));
        Assert.Equal(isOwn ? Tone.Pink : Tone.Blue, game.CardTone("pitching_info/1"));
        Assert.Equal(next is not null, game.Sees("arrow"));
        if (next is not null)
            Assert.Equal(Tone.Blue, game.CardTone("pitching_info/2"));
    }

    [Fact]
    public void A_like_is_counted_and_marked_and_sounds()
    {
        var game = Sandbox.InLobby().OpenTab(LobbyBottomTabId.Training).Tap("2_Pitching_skill").Tap("1_1/pitch_1");

        Assert.Equal(["Btn_4"], game.HearsEffects(() => game.Tap("like").See("liked")));
        Assert.Equal("カーブ|~heart|heart|1", game.RowsOf(game.ListIn("pitching_info"))[0]);
    }

    /// <summary>The panel is built once: opened again for another pitch, it shows that one.</summary>
    [Fact]
    public void Opened_again_for_another_pitch_it_shows_that_one()
    {
        var game = Sandbox.InLobby().OpenTab(LobbyBottomTabId.Training).Tap("2_Pitching_skill").Tap("1_1/pitch_0")
            .See("pitching_info").Back().Tap("2_2/pitch_2").See("pitching_info");

        Assert.Equal(["スライダー|~heart|0", Row("7|Lv.1|50|52", 4009), Row("7|Lv.2|62|62", 4009)],
            game.RowsOf(game.ListIn("pitching_info")));
    }

    /// <summary>Words a pitch row from "icon|level|power|control".</summary>
    private static string Row(string shown, int description)
    {
        var (icon, level, power, control) = shown.Split('|') is [var a, var b, var c, var d] ? (a, b, c, d) : default;
        return $"pitch_icon_{icon}|{level}|{GameText(description)}|fireball|球威|{power}|control|制球|{control}";
    }
}
