namespace Arpg.Engine;

/// <summary>HTTP POST with time-outs on the host's real-time clock; outcomes are delivered on the main thread.</summary>
public interface IHttpService
{
    /// <summary>Requests begun and not yet delivered.</summary>
    int InFlight { get; }

    /// <summary>
    /// Sends the request. The callback runs exactly once, on the main thread in a later frame, with the
    /// outcome (also for a bad address or header: <see cref="HttpResultState.Error"/>).
    /// </summary>
    HttpRequestHandle Post(HttpPostRequest request, Action<HttpResult> onDone);
}
