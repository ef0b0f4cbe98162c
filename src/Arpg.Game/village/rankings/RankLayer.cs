using System.Globalization;
using Arpg.Engine;
using ostrel;

namespace Arpg.Game;

/// <summary>
/// The ranking screen of one battle mode in four list kinds: the global top, the global rows around the
/// player, the area top and the area rows around the player.
/// </summary>
public sealed class RankLayer : Component
{
    /// <summary>The list kind of each tab.</summary>
    public static readonly string[] ListTypes = ["GlobalTop100", "GlobalFrom4To95", "AreaTop100", "AreaFrom4To95"];

    public Text? titleText;
    public SceneObject?[] onImgForTabBtn = new SceneObject?[4];
    public Text?[] textForTabBtn = new Text?[4];
    public RankAdventurePanel? adventurePanel;
    public RankRiftsPanel? riftsPanel;
    public RankInvasionPanel? invasionPanel;
    public GameEnum.BattleMode battleMode;
    public int tabIdx = -1;

    private const float MinTabFontSize = 14f;

    public void InitData(GameEnum.BattleMode mode)
    {
        SetMode(mode);
        UpdateTab();
        UpdateContent();
    }

    /// <summary>The mode and its title, without asking for a list.</summary>
    internal void SetMode(GameEnum.BattleMode mode)
    {
        battleMode = mode;
        if (titleText is not null && mode is GameEnum.BattleMode.Adventure or GameEnum.BattleMode.Rifts)
        {
            titleText.Value = string.Format(CultureInfo.InvariantCulture, "{0} ({1})", MN_Local.Localize("uiRankTitle"),
                MN_Local.Localize(mode == GameEnum.BattleMode.Adventure ? "uiCommonAdventure" : "uiStageSelectMenu1"));
        }
    }

    public void OnClickTabBtn(int btnIdx)
    {
        if (btnIdx == tabIdx)
        {
            return;
        }

        MN_Sound.Instance?.PlayBtn();
        tabIdx = btnIdx;
        UpdateTab();
        UpdateContent();
    }

    public void UpdateTab()
    {
        for (var i = 0; i < onImgForTabBtn.Length; i++)
        {
            onImgForTabBtn[i]?.SetActive(i == tabIdx);
            if (textForTabBtn[i] is { } text)
            {
                text.Color = i == tabIdx ? StaticSet.COLOR_SELECTED_TEXT : StaticSet.COLOR_GRAY;
            }
        }
    }

    public void UpdateContent()
    {
        if (tabIdx < 0 || tabIdx >= ListTypes.Length)
        {
            return;
        }

        ShowPanels();
        if (battleMode == GameEnum.BattleMode.Rifts)
        {
            riftsPanel?.ReqGetRiftsRankInfo(0, ListTypes[tabIdx]);
        }
        else
        {
            adventurePanel?.ReqGetAdventureRankInfo(0, ListTypes[tabIdx]);
        }
    }

    /// <summary>The mode's panel shown, the other hidden; the Invasion panel is left as it is.</summary>
    internal void ShowPanels()
    {
        var rifts = battleMode == GameEnum.BattleMode.Rifts;
        adventurePanel?.GameObject.SetActive(!rifts);
        riftsPanel?.GameObject.SetActive(rifts);
    }

    public void OnClickCloseBtn()
    {
        MN_Sound.Instance?.PlayBtn();
        MN_Layer.Instance?.PopLayer(false);
    }

    protected override void OnCreated()
    {
        for (var i = 0; i < textForTabBtn.Length; i++)
        {
            if (textForTabBtn[i] is { } text)
            {
                text.Value = MN_Local.Localize("uiCommonRankTab" + i.ToString(CultureInfo.InvariantCulture));
            }
        }

        // The area tabs' names run longer than the tab in some languages; all four keep one size.
        UIUtil.FitOneLine(textForTabBtn, MinTabFontSize);
        tabIdx = 0;
    }
}
