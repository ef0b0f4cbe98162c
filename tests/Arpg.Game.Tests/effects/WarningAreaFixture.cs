/*
 * Builds a small game, registers a pool for each warning-area shape and adds a caster with an
 * emitter, so a test can call Make and inspect the area. The game must be built first, because the
 * resource manager and the host come from it. Disposing the fixture disposes the game, so areas
 * should not be used after that.
 */
using System.Numerics;
using Arpg.Engine;

namespace Arpg.Game.Tests;

/// <summary>A bare host with the three warning-area pools and one emitter, optionally an enemy's.</summary>
internal sealed class WarningAreaFixture : IDisposable
{
    public static readonly Color Passed = new(1f, 0f, 0f, 0.784f);

    private readonly TestGame _game;

    public WarningAreaFixture(bool enemy = false, bool registerPools = true)
    {
        _game = TestGame.Create().Build();
        var res = MN_Res.Instance!;
        res.InitData();
        var effects = new SceneObject(Host, "Effects").Transform;
        // Leaving the pools out lets a test ask for an area whose pool is missing.
        if (registerPools)
        {
            foreach (var no in WarningAreaTemplates.Shapes.Keys)
            {
                var n = no;
                var name = WarningAreaTemplates.PoolName(n)!;
                res.effectWarningAreaPool!.AddPoolInfo(name, new Template(name, o => WarningAreaTemplates.Build(o, n)), 2, false, effects);
            }
        }

        var caster = new SceneObject(Host, "Caster");
        // Only the enemy caster has a Unit beside its emitter; otherwise the emitter stands alone.
        if (enemy)
        {
            caster.AddComponent<Unit>().unitData.isEnemy = true;
        }

        Emitter = caster.AddComponent<UnitEmitter>();
    }

    public EngineHost Host => _game.Host;

    public UnitEmitter Emitter { get; }

    /// <summary>
    /// The size is nullable because a vector such as (2, 3, 1) cannot be a default parameter value
    /// in C#; null selects it inside. Other arguments are fixed, so tests vary only what they name.
    /// </summary>
    public EffectWarningArea? Make(
        int warningNo, WarningAreaShape type, float duration = -1f, GameEnum.UnitType unitType = GameEnum.UnitType.Monster,
        bool isRotate = false, Vector3 rotate = default, Vector3? aoe = null) =>
        Emitter.MakeWarningArea(
            warningNo, type, unitType, new Vector3(1f, 2f, 0f), new Vector3(5f, 6f, 0f), isRotate, rotate, aoe ?? new Vector3(2f, 3f, 1f),
            duration, 7, Passed, 0.4f);

    public void Dispose() => _game.Dispose();
}
