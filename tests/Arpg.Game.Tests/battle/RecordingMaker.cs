using System.Numerics;
using Arpg.Engine;
using static Arpg.Game.GameEnum;

namespace Arpg.Game.Tests;

/// <summary>
/// Stands in for the battle scene's makers: records every monster asked for and places a plain object with a
/// navigation agent where it was asked, as a unit would stand.
/// </summary>
internal sealed class RecordingMaker(EngineHost host, SpawnStage stage) : IMonsterMaker
{
    public SpawnStage Stage { get; set; } = stage;

    public List<(int No, Vector3 Pos, bool IsEvent)> Made { get; } = [];

    public List<SceneObject> Placed { get; } = [];

    public Unit? MakeMonster(UnitType unitType, int monsterNo, Vector3 pos, bool isFinal) => Make(unitType, monsterNo, pos, isFinal, false);

    public Unit? MakeEventMonster(UnitType unitType, int monsterNo, Vector3 pos, bool isFinal) => Make(unitType, monsterNo, pos, isFinal, true);

    /// <summary>A maker bound to the game's host for an Adventure stage row at a map level.</summary>
    public static RecordingMaker Bind(TestGame f, int adventureNo, int mapLv = 1, int eventMonsterNo = 0)
    {
        var maker = new RecordingMaker(f.Host, new SpawnStage(f.Data.cfgAdventures[adventureNo], null, mapLv, eventMonsterNo));
        IMonsterMaker.Bind(f.Host, maker);
        return maker;
    }

    private Unit? Make(UnitType unitType, int monsterNo, Vector3 pos, bool isFinal, bool isEvent)
    {
        Assert.Equal(UnitType.Monster, unitType);
        Assert.False(isFinal);
        Made.Add((monsterNo, pos, isEvent));
        var o = new SceneObject(host, "M_" + monsterNo);
        o.Transform.Position = pos;
        o.AddComponent<NavAgent>();
        Placed.Add(o);
        return null;
    }
}
