using Arpg.Engine;

namespace Arpg.Game;

/// <summary>
/// A trigger area centred on a unit that lists the units whose floor is inside it, by unit index in the order
/// they came in. Colliders without a floor are ignored; switching the area off empties it.
/// </summary>
public abstract class UnitSense : Component, ITriggerHandler2D
{
    public Unit? unit;
    public Dictionary<int, Unit> enterUnits = [];

    // The keys in the order they came in, so the earlier of two equal candidates is well defined.
    private protected readonly List<int> order = [];

    public Transform tr => Transform;

    /// <summary>Units inside.</summary>
    public int Count => enterUnits.Count;

    public void OnTriggerEnter2D(Collider2D other)
    {
        if (other.GameObject.GetComponent<UnitShadow>()?.unit is not { } u)
        {
            return;
        }

        var key = u.unitData.unitIdx;
        if (enterUnits.TryAdd(key, u))
        {
            order.Add(key);
            Entered(u);
        }

        Changed();
    }

    public void OnTriggerExit2D(Collider2D other)
    {
        if (other.GameObject.GetComponent<UnitShadow>()?.unit is not { } u)
        {
            return;
        }

        var key = u.unitData.unitIdx;
        if (enterUnits.TryGetValue(key, out var held) && ReferenceEquals(held, u))
        {
            Remove(key);
        }
        else
        {
            // The object left after it was made ready under a new index: its old entry goes.
            for (var i = 0; i < order.Count; i++)
            {
                if (ReferenceEquals(enterUnits[order[i]], u))
                {
                    Remove(order[i]);
                    break;
                }
            }
        }

        Changed();
    }

    /// <summary>True when the unit's floor touches the area.</summary>
    public bool Contains(Unit target) => enterUnits.TryGetValue(target.unitData.unitIdx, out var u) && ReferenceEquals(u, target);

    protected override void OnCreated() => Clear();

    protected override void OnDisabled() => Clear();

    /// <summary>Called when a unit's floor comes into the area, before <see cref="Changed"/>.</summary>
    private protected virtual void Entered(Unit entered)
    {
    }

    /// <summary>Called after every enter and exit.</summary>
    private protected virtual void Changed()
    {
    }

    private protected void Remove(int key)
    {
        enterUnits.Remove(key);
        order.Remove(key);
    }

    private void Clear()
    {
        enterUnits.Clear();
        order.Clear();
    }
}
