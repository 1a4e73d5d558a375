/*
 * Tests coupons end to end, and the trust between game and server that they need. RunAlone starts
 * a server with its own save folder, SignUp makes an account in its lobby, and Redeem sends a code
 * through BnAPI to the service that Deployment.Current names. That setting is static, so a test
 * must set it before it redeems. Trust comes from an authority kept in UsualFolder, which servers
 * issue from and InnerServer.LeadingTo reads. The remaining tests check certificate names, the
 * addresses a server announces and how InnerServer tells of failure.
 */
using System.Net;
using System.Net.Sockets;
using DugoutLive.Desktop;
using DugoutLive.Game;
using DugoutLive.Server;
using ZKNet.Package;
using static BnAPI.COUPON_RESPONSE;

namespace DugoutLive.Tests;

/// <summary>Coupons from a server that the player runs alone with `./play server`, for a game with --server.</summary>
public sealed class ServerAloneCouponTests : IDisposable
{
    private readonly TemporaryFolder _folder = new();
    /// <summary>
    /// Servers started here report their problems into this list, and Dispose demands that it is
    /// empty. A test that expects a problem must therefore read it and clear the list.
    /// </summary>
    private readonly List<Problem> _problems = [];
    private readonly Player _game = new(new World());

    public ServerAloneCouponTests() => Directory.CreateDirectory(UsualFolder);

    private string UsualFolder => _folder.PathOf("usual");

    public void Dispose()
    {
        _game.Dispose();
        _folder.Dispose();
        // Checked last, so that the game and the folder are gone even when this fails.
        Assert.Empty(_problems);
    }

    [Fact]
    public void A_server_that_saves_in_another_folder_of_this_machine_redeems_for_the_game()
    {
        // Only the saves are elsewhere. The authority still comes from UsualFolder, which is what
        // lets the game trust this server.
        using var server = RunAlone("elsewhere");
        var account = SignUp(server.Server);

        // The address is taken from the running server, since LeadingTo by itself would assume
        // port 8443.
        var settings = new Deployment { PlatformUrl = server.Server.Platform.Url };
        Deployment.Current = InnerServer.LeadingTo(new("127.0.0.1", 8888), settings, UsualFolder);

        Assert.Equal(SUCCESS, Redeem(account, "PLAYBALL").Result);
        // The same account may redeem a code once, and small letters make no new code of it.
        Assert.Equal(ALREADY_GET, Redeem(account, "playball").Result);
    }

    [Fact]
    public void A_certificate_from_another_authority_is_not_trusted()
    {
        using var server = RunAlone("elsewhere");
        var account = SignUp(server.Server);
        using var stranger = new TemporaryFolder();
        // Called only for the authority that it leaves in the folder, so the certificate itself is
        // disposed at once.
        using (PlatformCertificate.LoadOrMake(stranger.PathOf(".")))
        {
        }

        var settings = new Deployment { PlatformUrl = server.Server.Platform.Url };
        Deployment.Current = InnerServer.LeadingTo(new("localhost", 8888), settings, stranger.PathOf("."));

        // The game now trusts a different authority from the one behind the server's certificate.
        // The refused connection comes back as an ordinary error result, not as an exception.
        Assert.Equal((ERROR, BnAPI.UnreadableReply), Redeem(account, "PLAYBALL"));
    }

