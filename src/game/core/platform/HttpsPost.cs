using System.Security.Cryptography.X509Certificates;
using System.Text;

namespace Jex;

/// <summary>One POST of a form body. The server's chain and host name are always checked.</summary>
/// <param name="TrustedCertificate">PEM text of a root to trust in place of the system's.</param>
internal sealed record HttpsPost(Uri Url, string Body, string? TrustedCertificate, int TimeoutMilliseconds)
{
    public static bool FailedBeforeSending(HttpRequestException failure) =>
        failure.HttpRequestError is HttpRequestError.NameResolutionError or HttpRequestError.ConnectionError
            or HttpRequestError.SecureConnectionError or HttpRequestError.ProxyTunnelError;

    public async Task<(int Status, byte[] Body)> SendAsync(CancellationToken stop)
    {
        using var root = TrustedCertificate is null ? null : X509Certificate2.CreateFromPem(TrustedCertificate);

        // Requests are rare, so each has a client of its own. A proxy could not reach a service on this machine.
        var handler = new SocketsHttpHandler { UseProxy = !Url.IsLoopback };
        if (root is not null)
        {
            handler.SslOptions.CertificateChainPolicy = new X509ChainPolicy
            {
                TrustMode = X509ChainTrustMode.CustomRootTrust,
                CustomTrustStore = { root },
                RevocationMode = X509RevocationMode.NoCheck,
            };
        }

        using var client = new HttpClient(handler);
        if (TimeoutMilliseconds > 0)
            client.Timeout = TimeSpan.FromMilliseconds(TimeoutMilliseconds);

        using var form = new ByteArrayContent(Encoding.UTF8.GetBytes(Body));
        form.Headers.ContentType = new("application/x-www-form-urlencoded");
        using var response = await client.PostAsync(Url, form, stop);
        return ((int)response.StatusCode, await response.Content.ReadAsByteArrayAsync(stop));
    }
}
