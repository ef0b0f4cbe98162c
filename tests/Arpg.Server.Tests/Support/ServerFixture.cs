using Arpg.Server.Data;
using Arpg.Server.Hosting;
using Microsoft.Extensions.DependencyInjection;

namespace Arpg.Server.Tests.Support;

/// <summary>A real server on 127.0.0.1 with a free port, a memory database and the fixture content.</summary>
public sealed class ServerFixture : IAsyncLifetime
{
    public static readonly DateTimeOffset Start = new(2026, 6, 1, 12, 0, 0, TimeSpan.Zero);

    public ManualClock Clock { get; } = new(Start);

    /// <summary>The content folder beside the tests that the server serves; its random source is seeded whatever it is.</summary>
    public string ContentFolder { get; init; } = "fixture-content";

    /// <summary>The starting user in the content folder that new accounts get.</summary>
    public string NewUserFile { get; init; } = Arpg.Server.Content.ServerContent.NewUserFile;

    public LocalServer Server { get; private set; } = null!;

    public HttpClient Http { get; } = new();

    public static ServerSettings Settings(string databasePath = ServerSettings.InMemory, string contentFolder = "fixture-content") => new()
    {
        CipherPassphrase = TestKeys.Passphrase,
        SignatureKey = TestKeys.SignatureKey,
        DatabasePath = databasePath,
        ContentPath = Path.Combine(AppContext.BaseDirectory, contentFolder),
        MaxBodyBytes = 8 * 1024,
        // Every test signs in from 127.0.0.1; the limit itself is tested on a server of its own.
        NewAccountsPerHour = 1000,
    };

    public async Task InitializeAsync() =>
        Server = await LocalServer.StartAsync(new LocalServerOptions { Settings = WithNewUser(Settings(contentFolder: ContentFolder)), Clock = Clock, RandomSeed = 7 });

    private ServerSettings WithNewUser(ServerSettings settings)
    {
        settings.NewUserFile = NewUserFile;
        return settings;
    }

    public async Task DisposeAsync()
    {
        Http.Dispose();
        await Server.DisposeAsync();
    }

    public GameClient Client(ServerRegion region = ServerRegion.DevLocal) => new(Http, Server, region);

    public T InStore<T>(Func<Store, T> read) =>
        Server.Services.GetRequiredService<GameDatabase>().InTransaction(read);

    public StoreCounts Counts() => InStore(s => new StoreCounts(
        s.CountRows(StoreTable.Users), s.CountRows(StoreTable.Records), s.CountRows(StoreTable.Things), s.CountRows(StoreTable.ErrorLogs)));
}

public readonly record struct StoreCounts(long Users, long Records, long Things, long ErrorLogs);
