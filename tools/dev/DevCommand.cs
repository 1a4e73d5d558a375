using System.CommandLine;

namespace DugoutLive.Dev;

/// <summary>`./dev`: the developer's commands.</summary>
internal static class DevCommand
{
    public static Command Create()
    {
        var dev = CommandLine.Named("dev", "Checks and measures the game. './dev test' runs every check.");
        dev.Add(TestCommand());
        dev.Add(TourCommand.Create());
        dev.Add(BenchCommand.Create());
        dev.Add(SoakCommand.Create());
        dev.Add(SoundsCommand.Create());
        return dev;
    }

    /// <summary>Listed for the help only: the script runs the checks, since they build and run this tool.</summary>
    private static Command TestCommand()
    {
        var command = new Command(
            "test", "Check the formatting, run the tests and the tour (what follows goes to 'dotnet test')");
        command.SetAction(_ =>
        {
            Console.Error.WriteLine("dev: the checks run from the script, as './dev test'.");
            return CommandLine.UsageError;
        });
        return command;
    }
}
