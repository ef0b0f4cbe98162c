using System.Collections;
using System.Globalization;
using System.Numerics;
using System.Text.Json.Nodes;
using Arpg.Engine;
using ostrel;

namespace Arpg.Game;

/// <summary>
/// What the Adventure, Rifts and training results share: the stage line, the picture in its act frame, the
/// experience bar filling up with the level-ups, the frame pulse and the reward list.
/// </summary>
public abstract class ResultExpPanel : Component
{
    /// <summary>The level whose level-up tells what opens there.</summary>
    public const int OpeningLv = 30;

    public Text? stageText;
    public Text? advtText;
    public Image? lvOfDiffImg;
    public Image? unitFrameEffect;
    public Image? unitFrameBgImg;
    public Image? unitThumImg;
    public Text? unitLvText;
    public Text? expText;
    public RectTransform? expRectTr;
    public SceneObject? lvUpObj;
    public Text? lootText;
    public ListView? listView;
    public SceneObject? sampleCell;
    public Text? emptyText;
    public Image? viewportImg;
    public RectMask? viewportMask;

    protected Coroutine? ExpRoutine;
    protected TweenSequence? seq;

    private RewardList? _list;
    private bool _isLvUp30Shown;

    /// <summary>The rewards shown.</summary>
    public List<Rwd> dataList => List.DataList;

    /// <summary>The run of the experience bar as it stands.</summary>
    public ExpAnimation Exp { get; private set; }

    /// <summary>The level-ups the bar has shown.</summary>
    public int LvUpCnt { get; private set; }

    /// <summary>The reward list.</summary>
    protected RewardList List => _list ??= new RewardList(int.MaxValue, RewardList.OpenOwnedItem);

    /// <summary>The caption over the rewards.</summary>
    protected abstract string LootKey { get; }

    /// <summary>The list again: the empty text when there is no reward, the shown rows redrawn.</summary>
    public void UpdateListView()
    {
        emptyText?.GameObject.SetActive(List.DataList.Count == 0);
        List.Refresh(listView);
    }

    protected override void OnCreated()
    {
        if (lootText is not null)
        {
            lootText.Value = MN_Local.Localize(LootKey);
        }

        if (emptyText is not null)
        {
            emptyText.Value = MN_Local.Localize("uiResultEmpty");
        }

        sampleCell?.SetActive(false);
        lvUpObj?.SetActive(false);
    }

    protected override void OnDisabled()
    {
        StopCoroutine(ExpRoutine);
        ExpRoutine = null;
        var pulse = seq;
        seq = null;
        pulse?.Kill(complete: true);
    }

    protected void ReadRewards(JsonObject root) => List.SetJsonData(root);

    /// <summary>The stage line "{difficulty} {act}-{stage}", its name and difficulty icon, and the picture's act frame.</summary>
    protected void ShowStage(int lvOfDiff, StageRow? row)
    {
        var res = MN_Res.Instance;
        Set(stageText, string.Format(CultureInfo.InvariantCulture, "{0} {1}-{2}", StaticSet.GetLvOfDiffName(lvOfDiff), row?.Act ?? 0, row?.Stage ?? 0));
        Set(advtText, row?.Name ?? "");
        if (lvOfDiffImg is not null)
        {
            lvOfDiffImg.Sprite = res?.GetUISprite(lvOfDiff switch
            {
                1 => "icon_normal",
                2 => "icon_nightmare",
                _ => "icon_hell",
            });
        }

        if (unitFrameBgImg is not null)
        {
            unitFrameBgImg.Sprite = res?.GetUISprite("frame_battle_end_act_" + (row?.Act ?? 1).ToString(CultureInfo.InvariantCulture));
        }
    }

    /// <summary>The picture: the own character's, a monster's, or none.</summary>
    protected void ShowPicture(Sprite? sprite, bool show)
    {
        if (unitThumImg is null)
        {
            return;
        }

        unitThumImg.Sprite = sprite;
        unitThumImg.GameObject.SetActive(show && sprite is not null);
    }

    protected static Sprite? CharacterPicture() =>
        MN_Res.Instance?.GetResultCostumeThumSprite(MN_Data.Cfg.user?.unitInfo?.stats?.GENDER ?? "M", 0);

    /// <summary>Starts the experience bar unless it has been started since the panel was last switched on.</summary>
    protected void StartExp()
    {
        if (ExpRoutine is not null || MN_Data.Cfg.user?.unitInfo?.stats is not { } stats)
        {
            return;
        }

        Exp = ExpAnimation.From(stats, List.ExpSum());
        lvUpObj?.SetActive(false);
        ShowExp();
        ExpRoutine = StartCoroutine(IExp());
    }

    /// <summary>The frame pulse, tinted first when a colour is given.</summary>
    protected void StartPulse(Color? colour)
    {
        if (unitFrameEffect is null)
        {
            return;
        }

        if (colour is { } c)
        {
            unitFrameEffect.Color = c;
        }

        seq?.Kill(complete: true);
        seq = ResultGlow.Pulse(this, unitFrameEffect);
    }

    /// <summary>After the list's reveal time: the viewport, then the panel's own buttons.</summary>
    protected void AfterReveal(Action showButtons) =>
        Host.Tweens.Schedule(List.RevealTime, () =>
        {
            ResultReveal.Viewport(viewportImg, viewportMask);
            showButtons();
        }).LinkTo(this);

    protected static void Set(Text? text, string value)
    {
        if (text is not null)
        {
            text.Value = value;
        }
    }

    private IEnumerator IExp()
    {
        while (true)
        {
            var run = Exp;
            var more = run.Step(out var levelUp);
            Exp = run;
            if (!more)
            {
                yield break;
            }

            if (levelUp)
            {
                LvUp();
            }

            ShowExp();
            yield return Util.EndOfFrameWait;
        }
    }

    // The level-up effect; at the level where new content opens the alert says so, once per panel.
    private void LvUp()
    {
        LvUpCnt++;
        lvUpObj?.SetActive(true);
        if (!_isLvUp30Shown && MN_Data.Cfg.user?.unitInfo?.stats?.LV == OpeningLv)
        {
            _isLvUp30Shown = true;
            AlertLayer.Show(MN_Local.Localize("uiCommonLvUp30"), null);
        }
    }

    private void ShowExp()
    {
        var run = Exp;
        Set(unitLvText, string.Format(CultureInfo.InvariantCulture, "Lv. {0}", run.L));
        Set(expText, run.L > ExpAnimation.MaxLv - 1 ? "Max" : string.Format(CultureInfo.InvariantCulture, "{0} / {1}", run.E, run.Need));
        if (expRectTr is not null)
        {
            expRectTr.LocalScale = new Vector3(run.Rate, 1f, 1f);
        }
    }
}
