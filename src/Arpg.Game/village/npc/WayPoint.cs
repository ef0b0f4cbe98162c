using Arpg.Engine;
using static Arpg.Game.GameEnum;

namespace Arpg.Game;

/// <summary>The village's exit to the stage selection: the area the character walks into and its label.</summary>
public sealed class WayPoint : Component
{
    public bool isEnableLateUpdate = true;

    private static bool TestRuns => MainScene.Instance?.step is MainStep.DmgMeterCount or MainStep.DmgMeterPlay;

    /// <summary>A unit walked in: the player's character leaves for the stage selection unless a test runs.</summary>
    public void OnUnitEnter(UnitType kind)
    {
        if (kind != UnitType.Minion)
        {
            OnClickWayPoint();
        }
    }

    /// <summary>The label's button: opens the stage selection on its first tab unless a test runs.</summary>
    public void OnClickWayPoint()
    {
        if (TestRuns)
        {
            return;
        }

        Open();
    }

    /// <summary>Opens the stage selection on its Adventure tab.</summary>
    public static SelectStageLayer? Open() => SelectStageLayer.Open(0);
}
