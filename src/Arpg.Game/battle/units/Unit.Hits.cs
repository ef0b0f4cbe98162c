using static Arpg.Game.GameEnum;

namespace Arpg.Game;

/// <summary>
/// What a unit does on death, drops and life beads, and the hits it gives back, counted for the battle flow to
/// act on until those effects exist.
/// </summary>
public sealed partial class Unit
{
    private readonly List<EffectBuff> _endingBuffs = [];

    /// <summary>Battle preparations counted for the flow.</summary>
    public int actDieCnt;
    public int dropBoxCnt;
    public int lastDropGrade = -1;
    public int lastDropIdx = -1;
    public int lifeBeadCnt;
    public Unit? lastLifeBeadTarget;
    public int buffHitCnt;

    /// <summary>Nothing for a unit already dying; otherwise a final unit marks where the rewards fall, and it is switched off.</summary>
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

        unitModel.AnimDie();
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

    /// <summary>Ends every active buff: each goes back to its pool and the table empties.</summary>
    public void RemoveEffectBuffs()
    {
        if (buffs.Count == 0)
        {
            return;
        }

        _endingBuffs.Clear();
        _endingBuffs.AddRange(buffs.Values);
        buffs.Clear();
        foreach (var b in _endingBuffs)
        {
            if (!b.IsDestroyed)
            {
                b.GameObject.SetActive(false);
            }
        }

        _endingBuffs.Clear();
    }

    /// <summary>One tick of the character's cycle: counts the seconds stood still for the first boss-legendary effect.</summary>
    public void ControllerForPropt()
    {
        var s = unitData.stats;
        if (s.IS_BOSSLEGENDARY_1)
        {
            s.BATTLE_BOSSLEGENDARY_1 = unitModel.animState == AnimState.Move ? 0f : s.BATTLE_BOSSLEGENDARY_1 + 0.1f;
        }
    }
}
