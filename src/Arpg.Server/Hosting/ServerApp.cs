using Arpg.Server.Commands;
using Arpg.Server.Content;
using Arpg.Server.Data;
using Arpg.Server.Frame;
using Arpg.Server.Rules;
using Arpg.Server.Users;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Logging;

namespace Arpg.Server.Hosting;

/// <summary>Wires the server's services and endpoints into a web application, for both ways of running it.</summary>
public static class ServerApp
{
    /// <summary>
    /// The host names a server on loopback answers to. A web page elsewhere that points its own name at
    /// 127.0.0.1 then cannot reach the server through the player's browser.
    /// </summary>
    public static IReadOnlyList<string> LoopbackHosts { get; } = ["localhost", "127.0.0.1", "[::1]"];

    /// <summary>
    /// Registers the server's services; the settings are validated here. Requests whose host header is
    /// not one of <paramref name="allowedHosts"/> ("*" for any) are refused with status 400. Without
    /// <paramref name="random"/> the server draws from an unseeded source.
    /// </summary>
    public static void AddServices(IServiceCollection services, ServerSettings settings, TimeProvider clock, GameRules rules, IReadOnlyList<string> allowedHosts, ServerRandom? random = null)
    {
        ArgumentNullException.ThrowIfNull(settings);
        ArgumentNullException.ThrowIfNull(allowedHosts);
        settings.Validate();
        services.AddSingleton(settings);
        services.AddSingleton(clock);
        services.AddSingleton(rules);
        services.AddSingleton(random ?? new ServerRandom());
        services.AddSingleton(ServerContent.Load(settings.ResolveContentPath(), settings.NewUserFile));
        services.AddSingleton(provider => OpenDatabase(settings, provider.GetRequiredService<ILogger<GameDatabase>>()));
        services.AddSingleton(new NewAccountLimit(settings.NewAccountsPerHour));
        services.AddSingleton(CommandRegistry.FromAssembly());
        services.AddSingleton<FrameEndpoint>();
        services.AddHostFiltering(options => options.AllowedHosts = [.. allowedHosts]);
    }

    /// <summary>Maps one POST endpoint per region, behind the host check.</summary>
    public static void MapEndpoints(WebApplication app)
    {
        ArgumentNullException.ThrowIfNull(app);
        app.UseHostFiltering();
        var endpoint = app.Services.GetRequiredService<FrameEndpoint>();
        foreach (var region in ServerRegions.All)
        {
            app.MapPost(ServerRegions.PathOf(region), (HttpContext http) => endpoint.HandleAsync(http, region));
        }
    }

    private static GameDatabase OpenDatabase(ServerSettings settings, ILogger log)
    {
        var database = GameDatabase.Open(settings.ResolveDatabasePath());
        if (database.Recovery is { } recovery)
        {
            log.LogWarning("The database could not be read ({Reason}); kept it as {KeptAs} and started a fresh one.", recovery.Reason, recovery.KeptAs);
        }

        return database;
    }
}
