/*
 * Pins three sets of fixed battle data by applying them to real objects and not only by reading
 * them. The tint and look tests instantiate a monster's prefab from the registered templates and
 * compare its renderers with the tables. The matrix test applies BattleLayers to a bare host and
 * asks the physics which layers meet. Each test builds its own game, so no state passes from one
 * row to the next.
 */
using Arpg.Engine;
using static Arpg.Game.GameEnum;

namespace Arpg.Game.Tests;

/// <summary>The table-driven tests of the tables not driven elsewhere: sight tints, monster looks and the collision matrix.</summary>
public sealed class UnitTablesTests
{
    // A monster of the tint table shows its sight in its side's warning colour; others keep their sight's colour.
    [Theory]
    [InlineData(1040, true, "enemy")]
    [InlineData(1040, false, "our")]
    [InlineData(1046, true, "white")]
    [InlineData(101, true, "white")]
    public void Sight_areas_are_tinted_by_side_for_the_monsters_of_the_table(int no, bool isEnemy, string colour)
    {
        using var f = TestGame.Create().Tables().Templates().Build();
        var u = f.Host.Instantiate(MN_Res.Instance!.GetMonsterPrefab(no)!).GetComponent<Unit>()!;
        u.unitData.InitData(1, UnitType.Monster, no, isEnemy, false, false);
        u.unitData.ResetData();
        // The template draws the sight only for the tinted monsters; a drawn one is given to the others here.
        Assert.Equal(UnitTables.SightTint.Contains(no), u.unitSight.spriteRenderer is not null);
        // Without a renderer there would be no colour to read for the monsters outside the table.
        // It has to be attached before UpdateSize and the colour check.
        var sprite = u.unitSight.spriteRenderer ??= u.unitSight.GameObject.AddComponent<SpriteRenderer>();
        u.unitSight.UpdateSize(6f);
        // The size passed in is a radius and the scale a diameter, so 6 gives 12.
        Assert.Equal(12f, u.unitSight.tr.LocalScale.X);
        // 1040 shows both sides of the rule, while 1046 and 101 expect white although they are
        // enemies. Any word other than "enemy" and "our" falls through to white.
        var want = colour switch
        {
            "enemy" => StaticSet.COLOR_WARNING_ENEMY,
            "our" => StaticSet.COLOR_WARNING_OUR,
            _ => Color.White,
        };
        Assert.Equal(want, sprite.Color);
    }

    /// <summary>
    /// The look is worked out from the config row, and the skeletal flag from the look. The prefab
    /// must then agree: a skeletal model carries a mesh renderer and no sprite renderer. In these
    /// rows only the four stage bosses are skeletal.
    /// </summary>
    [Theory]
    [InlineData(10004, MonsterLook.BossGolem, true)]
    [InlineData(11004, MonsterLook.BossFlame, true)]
    [InlineData(12004, MonsterLook.BossFrost, true)]
    [InlineData(13004, MonsterLook.BossVenom, true)]
    [InlineData(90001, MonsterLook.Dummy, false)]
    [InlineData(103, MonsterLook.Champion, false)]
    [InlineData(102, MonsterLook.Ranged, false)]
    [InlineData(80000, MonsterLook.Minion, false)]
    [InlineData(101, MonsterLook.Grunt, false)]
    public void Monster_looks_by_number_or_by_the_row(int no, MonsterLook look, bool skeletal)
    {
        using var f = TestGame.Create().Tables().Templates().Build();
        var row = f.Data.cfgMonsters[no];
        Assert.Equal(look, MonsterLooks.For(row));
        Assert.Equal(skeletal, MonsterLooks.IsSkeletal(look));
        var model = f.Host.Instantiate(MN_Res.Instance!.GetMonsterPrefab(no)!).GetComponent<Unit>()!.unitModel;
        Assert.Equal(skeletal, model.isSkeletal);
        Assert.Equal(skeletal, model.monMeshRender is not null && model.monSpriteRender is null);
    }

    // Which layers meet: each side's senses see only the other side's floors, effects strike the side they are for.
    [Theory]
    [InlineData("UnitOurSight", "UnitEnemyFloor", true)]
    [InlineData("UnitOurRange", "UnitEnemyFloor", true)]
    [InlineData("UnitEnemySight", "UnitOurFloor", true)]
    [InlineData("UnitEnemyRange", "UnitOurFloor", true)]
    [InlineData("UnitOurSight", "UnitOurFloor", false)]
    [InlineData("UnitEnemySight", "UnitEnemyFloor", false)]
    [InlineData("UnitOurSight", "UnitEnemyBody", false)]
    [InlineData("UnitOurSight", "UnitEnemySight", false)]
    [InlineData("EffectEnemyBody", "UnitOurBody", true)]
    [InlineData("EffectOurBody", "UnitEnemyBody", true)]
    [InlineData("EffectEnemyFloor", "UnitOurFloor", true)]
    [InlineData("EffectOurFloor", "UnitEnemyFloor", true)]
    [InlineData("EffectOurBody", "UnitOurBody", false)]
    [InlineData("EffectOurFloor", "Wall", true)]
    [InlineData("EffectEnemyBody", "Wall", true)]
    [InlineData("Effect", "UnitOurBody", false)]
    [InlineData("Effect", "UnitEnemyFloor", false)]
    [InlineData("MapCollider", "UnitOurFloor", false)]
    [InlineData("Default", "UnitOurFloor", true)]
    [InlineData("Default", "UnitEnemyFloor", false)]
    [InlineData("UnitOurBody", "UnitEnemyBody", false)]
    public void The_collision_matrix(string a, string b, bool meet)
    {
        using var f = TestGame.Create().Build();
        // Must run before the matrix is read, as it is what writes the layer rules into this
        // host's physics.
        BattleLayers.Apply(f.Host);
        var physics = Physics2D.Of(f.Host);
        Assert.Equal(meet, physics.GetLayerCollision(a, b));
        // Layer collision has no direction, so each pair is asked both ways round. This catches a
        // rule entered for one order only, and it means a new row need not be repeated with its
        // names swapped.
        Assert.Equal(meet, physics.GetLayerCollision(b, a));
    }
}
