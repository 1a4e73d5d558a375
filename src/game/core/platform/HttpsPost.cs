using System.Security.Cryptography.X509Certificates;
using System.Text;

namespace Jex;

/// <summary>One POST of a form body. The server's chain and host name are always checked.</summary>
/// <param name="TrustedCertificate">PEM text of the roots to trust in place of the system's.</param>
internal sealed record HttpsPost(Uri Url, string Body, string? TrustedCertificate, int TimeoutMilliseconds)
{
    public static bool FailedBeforeSending(HttpRequestException failure) =>
        failure.HttpRequestError is HttpRequestError.NameResolutionError or HttpRequestError.ConnectionError
            or HttpRequestError.SecureConnectionError or HttpRequestError.ProxyTunnelError;

    public async Task<(int Status, byte[] Body)> SendAsync(CancellationToken stop)
    {
        // Requests are rare, so each has a client of its own. A proxy could not reach a service on this machine.
        // A redirect is an answer like any other: followed, it would turn the POST into a GET without the body.
        var handler = new SocketsHttpHandler { UseProxy = !Url.IsLoopback, AllowAutoRedirect = false };
        if (TrustedCertificate is not null)
        {
            var policy = handler.SslOptions.CertificateChainPolicy = new X509ChainPolicy
            {
                TrustMode = X509ChainTrustMode.CustomRootTrust,
                RevocationMode = X509RevocationMode.NoCheck,
            };
            policy.CustomTrustStore.ImportFromPem(TrustedCertificate);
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
