/*
 * Logs the selected character out on the server, then loads the VTuber selection scene, with the
 * lobby's input blocked while the request is pending.
 */
using ZKGame;
using ZKNet;
using ZKUI.VTuberSelect;

namespace ZKUI.ZKLobby;

public sealed partial class Lobby
{
    private readonly LobbyRequest _result_request = new();

    private static void GoToSelect() => SceneMgr.instance.nextScene(new VTuberSelectLoadInfo());

    private static void on_character_logout_ack(Request_Error error, int current_time) =>
        TimeManager.instance.update_current_time(current_time);

    // The player leaves whether or not the server hears of it.
    private IEnumerator<Wait> go_vtuber_select_scene()
    {
        set_block(true);
        yield return _result_request.Send(this, lobby => lobby.send_character_logout_req(_selected_vtuber_id));
        if (_result_request.Succeeded)
            yield return Wait.Frame;

        // A failed logout comes through here too, so it also lifts the block and leaves.
        set_block(false);
        GoToSelect();
    }
}
