using System.Globalization;
using Arpg.Server.Data;
using Arpg.Server.Rules;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Hosting.Server.Features;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Logging;

namespace Arpg.Server.Hosting;

/// <summary>
/// A server running inside another process (the desktop app, tests) on the loopback address. Disposing
/// it stops the server and closes the database.
/// </summary>
public sealed class LocalServer : IAsyncDisposable
{
    private readonly WebApplication _app;

    private LocalServer(WebApplication app, Uri baseAddress)
    {
        _app = app;
        BaseAddress = baseAddress;
    }

    /// <summary>The bound address, e.g. http://127.0.0.1:51234/.</summary>
    public Uri BaseAddress { get; }

    /// <summary>The services of the running server (its database, for tools and tests).</summary>
    public IServiceProvider Services => _app.Services;

    /// <summary>
    /// Set when the database file could not be read at start: where it was kept and why. The server then
    /// runs on a fresh database, so its players start over.
    /// </summary>
    public DatabaseRecovery? DatabaseRecovery => _app.Services.GetRequiredService<GameDatabase>().Recovery;

    /// <summary>The endpoint address of <paramref name="region"/>.</summary>
    public Uri AddressOf(ServerRegion region) => new(BaseAddress, ServerRegions.PathOf(region));

    /// <summary>Starts a server on 127.0.0.1 and answers it once it listens.</summary>
    public static async Task<LocalServer> StartAsync(LocalServerOptions options, CancellationToken cancel = default)
    {
        ArgumentNullException.ThrowIfNull(options);
        var builder = WebApplication.CreateSlimBuilder(new WebApplicationOptions
        {
            ApplicationName = typeof(LocalServer).Assembly.GetName().Name,
            ContentRootPath = AppContext.BaseDirectory,
        });
        builder.Logging.ClearProviders();
        builder.WebHost.UseUrls(string.Create(CultureInfo.InvariantCulture, $"http://127.0.0.1:{options.Port}"));
        ServerApp.AddServices(builder.Services, options.Settings, options.Clock, options.Rules, ServerApp.LoopbackHosts, new ServerRandom(options.RandomSeed));
        var app = builder.Build();
        try
        {
            ServerApp.MapEndpoints(app);
            await app.StartAsync(cancel);
        }
        catch
        {
            await app.DisposeAsync();
            throw;
        }

        var address = app.Services.GetRequiredService<IServer>().Features.Get<IServerAddressesFeature>()!.Addresses.First();
        return new LocalServer(app, new Uri(address.TrimEnd('/') + "/"));
    }

    /// <inheritdoc/>
    public async ValueTask DisposeAsync()
    {
        try
        {
            await _app.StopAsync();
        }
        finally
        {
            await _app.DisposeAsync();
        }
    }
}
