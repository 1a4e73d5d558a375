namespace DugoutLive.Dev;

/// <summary>A bad network: packets come late and in pieces, and links drop, often unnoticed at first.</summary>
internal sealed class Storm
{
    private const double LongestHoldSeconds = 6;

    private readonly Relay _relay;
    private readonly Round _round;
    private readonly double _lag;
    private readonly int _secondsBetweenCuts;

    public Storm(Relay relay, Round round)
    {
        (_relay, _round) = (relay, round);
        (_lag, _secondsBetweenCuts) = (Random.Pick([0, 0.1, 0.6]), Random.Pick([15, 60, 200]));
        relay.Schedule = Schedule;
    }

    private Random Random => _round.Random;

    /// <summary>Called once for each frame.</summary>
    public void Blow()
    {
        foreach (var tunnel in _relay.Tunnels)
        {
            if (tunnel.IsCut || !Random.OneIn(_secondsBetweenCuts * World.StepsPerSecond))
                continue;

            tunnel.Cut(Random.UpTo(Random.Pick([0, 0, 8])), Random.UpTo(Random.Pick([0, 0, 8])));
            _round.Count("links cut");
        }
    }

    private IEnumerable<(byte[], TimeSpan)> Schedule(byte[] packet)
    {
        // Now and then a packet is held for seconds: late, but even there and back never so late that the game would
        // take its link for a silent one.
        var delay = Random.UpTo(Random.OneIn(150) ? LongestHoldSeconds : _lag);
        _round.Count("packets delayed", delay > TimeSpan.Zero ? 1 : 0);
        if (!Random.OneIn(4))
            return [(packet, delay)];

        // As often inside the header as anywhere.
        var at = Random.Next(1, Random.OneIn(2) ? ZKNet.Package.PackageHeader.HEADER_SIZE : packet.Length);
        _round.Count("split");
        return [(packet[..at], delay), (packet[at..], delay + Random.UpTo(0.1))];
    }
}
