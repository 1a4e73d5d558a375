/*
 * Checks that JexCrypt deciphers known messages, restores any text it enciphered, and answers null
 * for a message it cannot accept. Deciphered text comes back with the NULs that fill its last
 * block, so the expected values go through Filled.
 */
using System.Text;
using CsCheck;
using Jex;

namespace DugoutLive.Tests;

public sealed class CipherTests
{
    private const string Key = "12345";

    /// <summary>
    /// The second text is exactly 32 bytes, one whole block, and gains no further block of filling.
    /// </summary>
    [Theory]
    [InlineData(
        "12345",
        "hello",
        "AOSi8YmnRYgFO23JhOIOdjPjbUmZZMZmOt5duuL2EWphETUtisK3brcv/nXRsjpI8zNznasUChX1"
        + "q+Zbgb2wgj6EqbJU7fZgjN9GON+7oLLH69oW5MkzqArkammUj/B/")]
    [InlineData(
        "12345",
        "0123456789abcdef0123456789abcdef",
        "FdVbaLSLss+OeC7DG96YKYTVsSSEbtbNFLDKpJj4HNSP5lwOllcoxs1El8oTTrhFFzdmrNdOLsiG"
        + "Vkb50jlYea/QBrP5NhQWN0BhRbJbrlA7TxZ1t2qfU6sghIkH/d14")]
    [InlineData(
        "90210",
        """{"coupon":"ホームラン2026","count":1,"note":"three blocks long"}""",
        "efRNISo3VhIERbaHcxg8kPenqnoFLsiXUY+Dz567KfhSM2RMA8fwvK6+wxKkJhQd4LEcNb5Wgwl1"
        + "ikr7SSG2ZeJWA0gF0pr9+O54LuO4KYeFaWjzqClCdsifABwKaMtI/XhPSmbEvkQX60iGIFOMk+GD"
        + "yLl2DEvROOgPBYjopvC/IkpgJwA74Kuetatasr0q5Ds+SjKVXZPKHlkVQtSqpA==")]
    public void Messages_from_an_independent_implementation_decipher(string key, string text, string message) =>
        Assert.Equal(Filled(text), JexCrypt.AESDecrypt256(message, key, 32));

    /// <summary>
    /// These characters take one, two or three bytes in UTF-8, so lengths in characters and in
    /// bytes differ.
    /// </summary>
    [Fact]
    public void Any_text_comes_back_filled_to_whole_blocks() => Gen.String[Gen.Char["a +=\"é球"], 0, 70].Sample(text =>
    {
        var message = JexCrypt.AESEncrypt256(text, Key, 32);

        Assert.Equal(Filled(text), JexCrypt.AESDecrypt256(message, Key, 32));
        // Enciphering the same text again must give another message.
        Assert.NotEqual(message, JexCrypt.AESEncrypt256(text, Key, 32));
    });

    [Fact]
    public void An_empty_text_is_just_iv_and_mac()
    {
        var message = JexCrypt.AESEncrypt256("", Key, 32);

        // 32 bytes of IV and 32 of MAC make 64 bytes, which is 88 characters in Base64.
        Assert.Equal((88, ""), (message.Length, JexCrypt.AESDecrypt256(message, Key, 32)));
    }

    [Fact]
    public void Damaged_messages_are_rejected()
    {
        var good = Convert.FromBase64String(JexCrypt.AESEncrypt256("hello", Key, 32));
        byte[] ragged = [1, 2, 3];
        // In turn: the first byte inverted, the last byte inverted, a message cut to 32 bytes, a
        // ragged one, and an empty one. The ragged one carries a MAC made for its 3 bytes, so it
        // must be refused for its length, which is not a whole block.
        byte[][] damaged =
        [
            [(byte)~good[0], .. good[1..]],
            [.. good[..^1], (byte)~good[^1]],
            good[..32],
            [.. ragged, .. new byte[32], .. JexCrypt.GenerateNewHMAC(Key, ragged)],
            [],
        ];

        Assert.All(damaged, bytes => Assert.Null(JexCrypt.AESDecrypt256(Convert.ToBase64String(bytes), Key, 32)));
        Assert.Null(JexCrypt.AESDecrypt256("<html>", Key, 32));
        // The message is intact here, and only the key differs.
        Assert.Null(JexCrypt.AESDecrypt256(Convert.ToBase64String(good), "54321", 32));
    }

    /// <summary>
    /// The negated byte count masked with 31 is the distance to the next multiple of 32: 5 bytes
    /// need 27 NULs, while 0 and 32 need none. It counts UTF-8 bytes, not characters.
    /// </summary>
    private static string Filled(string text) => text + new string('\0', -Encoding.UTF8.GetByteCount(text) & 31);
}
