namespace Arpg.Engine;

/// <summary>A request in flight: its state, and the way to abort it.</summary>
public sealed class HttpRequestHandle
{
    private readonly Action<HttpRequestHandle>? _abort;
    private int _settled;
    private int _connected;

    /// <summary>Creates a handle; another <see cref="IHttpService"/> (a test double) passes what aborting does.</summary>
    public HttpRequestHandle(HttpPostRequest request, Action<HttpRequestHandle>? abort)
        : this(request, abort, static _ => { }, 0d)
    {
    }

    internal HttpRequestHandle(HttpPostRequest request, Action<HttpRequestHandle>? abort, Action<HttpResult> onDone, double startTime)
    {
        ArgumentNullException.ThrowIfNull(request);
        _abort = abort;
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
    public void Abort() => _abort?.Invoke(this);

    internal void MarkConnected() => Volatile.Write(ref _connected, 1);

    /// <summary>True for the one caller that decides the outcome; every later one loses.</summary>
    internal bool TrySettle() => Interlocked.Exchange(ref _settled, 1) == 0;

    /// <summary>Records the delivered outcome (the service calls this just before the callback).</summary>
    public void SetResult(HttpResult result) => Result ??= result;
}
