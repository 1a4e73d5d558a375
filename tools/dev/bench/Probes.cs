/*
 * Holds both ends of a measurement. In the measuring process, Ask and Time go through Launch,
 * which starts this program again with the probe word, a probe and its data. In the new process
 * the main program passes these to Run, which opens a window or the game, measures and prints the
 * answer. Failures travel back as a non-zero exit code with the reason on standard error, which
 * Launch turns into an exception.
 */
using System.Diagnostics;
using System.Text.Json;
using Raylib_cs;

namespace DugoutLive.Dev;

/// <summary>
/// Each measurement runs in a fresh process, so that none finds code compiled or memory taken by another. This program
/// starts itself for that, and the probe answers with one line of JSON.
/// </summary>
internal static class Probes
{
    /// <summary>
    /// The main program looks for this word as the first of exactly three arguments, which is why
    /// data has a default instead of being left out.
    /// </summary>
    public const string Word = "probe";
    public const string BareWindow = "bare", Plain = "plain", Start = "start", Play = "play", Endure = "endure";

    /// <summary>
    /// Shared by the bare window, the game and WindowSize, so that the yardstick and the game are
    /// measured at the same size.
    /// </summary>
    private const int Width = 540, Height = 960;

    public static PixelSize WindowSize => new(Width, Height);

    public static T Ask<T>(string probe, string data = ".") =>
        JsonSerializer.Deserialize<T>(Launch(probe, data).Answer) ?? throw new PlayerException("No answer.");

    /// <summary>The milliseconds from starting a probe's process to its answer.</summary>
    public static double Time(string probe, string data = ".") => Launch(probe, data).Time.TotalMilliseconds;

    public static int Run(string probe, string data)
    {
        try
        {
            // The bare window and the start have nothing to tell but that they got there; they
            // print "true" because Launch stops its clock at the first line.
            return probe switch
            {
                BareWindow => InBareWindow(() => Console.WriteLine("true")),
                Plain => InBareWindow(() => Answer(PlainScene.MedianMilliseconds())),
                Start => InGame(data, loop => ShowFirstFrame(Measured.Of(loop))),
                Play => InGame(data, loop => Answer(PlayThrough.Record(Measured.Of(loop)))),
                Endure => Answer(Endurance.Measure()),
                _ => CommandLine.UsageError,
            };
        }
        catch (PlayerException failure)
        {
            // Launch puts this text into the exception that it throws in the measuring process.
            Console.Error.WriteLine(failure.Message);
            return 1;
        }
    }

    private static (string Answer, TimeSpan Time) Launch(string probe, string data)
    {
        var start = new ProcessStartInfo("dotnet", [typeof(Probes).Assembly.Location, Word, probe, data])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        var watch = Stopwatch.StartNew();
        using var process = Process.Start(start) ?? throw new PlayerException("dotnet did not start.");
        // Read alongside the answer: a probe that filled the pipe for errors would otherwise
        // block, while this side waited for its first line.
        var errors = process.StandardError.ReadToEndAsync();
        // The tuple is evaluated from left to right, so the clock is read once the line has
        // arrived, and closing the window is not counted. Only this first line is the answer, so a
        // probe must print nothing before it.
        var (answer, time) = (process.StandardOutput.ReadLine(), watch.Elapsed);
        process.WaitForExit();
        // An answer alone is not enough: a probe that printed one and then ended with another code
        // than 0 still fails.
        return answer is not null && process.ExitCode == 0
            ? (answer, time)
            : throw new PlayerException($"The probe '{probe}' failed: {errors.Result.Trim()}");
    }

    private static int InBareWindow(Action run)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.None);
        Raylib.InitWindow(Width, Height, "Yardstick");
        Raylib.ClearBackground(Color.SkyBlue);
        // Swapped once before run, so that the time to the answer includes a first picture, as it
        // does for the game.
        Raylib.SwapScreenBuffer();
        run();
        Raylib.CloseWindow();
        return 0;
    }

    /// <summary>Starts the game just as its own program does, from the command line on.</summary>
    private static int InGame(string data, Action<GameLoop> run) => CommandLine.Run(
        PlayCommand.Create(options => PlayCommand.Play(options, run)),
        ["--data", data, "--size", $"{Width}x{Height}"],
        Console.Error);

    internal static void ShowFirstFrame(Measured game)
    {
        // Present answers false when a frame was not drawn because another step was due, so the
        // game steps on until one is.
        do
        {
            game.AwaitStep();
            game.World.Step();
        }
        while (!game.Present());
        // AwaitStep checks only before a step, so trouble from the last one is caught here, before
        // the answer is printed.
        game.FailIfBroken();
        Console.WriteLine("true");
    }

    private static int Answer<T>(T result)
    {
        Console.WriteLine(JsonSerializer.Serialize(result));
        return 0;
    }
}
