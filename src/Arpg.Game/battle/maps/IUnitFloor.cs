using static Arpg.Game.GameEnum;

namespace Arpg.Game;

/// <summary>A unit's floor area as the map's trigger areas meet it (the unit's shadow carries it): whose floor it is.</summary>
public interface IUnitFloor
{
    /// <summary>The kind of the unit standing on this floor.</summary>
    UnitType FloorUnitType { get; }
}
