using System.Numerics;
using Arpg.Engine;
using static Arpg.Game.GameEnum;

namespace Arpg.Game;

/// <summary>
/// A unit's floating bars over its head: life in its side's colour with a back bar that trails recent damage, the
/// cast bar, and for bosses an icon. Gauges are pooled; a unit binds one through its property, and switching the
/// gauge off unbinds it.
/// </summary>
public sealed class Gauge : Component
{
    /// <summary>The bar height.</summary>
    public const float Height = 10f;

    /// <summary>The share of the gap a back-bar step keeps; a kept gap below <see cref="BackSnap"/> closes.</summary>
    public const float BackKeep = 0.8f;

    public const float BackSnap = 0.01f;

    public RectTransform? rectTr;
    public SceneObject? gaugeObjForLife;
    public Image? gaugeImgForLife;
    public Transform? gaugeRectTrForLife;
    public SceneObject? gaugeObjForLifeBack;
    public Transform? gaugeRectTrForLifeBack;
    public SceneObject? gaugeObjForCast;
    public Image? gaugeImgForCast;
    public Transform? gaugeRectTrForCast;
    public Image? iconFrameImg;
    public Image? iconImg;
    public Transform? damagePosTr;

    private Unit? unit;

    public Transform tr => Transform;

    /// <summary>The bound unit; binding one sizes the bars, colours them by side and shows the boss icon.</summary>
    public Unit? Unit
    {
        get => unit;
        set
        {
            unit = value;
            if (value is null)
            {
                return;
            }

            var d = value.unitData;
            rectTr?.SetSize(new Vector2(Width(d), Height));
            if (gaugeImgForLife is not null)
            {
                gaugeImgForLife.Color = d.isEnemy ? StaticSet.COLOR_ENEMY_LIFE : StaticSet.COLOR_OUR_LIFE;
            }

            UpdateIcon();
        }
    }

    /// <summary>The share of life the bar shows.</summary>
    public float LifeRate => gaugeRectTrForLife?.LocalScale.X ?? 0f;

    /// <summary>The share the back bar shows.</summary>
    public float LifeBackRate => gaugeRectTrForLifeBack?.LocalScale.X ?? 0f;

    /// <summary>The bar width of a unit: 48 for the character, 32 a size (sizes below 1 count as 1) for everything else.</summary>
    public static float Width(UnitData d) => GameUtil.IsQix(d.unitType) ? 48f : 32f * MathF.Max(d.size, 1f);

    /// <summary>A boss shows its frame and icon, lit while it is final; the character and other monsters show none.</summary>
    public void UpdateIcon()
    {
        var d = unit?.unitData;
        var isBoss = d is not null && !GameUtil.IsQix(d.unitType) && d.cfgMonster?.isBoss == true;
        iconFrameImg?.GameObject.SetActive(isBoss);
        if (!isBoss)
        {
            return;
        }

        var res = MN_Res.Instance;
        var final = d!.isFinal;
        if (iconFrameImg is not null)
        {
            iconFrameImg.Sprite = res?.GetUISprite(final ? "frame_boss_gauge_on" : "frame_boss_gauge_off");
        }

        if (iconImg is not null)
        {
            iconImg.Sprite = res?.GetUISprite(final ? "icon_hell2" : "icon_nightmare");
        }
    }

    /// <summary>Shows or hides the life bar and its back bar together.</summary>
    public void SetEnableGaugeForLife(bool isEnable)
    {
        gaugeObjForLife?.SetActive(isEnable);
        gaugeObjForLifeBack?.SetActive(isEnable);
    }

    public void UpdateGaugeForLife(float lifeRate)
    {
        if (gaugeRectTrForLife is not null)
        {
            gaugeRectTrForLife.LocalScale = new Vector3(lifeRate, 1f, 1f);
        }
    }

    /// <summary>
    /// One step of the back bar: with isInit it joins the life bar; otherwise it keeps 80 % of its lead, and a kept
    /// lead below 0.01 closes, so it reaches the life bar once the lead is under 1/80 of the width.
    /// </summary>
    public void UpdateGaugeForLifeBack(bool isInit)
    {
        if (gaugeRectTrForLifeBack is null || gaugeRectTrForLife is null)
        {
            return;
        }

        var life = gaugeRectTrForLife.LocalScale.X;
        if (isInit)
        {
            gaugeRectTrForLifeBack.LocalScale = new Vector3(life, 1f, 1f);
            return;
        }

        gaugeRectTrForLifeBack.LocalScale = new Vector3(life + BackStep(gaugeRectTrForLifeBack.LocalScale.X - life), 1f, 1f);
    }

    /// <summary>The back bar's lead after one step.</summary>
    public static float BackStep(float gap)
    {
        var kept = gap * BackKeep;
        return kept < BackSnap ? 0f : kept;
    }

    /// <summary>The cast bar at a share; hidden when not asked for or past full.</summary>
    public void UpdateGaugeForCast(float castRate, bool isEnable)
    {
        var show = isEnable && castRate <= 1f;
        gaugeObjForCast?.SetActive(show);
        if (show && gaugeRectTrForCast is not null)
        {
            gaugeRectTrForCast.LocalScale = new Vector3(castRate, 1f, 1f);
        }
    }

    protected override void OnLateUpdate() => FollowUnit();

    /// <summary>Moves the gauge over its living unit's gauge anchor on screen; a dying or missing unit leaves it where it was.</summary>
    public void FollowUnit()
    {
        if (!GameUtil.IsLive(unit) || unit!.unitModel.gaugePosTr is not { } anchor || rectTr?.ParentRect is not { } parent)
        {
            return;
        }

        var camera = Camera2D.Main(Host);
        if (camera is null || !camera.WorldToLocalPoint(anchor.Position, parent, out var local))
        {
            return;
        }

        rectTr.AnchoredPosition = local - (new Vector2(0.5f) - parent.Pivot) * parent.Size;
    }

    protected override void OnDisabled()
    {
        UpdateGaugeForCast(0f, false);
        Unit = null;
    }
}
