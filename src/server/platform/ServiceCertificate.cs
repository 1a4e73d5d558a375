using System.Net;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;

namespace DugoutLive.Server;

/// <summary>
/// The platform service's own certificate, issued anew at each start for the names that it can be reached by, so
/// that none is ever out of date. Only the authority is kept.
/// </summary>
internal static class ServiceCertificate
{
    private static readonly TimeSpan LongestLife = TimeSpan.FromDays(365);

    public static X509Certificate2 Issue(X509Certificate2 authority, IPAddress listening)
    {
        using var key = ECDsa.Create(ECCurve.NamedCurves.nistP256);
        var request = new CertificateRequest("CN=Dugout Live local service", key, HashAlgorithmName.SHA256);
        request.CertificateExtensions.Add(new X509BasicConstraintsExtension(false, false, 0, true));
        request.CertificateExtensions.Add(new X509EnhancedKeyUsageExtension([new("1.3.6.1.5.5.7.3.1")], false));
        request.CertificateExtensions.Add(X509AuthorityKeyIdentifierExtension.CreateFromCertificate(
            authority, includeKeyIdentifier: true, includeIssuerAndSerial: false));
        request.CertificateExtensions.Add(Names(listening));

        // TLS goes by the machine's clock, not by the server's injected one.
        var now = DateTimeOffset.UtcNow;
        var notBefore = Later(now.AddDays(-1), authority.NotBefore);
        var notAfter = Earlier(now + LongestLife, authority.NotAfter);
        var serial = RandomNumberGenerator.GetBytes(16);
        serial[0] &= 0x7F;
        using var issued = request.Create(authority, notBefore, notAfter, serial);
        using var withKey = issued.CopyWithPrivateKey(key);

        // Windows serves only with a key that has been through an import.
        return X509CertificateLoader.LoadPkcs12(withKey.Export(X509ContentType.Pkcs12), null);
    }

    /// <summary>
    /// This machine by its loopback names and its own name, and by the address it listens on, or by all of its own.
    /// A player may name the machine rather than the address that the service was told to listen on.
    /// </summary>
    private static X509Extension Names(IPAddress listening)
    {
        var names = new SubjectAlternativeNameBuilder();
        names.AddDnsName("localhost");
        if (ThisMachine.Name is { } name)
        {
            try
            {
                names.AddDnsName(name);
            }
            catch (ArgumentException)
            {
                // A name that is not a host name; its addresses still serve.
            }
        }

        IEnumerable<IPAddress> addresses = [IPAddress.Loopback, IPAddress.IPv6Loopback];
        addresses = ThisMachine.IsEvery(listening)
            ? addresses.Concat(ThisMachine.Addresses)
            : addresses.Append(listening);

        foreach (var address in addresses.Distinct())
            names.AddIpAddress(address);
        return names.Build();
    }

    private static DateTimeOffset Later(DateTimeOffset one, DateTime other) => one > other ? one : other;

    private static DateTimeOffset Earlier(DateTimeOffset one, DateTime other) => one < other ? one : other;
}
