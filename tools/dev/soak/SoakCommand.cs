using System.CommandLine;

namespace DugoutLive.Dev;

/// <summary>`./dev soak`: runs the long scenarios, from a seed that it prints.</summary>
internal static class SoakCommand
{
    public static Command Create()
    {
        var seed = CommandLine.NumberOption("--seed", "Repeat an earlier run");
        var only = CommandLine.NameOption("--only", "Run one scenario", [.. Scenarios.All.Select(it => it.Name)]);

        var command = new Command("soak", "Play for a long time, badly, without a window") { seed, only };
        command.SetAction(given => Run(given.GetValue(seed) ?? Random.Shared.Next(), given.GetValue(only)));
        return command;
    }

    private static int Run(int seed, string? only)
    {
        Console.WriteLine($"Seed {seed}");
        var failed = Scenarios.All
            .Where(scenario => only is null || scenario.Name == only)
            .Where(scenario => !Script.Run(scenario.Name, () => scenario.Run(seed)))
            .ToList();
        foreach (var scenario in failed)
            Console.WriteLine($"Repeat with: ./dev soak --seed {seed} --only {scenario.Name}");
        return failed.Count == 0 ? 0 : 1;
    }
}
