using System.Numerics;

namespace Arpg.Game;

/// <summary>A skill's scale rule: its kind, the factor the kind uses, the shadow's size and whether the sprites turn white.</summary>
public readonly record struct EffectScale(EffectScaleKind Kind, float Factor = 1f, float Shadow = 1f, bool White = false)
{
    /// <summary>
    /// The scales this rule gives for a use, from the skill's area, the template's final scale, the warning area's
    /// size (dashes), the difficulty and whether the skill is a melee skill in the main slot. A part left null keeps
    /// its scale.
    /// </summary>
    public EffectScaleResult Apply(Vector3 aoe, Vector3 lastScale, Vector3 warningAoe, int diff, bool meleeMain)
    {
        switch (Kind)
        {
            case EffectScaleKind.RootOne:
                return new(Vector3.One, Vector3.One);
            case EffectScaleKind.RootToArea:
                return new(aoe * Factor, aoe, White: White);
            case EffectScaleKind.ImageOfLast:
                return new(Image: lastScale * Factor, Shadow: Shadow);
            case EffectScaleKind.RootFixed:
                return new(new Vector3(Factor, Factor, 1f), Vector3.One);
            case EffectScaleKind.DashFromArea:
                var last = new Vector3(warningAoe.Y, warningAoe.Y, 1f);
                return new(last * Factor, last);
            case EffectScaleKind.RootByDifficulty:
                return new(new Vector3(LayoutParts.ByDifficulty(diff, 0.6f, 0.75f, 0.9f)));
            case EffectScaleKind.MeleeMainToArea when meleeMain:
                return new(aoe, aoe);
            default:
                return default;
        }
    }
}
