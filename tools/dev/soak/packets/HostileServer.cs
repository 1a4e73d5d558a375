namespace DugoutLive.Dev;

/// <summary>
/// A game in the lobby or, in every other round, in a match gets mutated packets. It may show nonsense, but nothing
/// may throw, and started again against an honest server it must be as good as before.
/// </summary>
internal static class HostileServer
{
    /// <summary>After so many actions without a link, the game has given up and its player starts it again.</summary>
    private const int MostIdleActions = 50;

    public static void Play(Round round)
    {
        var random = round.Random;
        using var sandbox = new Sandbox(random.Next());
        var (forger, monkey, isHostile) = (new Forger(sandbox.AddRelay(), random), new Monkey(random), false);
        var visit = new Visit(sandbox, sandbox.SomeDevice(random, "おひとよし"), game =>
        {
            game.Plays();
            game.World.Problems.Recorded += _ => Excuse(game.World.Problems);
        });
        visit.GoHome(monkey);
        while (round.Number % 2 == 1 && Monkey.HeadForMatch(visit.Game))
            visit.Game.Step(Monkey.Glance);

        (forger.Budget, isHostile) = (round.Size, true);
        for (var idle = 0; forger.Budget > 0;)
        {
            var before = forger.Budget;
            forger.Forge();
            monkey.Act(visit.Game);
            idle = forger.Budget < before ? 0 : idle + 1;
            if (idle % MostIdleActions == MostIdleActions - 1)
                visit.Restart();
            Round.Require(idle < MostIdleActions * 10, "The game no longer connects.");
        }

        visit.Game.Pass(3);
        round.Count("mutated packets", round.Size);
        isHostile = false;
        visit.Restart();
        visit.GoHome(monkey);
        round.Count("clean starts afterwards");

        // To note that a packet names something which does not exist is the right way to meet it.
        void Excuse(ProblemLog problems)
        {
            if (isHostile && problems.All.All(problem => problem.Exception is null))
                round.Count("oddities logged", problems.Take().Length);
        }
    }
}
