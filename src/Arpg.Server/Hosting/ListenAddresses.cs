using System.Net;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.Configuration;

namespace Arpg.Server.Hosting;

/// <summary>Where the standalone server was told to listen, and which of those places reach beyond this machine.</summary>
public static class ListenAddresses
{
    /// <summary>
    /// The configured addresses ("urls" from --urls or ASPNETCORE_URLS, the port-only settings, the Kestrel
    /// endpoints) that are not loopback. None configured means Kestrel's own default, localhost.
    /// </summary>
    public static IReadOnlyList<string> BeyondLoopback(IConfiguration configuration)
    {
        ArgumentNullException.ThrowIfNull(configuration);
        var addresses = new List<string>();
        if (configuration["urls"] is { Length: > 0 } urls)
        {
            addresses.AddRange(urls.Split(';', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries));
        }
        else
        {
            // Ports alone bind every interface.
            AddPorts(addresses, configuration["http_ports"], "http");
            AddPorts(addresses, configuration["https_ports"], "https");
        }

        foreach (var endpoint in configuration.GetSection("Kestrel:Endpoints").GetChildren())
        {
            if (endpoint["Url"] is { Length: > 0 } url)
            {
                addresses.Add(url);
            }
        }

        return [.. addresses.Where(a => !IsLoopback(a))];
    }

    /// <summary>True for an address only this machine can reach: localhost, a loopback IP, a local socket or pipe.</summary>
    public static bool IsLoopback(string address)
    {
        BindingAddress parsed;
        try
        {
            parsed = BindingAddress.Parse(address);
        }
        catch (FormatException)
        {
            return false;
        }

        if (parsed.IsUnixPipe || parsed.IsNamedPipe)
        {
            return true;
        }

        var host = parsed.Host;
        return string.Equals(host, "localhost", StringComparison.OrdinalIgnoreCase)
            || (IPAddress.TryParse(host.Trim('[', ']'), out var ip) && IPAddress.IsLoopback(ip));
    }

    private static void AddPorts(List<string> addresses, string? ports, string scheme)
    {
        if (string.IsNullOrEmpty(ports))
        {
            return;
        }

        foreach (var port in ports.Split(';', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
        {
            addresses.Add($"{scheme}://*:{port}");
        }
    }
}
