using Arpg.Engine;

namespace Arpg.Game;

/// <summary>The battle screen's gauges that damage, life recovery and the kill count refresh.</summary>
public sealed class BattleLayer
{
    public UnitInfoPanel unitInfoPanel = new();
    public UnitInfoPanel targetUnitInfoPanel = new();
    public Commander commander = new();
    public float finalUnitLifeRate = 1f;
    public int finalUnitLifeCnt;
    public int finalUnitLifeForInvasionCnt;
    public int finalSummonVal;
    public int finalSummonMaxVal;
    public int expCnt;

    /// <summary>The battle screen the screen manager holds, or none.</summary>
    public static BattleLayer? Instance
    {
        get => SceneRef<BattleLayer>.Get();
        set => SceneRef<BattleLayer>.Set(value);
    }

    internal static BattleLayer? InstanceOf(Arpg.Engine.EngineHost host) => SceneRef<BattleLayer>.Get(host);

    public void UpdateFinalUnitLifeGauge(float rate)
    {
        finalUnitLifeRate = rate;
        finalUnitLifeCnt++;
    }

    public void UpdateFinalUnitLifeGaugeForInvasion() => finalUnitLifeForInvasionCnt++;

    public void UpdateFinalSummonGauge(int val, int maxVal)
    {
        finalSummonVal = val;
        finalSummonMaxVal = maxVal;
    }

    /// <summary>Sets the screen up for the battle's mode and state.</summary>
    public void UpdateUI(bool isFinal)
    {
    }

    /// <summary>Shows elapsed against maximum battle time, in seconds.</summary>
    public void UpdateTime(float time, float maxTime)
    {
    }

    /// <summary>One tick of the final units' lagging life bar; <paramref name="isEnd"/> snaps it.</summary>
    public void UpdateFinalUnitLifeBack(bool isEnd)
    {
    }

    /// <summary>Shows the count-down text in a colour, or hides it.</summary>
    public void UpdateCountText(string msg, Color color, bool isEnable)
    {
    }

    /// <summary>Flashes the hit overlay.</summary>
    public void UpdateHit()
    {
    }

    /// <summary>Appends the defeat banner to a sequence the caller owns and plays.</summary>
    public void UpdateGameOver(TweenSequence seq)
    {
    }

    /// <summary>Flies a drop box of a grade from a world position into a strip slot.</summary>
    public void MakeDropBox(int grade, Transform startTr, int idx)
    {
    }

    /// <summary>Redraws the drop-box strip.</summary>
    public void UpdateDropBoxs(bool isInit)
    {
    }

    public void UpdateExp() => expCnt++;

    /// <summary>Pauses a battle in play and opens the pause screen; otherwise refuses with a red toast.</summary>
    public void OnClickPauseBtn()
    {
        MN_Sound.Instance?.PlayBtn();
        if (BattleScene.Instance?.data.step == GameEnum.BattleStep.Play)
        {
            BattleController.Instance?.StepController(GameEnum.BattleStep.Pause);
            MN_Layer.Instance?.PushLayer(UIName.BattlePauseLayer, false);
        }
        else
        {
            ToastLayer.Show(ostrel.MN_Local.Localize("uiServerMsg54"), StaticSet.COLOR_RED);
        }
    }
}
