/*
 * Drives the HTTPS client against a loopback service: enciphering, error records, certificate
 * checks, time-outs, request ids and the plain client that sends texts as they are. The
 * constructor points Deployment.Current at the service before a test first touches the client.
 * Exchange posts a request and runs the game until Hear has put its reply in _replies. Failure
 * builds on that, expecting a null text and then fetching the error record under the same id.
 */
using System.Text.RegularExpressions;
using DugoutLive.Game;
using Jex;

namespace DugoutLive.Tests;

public sealed class PlatformClientTests : IDisposable
{
    private const string Key = "90210";

    private readonly LoopbackService _service = new();
    private readonly Player _game = new(new World());
    private readonly List<(int Id, string? Text, double Time)> _replies = [];

    public PlatformClientTests() => Deployment.Current = new()
    {
        PlatformUrl = _service.Url,
        PlatformKey = Key,
        PlatformCertificate = _service.CertificatePem,
    };

    private static BnHttpsObject Client => BnHttpsObject.Instance;

    public void Dispose()
    {
        _game.Dispose();
        _service.Dispose();
    }

    [Fact]
    public void Requests_go_out_enciphered_and_in_order_and_replies_come_a_second_apart()
    {
        // Sends the cipher text straight back, so each reply deciphers to what was posted.
        _service.Answer = body => (200, Regex.Match(body, "&data=(.*)&").Groups[1].Value);

        int[] ids = [Client.post("cryptTest", "ホームラン", Hear), Client.post("other", "2", Hear)];
        _game.Until(() => _replies.Count == 2);

        Assert.Equal([1, 2], ids);
        Assert.Equal([(1, "ホームラン"), (2, "2")], _replies.Select(reply => (reply.Id, reply.Text?.TrimEnd('\0'))));
        // Both were posted at the same moment, so this second of world time is the client's own
        // spacing.
        Assert.Equal(1, _replies[1].Time - _replies[0].Time, precision: 3);
        var (head, first) = _service.NextRequest();
        Assert.Matches("(?s)^POST / .*Content-Type: application/x-www-form-urlencoded\r", head);
        // The length is that of the plain text in characters: ホームラン counts 5, though it takes 15
        // bytes in UTF-8. The 128 Base64 characters carry 96 bytes.
        Assert.Matches("^serviceName=jexTest&function=cryptTest&data=[A-Za-z0-9+/]{128}&length=5$", first);
    }

    /// <summary>
    /// A status that HttpStatusCode knows gives its name as the message; 418 has none there and
    /// gives the number instead. Status 200 is still a failure when the body is empty or cannot be
    /// deciphered.
    /// </summary>
    [Theory]
    [InlineData(404, "gone", "NotFound")]
    [InlineData(302, "", "Found")]
    [InlineData(307, "", "RedirectKeepVerb")]
    [InlineData(418, "", "request error code : 418")]
    [InlineData(200, "", "request error : response length <= 0")]
    [InlineData(200, "<html>", "request error : response cannot be deciphered")]
    public void A_bad_or_a_moved_answer_becomes_an_error_record_that_is_fetched_once(int status, string body, string message)
    {
        _service.Answer = _ => (status, body);

        Assert.Equal(new(status, message), Failure());
        // Failure has already fetched record 1, and fetching removes it.
        Assert.Null(Client.getError(1));
        // The service's redirects point back to itself, so a client that followed one would leave
        // a second request here.
        Assert.Single(_service.Requests);
    }

    [Fact]
    public void A_tampered_reply_is_rejected_and_the_next_request_goes_through()
    {
        var genuine = JexCrypt.AESEncrypt256("granted", Key, 32);
        // Swapping the first character for another Base64 letter keeps the text decodable and its
        // length unchanged, so the rejection has to come from the content.
        _service.Answer = _ => (200, (genuine[0] == 'A' ? 'B' : 'A') + genuine[1..]);
        Assert.Contains("deciphered", Failure().msg);

        _service.Answer = _ => (200, genuine);
        Assert.StartsWith("granted", Exchange());
    }

