/*
 * Carries a battle from its last step to the result screen or back to the village. StepEnd and
 * StepGiveUp halt the clock and the controls, then send the request of the current mode; SendEnd
 * and SendGiveUp build it through BattleEndParams and hand the reply to a callback. OnEndReply
 * offers a resend when the server refuses, and otherwise turns the reply into drop markers,
 * rewards, music and a tween sequence that finally opens the result. The outcome is read from the
 * scene's battle record, so isVictory has to be set before the end request is built.
 */
using System.Text.Json.Nodes;
using Arpg.Engine;
using Arpg.Protocol;
using ostrel;
using static Arpg.Game.GameEnum;

namespace Arpg.Game;

public sealed partial class BattleController
{
    public const string BgmVictory = "bgm_battle_victory";

    public const string BgmLose = "bgm_battle_lose";

    /// <summary>Seconds an accepted Invasion end waits before its result screen opens.</summary>
    public const float InvasionResultDelay = 1f;

    /// <summary>What the end command reports: the outcome and the record's counters as they stand.</summary>
    public static BattleOutcome OutcomeOf(BattleData d)
    {
        ArgumentNullException.ThrowIfNull(d);
        // ToArray copies the drop boxes, so a later change to the record's list does not reach an
        // outcome already taken.
        return new BattleOutcome(d.isVictory, d.battleTime, d.maxBattleTime, d.addExp, d.normalMonsterCnt,
            d.championMonsterCnt, d.bossMonsterCnt, d.eventMonsterCnt, d.dropBoxes.ToArray());
    }

    /// <summary>Sends the mode's end command: "eda", "edr" or "ediv"; nothing in other modes.</summary>
    public void ReqEnd()
    {
        switch (MN_Data.Cfg.battleMode)
        {
            case BattleMode.Adventure: ReqEndAdventure(); break;
            case BattleMode.Rifts: ReqEndRifts(); break;
            case BattleMode.Invasion: ReqEndInvasion(); break;
        }
    }

    /// <summary>"eda": the outcome of an Adventure battle; a first clear of an act's final stage at difficulty 1 is tracked first.</summary>
    public void ReqEndAdventure()
    {
        var d = Scene!.data;
        var info = MN_Data.Cfg.user?.adventureInfo;
        // Without a user, or without a selected stage marked final, this cannot count as a first
        // clear of a final stage. It is worked out before the request goes out and travels with it
        // to the reply.
        var firstClear = info is not null
            && BattleFirstClear.IsFirstClear(d.SelectedAdventure?.isFinal == true, d.isVictory, info.curMapLv, info.clearMapLv);
        // "is var diff" matches whatever the value is and only names the level for the next call;
        // the real conditions are firstClear, which also guarantees that info is not null, and an
        // event being returned.
        if (firstClear && info!.GetAdvtLvOfDiff(1) is var diff
            && BattleFirstClear.AttributionEvent(diff, info.GetCurActNo(), BuildSettings.Of(HostNow).ActClearEventTokens) is { } ev)
        {
            MN_Platform.Instance?.TrackAttributionEvent(ev.Token);
            if (ev.AsksForReview)
            {
                MN_Data.Cfg.isReview = true;
            }
        }

        SendEnd(BattleMode.Adventure, firstClear);
    }

    /// <summary>"edr": the outcome of a Rifts battle; no attribution event.</summary>
    public void ReqEndRifts()
    {
        var d = Scene!.data;
        var info = MN_Data.Cfg.user?.riftsInfo;
        var firstClear = info is not null
            && BattleFirstClear.IsFirstClear(d.SelectedRifts?.isFinal == true, d.isVictory, info.curMapLv, info.clearMapLv);
        SendEnd(BattleMode.Rifts, firstClear);
    }

    /// <summary>"ediv": whether the Invasion fight was won.</summary>
    public void ReqEndInvasion() => SendEnd(BattleMode.Invasion, false);

    /// <summary>"gua": leaves an Adventure battle.</summary>
    public void ReqGiveUpAdventure() => SendGiveUp(BattleMode.Adventure);

