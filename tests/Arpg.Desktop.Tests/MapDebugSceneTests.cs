using System.Numerics;
using Arpg.Desktop.Debug;
using Arpg.Engine;
using Arpg.Engine.Testing;
using Arpg.Game;

namespace Arpg.Desktop.Tests;

/// <summary>The map debug scene on a headless host: every sample map builds dressed, with its idle monsters and markers, and draws.</summary>
public sealed class MapDebugSceneTests
{
    [Theory]
    [InlineData("1", 12)]
    [InlineData("1:act_4:30,30", 12)]
    [InlineData("2:act_2", 8)]
    [InlineData("3", 8)]
    [InlineData("4", 10)]
    public void Each_map_builds_dressed_with_its_markers_and_draws(string view, int tiles)
    {
        using var host = new EngineHost(new EngineHostOptions { Seed = 3 });
        ArtCatalog.RegisterAll(host);
        MapDebugScene.Register(host, MapView.Parse("--debug-map", view));
        host.RunFrames(3);
        Assert.Equal(tiles, MapController.Instance!.areaList.Count);
        Assert.Contains(host.Scenes.Roots, r => r.Name.StartsWith("M_", StringComparison.Ordinal));

        // The monsters are the battle scene's own idle units.
        var scene = host.Scenes.Roots.Single(r => r.Name == BattleScene.SceneName).GetComponent<BattleScene>()!;
        var units = scene.enemies.Values.Concat(scene.finalEnemies.Values).ToList();
        Assert.NotEmpty(units);
        Assert.All(units, u => Assert.True(u.GameObject.ActiveInHierarchy));
        Assert.Equal(0, host.Log.ProblemCount);

        var list = new RenderList();
        host.Render(list);
        Assert.True(Enumerable.Range(0, list.Count).Count(i => list[i].Kind == DrawKind.Mesh) >= 2);
    }

    [Theory]
    [InlineData("1", 1, null)]
    [InlineData("2:act_3", 2, "act_3")]
    [InlineData("3:invasion:4.5,20", 3, "invasion")]
    public void The_map_switch_reads_a_number_a_look_and_a_point(string text, int no, string? look)
    {
        var view = CommandLine.Parse(["--debug-map", text]).DebugMap!;
        Assert.Equal(no, view.MapNo);
        Assert.Equal(look, view.Look is { } l ? MapLooks.Name(l) : null);
        Assert.Equal(text.Count(c => c == ':') == 2 ? new Vector2(4.5f, 20f) : null, view.Focus);
    }

    [Theory]
    [InlineData("0", "map number above 0")]
    [InlineData("x", "map number above 0")]
    [InlineData("1:snow", "'snow' is no look")]
    [InlineData("1:act_1:3", "'3' is no point")]
    [InlineData("1:act_1:3,4:5", "map number above 0")]
    public void A_faulty_map_switch_is_refused_with_a_reason(string text, string reason)
    {
        var e = Assert.Throws<ArgumentException>(() => CommandLine.Parse(["--debug-map", text]));
        Assert.Contains(reason, e.Message, StringComparison.Ordinal);
    }
}
