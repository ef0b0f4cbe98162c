/*
 * Checks that FrameSignature signs the base64 body text, not the JSON behind it, and that Verify
 * accepts only the exact match. Vectors supplies the good triples, and Forgeries alters either the
 * body or the signature.
 */
using System.Text;

namespace Arpg.Protocol.Tests;

public class FrameSignatureTests
{
    private readonly FrameSignature _signature = new(Vectors.SignatureKey);

    [Theory]
    [MemberData(nameof(Vectors.All), MemberType = typeof(Vectors))]
    public void Signs_the_base64_body_as_the_fixed_vector(string json, string cipherText, string signature)
    {
        _ = json;
        Assert.Equal(signature, _signature.Sign(cipherText));
        Assert.Equal(FrameSignature.Length, signature.Length);
        Assert.True(_signature.Verify(cipherText, signature));
        // The byte overload must agree with the string one.
        Assert.True(_signature.Verify(Encoding.UTF8.GetBytes(cipherText), signature));
    }

    /// <summary>
    /// Covers a missing, foreign, shortened and lengthened signature, then a non-ASCII one of
    /// unchanged character count, one differing only in letter case, and last a changed body of the
    /// same length under the right signature.
    /// </summary>
    public static TheoryData<string, string?> Forgeries => new()
    {
        { Vectors.DevLocalCavCipher, null },
        { Vectors.DevLocalCavCipher, "" },
        { Vectors.DevLocalCavCipher, Vectors.OneBlockSignature },
        { Vectors.DevLocalCavCipher, Vectors.DevLocalCavSignature[..^1] },
        { Vectors.DevLocalCavCipher, Vectors.DevLocalCavSignature + "=" },
        { Vectors.DevLocalCavCipher, "\u00e9" + Vectors.DevLocalCavSignature[1..] },
        { Vectors.DevLocalCavCipher, Vectors.DevLocalCavSignature.ToLowerInvariant() },
        { Vectors.DevLocalCavCipher[..^4] + "AAA=", Vectors.DevLocalCavSignature },
    };

    [Theory]
    [MemberData(nameof(Forgeries))]
    public void Rejects_a_signature_that_does_not_match(string body, string? signature)
    {
        Assert.False(_signature.Verify(body, signature));
    }

    [Fact]
    public void Another_key_gives_another_signature()
    {
        // Body and signature belong together here, so only the key can cause the refusal.
        Assert.False(new FrameSignature("OtherKey10").Verify(Vectors.DevLocalCavCipher, Vectors.DevLocalCavSignature));
    }
}
