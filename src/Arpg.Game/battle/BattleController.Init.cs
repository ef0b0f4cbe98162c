using System.Text.Json.Nodes;
using Arpg.Engine;
using ostrel;
using static Arpg.Game.GameEnum;

namespace Arpg.Game;

public sealed partial class BattleController
{
    /// <summary>Music of the Init step by mode and state; Invasion plays none.</summary>
    public const string BgmRifts = "bgm_battle_rifts";

    public const string BgmBoss = "bgm_battle_boss";

    public const string BgmNormal = "bgm_battle_normal";

    /// <summary>
    /// Prepares the battle record for the mode of the data manager, after clearing the previous battle; a start and a
    /// restart prepare alike. Modes other than Adventure, Rifts and Invasion are left untouched.
    /// </summary>
    public void InitData(bool isRetry)
    {
        var cfg = MN_Data.Cfg;
        var mode = cfg.battleMode;
        if (mode is not (BattleMode.Adventure or BattleMode.Rifts or BattleMode.Invasion) || Scene is not { } scene)
        {
            return;
        }

        StopReady();

        // A count-down left from the last battle would start this one's play at its own time, or, if its play had
        // already come, never start it: a new battle counts down afresh.
        if (countSeq is { } old)
        {
            old.Kill();
            countSeq = null;
            BattleLayer.Instance?.UpdateCountText("", StaticSet.COLOR_WHITE, false);
        }

        HostNow.Time.TimeScale = 1f;
        MN_Pool.Existing?.ResetAllPool();
        MN_Res.Existing?.ResetPools();
        scene.DestroyData();
        scene.ResetData();
        var d = scene.data;
        if (mode == BattleMode.Invasion)
        {
            d.mapLv = cfg.vsUser?.adventureInfo.clearMapLv ?? 0;
            d.battleState = BattleState.Final;
            d.finalSummonCnt = 0;
            d.maxFinalSummonCnt = MN_Formula.CalcFinalSummonCnt(mode, d.mapLv);
            d.battleTime = 0f;
            d.maxBattleTime = MN_Formula.CalcMaxBattleTime(mode, d.battleState);
            return;
        }

        var user = cfg.user;
        bool isFinal;
        if (mode == BattleMode.Adventure)
        {
            d.mapLv = user?.adventureInfo.curMapLv ?? 0;
            d.SelectedAdventure = user is null ? null : cfg.cfgAdventures.GetValueOrDefault(user.adventureInfo.GetAdvtNo(1));
            isFinal = d.SelectedAdventure?.isFinal == true;
        }
        else
        {
            d.mapLv = user?.riftsInfo.curMapLv ?? 0;
            d.SelectedRifts = user is null ? null : cfg.cfgRifts.GetValueOrDefault(user.riftsInfo.GetAdvtNo(1));
            isFinal = d.SelectedRifts?.isFinal == true;
        }

        d.battleState = isFinal ? BattleState.Final : BattleState.Normal;
        d.finalSummonCnt = 0;
        d.maxFinalSummonCnt = MN_Formula.CalcFinalSummonCnt(mode, d.mapLv);
        d.battleTime = 0f;
        d.maxBattleTime = MN_Formula.CalcMaxBattleTime(mode, d.battleState);
        if (user?.unitInfo.stats is { } s)
        {
            d.mapExp = s.LV < s.MAX_LV || s.AWAKEN_JOB < 1
                ? MN_Formula.GetMapExp(mode, d.mapLv, s.LV, 0)
                : MN_Formula.GetMapAwakenExp(mode, d.mapLv, s.AWAKEN_LV, 0);
        }

        d.eventMonsterNo = EventMonsterNo(user);
    }

    /// <summary>The monster of the first battle event of the Halloween kind, or 0; the event's dates are not looked at.</summary>
    public static int EventMonsterNo(User? user)
    {
        if (user?.inEvents is not { } events)
        {
            return 0;
        }

        foreach (var e in events)
        {
            if (e.isBattle && e.type == InEvent.Type.HALLOWEEN)
            {
                return e.content?["battle"] is JsonObject battle && JsonRead.TryInt(battle, "m_no", out var no) ? no : 0;
            }
        }

        return 0;
    }

    private void StepInit()
    {
        var scene = Scene!;
        var d = scene.data;
        var mode = MN_Data.Cfg.battleMode;
        var isFinal = d.battleState == BattleState.Final;
        var bgm = mode switch
        {
            BattleMode.Rifts => BgmRifts,
            BattleMode.Adventure => isFinal ? BgmBoss : BgmNormal,
            _ => null,
        };
        if (bgm is not null)
        {
            MN_Sound.Instance?.PlayBGM(bgm, true);
        }

        ScenePools.Register(mode, scene.effectsTr, scene.fieldUITr);
        if (BattleLayer.Instance is { } hud)
        {
            var normal = mode is BattleMode.Adventure or BattleMode.Rifts && !isFinal;
            hud.UpdateUI(!normal);
            hud.UpdateTime(d.battleTime, d.maxBattleTime);
            if (normal)
            {
                hud.UpdateFinalSummonGauge(d.finalSummonCnt, d.maxFinalSummonCnt);
            }
            else
            {
                hud.UpdateFinalUnitLifeGauge(1f);
            }

            hud.UpdateDropBoxs(true);
            hud.commander.UpdateUI();
        }

        if (MN_Data.Cfg.user?.unitInfo is { } own)
        {
            scene.MakeQix(own, scene.startPosTr?.Position ?? MapCatalog.StartPoint);
        }

        BattleLayer.Instance?.commander.UpdateUI();
        if (mode is BattleMode.Adventure or BattleMode.Rifts)
        {
            PoolStage(scene, mode);
            BattleLayer.Instance?.UpdateExp();
        }

        StepController(BattleStep.Ready);
    }

    // Monster pools sized from the stage before the first map is built: the largest spawn count times 4 plus 12.
    private static void PoolStage(BattleScene scene, BattleMode mode)
    {
        var d = scene.data;
        var (monsterNos, bossNo, finals) = mode == BattleMode.Rifts
            ? (d.SelectedRifts?.monsterNos, d.SelectedRifts?.bossNo ?? 0, d.SelectedRifts?.finalMonsterNos)
            : (d.SelectedAdventure?.monsterNos, d.SelectedAdventure?.bossNo ?? 0, null);
        if (monsterNos is not null)
        {
            foreach (var (no, cnt) in monsterNos)
            {
                scene.PoolMonster(no, cnt * 4 + 12);
            }
        }

        if (bossNo > 0)
        {
            scene.PoolMonster(bossNo, 1);
        }

        if (finals is not null)
        {
            foreach (var no in finals)
            {
                scene.PoolMonster(no, 1);
            }
        }
    }
}
