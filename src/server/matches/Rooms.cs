/*
 * Keeps the list of rooms and leads the match port's packets to them. AddTo restores the saved
 * rooms and registers the handlers. Enter ties a link to a seat by account id and key; from then
 * on Find gets room and seat from the link alone, and the private On answers turn requests with
 * it. A finished room stays listed until it raises Closed, so its reward can still be asked for.
 */
namespace DugoutLive.Server;

/// <summary>The open rooms, and the in-game port that leads to them.</summary>
internal sealed class Rooms(LocalServer server)
{
    private readonly List<Room> _rooms = [];

    public static Rooms AddTo(LocalServer server)
    {
        var rooms = new Rooms(server);
        rooms.Listen(server.MatchPort);
        server.Events.On<LoggedIn>(login => login.Account.Work.AfterCommit(() => rooms.InviteBack(login.Link)));
        // The values are copied to a list inside the transaction, and the rooms are started after
        // it, because Proceed sets clocks that open transactions of their own.
        foreach (var saved in server.Transact(work => work.Shared<SavedRooms>().ByNumber.Values.ToList()))
            rooms.Keep(Room.Restore(server, saved)).Proceed();
        return rooms;
    }

    public Room Open(Seat first, Seat second)
    {
        // Keep comes before Proceed so that Closed already has its listener when a clock raises
        // it.
        var room = Keep(Room.New(server, first, second));
        room.Proceed();
        return room;
    }

    public bool IsPlaying(int accountId) =>
        _rooms.Exists(room => !room.IsOver && room.SeatOf(accountId)?.IsPresent == true);

    private Room Keep(Room room)
    {
        _rooms.Add(room);
        room.Closed += () => _rooms.Remove(room);
        return room;
    }

    private void Listen(Port port)
    {
        port.On<RoomEnter_Req>(Enter);
        // The seat still holds the closed link, so Find can lead from it to the room.
        port.Closed += link => Find(link)?.Room.PlayIfAllAreReady();
        On<IngameTurnReady_Req>(_ => new IngameTurnReady_Ack(), (room, seat, _) => room.Ready(seat));
        On<PitchingInfo_Req>(
            _ => new PitchingInfo_Ack(), (room, seat, packet) => room.Pitch(seat, packet.info.Unpack()));
        On<BattingInfo_Req>(_ => new BattingInfo_Ack(), (room, seat, packet) => room.Swing(seat, packet.info.Unpack()));
        On<IngameState_Req>(room => new IngameState_Ack(room?.States), (room, seat, _) => room.CatchUp(seat));
        On<IngamePlayInfo_Req>(room => new IngamePlayInfo_Ack(room?.Match), (room, seat, _) => room.CatchUp(seat));

        // The server judges for itself, so a client's own account of a turn changes nothing.
        On<TurnPlayInfo_Req>(_ => new TurnPlayInfo_Ack(), (_, _, _) => true);
        // Until Settle has committed, the seat has no reward and the answer is Not_exist.
        port.On<IngameReward_Req>((link, _) =>
            server.Send(link, Find(link)?.Seat.Reward is { } reward
                ? new IngameReward_Ack { ingame_reward = new(reward) }
                : new IngameReward_Ack { _error_id = Request_Error.Not_exist }));
    }

    /// <param name="act">Answers whether the request was in order.</param>
    private void On<TRequest>(Func<Room?, PackageHeader> answer, Func<Room, Seat, TRequest, bool> act)
        where TRequest : IngameRequest => server.MatchPort.On<TRequest>((link, packet) =>
    {
        // A link without a seat gets Game_End_Room; a foreign account id, or an act that returns
        // false, gets Data_Error. The id is compared first, so act does not run for the wrong
        // account. The reply goes out after whatever act has sent.
        var place = Find(link);
        var reply = answer(place?.Room);
        if (place is not var (room, seat))
            reply._error_id = Request_Error.Game_End_Room;
        else if (packet.account_id != seat.AccountId || !act(room, seat, packet))
            reply._error_id = Request_Error.Data_Error;
        server.Send(link, reply);
    });

    private (Room Room, Seat Seat)? Find(Link link) =>
        _rooms.Find(room => room.SeatOf(link) is not null) is { } found && found.SeatOf(link) is { } seat
            ? (found, seat)
            : null;

    private void Enter(Link link, RoomEnter_Req packet)
    {
        try
        {
            // The number is the player's own key, so account and key must match in the same room.
            // A room without this account yields null, which equals no number.
            var room = _rooms.Find(room => room.SeatOf(packet.account_id)?.Key == packet.room_no)
                .OrRefuse(Request_Error.Game_End_Room);
            var seat = room.SeatOf(packet.account_id).OrRefuse(Request_Error.Not_Find_User);
            // A link may hold one seat, since Find would stop at the first. Entering the same seat
            // again is allowed.
            Refuse.If(Find(link) is { } taken && taken.Seat != seat, Request_Error.Data_Error);
            room.Admit(seat, link);
        }
        catch (Refusal refusal)
        {
            server.Send(link, new RoomEnter_Ack { _error_id = refusal.Error });
        }
    }

    /// <summary>
    /// Looks from the end, where Keep adds, so the newest match wins. Restored seats have no link
    /// yet and therefore count as absent.
    /// </summary>
    private void InviteBack(Link lobbyLink)
    {
        var left = _rooms.FindLast(room =>
            !room.IsOver && room.SeatOf(lobbyLink.AccountId) is { HasEntered: true, IsPresent: false });
        if (left is not null)
            server.Send(lobbyLink, left.Invitation(new MatchingState_Reconnect_Notify(), lobbyLink));
    }
}
