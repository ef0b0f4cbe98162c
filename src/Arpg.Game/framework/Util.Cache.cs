using System.Security.Cryptography;
using System.Text;
using Arpg.Engine;

namespace ostrel;

/// <summary>
/// The config cache's helpers: its own cipher (AES-128-CBC, the key text's first 16 bytes as both key and
/// IV), the file-name form of Base64 text, and whole files in the app's data folder.
/// </summary>
public static partial class Util
{
    private static readonly UTF8Encoding StrictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    /// <summary>Base64 of the text enciphered under the key text.</summary>
    public static string Encrypt(string textToEncrypt, string key)
    {
        ArgumentNullException.ThrowIfNull(textToEncrypt);
        var k = CacheKey(key);
        using var aes = Aes.Create();
        aes.Key = k;
        return Convert.ToBase64String(aes.EncryptCbc(Encoding.UTF8.GetBytes(textToEncrypt), k, PaddingMode.PKCS7));
    }

    /// <summary>
    /// The plain text of Base64 text enciphered with <see cref="Encrypt"/>; throws <see cref="FormatException"/>
    /// for text that is not Base64, does not decipher under the key or is not UTF-8.
    /// </summary>
    public static string Decrypt(string textToDecrypt, string key)
    {
        ArgumentNullException.ThrowIfNull(textToDecrypt);
        var k = CacheKey(key);
        var cipher = Convert.FromBase64String(textToDecrypt);
        if (cipher.Length == 0 || cipher.Length % 16 != 0)
        {
            throw new FormatException("The cipher text has a wrong length.");
        }

        using var aes = Aes.Create();
        aes.Key = k;
        try
        {
            return StrictUtf8.GetString(aes.DecryptCbc(cipher, k, PaddingMode.PKCS7));
        }
        catch (CryptographicException e)
        {
            throw new FormatException("The cipher text does not decipher.", e);
        }
        catch (DecoderFallbackException e)
        {
            throw new FormatException("The deciphered bytes are not UTF-8.", e);
        }
    }

    /// <summary>
    /// Base64 text as a file name: "/" becomes "." and "=" goes (isInverse false); the inverse turns "."
    /// back into "/" and appends "==".
    /// </summary>
    public static string ReplaceFileName(string fileName, bool isInverse)
    {
        ArgumentNullException.ThrowIfNull(fileName);
        return isInverse
            ? fileName.Replace('.', '/') + "=="
            : fileName.Replace('/', '.').Replace("=", "", StringComparison.Ordinal);
    }

    /// <summary>Writes the text as the whole file in the app's data folder; false when the write failed (logged).</summary>
    public static bool SaveFile(string fileName, string content) =>
        EngineHost.Current.Services.Files.WriteText(fileName, content);

    /// <summary>The whole text of the file in the app's data folder, or null when it is missing or unreadable.</summary>
    public static string? LoadFile(string fileName) => EngineHost.Current.Services.Files.ReadText(fileName);

    // 16 zero bytes with the key text's UTF-8 bytes copied in, at most 16: a short key is padded, a long one cut.
    private static byte[] CacheKey(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        var k = new byte[16];
        var bytes = Encoding.UTF8.GetBytes(key);
        Array.Copy(bytes, k, Math.Min(16, bytes.Length));
        return k;
    }
}
