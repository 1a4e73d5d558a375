using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;
using Jex;

namespace DugoutLive.Game;

/// <summary>
/// Where this copy of the game finds the outside world. Whoever makes a world sets <see cref="Current"/> before its
/// first step, and may name the servers only before the second, as the boot scene reaches none in its first; a player
/// overrides single values in <see cref="FileName"/> (see docs/settings.md).
/// </summary>
public sealed record Deployment
{
    public const string FileName = "deployment.json";

    /// <summary>The port of <see cref="PlatformUrl"/> unless overridden.</summary>
    public const int UsualPlatformPort = 8443;

    private static readonly JsonSerializerOptions FileFormat = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        RespectNullableAnnotations = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
    };

    public static Deployment Current
    {
        get => PerWorld<Deployment>.Value ??= new();
        set => PerWorld<Deployment>.Value = value;
    }

    /// <summary>A host name or a numeric address.</summary>
    public string LobbyHost { get; init; } = JexGlobal.SERVER_IP;

    public int LobbyPort { get; init; } = JexGlobal.LOBBYSERVER_PORT;

    public string PlatformUrl { get; init; } = $"https://127.0.0.1:{UsualPlatformPort}/";

    public string PlatformName { get; init; } = JexGlobal.BRENVO_SERVICE_NAME;

    /// <summary>The key string of the cipher, which the platform service must share.</summary>
    public string PlatformKey { get; init; } = "52817";

    /// <summary>PEM text of the roots that the service's certificate may chain to; null for the system's.</summary>
    public string? PlatformCertificate { get; init; }

    /// <summary>Where an outdated game sends the player. Like the other links, empty when there is none.</summary>
    public string StoreLink { get; init; } = "";

    public string CommunityLink { get; init; } = "";

    public string ChannelLink { get; init; } = "";

    /// <summary>These settings, with whatever the file in the data folder names put in their place.</summary>
    /// <exception cref="InvalidDataException">The file cannot be understood; the message is fit to show.</exception>
    public Deployment WithOverridesFrom(string dataFolder)
    {
        var path = Path.Combine(dataFolder, FileName);
        if (!File.Exists(path))
            return this;

        try
        {
            var overrides = JsonSerializer.Deserialize<JsonObject>(File.ReadAllText(path), FileFormat) ?? [];
            var merged = JsonSerializer.SerializeToNode(this, FileFormat)?.AsObject() ?? [];
            foreach (var (name, value) in overrides)
                merged[name] = value?.DeepClone();
            return merged.Deserialize<Deployment>(FileFormat) ?? this;
        }
        catch (Exception error) when (error is JsonException or ArgumentException or IOException
            or UnauthorizedAccessException)
        {
            // Going on with the defaults would quietly put the player on another server than the one they meant.
            throw new InvalidDataException($"{path}: {error.Message}", error);
        }
    }

    /// <summary>Leaves out the key, so that the settings can be logged.</summary>
    public override string ToString() => $"lobby {LobbyHost}:{LobbyPort}, platform service {PlatformUrl}";
}
