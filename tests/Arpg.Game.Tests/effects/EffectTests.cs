/*
 * Checks how a skill effect sets itself up for each use and what it lets go of when it is switched
 * off. A test builds an EffectFixture, which supplies the effect, its owner and the host that
 * moves time on, and disposes it at the end. Fields that play the part of the template are written
 * before Init, since Init combines them with the skill row; the effect's state is then compared.
 * Some tests call Init twice on the same effect, so the second call starts from whatever the first
 * one left. Tween tests step the host with RunSeconds, so no real waiting is involved.
 */
using System.Numerics;
using Arpg.Engine;
using Arpg.Engine.Testing;
using static Arpg.Game.GameEnum;

namespace Arpg.Game.Tests;

public sealed class EffectTests
{
    /// <summary>
    /// BodyHit and BodyExplosion follow the side the fixture is built for: enemy gives
    /// EffectEnemyBody, ours gives EffectOurBody. The Our kinds turn the side round, so OurBodyHit
    /// from an enemy lands on EffectOurBody and OurFloorExplosion from our side on
    /// EffectEnemyFloor. None, and a value outside the handled kinds such as 7, fall back to
    /// Default.
    /// </summary>
    [Theory]
    [InlineData(EffectHitType.BodyHit, true, "EffectEnemyBody")]
    [InlineData(EffectHitType.BodyExplosion, false, "EffectOurBody")]
    [InlineData(EffectHitType.FloorExplosion, true, "EffectEnemyFloor")]
    [InlineData(EffectHitType.OurBodyHit, true, "EffectOurBody")]
    [InlineData(EffectHitType.OurFloorExplosion, false, "EffectEnemyFloor")]
    [InlineData(EffectHitType.None, true, "Default")]
    [InlineData((EffectHitType)7, false, "Default")]
    public void The_effect_and_its_sprites_go_on_the_layer_of_their_hit_kind_and_side(EffectHitType hit, bool enemy, string layer)
    {
        using var f = new EffectFixture(enemy: enemy);
        f.Effect.hitType = hit;
        f.Init(EffectFixture.Skill(10001));
        Assert.Equal(layer, f.Effect.GameObject.Layer);
        // The sprites sit on their own objects, so setting the layer on the root alone would not
        // satisfy this.
        Assert.All(f.Effect.renders, r => Assert.Equal(layer, r.GameObject.Layer));
    }

    /// <summary>
    /// Full speed is 1000. On Adventure and Rifts the difficulty decides: 3 gives 600, 4 and 6 give
    /// 800, 7 gives 1000, so the rows sit on both sides of each step. Skills 10007 and 11017 stay
    /// at 1000 even on difficulty 1, and so does an effect whose motion is None. Invasion and
    /// Village give 600 whatever the difficulty argument says.
    /// </summary>
    [Theory]
    [InlineData(BattleMode.Adventure, 3, 10001, EffectDynamicType.Stepped, 600f)]
    [InlineData(BattleMode.Adventure, 4, 10001, EffectDynamicType.Tweened, 800f)]
    [InlineData(BattleMode.Rifts, 6, 10001, EffectDynamicType.Stepped, 800f)]
    [InlineData(BattleMode.Adventure, 7, 10001, EffectDynamicType.Stepped, 1000f)]
    [InlineData(BattleMode.Adventure, 1, 10007, EffectDynamicType.Stepped, 1000f)]
    [InlineData(BattleMode.Adventure, 1, 11017, EffectDynamicType.Tweened, 1000f)]
    [InlineData(BattleMode.Invasion, 9, 10001, EffectDynamicType.Stepped, 600f)]
    [InlineData(BattleMode.Village, 9, 10001, EffectDynamicType.Tweened, 600f)]
    [InlineData(BattleMode.Adventure, 1, 10001, EffectDynamicType.None, 1000f)]
    public void A_monster_projectile_flies_slower_on_easier_maps_except_the_full_speed_skills(
        BattleMode mode, int diff, int no, EffectDynamicType motion, float want)
    {
        using var f = new EffectFixture(mode);
        if (mode is BattleMode.Adventure or BattleMode.Rifts)
        {
            // Difficulty is not passed to the effect; it follows from the owner's level, so the
            // level must be in place before Init. The other modes leave the level alone, which is
            // why their diff of 9 has no influence.
            f.Owner.unitData.stats.LV = f.LvOfDiff(diff);
        }

        f.Effect.effectType = EffectType.Dynamic;
        f.Effect.dynamicType = motion;
        f.Init(EffectFixture.Skill(no));
        Assert.Equal(want, f.Effect.repSpeed, 3);
    }

