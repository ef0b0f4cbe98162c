/*
 * Shows the gamble character's current and next level and sends the upgrade request. UpdateUI
 * finds the config rows for the own level through GambleLevels.Find, fills the texts and lets
 * DrawNeeds fill the need boxes. OnClickUpgradeBtn looks the rows up again and goes through the
 * conditions before ReqUpgradeGamble sends "ug", and an accepted reply leads back to UpdateUI.
 */
using System.Text.Json.Nodes;
using Arpg.Engine;
using ostrel;

namespace Arpg.Game;

/// <summary>The gamble character's level: the current and next level rows, the materials the next needs and the upgrade ("ug").</summary>
public sealed class GambleInfoLayer : Component
{
    public Text? titleText;
    public Text? curText;
    public SceneObject? arrowObj;
    public Text? nextText;
    public SceneObject?[] needItems = [];
    public Image?[] needItemGradeImgs = [];
    public Image?[] needItemThumImgs = [];
    public Text?[] needTexts = [];
    public Button? upgradeBtn;
    public Text? upgradeText;
    public Text? maxLvText;
    public JsonObject? curJObj;
    public JsonObject? nextJObj;
    public JsonObject? maxJObj;

    private static User Own => MN_Data.Cfg.user!;

    /// <summary>
    /// Null when the config has no "gamble" entry; Find then returns no rows, and IsTop reads that
    /// as the highest level.
    /// </summary>
    private static JsonObject? Info => MN_Data.Cfg.cfgNpcs.TryGetValue("gamble", out var npc) ? npc.info : null;

    private static int PlayerLv => Own.unitInfo.stats.LV;

    public void UpdateUI()
    {
        var lv = GambleLayer.NpcLv;

        // Written again after an upgrade too, so the title never shows the level before it.
        GrowthUi.SetText(titleText, MN_Local.Localize("uiNpcGamble") + " (Lv." + GrowthUi.N(lv) + ")");
        var levels = GambleLevels.Find(Info, lv);
        (curJObj, nextJObj, maxJObj) = (levels.Cur, levels.Next, levels.Max);
        GrowthUi.SetText(curText, GambleLevels.Text(curJObj));
        var top = levels.IsTop(lv);
        arrowObj?.SetActive(!top);
        nextText?.GameObject.SetActive(!top);
        upgradeText?.GameObject.SetActive(!top);
        maxLvText?.GameObject.SetActive(top);
        // The need boxes and the highest-level text share one place on the frame, so the boxes
        // must go before that text can be read.
        if (top)
        {
            foreach (var box in needItems)
            {
                box?.SetActive(false);
            }

            GrowthUi.SetFace(upgradeBtn, "button_1_gray");
            return;
        }

        GrowthUi.SetText(nextText, GambleLevels.Text(nextJObj));
        // The single & makes DrawNeeds run even when the player's level is too low; with && the
        // boxes would keep their old content. nextJObj is not null here, because IsTop is true
        // without a next row.
        var ok = PlayerLv >= JsonRead.IntOr(nextJObj!, "req_lv", 0) & DrawNeeds(levels);
        GrowthUi.SetFace(upgradeBtn, ok ? "button_1_green" : "button_1_gray");
    }

    public void OnClickUpgradeBtn()
    {
        MN_Sound.Instance?.PlayBtn();
        var lv = GambleLayer.NpcLv;
        var levels = GambleLevels.Find(Info, lv);
        // This test has to come first: the branches below read levels.Next, which may be null at
        // the top.
        if (levels.IsTop(lv))
        {
            InvenScreens.RedToast("uiServerMsg33");
        }
        else if (PlayerLv < JsonRead.IntOr(levels.Next!, "req_lv", 0))
        {
            InvenScreens.RedToast("uiServerMsg14");
        }
        else if (!DrawNeeds(levels))
        {
            InvenScreens.RedToast("uiServerMsg53");
        }
        else
        {
            ReqUpgradeGamble();
        }
    }

    public void ReqUpgradeGamble()
    {
        var param = new Arpg.Protocol.RequestParameters();
        MN_Net.BaseParam(param, "ug", true);
        MN_Net.Instance?.Request(param, root =>
        {
            if (GrowthUi.IsRefused(root))
            {
                return;
            }

            // UpdateUI reads the level from the user again, so the new one shows only if it is
            // stored there before this callback runs.
            UpdateUI();
            ToastLayer.Show(MN_Local.Localize("uiServerMsg44"), StaticSet.COLOR_GREEN);
        });
    }

    public void OnClickCloseBtn()
    {
        MN_Sound.Instance?.PlayBtn();
        MN_Layer.Instance?.PopLayer(false);
    }

    protected override void OnCreated()
    {
        GrowthUi.SetText(upgradeText, MN_Local.Localize("uiCommonUpgrade"));
        GrowthUi.SetText(maxLvText, MN_Local.Localize("uiCommonMaxLv"));
        UpdateUI();
    }

    // Draws the next row's need boxes and answers whether every need is held.
    private bool DrawNeeds(GambleLevels levels)
    {
        // Starts as true, so a next level that lists no needs counts as met.
        var ok = true;
        var needs = levels.NextNeeds();
        for (var i = 0; i < needItems.Length; i++)
        {
            needItems[i]?.SetActive(i < needs.Count);
            if (i >= needs.Count)
            {
                continue;
            }

            var cfg = MN_Data.Cfg.cfgItems.GetValueOrDefault(needs[i].No);
            if (i < needItemGradeImgs.Length && needItemGradeImgs[i] is { } grade)
            {
                grade.GameObject.SetActive(cfg is { grade: >= 1 });
                grade.Sprite = cfg is { grade: >= 1 } ? MN_Res.Instance?.GetUISprite("frame_grade_" + GrowthUi.N(cfg.grade)) : grade.Sprite;
            }

            if (i < needItemThumImgs.Length && needItemThumImgs[i] is { } thum && cfg is not null)
            {
                thum.Sprite = MN_Res.Instance?.GetItemThumSprite(cfg.imgNo);
            }

            GrowthUi.SetText(i < needTexts.Length ? needTexts[i] : null, GrowthUi.N(needs[i].Cnt));
            // No early exit on a miss, since the remaining boxes must still be drawn. Holding 5 of
            // 3 and then 1 of 2 gives true, then false.
            ok &= GambleRules.Held(Own, needs[i].No) >= needs[i].Cnt;
        }

        return ok;
    }
}
