using System.Globalization;
using Arpg.Engine;
using ostrel;
using static Arpg.Game.GameEnum;

namespace Arpg.Game;

/// <summary>
/// The battle screen: it stays at the bottom of the stack for the whole battle and its creation starts the
/// battle. The step machine, the damage code and the effects drive it; its only input is the pause button.
/// Without widgets (a layer made in code) it keeps the values it would show.
/// </summary>
public sealed partial class BattleLayer : Component
{
    /// <summary>Seconds after creation at which the screen starts the battle.</summary>
    public const float StartDelay = 0.1f;

    public Text? stageNameText;
    public SceneObject? summonThumFrameObj;
    public Transform? finalSummonGaugeTr;
    public Image? finalSummonGaugeEffect;
    public SceneObject? finalThumFrameObj;
    public Transform? finalUnitLifeGaugeTr;
    public SceneObject? finalUnitLifeBackGaugeObj;
    public Transform? finalUnitLifeBackGaugeTr;
    public Text? gaugeText;
    public SceneObject? gaugeBridgeObj;
    public SceneObject? timeGaugeFrameObj;
    public Transform? timeGaugeTr;
    public Image? timeGaugeImg;
    public RectTransform? timeIconPosTr;
    public RectTransform? timeIconTr;
    public Text? timeGaugeText;
    public UnitInfoPanel unitInfoPanel = new();
    public UnitInfoPanel targetUnitInfoPanel = new();
    public Commander commander = new();
    public Text? countText;
    public Image? gameoverPanelImg;
    public Text? gameoverText;
    public Transform? gameoverRectTr;
    public Image? hitImg;
    public DarknessLayer? darknessLayer;
    public SceneObject? expFrameObj;
    public Transform? addExpRectTr;
    public Transform? curExpRectTr;
    public RectTransform? dropBoxBgRectTr;
    public Image?[] dropboxImgs = [];
    public RectTransform?[] dropboxRectTrs = [];

    /// <summary>The object of the Invasion opponent's panel; the Invasion screens put the panel on it.</summary>
    public SceneObject? invasionPanelObj;

    /// <summary>The Invasion opponent's panel, found on its object when the screen is made unless set.</summary>
    public IBattleInvasionPanel? invasionPanel;
    public SceneObject? riftsObj;

    /// <summary>The final units' life share shown.</summary>
    public float finalUnitLifeRate = 1f;
    public int finalUnitLifeCnt;
    public int finalUnitLifeForInvasionCnt;
    public int finalSummonVal;
    public int finalSummonMaxVal;
    public int expCnt;

    private TweenSequence? gaugeEffectSeq;
    private TweenSequence? hitSeq;
    private TweenSequence? _startSeq;
    private int lifeBackDelayCnt = -1;

    // What the widgets show, kept so a layer without widgets reads the same.
    private float _lifeBack = 1f;
    private bool _lifeBackShown;
    private EngineHost? _host;

    /// <summary>The battle screen the screen manager holds, or none.</summary>
    public static BattleLayer? Instance
    {
        get => SceneRef<BattleLayer>.Get();
        set => SceneRef<BattleLayer>.Set(value);
    }

    /// <summary>Ticks left before the back bar snaps; -1 when idle.</summary>
    public int LifeBackDelayCnt => lifeBackDelayCnt;

    /// <summary>The share the back bar of the final life shows.</summary>
    public float LifeBackRate => _lifeBack;

    /// <summary>Whether the summon gauge's flash runs.</summary>
    public bool IsGaugeFlashing => gaugeEffectSeq is { IsActive: true };

    /// <summary>Whether the hit flash runs.</summary>
    public bool IsHitFlashing => hitSeq is { IsActive: true };

    internal static BattleLayer? InstanceOf(EngineHost host) => SceneRef<BattleLayer>.Get(host);

