using System.Numerics;
using Arpg.Engine;
using ostrel;

namespace Arpg.Game;

/// <summary>
/// The stage selection screen: the tabs Adventure, Rifts (from level 30) and Event, each a panel of its
/// own, and the ranking of the mode on show. Openers push it and call <see cref="UpdateTab"/> and
/// <see cref="UpdateContent"/>.
/// </summary>
public sealed class SelectStageLayer : Component
{
    /// <summary>The level from which the Rifts tab opens.</summary>
    public const int RiftsLv = 30;

    public Text? rankText;
    public SceneObject? rankObj;
    public SceneObject?[] menuSelected = new SceneObject?[3];
    public Transform?[] menuIconRectTr = new Transform?[3];
    public Transform?[] menuTextRectTr = new Transform?[3];
    public Text?[] menuText = new Text?[3];
    public SelectAdventurePanel? adventurePanel;
    public SelectRiftsPanel? riftsPanel;
    public SelectEventPanel? eventPanel;
    public SceneObject? riftsLockObj;
    public int tabIdx = -1;
    public Vector3 unselectedMenuIconScale;
    public Vector3 selectedMenuIconScale;
    public Vector3 selectedTextIconScale;

    private static int Lv => MN_Data.Cfg.user?.unitInfo?.stats?.LV ?? 0;

    protected override void OnCreated()
    {
        if (rankText is not null)
        {
            rankText.Value = MN_Local.Localize("uiRankTitle");
        }

        MenuTabTemplate.Captions(menuText, "uiStageSelectMenu{0}");

        unselectedMenuIconScale = Vector3.One;
        selectedMenuIconScale = new Vector3(1.1f, 1.1f, 1f);
        selectedTextIconScale = new Vector3(1.1f, 1.1f, 1f);
        riftsLockObj?.SetActive(Lv < RiftsLv);
    }

    /// <summary>Opens the screen on a tab, as every opener does.</summary>
    public static SelectStageLayer? Open(int tab)
    {
        var select = MN_Layer.Instance?.PushLayer(UIName.SelectStageLayer, false)?.GetComponent<SelectStageLayer>();
        select?.UpdateTab(tab);
        select?.UpdateContent();
        return select;
    }

    /// <summary>Stores the tab and redraws the tab bar.</summary>
    public void UpdateTab(int tabIdx)
    {
        this.tabIdx = tabIdx;
        MenuTabs.Draw(tabIdx, menuSelected, menuIconRectTr, menuTextRectTr, menuText, selectedMenuIconScale, unselectedMenuIconScale, selectedTextIconScale);
    }

    /// <summary>Shows the panel of the stored tab and draws it.</summary>
    public void UpdateContent()
    {
        switch (tabIdx)
        {
            case 0:
                rankObj?.SetActive(true);
                Show(riftsPanel, false);
                Show(eventPanel, false);
                ShowStagePanel(adventurePanel);
                break;
            case 1:
                rankObj?.SetActive(true);
                Show(adventurePanel, false);
                Show(eventPanel, false);
                ShowStagePanel(riftsPanel);
                break;
            case 2:
                rankObj?.SetActive(false);
                Show(adventurePanel, false);
                Show(riftsPanel, false);
                Show(eventPanel, true);
                eventPanel?.UpdateUI();
                break;
        }
    }

    /// <summary>The one-second refresh: the Adventure tickets on the Adventure tab.</summary>
    public void UpdateTicket()
    {
        if (tabIdx == 0)
        {
            adventurePanel?.UpdateTicketText();
        }
    }

    public void OnClickCloseBtn()
    {
        MN_Sound.Instance?.PlayBtn();
        MN_Layer.Instance?.PopLayer(false);
    }

    public void OnClickTabBtn(int btnIdx)
    {
        MN_Sound.Instance?.PlayBtn();
        if (btnIdx == tabIdx)
        {
            MN_Layer.Instance?.PopLayer(false);
            return;
        }

        if (btnIdx == 1 && Lv < RiftsLv)
        {
            ToastLayer.Show(MN_Local.Localize("uiServerMsg14"), StaticSet.COLOR_RED);
            return;
        }

        UpdateTab(btnIdx);
        UpdateContent();
    }

    public void OnClickRankBtn()
    {
        MN_Sound.Instance?.PlayBtn();
        if (tabIdx is not (0 or 1))
        {
            return;
        }

        var rank = MN_Layer.Instance?.PushLayer(UIName.RankLayer, false)?.GetComponent<RankLayer>();
        rank?.InitData(tabIdx == 0 ? GameEnum.BattleMode.Adventure : GameEnum.BattleMode.Rifts);
    }

    // The panel is made the first time it is switched on; it reads the progress then.
    private static void ShowStagePanel(SelectStagePanel? panel)
    {
        if (panel is null)
        {
            return;
        }

        panel.GameObject.SetActive(true);
        panel.UpdateLvOfDiffUI();
        panel.UpdateStageUI();
        panel.UpdateSelectdIcon();
        panel.UpdateContentPos();
        panel.UpdateTicketText();
        panel.UpdateBoosters();
    }

    private static void Show(Component? panel, bool on) => panel?.GameObject.SetActive(on);
}
