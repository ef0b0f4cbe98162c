/*
 * Drives the inventory screen's three tabs. Creation fits the frame to the current scene, writes
 * the localized labels and opens tab 0; after that a tab click changes tabIdx and redraws.
 * UpdateContent shows one tab's panel and refreshes it, while UpdateTab repaints the tab buttons
 * and badges from the user's data. Both read tabIdx, so it has to be set before either runs.
 */
using System.Numerics;
using Arpg.Engine;
using ostrel;
using static Arpg.Game.GameEnum;

namespace Arpg.Game;

/// <summary>The inventory screen: the equipment, material and costume tabs, their new badges and the close button.</summary>
public sealed class InvenLayer : Component
{
    /// <summary>
    /// Sizes the button arrays and bounds their loops. A further tab also needs an entry in the
    /// flags of UpdateTab, a key in OnCreated and a case in UpdateContent.
    /// </summary>
    public const int TabCount = 3;

    /// <summary>How far the frame stays above the bottom in the village, leaving the menu bar visible.</summary>
    public const float VillageBottom = 140f;

    public Text? titleText;
    public RectTransform? frameRectTr;
    public SceneObject?[] onImgForTabBtn = new SceneObject?[TabCount];
    public Text?[] textForTabBtn = new Text?[TabCount];
    public SceneObject?[] newForTabBtn = new SceneObject?[TabCount];
    public InvenEquipmentPanel? equipPanel;

    /// <summary>The material and costume tabs' objects; each carries its panel.</summary>
    public SceneObject? materialPanel;
    public SceneObject? costumePanel;
    /// <summary>
    /// Indexes the tab arrays; -1 means no tab is chosen yet, which matches no case in
    /// UpdateContent and highlights no button.
    /// </summary>
    public int tabIdx = -1;

    /// <summary>The inventory screen while it is on the stack, or none.</summary>
    public static InvenLayer? OnStack => MN_Layer.Instance?.GetLayer(UIName.InvenLayer)?.GetComponent<InvenLayer>();

    public void UpdateContent()
    {
        // Each case hides the other two panels before it shows and fills its own, so two tabs do
        // not overlap. An index outside 0 to 2 leaves the panels as they are.
        switch (tabIdx)
        {
            case 0:
                materialPanel?.SetActive(false);
                costumePanel?.SetActive(false);
                if (equipPanel is not null)
                {
                    equipPanel.GameObject.SetActive(true);
                    equipPanel.UpdateTab(0);
                    equipPanel.UpdateStats();
                    equipPanel.UpdateEquiped();
                    equipPanel.UpdateItemList(false);
                }

                break;
            case 1:
                equipPanel?.GameObject.SetActive(false);
                costumePanel?.SetActive(false);
                materialPanel?.SetActive(true);
                materialPanel?.GetComponent<InvenMaterialPanel>()?.UpdateUI(false);
                break;
            case 2:
                equipPanel?.GameObject.SetActive(false);
                materialPanel?.SetActive(false);
                costumePanel?.SetActive(true);
                if (costumePanel?.GetComponent<InvenCostumePanel>() is { } costumes)
                {
                    costumes.UpdateTab(0);
                    costumes.UpdateUI(false);
                    costumes.UpdateEquiped();
                }

                break;
        }
    }

    public void UpdateTab()
    {
        var user = MN_Data.Cfg.user!;
        // The order follows the tab index: one new item lights badge 0 and one new material badge
        // 1. The costume entry is fixed at false, so its badge is switched off on each call.
        bool[] flags = [user.items.Values.Any(i => i.isNew), user.materials.Values.Any(i => i.isNew), false];
        for (var i = 0; i < TabCount; i++)
        {
            onImgForTabBtn[i]?.SetActive(i == tabIdx);
            if (textForTabBtn[i] is { } t)
            {
                t.Color = i == tabIdx ? StaticSet.COLOR_SELECTED_TEXT : StaticSet.COLOR_GRAY;
            }

            newForTabBtn[i]?.SetActive(flags[i]);
        }
    }

    public void OnClickTabBtn(int btnIdx)
    {
        // A tap on the open tab ends here, without a sound or a refill of its panel.
        if (btnIdx == tabIdx)
        {
            return;
        }

        MN_Sound.Instance?.PlayBtn();
        // Set before the two redraws, since both take the tab to show from this field.
        tabIdx = btnIdx;
        UpdateContent();
        UpdateTab();
    }

    public void OnClickCloseBtn()
    {
        MN_Sound.Instance?.PlayBtn();
        // In the village the close goes through the main layer's menu handler with index 2. In
        // another scene, or with no main layer, the layer is popped directly.
        if (MN_Data.Existing is { sceneState: SceneState.Main } && MainLayer.Instance is { } main)
        {
            main.OnClickMenuBtn(2);
            return;
        }

        MN_Layer.Instance?.PopLayer(false);
    }

    protected override void OnCreated()
    {
        if (frameRectTr is not null)
        {
            // Only the Y of the frame's lower offset changes: 140 in the village, 0 in battle. In
            // another scene, or with no data object, the template's own offset stays.
            switch (MN_Data.Existing?.sceneState)
            {
                case SceneState.Main:
                    frameRectTr.OffsetMin = new Vector2(frameRectTr.OffsetMin.X, VillageBottom);
                    break;
                case SceneState.Battle:
                    frameRectTr.OffsetMin = new Vector2(frameRectTr.OffsetMin.X, 0f);
                    break;
            }
        }

        SetKey(titleText, "uiCommonMenu2");
        string[] tabs = ["uiCommonEquipment", "uiCommonMaterial", "uiCommonCostume"];
        for (var i = 0; i < TabCount; i++)
        {
            SetKey(textForTabBtn[i], tabs[i]);
        }

        // Assigned directly instead of through OnClickTabBtn, so opening the screen plays no
        // button sound.
        tabIdx = 0;
        UpdateContent();
        UpdateTab();
    }

    private static void SetKey(Text? text, string key)
    {
        if (text is not null)
        {
            text.Value = MN_Local.Localize(key);
        }
    }
}
