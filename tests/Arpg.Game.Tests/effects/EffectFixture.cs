/*
 * Builds one effect and its owning unit on a game with the sample tables, so that tests can drive
 * the effect without a whole battle. A test makes a skill with Skill, changes it as needed, and
 * passes it to Init, or to Fly when the effect should also move; then it steps Host or calls the
 * effect's handlers. The fixture owns the game, and disposing the fixture disposes it.
 */
using System.Numerics;
using Arpg.Engine;
using static Arpg.Game.GameEnum;

namespace Arpg.Game.Tests;

/// <summary>The sample tables, one hand-made effect (root, image, shadow, two sprites, a box trigger) and its owner.</summary>
internal sealed class EffectFixture : IDisposable
{
    private readonly TestGame _game;

    public EffectFixture(BattleMode mode = BattleMode.Adventure, bool enemy = true, int ownerLv = 1)
    {
        // Comes first because Host reads through _game, and each object below is created on Host.
        _game = TestGame.Create().Tables().Build();
        _game.Data.battleMode = mode;
        var o = new SceneObject(Host, "E_1");
        var image = new SceneObject(Host, "Image");
        image.Transform.SetParent(o.Transform, false);
        var shadow = new SceneObject(Host, "Shadow");
        shadow.Transform.SetParent(o.Transform, false);
        var second = new SceneObject(Host, "Glow");
        // The second sprite hangs under the image, 3 above it, so it follows the image's movement
        // and rotation.
        second.Transform.SetParent(image.Transform, false);
        second.Transform.LocalPosition = new Vector3(0f, 3f, 0f);
        Effect = o.AddComponent<Effect>();
        Effect.imageTr = image.Transform;
        Effect.shadowTr = shadow.Transform;
        Effect.renders = [image.AddComponent<SpriteRenderer>(), second.AddComponent<SpriteRenderer>()];
        Effect.boxColl = o.AddComponent<BoxCollider2D>();
        Effect.colliderType = EffectColliderType.Box;
        Effect.speed = 1000f;
        var owner = new SceneObject(Host, "Owner");
        Owner = owner.AddComponent<Unit>();
        Owner.unitModel = new SceneObject(Host, "Model").AddComponent<UnitModel>();
        Owner.unitModel.Transform.SetParent(owner.Transform, false);
        Owner.unitData.isEnemy = enemy;
        // The owner gets fresh stats with only the level set; a test that needs more of them must
        // fill them in itself.
        Owner.unitData.stats = new UnitStats { LV = ownerLv };
    }

    public EngineHost Host => _game.Host;

    public Effect Effect { get; }

    public Unit Owner { get; }

    /// <summary>The map level whose difficulty is the given one in the current mode's table.</summary>
    public int LvOfDiff(int diff) =>
        MapLevels.ToMapLv(diff, 1, _game.Data.battleMode == BattleMode.Rifts ? _game.Data.cfgRifts.Count : _game.Data.cfgAdventures.Count);

    /// <summary>
    /// The config row is new for each call, so a test may change it without touching the loaded
    /// tables.
    /// </summary>
    public static Skill Skill(int no, UnitType unitType = UnitType.Monster, SkillUseType use = SkillUseType.Projectile, int slot = 0) => new()
    {
        cfg = new CfgSkill { no = no, unitType = unitType, useType = use },
        battleSlotNo = slot,
        AOE = new Vector3(2f, 3f, 1f),
        Range = 4f,
        PierceCnt = 2,
        Duration = 1.5f,
    };

    public void Init(Skill skill, Vector3 rot = default, EffectWarningArea? area = null, Unit? target = null, Vector3 targetPos = default) =>
        Effect.InitData(skill, Owner, target, targetPos, rot, false, area);

    /// <summary>A flying effect of the skill from the origin, turned to the rotation, its flight started.</summary>
    public void Fly(Skill skill, float rotation = 0f, float speed = 1000f, Vector3 targetPos = default, Unit? target = null)
    {
        // Kind, speed and start position are set before Init, and the coroutine starts last, when
        // the skill's values are in place. Its handle goes into moveRoutine, where the effect
        // keeps its running flight.
        Effect.isRotationForParent = true;
        Effect.effectType = EffectType.Dynamic;
        Effect.dynamicType = EffectDynamicType.Stepped;
        Effect.speed = speed;
        Effect.Transform.Position = Vector3.Zero;
        Init(skill, new Vector3(0f, 0f, rotation), target: target, targetPos: targetPos);
        Effect.moveRoutine = Effect.StartCoroutine(Effect.IMove());
    }

    public void Dispose() => _game.Dispose();
}
