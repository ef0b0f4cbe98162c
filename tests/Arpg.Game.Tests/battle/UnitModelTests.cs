/*
 * Calls the unit model directly on a battle test host and reads back what its animators,
 * renderers, transform and collider received. Qix and Monster each build a unit and give its body
 * animators a fresh controller, Act turns a row's word into a call on the model, and Set turns the
 * triggers left on an animator into text. Most tests step no frames, so a trigger stays set until
 * the model replaces it; the leap and appear tests run frames because tweens and time drive them.
 * The relay test needs no unit at all: it feeds named events into an AnimEvent and records who
 * hears them.
 */
using System.Numerics;
using Arpg.Engine;
using Arpg.Engine.Testing;
using ostrel;
using static Arpg.Game.GameEnum;

namespace Arpg.Game.Tests;

/// <summary>The model's trigger table, parameters, draw order, colour, leaps, dressing, and the event relay.</summary>
public sealed class UnitModelTests
{
    /// <summary>
    /// Set looks only at these names and joins them in this order, so a trigger missing here would
    /// go unseen by the tests.
    /// </summary>
    private static readonly string[] Triggers = ["Appear", "Idle", "Move", "Cast", "Skill", "Skill1", "Skill2", "Skill3", "Skill4"];

    // A controller knowing every trigger and parameter, so the animators take what they are given.
    private static AnimatorController Controller()
    {
        // Each call makes a new controller, so no two animators share one.
        var c = new AnimatorController("test");
        c.AddState("Idle", null);
        // The speed and facing test reads these four parameters back by the same names, so both
        // places must change together.
        foreach (var name in new[] { "Horizontal", "Vertical", "AtkPerSpd", "MovePerSpd" })
        {
            c.AddFloat(name, 0f);
        }

        return c;
    }

    private static TestGame Game() => TestGame.Create().Tables().Templates().User().Battle().Build();

    /// <summary>
    /// The unit is dressed from the test user's unitInfo, and all four layers must exist or the
    /// loop fails on a null animator.
    /// </summary>
    private static Unit Qix(TestGame f)
    {
        var u = f.User.unitInfo.MakeQix();
        var m = u.unitModel;
        foreach (var a in new[] { m.cosHeadAnim, m.cosHeadBackAnim, m.cosBodyAnim, m.cosSoulAnim })
        {
            a!.Controller = Controller();
        }

        return u;
    }

    /// <summary>
    /// The prefab is instantiated directly instead of through the battle scene, so InitData and
    /// ResetData are called here by hand, in that order. The number must have a prefab with a body
    /// animator, which holds for the skeletal bosses used below too.
    /// </summary>
    private static Unit Monster(TestGame f, int no = 101)
    {
        var u = f.Host.Instantiate(MN_Res.Instance!.GetMonsterPrefab(no)!).GetComponent<Unit>()!;
        u.unitData.InitData(f.Data.UnitIdx, UnitType.Monster, no, true, false, false);
        u.unitData.ResetData();
        u.unitModel.monBodyAnim!.Controller = Controller();
        return u;
    }

    /// <summary>
    /// A missing animator or controller reads as "-". Two triggers left set together would read
    /// like "Idle+Move" and fail against a single name, which is how the tests prove that the
    /// previous trigger was cleared.
    /// </summary>
    private static string Set(Animator? a) => a?.Controller is null ? "-" : string.Join('+', Triggers.Where(a.IsTriggerSet));

    /// <summary>
    /// The clip index is the only thing filled in, because AnimSkill is tested here for its choice
    /// of trigger alone.
    /// </summary>
    private static Skill SkillOfClip(int animIdx)
    {
        var s = new Skill { cfg = new CfgSkill { animIdx = animIdx } };
        return s;
    }

