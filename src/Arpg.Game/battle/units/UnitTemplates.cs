using System.Numerics;
using Arpg.Engine;

namespace Arpg.Game;

/// <summary>
/// Builds the unit templates from data: the character ("Qix") with its four costume layers and aura, and one
/// template per monster row ("M_{no}"), sized by the row and drawn as the row's look. Every unit carries the same
/// parts: floor, range, sight, model with its body collider, hit point and gauge anchor, emitter and agent.
/// </summary>
public static class UnitTemplates
{
    /// <summary>How tall a unit of size 1 stands, in world units.</summary>
    public const float BodyHeight = 1.5f;

    /// <summary>Registers the character's template and one for every monster row of the tables.</summary>
    public static void Register(EngineHost host, MN_Data data)
    {
        ArgumentNullException.ThrowIfNull(host);
        ArgumentNullException.ThrowIfNull(data);
        host.Resources.Register(MN_Res.QixPath, new Template("Qix", BuildQix));
        foreach (var row in data.cfgMonsters.Values)
        {
            var r = row;
            host.Resources.Register(MN_Res.MonsterPrefabPath(r.no), new Template("M_" + CfgRef.Num(r.no), o => BuildMonster(o, r)));
        }
    }

    /// <summary>The character: costume layers behind to front (head back, body, head, soul), the aura under them, its aim marker.</summary>
    public static void BuildQix(SceneObject o)
    {
        ArgumentNullException.ThrowIfNull(o);
        var unit = Root(o, 1f, 1f, range: true);
        var model = unit.unitModel;
        var m = model.GameObject;
        model.awakenAuraRender = Layer(m, "AwakenAura", out model.awakenAuraAnim, -1);
        model.cosHeadBackRender = Layer(m, "CosHeadBack", out model.cosHeadBackAnim, 1);
        model.cosBodyRender = Layer(m, "CosBody", out model.cosBodyAnim, 2);
        model.cosHeadRender = Layer(m, "CosHead", out model.cosHeadAnim, 3);
        model.cosSoulRender = Layer(m, "CosSoul", out model.cosSoulAnim, 4);

        // Only the body's clips key the events, so a hit is heard once, not once per layer.
        unit.animEvents = [model.cosBodyRender.GameObject.AddComponent<AnimEvent>()];
        var fx = Child(m, "CosEffects", new Vector3(0.45f, BodyHeight * 0.45f, 0f));
        model.cosEffects = fx.AddComponent<CostumeEffects>();

        var aim = Child(o, "Aim", Vector3.Zero);
        var aimSprite = aim.AddComponent<SpriteRenderer>();
        aimSprite.Sprite = o.Host.Resources.Load<Sprite>(UnitArtPaths.AimMarker);
        aimSprite.SortingOrder = -900;
        unit.unitAim = aim.AddComponent<UnitAim>();
    }

    /// <summary>A monster of the row: its look's body, sprite or skeletal, scaled by its size; a tinted sight for the tint table.</summary>
    public static void BuildMonster(SceneObject o, CfgMonster row)
    {
        ArgumentNullException.ThrowIfNull(o);
        ArgumentNullException.ThrowIfNull(row);
        var size = row.size > 0f ? row.size : 1f;
        var unit = Root(o, size, row.hitSize > 0f ? row.hitSize : size, range: false);
        var model = unit.unitModel;
        var body = Child(model.GameObject, "Body", Vector3.Zero);
        body.Transform.LocalScale = new Vector3(size, size, 1f);
        var look = MonsterLooks.For(row);
        model.monBodyAnim = body.AddComponent<Animator>();
        if (MonsterLooks.IsSkeletal(look))
        {
            model.isSkeletal = true;
            body.AddComponent<MeshFilter>();
            model.monMeshRender = body.AddComponent<MeshRenderer>();
            model.skeleton = body.AddComponent<SkeletalModel>();
        }
        else
        {
            model.monSpriteRender = body.AddComponent<SpriteRenderer>();
        }

        model.monBodyAnim.Controller = o.Host.Resources.Contains<AnimatorController>(UnitArtPaths.MonsterAnimator(row.no))
            ? o.Host.Resources.Load<AnimatorController>(UnitArtPaths.MonsterAnimator(row.no))
            : null;
        unit.animEvents = [body.AddComponent<AnimEvent>()];
        if (UnitTables.SightTint.Contains(row.no))
        {
            var sight = unit.unitSight.GameObject.AddComponent<SpriteRenderer>();
            sight.Sprite = o.Host.Resources.Load<Sprite>(UnitArtPaths.SightArea);
            sight.SortingOrder = -950;
            unit.unitSight.spriteRenderer = sight;
        }
    }

    // The parts every unit has; the unit's own creation wires them to it.
    private static Unit Root(SceneObject o, float size, float hitSize, bool range)
    {
        var host = o.Host;
        o.AddComponent<NavAgent>().Enabled = false;
        o.AddComponent<UnitEmitter>();

        var shadow = Child(o, "Shadow", Vector3.Zero);
        shadow.Transform.LocalScale = new Vector3(size, size, 1f);
        var shadowSprite = shadow.AddComponent<SpriteRenderer>();
        shadowSprite.Sprite = host.Resources.Load<Sprite>(UnitArtPaths.Shadow);
        shadowSprite.SortingOrder = -1000;
        shadow.AddComponent<CircleCollider2D>().Radius = 0.35f;
        var unitShadow = shadow.AddComponent<UnitShadow>();

        var rangeObj = Child(o, "Range", Vector3.Zero);
        rangeObj.AddComponent<CircleCollider2D>().Radius = 0.5f;
        var unitRange = rangeObj.AddComponent<UnitRange>();
        if (range)
        {
            unitRange.render = rangeObj.AddComponent<SpriteRenderer>();
            unitRange.render.Sprite = host.Resources.Load<Sprite>(UnitArtPaths.RangeCircle);
            unitRange.render.SortingOrder = -990;
        }

        var sightObj = Child(o, "Sight", Vector3.Zero);
        sightObj.AddComponent<CircleCollider2D>().Radius = 0.5f;
        var unitSight = sightObj.AddComponent<UnitSight>();

        var modelObj = Child(o, "Model", Vector3.Zero);
        var model = modelObj.AddComponent<UnitModel>();
        var coll = modelObj.AddComponent<CircleCollider2D>();
        coll.Radius = 0.4f * hitSize;
        coll.Offset = new Vector2(0f, 0.4f * hitSize);
        model.coll = coll;
        model.hitTr = Child(modelObj, "Hit", new Vector3(0f, BodyHeight * 0.5f * size, 0f)).Transform;
        model.gaugePosTr = Child(modelObj, "GaugePos", new Vector3(0f, BodyHeight * size + 0.2f, 0f)).Transform;

        var unit = o.AddComponent<Unit>();
        unit.unitShadow = unitShadow;
        unit.unitRange = unitRange;
        unit.unitSight = unitSight;
        unit.unitModel = model;
        return unit;
    }

    private static SpriteRenderer Layer(SceneObject model, string name, out Animator anim, int order)
    {
        var layer = Child(model, name, Vector3.Zero);
        var render = layer.AddComponent<SpriteRenderer>();
        render.SortingOrder = order;
        anim = layer.AddComponent<Animator>();
        return render;
    }

    private static SceneObject Child(SceneObject parent, string name, Vector3 localPosition)
    {
        var c = new SceneObject(parent.Host, name);
        c.Transform.SetParent(parent.Transform, worldPositionStays: false);
        c.Transform.LocalPosition = localPosition;
        return c;
    }
}
