namespace ZKUI.ZKLobby;

/// <summary>What the buttons of the top bar ask of the lobby.</summary>
public interface LobbyTopBarInterface : LobbyMenuDropdownInterface
{
    void on_go_cash_store();

    void on_open_tier_info();
}
