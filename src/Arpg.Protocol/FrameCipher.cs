using System.Buffers;
using System.Security.Cryptography;
using System.Text;
using System.Text.Unicode;

namespace Arpg.Protocol;

/// <summary>
/// The body cipher: AES-256-CBC with PKCS#7 padding, the key the SHA-256 of the passphrase's bytes and a
/// zero IV, carried as standard Base64. The IV is fixed because the peer's side of the frame fixes it.
/// </summary>
public sealed class FrameCipher
{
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
        using var plain = DecipherToUtf8(base64Text);
        return Encoding.UTF8.GetString(plain.Span);
    }

    /// <summary>The plain text of raw cipher bytes; throws <see cref="FrameFormatException"/> when they do not decipher.</summary>
    public string Decipher(ReadOnlySpan<byte> cipherBytes)
    {
        using var plain = DecipherToUtf8(cipherBytes);
        return Encoding.UTF8.GetString(plain.Span);
    }

    /// <summary>
    /// Like <see cref="Decipher(string)"/>, but the plain text stays in its checked UTF-8 bytes, in a rented
    /// buffer the caller disposes: a reply can be parsed where it lies, without a text copy in between.
    /// </summary>
    public RentedBytes DecipherToUtf8(string base64Text)
    {
        ArgumentNullException.ThrowIfNull(base64Text);
        var cipherBytes = ArrayPool<byte>.Shared.Rent((base64Text.Length + 3) / 4 * 3);
        try
        {
            // The room always suffices, so a false answer means the text itself is not Base64.
            if (!Convert.TryFromBase64Chars(base64Text, cipherBytes, out var length))
            {
                throw new FrameFormatException("The text is not valid Base64.");
            }

            return DecipherToUtf8(cipherBytes.AsSpan(0, length));
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(cipherBytes);
        }
    }

    /// <summary>Like <see cref="Decipher(ReadOnlySpan{byte})"/>, the plain text kept in its checked UTF-8 bytes (see <see cref="DecipherToUtf8(string)"/>).</summary>
    public RentedBytes DecipherToUtf8(ReadOnlySpan<byte> cipherBytes)
    {
        if (cipherBytes.Length == 0 || cipherBytes.Length % 16 != 0)
        {
            throw new FrameFormatException("The cipher text has a wrong length.");
        }

        var plain = new RentedBytes(cipherBytes.Length);
        try
        {
            using (var aes = CreateAes())
            {
                try
                {
                    plain.Written(aes.DecryptCbc(cipherBytes, ZeroIv(), plain.Room, PaddingMode.PKCS7));
                }
                catch (CryptographicException e)
                {
                    throw new FrameFormatException("The cipher text does not decipher.", e);
                }
            }

            return Utf8.IsValid(plain.Span) ? plain : throw new FrameFormatException("The deciphered bytes are not UTF-8.");
        }
        catch
        {
            plain.Dispose();
            throw;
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
