using System.Numerics;
using Arpg.Engine;
using static Arpg.Game.GameEnum;

namespace Arpg.Game.Tests;

/// <summary>The buff bed with explosion pools of round areas, a hand-made explosion, and skills that set explosions off.</summary>
internal sealed class ExplosionBed : IDisposable
{
    private readonly BuffBed _bed = new();

    public ExplosionBed()
    {
        foreach (var no in new[] { 1, 2, 200, 201, 205, 703, 5033, 11018, 11019, 11061 })
        {
            var name = MN_Res.ExplosionPoolName(no);
            MN_Res.Instance!.effectExpPool!.AddPoolInfo(name, new Template(name, Build), 4, false, Game.BattleScene.effectsTr);
        }

        var o = new SceneObject(Host, "Exp");
        Build(o);
        Template = o;
    }

    public TestGame Game => _bed.Game;

    public EngineHost Host => _bed.Host;

    /// <summary>An explosion object outside any pool.</summary>
    public SceneObject Template { get; }

    public Unit Monster(int life = 100000) => _bed.Monster(life);

    public void Run(float seconds) => _bed.Run(seconds);

    /// <summary>The unit's body part as an explosion's area meets it.</summary>
    public Collider2D Body(Unit u) => u.unitModel.GetComponent<CircleCollider2D>() ?? u.unitModel.GameObject.AddComponent<CircleCollider2D>();

    public static Skill Skill(int no, int dmg = 20, float duration = 2f, float tic = 0.5f, BuffType buff = BuffType.None, float mspd = 0f,
        float buffDuration = 2f, int acc = 100000, UnitType unitType = UnitType.Monster, int? explosionNo = null)
    {
        var s = new Skill
        {
            cfg = new CfgSkill { no = no, effectExplosionNo = explosionNo ?? no, effectHitNo = 1, unitType = unitType, detailType = [] },
            Duration = duration,
            Tic = tic,
            ACC = acc,
            AOE = new Vector3(2f, 3f, 1f),
        };
        s.dmg[1] = dmg;
        s.elemt = Elemental.Fire;
        s.BattleBuff = BuffBed.Buff(buff, duration: buffDuration, mspd: mspd);
        return s;
    }

    /// <summary>An explosion of the skill's number from its pool, prepared and started.</summary>
    public EffectExplosion Start(Skill skill, bool autoDisable = false, bool isLast = false, Unit? owner = null)
    {
        var exp = MN_Res.Instance!.GetEffectExplosion(skill.cfg!.effectExplosionNo, Vector3.Zero, Vector3.Zero)!;
        exp.isAutoDisableAfterDuration = autoDisable;
        exp.InitData(skill, owner ?? Monster(), Vector3.Zero, isLast, false);
        exp.ActEffect();
        return exp;
    }

    public void Dispose() => _bed.Dispose();

    private static void Build(SceneObject o)
    {
        // The area first, so the explosion finds it when it is made.
        o.AddComponent<CircleCollider2D>();
        EffectTemplates.Build(o, EffectKind.Explosion);
    }
}
