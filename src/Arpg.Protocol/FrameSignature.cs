using System.Security.Cryptography;
using System.Text;

namespace Arpg.Protocol;

/// <summary>
/// The request signature: HMAC-SHA256 keyed with the signature key's UTF-8 bytes over the Base64 body
/// text, written as standard Base64 (44 characters).
/// </summary>
public sealed class FrameSignature
{
    /// <summary>Length of a signature in characters.</summary>
    public const int Length = 44;

    private readonly byte[] _key;

    /// <summary>Holds the bytes of <paramref name="signatureKey"/>.</summary>
    public FrameSignature(string signatureKey)
    {
        ArgumentNullException.ThrowIfNull(signatureKey);
        _key = Encoding.UTF8.GetBytes(signatureKey);
    }

    /// <summary>The signature of a Base64 body text.</summary>
    public string Sign(string body)
    {
        ArgumentNullException.ThrowIfNull(body);
        return Sign(Encoding.UTF8.GetBytes(body));
    }

    /// <summary>The signature of a body's UTF-8 bytes.</summary>
    public string Sign(ReadOnlySpan<byte> body) => Convert.ToBase64String(HMACSHA256.HashData(_key, body));

    /// <summary>
    /// Whether <paramref name="signature"/> signs <paramref name="body"/>. The comparison takes the same
    /// time wherever the texts differ, so a forger learns nothing from the answer's timing.
    /// </summary>
    public bool Verify(ReadOnlySpan<byte> body, string? signature)
    {
        if (signature is null || signature.Length != Length)
        {
            return false;
        }

        Span<byte> mac = stackalloc byte[HMACSHA256.HashSizeInBytes];
        HMACSHA256.HashData(_key, body, mac);
        Span<char> chars = stackalloc char[Length];
        Convert.TryToBase64Chars(mac, chars, out _);
        Span<byte> expected = stackalloc byte[Length];
        Span<byte> given = stackalloc byte[Length];
        for (var i = 0; i < Length; i++)
        {
            expected[i] = (byte)chars[i];
            // No Base64 character is above 127, so a folded non-ASCII character still never matches.
            given[i] = signature[i] < 128 ? (byte)signature[i] : (byte)0;
        }

        return CryptographicOperations.FixedTimeEquals(expected, given);
    }

    /// <summary>Whether <paramref name="signature"/> signs the Base64 body text <paramref name="body"/>.</summary>
    public bool Verify(string body, string? signature)
    {
        ArgumentNullException.ThrowIfNull(body);
        return Verify(Encoding.UTF8.GetBytes(body), signature);
    }
}
