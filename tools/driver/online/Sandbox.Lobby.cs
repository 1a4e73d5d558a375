using ZKIngame.Ui;
using Lobby = ZKUI.ZKLobby.Lobby;

namespace DugoutLive.Driver;

public sealed partial class Sandbox
{
    /// <summary>A game on the home tab of a known player's lobby. Its guest key is its host's device id.</summary>
    /// <param name="prepare">Changes the saved account before the game starts.</param>
    public Player InLobby(Action<Account>? prepare = null, int vtuber = 1, string name = "ルーキー")
    {
        var device = KnownDevice(name, vtuber);
        if (prepare is not null)
            Edit(device.DeviceId, prepare);

        return this.AtSelect(device).Choose(vtuber).UntilInLobby();
    }
}

/// <summary>Steps of a player who is in the lobby, or on the way there.</summary>
public static class LobbySteps
{
    private const int MostRevealTaps = 100;

    extension(Player game)
    {
        public Lobby Lobby => game.The<Lobby>();

        /// <summary>Waits until the home tab is open. The notices of a return may lie over it.</summary>
        public Player UntilInLobby() => game.Until(
            () => game.All<ZKLoadingUi>() is [] && game.All<Lobby>()
                .Any(lobby => lobby.current_tab_id == GlobalDefine.LobbyBottomTabId.Home),
            what: "the lobby");

        /// <summary>Waits for the reward reveal and taps through it.</summary>
        public Player SkipReveal()
        {
            game.See("reveal");
            for (var taps = 0; taps < MostRevealTaps && game.Sees("reveal"); taps++)
                game.TapAt(Vector2.Zero).Step(4);
            return game.UntilGone("reveal");
        }

        /// <summary>Enters a coupon code from the menu, and waits until the reply has closed the popup.</summary>
        public Player Redeem(string code) =>
            game.Tap("menu").Tap("menu_coupon").Tap("code").Type(code).Tap("confirm").UntilGone("code");

        /// <summary>Taps a tab of the dock, unless it is open, and waits for its page to arrive.</summary>
        public Player OpenTab(GlobalDefine.LobbyBottomTabId tab) => game.Lobby.current_tab_id == tab
            ? game
            : game.Tap($"tab_{(int)tab}").Until(() => game.Lobby.current_tab_id == tab);
    }
}
