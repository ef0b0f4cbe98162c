namespace Arpg.Game;

/// <summary>The scene's target marker, which follows the unit the player's character aims at.</summary>
public interface ITargetAnchor
{
    /// <summary>Follows the unit, or hides with none.</summary>
    void SetUnit(Unit? unit);
}
