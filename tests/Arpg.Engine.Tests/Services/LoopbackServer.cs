/*
 * Gives the HTTP tests a real socket to talk to. The constructor starts AcceptLoop, which hands
 * each connection to its own Serve task, so a held request doesn't block others. Serve reads one
 * request, puts it in Requests, asks the reply function and then answers or parks the connection
 * in the held list. The test thread waits on a semaphore through WaitForRequest, and Dispose ends
 * the loop, the pending reads and the held connections.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Arpg.Engine.Tests.Services;

/// <summary>
/// A tiny HTTP/1.1 server on 127.0.0.1 for the client's tests: records each request's header lines
/// and body, and answers with what the reply function gives (null: hold the connection, never answer).
/// Without a declared length the body is sent until the connection closes, as a streaming server would.
/// </summary>
internal sealed class LoopbackServer : IDisposable
{
    /// <summary>
    /// Port 0 lets the system choose a free port, which Url reads back after Start.
    /// </summary>
    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    private readonly Func<Received, (int Status, string Body)?> _reply;
    private readonly CancellationTokenSource _stop = new();
    /// <summary>
    /// Keeps unanswered connections open until Dispose. Serve tasks add to it while Dispose walks
    /// through it, so access goes through a lock.
    /// </summary>
    private readonly List<TcpClient> _held = [];
    /// <summary>
    /// Released once for each request read, so each WaitForRequest call uses up one request.
    /// </summary>
    private readonly SemaphoreSlim _received = new(0);
    private readonly bool _declareLength;

    public LoopbackServer(Func<Received, (int Status, string Body)?> reply, bool declareLength = true)
    {
        _reply = reply;
        _declareLength = declareLength;
        _listener.Start();
        _ = Task.Run(AcceptLoop);
    }

    public string Url => $"http://127.0.0.1:{((IPEndPoint)_listener.LocalEndpoint).Port}/";

    public ConcurrentQueue<Received> Requests { get; } = new();

    /// <summary>Blocks until a request has been read completely (so the client is connected), or fails.</summary>
    public void WaitForRequest() =>
        Assert.True(_received.Wait(TimeSpan.FromSeconds(10)), "The server received no request.");

    public void Dispose()
    {
        // Cancelling first ends the accept call and pending reads with exceptions that the loops
        // expect.
        _stop.Cancel();
        _listener.Stop();
        lock (_held)
        {
            foreach (var c in _held)
            {
                c.Dispose();
            }
        }
    }

    private async Task AcceptLoop()
    {
        while (!_stop.IsCancellationRequested)
        {
            TcpClient client;
            try
            {
                client = await _listener.AcceptTcpClientAsync(_stop.Token);
            }
            catch (Exception ex) when (ex is OperationCanceledException or SocketException or ObjectDisposedException)
            {
                return;
            }

            _ = Task.Run(() => Serve(client));
        }
    }

    private async Task Serve(TcpClient client)
    {
        try
        {
            var stream = client.GetStream();
            var head = new List<byte>();
            var one = new byte[1];
            // Reads byte by byte so that nothing of the body is taken along with the head. The
            // speed of this doesn't matter for a few short headers.
            while (!EndsWithBlankLine(head))
            {
                // Zero bytes means the client closed the connection before its head was complete,
                // so nothing is recorded.
                if (await stream.ReadAsync(one, _stop.Token) == 0)
                {
                    client.Dispose();
                    return;
                }

                head.Add(one[0]);
            }

            var lines = Encoding.ASCII.GetString([.. head]).Split("\r\n", StringSplitOptions.RemoveEmptyEntries);
            // Stays 0 when there is no Content-Length line, which gives an empty body.
            var length = 0;
            foreach (var line in lines)
            {
                if (line.StartsWith("Content-Length:", StringComparison.OrdinalIgnoreCase))
                {
                    length = int.Parse(line["Content-Length:".Length..].Trim(), System.Globalization.CultureInfo.InvariantCulture);
                }
            }

            var body = new byte[length];
            await stream.ReadExactlyAsync(body, _stop.Token);
            var received = new Received(lines, body);
            // The request is queued before the semaphore is released, so a test that returns from
            // WaitForRequest finds it in Requests.
            Requests.Enqueue(received);
            var answer = _reply(received);
            _received.Release();
            if (answer is not { } a)
            {
                lock (_held)
                {
                    _held.Add(client);
                }

                return;
            }

            var payload = Encoding.UTF8.GetBytes(a.Body);
            // The length counts UTF-8 bytes, not characters. If it is left out, closing the
            // connection below is what marks the end of the body.
            var declared = _declareLength ? $"Content-Length: {payload.Length}\r\n" : "";
            var header = Encoding.ASCII.GetBytes(
                $"HTTP/1.1 {a.Status} X\r\nContent-Type: text/plain; charset=utf-8\r\n{declared}Connection: close\r\n\r\n");
            await stream.WriteAsync(header, _stop.Token);
            await stream.WriteAsync(payload, _stop.Token);
            client.Dispose();
        }
        catch (Exception ex) when (ex is IOException or OperationCanceledException or ObjectDisposedException or SocketException)
        {
            client.Dispose();
        }
    }

    private static bool EndsWithBlankLine(List<byte> b) =>
        b.Count >= 4 && b[^4] == '\r' && b[^3] == '\n' && b[^2] == '\r' && b[^1] == '\n';

    internal sealed record Received(string[] Lines, byte[] Body)
    {
        /// <summary>
        /// The colon keeps a name from matching a longer one that starts the same. The index counts
        /// the request line as 0, and a missing header gives -1.
        /// </summary>
        public int IndexOfHeader(string name) =>
            Array.FindIndex(Lines, l => l.StartsWith(name + ":", StringComparison.OrdinalIgnoreCase));

        public string? Header(string name)
        {
            var i = IndexOfHeader(name);
            return i < 0 ? null : Lines[i][(name.Length + 1)..].Trim();
        }
    }
}
