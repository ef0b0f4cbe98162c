using System.Numerics;
using Arpg.Engine;
using ostrel;
using static Arpg.Game.GameEnum;

namespace Arpg.Game;

/// <summary>
/// The battle scene's root: its anchors, the battle record, the registers of the units on the field, and the one
/// place where battle units are made: the player's character, an opponent's character, stage and final monsters,
/// event monsters and summoned minions, every one in the same order.
/// </summary>
public sealed partial class BattleScene : Component, IMonsterMaker
{
    public const string SceneName = "BattleScene";

    /// <summary>Objects a monster pool made on demand starts with; a summon's pool more, as summons come in numbers.</summary>
    public const int PoolOnDemand = 10;

    public const int SummonPoolOnDemand = 20;

    public Transform? startPosTr;
    public Transform? effectsTr;
    public Transform? enemiesTr;
    public Transform? fieldUITr;
    public Unit? qix;
    public Dictionary<int, Unit> enemies = [];
    public Dictionary<int, Unit> finalEnemies = [];
    public ITargetAnchor? targetAnchor;
    public BattleData data = new();

    /// <summary>
    /// Final units that died and whose objects were made ready again for another unit: they count on (life 0 of
    /// their most life) in the final life and the victory test until the registers are emptied.
    /// </summary>
    public int retiredFinalCnt;

    public long retiredFinalLifeMax;

    // Where each object stands in the registers, by identity, so a reused object never holds two entries.
    private readonly Dictionary<Unit, int> _registered = new(ReferenceEqualityComparer.Instance);

    /// <summary>The battle scene of the current host, or none outside a battle.</summary>
    public static BattleScene? Instance
    {
        get => SceneRef<BattleScene>.Get();
        set => SceneRef<BattleScene>.Set(value);
    }

    public Transform tr => Transform;

    /// <summary>The stage the spawner fills the map for, read from the battle record.</summary>
    public SpawnStage Stage => new(data.SelectedAdventure, data.SelectedRifts, data.mapLv, data.eventMonsterNo);

    internal static BattleScene? InstanceOf(EngineHost host) => SceneRef<BattleScene>.Get(host);

    /// <summary>The start state: the record reset and both registers emptied.</summary>
    public void ResetData()
    {
        data.ResetData();
        ClearRegisters();
    }

    /// <summary>Forgets the character, destroys what the scene's anchors hold and forgets the battle's pools, then the scene-bound resources.</summary>
    public void DestroyData()
    {
        if (qix is not null && !qix.IsDestroyed)
        {
            qix.GameObject.DestroyImmediate();
        }

        qix = null;
        DestroyChildren(enemiesTr);
        DestroyChildren(effectsTr);
        DestroyChildren(fieldUITr);

        // The pools whose objects lay under the anchors are gone with them; kept, they would hand out nothing and
        // the next battle would make no monster, so the next battle registers them anew.
        MN_Pool.Existing?.ResetAllPool();
        MN_Res.Existing?.ResetPools();
        MN_Res.Existing?.ResetData();
    }

    /// <summary>Control off, idle and switched off for every registered unit; both registers emptied.</summary>
    public void RemoveEnemies()
    {
        foreach (var dict in (ReadOnlySpan<Dictionary<int, Unit>>)[enemies, finalEnemies])
        {
            foreach (var u in dict.Values)
            {
                if (u.IsDestroyed)
                {
                    continue;
                }

                u.SetController(false);
                u.ActIdle();
                u.GameObject.SetActive(false);
            }
        }

        ClearRegisters();
    }

    /// <summary>Switches off every effect under the effects anchor (each goes back to its pool); buffs end.</summary>
    public void RemoveEffects()
    {
        if (effectsTr is null)
        {
            return;
        }

        for (var i = 0; i < effectsTr.ChildCount; i++)
        {
            var child = effectsTr.GetChild(i).GameObject;
            if (child.ActiveSelf)
            {
                child.SetActive(false);
            }
        }
    }

    /// <summary>The sums of life and most life over the final units, the retired dead ones included.</summary>
    public (long Life, long LifeMax) GetFinalLife()
    {
        long life = 0;
        long max = retiredFinalLifeMax;
        foreach (var u in finalEnemies.Values)
        {
            life += u.unitData.stats.LIFE;
            max += u.unitData.stats.LIFE_MAX;
        }

        return (life, max);
    }

    protected override void OnCreated()
    {
        Instance = this;
        IMonsterMaker.Bind(Host, this);
        data.ResetData();
        StartCoroutine(PushHudLater());
    }

    protected override void OnDestroyed()
    {
        if (ReferenceEquals(Instance, this))
        {
            Instance = null;
        }

        if (ReferenceEquals(IMonsterMaker.Of(Host), this))
        {
            IMonsterMaker.Bind(Host, null);
        }

        if (MN_Layer.Existing is { } layers)
        {
            layers.battleLayer = null;
        }
    }

    private void Register(Unit unit, bool isFinal)
    {
        var idx = unit.unitData.unitIdx;
        (isFinal ? finalEnemies : enemies)[idx] = unit;
        _registered[unit] = idx;
    }

    // A pooled object taken for a new unit leaves its old entry; a dead final unit's entry retires, still counted.
    private void DropStale(Unit unit)
    {
        if (!_registered.Remove(unit, out var old))
        {
            return;
        }

        if (finalEnemies.TryGetValue(old, out var f) && ReferenceEquals(f, unit))
        {
            finalEnemies.Remove(old);
            retiredFinalCnt++;
            retiredFinalLifeMax += Math.Max(unit.unitData.stats.LIFE_MAX, 0);
        }
        else if (enemies.TryGetValue(old, out var e) && ReferenceEquals(e, unit))
        {
            enemies.Remove(old);
        }
    }

    private void ClearRegisters()
    {
        enemies.Clear();
        finalEnemies.Clear();
        _registered.Clear();
        retiredFinalCnt = 0;
        retiredFinalLifeMax = 0;
    }

    private static void DestroyChildren(Transform? parent)
    {
        if (parent is null)
        {
            return;
        }

        for (var i = parent.ChildCount - 1; i >= 0; i--)
        {
            parent.GetChild(i).GameObject.DestroyImmediate();
        }
    }
}
