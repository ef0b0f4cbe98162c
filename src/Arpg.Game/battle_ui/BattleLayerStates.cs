using System.Globalization;
using System.Numerics;
using Arpg.Engine;
using ostrel;
using static Arpg.Game.GameEnum;

namespace Arpg.Game;

/// <summary>
/// The battle screen over an act 1 backdrop: an Adventure battle in its normal wave (summon gauge part-way, a
/// drop box won, two buttons cooling, the stick dragged), the final wave with the boss hurt and the clock red,
/// a Rifts stage, the count-down, the defeat banner, a hit flash, a drop box flying in and the darkness.
/// </summary>
internal sealed class BattleLayerStates : IGalleryStates
{
    public GalleryShelf Shelf => GalleryShelf.Battle;

    public void Register(GalleryRegistry states)
    {
        states.Add("battle", ctx => Playing(InProgress(ctx)));
        states.Add("battle-final", ctx => Final(InProgress(ctx)));
        states.Add("battle-rifts", ctx => Final(InProgress(ctx, BattleMode.Rifts)));
        states.Add("battle-countdown", ctx =>
        {
            var layer = InProgress(ctx);
            layer.UpdateCountText("3", StaticSet.COLOR_LIGHT_WHITE, true);
        });
        states.Add("battle-gameover", ctx =>
        {
            var layer = InProgress(ctx);
            BattleScene.Instance!.data.battleTime = 211f;
            layer.UpdateTime(211f, BattleScene.Instance.data.maxBattleTime);

            // The banner held where its fade-in ends, before it fades out.
            var seq = ctx.Host.Tweens.Sequence();
            layer.UpdateGameOver(seq);
            seq.Pause();
            layer.gameoverPanelImg!.Color = layer.gameoverPanelImg.Color with { A = 0.2f };
            layer.gameoverRectTr!.LocalScale = Vector3.One;
            ctx.OnLeave(() => seq.Kill());
        });
        states.Add("battle-hit", ctx =>
        {
            // The flash held at its brightest.
            var layer = Playing(InProgress(ctx));
            layer.UpdateHit();
            ctx.Host.Tweens.KillAll();
            layer.hitImg!.Color = layer.hitImg.Color with { A = 0.3f };
        });
        states.Add("battle-dropbox", ctx =>
        {
            // A champion's box on its way from the middle of the field into the second slot.
            var layer = Playing(InProgress(ctx));
            var field = UiKit.Fill(ctx.Root, "FieldUI");
            ostrel.MN_Pool.Instance!.AddPoolInfo(ScenePools.DropBox, DropBoxTemplate.Make(), 1, false, field.Transform, true);
            ctx.OnLeave(static () => ostrel.MN_Pool.Existing?.ResetPool(ScenePools.DropBox));
            BattleScene.Instance!.data.dropBoxes.Add(5);
            layer.MakeDropBox(5, ctx.Root.Transform, 1);
        });
        states.Add("battle-darkness", ctx =>
        {
            var layer = Playing(InProgress(ctx));
            var dark = layer.darknessLayer!;
            dark.InitData(BattleScene.Instance!.qix);
            dark.ActEffect(true);
            dark.rectTr!.AnchoredPosition = new Vector2(-40f, -60f);
        });
    }

