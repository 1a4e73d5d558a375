using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Jex;

/// <summary>Small services that several features share: JSON, time, the device, files and native memory.</summary>
public sealed partial class JexUtil
{
    private const uint HashSeed = 0xEDB88320;

    private static readonly JsonSerializerOptions JsonFormat = new()
    {
        IncludeFields = true,
        PropertyNameCaseInsensitive = true,
        RespectNullableAnnotations = true,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    private readonly World _world = World.Current;

    private JexUtil()
    {
    }

    public static JexUtil instance => PerWorld<JexUtil>.Value ??= new();

    /// <summary>Object to text, despite the name. Empty for null, and null when it cannot be written.</summary>
    public string? jsonStrToJsonObj(object? objJson) =>
        objJson is null ? "" : OrDefault(() => JsonSerializer.Serialize(objJson, JsonFormat));

    /// <summary>
    /// Text to object, despite the name; null when it cannot be read. Whatever follows the first value is ignored,
    /// such as the NULs at the end of a deciphered reply.
    /// </summary>
    public T? jsonObjToJsonStr<T>(string? jsonData) => OrDefault(() =>
    {
        var reader = new Utf8JsonReader(Encoding.UTF8.GetBytes(jsonData ?? ""));
        return JsonSerializer.Deserialize<T>(ref reader, JsonFormat);
    });

    public string getDeviceUniqueId() => _world.Host.DeviceId;

    public void application_quit() => _world.Quit();

    public int getHash(string org)
    {
        uint hash = 0, factor = HashSeed;
        foreach (var unit in org)
        {
            factor = BitOperations.RotateLeft(factor, 1);
            hash = (hash * factor) + unit;
        }

        return (int)hash;
    }

    // Callers of these services only ever ask whether it worked.
    private static T? OrDefault<T>(Func<T> attempt)
    {
        try
        {
            return attempt();
        }
        catch (Exception)
        {
            return default;
        }
    }
}
