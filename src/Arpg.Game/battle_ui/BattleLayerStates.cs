using System.Globalization;
using Arpg.Engine;
using ostrel;
using static Arpg.Game.GameEnum;

namespace Arpg.Game;

/// <summary>
/// An adventure battle in progress: the sample player against a monster of the sample tables, the final
/// wave part-way and its boss hurt, on the battle screen's stand-in.
/// </summary>
internal sealed class BattleLayerStates : IGalleryStates
{
    public GalleryShelf Shelf => GalleryShelf.Battle;

    public void Register(GalleryRegistry states) => states.Add("battle", ctx => InProgress(ctx));

    /// <summary>The battle scene, controller and screen of a running adventure, with its units, and the screen's card.</summary>
    internal static BattleLayer InProgress(GalleryContext ctx)
    {
        ctx.Backdrop("bg_scene_act_1", caption: null);
        var data = ctx.Data;
        data.sceneState = SceneState.Battle;
        data.battleMode = BattleMode.Adventure;
        var scene = new BattleScene();
        scene.data.step = BattleStep.Play;
        scene.data.mapLv = 3;
        scene.data.monsterDieCnt = 27;
        var layer = new BattleLayer();
        BattleScene.Instance = scene;
        BattleController.Instance = new BattleController();
        BattleLayer.Instance = layer;
        ctx.OnLeave(static () =>
        {
            BattleScene.Instance = null;
            BattleController.Instance = null;
            BattleLayer.Instance = null;
        });

        var qix = NewUnit(ctx, "Qix");
        qix.unitData.InitData(data.UnitIdx, UnitType.Qix, 0, isEnemy: false, isFinal: false, isEvent: false);
        qix.unitData.ResetData();
        qix.unitData.ApplyStatsForQix(ctx.User.unitInfo);
        SetLife(qix, 1730, 2400);
        scene.qix = qix;
        layer.unitInfoPanel.unit = qix;
        layer.unitInfoPanel.UpdateLifeGauge();

        var lines = new List<string>
        {
            string.Format(CultureInfo.InvariantCulture, "Adventure, map level {0}: {1}", scene.data.mapLv, scene.data.step),
            string.Format(CultureInfo.InvariantCulture, "{0} Lv.{1}: life {2}", ctx.User.nick, ctx.User.unitInfo.stats.LV, layer.unitInfoPanel.lifeText),
        };
        if (data.cfgMonsters.Values.Where(m => m.isBoss).OrderBy(m => m.no).FirstOrDefault() is { } boss)
        {
            var target = NewUnit(ctx, "M_" + boss.no.ToString(CultureInfo.InvariantCulture));
            target.unitData.InitData(data.UnitIdx, UnitType.Monster, boss.no, isEnemy: true, isFinal: true, isEvent: false);
            target.unitData.ResetData();
            target.unitData.ApplyStatsForMonster(12);
            var s = target.unitData.stats;
            SetLife(target, s.LIFE_MAX * 62 / 100, s.LIFE_MAX);
            layer.targetUnitInfoPanel.unit = target;
            layer.targetUnitInfoPanel.UpdateLifeGauge();
            layer.UpdateFinalUnitLifeGauge(layer.targetUnitInfoPanel.LifeRate);
            lines.Add(string.Format(CultureInfo.InvariantCulture, "Target {0} Lv.12: life {1}", boss.GetName(), layer.targetUnitInfoPanel.LifeValue));
        }

        scene.data.finalSummonCnt = 4;
        scene.data.maxFinalSummonCnt = 10;
        layer.UpdateFinalSummonGauge(scene.data.finalSummonCnt, scene.data.maxFinalSummonCnt);
        layer.UpdateExp();
        lines.Add(string.Format(CultureInfo.InvariantCulture, "Final wave: {0} of {1} summoned, boss at {2:0} %",
            layer.finalSummonVal, layer.finalSummonMaxVal, layer.finalUnitLifeRate * 100f));
        lines.Add(string.Format(CultureInfo.InvariantCulture, "Monsters defeated: {0}", scene.data.monsterDieCnt));
        ctx.StandIn(nameof(UIName.BattleLayer), lines);
        return layer;
    }

    private static Unit NewUnit(GalleryContext ctx, string name)
    {
        var obj = new SceneObject(ctx.Host, name);
        obj.Transform.SetParent(ctx.Root.Transform, worldPositionStays: false);
        var unit = obj.AddComponent<Unit>();
        unit.unitData.stats = new UnitStats();
        unit.unitData.stats.InitData();
        return unit;
    }

    private static void SetLife(Unit unit, int life, int max)
    {
        unit.unitData.stats.LIFE_MAX = max;
        unit.unitData.stats.LIFE = life;
    }
}
