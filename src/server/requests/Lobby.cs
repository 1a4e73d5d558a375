using System.Net;

namespace DugoutLive.Server;

/// <summary>Gives every request on a lobby link exactly one answer, after what it changed has been stored.</summary>
public sealed class Lobby
{
    private readonly LocalServer _server;
    private readonly Port _port;

    internal Lobby(LocalServer server, Port port)
    {
        (_server, _port) = (server, port);
        port.On<HeartBeat_Check>((link, packet) => server.Transact(work => Begin(work, link, packet)));
        port.Otherwise = (link, packet) =>
            Serve(link, packet, (_, _) => throw new Refusal(Request_Error.Contents_Close));
    }

    /// <summary>A link has ended. Its account, if it has one, is no longer online.</summary>
    public event Action<Link>? Closed
    {
        add => _port.Closed += value;
        remove => _port.Closed -= value;
    }

    public IPEndPoint Address => _port.Address;

    private IEnumerable<Link> LoggedIn =>
        _server.Network.Links.Where(link => link.Port == _port && link is { IsOpen: true, AccountId: not null });

    /// <summary>Handles a request whose answer holds nothing but the player's and the community's records.</summary>
    public void On<TRequest>(Action<Request, TRequest> handle) where TRequest : PackageHeader =>
        On<TRequest, PackageHeader>((request, packet, _) => handle(request, packet));

    /// <summary>Handles a request whose answer has more fields, which the handler fills.</summary>
    public void On<TRequest, TAnswer>(Action<Request, TRequest, TAnswer> handle)
        where TRequest : PackageHeader where TAnswer : PackageHeader =>
        _port.On<TRequest>((link, packet) =>
            Serve(link, packet, (request, answer) => handle(request, packet, (TAnswer)answer)));

    /// <summary>Null while the account is not online.</summary>
    public Link? LinkOf(int accountId) => LoggedIn.FirstOrDefault(link => link.AccountId == accountId);

    /// <summary>Sends at once. Inside a transaction, use <see cref="Transaction.Notify"/>.</summary>
    public void Notify(int accountId, PackageHeader notice)
    {
        if (LinkOf(accountId) is { } link)
            _server.Send(link, notice);
    }

    public void NotifyAll(PackageHeader notice)
    {
        foreach (var link in LoggedIn)
            _server.Send(link, notice);
    }

    /// <summary>Null for a packet that is not a lobby request. An answer's code is its request's plus one.</summary>
    private static PacketKind? AnswerTo(PackageHeader packet) =>
        packet.type < PackageType.HeartBeat_Check && packet.GetType().Name.EndsWith("_Req", StringComparison.Ordinal)
            ? PacketTable.Kinds[packet.type + 1]
            : null;

    private static Request Begin(Transaction work, Link link, PackageHeader packet)
    {
        var request = new Request(work, link, packet);
        request.CatchUp();
        return request;
    }

    private void Serve(Link link, PackageHeader packet, Action<Request, PackageHeader> handle)
    {
        if (AnswerTo(packet) is not { } kind)
        {
            link.Close();
            return;
        }

        var mayAsk = link.AccountId is not null || packet is Version_Req or Login_Req;
        if ((mayAsk ? TryAnswer(handle, keep: true) : Request_Error.Not_Find_User) is not { } error)
            return;

        // The error is answered from a second transaction, which sees nothing of what the handler did. While the disk
        // takes no writes, that one is only read. With no true record to be had, a screen would store an empty one.
        void Fail(Request _, PackageHeader answer) => answer._error_id = error;
        if (TryAnswer(Fail, keep: error != Request_Error.DB_Save_Error) is not null)
            link.Close();

        Request_Error? TryAnswer(Action<Request, PackageHeader> fill, bool keep) => Attempt(work =>
        {
            var answer = kind.Create();
            work.AfterCommit(() => _server.Send(link, answer));
            var request = keep ? Begin(work, link, packet) : new Request(work, link, packet);
            fill(request, answer);
            request.Complete(answer);
            if (!keep)
                work.Forget();
        });
    }

    /// <summary>Why a transaction did not go through; null when it did.</summary>
    private Request_Error? Attempt(Action<Transaction> change)
    {
        try
        {
            _server.Transact(change);
            return null;
        }
        catch (Refusal refusal)
        {
            return refusal.Error;
        }
        catch (Exception fault)
        {
            _server.Report(fault);
            return fault is ServerException ? Request_Error.DB_Save_Error : Request_Error.Data_Error;
        }
    }
}
