using System.Security.Cryptography;
using System.Text;

namespace DugoutLive.Server;

/// <summary>
/// One match. Its state and record say all there is to know of it: after every change <see cref="Proceed"/> reads
/// from them what it is waiting for and for how long, so a room that was saved goes on where it stood.
/// </summary>
internal sealed partial class Room(LocalServer server, int stage, Seat[] seats)
{
    private const int StageCount = 3;

    /// <summary>Nobody can enter any more.</summary>
    public event Action? Closed;

    public IngameStateInfo States { get; private init; } = new();

    public required IngamePlayInfo Match { get; init; }

    public bool IsOver => State == IngameState.End;

    /// <summary>None before the match has begun; after that only TurnReady, TurnPlay or End.</summary>
    private IngameState State => States.getCurrentState();

    /// <summary>What it is saved under.</summary>
    private long Number => seats[0].Key;

    private IEnumerable<Seat> People => seats.Where(seat => seat.Computer is null);

    public static Room New(LocalServer server, Seat first, Seat second)
    {
        (first.Key, second.Key) = (NewKey(), NewKey());
        return new(server, server.Random.Next(StageCount), [first, second])
        {
            Match = new IngamePlayInfo(first.AccountId, second.AccountId, server.Random),
        };

        static long NewKey() => BitConverter.ToInt64(RandomNumberGenerator.GetBytes(sizeof(long))) & long.MaxValue;
    }

    public Seat? SeatOf(int? accountId) => People.FirstOrDefault(seat => seat.AccountId == accountId);

    public Seat? SeatOf(Link link) => Array.Find(seats, seat => seat.Link == link);

    /// <summary>Fills in a notice of this room, at the address by which its receiver reached the lobby.</summary>
    public MatchingNotice Invitation(MatchingNotice notice, Link lobbyLink)
    {
        notice.state = MatchingState.Playing;
        notice.setUserInfo(seats.Select(seat => new ZKIngame.IngameInfo._PlayUserInfo(seat.Entry)));
        notice.set_room_info(
            Encoding.UTF8.GetBytes($"{lobbyLink.LocalAddress}"),
            (ushort)server.MatchPort.Address.Port,
            SeatOf(lobbyLink.AccountId)?.Key ?? 0);
        return notice;
    }

    /// <summary>Seats a player, for the first time or again. Refuses one who is too late or cannot pay.</summary>
    public void Admit(Seat seat, Link link)
    {
        if (!seat.HasEntered)
        {
            Refuse.If(State != IngameState.None, Request_Error.Game_End_Room);
            server.Transact(work =>
            {
                Entries.Charge(work, seat.Entry);
                Save(work, entering: seat);
            });
            seat.HasEntered = true;
        }

        if (seat.Link != link)
            seat.Link?.Close();
        seat.Link = link;
        Send(seat, new RoomEnter_Ack { stage_id = stage, stage_variation_id = seats[0].Entry.character_info.id });
        if (State != IngameState.None)
            CatchUp(seat);
        else if (People.All(player => player.HasEntered))
            Begin();
    }

    /// <summary>Tells one player all that they may have missed.</summary>
    public bool CatchUp(Seat seat)
    {
        if (State == IngameState.None)
            return true;

        Send(seat, new IngamePlayInfo_Notify(IngamePlayInfoNotifyType.State, States, Match));
        if (seat.Reward is { } reward)
            Send(seat, new IngameReward_Noti(reward));
        else if (AwaitsPitch)
            Send(seat, new Ingame_PlayTime_Noti(_pitchSecondsLeft));
        return true;
    }

    private void Publish(IngamePlayInfoNotifyType change, params ReadOnlySpan<IngameState> passed)
    {
        foreach (var state in passed)
            States.setCurrentState(state);
        SendAll(new IngamePlayInfo_Notify(change, States, Match));
        Proceed();

        // Last, so that the match goes on even while the disk takes no writes.
        if (!IsOver)
            server.Transact(work => Save(work));
    }

    private void Send(Seat seat, PackageHeader packet)
    {
        if (seat.Link is { IsOpen: true } link)
            server.Send(link, packet);
    }

    private void SendAll(PackageHeader packet) => Array.ForEach(seats, seat => Send(seat, packet));
}
