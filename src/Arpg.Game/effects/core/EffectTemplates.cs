using Arpg.Engine;
using static Arpg.Game.GameEnum;

namespace Arpg.Game;

/// <summary>
/// Builds the effect templates from data: "E_{no}" for every skill's effect number ("E_{no}_R" and "E_{no}_L"
/// for a sided skill), "E_EXP_{no}" for its explosion, "E_BUF_{type}" and "E_BUF_{type}_{no}" for its buff, the
/// shared effects by name, and "C_{no}_E" for every soul costume. Each is one object with its kind's component,
/// a sprite, an animator and the event relay: the kind is chosen by the name's family, never by a class per number.
/// </summary>
public static class EffectTemplates
{
    /// <summary>The sorting order of skill effects: over every unit.</summary>
    public const int EffectOrder = 20000;

    /// <summary>The radius of an explosion's trigger at scale 1.</summary>
    public const float ExplosionRadius = 0.5f;

    /// <summary>The shared effects by name and kind.</summary>
    public static readonly IReadOnlyList<(string Name, EffectKind Kind)> Common =
    [
        (MN_Res.HitPoolName, EffectKind.Hit),
        (ScenePools.Die, EffectKind.Die),
        (ScenePools.LifeBead, EffectKind.LifeBead),
        (ScenePools.Drop, EffectKind.Common),
        (ScenePools.BossPortal, EffectKind.Common),
    ];

    /// <summary>Registers the templates of the shared effects, of every skill row and of every soul costume.</summary>
    public static void Register(EngineHost host, MN_Data data)
    {
        ArgumentNullException.ThrowIfNull(host);
        ArgumentNullException.ThrowIfNull(data);
        BurstArt.Register(host);
        foreach (var (name, kind) in Common)
        {
            var k = kind;
            host.Resources.Register(MN_Res.EffectPrefabs + name, new Template(name, o =>
            {
                Build(o, k);
                Play(o, k switch { EffectKind.Hit => BurstArt.SparkPath, EffectKind.Die => BurstArt.DiePath, _ => null });
            }));
        }

        WarningArt.Register(host);
        foreach (var no in WarningAreaTemplates.Shapes.Keys)
        {
            var n = no;
            var name = WarningAreaTemplates.PoolName(n)!;
            host.Resources.Register(MN_Res.EffectPrefabs + name, new Template(name, o => WarningAreaTemplates.Build(o, n)));
        }

        host.Resources.Register(MN_Res.UiPrefabs + ScenePools.Text, EffectTextTemplate.Make());
        EffectArt.Register(host);
        foreach (var skill in data.cfgSkills.Values)
        {
            if (skill.effectNo > 0)
            {
                var name = MN_Res.EffectPoolName(skill.effectNo);
                var look = EffectLooks.For(skill.effectNo, skill.useType);
                if (SkillPoolTables.EffectPool.GetValueOrDefault(skill.no).Sided)
                {
                    PutSkillEffect(host, name + "_R", look, skill.elemt);
                    PutSkillEffect(host, name + "_L", look, skill.elemt);
                }
                else
                {
                    PutSkillEffect(host, name, look, skill.elemt);
                }
            }

            if (skill.effectExplosionNo > 0)
            {
                var (no, elemt) = (skill.effectExplosionNo, skill.elemt);
                var name = MN_Res.ExplosionPoolName(no);
                var path = MN_Res.EffectPrefabs + name;
                if (!host.Resources.Contains<Template>(path))
                {
                    host.Resources.Register(path, new Template(name, o => BuildExplosion(o, no, elemt)));
                }
            }

            if (skill.buff.type != BuffType.None)
            {
                var name = MN_Res.BuffPoolName(skill.buff.no, skill.buff.type);
                Put(host, MN_Res.EffectPrefabs + name, name, EffectKind.Buff);
            }
        }

        var souls = new SortedSet<int> { UnitModel.DefaultSoul };
        foreach (var c in data.cfgCostumes.Values)
        {
            if (c.equipType == EquipType.CostumeSoul)
            {
                souls.Add(c.no);
            }
        }

        foreach (var no in souls)
        {
            var n = no;
            var name = "C_" + CfgRef.Num(n) + "_E";
            host.Resources.Register(MN_Res.CostumeEffectPath(n), new Template(name, o => BuildCostumeEffect(o, n)));
        }
    }

    /// <summary>One effect object of the kind (warning areas have their own builder, <see cref="WarningAreaTemplates"/>).</summary>
    public static void Build(SceneObject o, EffectKind kind)
    {
        ArgumentNullException.ThrowIfNull(o);
        o.AddComponent<SpriteRenderer>();
        o.AddComponent<Animator>();
        o.AddComponent<AnimEvent>();
        switch (kind)
        {
            case EffectKind.Effect: o.AddComponent<Effect>(); break;
            case EffectKind.Explosion: o.AddComponent<EffectExplosion>(); break;
            case EffectKind.Buff: o.AddComponent<EffectBuff>(); break;
            case EffectKind.Hit: o.AddComponent<EffectHit>(); break;
            case EffectKind.Text: o.AddComponent<EffectText>(); break;
            case EffectKind.Die: o.AddComponent<EffectDie>(); break;
            case EffectKind.LifeBead: o.AddComponent<EffectLifeBead>(); break;
        }
    }

