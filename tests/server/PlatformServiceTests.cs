using System.Net;
using System.Net.Security;
using System.Net.Sockets;
using System.Security.Authentication;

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
