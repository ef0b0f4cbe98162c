using Arpg.Engine;
using static Arpg.Game.GameEnum;

namespace Arpg.Game;

/// <summary>The village's exit to the stage selection: the area the character walks into and its label.</summary>
public sealed class WayPoint : Component, ITriggerHandler2D
{
    public bool isEnableLateUpdate = true;

    /// <summary>Canvas offset of the label from the exit's point on screen.</summary>
    public System.Numerics.Vector3 addMovePos;

    private static bool TestRuns => MainScene.Instance?.step is MainStep.DmgMeterCount or MainStep.DmgMeterPlay;

    /// <summary>A unit walked in: the player's character leaves for the stage selection unless a test runs.</summary>
    public void OnUnitEnter(UnitType kind)
    {
        if (kind != UnitType.Minion)
        {
            OnClickWayPoint();
        }
    }

    /// <summary>A floor came in: a unit's (its shadow) leaves by the unit's kind; anything else is ignored.</summary>
    public void OnTriggerEnter2D(Collider2D other)
    {
        if (other.GetComponent<UnitShadow>()?.unit is { } unit)
        {
            OnUnitEnter(unit.unitData.unitType);
        }
    }

    public void OnTriggerExit2D(Collider2D other)
    {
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

    protected override void OnLateUpdate()
    {
        if (isEnableLateUpdate && MainScene.Instance?.wayPointTr is { } anchor)
        {
            ScreenFollow.Place(Transform, anchor.Position, addMovePos, keepInside: true);
        }
    }

    /// <summary>Opens the stage selection on its Adventure tab.</summary>
    public static SelectStageLayer? Open()
    {
        Arpg.Engine.EngineHost.CurrentOrNull?.Log.Info("WayPoint >> the stage selection opens.");
        return SelectStageLayer.Open(0);
    }
}
