using System.Numerics;
using Arpg.Engine;

namespace Arpg.Game;

/// <summary>
/// The marker over the unit the player's character aims at: it follows the unit's gauge point after every frame,
/// and hides when the unit is gone or dying, until it is given a unit again.
/// </summary>
public sealed class EffectTargetAnchor : Component, ITargetAnchor
{
    /// <summary>How far above the gauge point the marker floats.</summary>
    public const float Raise = 0.1f;

    public SceneObject? spriteObj;
    public Unit? unit;

    public Transform tr => Transform;

    /// <inheritdoc />
    public void SetUnit(Unit? unit)
    {
        this.unit = unit;
        spriteObj?.SetActive(unit is not null);
    }

    /// <inheritdoc />
    protected override void OnLateUpdate()
    {
        if (GameUtil.IsLive(unit))
        {
            var at = unit!.unitModel?.gaugePosTr?.Position ?? unit.tr.Position;
            tr.Position = at + new Vector3(0f, Raise, 0f);
        }
        else if (spriteObj is { ActiveSelf: true } s)
        {
            s.SetActive(false);
        }
    }
}
