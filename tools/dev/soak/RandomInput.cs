using DugoutLive.Game;

namespace DugoutLive.Dev;

/// <summary>Whatever a <see cref="Monkey"/> does, nothing goes wrong and the home tab stays in reach.</summary>
internal static class RandomInput
{
    private const int ActionsBetweenReturns = 250;

    public static void InLobby(Round round)
    {
        var random = round.Random;
        using var sandbox = new Sandbox(random.Next());
        var storm = round.Number % 2 == 1 ? new Storm(sandbox.AddRelay(), round) : null;
        var device = round.Number % 5 == 4 ? sandbox.NewDevice() : sandbox.SomeDevice(random, "さる");
        var visit = new Visit(sandbox, device, game => game.Stepping += () => storm?.Blow());

        // A match takes as long as a thousand taps, and has a scenario of its own.
        var (monkey, hasPlayed) = (new Monkey(random), false);
        monkey.Shuns = widget => hasPlayed && widget.Node.Name == "start";
        for (var done = 0; done < round.Size; done += ActionsBetweenReturns)
        {
            visit.GoHome(monkey);
            for (var left = Math.Min(ActionsBetweenReturns, round.Size - done); left > 0;)
            {
                var isInMatch = visit.Game.Match is not null;
                (hasPlayed, left) = (hasPlayed || isInMatch, isInMatch ? left : left - 1);
                round.Count(isInMatch ? "more in matches" : "actions");
                monkey.Act(visit.Game);

                // Trainings end, shops restock and weeks turn under whatever screen is open.
                if (!isInMatch && random.OneIn(300))
                    sandbox.MoveClock(random.UpTo(random.Pick([600, 86_400, 700_000])));
            }

            round.Count("returns to the home tab");
        }

        visit.GoHome(monkey);
        round.Count("restarts", visit.Restarts);
    }

    public static void InScene(Round round)
    {
        using var sandbox = new Sandbox(round.Random.Next());
        var player = sandbox.LaunchDevScene(DevScenes.Names[round.Number % DevScenes.Names.Count]);
        var monkey = new Monkey(round.Random);
        for (var i = 0; i < round.Size && !player.World.WantsToQuit; i++)
        {
            monkey.Act(player);
            round.Count("actions");
        }
    }
}
