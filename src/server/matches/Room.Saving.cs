using ZKIngame.IngameInfo;

namespace DugoutLive.Server;

/// <summary>
/// The unfinished matches. The server dies with the game that it runs inside, and a match that was paid for must still
/// be there afterwards.
/// </summary>
internal sealed class SavedRooms
{
    public Dictionary<long, SavedRoom> ByNumber { get; init; } = [];
}

/// <param name="Notice">The states and the record, as a match notice's bytes.</param>
internal sealed record SavedRoom(int Stage, SavedSeat[] Seats, byte[] Notice);

internal sealed record SavedSeat(PlayUserInfo Entry, long Key, bool HasEntered, int? ComputerStyle);

internal sealed partial class Room
{
    private const float LingerSeconds = 120;
    private const float RetrySeconds = 5;

    public static Room Restore(LocalServer server, SavedRoom saved)
    {
        var notice = new IngamePlayInfo_Notify();
        notice.TryRead(saved.Notice);
        var seats = Array.ConvertAll(saved.Seats, seat =>
            new Seat(seat.Entry, seat.ComputerStyle is { } style ? new Computer(server, style) : null)
            {
                Key = seat.Key,
                HasEntered = seat.HasEntered,
            });
        return new(server, saved.Stage, seats)
        {
            States = notice.ingameStateInfo,
            Match = notice.ingamePlayInfo,
        };
    }

    private void Save(Transaction work, Seat? entering = null) => work.Shared<SavedRooms>().ByNumber[Number] = new(
        stage,
        Array.ConvertAll(seats, seat =>
            new SavedSeat(seat.Entry, seat.Key, seat.HasEntered || seat == entering, seat.Computer?.Style)),
        new IngamePlayInfo_Notify(IngamePlayInfoNotifyType.State, States, Match).ToBytes());

    /// <summary>
    /// Books the rewards and forgets the saved room in one transaction, so they are paid exactly once.
    /// </summary>
    private void Settle()
    {
        // Stands only if the transaction fails.
        _timer = After(RetrySeconds, Proceed);
        server.Transact(work =>
        {
            work.Shared<SavedRooms>().ByNumber.Remove(Number);
            foreach (var seat in People.Where(seat => seat.HasEntered))
            {
                var streamer = work.Account(seat.AccountId).Streamer(seat.Entry.character_info.id);
                var reward = Earnings.Book(streamer, seat.Entry, Rule, Match);
                work.AfterCommit(() => Send(seat, new IngameReward_Noti(seat.Reward = reward)));
                streamer.Push();
            }
        });
        _timer.Dispose();
        _timer = After(LingerSeconds, () => Closed?.Invoke());
    }
}
