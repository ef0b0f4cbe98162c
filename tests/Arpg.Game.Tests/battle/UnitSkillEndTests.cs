using System.Numerics;
using Arpg.Engine;
using static Arpg.Game.GameEnum;

namespace Arpg.Game.Tests;

/// <summary>A monster skill's end: its table, the runs, the blinks and escapes with their escape points, the far wall point.</summary>
public sealed class UnitSkillEndTests
{
    private static TestGame Game() => TestGame.Create().Seed(7).Rethrow().Tables().Battle().Build();

    private static void Wall(TestGame f, float x0, float y0, float x1, float y1)
    {
        var o = new SceneObject(f.Host, "edge") { Layer = BattleLayers.MapCollider };
        var box = o.AddComponent<BoxCollider2D>();
        box.Offset = new Vector2((x0 + x1) / 2f, (y0 + y1) / 2f);
        box.Size = new Vector2(x1 - x0, y1 - y0);
    }

    // Walls named by letters: R12 = an edge 12 to the right, U5 = 5 above, D14 = 14 below, L30 = 30 to the left.
    private static void Walls(TestGame f, string walls)
    {
        foreach (var w in walls.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            var d = float.Parse(w[1..], System.Globalization.CultureInfo.InvariantCulture);
            switch (w[0])
            {
                case 'R':
                    Wall(f, d, -100f, d + 1f, 100f);
                    break;
                case 'L':
                    Wall(f, -d - 1f, -100f, -d, 100f);
                    break;
                case 'U':
                    Wall(f, -100f, d, 100f, d + 1f);
                    break;
                case 'D':
                    Wall(f, -100f, -d - 1f, 100f, -d);
                    break;
            }
        }

        // Shots' walls never count for the map's edge.
        var other = new SceneObject(f.Host, "shots") { Layer = BattleLayers.Wall };
        other.AddComponent<BoxCollider2D>().Size = new Vector2(3f, 3f);
    }

    private static Unit Ended(TestGame f, int no, Vector3? target)
    {
        var u = f.Monster();
        u.unitData.stats.MOVE_PER_SEC = 2f;
        u.SetController(true);
        if (target is { } at)
        {
            u.TargetUnit = f.Monster();
            u.TargetUnit.tr.Position = at;
        }

        var s = new Skill { cfg = new CfgSkill { no = no, effectTargetType = TargetType.Target }, battleSlotNo = 21 };
        u.ActSkill(s);
        u.OnEventSkillEnd();
        return u;
    }

    [Theory]
    [InlineData(10009, SkillEndKind.Chase, 1.5f, 0f)]
    [InlineData(10020, SkillEndKind.Dash, 1f, 0f)]
    [InlineData(10022, SkillEndKind.Dash, 1f, 0f)]
    [InlineData(11005, SkillEndKind.Dash, 1f, 0f)]
    [InlineData(11023, SkillEndKind.Dash, 1f, 0f)]
    [InlineData(11041, SkillEndKind.Dash, 1f, 0f)]
    [InlineData(11079, SkillEndKind.Dash, 1f, 0f)]
    [InlineData(11025, SkillEndKind.Escape, 1.5f, 20f)]
    [InlineData(11052, SkillEndKind.Blink, 1f, 15f)]
    [InlineData(11053, SkillEndKind.Blink, 1f, 15f)]
    [InlineData(11065, SkillEndKind.WallRun, 1f, 0f)]
    public void A_monster_skills_end_follows_its_table(int no, SkillEndKind kind, float speed, float limit)
    {
        Assert.Equal(new SkillEnd(kind, speed, limit), ControlTables.SkillEnds[no]);
        Assert.Equal(11, ControlTables.SkillEnds.Count);
    }

