using System.Net;
using System.Security.Cryptography.X509Certificates;
using System.Text.Json;
using Jex;

namespace DugoutLive.Server;

/// <summary>
/// Stands in for the web service that redeems coupons. It listens on the server's address and answers on threads of
/// the pool, whether or not the server is being pumped.
/// </summary>
public sealed class PlatformService : IDisposable
{
    private const string EchoFunction = "cryptTest";

    private readonly LocalServer _server;
    private readonly X509Certificate2 _certificate;
    private readonly HttpsListener _listener;

    internal PlatformService(LocalServer server)
    {
        _server = server;
        var options = server.Options;
        using (var authority = Authority(options))
        {
            Certificate = authority.ExportCertificatePem();
            _certificate = ServiceCertificate.Issue(authority, options.Address);
        }

        try
        {
            _listener = new HttpsListener(options, _certificate, Answer, server.Report);
        }
        catch
        {
            _certificate.Dispose();
            throw;
        }
    }

    public IPEndPoint Address => _listener.Address;

    public string Url => $"https://{Address}/";

    /// <summary>PEM text for a game to trust: the authority that issued the service's certificate.</summary>
    public string Certificate { get; }

    public void Dispose()
    {
        _listener.Dispose();
        _certificate.Dispose();
    }

    /// <summary>
    /// The authority that the folder keeps. One that cannot be kept there is made for this run only: the game that this
    /// server serves is handed it all the same, and no other game trusts it.
    /// </summary>
    private static X509Certificate2 Authority(ServerOptions options)
    {
        var folder = options.AuthorityFolder ?? options.DataFolder;
        try
        {
            return PlatformCertificate.LoadOrMake(folder, options.AuthorityWait);
        }
        catch (LockHeldException busy)
        {
            options.Report(new Problem(
                "Coupons work only in a game that runs its own server, since "
                + $"{Path.Combine(folder, PlatformCertificate.LockName)} was busy: another server was replacing the "
                + "coupons' authority.",
                busy));
            return PlatformCertificate.MakeForThisRun();
        }
        catch (Exception unkept) when (unkept is IOException or UnauthorizedAccessException or InvalidDataException)
        {
            options.Report(new Problem(
                $"Coupons work only in a game that runs its own server, since {folder} cannot keep their authority: "
                + unkept.Message,
                unkept));
            return PlatformCertificate.MakeForThisRun();
        }
    }

    /// <summary>Decoding the body as a form would turn each '+' of its Base64 into a blank.</summary>
    private static string Field(string body, string name) =>
        body.Split('&').Select(pair => pair.Split('=', 2)).FirstOrDefault(pair => pair[0] == name) is [_, var value]
            ? value
            : "";

    /// <summary>Null for a request that cannot be understood.</summary>
    private string? Answer(string body)
    {
        var key = _server.Options.PlatformKey;
        if (JexCrypt.AESDecrypt256(Field(body, "data"), key, JexCrypt.BlockSize)?.TrimEnd('\0') is not { } plain)
            return null;

        try
        {
            var reply = Field(body, "function") switch
            {
                EchoFunction => new { success = true, detail = JsonSerializer.Deserialize<JsonElement>(plain) },
                BnAPI.CouponFunction => Redeem(plain),
                _ => null,
            };
            return reply is null
                ? null
                : JexCrypt.AESEncrypt256(JsonSerializer.Serialize(reply), key, JexCrypt.BlockSize);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private object? Redeem(string plain)
    {
        var request = JsonSerializer.Deserialize<CouponRequest>(plain, JsonSerializerOptions.Web);
        if (request is not { Coupon: { } code, UserId: var account })
            return null;

        var (result, item) = _server.Transact(work => Coupons.Redeem(work, account, code));
        return new { success = result == BnAPI.COUPON_RESPONSE.SUCCESS, detail = (int)result, item };
    }

    private sealed record CouponRequest(int UserId, string? Coupon);
}
