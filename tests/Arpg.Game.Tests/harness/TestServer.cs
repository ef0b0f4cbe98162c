using Arpg.Engine;
using Arpg.Server.Hosting;

namespace Arpg.Game.Tests;

/// <summary>
/// The real local server on a free loopback port (memory database, shipped content, the build's keys), and the data
/// folder of the one machine the app starts on against it: each app start over it is the app's next run there.
/// A test class shares one as a class fixture, or a test starts its own.
/// </summary>
public sealed class TestServer : IAsyncLifetime, IAsyncDisposable
{
    private readonly List<TestGame> _starts = [];

    public LocalServer Server { get; private set; } = null!;

    /// <summary>The server's clock: the wall clock unless a test moves it on.</summary>
    public SteppedClock Clock { get; } = new();

    /// <summary>The app's data folder, shared by every start; removed with the server.</summary>
    public string DataFolder { get; } = Path.Combine(Path.GetTempPath(), "arpg-startup-" + Guid.NewGuid().ToString("N"));

    public static async Task<TestServer> StartAsync()
    {
        var server = new TestServer();
        await server.InitializeAsync();
        return server;
    }

    public async Task InitializeAsync()
    {
        // The server speaks with the keys of the client's build settings.
        using var probe = new EngineHost();
        var keys = BuildSettings.Of(probe);
        Server = await LocalServer.StartAsync(new LocalServerOptions
        {
            Clock = Clock,
            Settings = new ServerSettings
            {
                CipherPassphrase = keys.CipherPassphrase,
                SignatureKey = keys.SignatureKey,
                DatabasePath = ServerSettings.InMemory,
                // A test class may sign up many players from 127.0.0.1.
                NewAccountsPerHour = 1000,
            },
        });
    }

    /// <summary>An app start the server ends with it.</summary>
    internal void Track(TestGame start) => _starts.Add(start);

    public async Task DisposeAsync()
    {
        foreach (var start in _starts)
        {
            start.Dispose();
        }

        await Server.DisposeAsync();
        try
        {
            Directory.Delete(DataFolder, recursive: true);
        }
        catch (DirectoryNotFoundException)
        {
        }
    }

    async ValueTask IAsyncDisposable.DisposeAsync() => await DisposeAsync();
}
