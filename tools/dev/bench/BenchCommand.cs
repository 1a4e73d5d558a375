/*
 * Builds the bench command and runs the chosen benchmarks one after another, collecting their
 * figures into one list that is printed and, if asked for, written as JSON. Script.Run wraps the
 * benchmarks and the writing, so an exception in one is reported and the rest still run. Only such
 * failures make the exit code 1.
 */
using System.CommandLine;
using System.Text.Json;

namespace DugoutLive.Dev;

/// <summary>`./dev bench`: measures, prints a table and writes the figures. A missed goal is no failure.</summary>
internal static class BenchCommand
{
    private static readonly JsonSerializerOptions Json = new() { WriteIndented = true };

    public static Command Create()
    {
        var json = CommandLine.PathOption("--json", "FILE", "Also write the figures to a file");
        var only = CommandLine.NameOption("--only", "Run one benchmark", [.. Benchmarks.All.Select(it => it.Name)]);

        var command = new Command("bench", $"Measure the game, in a window of {Probes.WindowSize}") { json, only };
        command.SetAction(given => Run(given.GetValue(json), given.GetValue(only)));
        return command;
    }

    private static int Run(string? jsonPath, string? only)
    {
        List<Figure> figures = [];
        var succeeded = true;
        // The &= evaluates its right side even after a failure, so later benchmarks still run. One
        // that throws adds no figures, because measure() has to return before AddRange starts.
        foreach (var (name, measure) in Benchmarks.All.Where(it => only is null || it.Name == only))
            succeeded &= Script.Run(name, () => figures.AddRange(measure()));

        Console.WriteLine();
        figures.ForEach(Console.WriteLine);
        if (jsonPath is not null)
            succeeded &= Script.Run($"writing {jsonPath}", () => Write(new FileInfo(jsonPath), figures));
        return succeeded ? 0 : 1;
    }

    private static void Write(FileInfo file, List<Figure> figures)
    {
        file.Directory?.Create();
        // Keys must be unique across all benchmarks, or ToDictionary throws. Values keep four
        // decimals: 1.23456 is written as 1.2346.
        var values = figures.ToDictionary(figure => figure.Key, figure => Math.Round(figure.Value, 4));
        File.WriteAllText(file.FullName, JsonSerializer.Serialize(values, Json) + "\n");
    }
}
