/*
 * Checks who can reach a server and what happens when a request body cannot be read. The host test
 * sends real requests to a server on loopback, while the address tests call ListenAddresses
 * directly and open no port. The body test builds a FrameEndpoint by hand and calls it with an
 * in-memory HTTP context, where FailingStream supplies the read error and ListLogger records what
 * was logged.
 */
using Arpg.Server.Commands;
using Arpg.Server.Content;
using Arpg.Server.Data;
using Arpg.Server.Frame;
using Arpg.Server.Hosting;
using Arpg.Server.Rules;
using Arpg.Server.Tests.Support;
using Arpg.Server.Users;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.Configuration;
using Microsoft.Extensions.Logging;

namespace Arpg.Server.Tests;

public sealed class HostingTests
{
    [Theory]
    [InlineData("localhost", 200)]
    [InlineData("127.0.0.1", 200)]
    [InlineData("evil.example", 400)]
    [InlineData("127.0.0.1.evil.example", 400)]
    public async Task A_server_on_loopback_answers_only_requests_addressed_to_this_machine(string host, int status)
    {
        await using var server = await LocalServer.StartAsync(new LocalServerOptions { Settings = ServerFixture.Settings() });
        using var http = new HttpClient();
        // The body "x" is no valid frame, yet an accepted host gets status 200: faults in a frame
        // are reported inside the reply, not by the HTTP status.
        using var request = new HttpRequestMessage(HttpMethod.Post, server.AddressOf(ServerRegion.DevLocal)) { Content = new StringContent("x") };
        // The connection goes to the loopback address in every row and only the Host header
        // differs, so a 400 can only come from the header check. The name must match as a whole:
        // "127.0.0.1.evil.example" begins like the address but is refused.
        request.Headers.Host = $"{host}:{server.BaseAddress.Port}";

        using var response = await http.SendAsync(request);

        Assert.Equal(status, (int)response.StatusCode);
    }

    [Theory]
    [InlineData("http://127.0.0.1:5080", true)]
    [InlineData("http://localhost:5080", true)]
    [InlineData("http://LOCALHOST:5080", true)]
    [InlineData("http://[::1]:5080", true)]
    [InlineData("http://127.8.9.10:5080", true)]
    [InlineData("http://unix:/tmp/arpg.sock", true)]
    [InlineData("http://0.0.0.0:5080", false)]
    [InlineData("http://[::]:5080", false)]
    [InlineData("http://*:5080", false)]
    [InlineData("http://+:5080", false)]
    [InlineData("http://192.168.1.20:5080", false)]
    [InlineData("http://game.example:5080", false)]
    [InlineData("http://localhost.example:5080", false)]
    [InlineData("not an address", false)]
    public void Only_addresses_this_machine_alone_reaches_count_as_loopback(string address, bool loopback) =>
        Assert.Equal(loopback, ListenAddresses.IsLoopback(address));

    [Theory]
    [InlineData(null, null, null, "")]
    [InlineData("http://127.0.0.1:5080;http://localhost:5081", null, null, "")]
    [InlineData("http://127.0.0.1:5080; http://0.0.0.0:5081", null, null, "http://0.0.0.0:5081")]
    [InlineData(null, "8080", null, "http://*:8080")]
    [InlineData("http://127.0.0.1:5080", "8080", null, "")]
    [InlineData(null, null, "http://10.1.2.3:9000", "http://10.1.2.3:9000")]
    public void Every_way_of_naming_an_address_is_checked(string? urls, string? httpPorts, string? kestrelUrl, string beyond)
    {
        // A null value reads back like a setting that was never given.
        var values = new Dictionary<string, string?> { ["urls"] = urls, ["http_ports"] = httpPorts, ["Kestrel:Endpoints:Main:Url"] = kestrelUrl };
        var configuration = new ConfigurationBuilder().AddInMemoryCollection(values).Build();

        // Joined into one string to compare with the row; an empty string means that no address
        // reaches beyond this machine.
        Assert.Equal(beyond, string.Join(";", ListenAddresses.BeyondLoopback(configuration)));
    }

    /// <summary>
    /// The first value only names the row in the test output; the flag selects the exception.
    /// </summary>
    [Theory]
    [InlineData("slow", true)]
    [InlineData("reset", false)]
    public async Task A_body_that_cannot_be_read_logs_one_warning_line_and_no_stack_trace(string _, bool slow)
    {
        var log = new ListLogger();
        using var database = GameDatabase.Open(ServerSettings.InMemory);
        var settings = ServerFixture.Settings();
        var endpoint = new FrameEndpoint(settings, CommandRegistry.FromAssembly(), database, ServerContent.Load(settings.ContentPath),
            new GameRules(), TimeProvider.System, new NewAccountLimit(1), log);
        var http = new DefaultHttpContext();
        // These are the two ways a read breaks off: the server gives up on slow data, or the
        // client drops the connection. Both must end in the same single log line.
        Exception failure = slow
            ? new BadHttpRequestException("Reading the request body timed out due to data arriving too slowly.", 408)
            : new IOException("The client reset the request stream.");
        http.Request.Body = new FailingStream(failure);
        // A default context discards its response and would report length 0 whatever was written,
        // so the check for an empty reply needs a real buffer.
        http.Response.Body = new MemoryStream();

        // The endpoint has to handle the failure itself; an exception that escaped would fail the
        // test here.
        await endpoint.HandleAsync(http, ServerRegion.DevLocal);

        var entry = Assert.Single(log.Entries);
        Assert.Equal(LogLevel.Warning, entry.Level);
        // Loggers usually print the stack trace of an exception passed to them, so the entry must
        // carry only its message, inside the text.
        Assert.Null(entry.Exception);
        Assert.Contains(failure.Message, entry.Message, StringComparison.Ordinal);
        Assert.DoesNotContain('\n', entry.Message);
        Assert.Equal(0, http.Response.Body.Length);
    }

    /// <summary>
    /// A request body whose every read fails with the given exception, in both the synchronous and
    /// the asynchronous form.
    /// </summary>
    private sealed class FailingStream(Exception failure) : Stream
    {
        public override bool CanRead => true;

        public override bool CanSeek => false;

        public override bool CanWrite => false;

        public override long Length => throw new NotSupportedException();

        public override long Position { get => 0; set => throw new NotSupportedException(); }

        public override void Flush()
        {
        }

        public override int Read(byte[] buffer, int offset, int count) => throw failure;

        /// <summary>
        /// Returns a failed task instead of throwing at the call, so the error appears when the
        /// read is awaited, as with a network stream.
        /// </summary>
        public override ValueTask<int> ReadAsync(Memory<byte> buffer, CancellationToken cancellationToken = default) =>
            ValueTask.FromException<int>(failure);

        public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();

        public override void SetLength(long value) => throw new NotSupportedException();

        public override void Write(byte[] buffer, int offset, int count) => throw new NotSupportedException();
    }

    private sealed class ListLogger : ILogger<FrameEndpoint>
    {
        public List<(LogLevel Level, string Message, Exception? Exception)> Entries { get; } = [];

        public IDisposable? BeginScope<TState>(TState state)
            where TState : notnull => null;

        public bool IsEnabled(LogLevel logLevel) => true;

        /// <summary>
        /// Formats the entry at once and keeps the exception beside the text, so a test can check
        /// each separately.
        /// </summary>
        public void Log<TState>(LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter) =>
            Entries.Add((logLevel, formatter(state, exception), exception));
    }
}
