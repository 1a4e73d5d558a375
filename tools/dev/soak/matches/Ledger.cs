using ZKNet;
using ZKNet.Package;

namespace DugoutLive.Dev;

/// <summary>
/// Which rooms have let whom in and which plays the server has taken from whom, as seen on the wire: books to hold
/// the server's own against.
/// </summary>
internal sealed class Ledger
{
    private readonly Dictionary<Tunnel, RoomEnter_Req> _knocks = [];
    private readonly HashSet<(int Account, long Room)> _seats = [];
    private readonly Dictionary<Tunnel, (int? Account, int Asked)> _plays = [];
    private readonly Dictionary<int, int> _lastPlays = [];

    /// <summary>Each player knows a room by a number of her own, but both are told of it in the same second.</summary>
    private readonly Dictionary<long, (int Time, int? Host)> _rooms = [];

    public Ledger(Relay relay) => relay.Passing += Note;

    public int Matches => _seats.DistinctBy(seat => _rooms[seat.Room]).Count();

    public int Seats => _seats.Count;

    /// <summary>How many packets have passed: a moment on the wire.</summary>
    public int Now { get; private set; }

    public int MatchesOf(int account) => _seats.Count(seat => seat.Account == account);

    /// <summary>
    /// The server has taken a pitch or a swing that she asked for after a moment: her own, not the one that the server
    /// makes for a player who lets the time run out.
    /// </summary>
    public bool HasPlayedSince(int account, int moment) => _lastPlays.GetValueOrDefault(account, -1) > moment;

    private void Note(Tunnel tunnel, byte[] bytes)
    {
        var packet = PacketTable.Decode(bytes);
        // A batter's game reports a ball let by as soon as it passes, pressed or not, so only a swing counts as hers.
        if (packet is PitchingInfo_Req pitch)
            _plays[tunnel] = (pitch.account_id, Now);
        else if (packet is BattingInfo_Req swing)
            _plays[tunnel] = (swing.info.Unpack().isBatting ? swing.account_id : null, Now);
        else if (packet is PitchingInfo_Ack or BattingInfo_Ack && _plays.Remove(tunnel, out var play)
            && packet.error == Request_Error.None && play.Account is { } account)
            _lastPlays[account] = play.Asked;

        Now++;
        if (packet is MatchingState_Notify notice)
            _rooms[notice.room_no] = (notice.current_time, notice.UnpackEntries()?[0].account_id);
        else if (packet is RoomEnter_Req knock)
            _knocks[tunnel] = knock;
        else if (packet is RoomEnter_Ack { error: Request_Error.None })
            _seats.Add((_knocks[tunnel].account_id, _knocks[tunnel].room_no));
    }
}
