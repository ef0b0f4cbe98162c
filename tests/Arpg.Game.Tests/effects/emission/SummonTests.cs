/*
 * Checks what summoning skills make, at two depths. The table-driven tests call SummonPlans
 * directly through Plan, with fixed positions and fixed random draws, and compare the resulting
 * orders as text. The later tests send a skill through a real UnitEmitter, mostly with MinionLog
 * or VillageLog bound to the engine host to record requests instead of creating units, so warning
 * areas and sounds can be checked as well. The last test builds a full battle and reads the
 * created unit from the scene. A log has to be bound before the skill is used.
 */
using System.Numerics;
using Arpg.Engine;
using static Arpg.Game.GameEnum;

namespace Arpg.Game.Tests;

/// <summary>Summoning skills: the units each number makes and where, by element and facing, the areas left behind, the sound, and the player's summons by scene.</summary>
public sealed class SummonTests
{
    /// <summary>
    /// Straight above Aim with the same x, so a step toward the target changes y alone. Adding
    /// Offset gives the 11,12 of the table below, and subtracting it gives the 9,8.
    /// </summary>
    private static readonly Vector3 Caster = new(10f, 10f, 0f);
    private static readonly Vector3 Offset = new(1f, 2f, 0f);
    private static readonly Vector3 Aim = new(10f, 0f, 0f);
    /// <summary>
    /// Three different points, so a result also shows which area each unit came from and in what
    /// order.
    /// </summary>
    private static readonly Vector3[] Starts = [new(1f, 1f, 0f), new(2f, 2f, 0f), new(3f, 3f, 0f)];

    /// <summary>
    /// Runs one plan and returns its orders in the order they were added. The number must have a
    /// plan, or reading Value throws; an element the plan has no unit for gives an empty list
    /// instead, as 11007 does for Physical. The same fraction is supplied four times, so the draws
    /// fall at the same point of their ranges.
    /// </summary>
    private static List<SummonOrder> Plan(int no, Elemental e = Elemental.Fire, Vector3? facing = null, Vector3? owner = null, float fraction = 0.5f)
    {
        var into = new List<SummonOrder>();
        SummonPlans.Plan(SummonPlans.For(no)!.Value, new SummonInput
        {
            OwnerPos = owner ?? Caster,
            Target = Aim,
            CasterPos = Caster,
            CasterSize = 2f,
            Facing = facing ?? new Vector3(1f, 1f, 0f),
            Offset = Offset,
            EffectPos = new Vector3(7f, 7f, 0f),
            Element = e,
            AreaStarts = Starts,
            Random = new FractionRandom([fraction, fraction, fraction, fraction]),
        }, into);
        return into;
    }

    // Caster and owner at (10, 10), above the aimed point (10, 0); every draw at the middle of its range, so a summon
    // near the owner lands 1.5 below it and one near the target 2.5 above the target.
    [Theory]
    [InlineData(11002, Elemental.Fire, "50@11,12")]
    [InlineData(11009, Elemental.Fire, "16@11,12")]
    [InlineData(11039, Elemental.Fire, "6@11,12")]
    [InlineData(11050, Elemental.Fire, "56@11,12")]
    [InlineData(11052, Elemental.Fire, "2010@10,10")]
    [InlineData(11053, Elemental.Fire, "2016@10,10")]
    [InlineData(11069, Elemental.Fire, "3080@11,12 3080@9,8")]
    [InlineData(11007, Elemental.Cold, "3@11,12")]
    [InlineData(11007, Elemental.Physical, "")]
    [InlineData(11025, Elemental.Poison, "1073@7,7")]
    [InlineData(11021, Elemental.Lightning, "1032@1,1 1032@2,2 1032@3,3")]
    [InlineData(11021, Elemental.Dark, "")]
    [InlineData(11029, Elemental.Fire, "1036@1,1 1036@2,2 1036@3,3")]
    [InlineData(11030, Elemental.Fire, "1040@1,1 1040@2,2 1040@3,3")]
    [InlineData(11040, Elemental.Fire, "1036@1,1 1036@2,2 1036@3,3")]
    [InlineData(11063, Elemental.Fire, "2080@1,1 2080@2,2 2080@3,3")]
    [InlineData(11074, Elemental.Fire, "3056@10,12 3066@12,12 3076@12,10")]
    [InlineData(14002, Elemental.Fire, "80002@10,2.5")]
    [InlineData(11060, Elemental.Fire, "2040@10,2.5 2040@10,3.5 2040@11.2,3.1 2040@10.9,1.5 2040@9.1,1.5 2040@8.8,3.1")]
    [InlineData(5011, Elemental.Fire, "1040@10,8.5")]
    [InlineData(5021, Elemental.Fire, "2080@10,8.5")]
    [InlineData(5030, Elemental.Fire, "3070@10,8.5")]
    [InlineData(5031, Elemental.Fire, "3080@10,8.5")]
    [InlineData(5034, Elemental.Fire, "100000@10,8.5")]
    public void Each_summoning_number_makes_its_units_at_their_points(int no, Elemental e, string expected) =>
        Assert.Equal(expected, string.Join(" ", Plan(no, e).Select(o => FormattableString.Invariant($"{o.No}@{Round(o.Pos.X)},{Round(o.Pos.Y)}"))));

