/*
 * Checks how assets are found by path in a host's resource registry: which paths are accepted,
 * what a miss gives, when factories run, and how folders and templates resolve. Each test that
 * needs a registry builds its own EngineHost, registers entries under short paths and loads them
 * back by path and type, so no registration carries over to another test. The path theory calls
 * the static check directly and needs no host.
 */
namespace Arpg.Engine.Tests.Resources;

public sealed class ResourceRegistryTests
{
    [Theory]
    [InlineData("01_UI/Prefabs/AlertLayer", true)]
    [InlineData("04_Sounds/SFX/btn-click.v2", true)]
    [InlineData("a", true)]
    [InlineData("", false)]
    [InlineData("/etc/passwd", false)]
    [InlineData("01_UI/../secret", false)]
    [InlineData("01_UI//x", false)]
    [InlineData("01_UI/x/", false)]
    [InlineData("01 UI/x", false)]
    [InlineData("C:\\x", false)]
    [InlineData("01_UI/\u00e9", false)]
    public void Paths_are_relative_and_plain(string path, bool valid) => Assert.Equal(valid, ResourcePath.IsValid(path));

    [Fact]
    public void A_miss_is_none_and_logged_once()
    {
        using var host = new EngineHost();
        Assert.Null(host.Resources.Load<TextAsset>("nowhere/x"));
        Assert.Null(host.Resources.Load<TextAsset>("nowhere/x"));
        Assert.Null(host.Resources.Load<TextAsset>("../up"));

        // Two loads of the same missing path must leave one entry, as Single fails on none and on
        // two. The malformed path also gives null but is logged as a refusal.
        Assert.Single(host.Log.Entries, e => e.Message.Contains("nowhere/x", StringComparison.Ordinal));
        Assert.True(host.Log.Contains(LogLevel.Warning, "refused"));
    }

    [Fact]
    public void Another_type_under_the_path_is_none()
    {
        using var host = new EngineHost();
        host.Resources.Register("t/a", new TextAsset("a", "hello"));

        Assert.Null(host.Resources.Load<Template>("t/a"));
        Assert.Equal("hello", host.Resources.Load<TextAsset>("t/a")!.Text);
    }

    [Fact]
    public void Factories_run_on_first_load_and_again_after_unload()
    {
        using var host = new EngineHost();
        var made = 0;
        // The counter goes into the text, so the text tells which run of the factory made the
        // asset: n1 at the first load, n2 after the unload.
        host.Resources.Register("t/made", () => new TextAsset("made", $"n{++made}"));
        Assert.Equal(0, made);

        var first = host.Resources.Load<TextAsset>("t/made");
        Assert.Same(first, host.Resources.Load<TextAsset>("t/made"));
        // The local variable still holds the first asset, yet the registry lets go of it, so the
        // next load runs the factory again.
        host.Resources.UnloadUnused();
        Assert.Equal("n2", host.Resources.Load<TextAsset>("t/made")!.Text);
    }

    [Fact]
    public void Load_all_returns_one_folders_assets_of_the_type_in_path_order()
    {
        using var host = new EngineHost();
        host.Resources.Register("loc/b", new TextAsset("b", "2"));
        host.Resources.Register("loc/a", new TextAsset("a", "1"));
        // This path starts with the letters loc but lies in another folder, so a bare prefix match
        // would wrongly return it.
        host.Resources.Register("locale/z", new TextAsset("z", "no"));
        host.Resources.Register("loc/t", new Template("t", _ => { }));

        Assert.Equal(["a", "b"], host.Resources.LoadAll<TextAsset>("loc").Select(t => t.Name));
    }

    [Fact]
    public void Templates_by_path_instantiate_under_a_parent()
    {
        using var host = new EngineHost();
        host.Resources.Register("01_UI/Prefabs/Box", new Template("Box", o => new SceneObject(o.Host, "inner").Transform.SetParent(o.Transform, false)));
        var parent = new SceneObject("parent");

        var box = host.Instantiate("01_UI/Prefabs/Box", parent.Transform)!;

        Assert.Same(parent, box.Parent);
        Assert.Equal("inner", box.Transform.GetChild(0).GameObject.Name);
        Assert.Null(host.Instantiate("01_UI/Prefabs/None"));
    }
}
