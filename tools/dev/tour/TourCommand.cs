using System.CommandLine;

namespace DugoutLive.Dev;

/// <summary>`./dev tour`: plays the chapters in a real window and keeps their pictures.</summary>
internal static class TourCommand
{
    private static readonly PixelSize DefaultSize = new(720, 1280);

    public static Command Create()
    {
        var folder = CommandLine.PathOption("--out", "DIR", "Where the pictures go");
        folder.Required = true;
        var only = CommandLine.NameOption("--only", "Play one chapter", [.. Chapters.All.Select(it => it.Name)]);
        var size = CommandLine.SizeOption($"The size of the pictures (default: {DefaultSize})");

        var command = new Command("tour", "Play the game in a window and photograph it") { folder, only, size };
        command.SetAction(given => Run(
            new DirectoryInfo(given.GetRequiredValue(folder)),
            given.GetValue(only),
            given.GetValue(size) ?? DefaultSize));
        return command;
    }

    private static int Run(DirectoryInfo folder, string? only, PixelSize size)
    {
        using var window = new GameWindow(size);
        var tour = new Tour(window, folder);
        var chapters = Chapters.All.Where(chapter => only is null || chapter.Name == only).ToList();
        var failed = chapters.Count(chapter => !Script.Run(chapter.Name, () => chapter.Play(tour)));
        Console.WriteLine($"Tour: {tour.PictureCount} pictures in {folder.FullName}");
        return failed == 0 ? 0 : 1;
    }
}
