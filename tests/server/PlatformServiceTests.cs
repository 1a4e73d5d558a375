using System.Net;
using System.Net.Security;
using System.Net.Sockets;
using System.Security.Authentication;
using DugoutLive.Server;

namespace DugoutLive.Tests;

/// <summary>The coupon service's connections when the server stops.</summary>
public sealed class PlatformServiceTests : ServerTest
{
    /// <summary>Only bounds a wait that would otherwise last as long as the service's patience with a caller.</summary>
    private static readonly TimeSpan Bound = TimeSpan.FromSeconds(20);

    [Fact]
    public void A_stop_ends_the_connections_in_flight_and_reports_none_of_them()
    {
        var address = Sandbox.Server.Platform.Address;
        using var mute = new TcpClient();
        mute.Connect(address);
        // Connections are accepted in the order they arrive, so once this one is through its handshake, the mute one
        // waits in its own.
        using var idle = Handshake(new TcpClient(), address);

        Sandbox.StopServer();

        using var late = new SslStream(mute.GetStream(), leaveInnerStreamOpen: false, (_, _, _, _) => true);
        var handshake = late.AuthenticateAsClientAsync(new SslClientAuthenticationOptions { TargetHost = "localhost" });
        Assert.True(EndsWithin(handshake), "a handshake that began before the stop was not ended by it");
        Assert.Empty(Sandbox.TakeProblems());
        Assert.True(EndsWithin(idle.ReadAsync(new byte[1]).AsTask()), "the stop left an idle connection open");
    }

    /// <summary>The certificate is disposed once the stop returns, so no conversation may outlive it.</summary>
    [Fact]
    public void A_stop_returns_only_once_the_conversations_in_flight_have_ended()
    {
        using var authority = PlatformCertificate.MakeForThisRun();
        using var certificate = ServiceCertificate.Issue(authority, IPAddress.Loopback);
        var (reporting, idleHasEnded) = (new TaskCompletionSource<bool>(), new TaskCompletionSource<bool>());
        var hasEnded = false;
        var listener = new HttpsListener(
            new ServerOptions { DataFolder = "", Report = _ => { } },
            certificate,
            answer: _ => throw new InvalidOperationException("A fault of the service's own."),
            report: _ =>
            {
                // Caught in flight by the stop, this conversation goes on until the stop has ended the idle one.
                reporting.SetResult(true);
                Patience.Await(idleHasEnded.Task, "the stop to end an idle connection");
                Volatile.Write(ref hasEnded, true);
            });
        using var idle = Handshake(new TcpClient(), listener.Address);
        _ = idle.ReadAsync(new byte[1]).AsTask().ContinueWith(_ => idleHasEnded.SetResult(true), TaskScheduler.Default);
        using var faulty = Handshake(new TcpClient(), listener.Address);
        faulty.Write("POST / HTTP/1.1\r\nContent-Length: 1\r\n\r\n."u8);
        Patience.Await(reporting.Task, "the service to report its fault");

        listener.Dispose();

        Assert.True(Volatile.Read(ref hasEnded), "the stop returned while a conversation was still in flight");
    }

    private static SslStream Handshake(TcpClient client, IPEndPoint address)
    {
        client.Connect(address);
        var stream = new SslStream(client.GetStream(), leaveInnerStreamOpen: false, (_, _, _, _) => true);
        stream.AuthenticateAsClient(new SslClientAuthenticationOptions { TargetHost = "localhost" });
        return stream;
    }

    /// <summary>True when the task is done, however it ended, before the bound.</summary>
    private static bool EndsWithin(Task task)
    {
        try
        {
            return task.Wait(Bound);
        }
        catch (AggregateException ended) when (ended.InnerException is IOException or AuthenticationException)
        {
            return true;
        }
    }
}
