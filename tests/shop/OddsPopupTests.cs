using ZKUI.ZKLobby;
using static DugoutLive.Game.Shorthand;
using static GlobalDefine;

namespace DugoutLive.Tests;

public sealed class OddsPopupTests : LobbyTest
{
    /// <summary>
    /// The first box at the first tier holds 8 pieces of grade 1, 2 of grade 2 and at most 1 of grade 3, each grade's
    /// four bats drawn evenly, and a blank that weighs 60 against the 10 of each bat of grade 3.
    /// </summary>
    [Fact]
    public void The_odds_of_a_box_list_every_grade_with_its_bats_and_their_chances_and_the_back_key_closes_them()
    {
        var game = Sandbox.InLobby().OpenTab(LobbyBottomTabId.Shop).Tap("BatBox_1/info").See("ok").Pass(1);
        Assert.Equal(
        [
            "ご案内|[383838]" + GameText(833) + "[-]",
            "ボックスの中身|[3A3A3A]ノーマル x 8[-]\n[CF8313]レア x 2[-]\n[1B2FC3]スーパーレア x 0 ~ 1[-]\n|shop_box_item_1",
            "box_violet|ボックスの中身",
            Grade("[3A3A3A]ノーマル[-]", 1, "25%"),
            Grade("[CF8313]レア[-]", 2, "25%"),
            Grade("[1B2FC3]スーパーレア[-]", 3, "10%"),
        ], game.All<ShopListItem>().Where(item => item.Node.IsUnder(game.The<BoxPercentageInfoPopup>().Node))
            .Select(item => game.ShownText(item.Node)));

        game.Back().UntilGone("ok");
        Assert.True(game.Sees("BatBox_1"));
        game.Tap("BatBox_1/info").See("ok");
    }

    private static string Grade(string title, int grade, string chance)
    {
        var bats = Enumerable.Range((grade * 100) + 1, 4).ToList();
        return string.Join('|', [
            title,
            .. bats.SelectMany(bat => new[] { $"bat_shop_frame_{grade}", $"bat_icon_{bat}" }),
            string.Concat(bats.Select(bat => GameText(2000 + bat) + "\n")),
            string.Concat(bats.Select(_ => chance + "\n")),
        ]);
    }
}
