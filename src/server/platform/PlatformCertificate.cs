using System.Net;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;

namespace DugoutLive.Server;

/// <summary>The platform service's own certificate and key, kept as PEM text beside the saves.</summary>
public static class PlatformCertificate
{
    public const string FileName = "platform.pem";

    private const int YearsValid = 10;

    /// <summary>The certificates of the servers that use some folders, without keys. Null when there is none.</summary>
    public static string? ReadFrom(params IEnumerable<string> dataFolders) =>
        dataFolders.Select(ReadUsable).OfType<string>().Select(PublicPart).ToList() is [_, ..] found
            ? string.Join('\n', found)
            : null;

    /// <summary>Makes a new one on the first run, and in place of one that is damaged or has expired.</summary>
    internal static string LoadOrMake(string dataFolder)
    {
        if (ReadUsable(dataFolder) is { } kept)
            return kept;

        var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;

        var made = Make();
        using var file = new StreamWriter(Path.Combine(dataFolder, FileName), options);
        file.Write(made);
        return made;
    }

    /// <summary>The certificate comes first in the text, and its key after it.</summary>
    internal static string PublicPart(string identity) => identity[PemEncoding.Find(identity).Location];

    private static string? ReadUsable(string dataFolder)
    {
        try
        {
            var identity = File.ReadAllText(Path.Combine(dataFolder, FileName));
            using var certificate = X509Certificate2.CreateFromPem(PublicPart(identity), identity);
            return certificate.NotBefore < DateTime.Now && DateTime.Now < certificate.NotAfter ? identity : null;
        }
        catch (Exception unusable) when (unusable is IOException or UnauthorizedAccessException
            or CryptographicException or ArgumentException)
        {
            return null;
        }
    }

    // TLS goes by the machine's clock, not by the server's injected one.
    private static string Make()
    {
        using var key = ECDsa.Create(ECCurve.NamedCurves.nistP256);

        // Of two trusted roots with one name, only the first is ever tried.
        var subject = $"CN=Dugout Live local service {Guid.NewGuid():N}";
        var request = new CertificateRequest(subject, key, HashAlgorithmName.SHA256);
        var names = new SubjectAlternativeNameBuilder();
        names.AddIpAddress(IPAddress.Loopback);
        request.CertificateExtensions.Add(names.Build());

        var now = DateTimeOffset.UtcNow;
        using var certificate = request.CreateSelfSigned(now.AddDays(-1), now.AddYears(YearsValid));
        return $"{certificate.ExportCertificatePem()}\n{key.ExportPkcs8PrivateKeyPem()}\n";
    }
}
