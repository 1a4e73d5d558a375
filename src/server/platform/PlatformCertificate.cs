using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;

namespace DugoutLive.Server;

/// <summary>
/// The certificate authority of the platform service, kept as PEM text in a data folder, the certificate first and its
/// key after it. Every server that one user starts on one machine has its certificate issued by the authority in that
/// user's usual data folder, whatever folder it saves in, so a game on the same machine trusts each of them through
/// the one authority, and still checks the chain and the host name.
/// </summary>
public static class PlatformCertificate
{
    public const string FileName = "platform.pem";

    /// <summary>Held while a server replaces the authority.</summary>
    public const string LockName = "platform.lock";

    private const int YearsValid = 10;

    /// <summary>Making an authority takes a moment; this is many times as long.</summary>
    public static readonly TimeSpan LongestWait = TimeSpan.FromSeconds(10);

    private static readonly TimeSpan Pause = TimeSpan.FromMilliseconds(20);

    /// <summary>The authorities that some folders keep, without keys. Null when there is none.</summary>
    public static string? ReadFrom(params IEnumerable<string> dataFolders) =>
        dataFolders.Select(ReadUsable).OfType<string>().Select(PublicPart).ToList() is [_, ..] found
            ? string.Join('\n', found)
            : null;

    /// <summary>Makes a new one on the first run, and in place of one that is damaged or has expired.</summary>
    /// <param name="longestWait">How long to wait for another server that is replacing it.</param>
    /// <exception cref="LockHeldException">The other server was still replacing it after the wait.</exception>
    internal static X509Certificate2 LoadOrMake(string folder, TimeSpan? longestWait = null)
    {
        var identity = ReadUsable(folder) ?? Replace(folder, longestWait ?? LongestWait);
        return X509Certificate2.CreateFromPem(PublicPart(identity), identity);
    }

    /// <summary>
    /// Two servers that start at once must not each keep an authority of their own, so one replaces it while the
    /// other waits, and then takes the new one.
    /// </summary>
    private static string Replace(string folder, TimeSpan longestWait)
    {
        var path = Path.Combine(folder, FileName);

        // The folder holds the authority's key.
        if (OperatingSystem.IsWindows())
            Directory.CreateDirectory(folder);
        else
            Directory.CreateDirectory(folder, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);

        using (Claim(Path.Combine(folder, LockName), longestWait))
        {
            if (ReadUsable(folder) is { } madeMeanwhile)
                return madeMeanwhile;

            // The authority appears whole or not at all. A draft holds a private key, so none may stay behind.
            var draft = $"{path}.{Guid.NewGuid():N}";
            try
            {
                Write(draft, Make());
                File.Move(draft, path, overwrite: true);
            }
            finally
            {
                File.Delete(draft);
            }
        }

        return ReadUsable(folder) ?? throw new InvalidDataException($"{path} cannot be read back.");
    }

    /// <summary>Holds the lock file until disposed.</summary>
    private static FileStream Claim(string path, TimeSpan longestWait)
    {
        for (var waited = TimeSpan.Zero; ; waited += Pause)
        {
            try
            {
                return LockFile.Hold(path);
            }
            catch (IOException) when (waited < longestWait && File.Exists(path))
            {
                // Another server is replacing the authority, or has just let go of the lock.
                Thread.Sleep(Pause);
            }
        }
    }

    /// <summary>An authority that is kept nowhere, and lasts as long as the one server that uses it.</summary>
    internal static X509Certificate2 MakeForThisRun()
    {
        var identity = Make();
        return X509Certificate2.CreateFromPem(PublicPart(identity), identity);
    }

    /// <summary>The certificate comes first in the text, and its key after it.</summary>
    internal static string PublicPart(string identity) => identity[PemEncoding.Find(identity).Location];

    private static string? ReadUsable(string dataFolder)
    {
        try
        {
            var identity = File.ReadAllText(Path.Combine(dataFolder, FileName));
            using var certificate = X509Certificate2.CreateFromPem(PublicPart(identity), identity);
            var isAuthority = certificate.Extensions.OfType<X509BasicConstraintsExtension>()
                .Any(constraints => constraints.CertificateAuthority);
            return isAuthority && certificate.NotBefore < DateTime.Now && DateTime.Now < certificate.NotAfter
                ? identity
                : null;
        }
        catch (Exception unusable) when (unusable is IOException or UnauthorizedAccessException
            or CryptographicException or ArgumentException)
        {
            return null;
        }
    }

    private static void Write(string path, string text)
    {
        var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;

        using var file = new StreamWriter(path, options);
        file.Write(text);
    }

    // TLS goes by the machine's clock, not by the server's injected one.
    private static string Make()
    {
        using var key = ECDsa.Create(ECCurve.NamedCurves.nistP256);

        // Of two trusted roots with one name, only the first is ever tried.
        var subject = $"CN=Dugout Live local authority {Guid.NewGuid():N}";
        var request = new CertificateRequest(subject, key, HashAlgorithmName.SHA256);
        request.CertificateExtensions.Add(new X509BasicConstraintsExtension(true, true, 0, true));
        request.CertificateExtensions.Add(new X509KeyUsageExtension(X509KeyUsageFlags.KeyCertSign, true));
        request.CertificateExtensions.Add(new X509SubjectKeyIdentifierExtension(request.PublicKey, false));

        var now = DateTimeOffset.UtcNow;
        using var certificate = request.CreateSelfSigned(now.AddDays(-1), now.AddYears(YearsValid));
        return $"{certificate.ExportCertificatePem()}\n{key.ExportPkcs8PrivateKeyPem()}\n";
    }
}
