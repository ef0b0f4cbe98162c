using System.Collections;
using Arpg.Engine;
using static Arpg.Game.GameEnum;

namespace Arpg.Game;

public sealed partial class BattleController
{
    /// <summary>Seconds of game time between two ticks of the battle clock, and what each tick adds.</summary>
    public const float TickSeconds = 0.1f;

    /// <summary>The count-down's texts, in the order shown, the last one with the start of play.</summary>
    public static readonly IReadOnlyList<string> CountTexts = ["3", "2", "1", "GAME START"];

    private readonly WaitSeconds _tickWait = new(TickSeconds);

    /// <summary>Times a count-down sequence was built in this controller's life (the count is built once per battle).</summary>
    public int CountDownsBuilt { get; private set; }

    /// <summary>
    /// The count-down "3", "2", "1", "GAME START" after the delay, which starts play with its last text; once a
    /// battle has counted down, straight to play. A count-down already running is never built again nor cut short.
    /// </summary>
    public void CountDown(float initDt)
    {
        if (Scene is not { } scene)
        {
            return;
        }

        var d = scene.data;
        if (countSeq is not null)
        {
            d.isCountDown = true;
            return;
        }

        if (d.isCountDown)
        {
            StepController(BattleStep.Play);
            return;
        }

        d.isCountDown = true;
        CountDownsBuilt++;
        Color[] colours = [StaticSet.COLOR_GREEN, StaticSet.COLOR_BLUE, StaticSet.COLOR_ORANGE, StaticSet.COLOR_RED_2];
        var seq = HostNow.Tweens.Sequence();
        seq.AppendInterval(initDt);
        for (var i = 0; i < CountTexts.Count; i++)
        {
            var text = CountTexts[i];
            var colour = colours[i];
            var last = i == CountTexts.Count - 1;
            if (i > 0)
            {
                seq.AppendInterval(1f);
            }

            seq.AppendCallback(() =>
            {
                BattleLayer.Instance?.UpdateCountText(text, colour, true);
                if (last)
                {
                    StepController(BattleStep.Play);
                }
            });
        }

        seq.AppendInterval(1f);
        seq.AppendCallback(() =>
        {
            BattleLayer.Instance?.UpdateCountText("", StaticSet.COLOR_WHITE, false);
            countSeq = null;
        });
        countSeq = seq;
    }

    /// <summary>
    /// One tick of the battle clock, in play only: the clock and its display, then time-out, the lagging life bar,
    /// victory or the change to the final wave, and defeat, in that order.
    /// </summary>
    public void Tick()
    {
        if (Scene is not { } scene || scene.data.step != BattleStep.Play)
        {
            return;
        }

        var d = scene.data;
        var hud = BattleLayer.Instance;
        d.battleTime += TickSeconds;
        hud?.UpdateTime(d.battleTime, d.maxBattleTime);
        if (d.battleTime >= d.maxBattleTime)
        {
            d.isVictory = false;
            StepController(BattleStep.End);
            return;
        }

        hud?.UpdateFinalUnitLifeBack(false);
        var mode = MN_Data.Cfg.battleMode;
        var won = false;
        if (mode == BattleMode.Invasion || d.battleState == BattleState.Final)
        {
            if (AllFinalDown(scene))
            {
                won = true;
                d.isVictory = true;
                StepController(BattleStep.End);
            }
        }
        else if (d.finalSummonCnt >= d.maxFinalSummonCnt)
        {
            d.battleState = BattleState.Final;
            StepController(BattleStep.Ready);
        }

        if (!won && d.step == BattleStep.Play && scene.qix is { } q && q.unitData.stats.LIFE <= 0)
        {
            d.isVictory = false;
            StepController(BattleStep.End);
        }
    }

    /// <summary>
    /// Whether the final units are beaten: at least one was made for the wave and none has life left, the dead
    /// ones counted; a wave with no unit made is never beaten.
    /// </summary>
    public static bool AllFinalDown(BattleScene scene)
    {
        ArgumentNullException.ThrowIfNull(scene);
        if (scene.finalEnemies.Count + scene.retiredFinalCnt == 0)
        {
            return false;
        }

        foreach (var u in scene.finalEnemies.Values)
        {
            if (u.unitData.stats.LIFE > 0)
            {
                return false;
            }
        }

        return true;
    }

    private void StepVsCountDown()
    {
        Scene!.data.isCountDown = false;
        CountDown(0f);
    }

    private void StepPlay()
    {
        HostNow.Time.TimeScale = 1f;
        SetControlAll(Scene!, true);
        if (battleTimerRoutine is null && _host is not null && GameObject.ActiveInHierarchy)
        {
            battleTimerRoutine = StartCoroutine(IBattleTimer());
        }
    }

    private void StepPause()
    {
        if (Scene is { } scene)
        {
            SetControlAll(scene, false);
        }

        HostNow.Time.TimeScale = 0f;
    }

    // Stopped from outside (End, GiveUp, the scene's end); a tick that ends the battle stops it from within.
    private IEnumerator IBattleTimer()
    {
        while (true)
        {
            yield return _tickWait;
            Tick();
        }
    }

    private void StopTimer()
    {
        var running = battleTimerRoutine;
        battleTimerRoutine = null;
        if (running is not null && _host is not null)
        {
            StopCoroutine(running);
        }
    }
}
