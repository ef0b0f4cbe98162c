/*
 * Tests how a bullet pattern builds, places and replaces its emitters. Make registers the emitter
 * template and creates a configured pattern, and the tests then call ResetEmitters and compare the
 * emitters list with the pattern's child transforms. Two tests go without Make, one to see
 * emitters picked up from existing children and one to see a template that cannot be found. Each
 * test builds its own host and disposes of it at the end.
 */
using System.Numerics;
using Arpg.Engine;
using Arpg.Engine.Testing;
using ostrel;

namespace Arpg.Game.Tests;

public sealed class BulletPatternTests
{
    /// <summary>
    /// The template has to be registered before ResetEmitters runs, because the emitters are made
    /// from it. Setting the fields builds nothing here; callers must call ResetEmitters to get a
    /// layout.
    /// </summary>
    private static BulletPattern Make(EngineHost host, int count, float degree, float radius = 2f, PatternType type = PatternType.CenterSpread)
    {
        Emitter.RegisterTemplate(host.Resources);
        var p = new SceneObject(host, "pattern").AddComponent<BulletPattern>();
        p.emitterCnt = count;
        p.emitterDegree = degree;
        p.emitterRadius = radius;
        p.patternType = type;
        return p;
    }

    /// <summary>
    /// Emitter i is turned by (i - (count - 1) / 2) * degree. Four emitters at 15 degrees thus
    /// start at -1.5 * 15 = -22.5 and step by 15 up to 22.5, while a single one stays at 0 whatever
    /// the degree.
    /// </summary>
    [Theory]
    [InlineData(3, 15f, new[] { -15f, 0f, 15f })]
    [InlineData(4, 15f, new[] { -22.5f, -7.5f, 7.5f, 22.5f })]
    [InlineData(1, 40f, new[] { 0f })]
    [InlineData(0, 15f, new float[0])]
    public void Centre_spread_fans_emitters_symmetrically(int count, float degree, float[] turns)
    {
        using var host = TestGame.Create().Build().Host;
        var p = Make(host, count, degree);
        p.ResetEmitters();

        Assert.Equal(turns, p.emitters!.Select(e => e.Transform.LocalRotationZ));
        Assert.All(p.emitters!, e =>
        {
            Assert.Same(p.Transform, e.Transform.Parent);
            // The radius moves the emitter's point and not the emitter itself, so turning the
            // emitter swings the point round the pattern's centre.
            Assert.Equal(new Vector3(0f, 2f, 0f), e.pointTr!.LocalPosition);
            Assert.Equal(Vector3.One, e.Transform.LocalScale);
        });
        Assert.Equal(count, p.Transform.ChildCount);
    }

    [Fact]
    public void Free_spread_leaves_emitters_at_the_centre_unturned_and_a_reset_replaces_the_old_ones()
    {
        using var host = TestGame.Create().Build().Host;
        var p = Make(host, 3, 30f, type: PatternType.FreeSpread);
        p.ResetEmitters();
        // A copy of the list, so the old emitters can still be checked after the reset has
        // replaced them.
        var first = p.emitters!.ToList();
        Assert.All(first, e =>
        {
            Assert.Equal(0f, e.Transform.LocalRotationZ);
            Assert.Equal(Vector3.Zero, e.pointTr!.LocalPosition);
            Assert.Equal(Vector3.Zero, e.Transform.LocalPosition);
        });

        p.emitterCnt = 2;
        p.ResetEmitters();
        // No frame runs between the reset and this check, so the old emitters must be destroyed at
        // once. Otherwise the child count below would still include them.
        Assert.All(first, e => Assert.True(e.IsDestroyed));
        Assert.Equal(2, p.emitters!.Count);
        Assert.Equal(2, p.Transform.ChildCount);
    }

    [Fact]
    public void A_reset_passes_over_emitters_already_destroyed_elsewhere()
    {
        using var host = TestGame.Create().Build().Host;
        var p = Make(host, 3, 10f);
        p.ResetEmitters();
        // One emitter is destroyed on the spot and one by request, and the frame lets that request
        // take effect. The reset then meets two dead entries and one live one, and must still end
        // with exactly three children.
        p.emitters![1].GameObject.DestroyImmediate();
        p.emitters[2].GameObject.Destroy();
        host.RunFrames(1);

        p.ResetEmitters();

        Assert.Equal(3, p.emitters.Count);
        Assert.Equal(3, p.Transform.ChildCount);
        Assert.Equal([-10f, 0f, 10f], p.emitters.Select(e => e.Transform.LocalRotationZ));
    }

    [Fact]
    public void A_pattern_finds_emitters_on_its_direct_children_when_created()
    {
        using var host = TestGame.Create().Build().Host;
        Emitter.RegisterTemplate(host.Resources);
        BulletPattern p = null!;
        // The second emitter sits under a plain child, so it is a grandchild of the pattern and
        // must be left out. The pattern is added last, when its children are already there to be
        // found.
        host.Batch(() =>
        {
            var root = new SceneObject(host, "pattern");
            host.Instantiate(Emitter.DefaultPath, root.Transform);
            var plain = new SceneObject(host, "plain");
            plain.Transform.SetParent(root.Transform, false);
            host.Instantiate(Emitter.DefaultPath, plain.Transform);
            host.Instantiate(Emitter.DefaultPath, root.Transform);
            p = root.AddComponent<BulletPattern>();
        });

        Assert.Equal(2, p.emitters!.Count);
        Assert.Same(p.Transform.GetChild(0), p.emitters[0].Transform);
        Assert.Same(p.Transform.GetChild(2), p.emitters[1].Transform);
        Assert.Same(p.Transform, p.tr);
    }

    [Fact]
    public void A_missing_emitter_template_leaves_the_pattern_empty_and_logs()
    {
        using var host = TestGame.Create().Build().Host;
        var lines = new List<string>();
        host.Log.AddSink(e => lines.Add(e.Message));
        // Make is not used, as it would register the template. The list must come out empty and
        // not null, and the log must carry the path that failed.
        var p = new SceneObject(host, "pattern").AddComponent<BulletPattern>();
        p.emitterCnt = 3;
        p.emitterPath = "BulletPattern/Prefabs/None";
        p.ResetEmitters();
        Assert.Empty(p.emitters!);
        Assert.Contains(lines, l => l.Contains("BulletPattern/Prefabs/None", StringComparison.Ordinal));
    }
}
