/*
 * Checks how coupon replies are parsed and how coupon requests fare over a real HTTPS connection
 * to a loopback service. The theory calls the parser directly. The two facts first call Serve,
 * which points Deployment.Current at the service, then send requests through BnAPI and let five
 * seconds of game time pass for the answers to arrive. Redeem gathers the coupon answers in
 * _results.
 */
using DugoutLive.Game;
using Jex;
using static BnAPI.COUPON_RESPONSE;

namespace DugoutLive.Tests;

public sealed class CouponTests : IDisposable
{
    private const string Unreadable = "response data json parse fail";

    private readonly Player _game = new(new World());
    private readonly List<(BnAPI.COUPON_RESPONSE, string)> _results = [];

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// The two flags must agree: success with detail 0 or 7 gives that number as the result,
    /// failure with detail 1 gives USED_COUPON, but failure with detail 0 contradicts itself and
    /// becomes ERROR. A missing item gives an empty text, while an item that is null or a number
    /// spoils the whole reply.
    /// </summary>
    [Theory]
    [InlineData("""{"success":true,"detail":0,"item":"gold"}""", SUCCESS, "gold")]
    [InlineData("""{"success":false,"detail":1}""", USED_COUPON, "")]
    [InlineData("""{"success":true,"detail":7}""", (BnAPI.COUPON_RESPONSE)7, "")]
    [InlineData("""{"success":false,"detail":0,"item":"gold"}""", ERROR, Unreadable)]
    [InlineData("""{"success":true,"detail":0,"item":5}""", ERROR, Unreadable)]
    [InlineData("""{"success":true,"detail":0,"item":null}""", ERROR, Unreadable)]
    [InlineData("""{"success":"true","detail":0}""", ERROR, Unreadable)]
    [InlineData("""{"success":true,"detail":"0"}""", ERROR, Unreadable)]
    [InlineData("""{"success":true,"detail":0.5}""", ERROR, Unreadable)]
    [InlineData("""{"detail":0}""", ERROR, Unreadable)]
    [InlineData("", ERROR, Unreadable)]
    public void Only_a_well_formed_reply_counts(string reply, BnAPI.COUPON_RESPONSE result, string text) =>
        Assert.Equal((result, text), BnAPI.ReadCouponReply(reply));

    [Fact]
    public void Only_the_newest_coupon_is_answered()
    {
        using var service = Serve();
        var key = Deployment.Current.PlatformKey;
        service.Answer = body =>
        {
            // The cipher text is the third field of the form, and the range cuts off its
            // five-character "data=". Deciphering leaves zero padding at the end, which has to go
            // before the comparison.
            var asked = JexCrypt.AESDecrypt256(body.Split('&')[2]["data=".Length..], key, 32)?.TrimEnd('\0');
            var reply = asked == """{"userId":"7","coupon":"ホームラン"}"""
                ? """{"success":true,"detail":0,"item":"金のバット"}"""
                : """{"success":false,"detail":3}""";
            return (200, JexCrypt.AESEncrypt256(reply, key, 32));
        };

        // No game time passes between the two calls, so the second finds the first still
        // unanswered. An answer to the typo would show up as an extra entry with detail 3.
        Redeem("typo");
        Redeem("ホームラン");
        _game.Pass(5);

        Assert.Equal([(SUCCESS, "金のバット")], _results);
        Assert.StartsWith("serviceName=orbendal&function=verifyPurchaseByIOSPayment&", service.NextRequest().Body);
    }

    [Fact]
    public void A_failed_request_reaches_both_the_error_callback_and_its_caller()
    {
        using var service = Serve();
        service.Answer = _ => (404, "");
        var heard = new List<string>();
        BnAPI.instance.setErrorDelegate((id, status, message) => heard.Add($"{id} {status} {message}"));

        BnAPI.instance.RequestPost("cryptTest", "{}", (_, data) => heard.Add(data));
        Redeem("any");
        _game.Pass(5);

        // The failure text is JSON, but it has neither success nor detail, so the coupon parser
        // turns it into ERROR with its fixed message.
        Assert.Equal(
            ["1 404 NotFound", """{"reqStatusCode":404,"msg":"NotFound"}""", "2 404 NotFound"],
            heard);
        Assert.Equal([(ERROR, Unreadable)], _results);
    }

    /// <summary>
    /// PlatformKey is left at its default, so a test that needs the key reads it from
    /// Deployment.Current after this call. The caller disposes the service.
    /// </summary>
    private static LoopbackService Serve()
    {
        var service = new LoopbackService();
        Deployment.Current = new() { PlatformUrl = service.Url, PlatformCertificate = service.CertificatePem };
        return service;
    }

    private void Redeem(string code) =>
        BnAPI.instance.request_confirm_coupon("7", code, (result, text) => _results.Add((result, text)));
}
