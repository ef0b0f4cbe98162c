using System.Numerics;
using Arpg.Engine;
using static Arpg.Game.GameEnum;

namespace Arpg.Game.Tests;

/// <summary>The aim point of skills aimed at an area around their target: the table, the rays, and giving up.</summary>
public sealed class UnitAimTests
{
    private static TestGame Game() => TestGame.Create().Seed(7).Rethrow().Tables().Battle().Build();

    private static void Edge(TestGame f, string layer, float x)
    {
        var o = new SceneObject(f.Host, layer) { Layer = layer };
        var box = o.AddComponent<BoxCollider2D>();
        box.Offset = new Vector2(x + 0.5f, 0f);
        box.Size = new Vector2(1f, 100f);
    }

    [Theory]
    [InlineData(10012, AimRule.WeaponWall)]
    [InlineData(10020, AimRule.Dash)]
    [InlineData(11005, AimRule.Dash)]
    [InlineData(11023, AimRule.Dash)]
    [InlineData(11041, AimRule.Dash)]
    [InlineData(11079, AimRule.Dash)]
    [InlineData(10022, AimRule.TargetIfMoving)]
    [InlineData(11001, AimRule.UnitWall)]
    [InlineData(11033, AimRule.UnitWall)]
    [InlineData(11038, AimRule.UnitWall)]
    [InlineData(11055, AimRule.UnitWall)]
    [InlineData(11027, AimRule.EffectWall)]
    [InlineData(11028, AimRule.EffectWall)]
    [InlineData(1, AimRule.Target)]
    public void An_area_skill_aims_by_its_table(int no, AimRule rule)
    {
        Assert.Equal(rule, ControlTables.TargetAreaAim.GetValueOrDefault(no));
        Assert.Equal(13, ControlTables.TargetAreaAim.Count);
    }

    // The unit (size 2) stands at the origin, its target 4 to the right; map edges and shot walls at the given x (0: none).
    [Theory]
    [InlineData(11005, 10f, 0f, false, 9f)] // the dash ends half a body short of the edge behind the target
    [InlineData(11005, 0f, 6f, false, null)] // no map edge behind: gives up
    [InlineData(11005, 10f, 0f, true, null)] // tied: gives up
    [InlineData(10022, 0f, 0f, false, 4f)]
    [InlineData(10022, 0f, 0f, true, null)]
    [InlineData(11001, 10f, 6f, false, 6f)] // the shot wall, not the map edge
    [InlineData(11001, 10f, 0f, false, null)]
    [InlineData(10012, 0f, 3f, true, 3f)] // a wall before the target counts too; tied does not matter
    [InlineData(11027, 0f, 6f, false, 6f)]
    [InlineData(1, 0f, 0f, true, 4f)]
    public void An_area_skill_aims_at_its_point_or_gives_up_with_its_cooldown_started(int no, float edge, float wall, bool tied, float? x)
    {
        using var f = Game();
        if (edge > 0f)
        {
            Edge(f, BattleLayers.MapCollider, edge);
        }

        if (wall > 0f)
        {
            Edge(f, BattleLayers.Wall, wall);
        }

        var u = f.Monster();
        u.unitData.size = 2f;
        u.unitData.stats.MOVE_PER_SEC = 2f;
        u.SetController(true);
        if (tied)
        {
            TestGame.Buff(u, BuffType.Tie, 1f);
        }

        u.TargetUnit = f.Monster();
        u.TargetUnit.tr.Position = new Vector3(4f, 0f, 0f);
        var s = new Skill { cfg = new CfgSkill { no = no, effectTargetType = TargetType.TargetArea }, battleSlotNo = 21 };
        s.CoolDown = 5f;
        s.Range = 50f;
        u.SkillHandler(s, true);
        Assert.Equal(x is null ? AnimState.Idle : AnimState.Skill, u.unitModel.animState);
        Assert.Equal(x is null ? 5f : 0f, s.CurCoolDown);
        if (x is { } ex)
        {
            Assert.Equal(new Vector3(ex, 0f, 0f), u.targetPos);
        }
    }
}