    /// <summary>"gur": leaves a Rifts battle.</summary>
    public void ReqGiveUpRifts() => SendGiveUp(BattleMode.Rifts);

    /// <summary>
    /// Back to the village behind its curtain: half a second later every screen closes and the village loads. The
    /// battle's time scale is 1 again whatever happened before.
    /// </summary>
    public static void GoVillage(EngineHost host)
    {
        ArgumentNullException.ThrowIfNull(host);
        host.Time.TimeScale = 1f;
        var layers = MN_Layer.Existing;
        layers?.ShowChangeSceneLayer(ChangeSceneLayer.SceneType.Village, StageEnter.LoadCnt);
        // The scene state and battle mode change only inside this callback, so code that reads
        // them during the delay still sees the battle's mode. With no layer manager the curtain
        // and the closing of screens are skipped, but the scene is still loaded.
        host.Tweens.Schedule(StageEnter.ChangeDelay, () =>
        {
            layers?.PopLayer(true);
            var data = MN_Data.Cfg;
            data.sceneState = SceneState.Main;
            data.battleMode = BattleMode.Village;
            if (host.Scenes.IsRegistered(MainScene.SceneName))
            {
                host.Scenes.Load(MainScene.SceneName);
            }
            else
            {
                host.Log.Error("Battle: no scene " + MainScene.SceneName + " is registered to return to.");
            }
        });
    }

    private void StepEnd()
    {
        // The clock stops before ReqEnd reads the record, so the battle time sent is the one that
        // ended the battle. This also runs from within a tick, when time-out, victory or defeat
        // leads here.
        StopTimer();
        var scene = Scene!;
        SetControlAll(scene, false);
        scene.RemoveEffects();
        HostNow.Time.TimeScale = 1f;
        ReqEnd();
    }

    private void StepGiveUp()
    {
        StopTimer();
        // The player can give up while a delayed map build or the wait for a boss's appearance is
        // still pending, so the ready sequence is stopped along with the clock.
        StopReady();
        var scene = Scene!;
        SetControlAll(scene, false);
        HostNow.Time.TimeScale = 1f;
        switch (MN_Data.Cfg.battleMode)
        {
            case BattleMode.Invasion:
                // Invasion has no give-up request here: leaving is reported as a lost fight
                // through the normal end command. Its reply therefore goes through OnEndReply and
                // leads to the result screen, not straight to the village.
                scene.data.isVictory = false;
                ReqEndInvasion();
                break;
            case BattleMode.Rifts:
                ReqGiveUpRifts();
                break;
            case BattleMode.Adventure:
                ReqGiveUpAdventure();
                break;
        }
    }

    private void SendEnd(BattleMode mode, bool firstClear)
    {
        if (BattleEndParams.End(mode, OutcomeOf(Scene!.data)) is not { } dic)
        {
            return;
        }

        // The callback keeps dic and firstClear, so a resend after a refusal carries the same
        // parameters and is not computed again from the record.
        Send(dic, root => OnEndReply(mode, dic, root, firstClear));
    }

    private void SendGiveUp(BattleMode mode)
    {
        if (BattleEndParams.GiveUp(mode) is not { } dic)
        {
            return;
        }

        // The host is taken now and kept by the callbacks, since the reply and the player's answer
        // to the alert both come later.
        var host = HostNow;
        Send(dic, root =>
        {
            if (BattleEndReply.GiveUpMessage(root) is { } msg)
            {
                // Refused, the battle is over all the same: the message, then the village.
                AlertLayer.Show(MN_Net.ResultCode(root), msg, _ => GoVillage(host));
                return;
            }

            GoVillage(host);
        });
    }

    private static void Send(RequestParameters dic, MN_Net.HttpResponseDelegate handler)
    {
        // Without a network instance nothing is sent and the handler is not called, so no reply
        // step follows.
        if (MN_Net.Instance is { } net)
        {
            net.Request(dic, handler);
        }
    }

