/*
 * Draws one quest of the daily list and passes its claim press on. The list's owner sets row,
 * quest and callback before it calls UpdateUI. The cell does not judge whether a claim is allowed:
 * a press hands the whole cell to the callback, which reads the quest from it.
 */
using Arpg.Engine;
using ostrel;

namespace Arpg.Game;

/// <summary>One daily quest row: reward, name, progress bar and the claim button.</summary>
public sealed class QuestCell : Component
{
    public int row;
    public RwdThum? rwdThum;
    public Text? questNameText;
    public RectTransform? gaugeRectTr;
    public Text? gaugeText;
    public Button? receiveBtn;
    public Text? receiveBtnText;
    public SceneObject? lineObj;
    public Quest? quest;
    public Action<QuestCell>? callback;

    public void UpdateUI()
    {
        if (quest is null)
        {
            return;
        }

        if (rwdThum is not null)
        {
            rwdThum.InitData(quest.cfg.rwd);
            rwdThum.ShowThum(true);
            rwdThum.ShowCntText(true);
        }

        GrowthUi.SetText(questNameText, quest.cfg.GetName());
        GrowthUi.SetGauge(gaugeRectTr, QuestList.Fill(quest));
        GrowthUi.SetText(gaugeText, GrowthUi.N(quest.Cnt) + " / " + GrowthUi.N(quest.cfg.limitVal));
        var (key, face) = QuestList.Button(quest);
        GrowthUi.SetText(receiveBtnText, MN_Local.Localize(key));
        GrowthUi.SetFace(receiveBtn, face);
        // Row 0 hides its line; the state is set both ways, so a cell moved to another row shows
        // correctly.
        lineObj?.SetActive(row > 0);
    }

    public void OnClickReceiveBtn()
    {
        MN_Sound.Instance?.PlayBtn();
        callback?.Invoke(this);
    }
}
