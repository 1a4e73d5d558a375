using ZKGame;
using ZKNet.Package;

namespace ZKNet;

public sealed partial class ZKNetManager
{
    private MatchingState_Reconnect_Notify? _notify_matching_reconnect;

    /// <summary>The server has named a running match that the player can rejoin.</summary>
    public static ref StaticEvent<Action> on_matching_state_reconnect => ref StaticEvent<Action>.Declare();

    /// <summary>The running match session, if there is one.</summary>
    public MatchingManager? matchingMgr { get; private set; }

    public bool is_matching_state_notify => _notify_matching_reconnect is not null;

    /// <param name="callback_request_match">Called once: with None when the match scene has been requested.</param>
    public void start_ingame_matching(
        int account_id, int selected_character_id, IEnumerable<int> item_list,
        Action<Request_Error>? callback_request_match) =>
        BeginMatchSession(account_id, selected_character_id, item_list)
            .match_start(EndingOnFailure(callback_request_match), EndMatchSession);

    /// <summary>
    /// Uses up the stored notice. Without one that names the player with a VTuber of hers, it fails with
    /// Game_End_Room.
    /// </summary>
    public void restart_ingame_matching(Action<Request_Error>? callback_request_match)
    {
        (var notice, _notify_matching_reconnect) = (_notify_matching_reconnect, null);
        if (notice is not null && OwnEntryOf(notice) is { } vtuber)
        {
            BeginMatchSession(ZKUserInfoManager.instance.get_user_account_id(), vtuber, [])
                .match_reconnect(notice, EndingOnFailure(callback_request_match), EndMatchSession);
        }
        else
        {
            callback_request_match?.Invoke(Request_Error.Game_End_Room);
        }
    }

    // The match, and the lobby after it, are hers: a VTuber that she does not have would leave both without a cast.
    private int? OwnEntryOf(MatchingState_Reconnect_Notify notice)
    {
        var account = ZKUserInfoManager.instance.get_user_account_id();
        if (notice.UnpackEntries()?.FirstOrDefault(entry => entry.account_id == account) is not { } own)
            return null;

        var vtuber = own.character_info.id;
        if (ZKUserInfoManager.instance.get_user_character_info(vtuber) is not null)
            return vtuber;

        World.Problems.Record($"A match to rejoin names VTuber {vtuber}, whom the player does not have");
        return null;
    }

    private MatchingManager BeginMatchSession(int account, int vtuber, IEnumerable<int> items)
    {
        EndMatchSession();
        _notify_matching_reconnect = null;
        return matchingMgr = MatchingManager.create(Node, lobbyDataDelivery, account, vtuber, items);
    }

    private Action<Request_Error> EndingOnFailure(Action<Request_Error>? callback) => error =>
    {
        if (error != Request_Error.None)
            EndMatchSession();
        callback?.Invoke(error);
    };

    private void EndMatchSession()
    {
        matchingMgr?.Dispose();
        matchingMgr = null;
    }

    private void OnRejoinNotice(MatchingState_Reconnect_Notify notice)
    {
        // After a login in mid-match it names the very match being played, which is over by the time anyone asks.
        if (matchingMgr is not null)
            return;

        _notify_matching_reconnect = notice;
        on_matching_state_reconnect.Handlers?.Invoke();
    }
}
