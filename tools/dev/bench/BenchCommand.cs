using System.CommandLine;
using System.Text.Json;

namespace DugoutLive.Dev;

/// <summary>`./dev bench`: measures, prints a table and writes the figures.</summary>
internal static class BenchCommand
{
    private static readonly PixelSize WindowSize = new(540, 960);
    private static readonly JsonSerializerOptions Json = new(JsonSerializerDefaults.Web) { WriteIndented = true };

    public static Command Create()
    {
        var json = CommandLine.PathOption("--json", "FILE", "Also write the figures to a file");
        var only = CommandLine.NameOption("--only", "Run one benchmark", [.. Benchmarks.All.Select(it => it.Name)]);

        var command = new Command("bench", $"Measure the game, in a window of {WindowSize}") { json, only };
        command.SetAction(given => Run(given.GetValue(json), given.GetValue(only)));
        return command;
    }

    private static int Run(string? jsonPath, string? only)
    {
        using var window = new GameWindow(WindowSize);
        List<Figure> figures = [];
        var succeeded = true;
        foreach (var benchmark in Benchmarks.All.Where(it => only is null || it.Name == only))
        {
            succeeded &= Script.Run(benchmark.Name, () => figures.AddRange(
                benchmark.Measure(window).Select(figure => figure with { Name = $"{benchmark.Name}: {figure.Name}" })));
        }

        Console.WriteLine();
        foreach (var figure in figures)
            Console.WriteLine($"{figure.Name,-56}{figure.Value,12:0.000} {figure.Unit}");
        if (jsonPath is not null)
            succeeded &= Script.Run($"writing {jsonPath}", () => Write(new FileInfo(jsonPath), figures));
        return succeeded ? 0 : 1;
    }

    private static void Write(FileInfo file, List<Figure> figures)
    {
        file.Directory?.Create();
        File.WriteAllText(file.FullName, JsonSerializer.Serialize(figures, Json) + "\n");
    }
}
