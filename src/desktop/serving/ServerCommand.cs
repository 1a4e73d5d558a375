using System.CommandLine;
using System.Net;
using System.Net.Sockets;
using DugoutLive.Game;
using DugoutLive.Server;
using Jex;
using ZKTable;

namespace DugoutLive.Desktop;

/// <summary>`./play server`: the server alone, until a signal stops it.</summary>
internal static class ServerCommand
{
    /// <param name="data">The game's own option, so that it counts before the word "server" as well.</param>
    public static Command Create(Option<string> data)
    {
        var listen = AddressOption("--listen", "The address to listen on (default: 127.0.0.1, this machine only)");
        var port = PortOption("--port", "lobby", JexGlobal.LOBBYSERVER_PORT);
        var matchPort = PortOption("--match-port", "matches", JexGlobal.INGAMESERVER_PORT);
        var platformPort = PortOption("--platform-port", "coupon service", Deployment.UsualPlatformPort);
        var seed = CommandLine.NumberOption("--seed", "Makes the random numbers repeat");

        var command = CommandLine.Named("server", "Run the server alone, for games started with --server");
        foreach (var option in new Option[] { data, listen, port, matchPort, platformPort, seed })
            command.Add(option);
        command.SetAction(given =>
        {
            var folder = new DataFolder(given.GetValue(data) ?? DataFolder.DefaultPath);
            var logs = new Logs(folder);
            logs.CatchCrashes();
            return Serve(new ServerOptions
            {
                DataFolder = folder.PathOf("."),
                Address = given.GetValue(listen) ?? IPAddress.Loopback,
                LobbyPort = given.GetValue(port) ?? JexGlobal.LOBBYSERVER_PORT,
                MatchPort = given.GetValue(matchPort) ?? JexGlobal.INGAMESERVER_PORT,
                PlatformPort = given.GetValue(platformPort) ?? Deployment.UsualPlatformPort,
                Seed = given.GetValue(seed),
                Report = logs.Note,
            });
        });
        return command;
    }

    /// <summary>Null when the server cannot start, after telling the user why.</summary>
    /// <param name="options">
    /// Without an authority folder, the user's usual data folder keeps the authority. A folder that cannot keep it is
    /// reported, and leaves the coupons to a game's own server.
    /// </param>
    public static LocalServer? Start(ServerOptions options)
    {
        try
        {
            var authority = options.AuthorityFolder ?? DataFolder.DefaultPath;
            new DataFolder(options.DataFolder).Create();
            var settings = new Deployment().WithOverridesFrom(options.DataFolder);
            return new LocalServer(options with { PlatformKey = settings.PlatformKey, AuthorityFolder = authority });
        }
        catch (Exception error) when (error is ServerException or TableException or IOException
            or UnauthorizedAccessException or InvalidDataException)
        {
            Console.Error.WriteLine($"Cannot start the server. {error.Message}");
            return null;
        }
    }

    private static int Serve(ServerOptions options)
    {
        _ = DesignTables.Shared;
        using var signals = new QuitSignals();
        using var server = Start(options);
        if (server is null)
            return 1;

        foreach (var line in Listening(server, ThisMachine.Addresses, ThisMachine.Name, ThisMachine.LookUp))
            Console.WriteLine(line);
        server.Run(signals.Token);
        return 0;
    }

    /// <summary>
    /// A line for each address, the lobby's first and each ending in its address, for scripts. A server that listens
    /// on every address also says what a friend may type to reach it.
    /// </summary>
    /// <param name="own">This machine's addresses, from which those that the server answers on are picked.</param>
    /// <param name="name">This machine's name, if it has one.</param>
    /// <param name="lookUp">Where a name leads.</param>
    internal static IEnumerable<string> Listening(LocalServer server, IEnumerable<IPAddress> own, string? name,
        Func<string, AddressFamily, IEnumerable<IPAddress>> lookUp)
    {
        var listening = server.Lobby.Address.Address;
        yield return $"lobby listening on {server.Lobby.Address}";
        yield return $"matches listening on {server.MatchPort.Address}";
        yield return $"coupons (HTTPS) listening on {server.Platform.Address}";
        if (ThisMachine.IsEvery(listening))
        {
            var ways = ThisMachine.ReachedOn(listening, own, name, lookUp).ToList();
            yield return ways.Count > 0
                ? $"other machines reach this one as {string.Join(", ", ways)}"
                : $"other machines cannot reach this one: it has no {FamilyOf(listening)} address but loopback";
        }
    }

    private static string FamilyOf(IPAddress address) =>
        address.AddressFamily == AddressFamily.InterNetworkV6 ? "IPv6" : "IPv4";

    private static Option<int?> PortOption(string option, string use, int usual) => CommandLine.NumberOption(
        option, $"The port of the {use} (default: {usual}; 0 takes a free one)", IPEndPoint.MaxPort);

    private static Option<IPAddress?> AddressOption(string option, string description) => new(option)
    {
        Description = description,
        HelpName = "ADDRESS",
        CustomParser = result =>
        {
            var text = result.Tokens[0].Value;
            if (!IPAddress.TryParse(text == "localhost" ? $"{IPAddress.Loopback}" : text, out var address))
                result.AddError($"{option} takes a numeric address such as 0.0.0.0, not '{text}'.");
            return address;
        },
    };
}
