/*
 * Tests the ring of effect instances that a soul costume plays on hits. The cases start from Game,
 * which builds a battle, loads the resource data, registers an animator for the soul and fills a
 * ring. They then drive Anim, ResetEffects or the clip-end event and read back the active flags,
 * the play index and the play stamps. The last case goes through a character's animation event
 * instead and watches the ring on that character's own model.
 */
using System.Numerics;
using Arpg.Engine;
using static Arpg.Game.GameEnum;

namespace Arpg.Game.Tests;

public sealed class CostumeEffectsTests
{
    /// <summary>
    /// The controller has to be registered under the soul's path before AddEffects runs, and the
    /// game has to be built before both. The caller disposes F, whose host holds the object that Fx
    /// sits on.
    /// </summary>
    private static (TestGame F, CostumeEffects Fx) Game(int soul = 3)
    {
        var f = TestGame.Create().Tables().Templates().User().Battle().Build();
        MN_Res.Instance!.InitData();
        var clip = new AnimatorController("effect");
        clip.AddState("Hidden", null);
        clip.AddFloat("AtkPerSpd", 0f).AddFloat("Horizontal", 0f).AddFloat("Vertical", 0f);
        f.Host.Resources.Register(UnitArtPaths.CostumeEffectAnimator(soul), clip);
        var fx = new SceneObject(f.Host, "anchor").AddComponent<CostumeEffects>();
        fx.AddEffects(soul);
        return (f, fx);
    }

    [Fact]
    public void A_soul_costume_makes_a_ring_of_ten_idle_instances_in_the_effects_layer()
    {
        var (f, fx) = Game();
        using var _ = f;
        Assert.Equal(CostumeEffects.RingSize, fx.effects.Count);
        Assert.All(fx.effects, e => Assert.False(e.GameObject.ActiveSelf));
        Assert.All(fx.effects, e => Assert.Same(f.BattleScene.effectsTr, e.tr.Parent));
        Assert.Equal("C_3_E (0)", fx.effects[0].GameObject.Name);
        Assert.Equal("C_3_E (9)", fx.effects[9].GameObject.Name);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(-1)]
    public void No_soul_number_makes_no_instances_and_a_hit_plays_nothing(int soul)
    {
        var (f, fx) = Game(soul);
        using var _ = f;
        Assert.Empty(fx.effects);
        fx.Anim();
        Assert.Equal(0, fx.playIdx);
    }

    [Fact]
    public void Hits_play_free_instances_in_ring_order_and_restart_the_oldest_when_all_play()
    {
        var (f, fx) = Game();
        using var _ = f;
        fx.UpdateRotate(new Vector3(1f, 0f, 0f), new Vector3(0f, 0f, 30f));
        fx.atkPerSpd = 1.5f;
        for (var i = 0; i < 10; i++)
        {
            fx.Anim();
            Assert.True(fx.effects[i].GameObject.ActiveSelf);
        }

        // Ten hits fill slots 0 to 9, and the index then wraps from 9 to 0. An atkPerSpd of 1.5
        // arrives in the animator as 3.
        Assert.Equal(0, fx.playIdx);
        Assert.Equal(3f, fx.effects[0].anim!.GetFloat("AtkPerSpd"));

        // The fourth finishes; the search from the ring's start finds it.
        fx.effects[3].GameObject.SetActive(false);
        // Slots 0 to 2 still play, so the hit lands on slot 3 and the index moves one past it, to
        // 4.
        fx.Anim();
        Assert.True(fx.effects[3].GameObject.ActiveSelf);
        Assert.Equal(4, fx.playIdx);

        // All play: the one played longest ago (the first) starts again, and the search ends.
        fx.Anim();
        Assert.Equal(1, fx.playIdx);
        Assert.Equal(fx.effects.Max(e => e.playStamp), fx.effects[0].playStamp);
    }

    [Fact]
    public void Changing_the_soul_destroys_every_instance_even_playing_ones()
    {
        var (f, fx) = Game();
        using var _ = f;
        fx.Anim();
        // Copied because the ring holds other instances once it is refilled, and the old ones must
        // still be checked.
        var old = fx.effects.ToList();
        fx.ResetEffects();
        fx.AddEffects(6);
        Assert.All(old, e => Assert.True(e.IsDestroyed));
        Assert.Equal(10, fx.effects.Count);
        Assert.Equal((0, 1f), (fx.playIdx, fx.atkPerSpd));
    }

    [Fact]
    public void An_instance_switches_itself_off_at_its_clips_end()
    {
        var (f, fx) = Game();
        using var _ = f;
        fx.Anim();
        var e = fx.effects[0];
        e.animEvent!.OnEffectEnd();
        Assert.False(e.GameObject.ActiveSelf);
        // A second end event on an instance that is already off must leave it off.
        e.animEvent.OnEffectEnd();
        Assert.False(e.GameObject.ActiveSelf);
    }

    [Fact]
    public void The_characters_hit_frame_plays_its_soul_effect_while_control_is_on()
    {
        var (f, _) = Game();
        using var __ = f;
        var q = f.BattleScene.MakeQix(f.User.unitInfo, Vector3.Zero)!;
        var ring = q.unitModel.cosEffects!;
        Assert.Equal(10, ring.effects.Count);
        // Without control the hit frame leaves the index at 0; after SetController and AnimSkill
        // the same event takes one slot.
        q.animEvents[0].OnSkillHit();
        Assert.Equal(0, ring.playIdx);
        q.SetController(true);
        q.unitModel.AnimSkill(null);
        q.animEvents[0].OnSkillHit();
        Assert.Equal(1, ring.playIdx);
        Assert.Equal(Unit.SkillStep.Hit, q.skillStep);
    }
}