    [Fact]
    public void A_player_summon_lands_one_to_two_units_from_the_owner_toward_the_target_and_up_to_one_aside()
    {
        // Owner above the target: between 1 and 2 below the owner; owner below: between 1 and 2 above it.
        foreach (var (owner, sign) in new[] { (Caster, -1f), (new Vector3(10f, -10f, 0f), 1f) })
        {
            // Both ends of the random range and its middle, since a wrong bound shows at 0 or 1
            // first.
            foreach (var f in new[] { 0f, 0.5f, 1f })
            {
                var at = Assert.Single(Plan(5011, owner: owner, fraction: f)).Pos;
                // The sign makes a step toward the target positive on both sides: from y 10 to 8.5
                // is -1.5 times -1, and from -10 to -8.5 is 1.5 times 1.
                var d = (at.Y - owner.Y) * sign;
                Assert.InRange(d, 1f - 1e-4f, 2f + 1e-4f);
                Assert.InRange(at.X - owner.X, -1f, 1f);
            }
        }
    }

    /// <summary>
    /// The caster stands at (10, 10) and the slots lie 2 units off along each axis. The three units
    /// run clockwise through the quadrant: facing (1, 1) gives up, up-right and right, facing (1,
    /// -1) gives right, down-right and down, so 3066 has the corner in all four rows.
    /// </summary>
    [Theory]
    [InlineData(1f, 1f, "3056@10,12 3066@12,12 3076@12,10")]
    [InlineData(1f, -1f, "3056@12,10 3066@12,8 3076@10,8")]
    [InlineData(-1f, -1f, "3056@10,8 3066@8,8 3076@8,10")]
    [InlineData(-1f, 1f, "3056@8,10 3066@8,12 3076@10,12")]
    public void Skill_11074_fills_the_quadrant_slots_of_its_facing(float x, float y, string expected) =>
        Assert.Equal(expected, string.Join(" ", Plan(11074, facing: new Vector3(x, y, 0f)).Select(o => FormattableString.Invariant($"{o.No}@{Round(o.Pos.X)},{Round(o.Pos.Y)}"))));

    [Fact]
    public void Area_summons_play_the_sound_once_make_a_minion_per_area_and_switch_the_areas_off()
    {
        using var bed = new EmitterBed();
        SoundCatalog.RegisterAll(bed.Host);
        Assert.NotNull(MN_Sound.Instance);
        bed.Game.Data.sfxOnOff = true;
        var maker = MinionLog.Bind(bed.Host);
        // ToList creates the areas here, once. A lazy query would add none before the skill is
        // used and would make new ones whenever it was read.
        var areas = Starts.Select(s => bed.Area(s, s)).ToList();
        var plays = bed.Game.Audio.Plays.Count;
        bed.Caster.unitData.cfgMonster = new CfgMonster { elemt = Elemental.Fire };
        bed.Use(EmitterBed.Skill(11029));
        Assert.Equal(Starts.Select(s => (1036, s)), maker.Made.Select(m => (m.No, m.Pos)));
        Assert.All(maker.Made, m => Assert.Equal((UnitType.Minion, false), (m.Type, m.IsFinal)));
        Assert.All(areas, a => Assert.False(a.GameObject.ActiveSelf));
        Assert.Empty(bed.Emitter.warningAreas);
        Assert.Equal(["sfx_e_summon"], bed.Game.Audio.Plays.Skip(plays).Select(p => p.ClipName));

        // The first use emptied the area list, so 11063, which makes one unit per area, has no
        // place for any: the count stays at 3 and no second sound is played.
        bed.Use(EmitterBed.Skill(11063));
        Assert.Equal(3, maker.Made.Count);
        Assert.Single(bed.Game.Audio.Plays.Skip(plays));
    }