    [Theory]
    [InlineData("127.0.0.1", null, null, "https://127.0.0.1:8443/", true)]
    [InlineData("192.0.2.7", null, null, "https://192.0.2.7:8443/", true)]
    [InlineData("ballpark.example.org", null, "named", "https://ballpark.example.org:8443/", false)]
    [InlineData("192.0.2.7", "https://coupons.example.org/", null, "https://coupons.example.org/", false)]
    [InlineData("localhost", null, "named", "https://127.0.0.1:8443/", false)]
    [InlineData("127.0.0.2", null, null, "https://127.0.0.2:8443/", true)]
    [InlineData("::1", null, null, "https://[::1]:8443/", true)]
    public void A_service_that_the_settings_name_no_certificate_for_is_trusted_through_the_users_authority(
        string host, string? url, string? named, string expectedUrl, bool trustsAuthority)
    {
        // Leaves an authority on disk, which LeadingTo can find and ReadFrom can return for the
        // comparison.
        using (PlatformCertificate.LoadOrMake(UsualFolder))
        {
        }

        var settings = new Deployment { PlatformCertificate = named };
        // Without a url the property keeps its default, and LeadingTo then builds the address from
        // the host.
        settings = url is null ? settings : settings with { PlatformUrl = url };

        var led = InnerServer.LeadingTo(new(host, 9000), settings, UsualFolder);

        // The authority is expected where the settings name no certificate and the service is on
        // the lobby's host. In the fourth case the url leads to another host, so the certificate
        // stays null.
        var expectedCertificate = trustsAuthority ? PlatformCertificate.ReadFrom(UsualFolder) : named;
        Assert.Equal((host, 9000, expectedUrl), (led.LobbyHost, led.LobbyPort, led.PlatformUrl));
        Assert.Equal(expectedCertificate, led.PlatformCertificate);
    }

    [Theory]
    [InlineData("0.0.0.0", "198.51.100.7", false)]
    [InlineData("198.51.100.7", "198.51.100.7", true)]
    [InlineData("198.51.100.7", "198.51.100.8", false)]
    public void The_service_is_trusted_by_this_machines_name_and_the_address_it_listens_on(
        string listening, string reached, bool trusted)
    {
        using var authority = PlatformCertificate.LoadOrMake(UsualFolder);
        using var certificate = ServiceCertificate.Issue(authority, IPAddress.Parse(listening));

        Assert.True(certificate.MatchesHostname(Dns.GetHostName()));
        Assert.True(certificate.MatchesHostname("localhost") && certificate.MatchesHostname("127.0.0.1"));
        Assert.Equal(trusted, certificate.MatchesHostname(reached));
    }

    [Fact]
    public void A_server_on_every_address_also_says_how_a_friend_reaches_this_machine()
    {
        using var alone = RunAlone("alone");
        using var everywhere = RunAlone("everywhere", IPAddress.Any);
        // The addresses, the name and its lookup are all passed in, so the result does not depend
        // on the network of the machine that runs the test.
        IPAddress[] own = [IPAddress.Loopback, IPAddress.Parse("203.0.113.9")];

        // A server on loopback cannot be reached from outside, so it gets its three lines and no
        // advice for friends.
        Assert.Equal(3, ServerCommand.Listening(alone.Server, own, "ballpark", LeadingTo("203.0.113.9")).Count());
        var lines = ServerCommand.Listening(everywhere.Server, own, "ballpark", LeadingTo("203.0.113.9")).ToList();
        Assert.StartsWith("lobby listening on 0.0.0.0:", lines[0]);
        Assert.Equal("other machines reach this one as ballpark, 203.0.113.9", lines[^1]);

        // A machine with nothing but loopback in that family says so, rather than leave the line unfinished.
        var bare = ServerCommand.Listening(everywhere.Server, [IPAddress.Loopback, IPAddress.IPv6Loopback], "ballpark",
            LeadingTo("127.0.1.1")).Last();
        Assert.Equal("other machines cannot reach this one: it has no IPv4 address but loopback", bare);
    }

