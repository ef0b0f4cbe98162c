/*
 * Tests the HTTP service from posting a request to its callback, mostly against a LoopbackServer
 * on this machine and twice against a handler that never connects. A test posts, moves the host on
 * with PumpIo, RunSeconds or Step, then checks the HttpResult that the callback stored. Callbacks
 * run only during those host steps, so a result checked before one must still be null. Time-outs
 * are measured on the host clock, which lets half a minute pass without real waiting.
 */
using System.Net.Sockets;
using System.Text;
using Arpg.Engine.Testing;

namespace Arpg.Engine.Tests.Services;

public sealed class HttpServiceTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so no in-flight request, clock
    /// time or log entry carries over from one case to the next.
    /// </summary>
    private readonly EngineHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_reply_is_finished_with_its_body_and_the_headers_arrive_in_order()
    {
        using var server = new LoopbackServer(_ => (200, "{\"rs\":0}"));
        var request = new HttpPostRequest(server.Url, Encoding.UTF8.GetBytes("Ym9keQ=="))
            .WithHeader("Content-Type", "application/json")
            .WithHeader("donotneedauth", "true")
            .WithHeader("HMAC-SHA256", "c2lnbmF0dXJl");
        HttpResult? result = null;

        var handle = _host.Services.Http.Post(request, r => result = r);
        _host.PumpIo();

        Assert.NotNull(result);
        // The handle and the callback must give the very same object, not two equal ones.
        Assert.Same(result, handle.Result);
        Assert.Equal(HttpResultState.Finished, result.State);
        Assert.Equal(200, result.StatusCode);
        Assert.Equal("{\"rs\":0}", result.Text);
        // Single also proves that the client sent the request just once.
        var got = Assert.Single(server.Requests);
        Assert.StartsWith("POST / HTTP/1.1", got.Lines[0], StringComparison.Ordinal);
        Assert.Equal("Ym9keQ==", Encoding.UTF8.GetString(got.Body));
        Assert.Equal("application/json", got.Header("Content-Type"));
        Assert.Equal("true", got.Header("donotneedauth"));
        Assert.Equal("c2lnbmF0dXJl", got.Header("HMAC-SHA256"));
        // Lines keep the order in which they came over the wire, so comparing indexes checks the
        // sending order of the three headers.
        Assert.True(got.IndexOfHeader("Content-Type") < got.IndexOfHeader("donotneedauth"));
        Assert.True(got.IndexOfHeader("donotneedauth") < got.IndexOfHeader("HMAC-SHA256"));
        Assert.Equal(0, _host.Services.Http.InFlight);
    }

    /// <summary>
    /// An HTTP error status still counts as Finished, and callers must look at StatusCode
    /// themselves. The 302 reply carries no Location header, so that case checks how the status is
    /// reported and not whether a redirect is followed.
    /// </summary>
    [Theory]
    [InlineData(404, "missing")]
    [InlineData(500, "server fault")]
    [InlineData(302, "")]
    public void Any_status_with_a_reply_is_finished_with_the_body(int status, string body)
    {
        using var server = new LoopbackServer(_ => (status, body));
        HttpResult? result = null;

        _host.Services.Http.Post(new HttpPostRequest(server.Url, [1, 2, 3]), r => result = r);
        _host.PumpIo();

        Assert.Equal(HttpResultState.Finished, result!.State);
        Assert.Equal(status, result.StatusCode);
        Assert.Equal(body, result.Text);
    }

    /// <summary>
    /// Runs once with a Content-Length header and once without, because an undeclared size only
    /// shows while the body is being read. The limit must hold on both paths.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_reply_up_to_the_cap_is_read_whole_and_a_larger_one_is_an_error(bool declareLength)
    {
        // The limit counts bytes, not characters. The last character takes two bytes in UTF-8, so
        // DefaultMaxReplyBytes - 2 letters plus that one fill the limit exactly. Cutting off even
        // one byte would spoil the last character and fail the text comparison.
        var fits = new string('a', HttpService.DefaultMaxReplyBytes - 2) + "\u00e9";
        // The request body picks the reply: an empty one gets the text that just fits, and a
        // one-byte one gets 20 MiB, five times the 4194304-byte limit.
        using var server = new LoopbackServer(r => (200, r.Body.Length == 0 ? fits : new string('b', 20 * 1024 * 1024)), declareLength);
        HttpResult? whole = null;
        HttpResult? over = null;

        _host.Services.Http.Post(new HttpPostRequest(server.Url, []), r => whole = r);
        _host.Services.Http.Post(new HttpPostRequest(server.Url, [1]), r => over = r);
        _host.PumpIo();

        Assert.Equal(HttpResultState.Finished, whole!.State);
        Assert.Equal(fits, whole.Text);
        Assert.Equal(HttpResultState.Error, over!.State);
        // An oversized reply gives no partial text, so a caller can't mistake a cut-off body for a
        // whole one.
        Assert.Equal(string.Empty, over.Text);
        Assert.Contains("larger than the 4194304 bytes", over.ErrorMessage, StringComparison.Ordinal);
        Assert.True(_host.Log.Contains(LogLevel.Warning, "larger than"));
    }

    [Fact]
    public void Several_requests_are_in_flight_at_once_and_each_gets_its_own_reply()
    {
        using var server = new LoopbackServer(r => (200, "echo:" + Encoding.UTF8.GetString(r.Body)));
        var results = new Dictionary<int, string>();
        for (var i = 0; i < 5; i++)
        {
            // The callback runs after the loop has ended, when i is 5. Without this copy all five
            // callbacks would write to results[5].
            var n = i;
            _host.Services.Http.Post(new HttpPostRequest(server.Url, Encoding.UTF8.GetBytes(n.ToString(System.Globalization.CultureInfo.InvariantCulture))), r => results[n] = r.Text);
        }

        // Some replies may already have come in, but no step has run since the posts, so all five
        // must still be counted.
        Assert.Equal(5, _host.Services.Http.InFlight);
        _host.PumpIo();

        Assert.Equal(5, results.Count);
        for (var i = 0; i < 5; i++)
        {
            Assert.Equal($"echo:{i}", results[i]);
        }
    }

    [Fact]
    public void Outcomes_arrive_only_on_the_main_thread_inside_a_step()
    {
        using var server = new LoopbackServer(_ => (200, "ok"));
        var testThread = Environment.CurrentManagedThreadId;
        int? deliveredOn = null;
        // The frame number at the time of posting shows later that delivery happened in a
        // following frame, not inside Post.
        var frameAtPost = _host.Time.FrameCount;
        var deliveredFrame = -1;

        _host.Services.Http.Post(new HttpPostRequest(server.Url, []), _ =>
        {
            deliveredOn = Environment.CurrentManagedThreadId;
            deliveredFrame = _host.Time.FrameCount;
        });
        server.WaitForRequest();
        // The reply may already sit in the queue: without a step nothing is delivered.
        _host.MainThread.WaitForWork(TimeSpan.FromSeconds(10));
        Assert.Null(deliveredOn);

        _host.PumpIo();

        Assert.Equal(testThread, deliveredOn);
        Assert.True(deliveredFrame > frameAtPost);
    }

    /// <summary>
    /// The body sizes cover no body, the smallest one and one of 100,000 bytes, since the time-out
    /// must be reported as RequestTimeout whatever was uploaded.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(100_000)]
    public void A_server_that_never_answers_times_out_after_the_request_time_on_the_host_clock(int bodyLength)
    {
        using var server = new LoopbackServer(_ => null);
        HttpResult? result = null;

        var handle = _host.Services.Http.Post(new HttpPostRequest(server.Url, new byte[bodyLength]), r => result = r);
        // Waiting until the server has read the whole request makes sure the connection stands.
        // The clock then moves on only while the reply is missing, so a connect time-out can't be
        // the outcome.
        server.WaitForRequest();
        // 118 steps of 0.25 s bring the clock to 29.5 s, and the four steps further down bring it
        // to 30.5 s. The default request time must therefore end between those two points.
        _host.RunSeconds(29.5f, 0.25f);
        Assert.Null(result);
        Assert.False(handle.IsDone);

        _host.RunSeconds(1f, 0.25f);

        Assert.Equal(HttpResultState.RequestTimeout, result!.State);
        // A timed-out request must also give back its pending work, or a later wait for I/O would
        // still count it.
        Assert.Equal(0, _host.MainThread.PendingIo);
        Assert.True(_host.Log.Contains(LogLevel.Warning, "timed out"));
    }

    [Fact]
    public void No_connection_within_the_connect_time_is_a_connect_time_out()
    {
        // This test needs its own host, because the handler that never connects has to be passed
        // in when the services are created.
        using var host = new EngineHost(new EngineHostOptions
        {
            Services = h => EngineServices.CreateHeadless(h, new HeadlessServiceOptions { Http = x => new HttpService(x, handler: () => new NeverConnectsHandler()) }),
        });
        HttpResult? result = null;

        // The two limits lie far apart, so the outcome shows which one fired: nothing yet at 4.5
        // s, and ConnectTimeout by 5.5 s, long before the 30 s request limit.
        host.Services.Http.Post(new HttpPostRequest("http://127.0.0.1:9/", []) { ConnectTimeoutSeconds = 5, RequestTimeoutSeconds = 30 }, r => result = r);
        host.RunSeconds(4.5f, 0.25f);
        Assert.Null(result);
        host.RunSeconds(1f, 0.25f);

        Assert.Equal(HttpResultState.ConnectTimeout, result!.State);
    }

    [Fact]
    public void A_refused_connection_is_an_error_with_the_exception()
    {
        var port = FreePort();
        HttpResult? result = null;

        _host.Services.Http.Post(new HttpPostRequest($"http://127.0.0.1:{port}/", [1]), r => result = r);
        _host.PumpIo();

        Assert.Equal(HttpResultState.Error, result!.State);
        Assert.NotNull(result.Error);
        Assert.NotEmpty(result.ErrorMessage);
        Assert.Equal(string.Empty, result.Text);
    }

    /// <summary>
    /// The cases are an empty address, text that is no address, a scheme other than http or https,
    /// and a path without a host. On Unix, .NET can parse the last one as an absolute file address,
    /// so checking only that it parses would not be enough.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("not a url")]
    [InlineData("ftp://127.0.0.1/")]
    [InlineData("/relative")]
    public void A_bad_address_is_an_error_delivered_in_a_later_frame(string url)
    {
        HttpResult? result = null;

        _host.Services.Http.Post(new HttpPostRequest(url, []), r => result = r);
        // Even an error known at once must not call back from within Post, so callers can finish
        // their own set-up first.
        Assert.Null(result);
        _host.PumpIo();

        Assert.Equal(HttpResultState.Error, result!.State);
        Assert.IsType<ArgumentException>(result.Error);
    }

    /// <summary>
    /// Plain http is refused for a named host and for a private network address alike. It passes
    /// for localhost and [::1], and for other hosts only with allowCleartext, while https passes
    /// without it.
    /// </summary>
    [Theory]
    [InlineData("http://game.example.com/", false, HttpResultState.Error)]
    [InlineData("http://10.1.2.3:8080/", false, HttpResultState.Error)]
    [InlineData("http://localhost:9/", false, HttpResultState.ConnectTimeout)]
    [InlineData("http://[::1]:9/", false, HttpResultState.ConnectTimeout)]
    [InlineData("https://game.example.com/", false, HttpResultState.ConnectTimeout)]
    [InlineData("http://game.example.com/", true, HttpResultState.ConnectTimeout)]
    public void Plain_http_goes_only_to_this_machine_unless_allowed(string url, bool allowCleartext, HttpResultState expected)
    {
        // The fake network never connects: reaching it ends in a connect time-out, a refusal does not.
        var http = new HttpService(_host, handler: () => new NeverConnectsHandler(), allowCleartext: allowCleartext);
        HttpResult? result = null;

        http.Post(new HttpPostRequest(url, []) { ConnectTimeoutSeconds = 1 }, r => result = r);
        // This service is not the host's own, so the test calls Tick itself after each step. Six
        // steps of 0.25 s make 1.5 s, enough to pass the 1 s connect limit.
        for (var i = 0; i < 6 && result is null; i++)
        {
            _host.Step(0.25f);
            http.Tick();
        }

        Assert.Equal(expected, result!.State);
        // The message must name plain http exactly when a refusal is expected, so an unrelated
        // error can't pass for one.
        Assert.Equal(expected == HttpResultState.Error, result.ErrorMessage.Contains("Plain http", StringComparison.Ordinal));
        http.Dispose();
    }

    [Fact]
    public void An_aborted_request_reports_aborted_once_and_nothing_later()
    {
        using var server = new LoopbackServer(_ => null);
        var results = new List<HttpResult>();

        var handle = _host.Services.Http.Post(new HttpPostRequest(server.Url, []), results.Add);
        server.WaitForRequest();
        handle.Abort();
        // The second call checks that aborting again adds no second callback.
        handle.Abort();
        _host.PumpIo();
        // 40 s goes well past the default request time, so a time-out left running would show up
        // as a second result.
        _host.RunSeconds(40f, 0.25f);

        var only = Assert.Single(results);
        Assert.Equal(HttpResultState.Aborted, only.State);
        Assert.Equal(0, _host.Services.Http.InFlight);
    }

    [Fact]
    public void Request_bodies_are_never_written_to_the_log()
    {
        using var server = new LoopbackServer(_ => (500, "secret-reply"));

        // The marker word stands in the query string, the request body and the reply text, so the
        // final check covers all three. This request takes the path of an error status, the next
        // one that of a refused connection.
        _host.Services.Http.Post(new HttpPostRequest(server.Url + "?ut=secret-token", Encoding.UTF8.GetBytes("secret-body")), _ => { });
        _host.Services.Http.Post(new HttpPostRequest($"http://127.0.0.1:{FreePort()}/?ut=secret-token", Encoding.UTF8.GetBytes("secret-body")), _ => { });
        _host.PumpIo();

        Assert.DoesNotContain(_host.Log.Entries, e => e.Message.Contains("secret", StringComparison.Ordinal));
    }

    /// <summary>
    /// Binding to port 0 lets the system pick an unused port. Stopping the listener frees it again,
    /// so a connection is refused as long as nothing else has taken the port.
    /// </summary>
    private static int FreePort()
    {
        var l = new TcpListener(System.Net.IPAddress.Loopback, 0);
        l.Start();
        var port = ((System.Net.IPEndPoint)l.LocalEndpoint).Port;
        l.Stop();
        return port;
    }
}
