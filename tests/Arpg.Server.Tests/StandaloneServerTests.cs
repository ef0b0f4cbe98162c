/*
 * Runs the server as a separate process and judges it from its replies, exit code and output
 * lines. One test sends a signed request over HTTP with the keys from the shipped settings; the
 * others give the server settings or an address it must refuse and expect it to stop with a single
 * line. Each test has a temporary folder of its own, which holds the database or the altered copy
 * of the program.
 */
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using Arpg.Protocol;
using Arpg.Server.Tests.Support;

namespace Arpg.Server.Tests;

// The built server as a user starts it: dotnet and the path of its dll, from any folder.
public sealed class StandaloneServerTests : IDisposable
{
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "arpg-standalone-" + Guid.NewGuid().ToString("N"));

    public StandaloneServerTests() => Directory.CreateDirectory(_folder);

    /// <summary>
    /// The server in each test is a using local, so it is disposed before xUnit calls this and the
    /// folder is deleted.
    /// </summary>
    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public async Task Started_from_the_repository_root_it_reads_the_settings_beside_it_and_answers()
    {
        // Port 0 lets the system pick a free port, so the real address is known only from
        // WaitForListening. The working folder differs from the program's folder, which is what
        // puts the lookup of the settings to the test.
        using var server = ServerProcess.Start(ServerProcess.OutputFolder, ServerProcess.RepositoryRoot,
            "--urls", "http://127.0.0.1:0", "--Server:DatabasePath", Path.Combine(_folder, "server.db"));
        var address = server.WaitForListening();
        // The keys are read from the shipped file rather than from TestKeys, because this process
        // runs on that file and would not share the test keys.
        var shipped = JsonNode.Parse(await File.ReadAllTextAsync(Path.Combine(ServerProcess.OutputFolder, "appsettings.json")))!["Server"]!;
        var codec = new FrameCodec(shipped["CipherPassphrase"]!.GetValue<string>(), shipped["SignatureKey"]!.GetValue<string>());
        var frame = codec.EncodeRequestJson(new RequestParameters().Add("dev", "dev").Add("aKey", "cav").Add("mk", "G").Add("av", "1.0.0").ToJson());

        using var http = new HttpClient();
        using var message = new HttpRequestMessage(HttpMethod.Post, new Uri(address, "DevLocal")) { Content = new StringContent(frame.Body, Encoding.UTF8, "application/json") };
        message.Headers.TryAddWithoutValidation(FrameHeaders.Signature, frame.Signature);
        using var response = await http.SendAsync(message);
        // The reply is parsed without deciphering, which works only because this endpoint answers
        // in plain text.
        using var reply = JsonDocument.Parse(await response.Content.ReadAsStringAsync());

        Assert.Equal(0, reply.RootElement.GetProperty("res").GetProperty("rs").GetInt32());
        Assert.True(reply.RootElement.GetProperty("res").GetProperty("cfgVer").GetArrayLength() > 0);
        Assert.DoesNotContain(server.Lines, l => l.Contains("Exception", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("CipherPassphrase")]
    [InlineData("SignatureKey")]
    public void A_missing_setting_ends_it_with_one_line_naming_the_file_and_the_key(string key)
    {
        var copy = CopyWithout(key);

        using var server = ServerProcess.Start(copy, ServerProcess.RepositoryRoot, "--urls", "http://127.0.0.1:0");

        Assert.NotEqual(0, server.WaitForExit());
        // Assert.Single fails on no line as well as on two, so a stack trace printed beside the
        // message would fail the test.
        var line = Assert.Single(server.Lines);
        Assert.Contains(Path.Combine(copy, "appsettings.json"), line, StringComparison.Ordinal);
        Assert.Contains("Server:" + key, line, StringComparison.Ordinal);
    }

    [Theory]
    [InlineData("http://0.0.0.0:0")]
    [InlineData("http://*:0")]
    public void An_address_beyond_this_machine_is_refused_without_the_setting_that_allows_it(string url)
    {
        using var server = ServerProcess.Start(ServerProcess.OutputFolder, _folder, "--urls", url);

        Assert.NotEqual(0, server.WaitForExit());
        var line = Assert.Single(server.Lines);
        Assert.Contains(url, line, StringComparison.Ordinal);
        Assert.Contains("Server:AllowNonLoopback", line, StringComparison.Ordinal);
    }

    // The program's files without the native libraries (it stops before it needs them), and its settings
    // without one key.
    private string CopyWithout(string key)
    {
        // The folder name is fixed and File.Copy throws on an existing file, so this can run once
        // per test instance.
        var copy = Path.Combine(_folder, "server");
        Directory.CreateDirectory(copy);
        foreach (var file in Directory.GetFiles(ServerProcess.OutputFolder))
        {
            File.Copy(file, Path.Combine(copy, Path.GetFileName(file)));
        }

        var settingsPath = Path.Combine(copy, "appsettings.json");
        var settings = JsonNode.Parse(File.ReadAllText(settingsPath))!;
        // Remove returns false for an absent key, so a renamed setting fails here instead of
        // leaving the copy complete.
        Assert.True(settings["Server"]!.AsObject().Remove(key));
        File.WriteAllText(settingsPath, settings.ToJsonString());
        return copy;
    }
}
