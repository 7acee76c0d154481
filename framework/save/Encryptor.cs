using System.Reflection;
using System.Security.Cryptography;
using System.Text;
using Org.BouncyCastle.Crypto.Engines;
using Org.BouncyCastle.Crypto.Modes;
using Org.BouncyCastle.Crypto.Paddings;
using Org.BouncyCastle.Crypto.Parameters;

namespace BrindlecoveGames.CoffrelModule;

/// <summary>
/// The stores' cipher: Rijndael with a 256-bit block, in CBC mode, under a key derived from the pass phrase and a
/// fresh salt. Stored data is the salt, the initialisation vector and the cipher text. Main thread only, but for the work that
/// <see cref="EncryptLater"/> leaves.
/// </summary>
public static class Encryptor
{
    public const int Keysize = 256;
    public const int DerivationIterations = 1000;
    const int BlockBytes = Keysize / 8;
    const int HeaderBytes = 2 * BlockBytes;

    /// <summary>From the build property SaveKeyPhrase.</summary>
    static readonly string KEY_PHRASE = typeof(Encryptor)
        .Assembly.GetCustomAttributes<AssemblyMetadataAttribute>()
        .Single(setting => setting.Key == "SaveKeyPhrase")
        .Value!;

    // Each salt is drawn one save ahead. Seeded runs rely on the order in which the random blocks are drawn.
    static byte[]? nextSalt;

    /// <summary>Loads the libraries, so that the first use does not wait for them. This alone is safe on any thread.</summary>
    public static void WarmUp()
    {
        var zeros = new byte[BlockBytes];
        Cipher(encrypt: true, DeriveKey(zeros), zeros).DoFinal(zeros);
    }

    public static byte[] Encrypt(byte[] plain) => EncryptLater(plain).Value;

    /// <summary>
    /// Draws the salt and the initialisation vector now, and leaves the rest to whichever thread first asks for the
    /// result: deriving the key is most of what a save costs, and the inventory saves on every card played.
    /// </summary>
    /// <param name="plain">Not to be changed afterwards.</param>
    public static Lazy<byte[]> EncryptLater(byte[] plain)
    {
        var salt = nextSalt ?? RandomBlock();
        nextSalt = RandomBlock();
        var iv = RandomBlock();
        return new(() => [.. salt, .. iv, .. Cipher(encrypt: true, DeriveKey(salt), iv).DoFinal(plain)]);
    }

    /// <summary>The plain text, followed by zeros up to the length of the cipher text.</summary>
    public static byte[] Decrypt(byte[] stored)
    {
        var plain = DecryptExactly(stored);
        Array.Resize(ref plain, stored.Length - HeaderBytes);
        return plain;
    }

    public static string Encrypt(string text) => Convert.ToBase64String(Encrypt(Encoding.UTF8.GetBytes(text)));

    public static string Decrypt(string base64) =>
        Encoding.UTF8.GetString(DecryptExactly(Convert.FromBase64String(base64)));

    static byte[] DecryptExactly(byte[] stored)
    {
        if (stored.Length <= HeaderBytes || stored.Length % BlockBytes != 0)
            throw new CryptographicException($"{stored.Length} bytes are not a whole store.");
        return Cipher(encrypt: false, DeriveKey(stored[..BlockBytes]), stored[BlockBytes..HeaderBytes])
            .DoFinal(stored, HeaderBytes, stored.Length - HeaderBytes);
    }

    static byte[] DeriveKey(byte[] salt) =>
        Rfc2898DeriveBytes.Pbkdf2(KEY_PHRASE, salt, DerivationIterations, HashAlgorithmName.SHA1, BlockBytes);

    static byte[] RandomBlock()
    {
        var block = new byte[BlockBytes];
        Chance.FillSecurely(block);
        return block;
    }

    static PaddedBufferedBlockCipher Cipher(bool encrypt, byte[] key, byte[] iv)
    {
        var cipher = new PaddedBufferedBlockCipher(new CbcBlockCipher(new RijndaelEngine(Keysize)), new Pkcs7Padding());
        cipher.Init(encrypt, new ParametersWithIV(new KeyParameter(key), iv));
        return cipher;
    }
}
