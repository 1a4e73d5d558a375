using System.Diagnostics;
using ZKNet;

namespace DugoutLive.Driver;

public sealed partial class Sandbox
{
    /// <summary>An I/O thread that is this late is waiting for a core, and spinning would keep it from one.</summary>
    private const int LongestSpin = 100;

    private readonly List<LinkStatus> _ends = [];
    private readonly HashSet<Link> _known = [];
    private Relay? _relay;

    /// <summary>
    /// Pumps the server until nothing is in flight: every attempt to connect has its outcome, both ends of each link
    /// have what the other sent, and both know of its end. It compares counts of bytes, and looks at the time only to
    /// give up on links that never settle.
    /// </summary>
    public void Settle()
    {
        var start = Stopwatch.GetTimestamp();
        do
        {
            var spin = new SpinWait();
            for (_server?.Pump(); !IsSettled() && Lasts(); _server?.Pump())
                spin.SpinOnce(LongestSpin);
        }
        while (_relay?.PassOne() == true && Lasts());

        // Without a closure, since every step of every game settles.
        bool Lasts() => Stopwatch.GetElapsedTime(start) < Patience.CutOff
            ? true
            : throw Patience.CutOffWhileWaitingFor("the links to settle");
    }

    /// <summary>Leads the links of the games that are launched from now on through a relay.</summary>
    public Relay AddRelay()
    {
        _relay = new Relay(Server);
        _deployment = _deployment with { LobbyPort = _relay.LobbyPort };
        return _relay;
    }

    /// <summary>Drops links at the server's end. What has been sent on them since the last step is lost.</summary>
    /// <param name="game">Null for everyone's.</param>
    /// <param name="port">Null for those of the lobby and the match alike.</param>
    public void CutLinks(Player? game = null, Port? port = null)
    {
        _ends.Clear();
        if (game is not null)
            AddEndsOf(game);
        foreach (var link in Server.Network.Links)
        {
            if ((port is null || link.Port == port) && (game is null || EndOf(link) is not null))
                link.Close();
        }

        Settle();
    }

    private bool IsSettled()
    {
        _ends.Clear();
        foreach (var game in _games)
            AddEndsOf(game);
        if (_relay?.CatchUpWith(_ends) == false)
            return false;
        foreach (var client in _clients)
            _ends.Add(client.Poll());

        var unpaired = 0;
        foreach (var end in _ends)
        {
            if (end.IsConnecting)
                return false;
            if (end.IsConnected && (end.Remote?.Port == _options.LobbyPort || end.Remote?.Port == _options.MatchPort))
                unpaired++;
        }

        var links = _server?.Network.Links ?? [];
        for (var i = 0; i < links.Count; i++)
        {
            var link = links[i];
            if (EndOf(link) is { } end)
            {
                _known.Add(link);
                if (!link.IsOpen || (link.BytesReceived, link.BytesSent) != (end.BytesSent, end.BytesReceived))
                    return false;
                unpaired--;
            }
            else if (_known.Contains(link))
            {
                // Its client has gone, and the server has yet to notice.
                return false;
            }
        }

        _known.RemoveWhere(link => !link.IsOpen);
        return unpaired == 0;
    }

    private LinkStatus? EndOf(Link link)
    {
        foreach (var end in _ends)
        {
            if (end.IsConnected && Equals(end.Local, link.Peer) && end.Remote?.Port == link.Port.Address.Port)
                return end;
        }

        return null;
    }

    private void AddEndsOf(Player game)
    {
        var current = World.IsRunning ? World.Current : null;
        game.World.MakeCurrent();
        var links = SocketDataManager.Existing?.Links ?? [];
        for (var i = 0; i < links.Count; i++)
            _ends.Add(links[i].Status);
        current?.MakeCurrent();
    }
}
