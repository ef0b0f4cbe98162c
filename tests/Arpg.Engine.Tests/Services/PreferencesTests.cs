/*
 * Tests the preference stores, above all FilePreferences, which keeps typed values in memory and
 * writes them to a JSON file on Save. Most tests change one instance, save it and open a second
 * one on the same path, so the checks see what reached the disk. Others put damaged content, a
 * leftover temp file or a folder in the way before opening or saving. They check that good data
 * survives, that bad data is set aside, and that saving works afterwards.
 */
namespace Arpg.Engine.Tests.Services;

public sealed class PreferencesTests : IDisposable
{
    private readonly TempFolder _dir = new();
    private readonly EngineHost _host = new();

    public void Dispose()
    {
        _host.Dispose();
        _dir.Dispose();
    }

    private string PrefsPath => _dir.Combine("preferences.json");

    /// <summary>
    /// Holds the values most likely to change on the way through a text file: characters that need
    /// escaping, both ends of int, the top of uint, and doubles such as negative zero, NaN and
    /// infinity. JSON has no number form for the last two, so the file has to express them in
    /// another way.
    /// </summary>
    private static readonly (string Key, PreferenceValue Value)[] EveryType =
    [
        ("KEY_ID", PreferenceValue.Of("account-1")),
        ("KEY_EMPTY", PreferenceValue.Of(string.Empty)),
        ("KEY_ODD", PreferenceValue.Of("quote \" slash \\ line\n tab\t 한국어 \u0001")),
        ("KEY_USER_NO", PreferenceValue.Of(int.MinValue)),
        ("KEY_PAGE", PreferenceValue.Of(int.MaxValue)),
        ("KEY_STORY", PreferenceValue.Of(true)),
        ("KEY_SFX_ONOFF", PreferenceValue.Of(false)),
        ("KEY_DPSMETER_DPS", PreferenceValue.Of(0.1)),
        ("KEY_NEG_ZERO", PreferenceValue.Of(-0d)),
        ("KEY_BIG", PreferenceValue.Of(double.MaxValue)),
        ("KEY_TINY", PreferenceValue.Of(double.Epsilon)),
        ("KEY_NAN", PreferenceValue.Of(double.NaN)),
        ("KEY_INF", PreferenceValue.Of(double.NegativeInfinity)),
        ("KEY_DPSMETER_TOTALDAMAGE", PreferenceValue.Of(uint.MaxValue)),
        ("KEY_ZERO_U", PreferenceValue.Of(0u)),
    ];

    /// <summary>
    /// Sends each value to the setter of its own kind. Integer carries int, bool and uint alike, so
    /// the casts give back the original type, and a bool counts as true when it is not 0.
    /// </summary>
    private static void Put(IPreferences p, string key, PreferenceValue v)
    {
        switch (v.Kind)
        {
            case PreferenceKind.String: p.SetString(key, v.Text!); break;
            case PreferenceKind.Int: p.SetInt(key, (int)v.Integer); break;
            case PreferenceKind.Bool: p.SetBool(key, v.Integer != 0); break;
            case PreferenceKind.Double: p.SetDouble(key, v.Real); break;
            default: p.SetUInt(key, (uint)v.Integer); break;
        }
    }

    [Fact]
    public void Every_type_reads_back_exactly_after_a_save_and_a_new_start()
    {
        var first = new FilePreferences(PrefsPath, _host.Log);
        foreach (var (k, v) in EveryType)
        {
            Put(first, k, v);
        }

        Assert.True(first.Save());
        // A second instance on the same path has only the file to go by, just like a new start of
        // the game.
        var second = new FilePreferences(PrefsPath, _host.Log);

        Assert.Equal(EveryType.Length, second.Count);
        foreach (var (k, v) in EveryType)
        {
            var back = second.Find(k);
            Assert.NotNull(back);
            Assert.Equal(v.Kind, back.Value.Kind);
            if (v.Kind == PreferenceKind.Double)
            {
                // Compares bits because 0d and -0d are equal as numbers, so a lost sign would
                // otherwise go unnoticed.
                Assert.Equal(BitConverter.DoubleToInt64Bits(v.Real), BitConverter.DoubleToInt64Bits(back.Value.Real));
            }
            else
            {
                Assert.Equal(v, back.Value);
            }
        }

        Assert.Equal(uint.MaxValue, second.GetUInt("KEY_DPSMETER_TOTALDAMAGE"));
        Assert.Equal(int.MinValue, second.GetInt("KEY_USER_NO"));
        Assert.True(second.GetBool("KEY_STORY"));
    }

