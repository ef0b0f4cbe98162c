namespace Arpg.Protocol;

/// <summary>Both keys of the frame together: builds requests and reads bodies on either side.</summary>
public sealed class FrameCodec
{
    /// <summary>Creates the codec from the cipher passphrase and the signature key.</summary>
    public FrameCodec(string passphrase, string signatureKey)
    {
        Cipher = new FrameCipher(passphrase);
        Signature = new FrameSignature(signatureKey);
    }

    /// <summary>The body cipher.</summary>
    public FrameCipher Cipher { get; }

    /// <summary>The request signature.</summary>
    public FrameSignature Signature { get; }

    /// <summary>Writes, enciphers and signs <paramref name="parameters"/>.</summary>
    public EncodedRequest EncodeRequest(IEnumerable<KeyValuePair<string, string>> parameters) =>
        EncodeRequestJson(FlatJson.Write(parameters));

    /// <summary>Enciphers and signs an already written JSON body.</summary>
    public EncodedRequest EncodeRequestJson(string json)
    {
        var body = Cipher.Encipher(json);
        return new EncodedRequest(body, Signature.Sign(body));
    }
}
