/*
 * Draws one row of the gamble list and passes a buy touch on to its owner.
 * GambleLayerTemplate.Cell fills the widget fields, then GambleLayer.OnGetItemByIndex sets row,
 * callback and rwd and calls UpdateUI, which reads them. The needs and held counts come from
 * GambleRules, as they do for the layer's own check before a draw.
 */
using Arpg.Engine;
using ostrel;

namespace Arpg.Game;

/// <summary>One gamble box: its reward, name and level range, the materials it needs and the buy button.</summary>
public sealed class GambleCell : Component
{
    public int row;
    public SceneObject? rwdFrameObj;
    public RwdThum? rwdThum;
    public Text? rwdNameText;
    public Text? rwdDescText;
    public Image?[] needItemGradeImgs = [];
    public Image?[] needItemThumImgs = [];
    public Text?[] needTexts = [];
    public Button? buyBtn;
    public Text? buyBtnText;
    public SceneObject? lineObj;
    public Rwd? rwd;
    public Action<GambleCell>? callback;

    public void UpdateUI()
    {
        if (rwd is null)
        {
            return;
        }

        if (rwdThum is not null)
        {
            rwdThum.InitData(rwd);
            rwdThum.ShowThum(true);
            rwdThum.ShowCntText(true);
        }

        GrowthUi.SetText(rwdNameText, rwd.GetNameText());
        GrowthUi.SetText(rwdDescText, rwd.GetDescText());
        var user = MN_Data.Cfg.user!;
        var enough = true;
        var needs = GambleRules.Needs(rwd);
        for (var i = 0; i < needTexts.Length; i++)
        {
            var shown = i < needs.Count;
            // The count label's parent is the whole need box, so this switches picture, frame and
            // strip together. With 2 needs and 3 boxes, i = 2 is hidden and skipped.
            needTexts[i]?.Transform.Parent?.GameObject.SetActive(shown);
            if (!shown)
            {
                continue;
            }

            var need = needs[i];
            var cfg = MN_Data.Cfg.cfgItems.GetValueOrDefault(need.No);
            if (i < needItemGradeImgs.Length && needItemGradeImgs[i] is { } grade)
            {
                grade.GameObject.SetActive(cfg is { grade: > 0 });
                if (cfg is { grade: > 0 })
                {
                    grade.Sprite = MN_Res.Instance?.GetUISprite("frame_grade_" + GrowthUi.N(cfg.grade));
                }
            }

            if (i < needItemThumImgs.Length && needItemThumImgs[i] is { } thum && cfg is not null)
            {
                thum.Sprite = MN_Res.Instance?.GetItemThumSprite(cfg.imgNo);
            }

            var ok = GambleRules.Held(user, need.No) >= need.Cnt;
            // A miss sticks: true for the first need and false for the second leaves enough false,
            // whatever the third gives.
            enough &= ok;
            if (needTexts[i] is { } text)
            {
                text.Value = GrowthUi.N(need.Cnt);
                text.Color = ok ? StaticSet.COLOR_LIGHT_WHITE : StaticSet.COLOR_RED;
            }
        }

        // The face reflects the counts at drawing time; CallbackBuyBtn counts again on the touch.
        GrowthUi.SetFace(buyBtn, enough ? "button_1_blue" : "button_1_gray");
        // The line lies on the row's top edge, so row 0 has no neighbour above to part from.
        lineObj?.SetActive(row > 0);
    }

    public void OnClickBuyBtn()
    {
        MN_Sound.Instance?.PlayBtn();
        callback?.Invoke(this);
    }

    protected override void OnCreated() => GrowthUi.SetText(buyBtnText, MN_Local.Localize("uiCommonBuy"));
}