    // The state each action leaves and the trigger it leaves set: on the character's layers, on a monster's body.
    [Theory]
    [InlineData("appear", AnimState.Appear, "Appear", "Appear")]
    [InlineData("idle", AnimState.Idle, "Idle", "Idle")]
    [InlineData("move", AnimState.Move, "Move", "Move")]
    [InlineData("cast", AnimState.Cast, "Cast", "Cast")]
    [InlineData("hide", AnimState.Hide, "Idle", "Idle")]
    [InlineData("skill 1", AnimState.Skill, "Skill", "Skill1")]
    [InlineData("skill 4", AnimState.Skill, "Skill", "Skill4")]
    [InlineData("skill 0", AnimState.Skill, "Skill", "Move")]
    [InlineData("die", AnimState.Die, "Move", "Move")]
    public void Each_action_sets_its_state_and_replaces_the_last_trigger(string action, AnimState state, string qixTrigger, string monsterTrigger)
    {
        // The character's layers share one Skill trigger whatever the clip, while a monster's body
        // gets a numbered one: "skill 4" leaves Skill on the layers and Skill4 on the body.
        using var f = Game();
        MN_Res.Instance!.InitData();
        foreach (var (u, want) in new[] { (Qix(f), qixTrigger), (Monster(f), monsterTrigger) })
        {
            var m = u.unitModel;
            // Move is set first so that there is an old trigger to replace. Rows that still expect
            // Move afterwards, "die" for both units and "skill 0" for the monster, show that the
            // state changed without a new trigger.
            m.AnimMove();
            Act(m, action);
            Assert.Equal(state, m.animState);
            var layers = GameUtil.IsQix(u.unitData.unitType) ? new[] { m.cosHeadAnim, m.cosBodyAnim, m.cosSoulAnim, m.cosHeadBackAnim } : [m.monBodyAnim];
            Assert.All(layers, a => Assert.Equal(want, Set(a)));
        }
    }

    private static void Act(UnitModel m, string action)
    {
        switch (action)
        {
            case "appear": m.AnimAppear(); break;
            case "idle": m.AnimIdle(); break;
            case "move": m.AnimMove(); break;
            case "cast": m.AnimCast(); break;
            case "hide": m.AnimHide(); break;
            case "die": m.AnimDie(); break;
            // The number is cut from behind "skill ", so "skill 4" gives clip 4. A mistyped action
            // word also lands here and throws instead of passing unnoticed.
            default: m.AnimSkill(SkillOfClip(int.Parse(action[6..], System.Globalization.CultureInfo.InvariantCulture))); break;
        }
    }

    [Fact]
    public void A_layer_without_a_controller_is_skipped_by_every_trigger_speed_and_facing()
    {
        using var f = Game();
        var u = Qix(f);
        var back = u.unitModel.cosHeadBackAnim!;
        // Qix has just given this layer a controller, so it is taken away again to leave one bare
        // layer among three working ones.
        back.Controller = null;
        // A null skill is passed on purpose: the call has to get through without one.
        u.unitModel.AnimSkill(null);
        u.unitModel.UpdateRotate(new Vector3(1f, 1f, 0f));
        u.unitModel.AnimStop();
        Assert.Equal("-", Set(back));
        // The bare layer keeps its speed of 1 while AnimStop brings the body's to 0, so the skip
        // applies to that layer and does not end the whole call.
        Assert.Equal(1f, back.Speed);
        Assert.Equal(0f, u.unitModel.cosBodyAnim!.Speed);
        u.unitModel.AnimStart();
        Assert.Equal(1f, u.unitModel.cosBodyAnim.Speed);
    }

