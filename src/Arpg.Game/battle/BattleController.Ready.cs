/*
 * Prepares the field for a wave and leads on to play. StepReady picks the path: Invasion builds
 * its map at once and moves on to VsSelectUser, while a normal wave, or a final wave that opens
 * the battle, clears the field and builds the map in a delayed callback held in _readySeq, ending
 * in CountDown. A final wave reached during play keeps its map and brings the monsters in through
 * boss portals. StepReady stops any pending ready sequence before it starts a new path.
 */
using System.Numerics;
using Arpg.Engine;
using ostrel;
using static Arpg.Game.GameEnum;

namespace Arpg.Game;

public sealed partial class BattleController
{
    /// <summary>Distance from the character at which the boss portal of the final wave opens; Rifts' further portals a little further.</summary>
    public const float PortalDistance = 10f;

    public const float RiftsPortalDistance = 12f;

    /// <summary>Scale of the further final monsters' portals of a Rifts stage.</summary>
    public const float RiftsPortalScale = 0.75f;

    /// <summary>Makes a final unit at the point, as a boss portal's spawn event asks.</summary>
    public Unit? MakeFinalMonster(int monsterNo, Vector3 pos) =>
        Scene?.MakeMonster(UnitType.Monster, monsterNo, pos, isFinal: true);

    private void StepReady()
    {
        StopReady();
        var scene = Scene!;
        var mode = MN_Data.Cfg.battleMode;
        if (mode == BattleMode.Invasion)
        {
            ReadyInvasion(scene);
        }
        else if (mode is BattleMode.Adventure or BattleMode.Rifts)
        {
            if (scene.data.battleState == BattleState.Final)
            {
                ReadyFinal(scene, mode);
            }
            else
            {
                ReadyNormal(scene);
            }
        }
    }

    private void ReadyInvasion(BattleScene scene)
    {
        SetControlAll(scene, false);
        scene.RemoveEffects();
        scene.RemoveEnemies();
        var vs = MN_Data.Cfg.vsUser;
        // The map must be built before anything is placed, because the opponent and the guards
        // stand at anchors of its areas. Without an opponent or a map the step goes no further.
        if (vs is null || !scene.BuildMap(vs.mapNo))
        {
            return;
        }

        scene.qix?.ActWarp(StartPos(scene), true);
        foreach (var area in MapController.Instance?.areaList ?? [])
        {
            if (area.vsQixTr is { } q)
            {
                scene.MakeVsQix(vs.unitInfo, q.Position);
            }

            for (var i = 0; i < area.vsGuardTrs.Length; i++)
            {
                // Slot 0 takes guard1 and any later slot guard2; a number of 0 or less leaves the
                // slot empty. With guard1 = 0 and guard2 = 7, only the second slot gets a monster,
                // number 7. Guards are made as final units because an Invasion is won through
                // AllFinalDown.
                if (area.vsGuardTrs[i] is { } g && (i == 0 ? vs.invasionInfo.guard1 : vs.invasionInfo.guard2) is > 0 and var no)
                {
                    scene.MakeMonster(UnitType.Monster, no, g.Position, isFinal: true);
                }
            }
        }

        MN_Layer.Existing?.ShowChangeSceneLayer(ChangeSceneLayer.SceneType.None, 3);
        StepController(BattleStep.VsSelectUser);
    }

    private void ReadyNormal(BattleScene scene)
    {
        // Respawning is switched off before the enemies are removed, so that the old areas do not
        // refill while the field is being cleared.
        MapController.Instance?.SetEnableAllRespawn(false);
        SetControlAll(scene, false);
        scene.RemoveEffects();
        scene.RemoveEnemies();
        MapController.Instance?.ResetMap();
        _readySeq = HostNow.Tweens.Schedule(NormalMapDelay, () =>
        {
            // The callback is already running, so the field is cleared first and no longer points
            // at a sequence that has done its work.
            _readySeq = null;
            if (!scene.BuildMap(StageMapNo(scene, MN_Data.Cfg.battleMode)))
            {
                return;
            }

            var map = MapController.Instance!;
            map.SetEnableAllPortal(true);
            scene.qix?.ActWarp(StartPos(scene), true);
            foreach (var area in map.areaList)
            {
                area.respawn?.MakeMonsters();
            }

            BattleLayer.Instance?.UpdateDropBoxs(false);
            MN_Layer.Existing?.ShowChangeSceneLayer(ChangeSceneLayer.SceneType.None, 3);
            // This starts play after the count, or at once if the battle has already counted down
            // and no count is running.
            CountDown(FirstCountDownDelay);
        });
    }

