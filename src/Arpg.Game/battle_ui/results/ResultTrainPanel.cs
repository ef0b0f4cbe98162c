/*
 * Fills the idle training result from player data and the parsed reply: ResultLayer calls
 * SetJsonData, then UpdateUI, which draws the panel and schedules the confirm button that
 * OnCreated hid.
 */
using System.Text.Json.Nodes;
using Arpg.Engine;
using ostrel;

namespace Arpg.Game;

/// <summary>The idle training's result: the last cleared Adventure stage, the experience bar, the rewards, and a confirm button once they are revealed.</summary>
public sealed class ResultTrainPanel : ResultExpPanel
{
    public Button? confirmBtn;
    public Text? confirmText;

    protected override string LootKey => "uiResultTrainRwd";

    public void SetJsonData(JsonObject root) => ReadRewards(root);

    public void UpdateUI()
    {
        var a = MN_Data.Cfg.user?.adventureInfo;
        var no = a?.GetAdvtNo(2) ?? 0;
        // Without a user, or with a stage number missing from the configuration, the row is null
        // and ShowStage has to cope with that.
        ShowStage(a?.GetAdvtLvOfDiff(2) ?? 0, MN_Data.Cfg.cfgAdventures.TryGetValue(no, out var row) ? StageRow.Of(row) : null);
        ShowPicture(CharacterPicture(), true);
        UpdateListView();
        StartExp();
        StartPulse(null);
        // Runs last, once the rewards to wait for are known.
        AfterReveal(() => confirmBtn?.GameObject.SetActive(true));
    }

    public void OnClickConfirmBtn()
    {
        MN_Sound.Instance?.PlayBtn();
        MN_Layer.Instance?.PopLayer(false);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        Set(confirmText, MN_Local.Localize("uiCommonConfirm"));
        confirmBtn?.GameObject.SetActive(false);
    }
}
