using Arpg.Server.Hosting;
using Arpg.Server.Rules;

namespace Arpg.Server;

/// <summary>
/// Standalone run: <c>dotnet run --project src/Arpg.Server -- --urls http://127.0.0.1:5080</c>, settings from
/// appsettings.json (section "Server"). Kept out of the global namespace so that hosts referencing the
/// server keep their own Program.
/// </summary>
internal static class Program
{
    private static void Main(string[] args)
    {
        var builder = WebApplication.CreateSlimBuilder(args);
        var settings = builder.Configuration.GetSection("Server").Get<ServerSettings>() ?? new ServerSettings();
        ServerApp.AddServices(builder.Services, settings, TimeProvider.System, new GameRules());
        var app = builder.Build();
        ServerApp.MapEndpoints(app);
        app.Run();
    }
}