    /// <summary>The battle scene, controller and screen of a running battle, the player and a boss in place, as the Init step leaves them.</summary>
    internal static BattleLayer InProgress(GalleryContext ctx, BattleMode mode = BattleMode.Adventure)
    {
        ctx.Backdrop(mode == BattleMode.Rifts ? "bg_scene_rifts" : "bg_scene_act_1", caption: null);
        var data = ctx.Data;
        data.sceneState = SceneState.Battle;
        data.battleMode = mode;
        var scene = new BattleScene();
        scene.data.step = BattleStep.Play;
        scene.data.mapLv = 3;
        scene.data.monsterDieCnt = 27;
        scene.data.maxBattleTime = 300f;
        scene.data.battleTime = 118f;
        if (mode == BattleMode.Adventure)
        {
            scene.data.SelectedAdventure = data.cfgAdventures.Values.Where(a => !a.isFinal).OrderBy(a => a.no).FirstOrDefault();
        }
        else
        {
            scene.data.SelectedRifts = data.cfgRifts.Values.Where(a => !a.isFinal).OrderBy(a => a.no).FirstOrDefault();
        }

        BattleScene.Instance = scene;
        BattleController.Instance = new BattleController();
        ctx.OnLeave(static () =>
        {
            BattleScene.Instance = null;
            BattleController.Instance = null;
            BattleLayer.Instance = null;
        });

        var layer = ctx.Push<BattleLayer>(UIName.BattleLayer);
        layer.CancelStart();

        var qix = NewUnit(ctx, "Qix");
        qix.unitData.InitData(data.UnitIdx, UnitType.Qix, 0, isEnemy: false, isFinal: false, isEvent: false);
        qix.unitData.ResetData();
        qix.unitData.ApplyStatsForQix(ctx.User.unitInfo);
        qix.unitData.nick = ctx.User.nick;
        SetLife(qix, 1730, 2400);
        scene.qix = qix;
        EquipSkills(ctx, qix);
        layer.unitInfoPanel.SetUnit(qix);
        layer.unitInfoPanel.UpdateNameText();
        layer.unitInfoPanel.UpdateLifeGauge();

        if (data.cfgMonsters.Values.Where(m => m.isBoss).OrderBy(m => m.no).FirstOrDefault() is { } boss)
        {
            var target = NewUnit(ctx, "M_" + boss.no.ToString(CultureInfo.InvariantCulture));
            target.unitData.InitData(data.UnitIdx, UnitType.Monster, boss.no, isEnemy: true, isFinal: true, isEvent: false);
            target.unitData.ResetData();
            target.unitData.ApplyStatsForMonster(12);
            var s = target.unitData.stats;
            SetLife(target, s.LIFE_MAX * 62 / 100, s.LIFE_MAX);
            scene.finalEnemies[target.unitData.unitIdx] = target;
            layer.targetUnitInfoPanel.SetUnit(target);
            layer.targetUnitInfoPanel.UpdateNameText();
            layer.targetUnitInfoPanel.UpdateLifeGauge();
        }

        scene.data.finalSummonCnt = 4;
        scene.data.maxFinalSummonCnt = 10;
        scene.data.addExp = MN_Formula.GetPlayerNeedExp(ctx.User.unitInfo.stats.LV) / 4;
        layer.UpdateUI(false);
        layer.UpdateTime(scene.data.battleTime, scene.data.maxBattleTime);
        layer.UpdateFinalSummonGauge(scene.data.finalSummonCnt, scene.data.maxFinalSummonCnt);
        layer.UpdateExp();
        layer.UpdateDropBoxs(true);
        layer.commander.UpdateUI();
        return layer;
    }

    // The normal wave a minute in: a box won and flown in, the side skills cooling, the stick dragged up and left.
    private static BattleLayer Playing(BattleLayer layer)
    {
        var scene = BattleScene.Instance!;
        scene.data.dropBoxes.Add(3);
        layer.UpdateDropBoxs(false);
        var skills = scene.qix!.unitData.equipedActiveSkills;
        if (skills.TryGetValue(21, out var side))
        {
            side.CurCoolDown = side.CoolDown * 0.6f;
        }

        layer.commander.OnSkillUsed(21);
        var c = layer.commander;
        c.TouchDown(new Vector2(-190f, -330f));
        c.TouchDrag(new Vector2(-250f, -250f));
        return layer;
    }

    // The final wave: the boss a third down with the back bar trailing its last hit, twenty seconds left.
    private static BattleLayer Final(BattleLayer layer)
    {
        var scene = BattleScene.Instance!;
        scene.data.battleTime = 280f;
        layer.UpdateUI(true);
        layer.UpdateFinalUnitLifeGauge(1f);
        layer.UpdateFinalUnitLifeBack(true);
        layer.UpdateFinalUnitLifeGauge(0.62f);
        layer.targetUnitInfoPanel.Show(true);
        layer.UpdateTime(scene.data.battleTime, scene.data.maxBattleTime);
        return layer;
    }

    // Four active skills of the sample tables in the character's battle slots, each with a cooldown.
    private static void EquipSkills(GalleryContext ctx, Unit qix)
    {
        var rows = ctx.Data.cfgSkills.Values.Where(r => r.no > 2).OrderBy(r => r.no).Take(4).ToList();
        int[] slots = [11, 21, 31, 1];
        for (var i = 0; i < rows.Count; i++)
        {
            var skill = new Skill { cfg = rows[i], battleSlotNo = slots[i], CoolDown = 1.5f + i * 2f };
            qix.unitData.equipedActiveSkills[slots[i]] = skill;
        }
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
