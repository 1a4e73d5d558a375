using static GlobalDefine;

namespace DugoutLive.Tests.Lobbies;

public sealed class LobbyShellTests : IDisposable
{
    private readonly Sandbox _sandbox = new();

    public void Dispose() => _sandbox.Dispose();

    [Fact]
    public void The_back_key_serves_the_menu_then_the_open_panel_and_otherwise_opens_the_menu()
    {
        var game = _sandbox.InLobby();
        game.Back().See("menu_exit").Back().UntilGone("menu_exit");

        var steps = 0;
        game.Lobby.set_active_back_button(() => steps++);
        game.See("tab_back").Tap("menu").See("menu_exit").Back();
        Assert.Equal(0, steps);
        game.Back();
        Assert.Equal((1, false, false), (steps, game.Sees("tab_back"), game.Sees("menu_exit")));

        game.OpenTab(LobbyBottomTabId.Shop).Back().See("menu_exit");
        Assert.Equal(1, steps);
    }
}
