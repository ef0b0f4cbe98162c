namespace Arpg.Engine;

/// <summary>A request in flight: its state, and the way to abort it.</summary>
public sealed class HttpRequestHandle
{
    private readonly HttpService? _owner;
    private int _settled;
    private int _connected;

    internal HttpRequestHandle(HttpService? owner, HttpPostRequest request, Action<HttpResult> onDone, double startTime)
    {
        _owner = owner;
        Request = request;
        OnDone = onDone;
        StartTime = startTime;
    }

    /// <summary>The request.</summary>
    public HttpPostRequest Request { get; }

    /// <summary>The outcome once it was delivered; null before.</summary>
    public HttpResult? Result { get; private set; }

    /// <summary>True once the outcome was delivered.</summary>
    public bool IsDone => Result is not null;

    internal Action<HttpResult> OnDone { get; }

    internal double StartTime { get; }

    internal CancellationTokenSource Cancel { get; } = new();

    internal bool Connected => Volatile.Read(ref _connected) != 0;

    /// <summary>Aborts the request; the outcome <see cref="HttpResultState.Aborted"/> arrives in the next frame. Does nothing once settled.</summary>
    public void Abort() => _owner?.Settle(this, HttpResult.Of(HttpResultState.Aborted));

    internal void MarkConnected() => Volatile.Write(ref _connected, 1);

    /// <summary>True for the one caller that decides the outcome; every later one loses.</summary>
    internal bool TrySettle() => Interlocked.Exchange(ref _settled, 1) == 0;

    internal void Deliver(HttpResult result) => Result = result;
}
