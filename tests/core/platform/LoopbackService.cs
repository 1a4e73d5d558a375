/*
 * Runs a small TLS server on the loopback address, so that client code is tested over a real
 * connection. The constructor makes a certificate, starts to listen and hands Serve to a
 * background thread. Serve takes one client at a time and lets Converse read a single request,
 * note it in Requests and send what Answer returns. A test sets Answer beforehand and gives its
 * client Url and CertificatePem.
 */
using System.Collections.Concurrent;
using System.Globalization;
using System.Net;
using System.Net.Security;
using System.Net.Sockets;
using System.Security.Authentication;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using System.Text;

namespace DugoutLive.Tests;

/// <summary>A real HTTPS listener on this machine, which notes each request and answers as a test tells it.</summary>
internal sealed class LoopbackService : IDisposable
{
    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    private readonly X509Certificate2 _certificate;

    /// <summary>
    /// The address goes into the certificate alone; the listener stays on 127.0.0.1. Any other
    /// address therefore yields a server whose certificate does not fit its Url.
    /// </summary>
    public LoopbackService(string certifiedAddress = "127.0.0.1")
    {
        _certificate = SelfSigned(IPAddress.Parse(certifiedAddress));
        _listener.Start();
        Url = $"https://{_listener.LocalEndpoint}/";
        new Thread(Serve) { IsBackground = true }.Start();
    }

    public string Url { get; }

    public string CertificatePem => _certificate.ExportCertificatePem();

    /// <summary>
    /// Filled on the server's thread and emptied on the test's, hence a collection that can block
    /// and be shared.
    /// </summary>
    public BlockingCollection<(string Head, string Body)> Requests { get; } = [];

    /// <summary>Takes the oldest request, waiting for the client on its thread if none has come.</summary>
    public (string Head, string Body) NextRequest() => Requests.TryTake(out var request, Patience.CutOff)
        ? request
        : throw Patience.CutOffWhileWaitingFor("a request to the loopback service");

    /// <summary>Given a request's body. Null keeps the client waiting until it hangs up.</summary>
    public Func<string, (int Status, string Body)?> Answer { get; set; } = body => (200, body);

    /// <summary>
    /// Closing the listener makes the waiting AcceptTcpClient throw, which is how Serve's endless
    /// loop ends.
    /// </summary>
    public void Dispose() => _listener.Dispose();

    private static X509Certificate2 SelfSigned(IPAddress address)
    {
        using var key = ECDsa.Create(ECCurve.NamedCurves.nistP256);
        var request = new CertificateRequest("CN=Loopback", key, HashAlgorithmName.SHA256);
        // A client that connects to a bare IP address looks for it among the alternative names,
        // not in the subject, which is the same for every service made here.
        var names = new SubjectAlternativeNameBuilder();
        names.AddIpAddress(address);
        request.CertificateExtensions.Add(names.Build());
        using var made = request.CreateSelfSigned(DateTimeOffset.UtcNow.AddDays(-1), DateTimeOffset.UtcNow.AddDays(1));

        // Windows serves only with a key that has been through an import.
        return X509CertificateLoader.LoadPkcs12(made.Export(X509ContentType.Pkcs12), null);
    }

    private void Serve()
    {
        try
        {
            while (true)
            {
                using var client = _listener.AcceptTcpClient();
                Converse(client);
            }
        }
        catch (Exception stopped) when (stopped is SocketException or InvalidOperationException)
        {
        }
    }

    private void Converse(TcpClient client)
    {
        // A client that refuses the certificate or hangs up is an expected case. Catching it here
        // keeps Serve alive for the next client.
        try
        {
            using var stream = new SslStream(client.GetStream());
            stream.AuthenticateAsServer(_certificate);
            var reader = new BinaryReader(stream);
            var head = "";
            // Reading byte by byte stops exactly at the blank line, so nothing of the body is
            // lost. If the client leaves early, ReadByte throws an EndOfStreamException, which is
            // an IOException.
            while (!head.EndsWith("\r\n\r\n", StringComparison.Ordinal))
                head += (char)reader.ReadByte();

            // With "Content-Length: 12" the second piece starts with " 12" and is cut at the
            // carriage return, giving 12. Without the header the body is taken as empty. The
            // length counts bytes, so the body is decoded after it has been read.
            var sized = head.Split("Content-Length:");
            var length = sized.Length > 1 ? int.Parse(sized[1].Split('\r')[0], CultureInfo.InvariantCulture) : 0;
            var body = Encoding.UTF8.GetString(reader.ReadBytes(length));
            // Noted before it is answered, so that a test can see a request whose client is still
            // kept waiting.
            Requests.Add((head, body));
            if (Answer(body) is var (status, reply))
            {
                // An answer that sends the client elsewhere sends it back here.
                var moved = status is >= 300 and < 400 ? $"Location: {Url}\r\n" : "";
                // No length is sent: the body ends where the connection closes. The reason phrase
                // is a bare dash, so a name such as NotFound in a test cannot have come from the
                // server.
                stream.Write(Encoding.UTF8.GetBytes($"HTTP/1.1 {status} -\r\n{moved}Connection: close\r\n\r\n{reply}"));
            }
            else
                stream.ReadByte();
        }
        catch (Exception hungUp) when (hungUp is IOException or AuthenticationException)
        {
        }
    }
}
