/*
 * Checks that EngineHost.Current belongs to a flow of execution and is not shared by parallel
 * ones, and that within one flow it names the host that was made or stepped last. The parallel
 * test runs four hosts on tasks of their own, and a component in each counts the updates in which
 * Current was not its own host.
 */
namespace Arpg.Engine.Tests.Scene;

public sealed class HostIsolationTests
{
    private sealed class SeesHost : Component
    {
        public int Mismatches { get; private set; }

        protected override void OnUpdate()
        {
            if (!ReferenceEquals(EngineHost.Current, Host))
            {
                Mismatches++;
            }
        }
    }

    [Fact]
    public async Task Hosts_in_parallel_flows_never_see_each_other()
    {
        using var gate = new Barrier(4);

        static (int mismatches, int roots, string scene) Run(Barrier gate, int id)
        {
            using var host = new EngineHost();
            host.Scenes.Register("S", _ => new SceneObject($"root{id}").AddComponent<SeesHost>());
            host.Scenes.Load("S");
            // Holds each run until all four have made a host and asked for their scene, so that
            // the stepping overlaps and a shared Current would show up as mismatches.
            gate.SignalAndWait();
            for (var i = 0; i < 200; i++)
            {
                host.Step();
            }

            var probe = host.Scenes.FindFirst<SeesHost>()!;
            return (probe.Mismatches, host.Scenes.Roots.Count, host.Scenes.Roots[0].Name);
        }

        var runs = Enumerable.Range(0, 4).Select(id => Task.Run(() => Run(gate, id))).ToArray();
        var results = await Task.WhenAll(runs);

        for (var id = 0; id < 4; id++)
        {
            Assert.Equal((0, 1, $"root{id}"), results[id]);
        }
    }

    [Fact]
    public void Current_follows_the_host_that_steps()
    {
        using var a = new EngineHost();
        using var b = new EngineHost();
        Assert.Same(b, EngineHost.Current);

        a.Step();
        Assert.Same(a, EngineHost.Current);
        Assert.Same(a, new SceneObject("x").Host);
    }
}
