using DugoutLive.Dev;

namespace DugoutLive.Tests;

public sealed class DevCommandTests
{
    /// <summary>The script runs the checks itself, and the tool the rest, but the help lists them all.</summary>
    [Fact]
    public void The_help_lists_every_command_the_checks_first()
    {
        var help = new StringWriter();
        Assert.Equal(0, DevCommand.Create().Parse(["--help"]).Invoke(new() { Output = help }));

        var commands = help.ToString().Split("Commands:")[^1].Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Select(line => line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[0]);
        Assert.Equal(["test", "tour", "bench", "soak", "sounds"], commands);
    }
}
