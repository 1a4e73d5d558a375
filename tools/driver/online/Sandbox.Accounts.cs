using ZKNet.Package;
using static GlobalDefine;

namespace DugoutLive.Driver;

public sealed partial class Sandbox
{
    private readonly List<PacketClient> _clients = [];

    /// <summary>A bare client of the lobby, or of another port, that has sent nothing yet.</summary>
    public PacketClient Connect(Port? port = null)
    {
        _clients.RemoveAll(client => !client.IsOpen);
        _clients.Add(new PacketClient(port?.Address ?? Server.Lobby.Address, Settle));
        return _clients[^1];
    }

    /// <summary>A bare client that is logged in as a new guest with a name, and is in a character's lobby.</summary>
    public PacketClient Join(string name = "ルーキー", int vtuber = 1, IHost? device = null)
    {
        var client = Connect();
        client.LogIn((device ?? NewDevice()).DeviceId);
        client.Succeed(new UserName_Req(InputNameType.Create, name));
        client.Succeed(new Tutorial_Complete_Req(Request.NoVTuber));
        client.Succeed(new CreateCharacter_Req(vtuber));
        client.Succeed(new SyncCharacter_Req(vtuber));
        return client;
    }

    /// <summary>A device whose guest already has a name and a character, to launch a game on.</summary>
    public HeadlessHost KnownDevice(string name = "ルーキー", int vtuber = 1)
    {
        var device = NewDevice();
        Join(name, vtuber, device).Dispose();
        Settle();
        return device;
    }

    /// <summary>The same with several characters.</summary>
    public HeadlessHost KnownDevice(string name, IReadOnlyList<int> vtubers)
    {
        var device = NewDevice();
        using (var client = Join(name, vtubers[0], device))
        {
            foreach (var vtuber in vtubers.Skip(1))
                client.Succeed(new CreateCharacter_Req(vtuber));
        }

        Settle();
        return device;
    }

    /// <summary>Changes a guest's saved account. A client that is running learns of it with its next answer.</summary>
    /// <param name="guestKey">A device's id, or a bare client's <see cref="PacketClient.GuestKey"/>.</param>
    public void Edit(string guestKey, Action<Account> change) => Server.Transact(work => change(Guest(work, guestKey)));

    /// <summary>Counts likes toward the week's rankings, as the end of a match does.</summary>
    public void EarnLikes(string guestKey, int vtuber, int likes) =>
        Edit(guestKey, account => account.Work.Announce(new LikesEarned(account.Streamer(vtuber), likes)));

    /// <summary>A copy of a guest's account as it is saved now.</summary>
    public Account Saved(string guestKey) => Server.Transact(work => Guest(work, guestKey));

    private static Account Guest(Transaction work, string key) =>
        work.FindGuest(key) ?? throw new PlayerException($"No guest has logged in as {key}.");
}
