using System.Security.Cryptography;
using System.Text;

namespace Arpg.Server.Users;

/// <summary>
/// The stored form of a secret the client holds (its login token, its account id): SHA-256 of the UTF-8
/// text. Both are 128 or more random bits, so an unsalted hash is enough to keep the stored copy useless.
/// </summary>
public static class SecretHash
{
    /// <summary>The hash of <paramref name="secret"/>.</summary>
    public static byte[] Of(string secret)
    {
        ArgumentNullException.ThrowIfNull(secret);
        return SHA256.HashData(Encoding.UTF8.GetBytes(secret));
    }
}
