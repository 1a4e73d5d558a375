using ZKNet;
using ZKNet.Package;

namespace DugoutLive.Dev;

/// <summary>Listens to what a server says, and then spoils its answers and repeats earlier ones, spoiled too.</summary>
internal sealed class Forger
{
    private const int MostKeptOfAType = 3;

    private readonly SortedDictionary<(bool InMatch, PackageType Type), List<byte[]>> _heard = [];
    private readonly Relay _relay;
    private readonly Random _random;
    private readonly HashSet<byte[]> _forged = [];

    public Forger(Relay relay, Random random)
    {
        (_relay, _random) = (relay, random);
        relay.Passing += Listen;
        relay.Tamper = Tamper;
    }

    /// <summary>How many more packets it is to spoil.</summary>
    public int Budget { get; set; }

    /// <summary>Repeats one packet on each link. Every type is as likely, or the commonest would be all.</summary>
    public void Forge()
    {
        foreach (var tunnel in _relay.Tunnels)
        {
            if (_heard.Where(kind => kind.Key.InMatch == tunnel.IsMatch).ToList() is not [_, ..] kinds)
                continue;

            byte[] copy = [.. _random.Pick(_random.Pick(kinds).Value)];
            _forged.Add(copy);
            tunnel.Forge(copy);
        }
    }

    private void Listen(Tunnel tunnel, byte[] packet)
    {
        var type = PacketTable.TypeOf(packet);
        if (_forged.Contains(packet) || type == PackageType.HeartBeat_Check
            || $"{type}".EndsWith("_Req", StringComparison.Ordinal))
        {
            return;
        }

        var key = (tunnel.IsMatch, type);
        _heard[key] = [.. (_heard.GetValueOrDefault(key) ?? []).TakeLast(MostKeptOfAType - 1), packet];
    }

    private byte[] Tamper(byte[] packet)
    {
        if (Budget == 0 || !(_forged.Remove(packet) || _random.OneIn(2)))
            return packet;

        Budget--;
        return _random.Mutate(packet);
    }
}
