namespace Arpg.Protocol;

/// <summary>A request ready to post: the Base64 body text and its signature header value.</summary>
/// <param name="Body">The Base64 cipher text of the JSON body.</param>
/// <param name="Signature">The value of the "HMAC-SHA256" header.</param>
public readonly record struct EncodedRequest(string Body, string Signature);
