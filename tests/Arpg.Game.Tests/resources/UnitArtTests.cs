/*
 * Checks the sprites and animator controllers that UnitArt registers for characters and monsters.
 * The first test looks for a picture or controller behind the table rows, the second reads the
 * character's controllers as data, and the third plays a monster's skill on a live unit. In each,
 * the tables are built first and handed to UnitArt.Register, and only then are resources looked
 * up.
 */
using Arpg.Engine;
using static Arpg.Game.GameEnum;

namespace Arpg.Game.Tests;

public sealed class UnitArtTests
{
    /// <summary>
    /// The order counts: both lists are compared in sequence with the controller's states, and this
    /// one with its transition triggers as well.
    /// </summary>
    private static readonly string[] QixStates = ["Idle", "Appear", "Move", "Cast", "Skill"];
    private static readonly string[] MonsterStates = ["Idle", "Appear", "Move", "Cast", "Skill1", "Skill2", "Skill3", "Skill4", "Hit", "Die"];

    [Fact]
    public void Every_costume_layer_of_the_tables_and_every_monster_row_has_its_pictures()
    {
        using var f = TestGame.Create().Tables().Build();
        UnitArt.Register(f.Host, f.Data);
        var res = f.Host.Resources;
        // Other equipment types are left out because just these three are checked per costume and
        // gender; the back of the head is checked once below, with the default head.
        foreach (var c in f.Data.cfgCostumes.Values.Where(c => c.equipType is EquipType.CostumeHead or EquipType.CostumeBody or EquipType.CostumeSoul))
        {
            foreach (var g in new[] { "M", "F" })
            {
                Assert.True(res.Contains<Sprite>(MN_Res.CostumeModelSpritePath(c.equipType, g, c.no)), $"{c.equipType} {c.no} {g}");
                Assert.True(res.Contains<AnimatorController>(MN_Res.CostumeModelAnimatorPath(c.equipType, g, c.no, false)));
            }
        }

        Assert.True(res.Contains<AnimatorController>(MN_Res.CostumeModelAnimatorPath(EquipType.CostumeHeadBack, "F", UnitModel.DefaultHead, false)));
        Assert.All(f.Data.cfgMonsters.Keys, no => Assert.True(res.Contains<AnimatorController>(UnitArtPaths.MonsterAnimator(no))));
        Assert.All(new[] { 1, 2, 3 }, job => Assert.True(res.Contains<AnimatorController>(MN_Res.AwakenAuraAnimatorPath(job, false))));
        Assert.All(new[] { UnitArtPaths.Shadow, UnitArtPaths.RangeCircle, UnitArtPaths.SightArea, UnitArtPaths.AimMarker }, p => Assert.True(res.Contains<Sprite>(p)));
    }

    [Fact]
    public void The_characters_body_clips_key_the_skill_and_appear_events_and_its_other_layers_none()
    {
        using var f = TestGame.Create().Tables().Build();
        UnitArt.Register(f.Host, f.Data);
        var body = f.Host.Resources.Load<AnimatorController>(MN_Res.CostumeModelAnimatorPath(EquipType.CostumeBody, "F", 1, false))!;
        var head = f.Host.Resources.Load<AnimatorController>(MN_Res.CostumeModelAnimatorPath(EquipType.CostumeHead, "F", 0, false))!;
        Assert.Equal(QixStates, body.States.Select(s => s.Name));
        // Each trigger carries the name of its state, in the same order, so firing "Cast" leads to
        // the state "Cast".
        Assert.Equal(QixStates, body.Transitions.Select(t => t.Trigger));
        var skill = body.States.Single(s => s.Name == "Skill");
        Assert.Equal(4, skill.Motions.Count);
        Assert.Equal([AnimEvent.KeySkillStart, AnimEvent.KeySkillHit, AnimEvent.KeySkillEnd], skill.Motions[0].Clip.Events.Select(e => e.Name));
        // The last event must sit exactly at the end of the clip, so the skill is reported as
        // ended when its motion is over and not earlier.
        Assert.Equal(skill.Motions[0].Clip.Length, skill.Motions[0].Clip.Events[^1].Time);
        Assert.Equal([AnimEvent.KeyAppearSpecific, AnimEvent.KeyAppearEnd], body.States.Single(s => s.Name == "Appear").Motions[0].Clip.Events.Select(e => e.Name));
        // The body alone carries events; the same events on the head clips would give one moment a
        // second source.
        Assert.All(head.States, s => Assert.All(s.Motions, m => Assert.Empty(m.Clip.Events)));
        // Move and Skill take their playback speed from different parameters, so walking and
        // attack speed can change separately.
        Assert.Equal("MovePerSpd", body.States.Single(s => s.Name == "Move").SpeedParameter);
        Assert.Equal("AtkPerSpd", skill.SpeedParameter);
    }

    [Fact]
    public void A_monster_body_plays_its_clips_and_raises_its_events_through_the_relay()
    {
        using var f = TestGame.Create().Tables().Templates().Battle().Build();
        UnitArt.Register(f.Host, f.Data);
        var controller = f.Host.Resources.Load<AnimatorController>(UnitArtPaths.MonsterAnimator(101))!;
        Assert.Equal(MonsterStates, controller.States.Select(s => s.Name));
        Assert.Equal([AnimEvent.KeyDieEnd], controller.States.Single(s => s.Name == "Die").Motions[0].Clip.Events.Select(e => e.Name));
        // A second load must return the same controller instance, not a new one.
        Assert.Same(controller, f.Host.Resources.Load<AnimatorController>(UnitArtPaths.MonsterAnimator(101)));

        var u = f.Host.Instantiate(MN_Res.Instance!.GetMonsterPrefab(101)!).GetComponent<Unit>()!;
        u.unitData.InitData(3, UnitType.Monster, 101, true, false, false);
        u.unitData.ResetData();
        var heard = new List<string>();
        // The handlers are attached before the skill starts, so no event can be missed.
        u.animEvents[0].OnEventSkillHit += () => heard.Add("hit");
        u.animEvents[0].OnEventSkillEnd += () => heard.Add("end");
        // The skill has nothing but a configuration with an animation index, which is all this
        // call needs to choose the clip.
        u.unitModel.AnimSkill(new Skill { cfg = new CfgSkill { animIdx = 2 } });
        // Ninety frames are enough for the clip to finish and the body to fall back to Idle. The
        // list then proves that each event came once, the hit before the end.
        Arpg.Engine.Testing.HostTesting.RunFrames(f.Host, 90);
        Assert.Equal(["hit", "end"], heard);
        Assert.Equal("Idle", u.unitModel.monBodyAnim!.CurrentStateName);
    }
}
