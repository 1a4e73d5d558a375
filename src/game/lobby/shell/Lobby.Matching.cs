/*
 * Asks the server for a match in a coroutine that shares two fields with the network callback.
 * on_go_ingame starts it unless a request is pending or has succeeded. The coroutine opens the
 * sub-scene, sends the request and sleeps until on_ingame_match_request stores a result. Success
 * ends it with that sub-scene still open; failure closes it, restores the open tab and tells the
 * player why.
 */
using Jex;
using ZKGame;
using ZKNet;
using static GlobalDefine;

namespace ZKUI.ZKLobby;

// The way into a match.
public sealed partial class Lobby
{
    private const float SecondsBeforeMatching = 1;

    private NetworkRequestResult _matchingResult;
    private Request_Error _matching_request_error;

    // A match that is found replaces the lobby, so only a failure ends this.
    private bool IsStartingMatch => _matchingResult is NetworkRequestResult.Wait or NetworkRequestResult.Success;

    /// <param name="item_list">The buff items to buy for the match.</param>
    public void on_go_ingame(List<int> item_list)
    {
        if (!IsStartingMatch)
            Run(start_ingame_matching(item_list));
    }

    private IEnumerator<Wait> start_ingame_matching(List<int> item_list)
    {
        (_matchingResult, _matching_request_error) = (NetworkRequestResult.Wait, Request_Error.None);
        get_lobby_model_manager().stop_lobby_ani();
        SceneMgr.instance.addSubScene(new GoIngameLoadInfo(new(_selected_vtuber_id)));
        yield return Wait.Seconds(SecondsBeforeMatching);

        var account = ZKUserInfoManager.instance.get_user_account_id();
        ZKNetManager.instance.start_ingame_matching(account, _selected_vtuber_id, item_list, on_ingame_match_request);
        yield return Wait.Until(() => _matchingResult != NetworkRequestResult.Wait);
        if (_matchingResult == NetworkRequestResult.Success)
            yield break;

        SceneMgr.instance.removeSubScene(JexGlobal.SCENE_NAME_GOINGAME);
        // The lobby animation was stopped above. Refreshing the open tab updates its panel, and on
        // Home also plays the animation again.
        update_sub_scene();
        yield return Wait.Frame;

        if (_matching_request_error == Request_Error.Ranking_Calculate)
        {
            show_noti_confirm_popup(
                GameText(ZKTextId.CAN_NOT_CONNECT_INGAME_WITH_RANKING_CALCULATE_TITLE),
                GameText(ZKTextId.CAN_NOT_CONNECT_INGAME_WITH_RANKING_CALCULATE_COMMENT));
        }
        else
        {
            Warn(_matching_request_error.ToString());
        }
    }

    private void on_ingame_match_request(Request_Error error)
    {
        // The error must be stored before the result, because the result releases the waiting
        // coroutine, which then reads the error.
        _matching_request_error = error;
        _matchingResult = error == Request_Error.None ? NetworkRequestResult.Success : NetworkRequestResult.Fail;
    }
}
