/*
 * Switches one pushed screen between its two panels. A tab click passes the level gate in
 * OnClickTabBtn, then UpdateTab stores the index and redraws the menu, then UpdateContent reads
 * that stored index to show one panel, initialise it and hide the other. The order matters:
 * UpdateContent run first would show the panel of the tab being left. OnStarted takes the same two
 * steps for the attack tab.
 */
using System.Numerics;
using Arpg.Engine;
using ostrel;

namespace Arpg.Game;

/// <summary>
/// The Invasion screen: tab 0 attacks (<see cref="InvasionAttackPanel"/>), tab 1 the defence line-up
/// (<see cref="InvasionDefensePanel"/>, open from Adventure level 15). It opens on the attack tab.
/// </summary>
public sealed class InvasionLayer : Component
{
    public Text? titleText;
    public SceneObject?[] menuSelected = new SceneObject?[2];
    public Transform?[] menuIconRectTr = new Transform?[2];
    public Transform?[] menuTextRectTr = new Transform?[2];
    public Text?[] menuText = new Text?[2];
    public InvasionAttackPanel? attackPanel;
    public InvasionDefensePanel? defensePanel;
    /// <summary>
    /// Negative until a tab is drawn, which is how OnStarted tells whether it still has to open the
    /// attack tab.
    /// </summary>
    public int tabIdx = -1;
    public Vector3 unselectedMenuIconScale = Vector3.One;
    public Vector3 selectedMenuIconScale = new(1.1f, 1.1f, 1f);
    public Vector3 selectedTextIconScale = new(1.1f, 1.1f, 1f);

    /// <summary>Opens the screen as the stage selection does: pushed, then on the attack tab.</summary>
    public static InvasionLayer? Open() =>
        MN_Layer.Instance?.PushLayer(UIName.InvasionLayer, false)?.GetComponent<InvasionLayer>();

    /// <summary>
    /// Leaves the panels as they are, so a caller can draw a tab and fill its panel without the
    /// Init in UpdateContent.
    /// </summary>
    public void UpdateTab(int tabIdx)
    {
        this.tabIdx = tabIdx;
        MenuTabs.Draw(tabIdx, menuSelected, menuIconRectTr, menuTextRectTr, menuText, selectedMenuIconScale, unselectedMenuIconScale, selectedTextIconScale);
    }

    public void UpdateContent()
    {
        switch (tabIdx)
        {
            case 0:
                attackPanel?.GameObject.SetActive(true);
                attackPanel?.Init();
                defensePanel?.GameObject.SetActive(false);
                break;
            case 1:
                attackPanel?.GameObject.SetActive(false);
                defensePanel?.GameObject.SetActive(true);
                defensePanel?.Init();
                break;
        }
    }

    public void OnClickTabBtn(int btnIdx)
    {
        MN_Sound.Instance?.PlayBtn();
        // Tested before the index changes, so a refused click leaves tab and panels untouched. A
        // cleared level of 14 is refused and 15 passes; a missing user is refused too.
        if (btnIdx == 1 && !InvasionTickets.IsOpen(MN_Data.Cfg.user))
        {
            ToastLayer.Show(MN_Local.Localize("uiServerMsg60"), StaticSet.COLOR_RED);
            return;
        }

        // A click on the current tab stops here, so its panel is not initialised again.
        if (btnIdx != tabIdx)
        {
            UpdateTab(btnIdx);
            UpdateContent();
        }
    }

    public void OnClickCloseBtn()
    {
        MN_Sound.Instance?.PlayBtn();
        MN_Layer.Instance?.PopLayer(false);
    }

    protected override void OnCreated()
    {
        if (titleText is not null)
        {
            titleText.Value = MN_Local.Localize("uiInvasionTitle");
        }

        MenuTabTemplate.Captions(menuText, "uiInvasionSelectMenu{0}");
    }

    // An opener that chose a tab already has drawn it.
    protected override void OnStarted()
    {
        if (tabIdx < 0)
        {
            UpdateTab(0);
            UpdateContent();
        }
    }
}
