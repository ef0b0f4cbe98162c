using Arpg.Engine;

namespace Arpg.Game;

/// <summary>
/// Checks, when the monster table has loaded, that every monster number the battle's tables call exists: the
/// summons and pre-pools of the skills the content has, and the skills given to strong bosses with their summons.
/// What is missing is logged now and skipped, with one line more, when a battle would make it.
/// </summary>
public static class MonsterRefs
{
    /// <summary>Logs one warning per missing number; gives how many there were.</summary>
    public static int Check(MN_Data data, EngineLog log)
    {
        ArgumentNullException.ThrowIfNull(data);
        ArgumentNullException.ThrowIfNull(log);
        var missing = 0;
        foreach (var aura in SkillPoolTables.BossAura.Values)
        {
            if (!data.cfgSkills.ContainsKey(aura))
            {
                log.Warning("skill " + CfgRef.Num(aura) + " that strong bosses are given has no row in CFG_SKILL; bosses fight without it");
                missing++;
            }
        }

        foreach (var (skillNo, summon) in SkillPoolTables.Summons)
        {
            if (!data.cfgSkills.ContainsKey(skillNo))
            {
                continue;
            }

            foreach (var monsterNo in summon.ByElemt?.Values ?? [summon.MonsterNo])
            {
                if (!data.cfgMonsters.ContainsKey(monsterNo))
                {
                    log.Warning("skill " + CfgRef.Num(skillNo) + " calls monster " + CfgRef.Num(monsterNo) + ", which has no row in CFG_MONSTER; it will not be made");
                    missing++;
                }
            }
        }

        return missing;
    }
}
