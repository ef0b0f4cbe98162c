using System.Globalization;
using System.Text.Json.Nodes;
using Arpg.Engine;
using ostrel;
using static Arpg.Game.GameEnum;

namespace Arpg.Game;

/// <summary>
/// What the Adventure and Rifts results share: victory or defeat, the stage, the experience and rewards,
/// the tickets, and seven buttons: home, stage selection, retry, next stage, and the character, inventory and
/// skill screens. Retry and next enter again without leaving the battle scene.
/// </summary>
public abstract class ResultBattlePanel : ResultExpPanel
{
    /// <summary>The buttons, in the order of their captions "uiResultButton0" to "uiResultButton6".</summary>
    public const int Home = 0;
    public const int Inventory = 1;
    public const int Skill = 2;
    public const int SelectStage = 3;
    public const int Retry = 4;
    public const int Next = 5;
    public const int Qixp = 6;

    public Text? victoryText;
    public Image[] wingImgs = [];
    public SceneObject? awakenExpFrame;
    public Text? killText;
    public Button?[] btns = new Button?[7];
    public Text?[] btnTexts = new Text?[7];
    public RectTransform? ticketIconRectTr;
    public Text? ticketText;

    protected bool isVictory;

    private readonly RequestWait _wait = new();

    /// <summary>Whether the battle was won.</summary>
    public bool IsVictory => isVictory;

    /// <summary>The mode the panel's battle was fought in.</summary>
    protected abstract BattleMode Mode { get; }

    /// <summary>The enter command of the mode.</summary>
    protected abstract string EnterKey { get; }

    /// <summary>The stage selection tab of the mode.</summary>
    protected abstract int SelectStageTab { get; }

    /// <summary>The own current map level of the mode.</summary>
    protected abstract int CurMapLv { get; }

    /// <summary>The own difficulty and stage of the current (1) and next (3) position, as a map level.</summary>
    protected abstract int MapLvOf(int type);

    /// <summary>The difficulty and stage row of the current position.</summary>
    protected abstract (int LvOfDiff, StageRow? Row) Current();

    /// <summary>Whether the own tickets allow an entry.</summary>
    protected abstract bool HasTicket { get; }

    /// <summary>What an entry without a ticket does instead.</summary>
    protected abstract void OnNoTicket();

    /// <summary>Counts the daily quests the result makes progress on.</summary>
    protected abstract void UpdateQuests(BattleData battle, int equipmentCnt);

    /// <summary>The ticket text.</summary>
    public abstract void UpdateTicketText();

    public void SetJsonData(JsonObject root)
    {
        ReadRewards(root);
        var equipment = 0;
        foreach (var rwd in dataList)
        {
            if (rwd.item?.cfg.itemType == ItemType.Equipment)
            {
                equipment++;
            }
        }

        isVictory = root["res"]?["isv"] is JsonValue v && v.TryGetValue(out int isv) && isv == 1;
        if (IBattleScreens.Current?.Data is { } battle)
        {
            UpdateQuests(battle, equipment);
            battle.step = BattleStep.Result;
        }
    }

    public void UpdateUI()
    {
        var (lvOfDiff, row) = Current();
        ShowStage(lvOfDiff, row);
        var colour = isVictory ? StaticSet.COLOR_LIGHT_WHITE : StaticSet.COLOR_RED;
        if (victoryText is not null)
        {
            victoryText.Value = MN_Local.Localize(isVictory ? "uiVictory" : "uiLose");
            victoryText.Color = colour;
            UIUtil.ReplaceTextSize(victoryText);
        }

        var wing = MN_Res.Instance?.GetUISprite(isVictory ? "icon_wing_1" : "icon_wing_2");
        foreach (var img in wingImgs)
        {
            img.Sprite = wing;
            img.Color = colour;
        }

        if (isVictory)
        {
            ShowPicture(CharacterPicture(), true);
            killText?.GameObject.SetActive(false);
        }
        else
        {
            var killer = IBattleScreens.Current?.Data?.lastKillMonsterNo ?? 0;
            var named = killer > 0 && MN_Data.Cfg.cfgMonsters.TryGetValue(killer, out var m) ? m : null;
            ShowPicture(killer > 0 ? MN_Res.Instance?.GetResultMonsterThumSprite(killer) : null, killer > 0);
            killText?.GameObject.SetActive(killer > 0);
            Set(killText, killer > 0 ? MN_Local.Localize("uiResultKillMent", named?.GetName() ?? "") : "");
        }

        var stats = MN_Data.Cfg.user?.unitInfo?.stats;
        awakenExpFrame?.SetActive(stats is not null && stats.LV >= stats.MAX_LV && stats.AWAKEN_JOB > 0);
        UpdateListView();
        StartExp();
        StartPulse(isVictory ? StaticSet.COLOR_WHITE : StaticSet.COLOR_RED);
        AfterReveal(() =>
        {
            foreach (var btn in btns)
            {
                if (btn is not null)
                {
                    btn.GameObject.SetActive(true);
                    btn.Interactable = true;
                }
            }
        });
        UpdateTicketText();
    }

