/*
 * Registers the widget that Gauge animates, with Build as the template's builder. Build creates
 * the bars and the icon, then hands their objects, images and transforms to the Gauge fields.
 * Gauge skips a field that is null, so a reference left unset here stops that part from updating
 * without an error. The bars stretch with the root, so binding a unit only has to resize the root.
 */
using System.Numerics;
using Arpg.Engine;

namespace Arpg.Game;

/// <summary>The "Gauge" widget: a dark frame, the trailing back bar, the life bar, the cast bar under them and the boss icon at the left.</summary>
public static class GaugeTemplate
{
    public const string Path = MN_Res.UiPrefabs + "Gauge";

    /// <summary>The template, made fresh (each host registers its own).</summary>
    public static Template Make() => new("Gauge", Build, rect: true);

    /// <summary>Registers the template under its resource path.</summary>
    public static void Register(EngineHost host)
    {
        ArgumentNullException.ThrowIfNull(host);
        host.Resources.Register(Path, Make());
    }

    private static void Build(SceneObject o)
    {
        var rect = (RectTransform)o.Transform;
        var half = new Vector2(0.5f);
        // Centre anchors match the centred position FollowUnit assigns, and the bottom pivot makes
        // the bar rise from that point. The width of 48 holds until a unit is bound.
        rect.Place(half, half, new Vector2(0.5f, 0f), Vector2.Zero, new Vector2(48f, Gauge.Height));
        var g = o.AddComponent<Gauge>();
        g.rectTr = rect;

        var frame = Bar(o, "Frame", new Color(0.08f, 0.09f, 0.13f, 0.9f), -2f);
        frame.RaycastTarget = false;
        // Made before the life bar and filling the same rectangle, so only its lead past the life
        // bar's end shows.
        var back = Bar(o, "LifeBack", new Color(1f, 0.93f, 0.75f), 0f);
        g.gaugeObjForLifeBack = back.GameObject;
        g.gaugeRectTrForLifeBack = back.Transform;
        var life = Bar(o, "Life", StaticSet.COLOR_OUR_LIFE, 0f);
        g.gaugeObjForLife = life.GameObject;
        g.gaugeImgForLife = life;
        g.gaugeRectTrForLife = life.Transform;

        var castObj = UiKit.Child(o, "Cast", Vector2.Zero, Vector2.Zero);
        var castRect = (RectTransform)castObj.Transform;
        // Anchored along the whole bottom edge, so it keeps the gauge's width: 4 high, starting 2
        // below. The left pivot makes its x scale grow rightwards.
        castRect.Place(Vector2.Zero, new Vector2(1f, 0f), new Vector2(0f, 1f), new Vector2(0f, -2f), new Vector2(0f, 4f));
        var cast = castObj.AddComponent<Image>();
        cast.Sprite = UiKit.Sprite(o, "white");
        cast.Color = new Color(0.45f, 0.75f, 1f);
        cast.RaycastTarget = false;
        g.gaugeObjForCast = castObj;
        g.gaugeImgForCast = cast;
        g.gaugeRectTrForCast = castRect;
        castObj.SetActive(false);

        var iconFrame = UiKit.Child(o, "IconFrame", Vector2.Zero, new Vector2(18f, 18f));
        ((RectTransform)iconFrame.Transform).Place(new Vector2(0f, 0.5f), new Vector2(0f, 0.5f), half, new Vector2(-11f, 0f), new Vector2(18f, 18f));
        g.iconFrameImg = iconFrame.AddComponent<Image>();
        g.iconFrameImg.RaycastTarget = false;
        var icon = UiKit.Child(iconFrame, "Icon", Vector2.Zero, new Vector2(12f, 12f));
        g.iconImg = icon.AddComponent<Image>();
        g.iconImg.RaycastTarget = false;
        // Stays hidden until UpdateIcon finds a boss and sets both sprites.
        iconFrame.SetActive(false);
        g.damagePosTr = UiKit.Child(o, "DamagePos", new Vector2(0f, 16f), Vector2.Zero).Transform;
    }

    // A bar stretched over the gauge (grown by the inset), scaled in x from its left edge.
    private static Image Bar(SceneObject parent, string name, Color colour, float inset)
    {
        var obj = UiKit.Fill(parent, name);
        var rect = (RectTransform)obj.Transform;
        rect.Pivot = new Vector2(0f, 0.5f);
        rect.Stretch(inset, inset, inset, inset);
        var image = obj.AddComponent<Image>();
        image.Sprite = UiKit.Sprite(parent, "white");
        image.Color = colour;
        image.RaycastTarget = false;
        return image;
    }
}
