/*
 * Prepares a seeded battle in which buff tests can spawn monsters with known stats, build buff
 * settings and advance time in fixed frames. The constructor has to fill the pools of the shared
 * MN_Res instance before a unit can be given a buff. A test then takes a unit from Monster, hands
 * it settings from Buff, steps with Run and compares Stats taken before and after. Disposing the
 * bed disposes the game it wraps.
 */
using System.Numerics;
using Arpg.Engine;
using static Arpg.Game.GameEnum;

namespace Arpg.Game.Tests;

/// <summary>A battle with the sample templates, a pool of every buff type, and units made from their templates.</summary>
internal sealed class BuffBed : IDisposable
{
    public const float Frame = 1f / 60f;

    public BuffBed(SceneState state = SceneState.Battle, int seed = 5)
    {
        Game = TestGame.Create().Seed(seed).Rethrow().Tables().Templates().User().Battle(state).Build();
        MN_Res.Instance!.InitData();
        BattleLayers.Apply(Host);
        ScenePools.Register(BattleMode.Adventure, Game.BattleScene.effectsTr, Game.BattleScene.fieldUITr);
        foreach (var type in Enum.GetValues<BuffType>())
        {
            var name = MN_Res.BuffPoolName(0, type);
            MN_Res.Instance.effectBuffPool!.AddPoolInfo(name, new Template(name, o => EffectTemplates.Build(o, EffectKind.Buff)), 1, false, Game.BattleScene.effectsTr);
        }
    }

    private int _made;

    public TestGame Game { get; }

    public EngineHost Host => Game.Host;

    /// <summary>A monster from its template with a fresh sheet: attack speed 40, move speed 20, cooldown 10, sight 6.</summary>
    public Unit Monster(int life = 100000, int no = 101)
    {
        var u = Host.Instantiate(MN_Res.Instance!.GetMonsterPrefab(no)!).GetComponent<Unit>()!;
        u.GameObject.Name = "M_" + no + "(" + ++_made + ")";
        u.unitData.InitData(Game.Data.UnitIdx, UnitType.Monster, no, true, false, false);
        u.unitData.ResetData();
        u.unitData.ApplyStatsForMonster(5);
        u.ApplyBattleData(true);
        // These overrides come after the battle data is applied, so the template's own numbers do
        // not reach the tests. Expected values elsewhere build on them: -20 % of attack speed 40
        // is -8.
        var s = u.unitData.stats;
        s.DEF = 0;
        s.SetAspd(40f);
        s.SetMspd(20f);
        s.COOL_DOWN = 10f;
        u.unitData.sight = 6f;
        u.unitSight.UpdateSize(6f);
        TestGame.SetLife(u, life);
        return u;
    }

    public static CfgSkill.Buff Buff(BuffType type, float duration = 2f, int dmg = 10, float tic = 0f, float aspd = -20f, float mspd = -5f,
        int multiDmg = 30, int rdcDmg = -40, float coolDown = 25f, float rate = 100f) => new()
    {
        type = type, duration = duration, dmg = dmg, tic = tic, aspd = aspd, mspd = mspd, multiDmg = multiDmg, rdcDmg = rdcDmg,
        coolDown = coolDown, rate = rate, elemt = CfgSkill.Buff.ElementOf(type),
    };

    public void Run(float seconds)
    {
        // Stopping half a frame early absorbs the rounding that builds up in t. For 0.5 seconds
        // the limit is about 0.492, so the step at 0.483 is the thirtieth and last.
        for (var t = 0f; t < seconds - (Frame / 2f); t += Frame)
        {
            Host.Step(Frame);
        }
    }

    /// <summary>The stats a buff may touch, in one comparable record.</summary>
    public static (float Aspd, float AtkPerSec, float Mspd, float MovePerSec, float CoolDown, Vector3 Sight) Stats(Unit u)
    {
        var s = u.unitData.stats;
        return (s.ASPD, s.ATK_PER_SEC, s.MSPD, s.MOVE_PER_SEC, s.COOL_DOWN, u.unitSight.Transform.LocalScale);
    }

    public void Dispose() => Game.Dispose();
}