    public void OnClickHomeBtn()
    {
        MN_Sound.Instance?.PlayBtn();
        SetButtons(false);
        ResultHome.Go(Host);
    }

    public void OnClickSelectStageBtn()
    {
        MN_Sound.Instance?.PlayBtn();
        SelectStageLayer.Open(SelectStageTab);
    }

    public void OnClickQixpBtn() => ResultHome.Push(UIName.QixpLayer);

    public void OnClickInventoryBtn() => ResultHome.Push(UIName.InvenLayer);

    public void OnClickSkillBtn() => ResultHome.Push(UIName.SkillLayer);

    public void OnClickRetryBtn()
    {
        MN_Sound.Instance?.PlayBtn();
        if (CanEnter(isNext: false))
        {
            Enter(CurMapLv);
        }
    }

    public void OnClickNextStageBtn()
    {
        MN_Sound.Instance?.PlayBtn();
        if (CanEnter(isNext: true))
        {
            Enter(CurMapLv + 1);
        }
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        for (var i = 0; i < btnTexts.Length; i++)
        {
            Set(btnTexts[i], MN_Local.Localize(string.Format(CultureInfo.InvariantCulture, "uiResultButton{0}", i)));
        }

        foreach (var btn in btns)
        {
            btn?.GameObject.SetActive(false);
        }
    }

    protected override void OnEnabled() => UpdateTicketText();

    protected override void OnUpdate()
    {
        // An entry the request frame ended without answering gives the buttons back.
        if (_wait.IsLost)
        {
            SetButtons(true);
        }
    }

    // The checks of retry and next in their order; next also needs the current stage cleared.
    private bool CanEnter(bool isNext)
    {
        var user = MN_Data.Cfg.user;
        if (user?.unitInfo?.equipedAllSkills?.ContainsKey(11) != true)
        {
            ToastLayer.Show(MN_Local.Localize("uiServerMsg50"), StaticSet.COLOR_RED);
            return false;
        }

        if (isNext && MapLvOf(1) + 1 > MapLvOf(3))
        {
            ToastLayer.Show(MN_Local.Localize("uiServerMsg32"), StaticSet.COLOR_RED);
            return false;
        }

        if (!HasTicket)
        {
            OnNoTicket();
            return false;
        }

        if (StageEnter.NeedsAwakening(user.unitInfo.stats))
        {
            StageEnter.AskForAwakening(popStageSelection: false);
            return false;
        }

        return true;
    }

    // The level asked for is the server's to check: the restart reads the level the reply's update set.
    private void Enter(int mapLv)
    {
        SetButtons(false);
        _wait.Start();
        StageEnter.Request(EnterKey, mapLv, root =>
        {
            _wait.Answered();
            SetButtons(true);
            var rs = MN_Net.ResultCode(root);
            if (rs != 0)
            {
                AlertLayer.Show(rs, MN_Net.GetServerMsg(root), null);
                return;
            }

            StageEnter.RestartFromResult(Mode);
        });
    }

    private void SetButtons(bool on)
    {
        foreach (var btn in btns)
        {
            if (btn is not null)
            {
                btn.Interactable = on;
            }
        }
    }
}