    private void ReadyFinal(BattleScene scene, BattleMode mode)
    {
        var map = MapController.Instance;
        map?.SetEnableAllRespawn(false);
        SetControlAll(scene, false);
        scene.RemoveEffects();
        scene.RemoveEnemies();
        if (BattleLayer.Instance is { } hud)
        {
            hud.UpdateUI(true);
            hud.UpdateFinalUnitLifeGauge(1f);
        }

        // A set flag means this battle has already had its count-down, so the final wave was
        // reached in play when the summon count hit its maximum. A clear flag means the stage
        // itself is final, as InitData sets it up, and the map still has to be built.
        if (scene.data.isCountDown)
        {
            OpenBossPortals(scene, mode, map);
            return;
        }

        map?.ResetMap();
        _readySeq = HostNow.Tweens.Schedule(FinalMapDelay, () =>
        {
            _readySeq = null;
            if (!scene.BuildMap(StageMapNo(scene, mode)))
            {
                return;
            }

            MapController.Instance!.SetEnableAllPortal(false);
            scene.qix?.ActWarp(StartPos(scene), true);
            var bossNo = mode == BattleMode.Rifts ? scene.data.SelectedRifts?.bossNo ?? 0 : scene.data.SelectedAdventure?.bossNo ?? 0;
            var boss = MakeFinalMonster(bossNo, BossPosition(bossNo, StageMapNo(scene, mode)));
            MN_Layer.Existing?.ShowChangeSceneLayer(ChangeSceneLayer.SceneType.None, 3);
            // The boss is made before this loop, so it is among the final units told to appear;
            // the count-down then waits for its appearance to end.
            foreach (var u in scene.finalEnemies.Values)
            {
                u.ActAppear();
            }

            AwaitAppearEnd(boss);
        });
    }

    // The final wave reached on this map: the map stays and the portals bring the final monsters in.
    private void OpenBossPortals(BattleScene scene, BattleMode mode, MapController? map)
    {
        map?.SetEnableAllPortal(false);
        // Portal places are measured from the character, or from the origin without one. Where the
        // map gives no place, the portal opens at this point itself.
        var qixPos = scene.qix?.tr.Position ?? Vector3.Zero;
        var d = scene.data;
        var bossNo = mode == BattleMode.Rifts ? d.SelectedRifts?.bossNo ?? 0 : d.SelectedAdventure?.bossNo ?? 0;
        var opened = OpenBossPortal(map?.GetFinalMonsterPos(qixPos, PortalDistance, BossSize(bossNo)) ?? qixPos, bossNo, 1f);
        if (mode == BattleMode.Rifts && d.SelectedRifts?.finalMonsterNos is { } finals)
        {
            for (var i = 0; i < finals.Count; i++)
            {
                // Integer division puts the portals in pairs at growing distances: i = 0 and 1 use
                // 12, i = 2 and 3 use 13. The next line moves even ones 2 to the right and odd
                // ones 2 to the left, so the two of a pair do not share a spot.
                var at = map?.GetFinalMonsterPos(qixPos, RiftsPortalDistance + i / 2, BossSize(finals[i])) ?? qixPos;
                at.X += i % 2 == 0 ? 2f : -2f;
                // The call stands on the right of "|=", which does not short-circuit, so each
                // portal is tried even after one has opened.
                opened |= OpenBossPortal(at, finals[i], RiftsPortalScale);
            }
        }

        if (!opened)
        {
            // No portal to bring the wave in: play on, the battle is lost by time unless something else ends it.
            HostNow.Log.Error("Battle: no boss portal could open; the final wave has no unit.");
            // AllFinalDown is false while no final unit has been made, so this play cannot be won
            // by an empty wave. When a portal did open, the step is not changed here.
            StepController(BattleStep.Play);
        }
    }

