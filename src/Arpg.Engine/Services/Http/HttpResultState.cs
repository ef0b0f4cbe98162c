namespace Arpg.Engine;

/// <summary>How a request ended.</summary>
public enum HttpResultState
{
    /// <summary>A reply arrived (any HTTP status); its body is in <see cref="HttpResult.Text"/>.</summary>
    Finished,
    /// <summary>The request failed with an exception (refused, reset, name not found, bad address).</summary>
    Error,
    /// <summary>The caller aborted the request.</summary>
    Aborted,
    /// <summary>No connection was made within the connect time-out.</summary>
    ConnectTimeout,
    /// <summary>No complete reply arrived within the request time-out.</summary>
    RequestTimeout,
}
