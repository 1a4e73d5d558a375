namespace ZKUI.ZKLobby;

// The notices that the lobby itself opens.
public sealed partial class Lobby
{
    private NotiConfirmPopup? _noti_confirm_popop;

    public void show_noti_confirm_popup(string title, string comment)
    {
        destroy_noti_confirm_popup();
        _noti_confirm_popop = NotiConfirmPopup.create(title, comment, destroy_noti_confirm_popup);
    }

    public void destroy_noti_confirm_popup()
    {
        _noti_confirm_popop?.destroy_popup();
        _noti_confirm_popop = null;
    }

    private void DestroyNotices()
    {
        Discard(ref _noti_confirm_popop);
    }
}
