using static Arpg.Game.GameEnum;

namespace Arpg.Game;

/// <summary>A unit's drawn model: its animation state, and how often it was dressed from the character.</summary>
public sealed class UnitModel
{
    public AnimState animState = AnimState.Idle;

    /// <summary>How many times the model was dressed from a character record.</summary>
    public int dressCnt;

    public void ApplyModelsForQix(UnitInfo unitInfo) => dressCnt++;
}
