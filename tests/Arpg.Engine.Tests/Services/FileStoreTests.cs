/*
 * Checks the rules for file names and the behaviour that the disk and memory stores must share.
 * Theories fed from Stores run the same steps on both kinds through Make, so a difference between
 * them fails one case. Tests on disk alone look at the real files: where they land, their
 * permissions, and what happens when a write cannot succeed. Each test has its own temporary
 * folder and host, and Dispose releases both.
 */
namespace Arpg.Engine.Tests.Services;

public sealed class FileStoreTests : IDisposable
{
    private readonly TempFolder _dir = new();
    private readonly EngineHost _host = new();

    public void Dispose()
    {
        _host.Dispose();
        _dir.Dispose();
    }

    public static TheoryData<string> Stores => ["disk", "memory"];

    /// <summary>
    /// The disk store is rooted one level below the temporary folder, so a name that climbed out of
    /// the root would land where the test can look for it.
    /// </summary>
    private IFileStore Make(string kind) => kind == "disk" ? new DiskFileStore(_dir.Combine("files"), _host.Log) : new MemoryFileStore();

    [Theory]
    [InlineData("cache.txt")]
    [InlineData("cache/QUJD+ZGVm=")]
    [InlineData("a/b/c.json")]
    [InlineData("trailing.dot.")]
    [InlineData("한국어.txt")]
    public void Valid_names(string name) => Assert.True(FileNames.IsValid(name));

    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("/etc/passwd")]
    [InlineData("..")]
    [InlineData("../outside")]
    [InlineData("a/../../b")]
    [InlineData("./a")]
    [InlineData("a//b")]
    [InlineData("a/")]
    [InlineData("a\\b")]
    [InlineData("C:\\x")]
    [InlineData("C:x")]
    [InlineData("a\0b")]
    [InlineData("line\nbreak")]
    [InlineData("what?")]
    [InlineData("half.tmp")]
    public void Invalid_names(string? name) => Assert.False(FileNames.IsValid(name));

    [Theory]
    [MemberData(nameof(Stores))]
    public void Text_and_bytes_round_trip_and_delete(string kind)
    {
        var store = Make(kind);
        Assert.False(store.Exists("cache/t1"));
        Assert.Null(store.ReadText("cache/t1"));

        Assert.True(store.WriteText("cache/t1", "é{\"res\":1}"));
        Assert.True(store.WriteBytes("blob", new byte[] { 0, 255, 7 }));
        // Writes over a name that is already in use, which must replace the old text and not add
        // to it or fail.
        Assert.True(store.WriteText("cache/t1", "second"));

        Assert.True(store.Exists("cache/t1"));
        Assert.Equal("second", store.ReadText("cache/t1"));
        Assert.Equal(new byte[] { 0, 255, 7 }, store.ReadBytes("blob"));
        Assert.True(store.Delete("blob"));
        // A second delete reports false instead of throwing, so the result tells whether there was
        // anything to remove.
        Assert.False(store.Delete("blob"));
        Assert.Null(store.ReadBytes("blob"));
    }

    [Theory]
    [MemberData(nameof(Stores))]
    public void Every_operation_refuses_an_unsafe_name(string kind)
    {
        var store = Make(kind);
        Assert.Throws<ArgumentException>(() => store.WriteText("../escape", "x"));
        Assert.Throws<ArgumentException>(() => store.ReadText("/etc/passwd"));
        Assert.Throws<ArgumentException>(() => store.ReadBytes("a/../../b"));
        Assert.Throws<ArgumentException>(() => store.Exists(".."));
        Assert.Throws<ArgumentException>(() => store.Delete("a\\..\\b"));
        // This is where ../escape would end up, one level above the store's root, so the refusal
        // is also checked by its lack of effect on disk.
        Assert.False(File.Exists(_dir.Combine("escape")));
    }

    [Fact]
    public void Disk_files_stay_under_the_root_and_are_owner_only()
    {
        var store = new DiskFileStore(_dir.Combine("files"), _host.Log);
        store.WriteText("sub/x.txt", "x");

        var path = _dir.Combine("files", "sub", "x.txt");
        Assert.Equal("x", File.ReadAllText(path));
        // Once the write has returned, the temporary file beside the target must be gone.
        Assert.False(File.Exists(path + AtomicFile.TempSuffix));
        if (!OperatingSystem.IsWindows())
        {
            // An exact match: the owner may read and write, and a bit for group, others or
            // execution fails the test. Windows is left out because it has no Unix file modes.
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(path));
        }
    }

    [Fact]
    public void A_write_that_cannot_happen_is_logged_and_reported()
    {
        // A plain file takes the name of the store's root, so the folder cannot be created and the
        // write is bound to fail on each platform.
        File.WriteAllText(_dir.Combine("files"), "a file where the folder should be");
        var store = new DiskFileStore(_dir.Combine("files"), _host.Log);

        // The failure comes back as false and goes to the log, unlike an invalid name, which
        // throws.
        Assert.False(store.WriteText("x", "y"));
        Assert.True(_host.Log.Contains(LogLevel.Error, "Could not write file \"x\""));
    }
}
