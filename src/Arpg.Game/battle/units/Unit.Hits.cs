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
    public int hitCnt;

    /// <summary>The word a missed hit shows, untranslated.</summary>
    public const string MissText = "Miss";

    private const string RecoveryPrefix = "+";

    /// <summary>
    /// Nothing for a unit already dying. Otherwise the unit stops, a final unit marks where the rewards fall, control
    /// goes off, the model dies, the death burst plays where it stood, and the unit is switched off.
    /// </summary>
    public void ActDie()
    {
        if (unitModel.animState == AnimState.Die)
        {
            return;
        }

        actDieCnt++;
        ActStop();
        if (unitData.isFinal && BattleScene.InstanceOf(Host) is { } scene)
        {
            scene.data.dropPos = tr.Position;
            scene.data.dropSize = unitData.size;
        }

        RestoreSight();
        SetController(false);
        unitModel.AnimDie();
        EffectDie.Play(this);
        MN_Sound.Existing?.PlaySFX(SkillSounds.Death, 0.5f);
        GameObject.SetActive(false);
    }

    /// <summary>
    /// One hit of the skill from the owner. A skill without a hit effect lands nothing and counts as landed; a
    /// hidden unit is always missed. A landed hit goes through a pooled carrier; a miss shows "Miss".
    /// </summary>
    public bool MakeEffectHit(Skill skill, Unit ownerUnit, bool isCric)
    {
        if ((skill.cfg?.effectHitNo ?? 0) < 1)
        {
            return true;
        }

        var landed = unitModel.animState != AnimState.Hide
            && MN_Formula.CalcHitRate(ownerUnit.unitData.stats.LV, skill.ACC, unitData.stats.LV, unitData.stats.DG, Host.Services.Random);
        if (!landed)
        {
            ShowText(EffectText.TextType.Miss, MissText, unitData.isEnemy);
            return false;
        }

        hitCnt++;
        if (Carrier(skill.cfg!.effectHitNo) is { } hit)
        {
            hit.InitData(skill.Elemt, skill.Dmg, isCric, skill.Crid, false, ownerUnit, this);
            hit.ActEffect();
        }
        else
        {
            // Without the scene's pools (a bare unit) the hit still lands, only without its spark and number.
            MN_Formula.ProcessDamage(skill.Elemt == Elemental.None ? ownerUnit.unitData.elemt : skill.Elemt, skill.Dmg, isCric, skill.Crid, false, ownerUnit, this);
        }

        FlashIfMine();
        return true;
    }

    /// <summary>Shows the regained life over the unit, while damage texts are on.</summary>
    public void MakeEffectLifeRecovery(int lifeRecoveryValue) => ShowNumber(EffectText.TextType.Recovery, lifeRecoveryValue, RecoveryPrefix);

    public void ActDropBox(int dropGrade, int idx)
    {
        dropBoxCnt++;
        lastDropGrade = dropGrade;
        lastDropIdx = idx;
        EffectDrop.DropBox(this, dropGrade, idx);
    }

    public void MakeEffectLifeBead(Unit targetUnit)
    {
        lifeBeadCnt++;
        lastLifeBeadTarget = targetUnit;
        EffectLifeBead.Send(this, targetUnit);
    }

    /// <summary>A buff tick, explosion tick or reflection on this unit from the owner: no roll, through a carrier when the scene has one.</summary>
    public void MakeEffectHitForBuff(Elemental elemt, int dmg, bool isCric, float crid, Unit ownerUnit)
    {
        buffHitCnt++;
        if (Carrier(1) is { } hit)
        {
            hit.InitData(elemt, dmg, isCric, crid, true, ownerUnit, this);
            hit.ActEffectForBuff();
        }
        else
        {
            MN_Formula.ProcessDamage(elemt, dmg, isCric, crid, true, ownerUnit, this);
        }

        FlashIfMine();
    }

    // The screen flashes when the player's own character takes a hit, carried or ticked.
    private void FlashIfMine()
    {
        if (GameUtil.IsMyQix(unitData.unitType, unitData.isEnemy))
        {
            IBattleScreens.Of(Host)?.UpdateHit();
        }
    }

    /// <summary>
    /// A buff's end: it leaves the table and goes back to its pool. The end of a guard ends the skill that raised it.
    /// </summary>
    public void OnEventBuffEnd(EffectBuff buff)
    {
        var type = BuffType.None;
        foreach (var (t, b) in buffs)
        {
            if (ReferenceEquals(b, buff))
            {
                type = t;
                break;
            }
        }

        if (type == BuffType.None)
        {
            return;
        }

        buffs.Remove(type);
        if (!buff.IsDestroyed)
        {
            buff.GameObject.SetActive(false);
        }

        if (type == BuffType.Protect)
        {
            OnEventSkillEnd();
        }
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

    private EffectHit? Carrier(int hitNo) =>
        unitModel.hitTr is { } at ? MN_Res.Existing?.GetEffectHit(hitNo, at.Position, default) : null;

    private void ShowText(EffectText.TextType type, string val, bool isEnemy)
    {
        if (MN_Data.Existing?.dmgOnOff == true && NextText() is { } t)
        {
            t.ActEffect(unitModel.gaugePosTr, unitModel.hitTr, type, val, isEnemy);
        }
    }

    private void ShowNumber(EffectText.TextType type, long val, string prefix)
    {
        if (MN_Data.Existing?.dmgOnOff == true && NextText() is { } t)
        {
            t.ActEffectNumber(unitModel.gaugePosTr, unitModel.hitTr, type, val, prefix, false);
        }
    }

    private static EffectText? NextText() => MN_Res.Existing?.effectTextPool?.GetObjectFromPool(ScenePools.Text, default, default);
}