    /// <summary>
    /// A skill effect of the look: the root with the effect, its kinds and its trigger shape pushed ahead along its
    /// facing, and an image child that plays the look's art in the element's colours over the units.
    /// </summary>
    public static void BuildSkillEffect(SceneObject o, in EffectLook look, Elemental elemt)
    {
        ArgumentNullException.ThrowIfNull(o);
        var host = o.Host;
        var image = new SceneObject(host, "Image");
        image.Transform.SetParent(o.Transform, false);
        image.Transform.LocalPosition = new System.Numerics.Vector3(look.Reach, 0f, 0f);
        var render = image.AddComponent<SpriteRenderer>();
        render.SortingOrder = EffectOrder;
        var anim = image.AddComponent<Animator>();
        var path = EffectArt.AnimatorPath(look.Art, elemt);
        anim.Controller = host.Resources.Contains<AnimatorController>(path) ? host.Resources.Load<AnimatorController>(path) : null;
        var e = o.AddComponent<Effect>();
        e.imageTr = image.Transform;
        e.renders = [render];
        e.animEvent = image.AddComponent<AnimEvent>();
        e.effectType = look.Type;
        e.dynamicType = look.Motion;
        e.hitType = look.Hit;
        e.speed = look.Speed;
        e.isRotationForParent = look.TurnsRoot;
        e.isRotationForSprite = true;
        e.isAutoDisableAfterDuration = look.AutoDisable;
        e.colliderType = look.Collider;
        var offset = new System.Numerics.Vector2(look.Reach, 0f);
        switch (look.Collider)
        {
            case EffectColliderType.Box:
                e.boxColl = o.AddComponent<BoxCollider2D>();
                e.boxColl.Size = look.Size;
                e.boxColl.Offset = offset;
                break;
            case EffectColliderType.Circle:
                e.circleColl = o.AddComponent<CircleCollider2D>();
                e.circleColl.Radius = look.Size.X;
                e.circleColl.Offset = offset;
                break;
        }
    }

    /// <summary>
    /// An explosion of the number: a round trigger one unit across (a player skill's area scales it), hitting the
    /// caster's opponents, with its family's clip in the element's colours; a ticking one lives for its skill's
    /// duration.
    /// </summary>
    public static void BuildExplosion(SceneObject o, int explosionNo, Elemental elemt)
    {
        ArgumentNullException.ThrowIfNull(o);
        o.AddComponent<CircleCollider2D>().Radius = ExplosionRadius;
        Build(o, EffectKind.Explosion);
        o.GetComponent<SpriteRenderer>()!.SortingOrder = EffectOrder;
        var family = ExplosionTables.Explosion(explosionNo).Family;
        var exp = o.GetComponent<EffectExplosion>()!;
        exp.hitType = EffectHitType.BodyExplosion;
        exp.isAutoDisableAfterDuration = family == ExplosionFamily.Ticking;
        Play(o, BurstArt.ExplosionPath(family, elemt));
    }

    // Gives the object's animator the controller at the path, when it is there.
    private static void Play(SceneObject o, string? path)
    {
        if (path is not null && o.GetComponent<Animator>() is { } anim && o.Host.Resources.Contains<AnimatorController>(path))
        {
            anim.Controller = o.Host.Resources.Load<AnimatorController>(path);
        }
    }

    private static void PutSkillEffect(EngineHost host, string name, EffectLook look, Elemental elemt)
    {
        var path = MN_Res.EffectPrefabs + name;
        if (!host.Resources.Contains<Template>(path))
        {
            host.Resources.Register(path, new Template(name, o => BuildSkillEffect(o, look, elemt)));
        }
    }

    private static void BuildCostumeEffect(SceneObject o, int no)
    {
        var render = o.AddComponent<SpriteRenderer>();
        render.SortingOrder = Renderer2D.MaxSortingOrder - 1;
        var anim = o.AddComponent<Animator>();
        var path = UnitArtPaths.CostumeEffectAnimator(no);
        anim.Controller = o.Host.Resources.Contains<AnimatorController>(path) ? o.Host.Resources.Load<AnimatorController>(path) : null;
        o.AddComponent<AnimEvent>();
        o.AddComponent<CostumeEffect>();
    }

    private static void Put(EngineHost host, string path, string name, EffectKind kind) =>
        host.Resources.Register(path, new Template(name, o => Build(o, kind)));
}
