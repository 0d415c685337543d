using System.Security.Cryptography;
using System.Text;

/// <summary>
/// The cipher of the quest data text: AES-256 in CBC mode with PKCS7 padding over UTF-8 text, carried as base64. The
/// key is the 32 ASCII characters of a setting and the IV its first 16, so equal texts encipher alike: this hides the
/// text from a casual reader and protects nothing.
/// </summary>
public sealed class TavrinSecurity
{
    public const int KeyLength = 32;

    private readonly byte[] _key;
    private readonly byte[] _iv;

    /// <exception cref="ArgumentException">The key is not 32 ASCII characters.</exception>
    public TavrinSecurity(string key)
    {
        if (!IsValidKey(key)) throw new ArgumentException($"The quest data key must be {KeyLength} ASCII characters.", nameof(key));
        _key = Encoding.UTF8.GetBytes(key);
        _iv = Encoding.UTF8.GetBytes(key[..16]);
    }

    public static bool IsValidKey(string? key) => key is { Length: KeyLength } && key.All(char.IsAscii);

    /// <exception cref="FormatException">The text is not base64.</exception>
    /// <exception cref="ArgumentException">Nothing to decipher, or the text was not made with this key.</exception>
    public string DecryptStringAES(string cipherText) => DecryptStringFromBytes(Convert.FromBase64String(cipherText), _key, _iv);

    public string EncryptStringAES(string plainText) => Convert.ToBase64String(EncryptStringToBytes(plainText, _key, _iv));

    /// <exception cref="ArgumentNullException">An argument is null or empty.</exception>
    /// <exception cref="ArgumentException">The bytes do not decipher with this key ("Wrong Decryption Key").</exception>
    public static string DecryptStringFromBytes(byte[] cipherText, byte[] key, byte[] iv)
    {
        Require(cipherText, nameof(cipherText));
        Require(key, nameof(key));
        Require(iv, nameof(iv));
        try
        {
            using var aes = Create(key, iv);
            using var decryptor = aes.CreateDecryptor();
            using var memory = new MemoryStream(cipherText);
            using var crypto = new CryptoStream(memory, decryptor, CryptoStreamMode.Read);
            using var reader = new StreamReader(crypto, Encoding.UTF8);
            return reader.ReadToEnd();
        }
        catch (Exception e)
        {
            throw new ArgumentException("Wrong Decryption Key", e);
        }
    }

    /// <exception cref="ArgumentNullException">An argument is null or empty.</exception>
    public static byte[] EncryptStringToBytes(string plainText, byte[] key, byte[] iv)
    {
        if (string.IsNullOrEmpty(plainText)) throw new ArgumentNullException(nameof(plainText));
        Require(key, nameof(key));
        Require(iv, nameof(iv));
        using var aes = Create(key, iv);
        using var encryptor = aes.CreateEncryptor();
        using var memory = new MemoryStream();
        using (var crypto = new CryptoStream(memory, encryptor, CryptoStreamMode.Write))
        using (var writer = new StreamWriter(crypto, new UTF8Encoding(false)))
            writer.Write(plainText);
        return memory.ToArray();
    }

    private static Aes Create(byte[] key, byte[] iv)
    {
        var aes = Aes.Create();
        try
        {
            aes.Mode = CipherMode.CBC;
            aes.Padding = PaddingMode.PKCS7;
            aes.KeySize = 256;
            aes.BlockSize = 128;
            aes.Key = key;
            aes.IV = iv;
            return aes;
        }
        catch
        {
            aes.Dispose();
            throw;
        }
    }

    private static void Require(byte[]? bytes, string name)
    {
        if (bytes is null || bytes.Length == 0) throw new ArgumentNullException(name);
    }
}
