using System.Data.Common;
using Arpg.Server.Hosting;
using Arpg.Server.Rules;

namespace Arpg.Server;

/// <summary>
/// Standalone run: <c>dotnet run --project src/Arpg.Server -- --urls http://127.0.0.1:5080</c>, settings from
/// the appsettings.json beside the program (section "Server"), whatever folder it is started from. It
/// listens on loopback only unless Server:AllowNonLoopback says otherwise. A setting that is missing or
/// wrong ends it with one line naming the file and the key. Kept out of the global namespace so that
/// hosts referencing the server keep their own Program.
/// </summary>
internal static class Program
{
    private const string SettingsFile = "appsettings.json";

    private static int Main(string[] args)
    {
        var builder = WebApplication.CreateSlimBuilder(new WebApplicationOptions
        {
            Args = args,
            ContentRootPath = AppContext.BaseDirectory,
        });
        var file = Path.Combine(builder.Environment.ContentRootPath, SettingsFile);
        ServerSettings settings;
        IReadOnlyList<string> exposed;
        try
        {
            settings = builder.Configuration.GetSection("Server").Get<ServerSettings>() ?? new ServerSettings();
            settings.Validate();
            exposed = ListenAddresses.BeyondLoopback(builder.Configuration);
            if (exposed.Count > 0 && !settings.AllowNonLoopback)
            {
                throw new InvalidOperationException(
                    $"{exposed[0]} is not a loopback address; the setting Server:AllowNonLoopback must be true to listen there.");
            }
        }
        catch (InvalidOperationException e)
        {
            return Fail($"{file}: {e.Message}");
        }

        var hosts = exposed.Count == 0
            ? ServerApp.LoopbackHosts
            : (builder.Configuration["AllowedHosts"] ?? "*").Split(';', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        WebApplication app;
        try
        {
            ServerApp.AddServices(builder.Services, settings, TimeProvider.System, new GameRules(), hosts);
            app = builder.Build();
            if (exposed.Count > 0)
            {
                app.Logger.LogWarning(
                    "Listening beyond this machine on {Addresses}: the accounts are exposed, since anyone who reaches the server and knows an account id plays as that account.",
                    string.Join(", ", exposed));
            }

            ServerApp.MapEndpoints(app);
            app.Start();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or DbException or InvalidOperationException)
        {
            return Fail($"the server could not start: {e.Message}");
        }

        app.WaitForShutdown();
        return 0;
    }

    private static int Fail(string line)
    {
        Console.Error.WriteLine("Arpg.Server: " + line);
        return 2;
    }
}
