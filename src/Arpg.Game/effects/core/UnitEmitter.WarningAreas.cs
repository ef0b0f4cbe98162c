using System.Numerics;
using Arpg.Engine;

namespace Arpg.Game;

public sealed partial class UnitEmitter
{
    /// <summary>
    /// Takes an area from the warning number's pool, sets it up and shows it, and lists it for the hit frame.
    /// None when the number has no template or its pool is missing (logged once per name).
    /// </summary>
    public EffectWarningArea? MakeWarningArea(
        int warningNo, WarningAreaShape type, GameEnum.UnitType unitType, Vector3 startPos, Vector3 endPos, bool isRotate,
        Vector3 rotate, Vector3 aoe, float durationTime, int order, Color color, float explosionDelayTime)
    {
        if (WarningAreaTemplates.PoolName(warningNo) is not { } poolName)
        {
            return null;
        }

        var atStart = warningNo == 1 && type is WarningAreaShape.Arrow or WarningAreaShape.Box;
        var area = MN_Res.InstanceOf(Host)?.GetEffectWarningArea(poolName, atStart ? startPos : endPos, Vector3.Zero);
        if (area is null)
        {
            EffectMissing.Report(Host, "warning-area pool", poolName);
            return null;
        }

        area.InitData(type, unitType, startPos, endPos, isRotate, rotate, aoe, durationTime, order, color, explosionDelayTime);
        if (warningNo == 1)
        {
            area.SetColor(unit?.unitData.isEnemy == true);
        }

        area.ActWarningArea();
        warningAreas.Add(area);
        return area;
    }

    /// <summary>Makes the area of one laid-out entry; its sound flag is the layout's.</summary>
    public EffectWarningArea? MakeWarningArea(int warningNo, GameEnum.UnitType unitType, in WarningAreaSpec laid, int order, Color color)
    {
        var rotate = new Vector3(0f, laid.Mirrored ? 180f : 0f, laid.Rotation);
        var area = MakeWarningArea(
            warningNo, laid.Shape, unitType, laid.Start, laid.End, laid.IsRotate, rotate, laid.Size, -1f, order, color, laid.Delay);
        if (area is not null)
        {
            area.isSound = laid.IsSound;
        }

        return area;
    }

    /// <summary>
    /// Switches off every listed area and empties the list: an interrupted or replaced cast leaves no telegraph,
    /// and the next cast's list holds its own areas only.
    /// </summary>
    public void ClearWarningAreas()
    {
        for (var i = warningAreas.Count - 1; i >= 0; i--)
        {
            var area = warningAreas[i];
            if (!area.IsDestroyed && area.GameObject.ActiveSelf)
            {
                area.GameObject.SetActive(false);
            }
        }

        warningAreas.Clear();
    }
}
