using System.Collections;
using System.Numerics;
using Arpg.Engine;
using static Arpg.Game.GameEnum;

namespace Arpg.Game;

/// <summary>
/// The aim marker of a unit: after every frame it sits on the target while its owner stands idle; while the owner
/// moves, casts or attacks it stays where it was in the world.
/// </summary>
public sealed class UnitAim : Component
{
    public Unit? unit;
    public Unit? targetUnit;
    public Coroutine? AimRoutine;

    private Vector3 _held;
    private SpriteRenderer? _marker;

    public Transform tr => Transform;

    protected override void OnCreated() => _marker = GetComponent<SpriteRenderer>();

    protected override void OnEnabled()
    {
        _held = tr.Position;
        AimRoutine ??= StartCoroutine(IAim());
    }

    protected override void OnDisabled()
    {
        StopCoroutine(AimRoutine);
        AimRoutine = null;
    }

    private IEnumerator IAim()
    {
        while (true)
        {
            yield return ostrel.Util.EndOfFrameWait;
            if (!GameObject.ActiveInHierarchy)
            {
                yield break;
            }

            if (targetUnit is not null && unit?.unitModel.animState == AnimState.Idle)
            {
                _held = targetUnit.tr.Position;
            }

            // A child of its owner, it would otherwise be carried along; with nothing to aim at it is not drawn.
            tr.Position = _held;
            if (_marker is not null)
            {
                _marker.Enabled = GameUtil.IsLive(targetUnit);
            }
        }
    }
}
