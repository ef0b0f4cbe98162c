namespace Arpg.Engine;

/// <summary>One POST: address, body, headers in the order they are sent, and time-outs on the host's real-time clock.</summary>
public sealed class HttpPostRequest
{
    /// <summary>Creates a request to the absolute http or https address.</summary>
    public HttpPostRequest(string url, byte[] body)
    {
        ArgumentNullException.ThrowIfNull(url);
        ArgumentNullException.ThrowIfNull(body);
        Url = url;
        Body = body;
    }

    /// <summary>The absolute address.</summary>
    public string Url { get; }

    /// <summary>The body bytes.</summary>
    public byte[] Body { get; }

    /// <summary>Headers, sent in this order ("Content-Type" included; the client adds Host and Content-Length).</summary>
    public List<KeyValuePair<string, string>> Headers { get; } = [];

    /// <summary>Seconds of host real time allowed to connect; 0 or less waits without limit.</summary>
    public double ConnectTimeoutSeconds { get; init; } = 30d;

    /// <summary>Seconds of host real time allowed for the whole request; 0 or less waits without limit.</summary>
    public double RequestTimeoutSeconds { get; init; } = 30d;

    /// <summary>Adds a header after those added before; returns this request.</summary>
    public HttpPostRequest WithHeader(string name, string value)
    {
        Headers.Add(new(name, value));
        return this;
    }
}
