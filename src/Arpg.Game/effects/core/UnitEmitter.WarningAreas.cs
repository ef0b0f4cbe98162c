using System.Numerics;
using Arpg.Engine;

namespace Arpg.Game;

public sealed partial class UnitEmitter
{
    /// <summary>The sorting order every laid-out area is drawn at.</summary>
    public const int WarningOrder = 2;

    // The laid-out entries of one cast, kept for reuse.
    private readonly List<WarningAreaSpec> _laid = [];

    /// <summary>
    /// Lays out the cast's warning areas by the skill's number and makes each one, appending them to the list
    /// (which is not cleared first); a skill without a warning number shows none.
    /// </summary>
    public void MakeWarningAreas(Skill skill, Unit? targetUnit, Vector3 targetPos)
    {
        ArgumentNullException.ThrowIfNull(skill);
        if (skill.cfg is not { warningNo: >= 1 } cfg)
        {
            return;
        }

        Span<Vector3> body = stackalloc Vector3[Quadrants];
        for (var i = 0; i < Quadrants; i++)
        {
            body[i] = (specificBodyTrs[i] ?? EnsureAnchors().specificBodyTrs[i] ?? CenterTr).Position;
        }

        var caster = unit;
        var input = new WarningLayoutInput
        {
            Target = targetPos,
            EffectPos = GetEffectPos(skill, targetUnit, targetPos),
            EffectPosNoUnit = GetEffectPos(skill, null, targetPos),
            EffectPosIsTarget = cfg.effectPosType == GameEnum.PosType.Area,
            UnitPos = caster?.Transform.Position ?? Transform.Position,
            EmitterPos = Transform.Position,
            WeaponPos = (weaponTrs[0] ?? EnsureAnchors().weaponTrs[0] ?? CenterTr).Position,
            BodyPoints = body,
            UnitSize = caster?.unitData.size ?? 1f,
            Facing = direction,
            Aoe = skill.AOE,
            Range = skill.Range,
            Count = skill.PrjtCnt,
            IsProjectile = cfg.useType == GameEnum.SkillUseType.Projectile,
            Diff = EffectDifficulty.Of(Host, caster),
            Random = Host.Services.Random,
        };
        _laid.Clear();
        WarningLayouts.Make(cfg.no, cfg.warningNo, input, _laid);
        foreach (var laid in _laid)
        {
            MakeWarningArea(cfg.warningNo, cfg.unitType, laid, WarningOrder, StaticSet.COLOR_WARNING_RED);
        }

        _laid.Clear();
        if (EmissionTables.MarksLast.Contains(cfg.no))
        {
            MarkLast();
        }
    }

    // The area whose effect acts last, over the whole list: the first with the greatest delay, or the first area.
    private void MarkLast()
    {
        if (warningAreas.Count == 0)
        {
            return;
        }

        var best = 0;
        var max = 0f;
        for (var i = 0; i < warningAreas.Count; i++)
        {
            if (warningAreas[i].explosionDelayTime > max)
            {
                max = warningAreas[i].explosionDelayTime;
                best = i;
            }
        }

        warningAreas[best].isLast = true;
    }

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