    /// <summary>
    /// Village slows a monster's moving effect to 600, so 1000 here shows that the Qix kind is
    /// exempt. The second half uses monster skill 10001, which would be slowed if it were Dynamic;
    /// being Static, it must leave the odd value 123 untouched.
    /// </summary>
    [Fact]
    public void Player_kind_effects_fly_at_template_speed_and_a_static_effect_keeps_its_speed()
    {
        using var f = new EffectFixture(BattleMode.Village);
        f.Effect.effectType = EffectType.Dynamic;
        f.Effect.dynamicType = EffectDynamicType.Stepped;
        f.Init(EffectFixture.Skill(101, UnitType.Qix));
        Assert.Equal(1000f, f.Effect.repSpeed);
        f.Effect.effectType = EffectType.Static;
        f.Effect.repSpeed = 123f;
        f.Init(EffectFixture.Skill(10001));
        Assert.Equal(123f, f.Effect.repSpeed);
    }

    /// <summary>
    /// A row expecting root 5 and final 2 means Init changed neither. Skill 10001 shows the
    /// conditions: melee in slot 11 takes the size (2, 3, 1), while the same number as a
    /// projectile, or in slot 12, keeps both template scales. Some rows start the root smaller than
    /// its final scale: 105 starts at 0.8 of (2, 3, 1), and 10020 at a tenth of (4, 4, 1).
    /// </summary>
    public static TheoryData<int, UnitType, SkillUseType, int, Vector3, Vector3> Scales() => new()
    {
        // number, unit kind, use, slot: root, final scale (template final scale 2, root 5)
        { 101, UnitType.Qix, SkillUseType.Melee, 11, Vector3.One, Vector3.One },
        { 100, UnitType.Qix, SkillUseType.Melee, 0, new(2f, 3f, 1f), new(2f, 3f, 1f) },
        { 105, UnitType.Qix, SkillUseType.Melee, 0, new(1.6f, 2.4f, 0.8f), new(2f, 3f, 1f) },
        { 205, UnitType.Qix, SkillUseType.Melee, 0, new(5f), new(2f) },
        { 10005, UnitType.Monster, SkillUseType.Melee, 11, new(0.8f, 0.8f, 1f), Vector3.One },
        { 10020, UnitType.Monster, SkillUseType.Melee, 0, new(0.4f, 0.4f, 0.1f), new(4f, 4f, 1f) },
        { 10001, UnitType.Monster, SkillUseType.Melee, 11, new(2f, 3f, 1f), new(2f, 3f, 1f) },
        { 10001, UnitType.Monster, SkillUseType.Projectile, 11, new(5f), new(2f) },
        { 10001, UnitType.Monster, SkillUseType.Melee, 12, new(5f), new(2f) },
        { 10008, UnitType.Monster, SkillUseType.Melee, 11, new(5f), new(2f) },
    };

    [Theory]
    [MemberData(nameof(Scales))]
    public void Each_use_scales_its_root_and_final_scale_by_its_skill_row(int no, UnitType kind, SkillUseType use, int slot, Vector3 root, Vector3 last)
    {
        using var f = new EffectFixture();
        // 5 and 2 differ from each other and from the sizes the rows compute, so an untouched
        // scale can be told from a computed one.
        f.Effect.Transform.LocalScale = new Vector3(5f);
        f.Effect.lastScale = new Vector3(2f);
        using var areas = new WarningAreaFixture();
        // The area is 9 by 4, unlike the 2 by 3 seen in the other rows, so a scale taken from the
        // area shows up as such; the 4 in the row for 10020 matches its height.
        var area = areas.Make(1, WarningAreaShape.Box, aoe: new Vector3(9f, 4f, 1f))!;
        f.Init(EffectFixture.Skill(no, kind, use, slot), area: area);
        Assert.Equal(root, f.Effect.Transform.LocalScale);
        Assert.Equal(last, f.Effect.lastScale);
    }

    /// <summary>
    /// The final scale of 2 becomes 3 on the image while the shadow ends at 1, so the two children
    /// must be scaled separately and not through the root.
    /// </summary>
    [Fact]
    public void Image_rows_size_the_image_from_the_final_scale_and_the_shadow_apart_and_put_the_image_at_its_start()
    {
        using var f = new EffectFixture();
        f.Effect.lastScale = new Vector3(2f);
        f.Effect.startPos = new Vector3(0f, 4f, 0f);
        f.Init(EffectFixture.Skill(205, UnitType.Qix));
        Assert.Equal(new Vector3(3f), f.Effect.imageTr!.LocalScale);
        Assert.Equal(Vector3.One, f.Effect.shadowTr!.LocalScale);
        Assert.Equal(new Vector3(0f, 4f, 0f), f.Effect.imageTr.LocalPosition);
    }

