using System.Numerics;
using Arpg.Engine;
using static Arpg.Game.GameEnum;

namespace Arpg.Game.Tests;

/// <summary>
/// A battle with a hand-made caster at the origin (its emitter facing right), a target unit, a pool of turning
/// effects of number 7 ("E_7", its sided pools too), and warning areas to hand to the emitter.
/// </summary>
internal sealed class EmitterBed : IDisposable
{
    public const int EffectNo = 7;

    private readonly BuffBed _bed = new();

    public EmitterBed(BattleMode mode = BattleMode.Adventure)
    {
        Game.Data.battleMode = mode;
        foreach (var name in new[] { "E_7", "E_7_R", "E_7_L" })
        {
            MN_Res.Instance!.effectPool!.AddPoolInfo(name, new Template(name, o => o.AddComponent<Effect>().isRotationForParent = true), 0, false, Game.BattleScene.effectsTr);
        }

        Caster = MakeUnit("Caster", Vector3.Zero);
        Emitter = new SceneObject(Host, "Emitter").AddComponent<UnitEmitter>();
        Emitter.Transform.SetParent(Caster.tr, false);
        Caster.unitEmitter = Emitter;
        Emitter.direction = new Vector3(1f, 0f, 0f);

        // Every anchor on the caster's own point, so the patterns are read from the origin.
        Emitter.selfCenterTr = Caster.tr;
        Emitter.weaponTrs = [Caster.tr, Caster.tr, Caster.tr, Caster.tr];
        Emitter.specificBodyTrs = [Caster.tr, Caster.tr, Caster.tr, Caster.tr];
        Target = MakeUnit("Target", new Vector3(10f, 0f, 0f));
    }

    public TestGame Game => _bed.Game;

    public EngineHost Host => _bed.Host;

    public Unit Caster { get; }

    public UnitEmitter Emitter { get; }

    public Unit Target { get; }

    public static Skill Skill(int no, int count = 3, float cric = 0f, bool projectile = false) => new()
    {
        // With an explosion to come, a started effect keeps its warning area until it ends.
        cfg = new CfgSkill { no = no, effectNo = EffectNo, effectExplosionNo = 1, useType = projectile ? SkillUseType.Projectile : SkillUseType.Melee, detailType = [] },
        PrjtCnt = count,
        Cric = cric,
        Range = 5f,
        AOE = new Vector3(2f, 3f, 1f),
    };

    /// <summary>Gives the skill the legendary mark its worn line would.</summary>
    public static void Mark(Skill skill, CalcKey key) =>
        ((HashSet<CalcKey>)typeof(Skill).GetField("_legendaryMarks", System.Reflection.BindingFlags.NonPublic | System.Reflection.BindingFlags.Instance)!
            .GetValue(skill)!).Add(key);

    /// <summary>One use of the skill at the target unit and the aimed point (the target's position unless given).</summary>
    public List<Effect> Use(Skill skill, Vector3? at = null, int idx = -1)
    {
        var before = Effects().Count;
        Emitter.MakeEffect(skill, Caster, Target, at ?? Target.tr.Position, idx);
        return [.. Effects().Skip(before)];
    }

    /// <summary>Every effect taken so far, in the order they were made.</summary>
    public List<Effect> Effects()
    {
        var all = new List<Effect>();
        Game.BattleScene.effectsTr!.GameObject.GetComponentsInChildren(all, includeInactive: true);
        return [.. all.Where(e => e.InUse).OrderBy(e => e.tr.GameObject.Name.Length).ThenBy(e => e.tr.GameObject.Name, StringComparer.Ordinal)];
    }

    /// <summary>A warning area in the emitter's list.</summary>
    public EffectWarningArea Area(Vector3 start, Vector3 end, float rotation = 0f, bool isLast = false, float delay = 0f)
    {
        var a = new SceneObject(Host, "Area").AddComponent<EffectWarningArea>();
        a.startPos = start;
        a.endPos = end;
        a.rotate = new Vector3(0f, 0f, rotation);
        a.isLast = isLast;
        a.explosionDelayTime = delay;
        Emitter.warningAreas.Add(a);
        return a;
    }

    public void Dispose() => _bed.Dispose();

    private Unit MakeUnit(string name, Vector3 at)
    {
        var o = new SceneObject(Host, name);
        o.Transform.Position = at;
        var u = o.AddComponent<Unit>();
        u.unitModel = new SceneObject(Host, name + "Model").AddComponent<UnitModel>();
        u.unitModel.Transform.SetParent(o.Transform, false);
        u.unitData.stats = new UnitStats { LV = 1 };
        u.unitData.size = 1.5f;
        return u;
    }
}
