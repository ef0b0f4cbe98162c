/*
 * Holds `FrameCipher` to fixed vectors in both directions and to one kind of failure,
 * `FrameFormatException`, for any bad text tried here. The tests share one cipher made from the
 * vectors' passphrase. Deciphering is checked in its forms side by side: to a string, to rented
 * UTF-8 bytes the caller must dispose, and as a try that reports failure by its result.
 */
using System.Security.Cryptography;
using System.Text;

namespace Arpg.Protocol.Tests;

public class FrameCipherTests
{
    private readonly FrameCipher _cipher = new(Vectors.Passphrase);

    [Theory]
    [MemberData(nameof(Vectors.All), MemberType = typeof(Vectors))]
    public void Enciphers_to_the_fixed_vector(string json, string cipherText, string signature)
    {
        // The signature comes with the shared vector rows but plays no part in enciphering.
        _ = signature;
        Assert.Equal(cipherText, _cipher.Encipher(json));
    }

    [Theory]
    [MemberData(nameof(Vectors.All), MemberType = typeof(Vectors))]
    public void Deciphers_the_fixed_vector(string json, string cipherText, string signature)
    {
        _ = signature;
        Assert.Equal(json, _cipher.Decipher(cipherText));
    }

    [Theory]
    [MemberData(nameof(Vectors.All), MemberType = typeof(Vectors))]
    public void Deciphers_the_fixed_vector_into_the_plain_texts_utf8_bytes(string json, string cipherText, string signature)
    {
        _ = signature;
        using var plain = _cipher.DecipherToUtf8(cipherText);

        Assert.Equal(Encoding.UTF8.GetBytes(json), plain.Span.ToArray());
    }

    [Fact]
    public void Deciphered_bytes_that_are_not_utf8_fail_in_either_form()
    {
        using var aes = Aes.Create();
        // Makes the cipher text by hand, because `Encipher` takes a string and cannot produce
        // broken UTF-8. The key must be derived just as the cipher does it, or deciphering would
        // fail earlier with another message.
        aes.Key = SHA256.HashData(Encoding.UTF8.GetBytes(Vectors.Passphrase));
        // 0xC3 opens a two-byte UTF-8 character, but 0x28 is a plain "(" and cannot continue it.
        // The block and its padding are valid, so only the UTF-8 check can fail.
        var text = Convert.ToBase64String(aes.EncryptCbc(new byte[] { (byte)'{', 0xC3, 0x28, (byte)'}' }, new byte[16], PaddingMode.PKCS7));

        Assert.Equal("The deciphered bytes are not UTF-8.", Assert.Throws<FrameFormatException>(() => _cipher.Decipher(text)).Message);
        Assert.Equal("The deciphered bytes are not UTF-8.", Assert.Throws<FrameFormatException>(() => _cipher.DecipherToUtf8(text)).Message);
    }

    [Fact]
    public void Rented_bytes_are_gone_once_disposed()
    {
        var bytes = RentedBytes.Utf8Of("r\u00e9ponse \u00e9");
        Assert.Equal(Encoding.UTF8.GetBytes("r\u00e9ponse \u00e9"), bytes.Span.ToArray());

        bytes.Dispose();
        // A second dispose must do no harm.
        bytes.Dispose();

        // After disposal the length reads 0, while asking for the span throws.
        Assert.Equal(0, bytes.Length);
        Assert.Throws<ObjectDisposedException>(() => bytes.Span.Length);
    }

    [Fact]
    public void Empty_text_enciphers_to_one_padding_block()
    {
        // PKCS7 padding fills up to the next whole block, so even an empty text yields 16 bytes.
        Assert.Equal(Vectors.EmptyTextCipher, _cipher.Encipher(""));
        Assert.Equal("", _cipher.Decipher(Vectors.EmptyTextCipher));
    }

    [Fact]
    public void Blanks_and_line_breaks_in_the_base64_are_skipped()
    {
        // Breaks the text into lines of 20 characters and ends it with a blank and a tab.
        var broken = string.Join("\r\n", Vectors.DevLocalCavCipher.Chunk(20).Select(c => new string(c))) + " \t";

        Assert.Equal(Vectors.DevLocalCavJson, _cipher.Decipher(broken));
    }

    /// <summary>
    /// Each row breaks a different rule. Dropping the last four characters leaves valid base64 but
    /// one to three bytes too few for whole blocks; the "x" after a shortened text breaks the
    /// base64 itself; the 16 zero bytes are a whole block, so their length is no reason to refuse
    /// them.
    /// </summary>
    public static TheoryData<string, string> BadTexts => new()
    {
        { "empty", "" },
        { "not base64", "not base64 at all!" },
        { "base64 without padding", "abc" },
        { "truncated base64", Vectors.DevLocalCavCipher[..^4] },
        { "trailing garbage", Convert.ToBase64String(Convert.FromBase64String(Vectors.DevLocalCavCipher)[..^16]) + "x" },
        { "cut inside a block", Convert.ToBase64String(Convert.FromBase64String(Vectors.DevLocalCavCipher)[..^1]) },
        { "bad padding", Convert.ToBase64String(new byte[16]) },
    };

    [Theory]
    [MemberData(nameof(BadTexts))]
    public void Bad_base64_or_cipher_text_fails_with_a_format_error(string name, string text)
    {
        _ = name;
        Assert.Throws<FrameFormatException>(() => _cipher.Decipher(text));
        Assert.Throws<FrameFormatException>(() => _cipher.DecipherToUtf8(text));
        // The try form must not throw on the same texts; it returns false and hands out an empty
        // string, not null.
        Assert.False(_cipher.TryDecipher(text, out var plain));
        Assert.Equal("", plain);
    }

    [Fact]
    public void Another_passphrase_does_not_read_the_text()
    {
        var other = new FrameCipher("Other-Pass1");

        // The wrong key yields garbled bytes that fail a format check. Text and passphrase are
        // both fixed, so the outcome is the same on every run.
        Assert.Throws<FrameFormatException>(() => other.Decipher(Vectors.DevLocalCavCipher));
    }
}
