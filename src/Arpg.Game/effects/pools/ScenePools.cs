using System.Collections.Frozen;
using Arpg.Engine;
using ostrel;
using static Arpg.Game.GameEnum;

namespace Arpg.Game;

/// <summary>
/// The pools with fixed names that a battle or the village registers when it starts, with their sizes by mode;
/// the pools of skills are registered as their units are made.
/// </summary>
public static class ScenePools
{
    public const string Text = "EffectText";
    public const string Hit = MN_Res.HitPoolName;
    public const string LifeBead = "E_LIFEBEAD";
    public const string Die = "E_DIE";
    public const string WarningArea1 = "E_WARNING_AREA_1";
    public const string Drop = "E_DROP";
    public const string BossPortal = "E_BOSS_PORTAL";
    public const string Gauge = "Gauge";
    public const string DropBox = "DropBox";

    /// <summary>The pools a scene registers at its start: kind and sizes by mode.</summary>
    public static readonly FrozenDictionary<string, (PoolKind Kind, ScenePoolSizes Sizes)> Sizes = new Dictionary<string, (PoolKind, ScenePoolSizes)>
    {
        [Text] = (PoolKind.Text, new(300, 300, 300, 100)),
        [Hit] = (PoolKind.Hit, new(300, 80, 80, 30)),
        [LifeBead] = (PoolKind.LifeBead, new(50, 50, 0, 0)),
        [Die] = (PoolKind.Die, new(50, 50, 50, 10)),
        [WarningArea1] = (PoolKind.WarningArea, new(150, 150, 50, 10)),
        [Drop] = (PoolKind.General, new(10, 10, 0, 0)),
        [BossPortal] = (PoolKind.General, new(1, 3, 0, 0)),
        [Gauge] = (PoolKind.General, new(100, 100, 100, 30)),
        [DropBox] = (PoolKind.General, new(30, 30, 30, 0)),
    }.ToFrozenDictionary(StringComparer.Ordinal);

    // Registered in this order: texts and sparks first, as a start makes the most of them.
    private static readonly string[] Order = [Text, Hit, LifeBead, Die, WarningArea1, Drop, BossPortal, Gauge, DropBox];

    /// <summary>
    /// Registers every pool of the mode: texts and widgets under the field container, the rest under the effects
    /// container; the general pools are dropped by the next reset of the framework's pools.
    /// </summary>
    public static void Register(BattleMode mode, Transform? effectsTr, Transform? fieldUITr)
    {
        var res = MN_Res.Instance;
        if (res is null)
        {
            return;
        }

        foreach (var name in Order)
        {
            var (kind, sizes) = Sizes[name];
            var size = sizes.For(mode);
            if (size <= 0)
            {
                continue;
            }

            switch (kind)
            {
                case PoolKind.Text:
                    res.effectTextPool?.AddPoolInfo(name, res.GetUIPrefab(name), size, false, fieldUITr);
                    break;
                case PoolKind.Hit:
                    res.effectHitPool?.AddPoolInfo(name, res.GetEffectHitPrefab(0), size, false, effectsTr);
                    break;
                case PoolKind.LifeBead:
                    res.effectLifeBeadPool?.AddPoolInfo(name, res.GetEffectCommonPrefab(name), size, false, effectsTr);
                    break;
                case PoolKind.Die:
                    res.effectDiePool?.AddPoolInfo(name, res.GetEffectCommonPrefab(name), size, false, effectsTr);
                    break;
                case PoolKind.WarningArea:
                    res.effectWarningAreaPool?.AddPoolInfo(name, res.GetEffectCommonPrefab(name), size, false, effectsTr);
                    break;
                default:
                    var ui = name is Gauge or DropBox;
                    var template = ui ? res.GetUIPrefab(name) : res.GetEffectCommonPrefab(name);
                    if (template is not null)
                    {
                        MN_Pool.Instance?.AddPoolInfo(name, template, size, false, ui ? fieldUITr : effectsTr, true);
                    }

                    break;
            }
        }
    }
}
