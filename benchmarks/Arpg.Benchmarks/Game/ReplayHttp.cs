using Arpg.Engine;

namespace Arpg.Benchmarks.Game;

/// <summary>Answers each request at once, on the caller's thread, with the next reply body queued.</summary>
internal sealed class ReplayHttp : IHttpService
{
    private readonly Queue<string> _bodies = new();

    public int InFlight => 0;

    public void Enqueue(string body) => _bodies.Enqueue(body);

    public HttpRequestHandle Post(HttpPostRequest request, Action<HttpResult> onDone)
    {
        var handle = new HttpRequestHandle(request, null);
        var result = new HttpResult(HttpResultState.Finished, 200, _bodies.Dequeue(), null);
        handle.SetResult(result);
        onDone(result);
        return handle;
    }
}
