/*
 * Pins how a config table is kept between starts: its text goes enciphered into a file named after
 * the enciphered table name, and its version into a preference under the plain name. Game builds a
 * host that announces table 1 as CFG_QUEST at a chosen version, and the tests then drive
 * ConfigCache by table number and look at the rows, preferences and files that result. ConfigCache
 * finds the name and the announced version in the game's data, so both must be set before
 * NeedsDownload, TryLoad or ApplyGcdReply is called.
 */
using System.Text.Json.Nodes;
using Arpg.Engine;
using ostrel;

namespace Arpg.Game.Tests;

/// <summary>One enciphered file per config table, its version in a preference, and what an unusable file leads to.</summary>
public sealed class ConfigCacheTests
{
    private const string Skills = "CFG_SKILL";

    // A quest row without a reward needs no other table, so it can be stored alone.
    private const string QuestRes =
        "{\"rs\":0,\"tName\":\"CFG_QUEST\",\"ver\":3,\"cfgData\":[{\"no\":1,\"q_type\":\"Day\",\"limit_val\":5}]}";

    [Fact]
    public void The_cache_cipher_matches_openssl_and_uses_only_the_first_16_key_bytes()
    {
        using var host = TestGame.Create().Build().Host;
        // printf CFG_SKILL | openssl enc -aes-128-cbc -K <hex "DevLocalCacheNam"> -iv <same> | base64
        Assert.Equal("2wYjL475qiF+td5KY8nxnw==", Util.Encrypt(Skills, "DevLocalCacheNameKey"));
        // The longer key has 20 characters and differs only after the 16th, so both must give the
        // same text.
        Assert.Equal(Util.Encrypt(Skills, "DevLocalCacheNam"), Util.Encrypt(Skills, "DevLocalCacheNameKey"));
        // A key shorter than 16 bytes is filled up with zero bytes, so the padded and the bare
        // "abc" are one key.
        Assert.Equal(Util.Encrypt(Skills, "abc\0\0\0\0\0\0\0\0\0\0\0\0\0"), Util.Encrypt(Skills, "abc"));
        Assert.Equal("{\"ü\":1}", Util.Decrypt(Util.Encrypt("{\"ü\":1}", "k"), "k"));
        // A wrong key shows up as a FormatException instead of garbled text being returned.
        Assert.Throws<FormatException>(() => Util.Decrypt(Util.Encrypt(Skills, "k"), "other key"));
    }

    [Fact]
    public void Every_table_has_its_own_stable_file_name_without_slashes_or_padding()
    {
        using var host = TestGame.Create().Build().Host;
        var names = CfgTables.Ordered.Select(ConfigCache.FileNameOf).ToList();

        // Two tables sharing a name would overwrite each other's file, so the count of distinct
        // names must equal the number of tables.
        Assert.Equal(15, names.Distinct(StringComparer.Ordinal).Count());
        Assert.All(names, n => Assert.True(FileNames.IsValid(n) && !n.Contains('/', StringComparison.Ordinal) && !n.Contains('=', StringComparison.Ordinal), n));
        Assert.Equal(names, CfgTables.Ordered.Select(ConfigCache.FileNameOf));
        // This is the enciphered name from the cipher test with its two trailing padding signs cut
        // off; the plus sign stays.
        Assert.Equal("2wYjL475qiF+td5KY8nxnw", ConfigCache.FileNameOf(Skills));
        // With true the replacement runs backwards: the dot becomes a slash again and the padding
        // is put back, so "a.b" gives "a/b==".
        Assert.Equal("a/b==", Util.ReplaceFileName("a.b", true));
    }

    [Theory]
    [InlineData(0, 3, true)]
    [InlineData(2, 3, true)]
    [InlineData(3, 3, false)]
    [InlineData(4, 3, false)]
    public void Only_a_lower_stored_version_downloads(int stored, int announced, bool download)
    {
        using var f = Game(announced);
        // A stored version of 0 means that no preference is written at all, so that row covers a
        // first start.
        if (stored > 0)
        {
            f.Host.Services.Preferences.SetInt("CFG_QUEST", stored);
        }

        // Only stored < announced downloads: 2 against 3 does, while 4 against 3 keeps the newer
        // file.
        Assert.Equal(download, ConfigCache.NeedsDownload(1));
    }