    private static bool OpenBossPortal(Vector3 at, int monsterNo, float scale)
    {
        // Fails when there is no pool, no object to hand out or no portal component on it; the
        // caller only needs one success among its attempts.
        if (MN_Pool.Existing?.GetObjectFromPool(ScenePools.BossPortal, at, Vector3.Zero)?.GetComponent<EffectBossPortal>() is not { } portal)
        {
            return false;
        }

        portal.InitData(monsterNo, scale);
        portal.ActEffect();
        return true;
    }

    // The count-down follows the boss's appear end; a boss that never ends its appearance, or none made, counts down after a while.
    private void AwaitAppearEnd(Unit? boss)
    {
        // No boss gives an empty list, so the loops below do nothing and only the schedule calls
        // Go.
        var relays = boss?.animEvents ?? [];
        var done = false;
        AnimEvent.AnimEventDelegate? onEnd = null;
        void Go()
        {
            // Several relays and the timeout can all call Go, and the timeout is not cancelled
            // when an event comes first. The flag lets only the first call start the count-down.
            if (done)
            {
                return;
            }

            done = true;
            foreach (var r in relays)
            {
                r.OnEventAppearEnd -= onEnd;
            }

            _readySeq = null;
            CountDown(0f);
        }

        // The delegate is kept in a variable declared before Go, so that Go can unsubscribe the
        // very one added below.
        onEnd = Go;
        foreach (var r in relays)
        {
            r.OnEventAppearEnd += onEnd;
        }

        // With no relay there is no event to wait for, so the delay is zero; otherwise the timeout
        // covers an appearance whose end is not reported.
        _readySeq = HostNow.Tweens.Schedule(relays.Length == 0 ? 0f : AppearTimeout, Go);
    }

    private static int StageMapNo(BattleScene scene, BattleMode mode) =>
        mode == BattleMode.Rifts ? scene.data.SelectedRifts?.mapNo ?? 0 : scene.data.SelectedAdventure?.mapNo ?? 0;

    private static Vector3 StartPos(BattleScene scene) => scene.startPosTr?.Position ?? MapCatalog.StartPoint;

    /// <summary>
    /// A monster missing from the configuration counts as size 0.
    /// </summary>
    private static float BossSize(int monsterNo) => MN_Data.Existing?.cfgMonsters.GetValueOrDefault(monsterNo)?.size ?? 0f;

    // Fixed spots for the four stage bosses; any other at the map's boss anchor or its upper middle, on the mesh.
    private Vector3 BossPosition(int bossNo, int mapNo)
    {
        Vector3? anchor = null;
        foreach (var area in MapController.Instance?.areaList ?? [])
        {
            // Keeps the first boss anchor found in list order; later areas do not replace it.
            anchor ??= area.bossTr?.Position;
        }

        // The grid of the map's own tiles, without the scenery rows above small maps.
        var size = MN_Data.Existing?.cfgMaps.GetValueOrDefault(mapNo) is { } cfg
            ? new Vector2(cfg.mapXCnt * cfg.areaSize.X, cfg.mapYCnt * cfg.areaSize.Y)
            : Vector2.Zero;

        // The size is columns times area width by rows times area height: 3 columns of width 20
        // give 60. It is zero for a map without configuration.
        var at = StageBosses.PositionOf(bossNo, anchor, size);
        // Only a computed fallback point is moved onto the mesh; fixed spots and anchors are used
        // as given. If the projection fails, the computed point stands.
        if (!StageBosses.Fixed.ContainsKey(bossNo) && anchor is null && Navigation.Of(HostNow).TryProject(new Vector2(at.X, at.Y), out var onMesh))
        {
            at = new Vector3(onMesh, 0f);
        }

        return at;
    }
}
