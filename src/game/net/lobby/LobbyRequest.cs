using static GlobalDefine;

namespace ZKNet;

/// <summary>
/// A screen's wait for the lobby server, one request at a time. It always ends: with the answer to that very request,
/// after the answer's event has been handled, or as a failure when the link is down or gets lost. Nothing is ever sent
/// again, since the server may have acted on a request whose answer never came.
/// </summary>
/// <example>
/// <code>
/// yield return _request.Send(this, lobby => lobby.send_shop_reset_req(vtuber), _lobby.set_block);
/// if (_request.Failed)
///     yield break;
/// </code>
/// </example>
public sealed class LobbyRequest
{
    private static readonly Wait NoTime = Wait.Until(() => true);

    private ZKLobbySocketDelivery.PendingAnswer? _answer;

    public NetworkRequestResult Result { get; private set; }

    /// <summary>The error of the latest answer, or Socket_disconnected when there was none.</summary>
    public Request_Error Error => _answer?.Outcome ?? Request_Error.Socket_disconnected;

    public bool IsOut => Result == NetworkRequestResult.Wait;

    public bool Succeeded => Result == NetworkRequestResult.Success;

    /// <summary>Also true for a caller that was refused because an earlier request is still out.</summary>
    public bool Failed => !Succeeded;

    /// <summary>Whether the latest request left, whatever became of it.</summary>
    public bool WasSent => _answer is not null;

    /// <summary>Tells a handler that the answer it holds is this request's, and not that to an earlier one.</summary>
    public bool HasAnswer => _answer?.Outcome is not null;

    /// <summary>Sends at once, unless a request is out. Yield the result to wait, or ignore it.</summary>
    /// <param name="owner">The wait ends as a failure when this is deactivated or destroyed.</param>
    /// <param name="send">Calls one sender.</param>
    /// <param name="block">Gets true once the request has left, and false however the wait then ends.</param>
    public Wait Send(Component owner, Func<ZKLobbySocketDelivery, bool> send, Action<bool>? block = null)
    {
        if (IsOut)
            return NoTime;

        (Result, _answer) = (NetworkRequestResult.Fail, null);
        var exchange = owner.Run(Exchange(send, block));
        return exchange.IsDone ? NoTime : exchange;
    }

    private IEnumerator<Wait> Exchange(Func<ZKLobbySocketDelivery, bool> send, Action<bool>? block)
    {
        var lobby = ZKNetManager.instance.lobbyDataDelivery;
        if (!send(lobby))
            yield break;

        (Result, _answer) = (NetworkRequestResult.Wait, lobby.LatestPending);
        try
        {
            block?.Invoke(true);
            yield return Wait.Until(() => HasAnswer);
        }
        finally
        {
            Result = Error == Request_Error.None ? NetworkRequestResult.Success : NetworkRequestResult.Fail;
            block?.Invoke(false);
        }
    }
}
