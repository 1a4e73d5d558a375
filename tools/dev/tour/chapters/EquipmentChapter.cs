/*
 * Tours the closet and the bat tab in one sandbox lobby, from trying on to raising, equipping and
 * obtaining. Collect prepares the account before the lobby opens, and the taps depend on it: the
 * levels and bats it sets decide which buttons a page offers. Waits on a label's appearance or
 * disappearance separate the steps, so a tap does not land under the level-up display.
 */
using DugoutLive.Server;
using static GlobalDefine;

namespace DugoutLive.Dev;

/// <summary>The closet and the bat tab: trying on, raising, obtaining, liking, and a lock's shortcut.</summary>
internal sealed class EquipmentChapter : IChapter
{
    public void Play(Tour tour)
    {
        using var sandbox = new Sandbox();
        var game = tour.Follow(sandbox.InLobby(Collect, name: "あさひチャンネル"));

        game.OpenTab(LobbyBottomTabId.Closet).Pass(1).Shot("closet");
        game.Tap("3_3").Pass(1).Shot("dress-not-owned").Tap("tab_back");
        game.Tap("2_2").Tap("like").See("liked").Tap("Hitter_provoke").Pass(1).Shot("dress");
        game.Tap("upgrade").Pass(0.5f).Shot("dress-upgrade").Tap("ok");
        game.See("level_up").Pass(1.3f).Shot("dress-level-up").UntilGone("level_up");
        game.Tap("equip").See("wearing").Pass(0.5f).Shot("dress-worn").Tap("tab_back");
        game.Tap("1_1").See("lock").Pass(3).Shot("dress-locked").Tap("shortcut");
        // The locked dress's shortcut has to land on the Training tab; the bat half starts only
        // once it has.
        game.Until(() => game.Lobby.current_tab_id == LobbyBottomTabId.Training);

        game.OpenTab(LobbyBottomTabId.Bat_cache).Pass(1).Shot("bats");
        game.ScrollTo("bat_401").Pass(1).Shot("bats-not-owned").Tap("bat_401").Pass(1).Shot("bat-not-owned");
        game.Tap("get").See("level_up").Pass(1.3f).Shot("bat-get").UntilGone("level_up");
        game.Tap("equip").See("wearing").Pass(3).Shot("bat");
        game.Tap("upgrade").See("level_up").Pass(1.3f).Shot("bat-level-up").UntilGone("level_up");
    }

    private static void Collect(Account account)
    {
        account.OutgrowTheGuide();
        (account.Record.gold, account.Record.cash) = (128_450, 1_260);
        var streamer = account.Record.characters[0];
        streamer.dress[0].level = 2;
        // Bats 202 and 401 are left without the active flag, and the walk above relies on that for
        // 401: it is shown as not owned, then obtained with "get", equipped and raised.
        streamer.bat =
        [
            new(101, 110) { active = true, level = 7 }, new(102, 14) { active = true, level = 3 },
            new(201, 9) { active = true, level = 2 }, new(203, 5) { active = true, level = 1 },
            new(302, 9) { active = true, level = 3 }, new(202, 2), new(401, 5),
        ];
    }
}