    private void OnEndReply(BattleMode mode, RequestParameters dic, JsonObject root, bool firstClear)
    {
        var host = HostNow;
        if (BattleEndReply.IsRefused(root))
        {
            // The battle cannot go on: the player sends the same result again or returns to the village.
            var text = mode == BattleMode.Invasion ? MN_Net.GetServerMsg(root) : BattleEndReply.ErrorText(mode, root);
            // Answer 1 resends and comes back to this method with the new reply, so a repeated
            // refusal shows the alert again; any other answer leaves for the village.
            AlertLayer.Show(AlertLayer.Type.CancelConfirm, MN_Net.ResultCode(root), text, r =>
            {
                if (r == 1)
                {
                    Send(dic, again => OnEndReply(mode, dic, again, firstClear));
                }
                else
                {
                    GoVillage(host);
                }
            });
            return;
        }

        if (mode == BattleMode.Invasion)
        {
            // Invasion ends here: it takes no markers, rewards or closing music from the reply,
            // only the delayed result screen.
            host.Tweens.Schedule(InvasionResultDelay, () => OpenResult(ResultLayer.Type.Invasion, root));
            return;
        }

        var d = Scene!.data;
        var plan = BattleEndReply.Plan(root, d.isVictory, d.dropPos, d.dropSize);
        foreach (var m in plan.Markers)
        {
            // A marker is passed over when there is no pool, no object to hand out or no drop
            // component on it; the rewards below do not depend on the markers.
            if (MN_Pool.Existing?.GetObjectFromPool(ScenePools.Drop, m.Position, System.Numerics.Vector3.Zero)?.GetComponent<IEffectDrop>() is { } drop)
            {
                // The object comes from a pool, so it is initialised before it receives this
                // entry, and only then is its drop started.
                drop.InitData();
                drop.SetJsonData(m.Entry);
                drop.ActDrop(m.Delay);
            }
        }

        var user = MN_Data.Cfg.user;
        foreach (var entry in plan.Rewards)
        {
            // Rewards are added at once and not in the sequence, so the user's data already holds
            // them when the result screen opens.
            user?.AddRwdJsonData(entry);
        }

        var seq = host.Tweens.Sequence();
        var hud = BattleLayer.Instance;
        if (plan.IsVictory)
        {
            MN_Sound.Instance?.PlayBGM(BgmVictory, false);
            // On victory the sequence waits for the time the plan gives; on defeat the HUD
            // receives the sequence itself. The result callback is appended after either branch,
            // so it runs once whatever was added before it has finished.
            seq.AppendInterval(plan.VictoryWait);
            hud?.UpdateFinalUnitLifeBack(true);
        }
        else
        {
            MN_Sound.Instance?.PlayBGM(BgmLose, false);
            hud?.UpdateGameOver(seq);
        }

        var type = mode == BattleMode.Rifts ? ResultLayer.Type.Rifts : ResultLayer.Type.Adventure;
        seq.AppendCallback(() =>
        {
            OpenResult(type, root);
            if (firstClear && MN_Data.Cfg.user is { } u)
            {
                if (mode == BattleMode.Rifts)
                {
                    // The level logged is the one the user's record holds when the result opens,
                    // not one saved with the request.
                    MN_Platform.Instance?.FirebaseLogEventForClearRifts(u.riftsInfo.curMapLv);
                }
                else
                {
                    MN_Platform.Instance?.FirebaseLogEventForClearAdventure(u.adventureInfo.curMapLv);
                }
            }
        });
    }

    private void OpenResult(ResultLayer.Type type, JsonObject root)
    {
        HostNow.Log.Info("BattleController >> the result opens");
        if (MN_Layer.Instance?.PushLayer(UIName.ResultLayer, false)?.GetComponent<ResultLayer>() is { } result)
        {
            // The type and the reply are set before UpdateUI, which is called last to refresh the
            // screen with both in place.
            result.SetResultType(type, null);
            result.SetJsonData(root);
            result.UpdateUI();
        }

        // This runs from a delayed callback, when the scene may be gone or its step may have moved
        // on, so only a battle still ending goes to Result. GiveUp is accepted because an
        // abandoned Invasion also arrives here.
        if (Scene?.data.step is BattleStep.End or BattleStep.GiveUp)
        {
            StepController(BattleStep.Result);
        }
    }
}