    /// <summary>
    /// The root stands at height 2 and its own sprite is ordered by that. For 103 the second sprite
    /// shares the root's order; for 11035 it is ordered by height 5 instead, so the two sprites of
    /// one effect may sort differently.
    /// </summary>
    [Theory]
    [InlineData(103, true)]
    [InlineData(11035, false)]
    public void Sorted_skills_draw_by_their_height_on_screen(int no, bool byRoot)
    {
        using var f = new EffectFixture();
        f.Effect.Transform.Position = new Vector3(0f, 2f, 0f);
        f.Init(EffectFixture.Skill(no));
        Assert.Equal(GameUtil.GetOrder(2f), f.Effect.renders[0].SortingOrder);
        Assert.Equal(GameUtil.GetOrder(byRoot ? 2f : 5f), f.Effect.renders[1].SortingOrder);
    }

    [Fact]
    public void The_tether_draws_its_second_sprite_in_front_and_other_skills_keep_the_template_order()
    {
        using var f = new EffectFixture();
        f.Effect.renders[0].SortingOrder = 11;
        f.Effect.renders[1].SortingOrder = 12;
        // 10001 has to leave 11 and 12 alone; the tether, 11078, then overwrites both on the same
        // effect.
        f.Init(EffectFixture.Skill(10001));
        Assert.Equal((11, 12), (f.Effect.renders[0].SortingOrder, f.Effect.renders[1].SortingOrder));
        f.Init(EffectFixture.Skill(11078));
        Assert.Equal((GameUtil.GetOrder(0f), Renderer2D.MaxSortingOrder), (f.Effect.renders[0].SortingOrder, f.Effect.renders[1].SortingOrder));
    }

    /// <summary>
    /// A turn of 90 degrees points the flight up the Y axis, so from (1, 1) the stop lies 5 units
    /// on, at (1, 6), with X unchanged. That length is the range plus one.
    /// </summary>
    [Fact]
    public void A_stopping_projectile_stops_one_past_its_range_along_its_turn_and_takes_pierce_and_life_from_the_skill()
    {
        using var f = new EffectFixture();
        f.Effect.Transform.Position = new Vector3(1f, 1f, 0f);
        f.Effect.isAutoDisableAfterDuration = true;
        f.Init(EffectFixture.Skill(101, UnitType.Qix), new Vector3(0f, 0f, 90f));
        Assert.Equal(1f, f.Effect.stopPos.X, 3);
        Assert.Equal(6f, f.Effect.stopPos.Y, 3);
        Assert.Equal((2, 1.5f), (f.Effect.pierceCnt, f.Effect.duration));

        // Without the auto-disable flag the skill's life is not copied, so -1 must survive Init
        // instead of turning into 1.5.
        f.Effect.isAutoDisableAfterDuration = false;
        f.Effect.duration = -1f;
        f.Init(EffectFixture.Skill(10001));
        Assert.Equal(-1f, f.Effect.duration);
    }

    /// <summary>
    /// The area's delay of 0.4 becomes the effect's explosionDt, and its sound flag is copied too.
    /// Guidance survives 11064, which proves that 104 is what clears it in the second use.
    /// </summary>
    [Fact]
    public void Area_rows_take_the_sound_and_delay_of_their_warning_area_and_guidance_is_dropped_where_named()
    {
        using var f = new EffectFixture();
        using var areas = new WarningAreaFixture();
        var area = areas.Make(1, WarningAreaShape.Circle)!;
        area.isSound = true;
        f.Effect.isGuided = true;
        f.Init(EffectFixture.Skill(11064), area: area);
        Assert.Equal((true, 0.4f, true), (f.Effect.isSound, f.Effect.explosionDt, f.Effect.isGuided));
        f.Init(EffectFixture.Skill(104, UnitType.Qix));
        Assert.False(f.Effect.isGuided);
    }

