/*
 * Sets up an effect whose skill carries a second skill, so that its tics can throw sub-effects
 * from a pool. It builds on the effect fixture for the game and the main effect, and adds the
 * sub-effect pool under a parent of its own. The order matters: pool, skills and position are all
 * in place before the effect is initialised with the skill.
 */
using System.Numerics;
using Arpg.Engine;
using static Arpg.Game.GameEnum;

namespace Arpg.Game.Tests;

/// <summary>An effect of a ringing skill whose add skill draws its sub-effects from a pool of eight.</summary>
internal sealed class RingFixture : IDisposable
{
    public const int SubEffectNo = 9901;

    private readonly EffectFixture _f = new();
    private readonly Transform _parent;

    public RingFixture()
    {
        var res = MN_Res.Instance!;
        // InitData runs only while there is no effect pool, so a pool that already exists is kept.
        if (res.effectPool is null)
        {
            res.InitData();
        }

        _parent = new SceneObject(_f.Host, "Effects").Transform;
        var name = MN_Res.EffectPoolName(SubEffectNo);
        res.effectPool!.AddPoolInfo(name, new Template(name, o =>
        {
            EffectTemplates.Build(o, EffectKind.Effect);
            o.GetComponent<Effect>()!.isRotationForParent = true;
        }), 8, false, _parent);
        Skill = EffectFixture.Skill(803, UnitType.Qix);
        Skill.Tic = 10f;
        Skill.BattleAddSkill = EffectFixture.Skill(804, UnitType.Qix);
        Skill.BattleAddSkill.cfg!.effectNo = SubEffectNo;
        _f.Effect.Transform.Position = new Vector3(2f, 1f, 0f);
        _f.Init(Skill);
    }

    public Effect Effect => _f.Effect;

    public Skill Skill { get; }

    /// <summary>The sub-effects taken from the pool and still on.</summary>
    public IEnumerable<Effect> Active()
    {
        // This runs lazily, so each enumeration reads the pool as it is at that moment; copy the
        // result to keep a snapshot.
        for (var i = 0; i < _parent.ChildCount; i++)
        {
            if (_parent.GetChild(i).GameObject is { ActiveSelf: true } o && o.GetComponent<Effect>() is { } e)
            {
                yield return e;
            }
        }
    }

    public void Dispose() => _f.Dispose();
}
