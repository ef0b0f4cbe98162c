namespace Arpg.Engine;

/// <summary>The outcome of a request, delivered on the main thread.</summary>
public sealed class HttpResult
{
    /// <summary>Creates an outcome (the service, or a test double of it).</summary>
    public HttpResult(HttpResultState state, int statusCode, string text, Exception? error)
    {
        ArgumentNullException.ThrowIfNull(text);
        State = state;
        StatusCode = statusCode;
        Text = text;
        Error = error;
    }

    /// <summary>How the request ended.</summary>
    public HttpResultState State { get; }

    /// <summary>The HTTP status of a finished request; 0 otherwise.</summary>
    public int StatusCode { get; }

    /// <summary>The reply body of a finished request, whatever its status; empty otherwise.</summary>
    public string Text { get; }

    /// <summary>The exception of a failed request, or null.</summary>
    public Exception? Error { get; }

    /// <summary>The exception's message, or empty.</summary>
    public string ErrorMessage => Error?.Message ?? string.Empty;

    /// <summary>The exception's stack trace, or empty.</summary>
    public string ErrorStackTrace => Error?.StackTrace ?? string.Empty;

    internal static HttpResult Of(HttpResultState state) => new(state, 0, string.Empty, null);
}
