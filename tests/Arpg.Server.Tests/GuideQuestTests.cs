/*
 * Claims guide quest rewards with "ggq" and checks the payment, the step to the next row and the
 * refusals. Most cases write the player's progress straight into the store through Edit, claim
 * through a client, and compare Rows() snapshots to show that a refusal changed nothing. The
 * goalless rows need altered content, so that test starts a second server on a temporary copy of
 * the content folder. Each test case has its own fixture and therefore its own store.
 */
using System.Text.Json.Nodes;
using Arpg.Server.Data;
using Arpg.Server.Hosting;
using Arpg.Server.Tests.Support;
using Arpg.Server.Users;
using Microsoft.Extensions.DependencyInjection;

namespace Arpg.Server.Tests;

// "ggq" against the shipped guide chain: 1 LevelUp 5 (20 gems), 2 AdvtClear 2 (30), 3 KillMonster 50 (30), ... 6 rows.
public sealed class GuideQuestTests : IAsyncLifetime
{
    private readonly ServerFixture _fixture = new() { ContentFolder = "content" };

    public Task InitializeAsync() => _fixture.InitializeAsync();

    public Task DisposeAsync() => _fixture.DisposeAsync();

    [Theory]
    [InlineData(1, 5, 20)]
    [InlineData(2, 2, 30)]
    [InlineData(3, 50, 30)]
    public async Task A_goal_one_short_is_refused_unchanged_and_at_its_limit_is_paid_once(int guideNo, int limit, int gems)
    {
        var client = await LoggedIn("acct-guide-" + guideNo);
        // One short of the goal: for guide 1 that is level 4 where 5 is needed.
        SetProgress(client.UserNo, guideNo, limit - 1);
        var before = Rows(client.UserNo);

        var refused = await client.SendAsync("ggq");

        Assert.Equal(21, refused.Rs());
        Assert.Equal(64, refused.Res().GetProperty("mn").GetInt32());
        Assert.Equal(before, Rows(client.UserNo));

        SetProgress(client.UserNo, guideNo, limit);
        var paid = await client.SendAsync("ggq");

        Assert.Equal(0, paid.Rs());
        var user = paid.UpdatedUser();
        // A new account holds 300 gems, so the first row leaves 300 + 20 = 320.
        Assert.Equal(300 + gems, user.GetProperty("gem").GetInt32());
        Assert.Equal(guideNo + 1, user.GetProperty("guide_no").GetInt32());
        // The counter goes back to 0 with the payment, so nothing counted for this row carries
        // over to the next.
        Assert.Equal(0, user.GetProperty("guide_cnt").GetInt32());

        // The next row's goal is not met by the same progress, so a second claim in a row pays nothing.
        var afterPaid = Rows(client.UserNo);
        Assert.NotEqual(0, (await client.SendAsync("ggq")).Rs());
        Assert.Equal(afterPaid, Rows(client.UserNo));
    }

    [Fact]
    public async Task A_guide_number_past_the_last_row_is_refused_and_changes_nothing()
    {
        var client = await LoggedIn("acct-guide-end");
        // The chain has 6 rows, so 7 is the first number without one.
        Edit(client.UserNo, PlayerData.Top, top => top["guide_no"] = 7);
        var before = Rows(client.UserNo);

        var refused = await client.SendAsync("ggq");

        Assert.Equal(22, refused.Rs());
        Assert.Equal(63, refused.Res().GetProperty("mn").GetInt32());
        // A refusal must not carry an update block, as there is no change for the client to apply.
        Assert.False(refused.Res().TryGetProperty("@upds", out _));
        Assert.Equal(before, Rows(client.UserNo));
    }

