/*
 * Runs one monster on a baked 40 by 40 mesh toward a character made at the origin, stepping the
 * whole host for six simulated seconds. The smallest distance seen on the way is kept and compared
 * with the monster's own reach.
 */
using System.Numerics;
using Arpg.Engine;
using static Arpg.Game.GameEnum;

namespace Arpg.Game.Tests;

/// <summary>A chase on the baked mesh: the chaser halts as soon as its target comes into reach instead of walking onto it.</summary>
public sealed class UnitChaseTests
{
    private const float Frame = 1f / 60f;

    [Theory]
    [InlineData(101, 5f, 0f)]
    [InlineData(101, 0f, -6f)]
    [InlineData(102, 7f, 3f)]
    public void A_chaser_halts_at_its_reach_and_does_not_stand_on_its_target(int no, float x, float y)
    {
        using var f = TestGame.Create().Seed(5).Rethrow().Tables().Templates().User().Battle().Build();
        // The drawn clips end the monster's appearance, which hands it control.
        UnitArt.Register(f.Host, f.Data);
        MN_Res.Instance!.InitData();
        BattleLayers.Apply(f.Host);
        ScenePools.Register(BattleMode.Adventure, f.BattleScene.effectsTr, f.BattleScene.fieldUITr);
        Vector2 min = new(-20f, -20f), max = new(20f, 20f);
        Navigation.Of(f.Host).Bake(new NavMeshSources(min, max, 0.25f) { AgentRadius = 0.25f }.AddWalkableRect(min, max));
        var s = f.BattleScene;
        var q = s.MakeQix(f.User.unitInfo, Vector3.Zero)!;
        // Half of the int range keeps the character from dying to the monster's hits before the
        // six seconds are over.
        q.unitData.stats.LIFE_MAX = q.unitData.stats.LIFE = int.MaxValue / 2;
        var m = s.MakeMonster(UnitType.Monster, no, new Vector3(x, y, 0f), false)!;
        m.SetController(true);
        // The range's scale is a diameter, so half of it is the reach.
        var reach = m.unitRange.tr.LocalScale.X / 2f;
        var start = new Vector2(x, y).Length();
        Assert.True(start > reach + 1f);

        // Keeping the minimum over the frames catches a monster that walks onto its target and
        // then backs off.
        var closest = start;
        for (var t = 0f; t < 6f; t += Frame)
        {
            f.Host.Step(Frame);
            closest = MathF.Min(closest, new Vector2(m.tr.Position.X, m.tr.Position.Y).Length());
        }

        Assert.Same(q, m.targetUnit);
        Assert.NotEqual(AnimState.Move, m.unitModel.animState);
        Assert.InRange(closest, reach * 0.75f, reach + 1f);
    }
}
