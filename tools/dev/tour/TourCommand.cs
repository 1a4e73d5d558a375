using System.CommandLine;
using System.Diagnostics;

namespace DugoutLive.Dev;

/// <summary>`./dev tour`: plays the chapters in a real window and keeps their pictures.</summary>
internal static class TourCommand
{
    private static readonly PixelSize DefaultSize = new(720, 1280);

    public static Command Create()
    {
        var folder = new Option<DirectoryInfo>("--out")
        {
            Description = "Where the pictures go",
            HelpName = "DIR",
            Required = true,
        };
        var only = CommandLine.NameOption("--only", "Play one chapter", [.. Chapters.All.Select(it => it.Name)]);
        var size = CommandLine.SizeOption($"The size of the pictures (default: {DefaultSize})");

        var command = new Command("tour", "Play the game in a window and photograph it") { folder, only, size };
        command.SetAction(given =>
            Run(given.GetRequiredValue(folder), given.GetValue(only), given.GetValue(size) ?? DefaultSize));
        return command;
    }

    private static int Run(DirectoryInfo folder, string? only, PixelSize size)
    {
        folder.Create();
        using var window = new GameWindow(size);
        var tour = new Tour(window, folder);
        var chapters = Chapters.All.Where(chapter => only is null || chapter.Name == only).ToList();
        var failed = chapters.Count(chapter => !Play(chapter, tour));
        Console.WriteLine($"Tour: {tour.PictureCount} pictures in {folder.FullName}");
        return failed == 0 ? 0 : 1;
    }

    private static bool Play(IChapter chapter, Tour tour)
    {
        var watch = Stopwatch.StartNew();
        try
        {
            chapter.Play(tour);
            Console.WriteLine($"ok      {chapter.Name} ({watch.Elapsed.TotalSeconds:0.0} s)");
            return true;
        }
        catch (Exception exception)
        {
            Console.WriteLine($"FAILED  {chapter.Name}: {exception.Message}\n{exception.StackTrace}");
            return false;
        }
    }
}
