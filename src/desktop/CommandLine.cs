using System.CommandLine;
using System.CommandLine.Help;
using ZKTable;
using System.Globalization;

namespace DugoutLive.Desktop;

/// <summary>What the command lines of the game and of the developer's tool have in common.</summary>
public static class CommandLine
{
    public const int UsageError = 2;

    public static Option<PixelSize?> SizeOption(string description) => new("--size")
    {
        Description = description,
        HelpName = "WxH",
        CustomParser = result =>
        {
            var (text, least) = (result.Tokens[0].Value, GameWindow.SmallestSize);
            var size = PixelSize.Parse(text);
            if (size is not { Width: <= PixelSize.LongestSide, Height: <= PixelSize.LongestSide } given
                || given.Width < least.Width || given.Height < least.Height)
            {
                result.AddError($"--size takes pixels such as 540x960, from {least} up to {PixelSize.LongestSide} "
                    + $"a side, not '{text}'.");
            }

            return size;
        },
    };

    public static Option<int?> NumberOption(string option, string description, int most = int.MaxValue) => new(option)
    {
        Description = description,
        HelpName = "N",
        CustomParser = result =>
        {
            var text = result.Tokens[0].Value;
            if (!int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var number) || number > most)
                result.AddError($"{option} takes a whole number from 0 to {most}, not '{text}'.");
            return number;
        },
    };

    public static Option<string> PathOption(string option, string helpName, string description) => new(option)
    {
        Description = description,
        HelpName = helpName,
        CustomParser = result =>
        {
            // The parser takes a following option for the value when the path was left out.
            var text = result.Tokens[0].Value;
            if (string.IsNullOrWhiteSpace(text) || text.StartsWith("--", StringComparison.Ordinal))
                result.AddError($"{option} needs a path.");
            return text;
        },
    };

    /// <summary>An option that takes one of some names, and lists them when it is given another.</summary>
    public static Option<string?> NameOption(string option, string description, IReadOnlyList<string> names) =>
        new(option)
        {
            Description = $"{description}: {string.Join(", ", names)}",
            HelpName = "NAME",
            CustomParser = result =>
            {
                var text = result.Tokens[0].Value;
                var name = names.FirstOrDefault(name => name.Equals(text, StringComparison.OrdinalIgnoreCase));
                if (name is null)
                    result.AddError($"{option} knows no '{text}'. Choose from: {string.Join(", ", names)}.");
                return name;
            },
        };

    /// <summary>Runs a command. A mistake in the arguments gets one line instead of the whole help.</summary>
    public static int Run(Command command, string[] arguments, TextWriter errors)
    {
        var parsed = command.Parse(arguments, new ParserConfiguration { ResponseFileTokenReplacer = null });
        if (parsed.Errors.Count == 0)
            return Invoke(parsed, errors);

        errors.WriteLine(parsed.UnmatchedTokens is [var unknown, ..]
            ? $"{command.Name}: unknown argument '{unknown}'. See --help."
            : $"{command.Name}: {parsed.Errors[0].Message}");
        return UsageError;
    }

    /// <summary>A top command that goes by the name of its script, not of its assembly.</summary>
    public static Command Named(string name, string description) => new(name, description) { new HelpOption() };

    private static int Invoke(ParseResult parsed, TextWriter errors)
    {
        try
        {
            // Crashes and signals are the command's own business.
            return parsed.Invoke(new() { EnableDefaultExceptionHandler = false, ProcessTerminationTimeout = null });
        }
        catch (TableException malformed)
        {
            errors.WriteLine(malformed.Message);
            return 1;
        }
    }
}
