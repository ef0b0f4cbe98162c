/*
 * Draws one set of the collection as a list row and sends its two requests, switching the set on
 * or off and upgrading it. InitData has to run before UpdateUI, because it stores the set and
 * binds the thumbnails that UpdateUI then draws. Both click handlers check the set locally first
 * and stop with a toast or a shop offer when the action cannot go ahead. Requests that pass go
 * through Send, and Res hands the cell to the callback only when the server answers 0.
 */
using System.Text.Json.Nodes;
using Arpg.Engine;
using ostrel;

namespace Arpg.Game;

/// <summary>One set of the collection: name and level, bonus, on/off box, its pieces with copies against the need, and the upgrade button.</summary>
public sealed class CollectCell : Component
{
    public const int MaxOnPerPage = 3;

    public Text? nameText;
    public Text? descText;
    public Image? checkImg;
    public CostumeThum?[] costumeThums = new CostumeThum?[4];
    public Button? upgradeBtn;
    public Text? upgradeBtnText;
    public int cellIdx;
    public CostumeSet? costumeSet;
    public Action<CollectCell>? callback;

    private static User Own => MN_Data.Cfg.user!;

    /// <summary>
    /// Worked out from the level on each read, so it follows an upgrade without being stored; a
    /// cell with no set counts as level 0.
    /// </summary>
    public int NeedCnt => MN_Formula.GetUpgradeCostumeNeedCnt(costumeSet?.lv ?? 0);

    public void InitData(int cellIdx, CostumeSet costumeSet, Action<CollectCell>? callback)
    {
        this.cellIdx = cellIdx;
        this.costumeSet = costumeSet;
        this.callback = callback;
        CostumeSetTexts.BindPieces(costumeThums, costumeSet.cfg);
    }

    public void UpdateUI()
    {
        if (costumeSet?.cfg is not { } row)
        {
            return;
        }

        GrowthUi.SetText(nameText, row.GetNameWithLv(costumeSet.lv));
        GrowthUi.SetText(descText, CostumeSetTexts.Bonus(row, costumeSet.lv));
        if (checkImg is not null)
        {
            checkImg.Sprite = MN_Res.Instance?.GetUISprite(costumeSet.pos == 1 ? "icon_checkbox_on" : "icon_checkbox_off");
        }

        var need = NeedCnt;
        // This picks only the look; OnClickUpgradeBtn repeats the piece check on the click and
        // offers the shop when copies are missing.
        GrowthUi.SetFace(upgradeBtn, CollectOrder.HasPieces(row, Own.costumes, need) ? "button_1_green" : "button_1_gray");
        CostumeSetTexts.DrawPieces(costumeThums, need);
    }

    public void OnClickEquipBtn()
    {
        MN_Sound.Instance?.PlayBtn();
        if (costumeSet is null)
        {
            return;
        }

        if (costumeSet.lv <= 0)
        {
            InvenScreens.RedToast("uiServerMsg72");
            return;
        }

        var unitInfo = Own.unitInfo;
        // The page limit holds only for switching on: a set with a position above 0 skips it, so a
        // full page can still be thinned out. With two sets on, a third is let through; with three
        // on, a fourth gets the toast.
        if (costumeSet.pos <= 0 && CollectOrder.OnForPage(unitInfo, unitInfo.costumeSetPage) >= MaxOnPerPage)
        {
            InvenScreens.RedToast("uiServerMsg73");
            return;
        }

        ReqEquipCostumeSet();
    }

    public void ReqEquipCostumeSet() => Send("ecs");

    public void OnClickUpgradeBtn()
    {
        MN_Sound.Instance?.PlayBtn();
        if (costumeSet?.cfg is not { } row)
        {
            return;
        }

        if (costumeSet.lv >= row.maxLv)
        {
            InvenScreens.RedToast("uiServerMsg33");
            return;
        }

        if (!CollectOrder.HasPieces(row, Own.costumes, NeedCnt))
        {
            CollectShopJump.Offer();
            return;
        }

        var layer = MN_Layer.Instance?.PushLayer(UIName.CostumeSetInfoLayer, false)?.GetComponent<CostumeSetInfoLayer>();
        // Runs on the popup's upgrade button: the popup is popped before the request goes out, so
        // an error alert from Res is not pushed on top of it.
        layer?.InitData(costumeSet, _ =>
        {
            MN_Layer.Instance?.PopLayer(false);
            ReqUpgradeCostumeSet();
        });
        layer?.UpdateUI();
    }

    public void ReqUpgradeCostumeSet() => Send("ucs");

    /// <summary>
    /// Needs a set with a config row, since the row's number identifies the set to the server. Both
    /// requests share the one answer handler.
    /// </summary>
    private void Send(string aKey)
    {
        var param = new Arpg.Protocol.RequestParameters();
        MN_Net.BaseParam(param, aKey, true);
        MN_Net.AddParam(param, "csNo", costumeSet!.cfg!.no);
        MN_Net.Instance?.Request(param, Res);
    }

    private void Res(JsonObject root)
    {
        var rs = root["res"]!["rs"]!.GetValue<int>();
        if (rs != 0)
        {
            AlertLayer.Show(rs, MN_Net.GetServerMsg(root), null);
            return;
        }

        // The owner redraws from here; the cell does not refresh itself, because a new level or
        // position may also move it in the list.
        callback?.Invoke(this);
    }
}
