/*
 * Tests coupon codes from the popup's text field to the mail that pays them, against the sandbox's
 * own service or a loopback one. A test that needs another service, certificate or key replaces
 * Deployment.Current before it redeems, as the request is to use those settings. The outcome is
 * read in three places: the toast on the screen, the coupon mail in the client's user data and the
 * coupons saved on the server.
 */
using DugoutLive.Engine.Widgets;
using DugoutLive.Game;
using DugoutLive.Server;
using Jex;
using ZKUI;
using static GlobalDefine;

namespace DugoutLive.Tests;

public sealed class CouponPopupTests : LobbyTest
{
    private const string Granted = """{"success":true,"detail":0}""";
    private const string Unchecked = "クーポンを確認できませんでした。サーバーとの接続や設定をご確認ください。";

    /// <summary>
    /// Reads the client's copy of streamer 1's mail, and is empty while there is no such data. One
    /// redeemed code gives [1000]; a second payment would give two entries.
    /// </summary>
    private static IEnumerable<int> CouponMail => (User.get_user_character_info(1)?.list_post ?? [])
        .Where(mail => mail.post_type == Post_type.Coupon).Select(mail => mail.reward_value);

    [Fact]
    public void A_code_pays_by_mail_once_even_across_a_restart_of_the_server()
    {
        var game = Sandbox.InLobby().Redeem("playball");
        Assert.Equal([1000], CouponMail);

        Sandbox.StopServer();
        Sandbox.StartServer();
        // The same code in capitals is refused as already used, so neither a change of case nor
        // the restart makes it new.
        UntilOnline(game.Pass(1)).Redeem("PLAYBALL").See("ERROR ALREADY_GET 受け取り済みです");
        // The plus and the ampersand have a meaning of their own in form-encoded text; such a code
        // must still come back as merely invalid.
        game.Redeem("NO+SUCH&CODE").See("ERROR INVALID_COUPON 無効なコード");
        Assert.Equal([1000], CouponMail);
    }

    [Theory]
    [InlineData("unreachable")]
    [InlineData("untrusted")]
    [InlineData("tampered")]
    [InlineData("another key")]
    public void A_service_that_fails_ends_in_a_toast_and_a_usable_lobby(string fault)
    {
        var game = Sandbox.InLobby();
        var settings = Deployment.Current;
        var granted = JexCrypt.AESEncrypt256(Granted, settings.PlatformKey, JexCrypt.BlockSize);
        // Changes the first character of a valid encrypted grant, whatever it is: "Axy" becomes
        // "Bxy" and "Qxy" becomes "Axy". The rest stays as it was.
        using var forger = new LoopbackService { Answer = _ => (200, (granted[0] == 'A' ? 'B' : 'A') + granted[1..]) };
        Deployment.Current = fault switch
        {
            "unreachable" => settings with { PlatformUrl = "https://127.0.0.1:1/" },
            "untrusted" => settings with { PlatformCertificate = forger.CertificatePem },
            "tampered" => settings with { PlatformUrl = forger.Url, PlatformCertificate = forger.CertificatePem },
            _ => settings with { PlatformKey = "another" },
        };

        // The four faults end in the same words, and opening the menu afterwards shows that the
        // lobby still takes taps.
        game.Redeem("PLAYBALL").See(Unchecked).Tap("menu").See("menu_coupon");

        Assert.Empty(Sandbox.Saved(game.World.Host.DeviceId).RedeemedCoupons);
    }

    /// <summary>Only a reply that could not be read is put in the game's own words.</summary>
    [Theory]
    [InlineData(3, "[FF0000]あか[-]", "ERROR INVALID_COUPON [FF0000]あか[-]")]
    [InlineData(99, "点検中", "ERROR ERROR 点検中")]
    public void The_services_text_is_drawn_as_it_came(int detail, string item, string shown)
    {
        var game = Sandbox.InLobby();
        var settings = Deployment.Current;
        // Encrypted with the key in force, so the reply can be read and the refusal itself is
        // tested. Detail 3 is shown as INVALID_COUPON, while 99 falls to the plain ERROR.
        var refusal = JexCrypt.AESEncrypt256(
            $$"""{"success":false,"detail":{{detail}},"item":"{{item}}"}""", settings.PlatformKey, JexCrypt.BlockSize);
        using var service = new LoopbackService { Answer = _ => (200, refusal) };
        Deployment.Current = settings with { PlatformUrl = service.Url, PlatformCertificate = service.CertificatePem };

        var toast = game.Redeem("PLAYBALL").Find<Label>(shown);

        // Joins the lines as laid out, so a wrapped text still compares equal, while a colour tag
        // taken as markup would be missing.
        Assert.Equal(shown, string.Concat(toast.Block?.Lines ?? []));
    }

