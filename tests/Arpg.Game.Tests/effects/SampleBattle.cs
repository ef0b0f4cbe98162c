using System.Numerics;
using static Arpg.Game.GameEnum;

namespace Arpg.Game.Tests;

/// <summary>A battle on the sample tables with its pools, layers and triggers, for the sample skills end to end.</summary>
internal static class SampleBattle
{
    public static TestGame Start()
    {
        var f = TestGame.Create().Seed(3).Rethrow().Tables().Templates().User().Battle().Build();
        MN_Res.Instance!.InitData();
        BattleLayers.Apply(f.Host);
        ScenePools.Register(BattleMode.Adventure, f.BattleScene.effectsTr, f.BattleScene.fieldUITr);
        return f;
    }

    /// <summary>A monster of the number standing at the point, done appearing and hard to kill.</summary>
    public static Unit Monster(TestGame f, int no, Vector3 at)
    {
        var m = f.BattleScene.MakeMonster(UnitType.Monster, no, at, false)!;
        m.ActWarp(at, true);
        m.unitModel.animState = AnimState.Idle;
        TestGame.SetLife(m, 100_000);
        return m;
    }

    /// <summary>The character at the point, ready to be hit and hard to kill.</summary>
    public static Unit Qix(TestGame f, Vector3 at)
    {
        var q = f.BattleScene.MakeQix(f.User.unitInfo, at)!;
        q.unitModel.animState = AnimState.Idle;
        TestGame.SetLife(q, 100_000);
        return q;
    }

    public static Skill SkillOf(Unit u, int no) => u.unitData.equipedActiveSkills.Values.First(s => s.cfg!.no == no);

    /// <summary>A skill of the number on the character, at level 1 in a battle slot.</summary>
    public static Skill Learn(Unit q, int no)
    {
        // The slot is set after the row is read, which clears it.
        var skill = new Skill { battleLv = 1 };
        skill.InitData(no);
        skill.battleSlotNo = 11;
        q.unitData.ApplySkill(skill);
        skill.ACC = 100_000;
        return skill;
    }
}
