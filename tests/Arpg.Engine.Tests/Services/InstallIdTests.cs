/*
 * Tests how InstallId.LoadOrCreate finds the id of an installation. A valid file wins, then a
 * valid copy passed by the caller, and only then is a new id made. Whatever is chosen ends up in
 * the file, and a damaged file is first set aside under BadSuffix. The last test runs the same
 * recovery through two desktop hosts that share one data folder.
 */
namespace Arpg.Engine.Tests.Services;

public sealed class InstallIdTests : IDisposable
{
    /// <summary>
    /// Written in lower case because ids are stored that way, so tests can compare it directly with
    /// the result.
    /// </summary>
    private const string Copy = "3f2504e0-4f89-41d3-9a0c-0305e82c3301";
    private readonly TempFolder _dir = new();
    private readonly EngineHost _host = new();

    public void Dispose()
    {
        _host.Dispose();
        _dir.Dispose();
    }

    private string IdPath => _dir.Combine("install-id");

    [Fact]
    public void A_new_id_is_128_random_bits_kept_in_its_file()
    {
        var id = InstallId.LoadOrCreate(IdPath, _host.Log);

        Assert.True(Guid.TryParseExact(id, "D", out _));
        Assert.Equal(id, id.ToLowerInvariant());
        Assert.Equal(id, File.ReadAllText(IdPath));
        // A valid file must win over the copy, even though the two differ here.
        Assert.Equal(id, InstallId.LoadOrCreate(IdPath, _host.Log, Copy));
        Assert.NotEqual(id, InstallId.LoadOrCreate(_dir.Combine("other"), _host.Log));
        Assert.DoesNotContain(_host.Log.Entries, e => e.Level >= LogLevel.Warning);
    }

    /// <summary>
    /// The cases are plain text, an id cut short, control and non-ASCII characters, and an empty
    /// file. An empty file counts as damaged, not as missing, so it is set aside too.
    /// </summary>
    [Theory]
    [InlineData("garbage")]
    [InlineData("3f2504e0-4f89-41d3-9a0c")]
    [InlineData("\u0000\u0001\u00ff\u00fe")]
    [InlineData("")]
    public void A_damaged_file_is_kept_as_bad_and_the_id_taken_back_from_the_copy(string damage)
    {
        File.WriteAllText(IdPath, damage);

        var id = InstallId.LoadOrCreate(IdPath, _host.Log, Copy);

        Assert.Equal(Copy, id);
        Assert.Equal(Copy, File.ReadAllText(IdPath));
        Assert.Equal(damage, File.ReadAllText(IdPath + InstallId.BadSuffix));
        Assert.True(_host.Log.Contains(LogLevel.Warning, "kept it as \"install-id.bad\""));
        Assert.True(_host.Log.Contains(LogLevel.Warning, "taken back from the preferences' copy"));
    }

    /// <summary>
    /// A copy that is null, empty or malformed must be checked like the file and passed over, never
    /// taken as the id.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("not-an-id")]
    public void Without_a_usable_copy_a_damaged_file_gives_a_new_id_and_says_the_account_is_new(string? copy)
    {
        File.WriteAllText(IdPath, "garbage");

        var id = InstallId.LoadOrCreate(IdPath, _host.Log, copy);

        Assert.True(Guid.TryParseExact(id, "D", out _));
        Assert.Equal("garbage", File.ReadAllText(IdPath + InstallId.BadSuffix));
        Assert.True(_host.Log.Contains(LogLevel.Warning, "signs in as a new account"));
    }

    [Fact]
    public void A_missing_file_is_restored_from_the_copy()
    {
        // The upper-case copy must come back in lower case, so the same id always has one
        // spelling.
        Assert.Equal(Copy, InstallId.LoadOrCreate(IdPath, _host.Log, Copy.ToUpperInvariant()));

        Assert.Equal(Copy, File.ReadAllText(IdPath));
        // Nothing was damaged, so nothing may be set aside.
        Assert.False(File.Exists(IdPath + InstallId.BadSuffix));
    }

    [Fact]
    public void The_desktop_set_takes_the_id_back_from_the_preference_it_is_told_holds_the_copy()
    {
        var options = new EngineHostOptions
        {
            Services = h => EngineServices.CreateDesktop(h, new DesktopServiceOptions { DataFolder = _dir.Path, InstallIdCopyKey = "KEY_ID" }),
        };
        string id;
        using (var first = new EngineHost(options))
        {
            id = first.Services.Device.InstallId;
            // Save is not called here. Leaving the using block disposes the host, and that must
            // write the preference before the file is damaged below.
            first.Services.Preferences.SetString("KEY_ID", id);
        }

        File.WriteAllBytes(IdPath, [0xde, 0xad]);

        using var again = new EngineHost(options);
        Assert.Equal(id, again.Services.Device.InstallId);
        // The sign-in account must follow the recovered id, or the player would lose the account
        // along with the file.
        Assert.Equal(id, ((LocalSignInService)again.Services.SignIn).AccountId);
    }
}