    [Fact]
    public void A_minion_of_an_element_without_a_number_is_not_made_and_the_list_is_still_emptied()
    {
        using var bed = new EmitterBed();
        var maker = MinionLog.Bind(bed.Host);
        // 11007 has a unit for Cold but none for Physical, so this caster's element leads to an
        // empty plan.
        bed.Caster.unitData.cfgMonster = new CfgMonster { elemt = Elemental.Physical };
        var area = bed.Area(Vector3.Zero, Vector3.Zero);
        bed.Use(EmitterBed.Skill(11007));
        Assert.Empty(maker.Made);
        Assert.Empty(bed.Emitter.warningAreas);
        // Unlike the areas of a summon that made its units, this one stays switched on; it is only
        // dropped from the list.
        Assert.True(area.GameObject.ActiveSelf);
        Assert.Empty(bed.Effects());
    }

    [Theory]
    [InlineData(SceneState.Main, 1)]
    [InlineData(SceneState.Init, 0)]
    public void A_player_summon_in_the_village_goes_through_the_villages_summoning_and_elsewhere_nothing_is_made(SceneState state, int made)
    {
        using var bed = new EmitterBed();
        bed.Game.Data.sceneState = state;
        var village = new VillageLog();
        // Bound for both scenes, so a count of zero comes from the scene state and not from a
        // missing summoner.
        IVillageSummoner.Bind(bed.Host, village);
        var skill = EmitterBed.Skill(5021);
        var area = bed.Area(Vector3.Zero, Vector3.Zero);
        bed.Use(skill);
        Assert.Equal(made, village.Made.Count);
        if (made > 0)
        {
            Assert.Equal((bed.Caster, 2080, skill), (village.Made[0].Owner, village.Made[0].No, village.Made[0].Skill));
        }

        // A player summon does not use up warning areas, so the list still holds this one in
        // either scene.
        Assert.Same(area, Assert.Single(bed.Emitter.warningAreas));
    }

    [Fact]
    public void A_player_summon_in_a_battle_is_the_battles_summon_of_the_owners_side_below_an_owner_above_its_target()
    {
        using var f = TestGame.Create().Tables().Templates().User().Battle().Build();
        MN_Res.Instance!.InitData();
        ScenePools.Register(BattleMode.Adventure, f.BattleScene.effectsTr, f.BattleScene.fieldUITr);
        var s = f.BattleScene;
        var q = s.MakeQix(f.User.unitInfo, new Vector3(0f, 5f, 0f))!;
        var skill = new Skill { cfg = new CfgSkill { no = 5011, detailType = [] }, battleLv = 1 };
        var before = s.enemies.Count;
        q.unitEmitter!.MakeEffect(skill, q, null, Vector3.Zero, -1);
        // The scene keeps the player's summon among its enemies too; isEnemy being false is what
        // puts it on the owner's side.
        var own = Assert.Single(s.enemies.Values.Skip(before));
        Assert.Equal((1040, false, skill), (own.unitData.MonsterNo, own.unitData.isEnemy, own.unitData.summonedSkill));
        // The owner is at y 5 and the aimed point at 0, so 1 to 2 units toward it means between 4
        // and 3.
        Assert.InRange(own.tr.Position.Y, 3f, 4f);
        Assert.InRange(own.tr.Position.X, -1f, 1f);
    }

    /// <summary>
    /// Two decimals hide float error, so positions can be compared as text.
    /// </summary>
    private static float Round(float v) => MathF.Round(v, 2);

    /// <summary>
    /// Records monster requests in call order and returns null, so no unit comes into being. The
    /// members these tests do not expect throw, so an unplanned call does not pass unnoticed.
    /// </summary>
    private sealed class MinionLog : IMonsterMaker
    {
        public SpawnStage Stage => throw new NotSupportedException();

        public List<(UnitType Type, int No, Vector3 Pos, bool IsFinal)> Made { get; } = [];

        public static MinionLog Bind(EngineHost host)
        {
            var log = new MinionLog();
            IMonsterMaker.Bind(host, log);
            return log;
        }

        public Unit? MakeMonster(UnitType unitType, int monsterNo, Vector3 pos, bool isFinal)
        {
            Made.Add((unitType, monsterNo, pos, isFinal));
            return null;
        }

        public Unit? MakeEventMonster(UnitType unitType, int monsterNo, Vector3 pos, bool isFinal) => throw new NotSupportedException();
    }

    /// <summary>
    /// Records village requests, keeping the owner and the skill so a test can check that both are
    /// handed on unchanged.
    /// </summary>
    private sealed class VillageLog : IVillageSummoner
    {
        public List<(Unit Owner, int No, Vector3 Pos, Skill Skill)> Made { get; } = [];

        public Unit? MakeSummon(Unit ownerUnit, int monsterNo, Vector3 pos, Skill summonedSkill)
        {
            Made.Add((ownerUnit, monsterNo, pos, summonedSkill));
            return null;
        }
    }
}