    /// <summary>Sets the screen up for the battle's mode and state.</summary>
    public void UpdateUI(bool isFinal)
    {
        lifeBackDelayCnt = -1;
        var data = MN_Data.Existing;
        if (data is null)
        {
            return;
        }

        switch (data.battleMode)
        {
            case BattleMode.Invasion:
                SetText(stageNameText, string.Format(CultureInfo.InvariantCulture, MN_Local.Localize("uiBattle4"), data.vsUser?.nick ?? ""));
                summonThumFrameObj?.SetActive(false);
                SetActive(finalSummonGaugeTr, false);
                finalThumFrameObj?.SetActive(false);
                SetActive(finalUnitLifeGaugeTr, true);
                SetLifeBackShown(true);
                timeGaugeFrameObj?.SetActive(true);
                gaugeBridgeObj?.SetActive(false);
                invasionPanelObj?.SetActive(true);
                invasionPanel?.Init();
                invasionPanel?.UpdateVsUser();
                invasionPanel?.UpdateTicketText();
                invasionPanel?.UpdateRefreshText();
                expFrameObj?.SetActive(false);
                riftsObj?.SetActive(false);
                break;
            case BattleMode.Adventure:
            case BattleMode.Rifts:
                SetText(stageNameText, StageTitle(data));
                summonThumFrameObj?.SetActive(!isFinal);
                SetActive(finalSummonGaugeTr, !isFinal);
                finalThumFrameObj?.SetActive(isFinal);
                SetActive(finalUnitLifeGaugeTr, isFinal);
                SetLifeBackShown(isFinal);
                timeGaugeFrameObj?.SetActive(true);
                gaugeBridgeObj?.SetActive(true);
                invasionPanelObj?.SetActive(false);
                expFrameObj?.SetActive(true);
                riftsObj?.SetActive(data.battleMode == BattleMode.Rifts);
                break;
        }
    }

    /// <summary>Shows the count-down text in a colour, or hides it.</summary>
    public void UpdateCountText(string msg, Color color, bool isEnable)
    {
        countText?.GameObject.SetActive(isEnable);
        if (isEnable && countText is not null)
        {
            countText.Value = msg;
            countText.Color = color;
        }
    }

    /// <summary>Pauses a battle in play and opens the pause screen; otherwise refuses with a red toast.</summary>
    public void OnClickPauseBtn()
    {
        MN_Sound.Instance?.PlayBtn();
        if (BattleScene.Instance?.data.step == BattleStep.Play)
        {
            BattleController.Instance?.StepController(BattleStep.Pause);
            MN_Layer.Instance?.PushLayer(UIName.BattlePauseLayer, false);
        }
        else
        {
            ToastLayer.Show(MN_Local.Localize("uiServerMsg54"), StaticSet.COLOR_RED);
        }
    }

    /// <summary>Stops the pending start of the battle (for a screen shown without a battle behind it).</summary>
    internal void CancelStart()
    {
        _startSeq?.Kill();
        _startSeq = null;
    }

    protected override void OnCreated()
    {
        _host = Host;
        Instance = this;
        gaugeEffectSeq = null;
        hitSeq = null;
        invasionPanel ??= invasionPanelObj?.GetComponent<IBattleInvasionPanel>();
        _startSeq = Host.Tweens.Sequence().LinkTo(this).AppendInterval(StartDelay).AppendCallback(StartBattle);
    }

    protected override void OnDestroyed()
    {
        if (ReferenceEquals(Instance, this))
        {
            Instance = null;
        }
    }

    private void StartBattle()
    {
        _startSeq = null;
        if (BattleController.Instance is { } controller)
        {
            controller.InitData(false);
            controller.StepController(BattleStep.Init);
        }
    }

    // "{name} ({difficulty}, {act}-{stage})" of the mode's row at the current map level.
    private static string StageTitle(MN_Data data)
    {
        var user = data.user;
        if (user is null)
        {
            return "";
        }

        string? name = null;
        int act = 0, stage = 0, lv;
        if (data.battleMode == BattleMode.Adventure)
        {
            lv = user.adventureInfo.GetAdvtLvOfDiff(1);
            if (data.cfgAdventures?.GetValueOrDefault(user.adventureInfo.GetAdvtNo(1)) is { } row)
            {
                (name, act, stage) = (row.GetName(), row.act, row.stage);
            }
        }
        else
        {
            lv = user.riftsInfo.GetAdvtLvOfDiff(1);
            if (data.cfgRifts?.GetValueOrDefault(user.riftsInfo.GetAdvtNo(1)) is { } row)
            {
                (name, act, stage) = (row.GetName(), row.act, row.stage);
            }
        }

        return string.Format(CultureInfo.InvariantCulture, "{0} ({1}, {2}-{3})", name ?? "", StaticSet.GetLvOfDiffName(lv), act, stage);
    }

    private TweenRunner? Tweens => _host?.Tweens;

    private void SetLifeBackShown(bool shown)
    {
        _lifeBackShown = shown;
        finalUnitLifeBackGaugeObj?.SetActive(shown);
    }

    private static void SetActive(Transform? tr, bool on) => tr?.GameObject.SetActive(on);

    private static void SetText(Text? text, string value)
    {
        if (text is not null)
        {
            text.Value = value;
        }
    }
}
