/*
 * Checks which look an effect gets and that the object built for it really carries that look. The
 * first test asks EffectLooks.For directly with a number and a skill use. The second registers the
 * templates, instantiates the one a sample skill names, and compares its type, trigger, animator
 * and clip with what EffectLooks.For returns for the same skill.
 */
using Arpg.Engine;
using static Arpg.Game.GameEnum;

namespace Arpg.Game.Tests;

public sealed class EffectLooksTests
{
    /// <summary>
    /// The number wins over the use: 10007 and 10020 are Melee like 1, 10001 and 202, yet get an
    /// orb and a dash instead of the slash.
    /// </summary>
    [Theory]
    [InlineData(1, SkillUseType.Melee, EffectType.Static, EffectDynamicType.None, EffectColliderType.Box, EffectArtStyle.Slash, true)]
    [InlineData(10001, SkillUseType.Melee, EffectType.Static, EffectDynamicType.None, EffectColliderType.Box, EffectArtStyle.Slash, true)]
    [InlineData(10007, SkillUseType.Melee, EffectType.Dynamic, EffectDynamicType.Tweened, EffectColliderType.Circle, EffectArtStyle.Orb, false)]
    [InlineData(10020, SkillUseType.Melee, EffectType.Attach, EffectDynamicType.None, EffectColliderType.Circle, EffectArtStyle.Dash, true)]
    [InlineData(102, SkillUseType.Projectile, EffectType.Dynamic, EffectDynamicType.Stepped, EffectColliderType.Circle, EffectArtStyle.Orb, true)]
    [InlineData(202, SkillUseType.Melee, EffectType.Static, EffectDynamicType.None, EffectColliderType.Box, EffectArtStyle.Slash, true)]
    public void Each_effect_number_has_its_look_or_the_one_of_its_use(
        int no, SkillUseType use, EffectType type, EffectDynamicType motion, EffectColliderType coll, EffectArtStyle art, bool turnsRoot)
    {
        var look = EffectLooks.For(no, use);
        Assert.Equal((type, motion, coll, art, turnsRoot), (look.Type, look.Motion, look.Collider, look.Art, look.TurnsRoot));
        Assert.Equal(EffectHitType.BodyHit, look.Hit);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(10001)]
    [InlineData(10007)]
    [InlineData(10020)]
    public void A_sample_skill_effect_is_built_with_its_trigger_and_an_image_painted_in_its_element(int skillNo)
    {
        using var f = TestGame.Create().Tables().Build();
        EffectTemplates.Register(f.Host, f.Data);
        var cfg = f.Data.cfgSkills[skillNo];
        // The template is found by a path made from the skill's effect number, so registration has
        // to come first.
        var o = f.Host.Instantiate(f.Host.Resources.Load<Template>(MN_Res.EffectPrefabs + MN_Res.EffectPoolName(cfg.effectNo))!);
        var e = o.GetComponent<Effect>()!;
        var look = EffectLooks.For(cfg.effectNo, cfg.useType);
        Assert.Equal(look.Type, e.effectType);
        Assert.NotNull(look.Collider == EffectColliderType.Box ? e.boxColl : e.circleColl);
        var anim = e.imageTr!.GameObject.GetComponent<Animator>()!;
        Assert.Same(f.Host.Resources.Load<AnimatorController>(EffectArt.AnimatorPath(look.Art, cfg.elemt)), anim.Controller);
        var sprite = anim.Controller!.States[0].Clip!.FrameAt(0f)!;
        // Pixels are four bytes each with alpha last, so index % 4 == 3 picks the alphas; one
        // above 200 is enough to rule out a blank image.
        Assert.Contains(sprite.Texture.Pixels.Where((_, i) => i % 4 == 3), a => a > 200);

        // Each ends its effect when it is over: a slash with its sweep, an orb or a dash that met nothing after its life.
        var clip = anim.Controller.States[0].Clip!;
        Assert.Contains(clip.Events, k => k.Name == AnimEvent.KeyEffectEnd && k.Time == clip.Length);
        var life = look.Art switch { EffectArtStyle.Slash => 0.3f, EffectArtStyle.Dash => EffectArt.DashLife, _ => EffectArt.OrbLife };
        // The range is lopsided: a slash of 0.3 s may last from 0.29 to 0.4 s.
        Assert.InRange(clip.Length, life - 0.01f, life + 0.1f);
    }
}
