/*
 * Builds a small running game in which a caster can emit effects at a target without the full
 * battle tables. The constructor starts the game first, then fills the resource pools, then makes
 * the two units, since each step uses the one before. Both pools hang their objects under one
 * shared parent, and the list of live effects is read back by walking that parent's children.
 * Disposing the fixture disposes the game it holds.
 */
using System.Numerics;
using Arpg.Engine;
using static Arpg.Game.GameEnum;

namespace Arpg.Game.Tests;

/// <summary>A caster with its emitter, a target, and one pool of ground effects and one of warning areas.</summary>
internal sealed class EmitterFixture : IDisposable
{
    public const int EffectNo = 9801;

    private readonly TestGame _game;
    private readonly Transform _effects;

    public EmitterFixture(bool registerPool = true)
    {
        _game = TestGame.Create().Tables().Build();
        var res = MN_Res.Instance!;
        res.InitData();
        _effects = new SceneObject(Host, "Effects").Transform;
        var name = MN_Res.EffectPoolName(EffectNo);
        // With registerPool false, no pool is added under the name for EffectNo, while the warning
        // area pool below is added either way, so a test can cast with the effect pool missing.
        if (registerPool)
        {
            res.effectPool!.AddPoolInfo(name, new Template(name, o =>
            {
                EffectTemplates.Build(o, EffectKind.Effect);
                var e = o.GetComponent<Effect>()!;
                e.isRotationForParent = true;
                e.effectType = EffectType.Static;
            }), 4, false, _effects);
        }

        var area = WarningAreaTemplates.PoolName(1)!;
        res.effectWarningAreaPool!.AddPoolInfo(area, new Template(area, o => WarningAreaTemplates.Build(o, 1)), 4, false, _effects);
        Caster = _game.Monster(101);
        Caster.unitEmitter = Caster.GameObject.AddComponent<UnitEmitter>();
        Target = _game.Qix();
        Target.Transform.Position = new Vector3(6f, 0f, 0f);
    }

    public EngineHost Host => _game.Host;

    public Unit Caster { get; }

    public Unit Target { get; }

    public UnitEmitter Emitter => Caster.unitEmitter!;

    public static Skill Skill(int no, SkillUseType use = SkillUseType.Projectile, PosType pos = PosType.SelfCenter, int count = 1) => new()
    {
        cfg = new CfgSkill { no = no, unitType = UnitType.Monster, useType = use, effectPosType = pos, effectNo = EffectNo, warningNo = 1 },
        AOE = Vector3.One,
        Range = 4f,
        PrjtCnt = count,
    };

    /// <summary>The effects taken from the pool and still on, in pool order.</summary>
    public List<Effect> Active()
    {
        var list = new List<Effect>();
        // Warning areas sit under this parent as well, so being switched on is not enough: the
        // Effect component is asked for too.
        for (var i = 0; i < _effects.ChildCount; i++)
        {
            if (_effects.GetChild(i).GameObject is { ActiveSelf: true } o && o.GetComponent<Effect>() is { } e)
            {
                list.Add(e);
            }
        }

        return list;
    }

    public void Dispose() => _game.Dispose();
}
