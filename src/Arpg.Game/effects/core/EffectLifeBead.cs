using System.Collections;
using System.Numerics;
using Arpg.Engine;
using ostrel;

namespace Arpg.Game;

/// <summary>
/// The bead a killed enemy leaves: it waits where it fell until its killer is hurt and near, then flies to it and
/// heals it by its bead value on arrival.
/// </summary>
public sealed class EffectLifeBead : Component
{
    /// <summary>How often the waiting bead looks at its target, in seconds.</summary>
    public const float CheckEvery = 1f;

    /// <summary>The squared distance under which a hurt target pulls the bead (about 7.07 units).</summary>
    public const float PullDistanceSq = 50f;

    /// <summary>How close, on each axis, the bead must come to land.</summary>
    public const float Reach = 1f;

    public Transform? imageTr;
    public SceneObject? child;
    public SpriteRenderer? render;
    public float speed = 1000f;
    public Unit? ownerUnit;
    public Unit? targetUnit;
    public Coroutine? checkRoutine;
    public Coroutine? moveRoutine;

    public Transform tr => Transform;

    /// <summary>A bead from the killed unit to its killer, from the pool; none without the pool.</summary>
    public static EffectLifeBead? Send(Unit from, Unit to)
    {
        ArgumentNullException.ThrowIfNull(from);
        ArgumentNullException.ThrowIfNull(to);
        var bead = MN_Res.InstanceOf(from.Host)?.effectLifeBeadPool?.GetObjectFromPool(ScenePools.LifeBead, from.tr.Position, default);
        if (bead is null)
        {
            return null;
        }

        bead.InitData(from, to);
        bead.ActEffect();
        return bead;
    }

    /// <summary>Takes both units and turns toward the target, the picture kept upright.</summary>
    public void InitData(Unit ownerUnit, Unit targetUnit)
    {
        this.ownerUnit = ownerUnit;
        this.targetUnit = targetUnit;
        Face();
        SortByHeight();
    }

    /// <summary>Shows the bead and starts its check.</summary>
    public void ActEffect()
    {
        child?.SetActive(true);
        if (checkRoutine is null)
        {
            checkRoutine = StartCoroutine(ICheck());
        }
    }

    /// <summary>At once and then every second, until a hurt target near enough starts the flight.</summary>
    public IEnumerator ICheck()
    {
        while (true)
        {
            if (moveRoutine is null && targetUnit is { IsDestroyed: false } t)
            {
                var s = t.unitData.stats;
                if (s.LIFE < s.LIFE_MAX && Util.DistanceBetweenTwoPoints(tr.Position, t.tr.Position, false) < PullDistanceSq)
                {
                    moveRoutine = StartCoroutine(IMove());
                    checkRoutine = null;
                    yield break;
                }
            }

            yield return Util.CachedWait(CheckEvery);
        }
    }

    /// <summary>Flies to the target every frame and heals it on arrival; a target no longer alive is not healed.</summary>
    public IEnumerator IMove()
    {
        while (true)
        {
            if (!GameObject.ActiveInHierarchy || targetUnit is not { IsDestroyed: false } t)
            {
                moveRoutine = null;
                SwitchOff();
                yield break;
            }

            var at = t.tr.Position;
            var p = tr.Position;
            if (MathF.Abs(p.X - at.X) < Reach && MathF.Abs(p.Y - at.Y) < Reach)
            {
                if (GameUtil.IsLive(t))
                {
                    t.MakeEffectLifeRecovery(MN_Formula.ProcessLifeRecovery(2, null, t));
                }

                moveRoutine = null;
                SwitchOff();
                yield break;
            }

            SortByHeight();
            Face();

            // Never further than the target: a fast bead lands on it instead of jumping past the window.
            var to = new Vector2(at.X - p.X, at.Y - p.Y);
            var d = to.Length();
            var step = MathF.Min(speed * Host.Time.DeltaTime, d);
            if (d > 0f)
            {
                tr.Position = new Vector3(p.X + (to.X / d * step), p.Y + (to.Y / d * step), p.Z);
            }

            yield return null;
        }
    }

    protected override void OnCreated()
    {
        render ??= GetComponent<SpriteRenderer>();
        imageTr ??= render?.Transform;
    }

    protected override void OnDisabled()
    {
        if (checkRoutine is not null)
        {
            StopCoroutine(checkRoutine);
            checkRoutine = null;
        }

        if (moveRoutine is not null)
        {
            StopCoroutine(moveRoutine);
            moveRoutine = null;
        }

        child?.SetActive(false);
        ownerUnit = targetUnit = null;
    }

    private void SwitchOff()
    {
        if (GameObject.ActiveSelf)
        {
            GameObject.SetActive(false);
        }
    }

    private void Face()
    {
        if (targetUnit is null)
        {
            return;
        }

        var dir = targetUnit.tr.Position - tr.Position;
        if (dir.LengthSquared() > 0f)
        {
            var rot = Util.QuaternionFromDirection(Vector3.Normalize(dir));
            tr.EulerAngles = rot;
            if (imageTr is not null && !ReferenceEquals(imageTr, tr))
            {
                imageTr.LocalEulerAngles = -rot;
            }
        }
    }

    private void SortByHeight()
    {
        if (render is not null)
        {
            render.SortingOrder = GameUtil.GetOrder(tr.Position.Y);
        }
    }
}
