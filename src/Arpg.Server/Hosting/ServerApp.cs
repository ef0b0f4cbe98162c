using Arpg.Server.Commands;
using Arpg.Server.Content;
using Arpg.Server.Data;
using Arpg.Server.Frame;
using Arpg.Server.Rules;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.DependencyInjection;

namespace Arpg.Server.Hosting;

/// <summary>Wires the server's services and endpoints into a web application, for both ways of running it.</summary>
public static class ServerApp
{
    /// <summary>Registers the server's services; the settings must already be validated.</summary>
    public static void AddServices(IServiceCollection services, ServerSettings settings, TimeProvider clock, GameRules rules)
    {
        ArgumentNullException.ThrowIfNull(settings);
        settings.Validate();
        services.AddSingleton(settings);
        services.AddSingleton(clock);
        services.AddSingleton(rules);
        services.AddSingleton(ServerContent.Load(settings.ResolveContentPath()));
        services.AddSingleton(_ => GameDatabase.Open(settings.ResolveDatabasePath()));
        services.AddSingleton(CommandRegistry.FromAssembly());
        services.AddSingleton<FrameEndpoint>();
    }

    /// <summary>Maps one POST endpoint per region.</summary>
    public static void MapEndpoints(WebApplication app)
    {
        ArgumentNullException.ThrowIfNull(app);
        var endpoint = app.Services.GetRequiredService<FrameEndpoint>();
        foreach (var region in ServerRegions.All)
        {
            app.MapPost(ServerRegions.PathOf(region), (HttpContext http) => endpoint.HandleAsync(http, region));
        }
    }
}
