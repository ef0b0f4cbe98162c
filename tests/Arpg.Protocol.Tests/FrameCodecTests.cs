/*
 * Checks the protocol's frame layer in both directions: a codec built from the fixed passphrase
 * and signature key encodes a request, and FrameReply reads replies back. The expected body and
 * signature come from Vectors, so the codec is not measured against itself. Replies are parsed
 * with a null cipher for plain text or with the codec's cipher for enciphered text.
 */
namespace Arpg.Protocol.Tests;

public class FrameCodecTests
{
    private readonly FrameCodec _codec = new(Vectors.Passphrase, Vectors.SignatureKey);

    [Fact]
    public void Encodes_a_request_to_the_fixed_body_and_signature()
    {
        // The order of the Add calls matters, because the fixed cipher text covers the JSON
        // members in this order.
        var p = new RequestParameters()
            .Add("dev", "dev").Add("aKey", "cav").Add("mk", "G").Add("av", "1.0.0")
            .Add("la", "English").Add("sr", "DevLocal").Add("un", 0).Add("ut", "");

        var request = _codec.EncodeRequest(p);

        Assert.Equal(Vectors.DevLocalCavCipher, request.Body);
        Assert.Equal(Vectors.DevLocalCavSignature, request.Signature);
    }

    [Fact]
    public void Reads_plain_and_enciphered_replies()
    {
        const string reply = "{\"res\":{\"rs\":0,\"reqVer\":\"1.0.0\"},\"stm\":1700000000}";

        using var plain = FrameReply.Parse(reply, null);
        using var enciphered = FrameReply.Parse(_codec.Cipher.Encipher(reply), _codec.Cipher);

        Assert.Equal(0, FrameReply.ResultCode(plain.RootElement));
        Assert.Equal("1.0.0", enciphered.RootElement.GetProperty("res").GetProperty("reqVer").GetString());
    }

    /// <summary>
    /// Valid JSON is not enough: res must be an object whose rs is a whole number, so "0" and 1.5
    /// fail too.
    /// </summary>
    [Theory]
    [InlineData("not json")]
    [InlineData("[1,2]")]
    [InlineData("{}")]
    [InlineData("{\"res\":1}")]
    [InlineData("{\"res\":{\"rs\":\"0\"}}")]
    [InlineData("{\"res\":{\"rs\":1.5}}")]
    public void A_reply_without_a_result_code_fails_with_a_format_error(string reply)
    {
        Assert.Throws<FrameFormatException>(() => FrameReply.Parse(reply, null));
    }

    [Fact]
    public void An_enciphered_reply_read_as_plain_fails_cleanly()
    {
        Assert.Throws<FrameFormatException>(() => FrameReply.Parse(Vectors.OneBlockCipher, null));
        // The reverse mix-up: braces and quotes are not base64.
        Assert.Throws<FrameFormatException>(() => FrameReply.Parse("{\"res\":{\"rs\":0}}", _codec.Cipher));
    }
}