    // The unit stands at the origin, the target one unit to its left, so "away" is to the right.
    [Theory]
    [InlineData(11052, "R12", 12f, 0f, 1f, 0f)] // the edge 12 behind: blinks onto it
    [InlineData(11052, "R30", 15f, 0f, 1f, 0f)] // 30 behind: no farther than 15
    [InlineData(11053, "", 15f, 0f, 1f, 0f)] // no edge at all: the limit straight away
    [InlineData(11052, "R10 U4 D6", 0f, -6f, 0f, -1f)] // 10 is not far enough: the farther of up and down
    [InlineData(11025, "R8 U5 D14", 0f, -14f, 0f, -1f)] // runs down toward the farther edge
    [InlineData(11025, "R8 U30 D14", 0f, 20f, 0f, 1f)] // at most 20 up
    [InlineData(11025, "R8 U7 D7", 0f, -7f, 0f, -1f)] // equally far: down
    public void An_escape_point_lies_away_from_the_target_or_up_or_down_within_its_limit(int no, string walls, float x, float y, float fx, float fy)
    {
        using var f = Game();
        Walls(f, walls);
        var u = Ended(f, no, new Vector3(-1f, 0f, 0f));
        Assert.Equal(x, u.targetPos.X, 3);
        Assert.Equal(y, u.targetPos.Y, 3);
        Assert.Equal(new Vector3(fx, fy, 0f), u.unitModel.direction);
        var blinks = ControlTables.SkillEnds[no].Kind == SkillEndKind.Blink;
        Assert.Equal(blinks ? u.targetPos : Vector3.Zero, u.tr.Position);
        Assert.Equal(blinks ? 0 : 1, u.skillStepIdx);
        Assert.Equal(blinks ? AnimState.Idle : AnimState.Skill, u.unitModel.animState);
    }

    [Theory]
    [InlineData("above", "L10 R20", 20f, 5f)] // toward the upper diagonals, the right one reaching farther
    [InlineData("below", "L10 R20", 20f, -5f)]
    [InlineData("below", "L30 R10", -30f, -7.5f)] // the farther of the two lower diagonals
    [InlineData("none", "L20 R20", 20f, 5f)] // four equal ways: the first, up to the right
    [InlineData("none", "L20 R20 U2", 20f, -5f)] // the upper rays meet the low ceiling first
    [InlineData("none", "", 0f, 0f)] // nothing hit: the unit's own place
    public void The_far_wall_point_is_the_farthest_edge_along_shallow_diagonals_on_the_targets_side(string target, string walls, float x, float y)
    {
        using var f = Game();
        Walls(f, walls);
        var u = Ended(f, 11065, target switch
        {
            "above" => new Vector3(3f, 4f, 0f),
            "below" => new Vector3(3f, -4f, 0f),
            _ => null,
        });
        Assert.Equal(x, u.targetPos.X, 3);
        Assert.Equal(y, u.targetPos.Y, 3);
        Assert.Equal(1, u.skillStepIdx);
    }

    [Theory]
    [InlineData(10009, true, 1, AnimState.Skill)] // chases the target's position; the skill step ends the run
    [InlineData(10009, false, 0, AnimState.Idle)] // nobody to chase
    [InlineData(11025, false, 0, AnimState.Idle)] // nobody to flee
    [InlineData(11005, true, 0, AnimState.Idle)] // a dash is over
    [InlineData(1, true, 0, AnimState.Idle)] // the common end of a side skill
    public void A_monster_skills_end_runs_or_idles(int no, bool hasTarget, int idx, AnimState state)
    {
        using var f = Game();
        var u = Ended(f, no, hasTarget ? new Vector3(4f, 3f, 0f) : null);
        Assert.Equal(idx, u.skillStepIdx);
        Assert.Equal(state, u.unitModel.animState);
        if (idx == 1)
        {
            Assert.Equal(new Vector3(4f, 3f, 0f), u.targetPos);
            Assert.Equal(new Vector3(0.8f, 0.6f, 0f), u.unitModel.direction);
        }
    }
}
