/*
 * Runs two servers one after the other on the same database file and checks that the account, its
 * token, nickname and gems carry over. The first must be fully shut down before the second opens
 * the file.
 */
using Arpg.Server.Hosting;
using Arpg.Server.Tests.Support;

namespace Arpg.Server.Tests;

public sealed class RestartTests : IDisposable
{
    /// <summary>
    /// A random name keeps parallel or repeated runs from finding each other's database.
    /// </summary>
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "arpg-server-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        // The folder is missing if the server failed before creating it, and deleting it then
        // would hide the real error.
        if (Directory.Exists(_folder))
        {
            Directory.Delete(_folder, recursive: true);
        }
    }

    [Fact]
    public async Task State_on_a_file_database_survives_a_restart()
    {
        // Both servers get these same options, so the path and the clock do not change between
        // them. The test does not create the "data" folder itself.
        var options = new LocalServerOptions
        {
            Settings = ServerFixture.Settings(Path.Combine(_folder, "data", "server.db")),
            Clock = new ManualClock(ServerFixture.Start),
        };
        using var http = new HttpClient();
        long userNo;
        string token;
        await using (var first = await LocalServer.StartAsync(options))
        {
            var client = new GameClient(http, first, ServerRegion.DevLocal);
            await client.LoginAsync("acct-restart");
            Assert.Equal(0, (await client.SendAsync("sn", ("gender", "F"), ("nick", "Keeper"))).Rs());
            Assert.Equal(0, (await client.SendAsync("ct", ("type", "gem"))).Rs());
            (userNo, token) = (client.UserNo, client.Token);
        }

        await using var second = await LocalServer.StartAsync(options);
        // The old number and token are used before any new login, which shows that the session
        // itself survived.
        var again = new GameClient(http, second, ServerRegion.DevLocal) { UserNo = userNo, Token = token };

        var page1 = (await again.SendAsync("gud", ("step", "1"))).Res().GetProperty("user");
        Assert.Equal(240, page1.GetProperty("gem").GetInt32());
        var login = (await again.LoginAsync("acct-restart")).Res().GetProperty("user");
        Assert.Equal(userNo, login.GetProperty("user_no").GetInt64());
        Assert.Equal("Keeper", login.GetProperty("nick").GetString());
        // Unix file modes cannot be read on Windows. Elsewhere only the owner may enter the data
        // folder.
        if (!OperatingSystem.IsWindows())
        {
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute, File.GetUnixFileMode(Path.Combine(_folder, "data")));
        }
    }
}
