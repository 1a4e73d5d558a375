namespace DugoutLive.Driver;

/// <summary>One link of a game, on its way through a <see cref="Relay"/>.</summary>
public sealed class Tunnel
{
    private readonly TimeProvider _clock;
    private (Func<byte[], bool> Matches, Func<int, int> Passing)? _stall;

    internal Tunnel(RelayEnd game, RelayEnd server, bool isMatch, TimeProvider clock) =>
        (Game, Server, IsMatch, _clock) = (game, server, isMatch, clock);

    public bool IsMatch { get; }

    /// <summary>Nothing passes any more, though an end may not have been told yet.</summary>
    public bool IsCut { get; private set; }

    internal RelayEnd Game { get; }

    internal RelayEnd Server { get; }

    /// <summary>Nothing more reaches the game, though the link stays open and the server hears it.</summary>
    public bool IsMuted { get; private set; }

    /// <summary>Lets the server go silent toward the game, as a stalled server or a dead router would.</summary>
    public void Mute() => IsMuted = true;

    /// <summary>
    /// Lets the next packet to the game that matches get only so far, and then nothing more: a server that stalls in
    /// the middle of an answer. The link stays open.
    /// </summary>
    /// <param name="passing">How many of the packet's bytes get through, given its length.</param>
    public void Stall(Func<byte[], bool> matches, Func<int, int> passing) => _stall = (matches, passing);

    /// <summary>How many bytes of the packet go on, if it is the one that the link stalls in; it is silent after.</summary>
    internal int? StallsIn(byte[] packet)
    {
        if (_stall is not var (matches, passing) || !matches(packet))
            return null;

        (_stall, IsMuted) = (null, true);
        return Math.Clamp(passing(packet.Length), 0, packet.Length);
    }

    /// <summary>Hands the game a packet as if the server had sent it.</summary>
    public void Forge(byte[] packet) => Server.Arrived.Enqueue(packet);

    /// <summary>Loses whatever is under way. Each end finds out in its own time.</summary>
    public void Cut(TimeSpan untilGameKnows, TimeSpan untilServerKnows)
    {
        IsCut = true;
        foreach (var (end, delay) in new[] { (Game, untilGameKnows), (Server, untilServerKnows) })
        {
            end.Leaving.Clear();
            end.Leaving.Enqueue((RelayEnd.HangUp, _clock.GetUtcNow() + delay));
        }
    }
}