    // Facing, attack speed 1.5 and move speed v: the values the character's layers and a monster's body receive.
    [Theory]
    [InlineData(0f, -1f, 8f, 0.1f, -1f, 2f, 1f, 0f, -1f, 4f)]
    [InlineData(1f, 0f, 10f, 1f, 0.1f, 2.5f, 1.25f, 1f, 0f, 4f)]
    [InlineData(-0.5f, 0.5f, 4f, -0.5f, 0.5f, 1f, 0.5f, -0.5f, 0.5f, 2f)]
    public void Facing_and_speeds_reach_the_animators(float x, float y, float mspd,
        float qixH, float qixV, float layerMove, float soulMove, float monH, float monV, float monMove)
    {
        // The rows expect a zero facing component to become 0.1 on the character but stay 0 on the
        // monster. Move speed arrives divided by 4 on the layers, by 8 on the soul and by 2 on the
        // monster's body, where it stops at 4: a speed of 10 gives 2.5, 1.25 and 4 instead of 5.
        using var f = Game();
        var q = Qix(f);
        var m = Monster(f);
        foreach (var u in new[] { q, m })
        {
            u.unitModel.UpdateRotate(new Vector3(x, y, 0f));
            u.unitModel.SetAtkPerSpd(1.5f);
            u.unitModel.SetMovePerSpd(mspd);
        }

        var body = q.unitModel.cosBodyAnim!;
        // Exact comparison works because the move speeds are divided by powers of two, which loses
        // nothing in a float.
        Assert.Equal((qixH, qixV, 1.5f, layerMove), (body.GetFloat("Horizontal"), body.GetFloat("Vertical"), body.GetFloat("AtkPerSpd"), body.GetFloat("MovePerSpd")));
        Assert.Equal(soulMove, q.unitModel.cosSoulAnim!.GetFloat("MovePerSpd"));
        // The effects keep the attack speed in a field of their own, so it is checked apart from
        // the animator parameters.
        Assert.Equal(1.5f, q.unitModel.cosEffects!.atkPerSpd);
        var mon = m.unitModel.monBodyAnim!;
        Assert.Equal((monH, monV, 1.5f, monMove), (mon.GetFloat("Horizontal"), mon.GetFloat("Vertical"), mon.GetFloat("AtkPerSpd"), mon.GetFloat("MovePerSpd")));
    }

    // Draw orders from an order of 9500: the character's layers, a sprite monster, a skeletal boss.
    [Theory]
    [InlineData(0, 9503, 9501, 9502, 9504, -1)]
    [InlineData(101, 0, 0, 0, 0, 9500)]
    [InlineData(10004, 0, 0, 0, 0, 9500)]
    [InlineData(11004, 0, 0, 0, 0, 10500)]
    [InlineData(13004, 0, 0, 0, 0, 10500)]
    public void Draw_order_stacks_the_layers_and_lifts_the_bosses_of_the_table(int no, int head, int back, int body, int soul, int monster)
    {
        // From 9500 the character stacks back +1, body +2, head +3 and soul +4. Monsters 101 and
        // 10004 keep the order as given, while 11004 and 13004 go up by 1000 to 10500.
        using var f = Game();
        MN_Res.Instance!.InitData();
        // Number 0 marks the character's row, whose monster column is not read; the monster rows
        // leave the four layer columns unread in turn.
        var u = no == 0 ? Qix(f) : Monster(f, no);
        var m = u.unitModel;
        m.UpdateOrder(9500);
        if (no == 0)
        {
            Assert.Equal((head, back, body, soul), (m.cosHeadRender!.SortingOrder, m.cosHeadBackRender!.SortingOrder, m.cosBodyRender!.SortingOrder, m.cosSoulRender!.SortingOrder));
            return;
        }

        // A skeletal monster is drawn by its mesh and the others by a sprite, so the order has to
        // be read from the renderer in use.
        Renderer2D r = m.isSkeletal ? m.monMeshRender! : m.monSpriteRender!;
        Assert.Equal(monster, r.SortingOrder);
    }

