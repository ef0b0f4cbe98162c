using Arpg.Engine;
using static Arpg.Game.GameEnum;

namespace Arpg.Game;

/// <summary>
/// A battle unit: its battle record, model, active buffs (one per type) and floating gauge. What it does
/// on death, drops and life beads is counted for the battle flow to act on.
/// </summary>
public sealed class Unit : Component
{
    public UnitData unitData = new();
    public UnitModel unitModel = new();
    public Dictionary<BuffType, EffectBuff> buffs = [];
    public Gauge? gauge;
    public bool isAI;

    /// <summary>Battle preparations applied (counted).</summary>
    public int applyBattleDataCnt;
    public int actDieCnt;
    public int dropBoxCnt;
    public int lastDropGrade = -1;
    public int lastDropIdx = -1;
    public int lifeBeadCnt;
    public Unit? lastLifeBeadTarget;
    public int buffHitCnt;

    public Transform tr => GameObject.Transform;

    public void ApplyBattleData(bool isAI)
    {
        this.isAI = isAI;
        applyBattleDataCnt++;
    }

    /// <summary>Nothing for a unit already dying; otherwise plays its death and switches it off.</summary>
    public void ActDie()
    {
        if (unitModel.animState == AnimState.Die)
        {
            return;
        }

        actDieCnt++;
        if (unitData.isFinal && BattleScene.InstanceOf(Host) is { } scene)
        {
            scene.data.dropPos = tr.Position;
            scene.data.dropSize = unitData.size;
        }

        unitModel.animState = AnimState.Die;
        GameObject.SetActive(false);
    }

    public void ActDropBox(int dropGrade, int idx)
    {
        dropBoxCnt++;
        lastDropGrade = dropGrade;
        lastDropIdx = idx;
    }

    public void MakeEffectLifeBead(Unit targetUnit)
    {
        lifeBeadCnt++;
        lastLifeBeadTarget = targetUnit;
    }

    /// <summary>A buff hit on this unit from the owner, applied at once.</summary>
    public void MakeEffectHitForBuff(Elemental elemt, int dmg, bool isCric, float crid, Unit ownerUnit)
    {
        buffHitCnt++;
        MN_Formula.ProcessDamage(elemt, dmg, isCric, crid, true, ownerUnit, this);
    }

    /// <summary>One tick of the player's control sequence: counts the seconds stood still for the first boss-legendary effect.</summary>
    public void ControllerForPropt()
    {
        var s = unitData.stats;
        if (s.IS_BOSSLEGENDARY_1)
        {
            s.BATTLE_BOSSLEGENDARY_1 = unitModel.animState == AnimState.Move ? 0f : s.BATTLE_BOSSLEGENDARY_1 + 0.1f;
        }
    }
}
