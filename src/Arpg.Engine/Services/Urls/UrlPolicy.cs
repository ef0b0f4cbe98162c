namespace Arpg.Engine;

/// <summary>Which addresses may reach the system browser, and which local files its opener.</summary>
public static class UrlPolicy
{
    // Documents a viewer shows; never a type the system would run.
    private static readonly string[] DocumentExtensions = [".txt", ".html", ".htm", ".pdf"];

    /// <summary>True for an absolute http or https address with a host and no blanks or control characters.</summary>
    public static bool IsAllowed(string? url, out Uri? uri)
    {
        uri = null;
        if (string.IsNullOrWhiteSpace(url) || url.Length > 8192)
        {
            return false;
        }

        foreach (var c in url)
        {
            // The address goes to another program as one argument: nothing that could split or hide it.
            if (char.IsControl(c) || char.IsWhiteSpace(c))
            {
                return false;
            }
        }

        if (!Uri.TryCreate(url, UriKind.Absolute, out var parsed)
            || (parsed.Scheme != Uri.UriSchemeHttp && parsed.Scheme != Uri.UriSchemeHttps)
            || string.IsNullOrEmpty(parsed.Host))
        {
            return false;
        }

        uri = parsed;
        return true;
    }

    /// <summary>True for an absolute path, free of control characters, of an existing text, HTML or PDF file.</summary>
    public static bool IsAllowedDocument(string? path)
    {
        if (string.IsNullOrEmpty(path) || path.Length > 4096 || !Path.IsPathFullyQualified(path))
        {
            return false;
        }

        foreach (var c in path)
        {
            if (char.IsControl(c))
            {
                return false;
            }
        }

        return Array.IndexOf(DocumentExtensions, Path.GetExtension(path).ToLowerInvariant()) >= 0 && File.Exists(path);
    }

    /// <summary>What a log line may show of an address: scheme and host, never the path or query.</summary>
    public static string Describe(string? url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var u) ? $"{u.Scheme}://{u.Host}" : "(not an absolute address)";
}
