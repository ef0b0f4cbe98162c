using Arpg.Engine;
using static Arpg.Game.GameEnum;

namespace Arpg.Game;

/// <summary>
/// A tile's way to the next map: switched on, its trigger waits for a unit's floor that is not a minion's, then
/// closes (it works once until switched on again), shows the curtain of the mode and asks the battle for the Ready
/// step, which builds the next map.
/// </summary>
public sealed class Portal : Component, ITriggerHandler2D
{
    /// <summary>How far below its height's drawing order the portal's picture lies, so everything on it is drawn over it.</summary>
    public const int OrderBelow = 638;

    public SpriteRenderer? render;
    public CircleCollider2D? coll;

    public Transform tr => Transform;

    /// <summary>Times the portal sent the battle to its next map.</summary>
    public int UsedCnt { get; private set; }

    public void OnTriggerEnter2D(Collider2D other)
    {
        if (coll is null || !coll.Enabled || other.GetComponent<IUnitFloor>() is not { } floor || floor.FloorUnitType == UnitType.Minion)
        {
            return;
        }

        coll.Enabled = false;
        UsedCnt++;
        var data = MN_Data.InstanceOf(Host);
        var layers = MN_Layer.Existing;
        switch (data?.battleMode)
        {
            case BattleMode.Rifts:
                layers?.ShowChangeSceneLayer(ChangeSceneLayer.SceneType.Rifts, 3);
                break;
            case BattleMode.Adventure:
                layers?.ShowChangeSceneLayer(MapLooks.ActSceneType(), 3);
                break;
        }

        BattleController.Instance?.StepController(BattleStep.Ready);
    }

    public void OnTriggerExit2D(Collider2D other)
    {
    }

    /// <inheritdoc />
    protected override void OnEnabled()
    {
        if (coll is not null)
        {
            coll.Enabled = true;
        }

        if (render is not null)
        {
            render.SortingOrder = GameUtil.GetOrder(tr.Position.Y) - OrderBelow;
        }
    }
}