    // Skills of the leap table rise to 15 and fade out, then land and show again; others and other indices do nothing.
    [Theory]
    [InlineData(11008, true)]
    [InlineData(11071, true)]
    [InlineData(11072, true)]
    [InlineData(11009, false)]
    public void A_leap_of_the_table_rises_fades_lands_and_shows(int skillNo, bool leaps)
    {
        using var f = Game();
        // The monster is 101 in each row, so the skill number alone decides whether it leaps.
        var m = Monster(f).unitModel;
        var seq = f.Host.Tweens.Sequence();
        // Index 1 adds the rise and fade to the sequence and index 2 the landing; the frames run
        // after each call let the tweens finish.
        m.AnimSpecific(skillNo, 1, seq);
        f.Host.RunFrames(15);
        Assert.Equal(leaps ? 15f : 0f, m.tr.LocalPosition.Y, 3);
        Assert.Equal(leaps ? 0f : 1f, m.monSpriteRender!.Color.A, 3);
        var land = f.Host.Tweens.Sequence();
        m.AnimSpecific(skillNo, 2, land);
        f.Host.RunFrames(10);
        // This holds for 11009 as well, because a skill outside the table never left the ground or
        // faded.
        Assert.Equal((0f, 1f), (m.tr.LocalPosition.Y, m.monSpriteRender.Color.A));

        var none = f.Host.Tweens.Sequence();
        m.AnimSpecific(skillNo, 3, none);
        // Index 3 adds nothing to the sequence even for a skill that leaps.
        Assert.Equal(0, none.Count);
        // The model is lifted by hand and then switched off, as if a leap were cut short; it must
        // not come back still in the air.
        m.tr.LocalPosition = new Vector3(0f, 7f, 0f);
        m.GameObject.SetActive(false);
        Assert.Equal(Vector3.Zero, m.tr.LocalPosition);
    }

    [Fact]
    public void The_character_reaches_idle_a_second_after_appearing()
    {
        using var f = Game();
        var m = Qix(f).unitModel;
        m.AnimAppear();
        // Frames 59 and 61 bracket the change, so the test does not depend on the exact frame at
        // which the summed steps reach a second.
        f.Host.RunFrames(59);
        Assert.Equal(AnimState.Appear, m.animState);
        f.Host.RunFrames(2);
        Assert.Equal(AnimState.Idle, m.animState);
    }

    // Gender, the worn head and whether it has a back layer: the head and head-back models the character gets.
    [Theory]
    [InlineData("F", 0, "c_F_0", "c_F_0_back")]
    [InlineData("M", 0, "c_M_0", "-")]
    [InlineData("F", 1, "c_F_1", "c_F_1_back")]
    [InlineData("M", 1, "c_M_1", "-")]
    [InlineData("F", 4, "c_F_4", "-")]
    public void Dressing_picks_the_head_back_by_gender_and_the_defaults(string gender, int head, string headSprite, string backSprite)
    {
        using var f = Game();
        f.CostumeSprites();
        var ui = f.User.unitInfo;
        ui.stats.GENDER = gender;
        // Without this the user's own costumes could decide the sprites. With no head worn, the
        // rows expect head 0 of the gender.
        ui.equipedCostumes.Clear();
        if (head > 0)
        {
            var c = new Costume();
            c.InitData(head);
            ui.equipedCostumes[EquipType.CostumeHead] = c;
        }

        var m = Qix(f).unitModel;
        // Only the female heads 0 and 1 come with a back layer; female head 4 and both male heads
        // leave it empty.
        m.ApplyModelsForQix(ui);
        Assert.EndsWith(headSprite, m.cosHeadRender!.Sprite!.Name, StringComparison.Ordinal);
        // The text after the last slash is compared in full, and a layer without a sprite reads as
        // "-".
        Assert.Equal(backSprite, m.cosHeadBackRender!.Sprite?.Name[(m.cosHeadBackRender.Sprite.Name.LastIndexOf('/') + 1)..] ?? "-");
        // Body and soul have no costume in any row, so they stay at their defaults whatever the
        // head is; only the body's name varies with gender.
        Assert.EndsWith("c_" + gender + "_1", m.cosBodyRender!.Sprite!.Name, StringComparison.Ordinal);
        Assert.EndsWith("c_2", m.cosSoulRender!.Sprite!.Name, StringComparison.Ordinal);
        Assert.Null(m.awakenAuraRender!.Sprite);
    }