    /// <summary>
    /// Runs on the file store and the memory store, which must follow the same rule: a value is
    /// returned only as the type it was stored with. The text "7" is not parsed to an int, the int
    /// 5 is not widened to a double, and the uint 9 is not read as an int although it would fit.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_value_read_as_another_type_gives_the_default(bool onDisk)
    {
        PreferenceStore p = onDisk ? new FilePreferences(PrefsPath, _host.Log) : new MemoryPreferences();
        p.SetInt("n", 5);
        p.SetString("s", "7");
        p.SetUInt("u", 9);

        Assert.Equal("fallback", p.GetString("n", "fallback"));
        Assert.Equal(-1, p.GetInt("s", -1));
        Assert.Equal(-1, p.GetInt("u", -1));
        Assert.Equal(2.5, p.GetDouble("n", 2.5));
        Assert.False(p.GetBool("n"));
        Assert.Equal(3, p.GetInt("missing", 3));
        Assert.True(p.HasKey("n"));
        Assert.False(p.HasKey("missing"));
    }

    [Fact]
    public void DeleteKey_and_DeleteAll_remove_and_the_story_key_can_be_restored()
    {
        var p = new FilePreferences(PrefsPath, _host.Log);
        p.SetBool("KEY_STORY", true);
        p.SetInt("KEY_USER_NO", 7);
        p.SetString("KEY_LANG", "Korean");
        p.DeleteKey("KEY_LANG");
        Assert.False(p.HasKey("KEY_LANG"));

        // The value has to be read before DeleteAll, which clears this key with the rest.
        var story = p.GetBool("KEY_STORY");
        p.DeleteAll();
        Assert.Equal(0, p.Count);
        p.SetBool("KEY_STORY", story);
        p.Save();

        var back = new FilePreferences(PrefsPath, _host.Log);
        // One entry shows that the save replaced the whole set and brought back none of the
        // deleted keys.
        Assert.Equal(1, back.Count);
        Assert.True(back.GetBool("KEY_STORY"));
    }

    [Fact]
    public void Nothing_is_written_until_save_and_unchanged_values_do_not_dirty()
    {
        var p = new FilePreferences(PrefsPath, _host.Log);
        p.SetInt("a", 1);
        // Setters change memory only, so the file first appears with Save.
        Assert.False(File.Exists(PrefsPath));
        Assert.True(p.Save());
        Assert.True(File.Exists(PrefsPath));

        p.SetInt("a", 1);
        // Setting the value it already has must not mark the store as changed, which spares a
        // needless write.
        Assert.False(p.IsDirty);
        p.SetInt("a", 2);
        // Reload drops the unsaved 2 and takes the 1 from the file again.
        p.Reload();
        Assert.Equal(1, p.GetInt("a"));
    }

    [Fact]
    public void A_leftover_temp_file_is_ignored_and_replaced_by_the_next_save()
    {
        var p = new FilePreferences(PrefsPath, _host.Log);
        p.SetString("k", "good");
        p.Save();
        // Imitates a crash in the middle of a save: the temp file ends inside an entry, while the
        // real file is still whole.
        File.WriteAllText(PrefsPath + AtomicFile.TempSuffix, "{\"format\":1,\"values\":{\"k\":{\"type\":\"string\",\"va");

        var back = new FilePreferences(PrefsPath, _host.Log);
        Assert.Equal("good", back.GetString("k"));
        back.SetString("k", "better");
        Assert.True(back.Save());

        // The next save must take over the old temp file's place and leave none behind.
        Assert.False(File.Exists(PrefsPath + AtomicFile.TempSuffix));
        Assert.Equal("better", new FilePreferences(PrefsPath, _host.Log).GetString("k"));
    }

    [Fact]
    public void A_failed_write_leaves_the_real_file_whole_and_keeps_the_changes()
    {
        var p = new FilePreferences(PrefsPath, _host.Log);
        p.SetString("k", "saved");
        p.Save();
        var before = File.ReadAllBytes(PrefsPath);
        // A folder where the temp file must go makes the write fail before anything is renamed.
        Directory.CreateDirectory(PrefsPath + AtomicFile.TempSuffix);

        p.SetString("k", "unsaved");
        Assert.False(p.Save());

        Assert.Equal(before, File.ReadAllBytes(PrefsPath));
        // The store must stay dirty after a failed save. That is why the second Save, once the
        // folder is gone, writes "unsaved" without the value being set again.
        Assert.True(p.IsDirty);
        Assert.True(_host.Log.Contains(LogLevel.Error, "Could not save the preferences"));
        Directory.Delete(PrefsPath + AtomicFile.TempSuffix);
        Assert.True(p.Save());
        Assert.Equal("unsaved", new FilePreferences(PrefsPath, _host.Log).GetString("k"));
    }

