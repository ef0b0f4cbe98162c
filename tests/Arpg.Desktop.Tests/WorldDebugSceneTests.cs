/*
 * Registers the debug scene on a host without a window, steps it 300 times and checks the walkers,
 * the trigger areas and the draw list. The fixed seed makes the walkers' choices repeatable.
 */
using System.Numerics;
using Arpg.Desktop.Debug;
using Arpg.Engine;
using Arpg.Engine.Testing;

namespace Arpg.Desktop.Tests;

/// <summary>The world debug scene on a headless host: it builds, walks, lights its areas and draws.</summary>
public sealed class WorldDebugSceneTests
{
    [Fact]
    public void Walkers_wander_by_navigation_areas_light_up_and_the_world_draws()
    {
        using var host = new EngineHost(new EngineHostOptions { Seed = 5 });
        WorldDebugScene.Register(host);
        // The scene's objects are looked up only after a first frame has run, and their positions
        // then are the starting points compared below.
        host.RunFrames(1);
        var walkers = new List<DebugWalker>();
        host.Scenes.FindAll(walkers);
        var start = walkers.Select(w => w.Transform.Position).ToArray();

        var lit = false;
        for (var i = 0; i < 300; i++)
        {
            host.Step();
            var areas = new List<DebugArea>();
            host.Scenes.FindAll(areas);
            // Gathered over all steps, since a walker may cross an area and be out of it again by
            // the last one.
            lit |= areas.Any(a => a.Inside > 0);
        }

        Assert.True(lit, "no walker ever stood in a trigger area");
        // `start` was filled in the order of `walkers`, so an index into one fits the other. More
        // than half must have moved; a few may be standing at their starting point.
        Assert.True(walkers.Count(w => w.Transform.Position != start[walkers.IndexOf(w)]) > walkers.Count / 2);
        Assert.All(walkers, w => Assert.True(Engine.Navigation.Of(host).Mesh!.IsWalkable(new Vector2(w.Transform.Position.X, w.Transform.Position.Y)), $"{w.Name} at {w.Transform.Position}"));

        var list = new RenderList();
        host.Render(list);
        Assert.Contains(Enumerable.Range(0, list.Count), i => list[i].Kind == DrawKind.Mesh);
        Assert.True(list.Count > 20);
    }
}
