using Arpg.Engine;
using Arpg.Server.Hosting;

namespace Arpg.Game.Tests.services;

/// <summary>The real local server on a free loopback port, with a memory database and the shipped content and keys.</summary>
public sealed class LocalServerFixture : IAsyncLifetime
{
    public LocalServer Server { get; private set; } = null!;

    public async Task InitializeAsync()
    {
        using var host = new EngineHost();
        var keys = BuildSettings.Current;
        Server = await LocalServer.StartAsync(new LocalServerOptions
        {
            Settings = new ServerSettings
            {
                CipherPassphrase = keys.CipherPassphrase,
                SignatureKey = keys.SignatureKey,
                DatabasePath = ServerSettings.InMemory,
            },
        });
    }

    public async Task DisposeAsync() => await Server.DisposeAsync();

    /// <summary>A game host whose every region points at the server, its requests on the real HTTP client.</summary>
    internal ScreenFixture Game(GameEnum.ServerResion region)
    {
        var f = new ScreenFixture(options: new EngineHostOptions());
        BuildSettings.Use(f.Host, BuildSettings.Of(f.Host).WithServer(Server.BaseAddress));
        f.Data.curServerResion = region;
        MN_Net.Instance!.InitData();
        return f;
    }
}
