/*
 * Tests which web addresses and document files the URL openers accept, and what they log when they
 * refuse. The acceptance rules are checked through the RecordingUrlOpener of a default host, which
 * lists accepted items so that the test can compare them. DesktopUrlOpener is built directly for
 * its own logging and for the case where the desktop has no opener program.
 */
namespace Arpg.Engine.Tests.Services;

public sealed class UrlOpenerTests
{
    /// <summary>
    /// The scheme is matched without regard to case. Relative addresses, bare host names, spaces
    /// and line breaks are refused, and null or empty input returns false without throwing.
    /// </summary>
    [Theory]
    [InlineData("https://example.com/store?id=1", true)]
    [InlineData("http://127.0.0.1:5000/policy", true)]
    [InlineData("HTTPS://EXAMPLE.COM", true)]
    [InlineData("ftp://example.com/file", false)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("mailto:someone@example.com", false)]
    [InlineData("market://details?id=x", false)]
    [InlineData("/relative/path", false)]
    [InlineData("example.com", false)]
    [InlineData("https://exa mple.com", false)]
    [InlineData("https://example.com/\n--flag", false)]
    [InlineData("", false)]
    [InlineData(null, false)]
    public void Only_http_and_https_addresses_are_opened(string? url, bool allowed)
    {
        using var host = new EngineHost();
        var urls = Assert.IsType<RecordingUrlOpener>(host.Services.Urls);

        Assert.Equal(allowed, urls.Open(url));

        // An accepted address is recorded exactly as given, so the upper-case row keeps its
        // capitals.
        Assert.Equal(allowed ? [url!] : Array.Empty<string>(), urls.Opened);
        Assert.Equal(!allowed, host.Log.Contains(LogLevel.Warning, "Refused to open"));
    }

    /// <summary>
    /// The ftp scheme is refused, so the desktop opener starts no program here. The log keeps the
    /// scheme and host, which is enough to find the cause, and drops the rest, which may hold
    /// secrets.
    /// </summary>
    [Fact]
    public void A_refused_address_is_logged_without_its_path_or_query()
    {
        using var host = new EngineHost();
        var desktop = new DesktopUrlOpener(host.Log);

        Assert.False(desktop.Open("ftp://files.example.com/secret?token=abc"));

        Assert.True(host.Log.Contains(LogLevel.Warning, "ftp://files.example.com"));
        Assert.DoesNotContain(host.Log.Entries, e => e.Message.Contains("token=abc", StringComparison.Ordinal));
    }

    /// <summary>
    /// A file must exist and have a document extension, whose case does not matter: "privacy.HTML"
    /// passes. The "missing.txt" row has a permitted extension and fails only because the file is
    /// not created.
    /// </summary>
    [Theory]
    [InlineData("terms.txt", true)]
    [InlineData("privacy.HTML", true)]
    [InlineData("guide.pdf", true)]
    [InlineData("run.sh", false)]
    [InlineData("setup.exe", false)]
    [InlineData("missing.txt", false)]
    public void Only_existing_documents_are_opened_as_files(string name, bool allowed)
    {
        using var dir = new TempFolder();
        var path = dir.Combine(name);
        if (!name.StartsWith("missing", StringComparison.Ordinal))
        {
            File.WriteAllText(path, "text");
        }

        using var host = new EngineHost();
        var urls = Assert.IsType<RecordingUrlOpener>(host.Services.Urls);

        Assert.Equal(allowed, urls.OpenFile(path));
        Assert.Equal(allowed ? [path] : Array.Empty<string>(), urls.OpenedFiles);
        // Relative paths and paths containing a line break are refused in every row, including
        // those whose document was accepted.
        Assert.False(urls.OpenFile("relative/terms.txt"));
        Assert.False(urls.OpenFile(path + "\n"));
    }

    [Fact]
    public void Without_an_opener_a_document_is_not_opened_and_the_caller_hears_it()
    {
        using var dir = new TempFolder();
        var path = dir.Combine("terms.txt");
        File.WriteAllText(path, "text");
        using var host = new EngineHost();

        // Windows gets a missing file so that the test does not open a real viewer; elsewhere the
        // null opener is what makes the call return false.
        Assert.False(new DesktopUrlOpener(host.Log, opener: null).OpenFile(OperatingSystem.IsWindows() ? dir.Combine("missing.txt") : path));

        if (!OperatingSystem.IsWindows())
        {
            Assert.True(host.Log.Contains(LogLevel.Info, "No opener on this desktop; would open terms.txt"));
            // This program exits at once and shows nothing, so the call can succeed without
            // opening a window.
            Assert.True(new DesktopUrlOpener(host.Log, "/bin/true").OpenFile(path));
        }
    }
}
