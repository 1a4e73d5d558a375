using Jex;
using static GlobalDefine;

namespace ZKNet;

// The match request, and the wait for its room.
public sealed partial class MatchingManager
{
    /// <summary>
    /// A lobby link that fell silent while nothing was owed is found out only once the request's answer is overdue,
    /// which is later than the wait for a room ends. So the wait for a room, counted from the send, ends no sooner
    /// than the server's answer, and a request whose link is lost goes again, once, on the next link when that is
    /// logged in. Asking twice is
    /// harmless: the server makes no room for a request that it never heard, and drops a room that nobody enters.
    /// </summary>
    private IEnumerator<Wait> request_matching()
    {
        _request_matching_result = NetworkRequestResult.Wait;
        for (var tries = 1; ; tries++)
        {
            var sent_at = World.Current.Time;
            var lobby = _socket_lobby_delivery;
            if (lobby?.sendMatchingRequest(_local_user_account_id, _selected_vtuber_id, _item_list) != true)
            {
                ReportRequest(Request_Error.Socket_disconnected);
                yield break;
            }

            var answer = lobby.LatestPending!;
            yield return Wait.Until(() => answer.Outcome is not null);
            if (answer.Outcome != Request_Error.Socket_disconnected)
            {
                yield return Wait.Until(() => World.Current.Time - sent_at >= JexGlobal.MATCH_REQUEST_WAITING_TIMEOUT);
                ReportRequest(Request_Error.Waiting_timeout);
                yield break;
            }

            // Only once: a server that never answers would otherwise keep the player waiting for ever. A second loss
            // is reported at once, while the link is still down.
            var lost_at = World.Current.Time;
            var session = ZKNetManager.instance;
            if (tries == 1)
            {
                yield return Wait.Until(() => session.is_logged_in
                    || World.Current.Time - lost_at >= JexGlobal.MATCH_REQUEST_WAITING_TIMEOUT);
            }

            if (!session.is_logged_in)
            {
                ReportRequest(Request_Error.Socket_disconnected);
                yield break;
            }

            _socket_lobby_delivery = session.lobbyDataDelivery;
        }
    }
}
