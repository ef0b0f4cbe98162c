/*
 * Turns a skill's config into pool registrations: the skill number picks the summon and the sizes,
 * while the effect, explosion and buff numbers go into the pool names. Register runs the steps in
 * order and hands monsters to PoolSummon and effects to RegisterEffect. Monsters are pooled
 * through the battle scene and the rest through MN_Res, so without MN_Res only summons that need
 * no effect are still pooled.
 */
using Arpg.Engine;
using static Arpg.Game.GameEnum;

namespace Arpg.Game;

/// <summary>
/// Registers, when a unit's skill is applied, every pool the skill will draw from: its summons (in a battle
/// only), its effects, its explosion with the warning area that goes first, and its buff. A name already
/// registered keeps its first registration, so the first skill to use an effect number fixes its pool's size.
/// </summary>
internal static class SkillPools
{
    public static void Register(UnitData unit, Skill skill)
    {
        if (skill.cfg is not { } cfg)
        {
            return;
        }

        var scene = BattleScene.Instance;
        var res = MN_Res.Existing;
        var parent = scene is not null ? scene.effectsTr : MainScene.Instance?.effectsTr;
        // A unit without a monster config counts as None, which the by-element summon tables don't
        // hold, so such a summon pools nothing.
        var elemt = unit.cfgMonster?.elemt ?? Elemental.None;
        var hasSummon = SkillPoolTables.Summons.TryGetValue(cfg.no, out var summon);
        if (scene is not null && hasSummon && !summon!.WithEffect)
        {
            PoolSummon(scene, summon, elemt);
        }

        if (res is null)
        {
            return;
        }

        if (cfg.effectNo > 0)
        {
            if (scene is not null && hasSummon && summon!.WithEffect)
            {
                PoolSummon(scene, summon, elemt);
            }

            RegisterEffect(res, skill, cfg, parent);
        }

        if (cfg.effectExplosionNo > 0)
        {
            // Skill 11019 gets 6 warning areas and then 6 explosions; a skill outside the table
            // gets one explosion and no warning area.
            var rule = SkillPoolTables.ExplosionPool.GetValueOrDefault(cfg.no, new ExplosionPoolRule(SkillPoolTables.DefaultExplosionPoolSize));
            if (rule.WarningArea is { } area)
            {
                res.effectWarningAreaPool?.AddPoolInfo(area, res.GetEffectCommonPrefab(area), rule.WarningSize, false, parent);
            }

            var no = cfg.effectExplosionNo;
            res.effectExpPool?.AddPoolInfo(MN_Res.ExplosionPoolName(no), res.GetEffectExplosionPrefab(no), rule.Size, false, parent);
        }

        var buff = skill.BattleBuff;
        if (buff.type != BuffType.None)
        {
            res.effectBuffPool?.AddPoolInfo(MN_Res.BuffPoolName(buff.no, buff.type), res.GetEffectBuffPrefab(buff.no, buff.type), SkillPoolTables.BuffPoolSize, false, parent);
        }
    }

    private static void PoolSummon(BattleScene scene, SummonPool summon, Elemental elemt)
    {
        // Skill 11021 on a Fire unit gives monster 1030, pooled 30 times; 0 means the element
        // calls none.
        var monsterNo = summon.MonsterFor(elemt);
        if (monsterNo > 0)
        {
            scene.PoolMonster(monsterNo, summon.Count);
        }
    }

    private static void RegisterEffect(MN_Res res, Skill skill, CfgSkill cfg, Transform? parent)
    {
        var pools = res.effectPool;
        if (pools is null)
        {
            return;
        }

        var rule = SkillPoolTables.EffectPool.GetValueOrDefault(cfg.no, new EffectPoolRule(SkillPoolTables.DefaultEffectPoolSize));
        var name = MN_Res.EffectPoolName(cfg.effectNo);
        // A sided effect registers only its "_R" and "_L" names, never the plain one: skill 11037
        // gets one object for each side.
        if (rule.Sided)
        {
            foreach (var side in (ReadOnlySpan<string>)["_R", "_L"])
            {
                var sided = name + side;
                pools.AddPoolInfo(sided, res.GetEffectPrefab(sided), rule.Size, false, parent);
            }

            return;
        }

        pools.AddPoolInfo(name, res.GetEffectPrefab(cfg.effectNo), rule.Size, false, parent);
        // The added skill's effect is sized by this skill's rule, not its own: 303 pools 12 of its
        // own effect and 5 of the added one.
        if (rule.AddSkillSize > 0 && skill.BattleAddSkill?.cfg is { effectNo: > 0 } add)
        {
            pools.AddPoolInfo(MN_Res.EffectPoolName(add.effectNo), res.GetEffectPrefab(add.effectNo), rule.AddSkillSize, false, parent);
        }
    }
}