    [Fact]
    public void Nothing_is_sent_to_a_server_whose_certificate_is_untrusted_or_for_another_host()
    {
        // Three ways to fail: no trusted certificate, the certificate of another server with the
        // same subject, and the server's own certificate made out for an address other than the
        // one in its Url.
        using var impostor = new LoopbackService(certifiedAddress: "192.0.2.1");
        (LoopbackService Server, string? Trusted)[] cases =
            [(_service, null), (_service, impostor.CertificatePem), (impostor, impostor.CertificatePem)];

        foreach (var (server, trusted) in cases)
        {
            Deployment.Current = new() { PlatformCertificate = trusted };
            Client.setBrenvoService(server.Url, "jexTest", Key);

            Assert.Matches("^request fail code : .*certificate", Failure().msg);
            // The client breaks off during the handshake, before Converse gets a request to note.
            Assert.Empty(server.Requests);
        }
    }

    [Fact]
    public void A_silent_server_or_a_bad_address_ends_in_an_error()
    {
        // The 200 in this record does not mean that a server answered: a time-out and an address
        // that cannot be used both end in it.
        var noResponse = new BnHttpsObject.HttpRequestError(200, "request error : response == null");
        _service.Answer = _ => null;
        Client.TIME_OUT = 1;
        Assert.Equal(noResponse, Failure());

        Client.setBrenvoService("no address", "jexTest", Key);
        Assert.Equal(noResponse, Failure());
    }

    [Fact]
    public void Ending_the_world_or_the_process_abandons_the_request_in_flight()
    {
        _service.Answer = _ => null;
        // Kept in a local, because the client is examined after its world has ended.
        var client = Client;
        client.post("cryptTest", "{}", Hear);
        // The step sends the request off, and NextRequest then waits until the server holds it, so
        // it is truly in flight when the world ends.
        _game.World.Step();
        _service.NextRequest();
        Assert.True(client.IsInFlight);
        Assert.True(client.Worker?.IsBackground, "a process that ends without ending the world must not wait for it");

        _game.World.Dispose();

        Assert.False(client.IsInFlight);
        Assert.False(client.hasResponseData);
    }

    [Fact]
    public void Ids_wrap_and_one_that_is_still_waiting_is_refused()
    {
        Assert.Equal(1, Client.post("a", "", null));
        Client.LastRequestId = int.MaxValue;

        // After int.MaxValue the ids go on at 0. The next would be 1, which still waits because
        // the game has not run, so that call gets -1. The refused call uses the id up all the
        // same, and the third gets 2.
        Assert.Equal([0, -1, 2], Enumerable.Range(0, 3).Select(_ => Client.post("a", "", null)).ToList());
    }

    [Fact]
    public void Errors_that_nobody_fetches_do_not_pile_up()
    {
        // An unusable address makes the requests fail without a server, and a term of 0 takes away
        // the pause between them.
        Client.setBrenvoService("no address", "jexTest", Key);
        Client.requestTermTime = 0;
        for (var i = 0; i < 101; i++)
            Client.post("a", "", null);

        // Failure posts request 102 and runs until it is answered. The 101 before it have failed
        // by then, and record 101 is no longer kept although the newest still is.
        Assert.NotNull(Failure());
        Assert.Null(Client.getError(101));
    }

    [Fact]
    public void The_plain_client_sends_and_hands_over_texts_unchanged()
    {
        JexHttpsObject.Instance.requestUrl = _service.Url;

        // The service echoes the body by default. Form encoding would change both the 球 and the
        // plus sign, so an equal text shows that neither was touched.
        JexHttpsObject.Instance.post("a=球+1", Hear);
        _game.Until(() => _replies.Count > 0);

        Assert.Equal("a=球+1", _replies[0].Text);
    }

    private void Hear(int id, string? text) => _replies.Add((id, text, World.Current.Time));

    private string? Exchange()
    {
        var id = Client.post("cryptTest", "{}", Hear);
        // Waits for its own id, so replies from earlier exchanges in the same test do not end the
        // wait. Requests are answered in order, which makes this reply the last in the list.
        _game.Until(() => _replies.Exists(reply => reply.Id == id));
        return _replies[^1].Text;
    }

    private BnHttpsObject.HttpRequestError Failure()
    {
        Assert.Null(Exchange());
        return Assert.IsType<BnHttpsObject.HttpRequestError>(Client.getError(_replies[^1].Id));
    }
}
