using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using DugoutLive.Server;

namespace DugoutLive.Tests;

/// <summary>The coupon service's authority, as servers that start together replace one that cannot serve.</summary>
public sealed class PlatformCertificateTests : IDisposable
{
    private const int Servers = 8;

    private static readonly TimeSpan Bound = TimeSpan.FromSeconds(30);

    private readonly TemporaryFolder _folder = new();

    private string Folder => _folder.PathOf("");

    private string Authority => _folder.PathOf(PlatformCertificate.FileName);

    public void Dispose() => _folder.Dispose();

    [Theory]
    [InlineData("damaged")]
    [InlineData("expired")]
    public void Servers_that_start_at_once_replace_an_unusable_authority_with_one_that_they_all_use(string fault)
    {
        File.WriteAllText(Authority, fault == "damaged" ? "-----BEGIN CERT" : Expired());
        var results = new string?[Servers];
        using var start = new Barrier(Servers);
        var servers = Enumerable.Range(0, Servers).Select(server => new Thread(() =>
        {
            try
            {
                start.SignalAndWait(Bound);
                using var authority = PlatformCertificate.LoadOrMake(Folder);
                results[server] = authority.Thumbprint;
            }
            catch (Exception failed)
            {
                results[server] = failed.Message;
            }
        })).ToList();

        servers.ForEach(server => server.Start());
        Assert.All(servers, server => Assert.True(server.Join(Bound), "a server did not get its authority"));

        using var kept = X509Certificate2.CreateFromPem(PlatformCertificate.ReadFrom(Folder));
        Assert.Equal(Enumerable.Repeat<string?>(kept.Thumbprint, Servers), results);
        Assert.Equal([PlatformCertificate.LockName, PlatformCertificate.FileName], Files());
    }

    [Fact]
    public void An_authority_that_cannot_be_put_in_place_leaves_no_draft_of_its_key()
    {
        Directory.CreateDirectory(Authority);

        Assert.ThrowsAny<IOException>(() => PlatformCertificate.LoadOrMake(Folder));

        Assert.Equal([PlatformCertificate.LockName, PlatformCertificate.FileName], Files());
    }

    /// <summary>The files in the folder, which would include any draft with its key.</summary>
    private string[] Files() => [.. new DirectoryInfo(Folder).EnumerateFileSystemInfos().Select(file => file.Name).Order()];

    private static string Expired()
    {
        using var key = ECDsa.Create(ECCurve.NamedCurves.nistP256);
        var request = new CertificateRequest("CN=Expired", key, HashAlgorithmName.SHA256);
        request.CertificateExtensions.Add(new X509BasicConstraintsExtension(true, true, 0, true));
        var now = DateTimeOffset.UtcNow;
        using var certificate = request.CreateSelfSigned(now.AddDays(-30), now.AddDays(-1));
        return $"{certificate.ExportCertificatePem()}\n{key.ExportPkcs8PrivateKeyPem()}\n";
    }
}
