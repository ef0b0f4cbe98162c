using System.Text.Json;
using Arpg.Engine;
using Arpg.Game;
using Arpg.Server.Content;
using Arpg.Server.Hosting;

namespace Arpg.Desktop;

/// <summary>
/// Points the game at its server: the --server address, else the settings file's region addresses, else
/// the embedded local server, started here on a free loopback port with its database in the app's data
/// folder. Disposing the answer stops the embedded server.
/// </summary>
internal static class LocalServerBoot
{
    /// <summary>File of the embedded server's database, beside the game's own data.</summary>
    public const string DatabaseFile = "local-server.db";

    /// <summary>The mid-game sample player shipped in the server's content.</summary>
    public const string MidPlayerFile = "mid_player.json";

    /// <summary>
    /// Sets the host's server addresses; starts the embedded server when nothing else is named, its
    /// database in <paramref name="dataFolder"/> (the app's data folder when none is given).
    /// </summary>
    public static IDisposable? Start(EngineHost host, CommandLine options, string? dataFolder = null)
    {
        ArgumentNullException.ThrowIfNull(host);
        ArgumentNullException.ThrowIfNull(options);
        // The tools draw without a server; the gallery's states are prepared, not played.
        if (options.RenderCheck || options.Bench || options.DebugWorld || options.DebugMap is not null || options.Gallery)
        {
            return null;
        }

        var settings = BuildSettings.Of(host);
        try
        {
            settings.CheckServer();
            if (options.Server is { } url)
            {
                BuildSettings.Use(host, settings.WithServer(new Uri(url, UriKind.Absolute)));
                host.Log.Info($"Playing on the server at {url}.");
                return null;
            }
        }
        catch (Exception e) when (e is JsonException or UriFormatException)
        {
            host.Log.Error($"The server address cannot be used: {e.Message}");
            return null;
        }

        if (!settings.UsesLocalServer)
        {
            host.Log.Info("Playing on the servers named in the settings.");
            return null;
        }

        try
        {
            var server = LocalServer.StartAsync(new LocalServerOptions
            {
                Settings = new ServerSettings
                {
                    CipherPassphrase = settings.CipherPassphrase,
                    SignatureKey = settings.SignatureKey,
                    DatabasePath = Path.Combine(dataFolder ?? DataFolders.ForApp("Arpg"), DatabaseFile),
                    NewUserFile = options.MidPlayer ? MidPlayerFile : ServerContent.NewUserFile,
                },
            }).GetAwaiter().GetResult();
            BuildSettings.Use(host, settings.WithServer(server.BaseAddress));
            host.Log.Info($"Local server listening on {server.BaseAddress}.");
            if (server.DatabaseRecovery is { } recovery)
            {
                host.Log.Warning($"The local progress could not be read ({recovery.Reason}); kept the file as {recovery.KeptAs} and started a new one.");
                StartupNotices.Post(host, "uiLocalProgressLost");
            }

            return new Running(server);
        }
        catch (Exception e) when (e is IOException or InvalidOperationException or UnauthorizedAccessException or System.Net.Sockets.SocketException or System.Data.Common.DbException)
        {
            // The game still starts; its first request then ends in the network alert.
            host.Log.Error($"The local server did not start: {e.Message}");
            return null;
        }
    }

    private sealed class Running(LocalServer server) : IDisposable
    {
        public void Dispose() => server.DisposeAsync().AsTask().GetAwaiter().GetResult();
    }
}
