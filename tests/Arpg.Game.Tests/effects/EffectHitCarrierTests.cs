using Arpg.Engine;
using static Arpg.Game.GameEnum;

namespace Arpg.Game.Tests;

/// <summary>The hit carrier's life: a spark clip's end switches it off; a spark with no clip goes back to its pool at once.</summary>
public sealed class EffectHitCarrierTests
{
    private static TestGame Game()
    {
        var f = TestGame.Create().Seed(3).Rethrow().Tables().Templates().User().Battle().Build();
        MN_Res.Instance!.InitData();
        ScenePools.Register(BattleMode.Adventure, f.BattleScene.effectsTr, f.BattleScene.fieldUITr);
        return f;
    }

    private static EffectPool<EffectHit> Pool() => MN_Res.Instance!.effectHitPool!.poolDict!.Values.Single();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_carrier_whose_spark_has_no_clip_returns_at_once_so_many_hits_take_no_new_carrier(bool isBuff)
    {
        using var f = Game();
        var m = f.Monster(life: 1_000_000);
        var q = f.Qix();
        var size = Pool().PoolSize;
        for (var i = 0; i < size + 20; i++)
        {
            var hit = MN_Res.Instance!.GetEffectHit(1, default, default)!;
            Assert.Null(hit.anims.FirstOrDefault(a => a.Controller is not null));
            hit.InitData(Elemental.Physical, 1, false, 0f, isBuff, q, m);
            if (isBuff)
            {
                hit.ActEffectForBuff();
            }
            else
            {
                hit.ActEffect();
            }

            Assert.False(hit.GameObject.ActiveSelf);
            Assert.Null(hit.targetUnit);
        }

        Assert.Equal((size, size), (Pool().PoolSize, Pool().IdleCount));
        Assert.True(m.unitData.stats.LIFE < 1_000_000);
    }

    [Fact]
    public void A_carrier_with_a_spark_clip_stays_on_until_the_clips_end()
    {
        using var f = Game();
        var hit = MN_Res.Instance!.GetEffectHit(1, default, default)!;
        hit.anims[0].Controller = new AnimatorController("spark");
        hit.InitData(Elemental.Fire, 1, false, 0f, false, f.Qix(), f.Monster(life: 100));
        hit.ActEffect();
        Assert.True(hit.GameObject.ActiveSelf);
        hit.animEvent!.OnEffectEnd();
        Assert.False(hit.GameObject.ActiveSelf);
    }
}
