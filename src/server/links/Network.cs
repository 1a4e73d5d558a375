using System.Net;
using System.Net.Sockets;

namespace DugoutLive.Server;

/// <summary>The server's ports and links. No call on a socket ever blocks, so no peer can hold up another.</summary>
public sealed class Network(Action<Action> guard) : IDisposable
{
    /// <summary>Keeps a flood of connections from using up the files that the saves need too.</summary>
    private const int MostLinks = 512;

    private readonly List<Port> _ports = [];
    private readonly List<Link> _links = [];
    private readonly List<Socket> _readable = [];
    private readonly List<Socket> _writable = [];

    public IReadOnlyList<Link> Links => _links;

    /// <summary>Blocks until there is something to pump, or the time is over. Only for whoever pumps.</summary>
    public void Wait(TimeSpan atMost)
    {
        _readable.Clear();
        _writable.Clear();
        foreach (var port in _ports)
            _readable.Add(port.Socket);
        foreach (var link in _links)
        {
            _readable.Add(link.Socket);
            if (link.HasBacklog)
                _writable.Add(link.Socket);
        }

        Socket.Select(_readable, _writable, null, atMost);
    }

    public void Dispose()
    {
        _links.ForEach(link => link.Close());
        _links.ForEach(link => link.Socket.Dispose());
        _ports.ForEach(port => Listeners.Close(port.Socket));
    }

    internal Port Listen(IPEndPoint address, bool isReserved)
    {
        _ports.Add(new Port(address, isReserved, guard));
        return _ports[^1];
    }

    /// <summary>Gives each link one turn, oldest first.</summary>
    internal void Exchange()
    {
        Wait(TimeSpan.Zero);
        foreach (var link in _links)
        {
            link.Flush();
            if (_readable.Contains(link.Socket))
                link.Read();
        }

        while (_links.Find(link => !link.IsOpen) is { } closed)
        {
            _links.Remove(closed);
            closed.Socket.Dispose();
            closed.Port.Lose(closed);
        }

        foreach (var port in _ports)
        {
            if (_readable.Contains(port.Socket) && port.Accept() is { } link)
                Admit(link);
        }
    }

    private void Admit(Link link)
    {
        if (_links.Count < MostLinks)
            _links.Add(link);
        else
            link.Socket.Dispose();
    }
}