    [Fact]
    public void A_download_stores_the_version_and_the_file_and_a_later_start_reads_the_file()
    {
        using var f = Game(3);

        Assert.Equal(GcdOutcome.Loaded, ConfigCache.ApplyGcdReply(1, Root(QuestRes)));

        Assert.Equal(3, ConfigCache.StoredVersion("CFG_QUEST"));
        Assert.Equal(5, f.Data.cfgQuests[1].limitVal);
        var stored = f.Host.Services.Files.ReadText(ConfigCache.FileNameOf("CFG_QUEST"))!;
        // What is stored is the text of the inner "res" object, not the envelope that Root puts
        // around it.
        Assert.Equal(QuestRes, Util.Decrypt(stored, StaticSet.CFG_FILE_DATA_KEY));

        // Name and version are set again as a version reply would set them, so the quest checked
        // at the end has to come from the file and not from the reply applied above.
        f.Data.ResetCfgDatas();
        f.Data.cfgNames[1] = "CFG_QUEST";
        f.Data.cfgVers[1] = 3;
        Assert.False(ConfigCache.NeedsDownload(1));
        Assert.True(ConfigCache.TryLoad(1));
        Assert.Equal(GameEnum.QuestType.Day, f.Data.cfgQuests[1].questType);
    }

    /// <summary>
    /// The rows are a missing file, texts that are no usable cipher text, and enciphered JSON that
    /// lacks its rows, has an incomplete row or breaks off. Each must end in false with a warning,
    /// not in an exception.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("not base64 at all")]
    [InlineData("AAAAAAAAAAAAAAAAAAAAAA==")]
    [InlineData("plain:{\"tName\":\"CFG_QUEST\"}")]
    [InlineData("plain:{\"cfgData\":[{\"no\":1}]}")]
    [InlineData("plain:{\"cfgData\":[")]
    public void A_missing_or_damaged_file_counts_as_not_cached_and_keeps_no_rows(string? content)
    {
        using var f = Game(3);
        // The stored version equals the announced one, so by version alone the table counts as
        // cached; only the file's state can make the load fail.
        f.Host.Services.Preferences.SetInt("CFG_QUEST", 3);
        var file = ConfigCache.FileNameOf("CFG_QUEST");
        if (content is not null)
        {
            // Rows marked "plain:" are enciphered with the real key, so they get past deciphering
            // and fail in the reading of the content.
            f.Host.Services.Files.WriteText(file, content.StartsWith("plain:", StringComparison.Ordinal)
                ? Util.Encrypt(content["plain:".Length..], StaticSet.CFG_FILE_DATA_KEY)
                : content);
        }

        Assert.False(ConfigCache.TryLoad(1));

        Assert.Empty(f.Data.cfgQuests);
        Assert.Contains(f.Host.Log.Entries, e => e.Level == LogLevel.Warning && e.Message.Contains("CFG_QUEST", StringComparison.Ordinal));
        // A download must still work after the failed load, and the single row afterwards shows
        // that nothing was left over from it.
        Assert.Equal(GcdOutcome.Loaded, ConfigCache.ApplyGcdReply(1, Root(QuestRes)));
        Assert.Single(f.Data.cfgQuests);
    }

    /// <summary>
    /// Each row breaks one condition: the first has the right version for the wrong table, the
    /// second the right table at version 2 where 3 was announced.
    /// </summary>
    [Theory]
    [InlineData("{\"rs\":0,\"tName\":\"CFG_ITEM\",\"ver\":3,\"cfgData\":[]}")]
    [InlineData("{\"rs\":0,\"tName\":\"CFG_QUEST\",\"ver\":2,\"cfgData\":[]}")]
    public void A_reply_for_another_table_or_version_asks_for_a_reinstall_and_writes_nothing(string res)
    {
        using var f = Game(3);

        Assert.Equal(GcdOutcome.Mismatch, ConfigCache.ApplyGcdReply(1, Root(res)));

        Assert.Equal(-10, f.TopAlert!.res);
        Assert.Equal("Warning!! Please reinstall game", f.TopAlert.Message);
        Assert.False(f.Host.Services.Preferences.HasKey("CFG_QUEST"));
        Assert.False(f.Host.Services.Files.Exists(ConfigCache.FileNameOf("CFG_QUEST")));
    }

    [Fact]
    public void A_refusal_changes_nothing()
    {
        using var f = Game(3);

        // The reply has neither a table name nor a version, yet the outcome is Refused and not
        // Mismatch, so the result code is judged before either of them.
        Assert.Equal(GcdOutcome.Refused, ConfigCache.ApplyGcdReply(1, Root("{\"rs\":4}")));

        Assert.Null(f.TopAlert);
        Assert.False(f.Host.Services.Preferences.HasKey("CFG_QUEST"));
    }

    private static TestGame Game(int announced)
    {
        var f = TestGame.Create().Screens().FakeServer().Build();
        f.Data.cfgNames[1] = "CFG_QUEST";
        f.Data.cfgVers[1] = announced;
        return f;
    }

    private static JsonObject Root(string res) => JsonNode.Parse("{\"res\":" + res + "}")!.AsObject();
}
