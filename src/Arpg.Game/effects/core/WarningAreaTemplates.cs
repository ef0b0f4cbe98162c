using System.Numerics;
using Arpg.Engine;

namespace Arpg.Game;

/// <summary>
/// The warning-area templates by warning number: 1 is the generic one (the player's circle, the others' circle,
/// the box and the arrow, in the area's slot order); 2 and 3 are shapes of their own, drawn whole.
/// </summary>
public static class WarningAreaTemplates
{
    /// <summary>The art path of a warning shape's sprite.</summary>
    public static string SpritePath(string shape) => "02_Objects/02_Effect/Warning/" + shape;

    /// <summary>The shapes of each warning number's template, in slot order.</summary>
    public static readonly IReadOnlyDictionary<int, string[]> Shapes = new Dictionary<int, string[]>
    {
        [1] = ["CircleQix", "Circle", "Box", "Arrow"],
        [2] = ["Ring", "Cross"],
        [3] = ["Ring", "Circle", "Mark"],
    };

    // Named once, so a cast's burst of areas asks for its pool without building a string per area.
    private static readonly System.Collections.Frozen.FrozenDictionary<int, string> PoolNames =
        System.Collections.Frozen.FrozenDictionary.ToFrozenDictionary(
            Shapes.Keys, no => no, no => "E_WARNING_AREA_" + no.ToString(System.Globalization.CultureInfo.InvariantCulture));

    /// <summary>The pool and template name of a warning number, or none for a number no template has.</summary>
    public static string? PoolName(int warningNo) => PoolNames.GetValueOrDefault(warningNo);

    /// <summary>Builds the area object of the warning number with one child sprite per shape.</summary>
    public static void Build(SceneObject o, int warningNo)
    {
        ArgumentNullException.ThrowIfNull(o);
        var area = o.AddComponent<EffectWarningArea>();
        var shapes = Shapes[warningNo];
        var render = new SpriteRenderer[shapes.Length];
        for (var i = 0; i < shapes.Length; i++)
        {
            var child = new SceneObject(o.Host, shapes[i]);
            child.Transform.SetParent(o.Transform, false);
            var r = child.AddComponent<SpriteRenderer>();
            var path = SpritePath(shapes[i]);
            r.Sprite = o.Host.Resources.Contains<Sprite>(path) ? o.Host.Resources.Load<Sprite>(path) : null;
            if (warningNo == 1 && i == EffectWarningArea.BoxSprite)
            {
                // The box is scaled from the object's origin along its x axis, so its unit square starts there.
                child.Transform.LocalPosition = new Vector3(0.5f, 0f, 0f);
            }
            else if (warningNo == 1 && i == EffectWarningArea.ArrowSprite)
            {
                // Drawn by size, not by scale: the arrow's art has its pivot at its tail.
                r.DrawMode = SpriteDrawMode.Sliced;
            }

            render[i] = r;
        }

        area.render = render;
    }
}