    [Fact]
    public void The_root_turns_with_the_use_and_the_image_stays_upright_unless_it_turns_too()
    {
        using var f = new EffectFixture();
        f.Effect.isRotationForParent = true;
        f.Init(EffectFixture.Skill(10001), new Vector3(0f, 0f, 30f));
        Assert.Equal(30f, f.Effect.Transform.EulerAngles.Z, 3);
        // EulerAngles is the world angle: the image is a child of the turned root, so reading 0
        // means that the root's 30 degrees were cancelled on it.
        Assert.Equal(0f, f.Effect.imageTr!.EulerAngles.Z, 3);

        // Turning with the root, the image goes the root's further 30 degrees from where it stood.
        f.Effect.isRotationForSprite = true;
        f.Effect.SetRotation(new Vector3(0f, 0f, 60f));
        Assert.Equal(30f, f.Effect.imageTr.EulerAngles.Z, 3);

        // Not turned at the root: only the image-turning skill turns its image, a quarter past the use.
        f.Effect.isRotationForParent = false;
        f.Effect.Transform.EulerAngles = Vector3.Zero;
        f.Init(EffectFixture.Skill(10007), new Vector3(0f, 0f, 30f));
        Assert.Equal(0f, f.Effect.Transform.EulerAngles.Z, 3);
        Assert.Equal(120f, f.Effect.imageTr.EulerAngles.Z, 3);
    }

    [Fact]
    public void Flip_and_trigger_switches_reach_every_sprite_and_only_the_named_shape()
    {
        using var f = new EffectFixture();
        f.Effect.SetFlipY(true);
        Assert.All(f.Effect.renders, r => Assert.True(r.FlipY));
        f.Effect.EnableColls(false);
        Assert.False(f.Effect.boxColl!.Enabled);
        // The box is already off from the call before. With the shape set to None, switching on
        // must pass it by, so it stays off.
        f.Effect.colliderType = EffectColliderType.None;
        f.Effect.EnableColls(true);
        Assert.False(f.Effect.boxColl.Enabled);
    }

    /// <summary>
    /// Switching off has to finish the movement without running gameplay steps for a use that is
    /// over. Both tweens last 1 second and are cut at 0.25, so the end values can come from nothing
    /// but the jump, and the counter staying at 0 shows that Finishing held the callbacks back.
    /// </summary>
    [Fact]
    public void Switching_an_effect_off_jumps_its_tweens_to_the_end_without_their_finishing_callbacks()
    {
        using var f = new EffectFixture();
        using var areas = new WarningAreaFixture();
        var area = areas.Make(1, WarningAreaShape.Circle)!;
        f.Init(EffectFixture.Skill(10001), area: area);
        f.Effect.colls["M_1"] = f.Owner;
        var finished = 0;
        var t = f.Effect.Transform;
        f.Effect.moveSeq = t.TweenLocalPosition(new Vector3(10f, 0f, 0f), 1f).OnComplete(f.Effect.Finishing(() => finished++));
        f.Effect.delaySeq = t.TweenLocalScale(3f, 1f).OnComplete(f.Effect.Finishing(() => finished++));
        f.Host.RunSeconds(0.25f);
        f.Effect.GameObject.SetActive(false);

        Assert.Equal(new Vector3(10f, 0f, 0f), t.LocalPosition);
        Assert.Equal(new Vector3(3f), t.LocalScale);
        Assert.Equal(0, finished);
        Assert.Null(f.Effect.moveSeq);
        Assert.Null(f.Effect.delaySeq);
        // The hit list and the references to skill, owner and area must be dropped, or a reused
        // effect would carry them into its next use. The warning area is switched off along with
        // the effect.
        Assert.Empty(f.Effect.colls);
        Assert.Null(f.Effect.skill);
        Assert.Null(f.Effect.ownerUnit);
        Assert.Null(f.Effect.warningArea);
        Assert.False(area.GameObject.ActiveSelf);
        Assert.All(f.Effect.renders, r => Assert.False(r.GameObject.ActiveSelf));
        Assert.False(f.Effect.boxColl!.Enabled);
    }

    /// <summary>
    /// The counterpart of the test above: with the effect still in use, the same wrapper lets the
    /// callback through once when the 0.1 second tween ends by itself.
    /// </summary>
    [Fact]
    public void A_finishing_step_runs_while_the_use_lasts()
    {
        using var f = new EffectFixture();
        f.Init(EffectFixture.Skill(10001));
        var finished = 0;
        f.Effect.moveSeq = f.Effect.Transform.TweenLocalPosition(Vector3.One, 0.1f).OnComplete(f.Effect.Finishing(() => finished++));
        f.Host.RunSeconds(0.2f);
        Assert.Equal(1, finished);
        Assert.True(f.Effect.InUse);
    }
}
