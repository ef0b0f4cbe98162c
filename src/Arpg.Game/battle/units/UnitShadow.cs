using System.Numerics;
using Arpg.Engine;

namespace Arpg.Game;

/// <summary>The floor of a unit: the trigger colliders by which other units' senses find it, scaled in a leap.</summary>
public sealed class UnitShadow : Component, IUnitFloor
{
    public Collider2D[] colls = [];
    public Unit? unit;
    public Vector3 backScale = Vector3.One;

    public Transform tr => Transform;

    /// <summary>The kind of the unit this floor belongs to, as the map's portals ask.</summary>
    public GameEnum.UnitType FloorUnitType => unit?.unitData.unitType ?? GameEnum.UnitType.None;

    /// <summary>Switches every floor collider.</summary>
    public void SetEnableColl(bool isEnable)
    {
        foreach (var c in colls)
        {
            c.Enabled = isEnable;
        }
    }

    /// <summary>Scales the floor to its first scale times the rate, after the sequence's last tween or beside it.</summary>
    public void AnimSize(TweenSequence seq, float scaleRate, float duration, bool isAppend)
    {
        var t = tr.TweenLocalScale(backScale * scaleRate, duration);
        if (isAppend)
        {
            seq.Append(t);
        }
        else
        {
            seq.Join(t);
        }
    }

    protected override void OnCreated()
    {
        backScale = tr.LocalScale;
        if (colls.Length == 0)
        {
            var found = new List<Collider2D>();
            GameObject.GetComponentsInChildren(found, includeInactive: true);
            colls = [.. found];
        }
    }
}
