using System.Numerics;
using Arpg.Engine;
using static Arpg.Game.GameEnum;

namespace Arpg.Game;

/// <summary>
/// The pooled carrier of one landed hit: an element-coloured spark on the target, the per-target counters of the
/// fourth boss-legendary effect, the damage step, and the number over the target.
/// </summary>
public class EffectHit : ClipEffect
{
    /// <summary>Skill hits by attackers with the fourth boss-legendary effect that make one defence stack, and the most stacks.</summary>
    public const int HitsPerStack = 10;

    /// <inheritdoc cref="HitsPerStack"/>
    public const int MaxStacks = 5;

    // The spark trigger of each element, by the element's number; an unknown element plays "None".
    private static readonly int[] ElementTriggers = Enum.GetValues<Elemental>()
        .Select(e => Animator.StringToHash(ReplaceElementalFromEnum(e))).ToArray();

    public Unit? ownerUnit;
    public Unit? targetUnit;
    public Elemental elemt;
    public int dmg;
    public bool isCric;
    public float crid;
    public bool isBuff;

    /// <summary>The damage the last hit dealt, as the damage step returned it.</summary>
    public int lastDealt;

    /// <summary>Takes the hit's values; an element of None is the attacker's, and the spark is sized to the target.</summary>
    public void InitData(Elemental elemt, int dmg, bool isCric, float crid, bool isBuff, Unit ownerUnit, Unit targetUnit)
    {
        this.elemt = elemt == Elemental.None ? ownerUnit.unitData.elemt : elemt;
        this.dmg = dmg;
        this.isCric = isCric;
        this.crid = crid;
        this.isBuff = isBuff;
        this.ownerUnit = ownerUnit;
        this.targetUnit = targetUnit;
        var s = targetUnit.unitData.hitSize;
        tr.LocalScale = new Vector3(s, s, 1f);
    }

    /// <summary>A skill hit: the spark, the defence-stack counters (before the damage), the damage and its number.</summary>
    public void ActEffect()
    {
        Spark();
        var a = ownerUnit!.unitData.stats;
        if (a.IS_BOSSLEGENDARY_4)
        {
            var d = targetUnit!.unitData.stats;
            d.BATTLE1_BOSSLEGENDARY_4++;
            if (d.BATTLE1_BOSSLEGENDARY_4 >= HitsPerStack)
            {
                d.BATTLE1_BOSSLEGENDARY_4 = 0;
                if (d.BATTLE2_BOSSLEGENDARY_4 < MaxStacks)
                {
                    d.BATTLE2_BOSSLEGENDARY_4 = Math.Min(d.BATTLE2_BOSSLEGENDARY_4 + 1, MaxStacks);
                    d.BATTLE3_BOSSLEGENDARY_4 += a.VAL1_BOSSLEGENDARY_4;
                }
            }
        }

        Damage(isCric ? EffectText.TextType.CrtDmg : EffectText.TextType.NormalDmg);
        EndWithoutClip();
    }

    /// <summary>A buff tick or a reflected hit: the same without the counters, its number in the buff colour.</summary>
    public void ActEffectForBuff()
    {
        Spark();
        Damage(EffectText.TextType.Buff);
        EndWithoutClip();
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        ownerUnit = targetUnit = null;
    }

    private void Spark()
    {
        var e = (int)elemt;
        PlayTrigger(e >= 0 && e < ElementTriggers.Length ? ElementTriggers[e] : ElementTriggers[0]);
    }

    // Only a spark clip's end switches the carrier off; a spark with no clip to play would stay on for good and the
    // pool would grow by one carrier for every hit, so it goes back at once.
    private void EndWithoutClip()
    {
        foreach (var a in anims)
        {
            if (a.Controller is not null)
            {
                return;
            }
        }

        GameObject.SetActive(false);
    }

    private void Damage(EffectText.TextType textType)
    {
        var target = targetUnit!;
        lastDealt = MN_Formula.ProcessDamage(elemt, dmg, isCric, crid, isBuff, ownerUnit!, target);
        if (MN_Data.Existing?.dmgOnOff == true
            && MN_Res.Existing?.effectTextPool?.GetObjectFromPool(ScenePools.Text, default, default) is { } text)
        {
            text.ActEffectNumber(target.unitModel.gaugePosTr, target.unitModel.hitTr, textType, lastDealt, null, target.unitData.isEnemy);
        }
    }
}