    [Theory]
    [InlineData("Day")]
    [InlineData("None")]
    public async Task A_row_without_a_goal_is_paid_as_asked(string type)
    {
        // The shipped content with its first row turned into one of the given type.
        var folder = Path.Combine(Path.GetTempPath(), "arpg-guide-" + Guid.NewGuid().ToString("N"));
        // The edit below goes to a copy, because the folder beside the test binaries is also read
        // by other tests.
        CopyFolder(Path.Combine(AppContext.BaseDirectory, "content"), folder);
        var table = Path.Combine(folder, "tables", "CFG_GUIDE_QUEST.json");
        // The replacement matches exact text, including the member order and the missing spaces.
        // If the table is laid out differently or its first row changes type, nothing is replaced
        // and no error is raised here.
        File.WriteAllText(table, File.ReadAllText(table).Replace("\"no\":1,\"q_type\":\"LevelUp\"", "\"no\":1,\"q_type\":\"" + type + "\"", StringComparison.Ordinal));
        var settings = ServerFixture.Settings();
        settings.ContentPath = folder;
        // The server is declared inside the try block, so it is disposed before the finally block
        // deletes the folder it was started on.
        try
        {
            await using var server = await LocalServer.StartAsync(new LocalServerOptions { Settings = settings, Clock = new ManualClock(ServerFixture.Start) });
            // Borrows the fixture's HTTP client, but its requests go to the second server.
            var client = new GameClient(_fixture.Http, server, ServerRegion.DevLocal);
            await client.LoginAsync("acct-guide-" + type);

            var paid = await client.SendAsync("ggq");

            Assert.Equal(0, paid.Rs());
            // The new player starts on row 1 and no progress was set, so the claim is paid for the
            // asking and moves on to row 2.
            Assert.Equal(2, paid.UpdatedUser().GetProperty("guide_no").GetInt32());
            Assert.Equal(320, paid.UpdatedUser().GetProperty("gem").GetInt32());
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    private static void CopyFolder(string from, string to)
    {
        // File.Copy does not create folders, so the whole tree has to exist before the first file
        // is copied.
        foreach (var dir in Directory.GetDirectories(from, "*", SearchOption.AllDirectories))
        {
            Directory.CreateDirectory(dir.Replace(from, to, StringComparison.Ordinal));
        }

        // Needed when the source has no subfolders; otherwise the loop has already created this
        // folder and the call does nothing.
        Directory.CreateDirectory(to);
        foreach (var file in Directory.GetFiles(from, "*", SearchOption.AllDirectories))
        {
            File.Copy(file, file.Replace(from, to, StringComparison.Ordinal));
        }
    }

    private async Task<GameClient> LoggedIn(string name)
    {
        var client = new GameClient(_fixture.Http, _fixture.Server, ServerRegion.DevLocal);
        await client.LoginAsync(name);
        return client;
    }

    // Puts the player on the guide row with the progress its type reads.
    private void SetProgress(long userNo, int guideNo, int progress)
    {
        Edit(userNo, PlayerData.Top, top =>
        {
            top["guide_no"] = guideNo;
            // Only row 3 reads this counter. Rows 1 and 2 take their progress from the character
            // level and the cleared map level, so the sources that do not belong to the row are
            // set to values that meet no goal.
            top["guide_cnt"] = guideNo == 3 ? progress : 0;
        });
        Edit(userNo, PlayerData.Qix, qix => qix["lv"] = guideNo == 1 ? progress : 1);
        // The record must already contain an "adventure" object; only one member of it is changed.
        Edit(userNo, "battleInfo", info => ((JsonObject)info["adventure"]!)["clear_map_lv"] = guideNo == 2 ? progress : 0);
    }

    /// <summary>
    /// Reads, changes and writes back one record within a single store call. The record must exist,
    /// since change receives the stored object itself. The 0 is returned only because InStore
    /// expects a result.
    /// </summary>
    private void Edit(long userNo, string record, Action<JsonObject> change) =>
        InStore(s =>
        {
            var value = (JsonObject)s.GetRecord(userNo, record)!;
            change(value);
            s.PutRecord(userNo, record, value);
            return 0;
        });

    /// <summary>
    /// Joins the three records that SetProgress edits with the row counts of both tables. The
    /// counts span all players, so a row added anywhere also changes the text.
    /// </summary>
    private string Rows(long userNo) => InStore(s =>
        string.Join("\n", new[] { PlayerData.Top, PlayerData.Qix, "battleInfo" }.Select(r => s.GetRecord(userNo, r)!.ToJsonString()))
        + "\n" + s.CountRows(StoreTable.Records) + "/" + s.CountRows(StoreTable.Things));

    private T InStore<T>(Func<Store, T> read) => _fixture.InStore(read);
}
