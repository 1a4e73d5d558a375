using ZKNet.Package;

namespace DugoutLive.Dev;

/// <summary>
/// A bad network: packets come late and in pieces, links drop, often unnoticed at first, and now and then one goes
/// silent and stays open, at times half-way through an answer.
/// </summary>
internal sealed class Storm
{
    private const double LongestHoldSeconds = 6;
    private const double SoonAfterOpening = 10;

    private readonly Relay _relay;
    private readonly Round _round;
    private readonly double _lag;
    private readonly int _secondsBetweenCuts;
    private readonly int _secondsBetweenSilences;
    private readonly List<Tunnel> _stalling = [];

    /// <summary>For each link, the frames left until it goes silent; below zero once it has.</summary>
    private readonly Dictionary<Tunnel, int> _fates = [];
    private int _silences;

    public Storm(Relay relay, Round round)
    {
        (_relay, _round) = (relay, round);
        (_lag, _secondsBetweenCuts) = (Random.Pick([0, 0.1, 0.6]), Random.Pick([15, 60, 200]));
        _secondsBetweenSilences = Random.Pick([40, 150, 600]);
        relay.Schedule = Schedule;
    }

    /// <summary>While it holds, no link is cut or silenced and no packet is held for long.</summary>
    public Func<bool> IsCalm { get; set; } = () => false;

    /// <summary>Every link carries what it is given: none is cut or silent and still counted on by its game.</summary>
    public bool IsWhole => !_relay.Tunnels.Any(tunnel => tunnel.IsCut || tunnel.IsMuted) && _stalling.Count == 0;

    private Random Random => _round.Random;

    /// <summary>
    /// Blows no more, and resets the links that it has silenced, as a router does that comes back: a game that owes
    /// nothing on one would otherwise never find out, and rightly so.
    /// </summary>
    public void End()
    {
        IsCalm = () => true;
        foreach (var tunnel in _relay.Tunnels.Where(tunnel => !tunnel.IsCut && (tunnel.IsMuted || _stalling.Contains(tunnel))))
            tunnel.Cut(TimeSpan.Zero, TimeSpan.Zero);
    }

    /// <summary>Called once for each frame.</summary>
    public void Blow()
    {
        foreach (var tunnel in _stalling.Where(tunnel => tunnel.IsMuted || tunnel.IsCut).ToList())
        {
            if (tunnel.IsMuted)
                _round.Count("answers cut half-way");
            _stalling.Remove(tunnel);
        }

        if (IsCalm())
            return;

        foreach (var tunnel in _relay.Tunnels)
        {
            if (tunnel.IsCut || !Random.OneIn(_secondsBetweenCuts * World.StepsPerSecond))
                continue;

            tunnel.Cut(Random.UpTo(Random.Pick([0, 0, 8])), Random.UpTo(Random.Pick([0, 0, 8])));
            _round.Count("links cut");
        }

        // Open, and answering nothing: the game has only its own patience to find out. The first lobby link and the
        // first match link of a round go so soon after they open, the others by chance.
        foreach (var tunnel in _relay.Tunnels.Where(tunnel => !tunnel.IsCut && !tunnel.IsMuted).ToList())
        {
            if (!_fates.TryGetValue(tunnel, out var frames))
                _fates[tunnel] = Fate(tunnel);
            else if ((_fates[tunnel] = frames - 1) == 0)
                Silence(tunnel);
        }
    }

    /// <summary>In how many frames a new link goes silent: at a moment of a life that is as long as a few matches.</summary>
    private int Fate(Tunnel tunnel)
    {
        var isFirst = !_fates.Keys.Any(other => other.IsMatch == tunnel.IsMatch);
        var seconds = Random.UpTo(isFirst ? SoonAfterOpening : 2 * _secondsBetweenSilences);
        return (int)(seconds.TotalSeconds * World.StepsPerSecond) + 1;
    }

    private void Silence(Tunnel tunnel)
    {
        if (_stalling.Contains(tunnel))
            return;

        _round.Count(tunnel.IsMatch ? "match links gone silent" : "lobby links gone silent");
        // One in two stops half-way through the next answer.
        if (_silences++ % 2 == 0)
        {
            tunnel.Mute();
            return;
        }

        tunnel.Stall(IsAnswer, length => Random.Next(1, length));
        _stalling.Add(tunnel);
    }

    private static bool IsAnswer(byte[] packet) => PacketTable.TypeOf(packet).ToString().EndsWith("_Ack");

    private IEnumerable<(byte[], TimeSpan)> Schedule(byte[] packet)
    {
        // Now and then a packet is held for seconds: late, but even there and back never so late that the game would
        // take its link for a silent one.
        var delay = Random.UpTo(Random.OneIn(150) && !IsCalm() ? LongestHoldSeconds : _lag);
        _round.Count("packets delayed", delay > TimeSpan.Zero ? 1 : 0);
        if (!Random.OneIn(4))
            return [(packet, delay)];

        // As often inside the header as anywhere.
        var at = Random.Next(1, Random.OneIn(2) ? PackageHeader.HEADER_SIZE : packet.Length);
        _round.Count("split");
        return [(packet[..at], delay), (packet[at..], delay + Random.UpTo(0.1))];
    }
}
