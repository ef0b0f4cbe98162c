using Arpg.Engine;

namespace Arpg.Game;

public sealed partial class Effect : ITriggerHandler2D
{
    /// <summary>Something entered the effect's trigger area: a wall ends a projectile that does not pass walls.</summary>
    public void OnTriggerEnter2D(Collider2D other)
    {
        ArgumentNullException.ThrowIfNull(other);
        if (!GameObject.ActiveInHierarchy || !_inUse)
        {
            return;
        }

        if (HitTables.EndsAtWall(effectType, other.Layer == BattleLayers.Wall, isExceptWall))
        {
            GameObject.SetActive(false);
        }
    }

    /// <summary>Something left the trigger area: the forgetting skills drop the unit so it can be hit again.</summary>
    public void OnTriggerExit2D(Collider2D other)
    {
        ArgumentNullException.ThrowIfNull(other);
        if (!GameObject.ActiveInHierarchy || skill is null || !HitTables.Forgets(SkillNo, skill.IS_LEGENDARY_SKILL_303_2))
        {
            return;
        }

        if (UnitOf(other) is { } unit)
        {
            colls.Remove(unit.GameObject.Name);
        }
    }

    /// <summary>The relay's enter, from a trigger area on a child object: handled as the effect's own.</summary>
    public void OnEventColliderEnter(Collider2D other) => OnTriggerEnter2D(other);

    /// <summary>The relay's exit, handled as the effect's own.</summary>
    public void OnEventColliderExit(Collider2D other) => OnTriggerExit2D(other);

    /// <summary>The unit of a body part, or else of a floor part; none for anything else.</summary>
    public static Unit? UnitOf(Collider2D other)
    {
        ArgumentNullException.ThrowIfNull(other);
        return other.GetComponent<UnitModel>()?.unit ?? other.GetComponent<UnitShadow>()?.unit;
    }

    /// <summary>One contact's cost: a pierce while the effect has one, else its end; an effect hits never end pays nothing.</summary>
    public void PierceOrEnd()
    {
        if (HitTables.PierceOrEnd(isExceptDestroy, ref pierceCnt) && GameObject.ActiveSelf)
        {
            GameObject.SetActive(false);
        }
    }

    protected override void OnEnabled()
    {
        if (collEvent is not null)
        {
            collEvent.OnEventColliderEnter += OnEventColliderEnter;
            collEvent.OnEventColliderExit += OnEventColliderExit;
        }
    }

    private void Unsubscribe()
    {
        if (collEvent is not null)
        {
            collEvent.OnEventColliderEnter -= OnEventColliderEnter;
            collEvent.OnEventColliderExit -= OnEventColliderExit;
        }
    }
}
