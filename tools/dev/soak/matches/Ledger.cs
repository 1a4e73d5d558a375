using ZKNet;
using ZKNet.Package;

namespace DugoutLive.Dev;

/// <summary>Which rooms have let whom in, as seen on the wire: books to hold the server's own against.</summary>
internal sealed class Ledger
{
    private readonly Dictionary<Tunnel, RoomEnter_Req> _knocks = [];
    private readonly HashSet<(int Account, long Room)> _seats = [];

    /// <summary>Each player knows a room by a number of her own, but both are told of it in the same second.</summary>
    private readonly Dictionary<long, (int Time, int? Host)> _rooms = [];

    public Ledger(Relay relay) => relay.Passing += Note;

    public int Matches => _seats.DistinctBy(seat => _rooms[seat.Room]).Count();

    public int Seats => _seats.Count;

    public int MatchesOf(int account) => _seats.Count(seat => seat.Account == account);

    private void Note(Tunnel tunnel, byte[] bytes)
    {
        var packet = PacketTable.Decode(bytes);
        if (packet is MatchingState_Notify notice)
            _rooms[notice.room_no] = (notice.current_time, notice.UnpackEntries()?[0].account_id);
        else if (packet is RoomEnter_Req knock)
            _knocks[tunnel] = knock;
        else if (packet is RoomEnter_Ack { error: Request_Error.None })
            _seats.Add((_knocks[tunnel].account_id, _knocks[tunnel].room_no));
    }
}
