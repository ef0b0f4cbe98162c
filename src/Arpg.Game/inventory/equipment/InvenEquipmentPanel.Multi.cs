/*
 * Handles dismantling many pieces at once. Entering the mode opens the bar, the player marks
 * pieces in dataList, and confirming opens a popup whose answer of 1 sends the request. A good
 * reply adds the rewards to the user, ends the mode, refreshes the lists and advances the daily
 * quest. The marks live on the pieces themselves as isChk, so leaving the mode has to clear them.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using Arpg.Engine;
using ostrel;

namespace Arpg.Game;

public sealed partial class InvenEquipmentPanel
{
    /// <summary>The daily quest that counts dismantled pieces.</summary>
    public const int ExtractQuestNo = 4;

    public Button? multiExtractConfirmBtn;

    private readonly PendingButton _extractButton = new();
    private int _sentCnt;

    /// <summary>
    /// A grade with no saved choice counts as chosen.
    /// </summary>
    public static bool IsGradeChosen(int grade) =>
        Prefs.GetBool(string.Format(CultureInfo.InvariantCulture, StaticSet.KEY_MUTLI_SELECT_GRADE, grade), true);

    public void UpdateMultiGradeChk()
    {
        for (var k = 0; k < multiChkImgs.Length; k++)
        {
            // Grades start at 1 and the array at 0, so image 0 shows grade 1.
            multiChkImgs[k]?.SetActive(IsGradeChosen(k + 1));
        }
    }

    public void OnClickMultiExtractBtn()
    {
        MN_Sound.Instance?.PlayBtn();
        InvenScreens.RedToast("uiInven1");
        mode = Mode.MultiExtract;
        multiExtractPanel?.SetActive(true);
        UpdateItemListUI(true);
    }

    public void OnClickMultiSelectGradeBtn(int grade)
    {
        var key = string.Format(CultureInfo.InvariantCulture, StaticSet.KEY_MUTLI_SELECT_GRADE, grade);
        // The default must match IsGradeChosen: the first click on an unsaved grade reads true and
        // stores false. Marks already set on pieces do not change here.
        Prefs.SetBool(key, !Prefs.GetBool(key, true));
        UpdateMultiGradeChk();
    }

    public void OnClickMultiExtractAllSelectBtn()
    {
        MN_Sound.Instance?.PlayBtn();
        MultiSelect.SelectAll(dataList, IsGradeChosen);
        UpdateItemListUI(true);
    }

    public void OnClickMultiExtractCancelBtn()
    {
        MN_Sound.Instance?.PlayBtn();
        EndMultiExtract();
        UpdateItemListUI(true);
    }

    public void OnClickMultiExtractConfirmBtn()
    {
        MN_Sound.Instance?.PlayBtn();
        // With nothing marked, a toast is shown and the mode stays open.
        if (!dataList.Exists(p => p.isChk))
        {
            InvenScreens.RedToast("uiInven2");
            return;
        }

        var confirm = MN_Layer.Instance?.PushLayer(UIName.InvenExtractConfirmLayer, false)?.GetComponent<InvenExtractConfirmLayer>();
        confirm?.InitData(dataList, r =>
        {
            if (r == 1)
            {
                ReqExtractItems();
            }
        });
        confirm?.UpdateUI();
    }

    public void ReqExtractItems()
    {
        // Counted before sending, because EndMultiExtract clears the marks before the quest update
        // needs the number.
        _sentCnt = dataList.Count(p => p.isChk);
        var param = new Arpg.Protocol.RequestParameters();
        MN_Net.BaseParam(param, "exis", true);
        MN_Net.AddParam(param, "iIdxs", MultiSelect.JoinMarked(dataList));
        _extractButton.Begin(multiExtractConfirmBtn);
        MN_Net.Instance?.Request(param, ResExtractItems);
    }

    private void ResExtractItems(JsonObject root)
    {
        var res = root["res"]!.AsObject();
        var rs = res["rs"]!.GetValue<int>();
        // On an error the mode and the marks are left alone, so the player can confirm again.
        if (rs != 0)
        {
            AlertLayer.Show(rs, MN_Net.GetServerMsg(root), null);
            return;
        }

        // A reply without a reward array adds nothing and skips the result popup, but the mode
        // still ends and the quest still counts.
        var rwds = res["@rwds"] as JsonArray;
        foreach (var entry in rwds?.OfType<JsonObject>() ?? [])
        {
            Own.AddRwdJsonData(entry);
        }

        InvenLayer.OnStack?.UpdateTab();
        EndMultiExtract();
        UpdateItemList(false);
        if (rwds is not null)
        {
            InvenScreens.ShowExtractResult(root);
        }

        MN_Data.Cfg.UpdateQuest(ExtractQuestNo, _sentCnt);
    }

    private void EndMultiExtract()
    {
        mode = Mode.Default;
        multiExtractPanel?.SetActive(false);
        foreach (var piece in dataList)
        {
            piece.isChk = false;
        }
    }
}