    /// <summary>
    /// A friend who types an address of the other family is refused, and so is one who types a name that leads only
    /// there, or to no address of this machine.
    /// </summary>
    [Theory]
    [InlineData("0.0.0.0", "203.0.113.9", "ballpark 203.0.113.9 198.51.100.7")]
    [InlineData("0.0.0.0", "127.0.1.1", "ballpark 203.0.113.9 198.51.100.7")]
    [InlineData("0.0.0.0", "fd00::9", "203.0.113.9 198.51.100.7")]
    [InlineData("::", "127.0.1.1 203.0.113.9 fd00::9", "ballpark fd00::9 2001:db8::7")]
    [InlineData("::", "127.0.1.1 203.0.113.9", "fd00::9 2001:db8::7")]
    [InlineData("::", "2001:db8::99", "fd00::9 2001:db8::7")]
    [InlineData("::", "", "fd00::9 2001:db8::7")]
    public void A_server_on_every_address_is_reached_on_those_of_its_own_family(
        string listening, string named, string reached)
    {
        // Both families are mixed on purpose. The expected texts keep this order and leave out
        // loopback and the other family.
        string[] own = ["127.0.0.1", "203.0.113.9", "::1", "fd00::9", "198.51.100.7", "2001:db8::7"];
        var ways = ThisMachine.ReachedOn(
            IPAddress.Parse(listening), own.Select(IPAddress.Parse), "ballpark", LeadingTo(named));
        Assert.Equal(reached, string.Join(' ', ways));
    }

    /// <summary>Where this machine's name leads, of any family, in place of its resolver's answer.</summary>
    private static Func<string, AddressFamily, IEnumerable<IPAddress>> LeadingTo(string addresses) => (name, _) =>
        name == "ballpark" ? addresses.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(IPAddress.Parse) : [];

    [Fact]
    public void A_lobby_that_the_settings_name_leads_to_coupons_on_that_machine_too()
    {
        // The lobby is named by the settings here, as the play options carry no server.
        var settings = new Deployment { LobbyHost = "192.0.2.7", LobbyPort = 9000 };
        var play = new PlayOptions(_folder.PathOf("game"), null, "", null);
        var folder = new DataFolder(_folder.PathOf("game"));

        using var inner = new InnerServer(play, settings, folder, new Logs(folder, TextWriter.Null), UsualFolder);

        // Only the address is compared, so nothing has to answer at that host.
        Assert.Equal("https://192.0.2.7:8443/", inner.AwaitDeployment()?.PlatformUrl);
    }

    /// <summary>What the bench asks before each step, so as not to measure a game that waits behind a popup.</summary>
    [Fact]
    public void The_game_s_own_server_says_when_it_could_not_start_or_has_stopped()
    {
        File.WriteAllText(_folder.PathOf("file"), "");
        var play = new PlayOptions(_folder.PathOf("game"), null, "", null);
        // The second data folder is really a file, so a server cannot save there.
        var (folder, unmade) = (new DataFolder(_folder.PathOf("game")), new DataFolder(_folder.PathOf("file")));

        var inner = new InnerServer(play, new(), folder, new Logs(folder, TextWriter.Null), UsualFolder);
        // Waits for the start to finish, so Trouble is read only after its outcome is known.
        Assert.NotNull(inner.AwaitDeployment());
        Assert.Null(inner.Trouble);
        // Disposed by hand, because the state after the stop is what the next line checks.
        inner.Dispose();
        Assert.Equal("has stopped", inner.Trouble);

        using var homeless = new InnerServer(play, new(), unmade, new Logs(folder, TextWriter.Null), UsualFolder);
        // A failed start gives null instead of an exception, and Trouble then holds the reason in
        // words.
        Assert.Null(homeless.AwaitDeployment());
        Assert.Equal("could not start", homeless.Trouble);
    }

