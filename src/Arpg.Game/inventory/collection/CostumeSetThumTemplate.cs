/*
 * Builds the set thumbnail at any size, with its parts scaled from the size argument, and returns
 * it with the worn mark and level hidden until the caller fills and shows it.
 */
using System.Numerics;
using Arpg.Engine;

namespace Arpg.Game;

/// <summary>The costume-set thumbnail widget: its picture, the worn mark and the level.</summary>
internal static class CostumeSetThumTemplate
{
    public static CostumeSetThum Build(SceneObject parent, string name, Vector2 position, float size, GameEnum.EquipType defaultSlot)
    {
        var obj = UiKit.Child(parent, name, position, new Vector2(size, size));
        var thum = obj.AddComponent<CostumeSetThum>();
        // Set here because InitData does not take a slot, and the default picture is looked up by
        // it.
        thum.equipType = defaultSlot;
        thum.thumImg = UiKit.Picture(obj, "Thum", "white", Vector2.Zero, new Vector2(size * 0.9f, size * 0.9f));
        thum.thumImg.RaycastTarget = false;
        // Puts the mark toward the lower left. At size 100 its centre is at -32, -32 and it
        // measures 34 by 30, so it reaches -49 and -47, just inside the edge at -50.
        var corner = size * 0.32f;
        var equiped = UiKit.Label(obj, "Equiped", new Vector2(-corner, -corner), new Vector2(size * 0.34f, size * 0.3f), size * 0.22f, UiKit.TextGold);
        equiped.Value = "E";
        thum.equipedObj = equiped.GameObject;
        thum.lvText = UiKit.Label(obj, "Lv", new Vector2(0f, -size * 0.38f), new Vector2(size, size * 0.26f), size * 0.2f, UiKit.TextLight);
        thum.equipedObj.SetActive(false);
        thum.lvText.GameObject.SetActive(false);
        return thum;
    }
}
