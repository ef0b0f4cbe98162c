using Arpg.Engine;
using static Arpg.Game.GameEnum;

namespace Arpg.Game;

/// <summary>
/// The village's way point (a stand-in button until the village is walked): tapped outside the damage
/// test's count-down and play, it opens the stage selection on its Adventure tab.
/// </summary>
public sealed class WayPoint : Component
{
    public void OnClickWayPoint()
    {
        if (MainScene.Instance?.step is MainStep.DmgMeterCount or MainStep.DmgMeterPlay)
        {
            return;
        }

        Open();
    }

    /// <summary>Opens the stage selection on its Adventure tab.</summary>
    public static SelectStageLayer? Open() => SelectStageLayer.Open(0);
}
