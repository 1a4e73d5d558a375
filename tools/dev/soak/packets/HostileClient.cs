using ZKNet.Package;

namespace DugoutLive.Dev;

/// <summary>
/// An intruder sends mutated requests to the lobby and into a match. The server must report no fault, and meanwhile
/// see a bystander's match through and leave her account alone.
/// </summary>
internal static class HostileClient
{
    private const int PacketsForEachMove = 20;

    public static void Play(Round round)
    {
        var random = round.Random;
        using var sandbox = new Sandbox(random.Next());
        var bystander = new BareMatchPlayer(sandbox, sandbox.Join("みまもり"));
        var key = sandbox.SomeDevice(random, "いたずら").DeviceId;
        var intruder = new BareMatchPlayer(sandbox, LogIn());
        foreach (var player in new[] { bystander, intruder })
        {
            player.AskForMatch();
            player.Enter();
        }

        var (lobby, match, record) = (intruder.Lobby, intruder.Link, sandbox.Saved(key).Record);
        for (var sent = 0; sent < round.Size; sent++)
        {
            if (random.OneIn(4))
                Attack(match = match is { IsOpen: true } ? match : Enter(), Requests.ForMatch(intruder, random));
            else
                Attack(lobby = lobby.IsOpen ? lobby : LogIn(), Requests.ForLobby(record, random));
            sandbox.Step(2);
            if (sent % PacketsForEachMove != 0)
                continue;

            record = sandbox.Saved(key).Record;
            bystander.Move(accuracy: 0);
            bystander.Lobby.Succeed(new VTuberInfo_Req());
            round.Count("answers to a bystander");
        }

        bystander.Until(() => bystander.Move(accuracy: 0));
        var saved = sandbox.Saved(bystander.Lobby.GuestKey).Record;
        Round.Require(
            (saved.name, saved.gold, saved.characters.Single().record.match)
                == ("みまもり", bystander.Rewards.Single().gold_total, 1),
            "The bystander's account has been touched.");
        LogIn().Succeed(new SyncCharacter_Req(1));
        sandbox.Step();

        void Attack(PacketClient link, PackageHeader request)
        {
            // A sound request now and then moves the game on, and opens new ways in.
            request.current_time = 0;
            if (random.OneIn(4))
                link.Send(request);
            link.Send(random.Mutate(request.ToBytes()));
            round.Count("mutated packets");
            round.Count("ended their link", link.IsOpen ? 0 : 1);
        }

        PacketClient LogIn()
        {
            var client = sandbox.Connect();
            client.LogIn(key);
            return client;
        }

        PacketClient Enter()
        {
            var client = sandbox.Connect(sandbox.Server.MatchPort);
            client.Send(new RoomEnter_Req(intruder.AccountId, intruder.Invitation?.room_no ?? 0));
            return client;
        }
    }
}
