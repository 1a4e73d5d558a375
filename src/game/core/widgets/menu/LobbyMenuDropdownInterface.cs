namespace ZKUI.ZKLobby;

/// <summary>What the entries of the lobby's menu ask of the lobby.</summary>
public interface LobbyMenuDropdownInterface
{
    void on_go_user_info();

    void on_open_mailbox();

    void on_open_help();

    void on_open_config();

    void on_open_coupon();

    /// <summary>Opens the community page.</summary>
    void on_open_nc();

    void on_exit_lobby();
}