    [Fact]
    public void A_usual_folder_that_cannot_be_written_leaves_coupons_to_the_games_own_server_and_says_so()
    {
        File.WriteAllText(_folder.PathOf("file"), "");
        // A folder beneath a file cannot be made by any user, whereas missing write permission
        // would not stop an administrator.
        var unwritable = _folder.PathOf(Path.Combine("file", "sub"));
        var play = new PlayOptions(_folder.PathOf("game"), null, "", null);
        var folder = new DataFolder(_folder.PathOf("game"));
        var console = new StringWriter();

        // This server reports to _problems, and the one below to the console through its Logs, so
        // the same message can be checked in both places.
        using var alone = RunAlone("alone", usual: unwritable);
        using var inner = new InnerServer(play, new(), folder, new Logs(folder, console), unwritable);
        var served = inner.AwaitDeployment();

        var told = Assert.Single(_problems).Message;
        // Cleared because this problem was expected; Dispose would fail on it otherwise.
        _problems.Clear();
        Assert.Contains($"{unwritable} cannot keep their authority", told, StringComparison.Ordinal);
        // The console must carry the same text in a single line, which may go on after it.
        Assert.StartsWith(told, Assert.Single(console.ToString().TrimEnd().Split('\n')), StringComparison.Ordinal);
        // The game's own server hands over a deployment that works without the usual folder, so
        // its coupon succeeds.
        Deployment.Current = served ?? throw new InvalidOperationException("The game's own server did not start.");
        var lobby = new IPEndPoint(IPAddress.Parse(served.LobbyHost), served.LobbyPort);
        Assert.Equal(SUCCESS, Redeem(SignUp(lobby), "PLAYBALL").Result);
        var settings = new Deployment { PlatformUrl = alone.Server.Platform.Url };
        Deployment.Current = InnerServer.LeadingTo(new("127.0.0.1", 8888), settings, unwritable);
        // The server run alone has no shared place to leave its authority, so the game cannot
        // verify it and gets the error result.
        Assert.Equal((ERROR, BnAPI.UnreadableReply), Redeem(SignUp(alone.Server), "PLAYBALL"));
    }

    [Fact]
    public void A_usual_folder_whose_authority_another_server_is_still_replacing_is_said_to_be_busy()
    {
        var busy = Path.Combine(UsualFolder, PlatformCertificate.LockName);
        // Holding the lock plays the part of a second server in the middle of its replacement.
        using var replacing = LockFile.Hold(busy);
        // A wait of zero makes the server give up on the lock at once, which keeps the test quick.
        var options = new ServerOptions
        {
            DataFolder = _folder.PathOf("alone"),
            AuthorityFolder = UsualFolder,
            AuthorityWait = TimeSpan.Zero,
            Report = _problems.Add,
        };

        // The server must start in spite of the busy folder. Only its report is of interest, so it
        // is stopped right away.
        using (ServerCommand.Start(options) ?? throw new InvalidOperationException("No server."))
        {
        }

        var told = Assert.Single(_problems).Message;
        _problems.Clear();
        Assert.Contains($"{busy} was busy: another server was replacing", told, StringComparison.Ordinal);
    }

    private ServerThread RunAlone(string saves, IPAddress? listening = null, string? usual = null)
    {
        var options = new ServerOptions
        {
            Address = listening ?? IPAddress.Loopback,
            DataFolder = _folder.PathOf(saves),
            AuthorityFolder = usual ?? UsualFolder,
            Report = _problems.Add,
        };
        // Start may return null, which is turned into an exception here so that a test does not go
        // on without a server. The caller disposes the returned thread.
        return new ServerThread(ServerCommand.Start(options) ?? throw new InvalidOperationException("No server."));
    }

    private static int SignUp(LocalServer server) => SignUp(server.Lobby.Address);

    private static int SignUp(IPEndPoint lobby)
    {
        // The connection closes on return, but the account stays on the server, and its id is all
        // that Redeem needs.
        using var client = new PacketClient(lobby);
        client.LogIn("phone");
        client.Succeed(new CreateCharacter_Req(3));
        return client.Record.account_id;
    }

    private (BnAPI.COUPON_RESPONSE Result, string Text) Redeem(int account, string code)
    {
        (BnAPI.COUPON_RESPONSE, string)? heard = null;
        BnAPI.instance.request_confirm_coupon($"{account}", code, (result, text) => heard = (result, text));
        // The answer comes through the callback while the game runs, so the game is driven until
        // it is there.
        _game.Until(() => heard is not null);
        return heard ?? default;
    }
}
