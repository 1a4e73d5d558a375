/*
 * Defines the tour command, which either plays one chapter in this process or all of them in child
 * processes. PlayAll starts the same program again through PlayApart, with --only naming the
 * chapter, so the child takes the path through Play. The children write to scratch folders of
 * their own, and PlayAll then moves the pictures into one album with continuous numbers. Success
 * travels back as the exit code.
 */
using System.Collections.Concurrent;
using System.CommandLine;
using System.Diagnostics;

namespace DugoutLive.Dev;

/// <summary>`./dev tour`: plays the chapters in real windows and keeps their pictures.</summary>
internal static class TourCommand
{
    private const int MostWindows = 6;
    private static readonly PixelSize DefaultSize = new(720, 1280);

    public static Command Create()
    {
        var folder = CommandLine.PathOption("--out", "DIR", "Where the pictures go");
        folder.Required = true;
        var only = CommandLine.NameOption("--only", "Play one chapter", [.. Chapters.All.Select(it => it.Name)]);
        var size = CommandLine.SizeOption($"The size of the pictures (default: {DefaultSize})");

        var command = new Command("tour", "Play the game in a window and photograph it") { folder, only, size };
        command.SetAction(given =>
        {
            var album = Directory.CreateDirectory(given.GetRequiredValue(folder));
            var pixels = given.GetValue(size) ?? DefaultSize;
            // Without --only the name is null and matches no chapter, which leads to PlayAll.
            var chapter = Chapters.All.FirstOrDefault(it => it.Name == given.GetValue(only));
            return (chapter is null ? PlayAll(album, pixels) : Play(chapter, album, pixels)) ? 0 : 1;
        });
        return command;
    }

    private static bool Play(IChapter chapter, DirectoryInfo folder, PixelSize size)
    {
        using var window = new GameWindow(size);
        return Script.Run(chapter.Name, () => chapter.Play(new Tour(window, folder)));
    }

    /// <summary>A process has one window, so each chapter gets a process, and a few of them run at once.</summary>
    private static bool PlayAll(DirectoryInfo folder, PixelSize size)
    {
        // Each child numbers its pictures from 001, so the chapters need separate folders until
        // they are merged.
        var scratch = Directory.CreateTempSubdirectory("dugout-tour");
        // NoBuffering hands out one chapter at a time, so a free worker takes the next one instead
        // of chapters queueing behind a long one in a chunk.
        var failed = Partitioner.Create(Chapters.All, EnumerablePartitionerOptions.NoBuffering).AsParallel()
            .WithDegreeOfParallelism(Math.Min(MostWindows, Environment.ProcessorCount))
            .Count(chapter => !PlayApart(chapter, scratch.CreateSubdirectory(chapter.Name), size));

        var count = 0;
        foreach (var chapter in Chapters.All)
        {
            // CreateSubdirectory also returns a folder that exists already. Ordering by name
            // restores the order of the shots, thanks to the zero-padded numbers, and pictures of
            // failed chapters are kept too.
            foreach (var picture in scratch.CreateSubdirectory(chapter.Name).GetFiles().OrderBy(file => file.Name))
            {
                // Cuts off the child's number at the first hyphen only. For a chapter named bats,
                // 002-icons.png becomes icons.png and gets the prefix bats-, while 001-bats.png
                // needs none.
                var name = picture.Name.Split('-', 2)[1];
                var prefix = name.StartsWith(chapter.Name, StringComparison.Ordinal) ? "" : $"{chapter.Name}-";
                picture.MoveTo(Path.Combine(folder.FullName, $"{++count:000}-{prefix}{name}"), overwrite: true);
            }
        }

        scratch.Delete(recursive: true);
        Console.WriteLine($"Tour: {count} pictures in {folder.FullName}, {failed} chapters failed");
        return failed == 0;
    }

    private static bool PlayApart(IChapter chapter, DirectoryInfo folder, PixelSize size)
    {
        var program = typeof(TourCommand).Assembly.Location;
        // The text form of the size must be one that --size can read back.
        using var process = Process.Start(
            "dotnet",
            [program, "tour", "--only", chapter.Name, "--out", folder.FullName, "--size", $"{size}"]);
        process.WaitForExit();
        // The command itself returns 0 or 1, so another code means that the process ended in some
        // other way, which is reported here.
        if (process.ExitCode is not (0 or 1))
            Console.WriteLine($"FAILED  {chapter.Name}: its process ended with code {process.ExitCode}.");
        return process.ExitCode == 0;
    }
}