    [Fact]
    public void The_relay_calls_its_handlers_in_order_and_an_unheard_effect_end_switches_it_off()
    {
        using var f = Game();
        var relay = new SceneObject(f.Host, "fx").AddComponent<AnimEvent>();
        // One shared list takes the entries of all handlers, so the final comparison checks order
        // and passed numbers together.
        var heard = new List<string>();
        relay.OnEventAppearSpecific += i => heard.Add("appear " + i);
        relay.OnEventAppearEnd += () => heard.Add("appear end");
        relay.OnEventSkillStart += () => heard.Add("start");
        relay.OnEventSkillSpecific += i => heard.Add("specific " + i);
        relay.OnEventSkillHit += () => heard.Add("hit a");
        // A second listener on the same event shows that both are called, in the order they
        // subscribed.
        relay.OnEventSkillHit += () => heard.Add("hit b");
        relay.OnEventSkillEnd += () => heard.Add("end");
        relay.OnEventDieEnd += () => heard.Add("die end");
        relay.OnEventEffectSpecific += i => heard.Add("effect " + i);
        // Nine events give nine entries: the hit is heard twice and "Unknown" reaches nobody and
        // does not throw.
        foreach (var (name, i) in new[] { ("OnAppearSpecific", 2), ("OnAppearEnd", 0), ("OnSkillStart", 0), ("OnSkillSpecific", 3), ("OnSkillHit", 0),
                     ("OnSkillEnd", 0), ("OnDieEnd", 0), ("OnEffectSpecific", 1), ("Unknown", 0) })
        {
            relay.OnAnimationEvent(new AnimationEvent(name, i, "s"));
        }

        Assert.Equal(["appear 2", "appear end", "start", "specific 3", "hit a", "hit b", "end", "die end", "effect 1"], heard);
        // Nobody listens to the effect's end yet, so the relay switches its own object off. Once a
        // handler is added below, the object stays on and what happens next is left to that
        // handler.
        relay.OnEffectEnd();
        Assert.False(relay.GameObject.ActiveSelf);
        relay.GameObject.SetActive(true);
        relay.OnEventEffectEnd += () => heard.Add("effect end");
        relay.OnEffectEnd();
        Assert.True(relay.GameObject.ActiveSelf);
        Assert.Equal("effect end", heard[^1]);
    }

    [Fact]
    public void Colour_by_kind_and_side()
    {
        using var f = Game();
        var q = Qix(f).unitModel;
        // The same character turns red or white by the flag alone, whereas a minion takes the
        // summon colour and a sprite monster is white.
        q.SetColor(UnitType.Qix, true);
        Assert.Equal(Color.Red, q.cosHeadRender!.Color);
        q.SetColor(UnitType.Qix, false);
        Assert.Equal(Color.White, q.cosSoulRender!.Color);
        var m = Monster(f).unitModel;
        m.SetColor(UnitType.Minion, false);
        Assert.Equal(StaticSet.COLOR_SUMMON, m.monSpriteRender!.Color);
        m.SetColor(UnitType.Monster, true);
        Assert.Equal(Color.White, m.monSpriteRender.Color);
        var boss = Monster(f, 11004).unitModel;
        // Blue is set first so that an untouched mesh can be told from one reset to white;
        // SetColor leaves a skeletal boss's colour alone.
        boss.monMeshRender!.Color = Color.Blue;
        boss.SetColor(UnitType.Monster, true);
        Assert.Equal(Color.Blue, boss.monMeshRender.Color);
        boss.SetEnableColl(false);
        Assert.False(boss.coll!.Enabled);
    }
}
