using System.Net;
using System.Net.Security;
using System.Net.Sockets;
using System.Security.Authentication;
using System.Security.Cryptography.X509Certificates;
using System.Text;

namespace DugoutLive.Server;

/// <summary>Just enough HTTPS for one small POST on each connection. While nobody calls, it holds no thread.</summary>
internal sealed class HttpsListener : IDisposable
{
    private const int LongestRequest = 16 * 1024;
    private const string LengthHeader = "Content-Length:";
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    /// <summary>How long a stop waits for the cancelled conversations to let go of the certificate.</summary>
    private static readonly TimeSpan Farewell = TimeSpan.FromSeconds(5);

    private readonly Socket _listener;
    private readonly Lock _gate = new();
    private readonly List<Task> _conversations = [];
    private readonly CancellationTokenSource _stopping = new();
    private readonly X509Certificate2 _certificate;
    private readonly Func<string, string?> _answer;
    private readonly Action<Exception> _report;
    private bool _isStopped;

    /// <param name="certificate">With its key; it stays the caller's, to dispose once this has been.</param>
    /// <param name="answer">Turns a request's body into the reply's, or into null to refuse it.</param>
    public HttpsListener(
        ServerOptions options, X509Certificate2 certificate, Func<string, string?> answer, Action<Exception> report)
    {
        (_certificate, _answer, _report) = (certificate, answer, report);
        var address = new IPEndPoint(options.Address, options.PlatformPort);
        _listener = Listeners.Open(address, options.PortsAreReserved);
        Address = _listener.LocalEndPoint as IPEndPoint ?? address;
        _ = Task.Run(AcceptAll);
    }

    public IPEndPoint Address { get; }

    /// <summary>
    /// Stops accepting and cuts short every conversation in flight. Once this returns, no request is being answered and
    /// none will be, and the certificate is no longer in use.
    /// </summary>
    public void Dispose()
    {
        Task[] running;
        lock (_gate)
        {
            // Waits for an answer that is being given, and lets no conversation begin.
            _isStopped = true;
            running = [.. _conversations];
        }

        Listeners.Close(_listener);
        _stopping.Cancel();

        // Each ends at the cancellation, and none throws.
        Task.WaitAll(running, Farewell);
    }

    private static async Task<string?> ReadBody(Stream stream, CancellationToken giveUp)
    {
        var (bytes, count) = (new byte[LongestRequest], 0);
        while (count < bytes.Length && await stream.ReadAsync(bytes.AsMemory(count), giveUp) is > 0 and var more)
        {
            count += more;
            if (Encoding.Latin1.GetString(bytes, 0, count).Split("\r\n\r\n", 2) is not [var head, var body])
                continue;

            var header = head.Split("\r\n")
                .FirstOrDefault(line => line.StartsWith(LengthHeader, StringComparison.OrdinalIgnoreCase));
            if (!ushort.TryParse(header?[LengthHeader.Length..], out var length))
                return null;
            if (body.Length >= length)
                return body[..length];
        }

        return null;
    }

    private async Task AcceptAll()
    {
        try
        {
            while (true)
                Begin(await _listener.AcceptAsync());
        }
        catch (Exception stopped) when (stopped is SocketException or InvalidOperationException)
        {
            // The listener has been closed.
        }
    }

    private void Begin(Socket socket)
    {
        lock (_gate)
        {
            if (_isStopped)
            {
                socket.Dispose();
                return;
            }

            _conversations.RemoveAll(conversation => conversation.IsCompleted);
            _conversations.Add(Task.Run(() => Converse(socket)));
        }
    }

    private async Task Converse(Socket socket)
    {
        try
        {
            await using var stream = new SslStream(new NetworkStream(socket, ownsSocket: true));
            using var giveUp = CancellationTokenSource.CreateLinkedTokenSource(_stopping.Token);
            giveUp.CancelAfter(Patience);
            await stream.AuthenticateAsServerAsync(new() { ServerCertificate = _certificate }, giveUp.Token);

            var reply = await ReadBody(stream, giveUp.Token) is { } body ? Answer(body) : null;
            var status = reply is null ? "400 Bad Request" : "200 OK";
            var head = $"HTTP/1.1 {status}\r\n{LengthHeader} {reply?.Length ?? 0}\r\nConnection: close\r\n\r\n";
            await stream.WriteAsync(Encoding.Latin1.GetBytes(head + reply), giveUp.Token);
        }
        catch (Exception hungUp) when (hungUp is IOException or AuthenticationException or OperationCanceledException)
        {
            // The caller's own affair: it left, dawdled, or does not trust us.
        }
        catch (Exception) when (_stopping.IsCancellationRequested)
        {
            // Cut short by the stop.
        }
        catch (Exception fault)
        {
            _report(fault);
        }
    }

    private string? Answer(string body)
    {
        lock (_gate)
            return _isStopped ? null : _answer(body);
    }
}