    /// <summary>
    /// The cases are broken JSON, a root that is not an object, an object without values, an empty
    /// file and control characters. Each makes the file unusable as a whole, unlike a single bad
    /// entry, which costs only itself.
    /// </summary>
    [Theory]
    [InlineData("{not json")]
    [InlineData("[]")]
    [InlineData("{\"format\":1}")]
    [InlineData("")]
    [InlineData("\u0000\u0001\u0002")]
    public void A_corrupt_file_is_kept_as_bad_logged_and_the_game_starts_from_defaults(string content)
    {
        File.WriteAllText(PrefsPath, content);

        var p = new FilePreferences(PrefsPath, _host.Log);

        Assert.Equal(0, p.Count);
        Assert.Equal(7, p.GetInt("KEY_USER_NO", 7));
        // The file is moved, not copied, so its path is free for the next save.
        Assert.False(File.Exists(PrefsPath));
        Assert.Equal(content, File.ReadAllText(PrefsPath + FilePreferences.BadSuffix));
        Assert.True(_host.Log.Contains(LogLevel.Error, "corrupt"));
        p.SetInt("KEY_USER_NO", 1);
        Assert.True(p.Save());
        Assert.Equal(1, new FilePreferences(PrefsPath, _host.Log).GetInt("KEY_USER_NO"));
    }

    [Fact]
    public void A_folder_in_place_of_the_file_is_kept_as_bad_once_and_saves_work_again()
    {
        // The inner folder makes the blocking folder non-empty. Finding it again under BadSuffix
        // proves that the folder was moved with its content and not deleted.
        Directory.CreateDirectory(Path.Combine(PrefsPath, "inner"));

        var p = new FilePreferences(PrefsPath, _host.Log);
        p.SetString("KEY_ID", "kept");

        Assert.True(p.Save());
        Assert.True(Directory.Exists(Path.Combine(PrefsPath + FilePreferences.BadSuffix, "inner")));
        // Checked after the save, so neither opening nor saving may report the same problem a
        // second time.
        Assert.Single(_host.Log.Entries, e => e.Level == LogLevel.Error);
        Assert.Equal("kept", new FilePreferences(PrefsPath, _host.Log).GetString("KEY_ID"));
    }

    [Fact]
    public void An_unreadable_entry_is_dropped_and_the_rest_kept()
    {
        // Only "good" is valid. The others have text where an int is declared, a number above the
        // int limit of 2147483647, and a type the store doesn't know.
        File.WriteAllText(PrefsPath, """
            {"format":1,"values":{
              "good":{"type":"int","value":3},
              "wrongType":{"type":"int","value":"3"},
              "tooBig":{"type":"int","value":5000000000},
              "unknown":{"type":"colour","value":1}}}
            """);

        var p = new FilePreferences(PrefsPath, _host.Log);

        Assert.Equal(1, p.Count);
        Assert.Equal(3, p.GetInt("good"));
        Assert.True(_host.Log.Contains(LogLevel.Warning, "\"tooBig\""));
        // One valid entry is enough reason to keep the file in use, so it is not set aside.
        Assert.False(File.Exists(PrefsPath + FilePreferences.BadSuffix));
    }

    [Fact]
    public void The_file_is_readable_by_its_owner_only()
    {
        // Unix file modes don't exist on Windows, where .NET throws when asked for them.
        if (OperatingSystem.IsWindows())
        {
            return;
        }

        // The folder "new" doesn't exist yet, so saving has to create it, and its mode can be
        // checked too. The owner also needs the execute right on the folder to open files in it.
        var p = new FilePreferences(_dir.Combine("new", "preferences.json"), _host.Log);
        p.SetString("KEY_USER_TOKEN", "t");
        p.Save();

        Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(p.FilePath));
        Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute, File.GetUnixFileMode(_dir.Combine("new")));
    }

    [Fact]
    public void Changes_not_saved_explicitly_are_saved_when_the_host_shuts_down()
    {
        var options = new EngineHostOptions { Services = h => EngineServices.CreateHeadless(h, new HeadlessServiceOptions { DataFolder = _dir.Path }) };
        using (var host = new EngineHost(options))
        {
            // Neither Save nor a step follows, so only disposing the host at the end of the block
            // can write the value.
            host.Services.Preferences.SetInt("KEY_DAY_QUEST_1", 4);
        }

        using var again = new EngineHost(options);
        Assert.Equal(4, again.Services.Preferences.GetInt("KEY_DAY_QUEST_1"));
    }
}
