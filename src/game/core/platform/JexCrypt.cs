using System.Security.Cryptography;
using System.Text;
using Org.BouncyCastle.Crypto;
using Org.BouncyCastle.Crypto.Engines;
using Org.BouncyCastle.Crypto.Modes;
using Org.BouncyCastle.Crypto.Parameters;

namespace Jex;

/// <summary>
/// The platform service's message format: Base64 of ciphertext, IV and a MAC over the ciphertext. Despite the names
/// the cipher is not AES but Rijndael with a 256-bit block, in CBC mode and filled with zeros. Safe on any thread.
/// </summary>
public static class JexCrypt
{
    public const int HMAC_SIZE = 32;

    /// <summary>In bytes; also the only IV size that works.</summary>
    public const int BlockSize = 32;

    public static string AESEncrypt256(string Input, string key, int ivSize)
    {
        var plain = Encoding.UTF8.GetBytes(Input);
        Array.Resize(ref plain, (plain.Length + BlockSize - 1) / BlockSize * BlockSize);
        var iv = new byte[ivSize];
        setRandIV(iv);

        var ciphertext = Transform(plain, key, iv, enciphers: true);
        return Convert.ToBase64String([.. ciphertext, .. iv, .. GenerateNewHMAC(key, ciphertext)]);
    }

    /// <summary>The text, still followed by the NULs that filled its last block; null for a bad message.</summary>
    public static string? AESDecrypt256(string Input, string key, int ivSize)
    {
        var message = new byte[Input.Length];
        if (!Convert.TryFromBase64String(Input, message, out var length))
            return null;

        var macStart = length - HMAC_SIZE;
        var ivStart = macStart - ivSize;
        if (ivStart < 0 || ivStart % BlockSize != 0)
            return null;

        var ciphertext = message[..ivStart];
        return checkHmac(GenerateNewHMAC(key, ciphertext), message[macStart..length])
            ? Encoding.UTF8.GetString(Transform(ciphertext, key, message[ivStart..macStart], enciphers: false))
            : null;
    }

    public static byte[] getSha256Hash(string pw) => SHA256.HashData(Encoding.UTF8.GetBytes(pw));

    public static void setRandIV(byte[] arrIV) => RandomNumberGenerator.Fill(arrIV);

    public static byte[] GenerateNewHMAC(string pw, byte[] challenge) =>
        HMACSHA256.HashData(getSha256Hash(pw), challenge);

    /// <summary>Takes the same time wherever the two differ, so that a forger learns nothing from it.</summary>
    public static bool checkHmac(byte[] hmac, byte[] checkHmac) =>
        CryptographicOperations.FixedTimeEquals(hmac, checkHmac);

    private static byte[] Transform(byte[] blocks, string key, byte[] iv, bool enciphers)
    {
        var cipher = new BufferedBlockCipher(new CbcBlockCipher(new RijndaelEngine(BlockSize * 8)));
        cipher.Init(enciphers, new ParametersWithIV(new KeyParameter(getSha256Hash(key)), iv));
        return cipher.DoFinal(blocks);
    }
}
