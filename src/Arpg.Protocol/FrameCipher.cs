using System.Security.Cryptography;
using System.Text;

namespace Arpg.Protocol;

/// <summary>
/// The body cipher: AES-256-CBC with PKCS#7 padding, the key the SHA-256 of the passphrase's bytes and a
/// zero IV, carried as standard Base64. The IV is fixed because the peer's side of the frame fixes it.
/// </summary>
public sealed class FrameCipher
{
    private static readonly UTF8Encoding StrictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);
    private readonly byte[] _key;

    /// <summary>Derives the key from <paramref name="passphrase"/>.</summary>
    public FrameCipher(string passphrase)
    {
        ArgumentNullException.ThrowIfNull(passphrase);
        _key = SHA256.HashData(Encoding.UTF8.GetBytes(passphrase));
    }

    /// <summary>Base64 of the enciphered UTF-8 bytes of <paramref name="plainText"/>.</summary>
    public string Encipher(string plainText)
    {
        ArgumentNullException.ThrowIfNull(plainText);
        using var aes = CreateAes();
        var cipherBytes = aes.EncryptCbc(Encoding.UTF8.GetBytes(plainText), ZeroIv(), PaddingMode.PKCS7);
        return Convert.ToBase64String(cipherBytes);
    }

    /// <summary>
    /// The plain text of a Base64 cipher text (blanks and line breaks skipped); throws
    /// <see cref="FrameFormatException"/> for bad Base64, a bad cipher text or bytes that are not UTF-8.
    /// </summary>
    public string Decipher(string base64Text)
    {
        ArgumentNullException.ThrowIfNull(base64Text);
        byte[] cipherBytes;
        try
        {
            cipherBytes = Convert.FromBase64String(base64Text);
        }
        catch (FormatException e)
        {
            throw new FrameFormatException("The text is not valid Base64.", e);
        }

        return Decipher(cipherBytes);
    }

    /// <summary>The plain text of raw cipher bytes; throws <see cref="FrameFormatException"/> when they do not decipher.</summary>
    public string Decipher(ReadOnlySpan<byte> cipherBytes)
    {
        if (cipherBytes.Length == 0 || cipherBytes.Length % 16 != 0)
        {
            throw new FrameFormatException("The cipher text has a wrong length.");
        }

        byte[] plainBytes;
        using (var aes = CreateAes())
        {
            try
            {
                plainBytes = aes.DecryptCbc(cipherBytes, ZeroIv(), PaddingMode.PKCS7);
            }
            catch (CryptographicException e)
            {
                throw new FrameFormatException("The cipher text does not decipher.", e);
            }
        }

        try
        {
            return StrictUtf8.GetString(plainBytes);
        }
        catch (DecoderFallbackException e)
        {
            throw new FrameFormatException("The deciphered bytes are not UTF-8.", e);
        }
    }

    /// <summary>Like <see cref="Decipher(string)"/>, reporting failure instead of throwing.</summary>
    public bool TryDecipher(string base64Text, out string plainText)
    {
        try
        {
            plainText = Decipher(base64Text);
            return true;
        }
        catch (FrameFormatException)
        {
            plainText = string.Empty;
            return false;
        }
    }

    private static byte[] ZeroIv() => new byte[16];

    // An Aes instance is not safe to share between threads, and the server deciphers in parallel.
    private Aes CreateAes()
    {
        var aes = Aes.Create();
        aes.Key = _key;
        return aes;
    }
}
