using System.Globalization;
using Arpg.Engine;
using ostrel;
using static Arpg.Game.GameEnum;

namespace Arpg.Game;

/// <summary>
/// The damage test's screen: picks the dummies' grade and level, starts and stops the test and shows its
/// remaining time, total and DPS; the last result and the choices are kept in the preferences.
/// </summary>
public sealed class DmgMeterLayer : Component
{
    /// <summary>The dummies' level before one was picked: the list's first entry.</summary>
    public const int DefaultLv = 6;

    public Text? remainTimeTitleText;
    public Text? remainTimeDataText;
    public Text? totalDmgTitleText;
    public Text? totalDmgDataText;
    public Text? dpsTitleText;
    public Text? dpsDataText;
    public Text? monsterGradeTitleText;
    public UIDropDown? monsterGradeDropDown;
    public Text? monsterLvTitleText;
    public UIDropDown? monsterLvDropDown;
    public Button? startBtn;
    public Text? startBtnText;
    public double remainTime = MainController.TestSeconds;

    /// <summary>The test's total; 64-bit, so a long test at high levels cannot wrap.</summary>
    public ulong totalDmg;
    public double dps;
    public int monsterGrade;
    public readonly List<int> lvs = [];
    public int monsterLv;

    public static DmgMeterLayer? Instance
    {
        get => SceneRef<DmgMeterLayer>.Get();
        set => SceneRef<DmgMeterLayer>.Set(value);
    }

    internal static DmgMeterLayer? InstanceOf(EngineHost host) => SceneRef<DmgMeterLayer>.Get(host);

    private static bool TestRuns => MainScene.Instance?.step is MainStep.DmgMeterCount or MainStep.DmgMeterPlay;

    public void UpdateRemainTimeText(double t)
    {
        remainTime = t;

        // The last tick ends a hair below zero (300 single-precision tenths); it reads 0.0, not -0.0.
        SetNumber(remainTimeDataText, Math.Max(t, 0d), "0.0");
    }

    public void UpdateTotalDmgText(ulong total)
    {
        totalDmg = total;
        totalDmgDataText?.SetNumber((long)Math.Min(total, long.MaxValue));
    }

    public void UpdateDPSText(double value)
    {
        dps = value;
        SetNumber(dpsDataText, value, "0.00");
    }

    /// <summary>The start button and the pickers follow the village step: stop on yellow while a test runs.</summary>
    public void UpdateStartBtn()
    {
        var runs = TestRuns;
        if (startBtn?.TargetGraphic is Image image)
        {
            image.Sprite = MN_Res.Instance?.GetUISprite(runs ? "button_1_yellow" : "button_1_red") ?? image.Sprite;
        }

        SetText(startBtnText, MN_Local.Localize(runs ? "uiStop" : "uiStart"));
        monsterGradeDropDown?.SetEnable(!runs);
        monsterLvDropDown?.SetEnable(!runs);
    }

    /// <summary>Keeps the last test's total and DPS.</summary>
    public void SaveData()
    {
        var prefs = Prefs;
        prefs.SetString(StaticSet.KEY_DPSMETER_TOTALDAMAGE, totalDmg.ToString(CultureInfo.InvariantCulture));
        prefs.SetDouble(StaticSet.KEY_DPSMETER_DPS, dps);
    }

    public void CallbackFoGradeDropDown(UIDropDown dropDown)
    {
        if (dropDown.value == monsterGrade)
        {
            return;
        }

        monsterGrade = dropDown.value;
        Prefs.SetInt(StaticSet.KEY_DPSMETER_MONSTERGRADE, monsterGrade);
        MainController.Instance?.RemoveScarecrows();
        MainController.Instance?.MakeScarecrows(monsterGrade);
    }

    public void CallbackFoLvDropDown(UIDropDown dropDown)
    {
        if (dropDown.value < 0 || dropDown.value >= lvs.Count || lvs[dropDown.value] == monsterLv)
        {
            return;
        }

        monsterLv = lvs[dropDown.value];
        Prefs.SetInt(StaticSet.KEY_DPSMETER_MONSTERLV, monsterLv);
        MainController.Instance?.SetScarecrowLv(monsterLv);
    }

