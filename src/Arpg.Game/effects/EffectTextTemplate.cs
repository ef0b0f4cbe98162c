using System.Numerics;
using Arpg.Engine;

namespace Arpg.Game;

/// <summary>The "EffectText" widget: a rect on the field canvas holding the one text that jumps, grows and fades.</summary>
public static class EffectTextTemplate
{
    /// <summary>The template, made fresh (each host registers its own).</summary>
    public static Template Make() => new(ScenePools.Text, Build, rect: true);

    private static void Build(SceneObject o)
    {
        var half = new Vector2(0.5f);
        ((RectTransform)o.Transform).Place(half, half, half, Vector2.Zero, new Vector2(120f, 40f));
        var t = UiKit.Label(o, "Text", Vector2.Zero, new Vector2(120f, 40f), 24f, StaticSet.COLOR_DAMAGE_NORMAL);
        t.RaycastTarget = false;
        o.AddComponent<EffectText>();
    }
}
