/*
 * Enciphers request bodies and deciphers replies for the API client. Each call builds its own Aes
 * from the key and disposes of it, and the two OrEmpty wrappers apply BodyKey and turn cipher
 * failures into an empty text.
 */
using System.Security.Cryptography;
using System.Text;

namespace Tarnvox.Services;

// AES-256 in CBC mode with PKCS7 padding, between UTF-8 text and Base64. A failure throws.
public sealed partial class ApiManager
{
    private const int KeyBytes = 32;

    /// <summary>All zeros, as the game API has it.</summary>
    private static readonly byte[] InitialisationVector = new byte[16];

    public static string AES_encrypt(string input, string key)
    {
        using var aes = CreateCipher(key);
        return Convert.ToBase64String(aes.EncryptCbc(Encoding.UTF8.GetBytes(input), InitialisationVector));
    }

    public static string AES_decrypt(string input, string key)
    {
        using var aes = CreateCipher(key);
        return Encoding.UTF8.GetString(aes.DecryptCbc(Convert.FromBase64String(input), InitialisationVector));
    }

    private static Aes CreateCipher(string key)
    {
        var bytes = Encoding.UTF8.GetBytes(key);
        // Counts bytes, not characters: 31 ASCII letters and one "é" make 33 bytes and are
        // refused. Aes itself would also take 16 or 24 bytes, and so silently use another key
        // size.
        if (bytes.Length != KeyBytes)
        {
            throw new CryptographicException($"The cipher key must be {KeyBytes} bytes long.");
        }

        var aes = Aes.Create();
        aes.Key = bytes;
        return aes;
    }

    private static string EncipherOrEmpty(string text)
    {
        try
        {
            return AES_encrypt(text, BodyKey);
        }
        catch (CryptographicException exception)
        {
            Log.Exception(exception);
            return "";
        }
    }

    /// <summary>
    /// An empty result is not JSON, so ResponseData.Parse makes it a failed reply and the request
    /// still reaches its callback.
    /// </summary>
    private static string DecipherOrEmpty(string text)
    {
        try
        {
            return AES_decrypt(text, BodyKey);
        }
        catch (Exception exception) when (exception is CryptographicException or FormatException)
        {
            return "";
        }
    }
}
