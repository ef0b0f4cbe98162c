namespace Arpg.Protocol;

/// <summary>The HTTP header names and fixed values of a request, in the order they are sent.</summary>
public static class FrameHeaders
{
    /// <summary>"Content-Type"; it names JSON although the body is Base64 text.</summary>
    public const string ContentType = "Content-Type";

    /// <summary>The content type value sent.</summary>
    public const string ContentTypeValue = "application/json";

    /// <summary>"donotneedauth"; sent as "true" and never trusted by the server.</summary>
    public const string DoNotNeedAuth = "donotneedauth";

    /// <summary>The value the client sends in <see cref="DoNotNeedAuth"/>.</summary>
    public const string DoNotNeedAuthValue = "true";

    /// <summary>"HMAC-SHA256": the body's signature.</summary>
    public const string Signature = "HMAC-SHA256";
}
