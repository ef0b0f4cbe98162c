using System.Numerics;
using Arpg.Engine;
using static Arpg.Game.GameEnum;

namespace Arpg.Game;

/// <summary>
/// What the monster spawner needs of the battle scene: the stage being played and the two makers it calls. The
/// battle scene binds itself to the host; with nothing bound the spawner makes nothing.
/// </summary>
public interface IMonsterMaker
{
    /// <summary>The stage the running battle plays, its map level and the event monster.</summary>
    SpawnStage Stage { get; }

    /// <summary>Makes a stage or final monster at the position; none when it cannot be made.</summary>
    Unit? MakeMonster(UnitType unitType, int monsterNo, Vector3 pos, bool isFinal);

    /// <summary>The same, marked as an event monster.</summary>
    Unit? MakeEventMonster(UnitType unitType, int monsterNo, Vector3 pos, bool isFinal);

    /// <summary>The maker bound to the host, or none.</summary>
    static IMonsterMaker? Of(EngineHost host) => host.State.Get<IMonsterMaker>(typeof(IMonsterMaker));

    /// <summary>Binds the maker to the host; null unbinds it.</summary>
    static void Bind(EngineHost host, IMonsterMaker? maker) => host.State.Set(typeof(IMonsterMaker), maker);
}
