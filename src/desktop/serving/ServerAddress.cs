/*
 * Parses a command-line option into a host and port, filling in the usual lobby port when none is
 * given and reporting a parse error for text that fits neither a numeric address nor a host name.
 */
using System.CommandLine;
using System.Net;
using Jex;

namespace DugoutLive.Desktop;

/// <summary>A lobby server as a player names it.</summary>
internal sealed record ServerAddress(string Host, int Port)
{
    public static Option<ServerAddress?> Option(string option, string description) => new(option)
    {
        Description = description,
        HelpName = "HOST[:PORT]",
        CustomParser = result =>
        {
            var text = result.Tokens[0].Value;
            var address = Parse(text);
            if (address is null)
                result.AddError($"{option} takes a host such as 192.168.0.5 or example.org:8888, not '{text}'.");
            return address;
        },
    };

    private static ServerAddress? Parse(string text)
    {
        if (IPEndPoint.TryParse(text, out var numeric))
            return new($"{numeric.Address}", numeric.Port > 0 ? numeric.Port : JexGlobal.LOBBYSERVER_PORT);

        return text.Split(':') switch
        {
            [var host, ..] when Uri.CheckHostName(host) == UriHostNameType.Unknown => null,
            [var host] => new(host, JexGlobal.LOBBYSERVER_PORT),
            [var host, var digits] when ushort.TryParse(digits, out var port) && port > 0 => new(host, port),
            _ => null,
        };
    }
}
