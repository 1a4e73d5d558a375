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
        Game.See("veteran").See("1,234,567").See("8").See("66");
        Assert.False(Game.Sees("7"));

        Ui.show_introduce_ui(Attacker, rookie);
        Assert.False(Game.See("rookie").Sees("veteran"));

        Ui.show_introduce_ui(Defender, veteran);
        Ui.show_introduce_ui(None, null);
        Assert.Empty(Game.Pass(1).Texts().Intersect(["veteran", "rookie"]));
    }
}