    [Fact]
    public void The_certificate_is_found_beside_that_of_a_server_which_is_not_running()
    {
        using var other = new Sandbox();
        other.StopServer();
        var game = Sandbox.InLobby();
        // The stopped server's folder comes first and the second does not exist; the running
        // server's certificate must be found in spite of both.
        var certificates = PlatformCertificate.ReadFrom(other.DataFolder, "no such folder", Sandbox.DataFolder);
        Deployment.Current = Deployment.Current with { PlatformCertificate = certificates };

        game.Redeem("PLAYBALL");

        Assert.Equal([1000], CouponMail);
    }

    [Fact]
    public void The_popup_asks_for_a_code_and_says_where_the_reward_goes()
    {
        var game = Sandbox.InLobby().Tap("menu").Tap("menu_coupon").See("code");
        Assert.False(game.Sees("confirm"));
        game.Tap("code").Type("AB").See("confirm");
        Assert.Equal(
            ["クーポンコードを入力してください。", "AB", "特典はメールに届きます。", "もどる", "OK", "クーポン"],
            game.TextsIn(game.The<InputCouponPopup>().Node));
    }

    [Fact]
    public void One_character_cannot_be_sent_and_a_reply_after_leaving_shows_nothing()
    {
        var game = Sandbox.InLobby().Tap("menu").Tap("menu_coupon").Tap("code").Type("X");
        Assert.False(game.Sees("confirm"));

        // Y joins the X already typed, which makes two characters and brings the button. Leaving
        // directly after the tap lets the reply arrive with the popup gone, and 1.5 seconds give
        // it time to show up wrongly.
        game.Type("Y").Tap("confirm").Back().UntilGone("code").Pass(1.5f);

        Assert.DoesNotContain(game.Texts(), text => text.StartsWith("ERROR", StringComparison.Ordinal));
    }

    /// <summary>The reply comes in a later frame, so the popup is seen in the frame of the tap as it waits.</summary>
    [Fact]
    public void While_the_code_is_checked_it_cannot_be_sent_again_or_changed()
    {
        var game = Sandbox.InLobby().Tap("menu").Tap("menu_coupon").Tap("code").Type("AB").See("confirm");

        // Calls the handler directly because it steps no frame, so the checks below see the popup
        // before a reply can close it.
        game.The<InputCouponPopup>().on_btn_ok();

        Assert.False(game.Sees("confirm"));
        Assert.False(game.Find<TextInput>("code").IsEnabled);
        game.See("ERROR INVALID_COUPON 無効なコード").UntilGone("code");
    }

    [Fact]
    public void The_service_replaces_a_damaged_certificate_and_echoes_the_cipher_test()
    {
        Sandbox.StopServer();
        // Written while the server is stopped, so that its next start meets the broken file. The
        // certificate is read only after that start.
        File.WriteAllText(Path.Combine(Sandbox.DataFolder, PlatformCertificate.FileName), "-----BEGIN CERT");
        Sandbox.StartServer();
        var game = Sandbox.AtSelect();
        var certificate = PlatformCertificate.ReadFrom(Sandbox.DataFolder);
        Deployment.Current = Deployment.Current with { PlatformCertificate = certificate };
        string? reply = null;

        // A null text becomes "failed", so the wait below ends and the comparison reports the
        // failure.
        BnHttpsObject.Instance.post("cryptTest", """{"testInt":1234}""", (_, text) => reply = text ?? "failed");

        game.Until(() => reply is not null);
        Assert.Equal("""{"success":true,"detail":{"testInt":1234}}""", reply?.TrimEnd('\0'));
        // The PEM header of a private key contains this word, so the file that clients read must
        // hold no such key.
        Assert.DoesNotContain("PRIVATE", certificate);
    }
}
