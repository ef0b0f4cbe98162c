using System.Numerics;
using Arpg.Engine;
using Arpg.Engine.Testing;

namespace Arpg.Game.Tests;

/// <summary>
/// The village scene as the game loads it, on the sample tables, player and map, on a manual clock: its world is
/// the real one (the battle's map, units and camera). Nothing opens by itself on arrival unless a test asks.
/// </summary>
internal sealed class VillageWorldBed : IDisposable
{
    public VillageWorldBed(int grade = 0, Action<TestGame>? before = null)
    {
        Game = TestGame.Create().Seed(7).Tables().User().Screens().Maps().Build();
        MainScene.Register(Game.Host);
        var data = Game.Data;
        data.sceneState = GameEnum.SceneState.Main;
        data.battleMode = GameEnum.BattleMode.Village;
        data.serverTime = 1_000_000;
        data.isReview = false;
        Game.User.tutoNo = Game.User.maxTutoNo;

        // The sample player's record names an Adventure map; a player's village is the village map.
        Game.User.mapNo = VillageMapNo;
        Game.User.purchaseChk.gemDailyDate = data.serverTime;
        var prefs = Game.Host.Services.Preferences;
        prefs.SetInt(StaticSet.KEY_NOTICE_TIME, data.serverTime);
        prefs.SetInt(StaticSet.KEY_DPSMETER_MONSTERGRADE, grade);
        before?.Invoke(Game);
        Game.Host.Scenes.Load(MainScene.SceneName);
        Game.Host.RunSeconds(1f);
        Scene = MainScene.Instance!;
        Controller = MainController.Instance!;
    }

    /// <summary>The village map of the sample tables.</summary>
    public const int VillageMapNo = 4;

    public TestGame Game { get; }

    public EngineHost Host => Game.Host;

    public MainScene Scene { get; }

    public MainController Controller { get; }

    public Unit Qix => Scene.qix!;

    /// <summary>The character stands at the point; the physics step after it hears what its floor came into or left.</summary>
    public void Walk(Vector3 at) => Put(Qix, at);

    /// <summary>A unit stands at the point, heard by the triggers on the next steps.</summary>
    public void Put(Unit unit, Vector3 at)
    {
        unit.ActWarp(at, true);
        Host.RunFrames(2);
    }

    public void Dispose() => Game.Dispose();
}
