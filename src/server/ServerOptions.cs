using System.Net;
using DugoutLive.Game;

namespace DugoutLive.Server;

/// <summary>Everything that a server takes from outside.</summary>
public sealed record ServerOptions
{
    /// <summary>An existing folder for the saves.</summary>
    public required string DataFolder { get; init; }

    /// <summary>
    /// Where the authority that issues the platform service's certificate is kept; the data folder when null. A game
    /// trusts the one in the usual data folder of its user, so every server that a player starts on the machine uses it.
    /// </summary>
    public string? AuthorityFolder { get; init; }

    /// <summary>How long a start waits for another server that is replacing the authority.</summary>
    public TimeSpan AuthorityWait { get; init; } = PlatformCertificate.LongestWait;

    /// <summary>Loopback unless asked otherwise, because a login is a bare id.</summary>
    public IPAddress Address { get; init; } = IPAddress.Loopback;

    /// <summary>0 takes any free port.</summary>
    public int LobbyPort { get; init; }

    /// <inheritdoc cref="LobbyPort"/>
    public int MatchPort { get; init; }

    /// <inheritdoc cref="LobbyPort"/>
    public int PlatformPort { get; init; }

    /// <summary>
    /// The caller keeps the three ports bound, so that they stay its own while no server runs, and the server binds
    /// beside it. Otherwise a port that is in use is an error.
    /// </summary>
    public bool PortsAreReserved { get; init; }

    /// <summary>The key string that the platform service shares with its games.</summary>
    public string PlatformKey { get; init; } = new Deployment().PlatformKey;

    public TimeProvider Clock { get; init; } = TimeProvider.System;

    public int? Seed { get; init; }

    /// <summary>Hears of each fault of the server's own that it has survived.</summary>
    public required Action<Problem> Report { get; init; }
}
