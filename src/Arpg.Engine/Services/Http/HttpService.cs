using System.Globalization;
using System.Net;

namespace Arpg.Engine;

/// <summary>
/// POST over System.Net.Http. The time-outs run on the host's real-time clock and are checked at the
/// start of every frame, so a test's manual clock drives them; the network's own connect limit is only
/// a hard cap for a host that stops stepping. Outcomes go through the main-thread queue. Like the
/// mobile platforms' cleartext rules, plain http goes only to this machine unless allowed. A reply larger
/// than the cap is not read further and ends as an error, as a broken connection would.
/// </summary>
public sealed class HttpService : IHttpService, IFrameTickedService, IDisposable
{
    /// <summary>
    /// The largest reply read by default, 4 MiB: the largest config table, enciphered, is about a tenth of
    /// a megabyte, and nothing else the game asks for comes near it.
    /// </summary>
    public const int DefaultMaxReplyBytes = 4 * 1024 * 1024;

    private readonly EngineHost _host;
    private readonly List<HttpRequestHandle> _inFlight = [];
    private readonly Func<HttpMessageHandler> _makeHandler;
    private readonly bool _allowCleartext;
    private readonly int _maxReplyBytes;
    private HttpClient? _client;
    private bool _disposed;

    /// <summary>Creates the service; its one client is made on the first request.</summary>
    /// <param name="host">The host whose clock and main thread the service uses.</param>
    /// <param name="hardConnectTimeout">The network's own connect limit (default 60 s).</param>
    /// <param name="handler">A handler to send through instead of the sockets one (tests, proxies).</param>
    /// <param name="allowCleartext">Whether plain http may go to other machines (tokens would travel readable).</param>
    /// <param name="maxReplyBytes">The largest reply body read (default <see cref="DefaultMaxReplyBytes"/>).</param>
    public HttpService(EngineHost host, TimeSpan? hardConnectTimeout = null, Func<HttpMessageHandler>? handler = null, bool allowCleartext = false, int maxReplyBytes = DefaultMaxReplyBytes)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(maxReplyBytes);
        _host = host;
        _allowCleartext = allowCleartext;
        _maxReplyBytes = maxReplyBytes;
        var cap = hardConnectTimeout ?? TimeSpan.FromSeconds(60);
        _makeHandler = handler ?? (() => new SocketsHttpHandler
        {
            ConnectTimeout = cap,
            PooledConnectionLifetime = TimeSpan.FromMinutes(5),
            AutomaticDecompression = DecompressionMethods.All,
            UseCookies = false,
            Proxy = new LoopbackBypassProxy(HttpClient.DefaultProxy),
        });
    }

    /// <inheritdoc />
    public int InFlight => _inFlight.Count;

    /// <inheritdoc />
    public HttpRequestHandle Post(HttpPostRequest request, Action<HttpResult> onDone)
    {
        ArgumentNullException.ThrowIfNull(request);
        ArgumentNullException.ThrowIfNull(onDone);
        ObjectDisposedException.ThrowIf(_disposed, this);
        var handle = new HttpRequestHandle(request, h => Settle(h, HttpResult.Of(HttpResultState.Aborted)), onDone, _host.Time.RealTime);
        _inFlight.Add(handle);
        _host.MainThread.BeginIo();

        HttpRequestMessage message;
        try
        {
            message = BuildMessage(request, handle);
        }
        catch (Exception ex) when (ex is ArgumentException or FormatException or InvalidOperationException)
        {
            Settle(handle, new HttpResult(HttpResultState.Error, 0, string.Empty, ex));
            return handle;
        }

        _client ??= new HttpClient(_makeHandler(), disposeHandler: true) { Timeout = Timeout.InfiniteTimeSpan };
        var client = _client;
        _ = Task.Run(() => SendAsync(client, message, handle));
        return handle;
    }

    /// <inheritdoc />
    public void Tick()
    {
        if (_inFlight.Count == 0)
        {
            return;
        }

        var now = _host.Time.RealTime;
        for (var i = 0; i < _inFlight.Count; i++)
        {
            var h = _inFlight[i];
            var elapsed = now - h.StartTime;
            var connect = h.Request.ConnectTimeoutSeconds;
            var whole = h.Request.RequestTimeoutSeconds;
            if (!h.Connected && connect > 0 && elapsed >= connect)
            {
                Settle(h, HttpResult.Of(HttpResultState.ConnectTimeout));
            }
            else if (whole > 0 && elapsed >= whole)
            {
                Settle(h, HttpResult.Of(HttpResultState.RequestTimeout));
            }
        }
    }

    /// <inheritdoc />
    public void Dispose()
    {
        if (_disposed)
        {
            return;
        }

        _disposed = true;
        foreach (var h in _inFlight)
        {
            if (h.TrySettle())
            {
                CancelQuietly(h);
            }
        }

        _inFlight.Clear();
        _client?.Dispose();
    }

    /// <summary>Decides the outcome once (first caller wins) and queues its delivery.</summary>
    private void Settle(HttpRequestHandle handle, HttpResult result)
    {
        if (!handle.TrySettle())
        {
            return;
        }

        if (result.State is not HttpResultState.Finished and not HttpResultState.Error)
        {
            CancelQuietly(handle);
        }

        _host.MainThread.CompleteIo(() => Deliver(handle, result));
    }

    private HttpRequestMessage BuildMessage(HttpPostRequest request, HttpRequestHandle handle)
    {
        if (!Uri.TryCreate(request.Url, UriKind.Absolute, out var uri) || (uri.Scheme != Uri.UriSchemeHttp && uri.Scheme != Uri.UriSchemeHttps))
        {
            throw new ArgumentException($"Not an absolute http or https address: {UrlPolicy.Describe(request.Url)}.");
        }

        if (uri.Scheme == Uri.UriSchemeHttp && !uri.IsLoopback && !_allowCleartext)
        {
            throw new ArgumentException($"Plain http is only sent to this machine; use https for {UrlPolicy.Describe(request.Url)}.");
        }

        var content = new ConnectSignalContent(request.Body, handle);
        var message = new HttpRequestMessage(HttpMethod.Post, uri) { Content = content };
        foreach (var (name, value) in request.Headers)
        {
            // Content headers keep their place among custom ones; request-only headers go where they must.
            if (!content.Headers.TryAddWithoutValidation(name, value) && !message.Headers.TryAddWithoutValidation(name, value))
            {
                message.Dispose();
                throw new ArgumentException($"The header \"{name}\" cannot be sent.");
            }
        }

        return message;
    }

    private static void CancelQuietly(HttpRequestHandle handle)
    {
        try
        {
            handle.Cancel.Cancel();
        }
        catch (ObjectDisposedException)
        {
        }
    }

    private async Task SendAsync(HttpClient client, HttpRequestMessage message, HttpRequestHandle handle)
    {
        HttpResult result;
        try
        {
            using (message)
            using (var response = await client.SendAsync(message, HttpCompletionOption.ResponseHeadersRead, handle.Cancel.Token).ConfigureAwait(false))
            {
                var text = await ReadCappedAsync(response.Content, _maxReplyBytes, handle.Cancel.Token).ConfigureAwait(false);
                result = new HttpResult(HttpResultState.Finished, (int)response.StatusCode, text, null);
            }
        }
        catch (OperationCanceledException) when (handle.Cancel.IsCancellationRequested)
        {
            // Aborted or timed out: whoever cancelled already settled the outcome.
            return;
        }
        catch (OperationCanceledException ex) when (ex.InnerException is TimeoutException && !handle.Connected)
        {
            result = HttpResult.Of(HttpResultState.ConnectTimeout);
        }
#pragma warning disable CA1031 // every failure becomes an outcome for the caller
        catch (Exception ex)
#pragma warning restore CA1031
        {
            result = new HttpResult(HttpResultState.Error, 0, string.Empty, ex);
        }

        Settle(handle, result);
    }

    // Read whole as the client's own reader would (its charset rules, its byte order marks), but never more
    // than the cap: a server that sends without end must not fill the game's memory.
    private static async Task<string> ReadCappedAsync(HttpContent content, int cap, CancellationToken cancel)
    {
        if (content.Headers.ContentLength > cap)
        {
            throw TooLarge(cap);
        }

        using var body = new MemoryStream();
        var stream = await content.ReadAsStreamAsync(cancel).ConfigureAwait(false);
        await using (stream.ConfigureAwait(false))
        {
            var chunk = new byte[16 * 1024];
            int read;
            while ((read = await stream.ReadAsync(chunk, cancel).ConfigureAwait(false)) > 0)
            {
                if (body.Length + read > cap)
                {
                    throw TooLarge(cap);
                }

                body.Write(chunk, 0, read);
            }
        }

        using var buffered = new ByteArrayContent(body.GetBuffer(), 0, (int)body.Length);
        buffered.Headers.ContentType = content.Headers.ContentType;
        return await buffered.ReadAsStringAsync(cancel).ConfigureAwait(false);
    }

    private static HttpRequestException TooLarge(int cap) =>
        new(string.Create(CultureInfo.InvariantCulture, $"The reply is larger than the {cap} bytes a reply may have."));

    private void Deliver(HttpRequestHandle handle, HttpResult result)
    {
        _inFlight.Remove(handle);
        if (_disposed)
        {
            return;
        }

        if (result.State == HttpResultState.Error)
        {
            _host.Log.Warning($"HTTP POST to {UrlPolicy.Describe(handle.Request.Url)} failed: {result.ErrorMessage}");
        }
        else if (result.State is HttpResultState.ConnectTimeout or HttpResultState.RequestTimeout)
        {
            _host.Log.Warning($"HTTP POST to {UrlPolicy.Describe(handle.Request.Url)} timed out ({result.State}).");
        }

        handle.SetResult(result);
        handle.OnDone(result);
    }
}
