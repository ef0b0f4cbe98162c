/*
 * Tests how Singleton finds, creates, names and drops its manager objects. The private Counter
 * manager counts its Init calls, which tells a manager created on first use from one that was
 * already placed in the scene. Instances belong to the host that is current, so each test builds a
 * host before it reads Instance.
 */
using Arpg.Engine;
using ostrel;

namespace Arpg.Game.Tests;

public sealed class SingletonTests
{
    private sealed class Counter : Singleton<Counter>
    {
        public int Inits { get; private set; }

        protected override void Init() => Inits++;
    }

    [Fact]
    public void First_use_creates_one_persistent_named_manager_and_inits_it_once()
    {
        using var host = TestGame.Create().Build().Host;
        host.Scenes.Register("S", _ => { });

        var first = Singleton<Counter>.Instance!;
        // Loading another scene would remove an ordinary object, so getting the same instance
        // afterwards shows that the manager persists.
        host.Scenes.Load("S");
        host.Step();

        Assert.Same(first, Singleton<Counter>.Instance);
        Assert.Equal(1, first.Inits);
        Assert.True(first.GameObject.IsPersistent);
        Assert.Equal("[ Arpg.Game.Tests.SingletonTests+Counter ]", first.GameObject.Name);
    }

    [Fact]
    public void A_manager_already_in_the_scene_is_used_without_init()
    {
        using var host = TestGame.Create().Build().Host;
        // A manager found in the scene is used as it is: it is not initialised, renamed or made
        // persistent.
        var placed = new SceneObject("placed").AddComponent<Counter>();

        Assert.Same(placed, Singleton<Counter>.Instance);
        Assert.Equal(0, placed.Inits);
        Assert.Equal("placed", placed.GameObject.Name);
        Assert.False(placed.GameObject.IsPersistent);
    }

    [Fact]
    public void After_quit_every_instance_is_none_and_hosts_do_not_share_managers()
    {
        using var a = TestGame.Create().Build().Host;
        var fromA = Singleton<Counter>.Instance;
        using var b = TestGame.Create().Build().Host;
        var fromB = Singleton<Counter>.Instance;
        Assert.NotSame(fromA, fromB);

        // The manager of b had already been created, yet after the quit Instance gives null and
        // does not make a new one.
        b.Quit();
        Assert.Null(Singleton<Counter>.Instance);
    }

    /// <summary>
    /// A type in Arpg.Game.Tests keeps its full name, so merely starting with the same text as the
    /// game namespace does not shorten it.
    /// </summary>
    [Theory]
    [InlineData(typeof(SingletonTests), "Arpg.Game.Tests.SingletonTests")]
    [InlineData(typeof(GameMarker), "GameMarker")]
    public void Object_names_drop_the_game_namespace(Type type, string name) =>
        Assert.Equal(name, Singleton<Counter>.ObjectName(type));
}
