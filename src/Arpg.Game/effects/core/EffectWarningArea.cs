using System.Collections;
using System.Numerics;
using Arpg.Engine;

namespace Arpg.Game;

/// <summary>
/// The telegraph a casting unit draws on the ground: a circle, a box, an arrow or a shape of its own, blinking
/// until the skill's effect takes it over and switches it off. Pooled; switching it off is its return.
/// </summary>
public sealed class EffectWarningArea : Component
{
    /// <summary>The generic template's sprite slots, in the order its builder makes them.</summary>
    public const int QixCircle = 0, OtherCircle = 1, BoxSprite = 2, ArrowSprite = 3;

    private const float BlinkAlpha = 0.5f, BlinkStep = 0.2f;

    public SpriteRenderer[] render = [];
    public WarningAreaShape type;
    public GameEnum.UnitType unitType;
    public Vector3 startPos;
    public Vector3 endPos;
    public Vector3 rotate;
    public Vector3 aoe = Vector3.One;
    public float durationTime;
    public int order;
    public Color color = Color.White;
    public float explosionDelayTime;
    public bool isLast;
    public bool isSound;
    public Coroutine? durationRoutine;
    public TweenSequence? fadeSeq;

    public Transform tr => Transform;

    /// <summary>The area's size: scale of a circle or box, length and width of an arrow.</summary>
    public Vector3 AOE => aoe;

    /// <summary>Takes the values of one use and gives every sprite the order and colour; turns it only when asked.</summary>
    public void InitData(
        WarningAreaShape type, GameEnum.UnitType unitType, Vector3 startPos, Vector3 endPos, bool isRotate, Vector3 rotate,
        Vector3 aoe, float durationTime, int order, Color color, float explosionDelayTime)
    {
        this.type = type;
        this.unitType = unitType;
        this.startPos = startPos;
        this.endPos = endPos;
        this.rotate = rotate;
        this.aoe = aoe;
        this.durationTime = durationTime;
        this.order = order;
        this.color = color;
        this.explosionDelayTime = explosionDelayTime;
        isLast = false;
        isSound = false;
        foreach (var r in render)
        {
            r.SortingOrder = order;
            r.Color = color;
        }

        if (isRotate)
        {
            Transform.EulerAngles = rotate;
        }
    }

    /// <summary>Draws every sprite red for an enemy's cast, green otherwise; the stored colour stays.</summary>
    public void SetColor(bool isEnemy)
    {
        var c = isEnemy ? new Color(1f, 0f, 0f, 1f) : new Color(0f, 1f, 0f, 1f);
        foreach (var r in render)
        {
            r.Color = c;
        }
    }

    /// <summary>Shows the shape of the type, starts the timed end and sizes and blinks it.</summary>
    public void ActWarningArea()
    {
        ShowShape();
        if (durationRoutine is null && durationTime > -1f)
        {
            durationRoutine = StartCoroutine(IDuration());
        }

        switch (type)
        {
            case WarningAreaShape.Arrow:
                Transform.LocalScale = Vector3.One;
                if (render.Length > ArrowSprite)
                {
                    render[ArrowSprite].Size = new Vector2(aoe.X, aoe.Y);
                }

                SequentialBlink();
                break;
            case WarningAreaShape.Specific:
                ParallelBlink();
                break;
            default:
                Transform.LocalScale = aoe;
                SequentialBlink();
                break;
        }
    }

    /// <summary>Waits the area's time on game time, then switches it off if it is still shown.</summary>
    public IEnumerator IDuration()
    {
        yield return ostrel.Util.CachedWait(durationTime);
        durationRoutine = null;
        if (GameObject.ActiveSelf)
        {
            GameObject.SetActive(false);
        }
    }

    protected override void OnDisabled()
    {
        if (durationRoutine is not null)
        {
            StopCoroutine(durationRoutine);
            durationRoutine = null;
        }

        if (fadeSeq is { } seq)
        {
            // The blink has no finishing steps; completing it only sets the alphas its last loop ends on.
            seq.Kill(complete: true);
            fadeSeq = null;
            foreach (var r in render)
            {
                r.Color = color;
            }
        }
    }

    private void ShowShape()
    {
        switch (type)
        {
            case WarningAreaShape.Circle:
                var qix = unitType == GameEnum.UnitType.Qix;
                Show(QixCircle, qix);
                Show(OtherCircle, !qix);
                Show(BoxSprite, false);
                Show(ArrowSprite, false);
                break;
            case WarningAreaShape.Box:
                Show(QixCircle, false);
                Show(OtherCircle, false);
                Show(BoxSprite, true);
                Show(ArrowSprite, false);
                break;
            case WarningAreaShape.Arrow:
                Show(QixCircle, false);
                Show(OtherCircle, false);
                Show(BoxSprite, false);
                Show(ArrowSprite, true);
                break;
            case WarningAreaShape.Specific:
                for (var i = 0; i < render.Length; i++)
                {
                    Show(i, true);
                }

                break;
        }
    }

    private void Show(int slot, bool on)
    {
        if (slot < render.Length)
        {
            render[slot].GameObject.SetActive(on);
        }
    }

    private void SequentialBlink()
    {
        var seq = Host.Tweens.Sequence().LinkTo(this);
        foreach (var r in render)
        {
            if (r.GameObject.ActiveSelf)
            {
                seq.Append(r.TweenAlpha(BlinkAlpha, BlinkStep)).Append(r.TweenAlpha(1f, BlinkStep)).AppendInterval(BlinkStep);
            }
        }

        fadeSeq = seq.WithLoops(-1);
    }

    private void ParallelBlink()
    {
        var seq = Host.Tweens.Sequence().LinkTo(this);
        foreach (var r in render)
        {
            seq.Join(Host.Tweens.Sequence().Append(r.TweenAlpha(BlinkAlpha, BlinkStep)).Append(r.TweenAlpha(1f, BlinkStep)));
        }

        fadeSeq = seq.AppendInterval(BlinkStep).WithLoops(-1);
    }
}
