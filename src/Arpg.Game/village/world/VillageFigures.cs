using System.Numerics;
using Arpg.Engine;
using static Arpg.Game.GameEnum;

namespace Arpg.Game;

/// <summary>
/// What stands at the village's spots: a villager dressed in costume layers (its head-back, body and head, idling)
/// by the gambler's, craftsman's and storage keeper's spots, the shadow under it, and the battle's portal picture at
/// the exit. The scarecrow's spot has its dummies. A host without the unit art (a logic test) stands nothing.
/// </summary>
public static class VillageFigures
{
    /// <summary>A villager's gender and costume numbers: head-back (0 none), body, head.</summary>
    public readonly record struct Villager(string Gender, int Back, int Body, int Head);

    /// <summary>The villager of each spot; a spot not listed has none.</summary>
    public static IReadOnlyDictionary<NpcType, Villager> BySpot { get; } = new Dictionary<NpcType, Villager>
    {
        [NpcType.Gamble] = new("F", 10, 8, 7),
        [NpcType.Craft] = new("M", 0, 5, 4),
        [NpcType.Storage] = new("F", 0, 100011, 100010),
    };

    // The villager stands a little behind its spot's centre, so the character walks up to it.
    private static readonly Vector3 Behind = new(0f, 0.9f, 0f);

    /// <summary>Stands the spot's villager under the spot's object.</summary>
    public static void Stand(SceneObject spot, NpcType type)
    {
        ArgumentNullException.ThrowIfNull(spot);
        if (!BySpot.TryGetValue(type, out var v))
        {
            return;
        }

        var res = spot.Host.Resources;
        var figure = new SceneObject(spot.Host, "Villager");
        figure.Transform.SetParent(spot.Transform, worldPositionStays: false);
        figure.Transform.LocalPosition = Behind;
        var order = GameUtil.GetOrder(figure.Transform.Position.Y);
        Part(figure, "Shadow", res.Contains<Sprite>(UnitArtPaths.Shadow) ? res.Load<Sprite>(UnitArtPaths.Shadow) : null, null, order - 1000);
        if (v.Back > 0)
        {
            Layer(figure, EquipType.CostumeHeadBack, v.Gender, v.Back, order + 1);
        }

        Layer(figure, EquipType.CostumeBody, v.Gender, v.Body, order + 2);
        Layer(figure, EquipType.CostumeHead, v.Gender, v.Head, order + 3);
    }

    /// <summary>Stands the portal picture at the exit, under everything that walks over it.</summary>
    public static void StandGate(SceneObject exit)
    {
        ArgumentNullException.ThrowIfNull(exit);
        var res = exit.Host.Resources;
        if (res.Contains<Sprite>(MapArt.PortalPath))
        {
            Part(exit, "Gate", res.Load<Sprite>(MapArt.PortalPath), null, GameUtil.GetOrder(exit.Transform.Position.Y) - Portal.OrderBelow);
        }
    }

    private static void Layer(SceneObject figure, EquipType slot, string gender, int no, int order)
    {
        var res = figure.Host.Resources;
        var sprite = MN_Res.CostumeModelSpritePath(slot, gender, no);
        var anim = MN_Res.CostumeModelAnimatorPath(slot, gender, no, false);
        Part(figure, slot.ToString(), res.Contains<Sprite>(sprite) ? res.Load<Sprite>(sprite) : null,
            res.Contains<AnimatorController>(anim) ? res.Load<AnimatorController>(anim) : null, order);
    }

    private static void Part(SceneObject parent, string name, Sprite? sprite, AnimatorController? controller, int order)
    {
        if (sprite is null)
        {
            return;
        }

        var o = new SceneObject(parent.Host, name);
        o.Transform.SetParent(parent.Transform, worldPositionStays: false);
        var r = o.AddComponent<SpriteRenderer>();
        r.Sprite = sprite;
        r.SortingOrder = order;
        if (controller is not null)
        {
            o.AddComponent<Animator>().Controller = controller;
        }
    }
}
