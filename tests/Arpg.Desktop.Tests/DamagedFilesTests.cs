using Arpg.Server.Data;

namespace Arpg.Desktop.Tests;

/// <summary>
/// The real executable started, after a first run, on a damaged install id, a damaged local database and
/// a folder in place of the preferences: each start reaches the village, says what happened, and loses
/// nothing beyond the damaged file.
/// </summary>
public sealed class DamagedFilesTests : IDisposable
{
    private readonly string _home = Path.Combine(Path.GetTempPath(), "arpg-damaged-" + Guid.NewGuid().ToString("N"));

    public DamagedFilesTests() => Directory.CreateDirectory(_home);

    private string Data => Path.Combine(_home, "Arpg");

    private string Database => Path.Combine(Data, LocalServerBoot.DatabaseFile);

    public void Dispose() => Directory.Delete(_home, recursive: true);

    [Fact]
    public void Each_damaged_start_reaches_the_village_with_its_notice_and_nothing_else_lost()
    {
        Play("first", """
            50 tap 620 60
            90 tap 495 770
            110 wait Analytics: INIT_PLATFORM_SIGNIN
            130 tap 360 980
            140 wait Analytics: INIT_POLICY_AGREE
            170 tap 360 320
            180 wait Analytics: INIT_SET_NICK
            210 tap 230 490
            225 tap 360 700
            240 text Hero1
            260 tap 360 860
            270 wait MainScene >> the village is shown.
            """);
        var installId = File.ReadAllText(Path.Combine(Data, "install-id"));
        Assert.Equal(["Hero1"], Nicks());

        // A damaged install id: taken back from the preferences, so the same account plays on.
        File.WriteAllBytes(Path.Combine(Data, "install-id"), [0x17, 0xff, 0x00, 0x42]);
        var lines = Play("install-id", Returning);
        Assert.Contains("[Warning] The install id was taken back from the preferences' copy; this install keeps its account.", lines);
        Assert.Equal(installId, File.ReadAllText(Path.Combine(Data, "install-id")));
        Assert.Equal([0x17, 0xff, 0x00, 0x42], File.ReadAllBytes(Path.Combine(Data, "install-id.bad")));
        Assert.Equal(["Hero1"], Nicks());

        // A damaged database: kept as .bad, the player told in an alert, a new game begun on the same install.
        var damaged = new byte[8192];
        new Random(3).NextBytes(damaged);
        File.WriteAllBytes(Database, damaged);
        lines = Play("database", """
            10 wait Start-up notice: Your local progress could not be read
            30 tap 360 770
            40 wait Analytics: INIT_PLATFORM_TOUCHTOSTART
            60 tap 360 640
            70 wait Analytics: INIT_POLICY_AGREE
            100 tap 360 320
            110 wait Analytics: INIT_SET_NICK
            140 tap 230 490
            155 tap 360 700
            170 text Hero2
            190 tap 360 860
            200 wait MainScene >> the village is shown.
            """);
        Assert.Contains(lines, l => l.StartsWith("[Warning] The local progress could not be read", StringComparison.Ordinal));
        Assert.Equal(damaged, File.ReadAllBytes(Database + ".bad"));
        Assert.Equal(installId, File.ReadAllText(Path.Combine(Data, "install-id")));
        Assert.Equal(["Hero2"], Nicks());

        // A folder where the preferences should be: moved aside, the story again, the same account.
        File.Delete(Path.Combine(Data, "preferences.json"));
        Directory.CreateDirectory(Path.Combine(Data, "preferences.json", "inner"));
        lines = Play("preferences", """
            50 tap 620 60
            90 tap 495 770
            110 wait Analytics: INIT_PLATFORM_SIGNIN
            130 tap 360 980
            140 wait MainScene >> the village is shown.
            """);
        Assert.Contains(lines, l => l.Contains("a folder is in its place", StringComparison.Ordinal));
        Assert.True(Directory.Exists(Path.Combine(Data, "preferences.json.bad", "inner")));
        Assert.True(File.Exists(Path.Combine(Data, "preferences.json")));
        Assert.Equal(["Hero2"], Nicks());
    }

    private const string Returning = """
        10 wait Analytics: INIT_PLATFORM_TOUCHTOSTART
        30 tap 360 640
        40 wait MainScene >> the village is shown.
        """;

    private List<string> Play(string name, string script)
    {
        var path = Path.Combine(_home, name + ".txt");
        File.WriteAllText(path, script);

        var (exitCode, lines) = DesktopRun.Run(_home, "--frames", "400", "--input-script", path);

        var output = string.Join('\n', lines);
        Assert.True(exitCode == 0, $"{name}: exit code {exitCode}\n{output}");
        Assert.True(lines.Contains("[Info] MainScene >> the village is shown."), $"{name}: the village was not reached\n{output}");
        Assert.DoesNotContain(lines, l => l.Contains("   at ", StringComparison.Ordinal) || l.Contains("Exception", StringComparison.Ordinal));
        Assert.DoesNotContain(lines, l => l.Contains("was not met within", StringComparison.Ordinal));
        return lines;
    }

    private List<string> Nicks()
    {
        using var db = GameDatabase.Open(Database);
        return db.InTransaction(s =>
        {
            var nicks = new List<string>();
            for (long userNo = 1; userNo <= 10; userNo++)
            {
                if (s.GetIdentity(userNo) is { } user)
                {
                    nicks.Add(user.Nick);
                }
            }

            return nicks;
        });
    }
}
