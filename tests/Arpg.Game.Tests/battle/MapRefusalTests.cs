/*
 * Follows a map that cannot be built from the refusal to the player's return to the village. The
 * first test drives MapController by hand: MakeMap returns false, LeaveForVillage lifts the
 * curtain and raises an alert, and confirming the alert starts the village load. The second goes
 * through BattleScene.BuildMap, which does the refusing and leaving itself, and the last checks
 * the alert's text per language. In the first two the curtain must be shown before the map is
 * made, or its lifting would prove nothing.
 */
using Arpg.Engine.Testing;
using ostrel;
using static Arpg.Game.GameEnum;

namespace Arpg.Game.Tests;

/// <summary>A battle whose map cannot be built takes the player back to the village, never leaving the curtain down.</summary>
public sealed class MapRefusalTests
{
    [Fact]
    public void A_refused_map_lifts_the_curtain_alerts_and_loads_the_village_on_confirm()
    {
        using var f = TestGame.Create().Seed(1).Screens().Tables().Maps().Battle(SceneState.Battle, BattleMode.Adventure).Build();
        var villageLoads = 0;
        f.Host.Scenes.Register(MainScene.SceneName, _ => villageLoads++);
        var layers = MN_Layer.Instance!;
        layers.ShowChangeSceneLayer(ChangeSceneLayer.SceneType.Act1, 3);
        f.Host.RunFrames(2);

        var map = MapBed.NewMap(f);
        // Without row 1 the lookup below yields null, which MakeMap must turn down with false
        // instead of throwing.
        f.Data.cfgMaps.Remove(1);
        Assert.False(map.MakeMap(f.Data.cfgMaps.GetValueOrDefault(1)));
        map.LeaveForVillage();
        Assert.Equal(ChangeSceneLayer.SceneType.None, layers.changeSceneLayer!.sceneType);

        var alert = f.Alert();
        Assert.Equal(MN_Local.Localize(MapController.MissingMapKey), alert.msgText!.Value);
        alert.OnClickConfirmBtn();
        Assert.Equal(ChangeSceneLayer.SceneType.Village, layers.changeSceneLayer.sceneType);
        // Confirming has only brought up the village curtain so far; the scene itself loads in
        // later frames, which RunUntil drives.
        Assert.Equal(0, villageLoads);

        f.Host.RunUntil(() => villageLoads == 1, "the village");
        Assert.Equal((SceneState.Main, BattleMode.Village), (f.Data.sceneState, f.Data.battleMode));
        Assert.Equal(MainScene.SceneName, f.Host.Scenes.ActiveScene);
    }

    // 0: the row is missing; 99: a row whose tiles were never shipped; 1: the shipped Adventure map.
    [Theory]
    [InlineData(0, false)]
    [InlineData(99, false)]
    [InlineData(1, true)]
    public void The_scene_builds_its_map_or_refuses_it_with_one_log_line_and_leaves_for_the_village(int mapNo, bool built)
    {
        using var f = TestGame.Create().Seed(1).Screens().Tables().Maps().Battle(SceneState.Battle, BattleMode.Adventure).Build();
        f.Data.cfgMaps[99] = MapBed.Row(99, MapType.Adventure, 2, 2);
        var layers = MN_Layer.Instance!;
        layers.ShowChangeSceneLayer(ChangeSceneLayer.SceneType.Act1, 3);
        f.Host.RunFrames(2);
        var map = MapBed.NewMap(f);
        // A good map is built first, so that a refusal has areas and a navigation mesh to clear
        // away; on a fresh controller the empty checks below would pass by themselves.
        map.MakeMap(f.Data.cfgMaps[1]);
        // Refusals logged so far are subtracted below, leaving those that BuildMap adds.
        var before = f.Host.Log.Entries.Count(e => e.Level == Arpg.Engine.LogLevel.Error && e.Message.Contains("refused", StringComparison.Ordinal));

        Assert.Equal(built, f.BattleScene.BuildMap(mapNo));
        var refusals = f.Host.Log.Entries.Count(e => e.Level == Arpg.Engine.LogLevel.Error && e.Message.Contains("refused", StringComparison.Ordinal)) - before;
        Assert.Equal(built ? 0 : 1, refusals);
        Assert.Equal(built, map.areaList.Count > 0);
        Assert.Equal(built, Arpg.Engine.Navigation.Of(f.Host).Mesh is not null);
        if (built)
        {
            Assert.Equal(ChangeSceneLayer.SceneType.Act1, layers.changeSceneLayer!.sceneType);
            return;
        }

        Assert.Equal(ChangeSceneLayer.SceneType.None, layers.changeSceneLayer!.sceneType);
        Assert.Equal(MN_Local.Localize(MapController.MissingMapKey), f.Alert().msgText!.Value);
    }

    [Theory]
    [InlineData("English")]
    [InlineData("Korean")]
    [InlineData("ChineseTraditional")]
    public void The_alert_has_its_text_in_every_language(string language)
    {
        using var f = TestGame.Create().Texts().Build();
        MN_Local.Language = language;
        // A text counts as missing when Localize hands the key back unchanged.
        Assert.NotEqual(MapController.MissingMapKey, MN_Local.Localize(MapController.MissingMapKey));
    }
}