    public void OnClickStartBtn()
    {
        MN_Sound.Instance?.PlayBtn();
        var controller = MainController.Instance;
        if (TestRuns)
        {
            controller?.StepController(MainStep.DmgMeterEnd);
            return;
        }

        controller?.SetScarecrowLv(monsterLv);
        controller?.StepController(MainStep.DmgMeterCount);
    }

    public void OnClickCloseBtn()
    {
        if (TestRuns)
        {
            MainController.Instance?.StepController(MainStep.DmgMeterEnd);
        }

        MN_Sound.Instance?.PlayBtn();
        MN_Layer.Instance?.PopLayer(false);
    }

    protected override void OnCreated()
    {
        Instance = this;
        SetText(remainTimeTitleText, MN_Local.Localize("uiDmgMeter1"));
        SetText(totalDmgTitleText, MN_Local.Localize("uiDmgMeter2"));
        SetText(dpsTitleText, "DPS");
        SetText(monsterGradeTitleText, MN_Local.Localize("uiDmgMeter3"));
        SetText(monsterLvTitleText, MN_Local.Localize("uiDmgMeter4"));
        var prefs = Prefs;
        remainTime = prefs.GetDouble(StaticSet.KEY_DPSMETER_REMAINTIME, MainController.TestSeconds);
        totalDmg = ReadTotal(prefs);
        dps = prefs.GetDouble(StaticSet.KEY_DPSMETER_DPS, 0d);
        monsterGrade = prefs.GetInt(StaticSet.KEY_DPSMETER_MONSTERGRADE, 0);
        if (monsterGradeDropDown is { } grades)
        {
            grades.Callback = CallbackFoGradeDropDown;
            for (var g = 0; g < 3; g++)
            {
                grades.AddData(MN_Local.Localize("uiMonsterGrade" + g.ToString(CultureInfo.InvariantCulture), g), null);
                if (g == monsterGrade)
                {
                    grades.value = g;
                }
            }

            grades.UpdateValue();
        }

        InitLevels(prefs);
        UpdateRemainTimeText(remainTime);
        UpdateTotalDmgText(totalDmg);
        UpdateDPSText(dps);
        UpdateStartBtn();
    }

    // A stored level that the list does not hold (an old default, a hand-edited file) snaps to the nearest
    // listed one and is stored, so the picker and the dummies agree.
    private void InitLevels(IPreferences prefs)
    {
        lvs.Clear();
        lvs.AddRange(DmgMeterLevels.All);
        var stored = prefs.GetInt(StaticSet.KEY_DPSMETER_MONSTERLV, DefaultLv);
        var index = lvs.IndexOf(stored);
        if (index < 0)
        {
            index = DmgMeterLevels.NearestIndex(stored);
            prefs.SetInt(StaticSet.KEY_DPSMETER_MONSTERLV, lvs[index]);
        }

        monsterLv = lvs[index];
        if (monsterLvDropDown is { } levels)
        {
            levels.Callback = CallbackFoLvDropDown;
            foreach (var lv in lvs)
            {
                levels.AddData(lv.ToString(CultureInfo.InvariantCulture), null);
            }

            levels.value = index;
            levels.UpdateValue();
        }
    }

    // The total was once kept as a 32-bit number; either form reads.
    private static ulong ReadTotal(IPreferences prefs)
    {
        var text = prefs.GetString(StaticSet.KEY_DPSMETER_TOTALDAMAGE, "");
        return ulong.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var total)
            ? total
            : prefs.GetUInt(StaticSet.KEY_DPSMETER_TOTALDAMAGE, 0u);
    }

    protected override void OnDestroyed()
    {
        if (ReferenceEquals(Instance, this))
        {
            Instance = null;
        }
    }

    private IPreferences Prefs => Host.Services.Preferences;

    // Every hit and tick of a test rewrites these; they are formatted into the text's own buffer, making no string.
    private static void SetNumber(Text? text, double value, string format)
    {
        Span<char> buffer = stackalloc char[32];
        if (text is not null && value.TryFormat(buffer, out var written, format, CultureInfo.InvariantCulture))
        {
            text.SetValue(buffer[..written]);
        }
    }

    private static void SetText(Text? text, string value)
    {
        if (text is not null)
        {
            text.Value = value;
        }
    }
}
