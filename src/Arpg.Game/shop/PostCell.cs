/*
 * Draws one mail in a list row and passes a click on its claim button to the owner. PostLayer sets
 * row, callback and post before it calls UpdateUI, which draws nothing while post is null. Each
 * visibility is set both ways, so a row that showed another mail before carries none of it over.
 */
using Arpg.Engine;
using ostrel;

namespace Arpg.Game;

/// <summary>One mail row: the reward (when there is one), the message, the time left and the claim button.</summary>
public sealed class PostCell : Component
{
    public int row;
    public SceneObject? lineObj;
    public SceneObject? rwdFrameObj;
    public RwdThum? rwdThum;
    public Text? rwdNameText;
    public Text? msgText;
    public Text? msgTextForEmptyRwd;
    public Text? remainText;
    public Text? receiveBtnText;
    public Post? post;
    public Action<PostCell>? callback;

    public void UpdateUI()
    {
        if (post is null)
        {
            return;
        }

        // The line is hidden on the first row, index 0.
        lineObj?.SetActive(row > 0);
        var hasRwd = post.rwd is not null;
        rwdFrameObj?.SetActive(hasRwd);
        rwdNameText?.GameObject.SetActive(false);
        msgText?.GameObject.SetActive(hasRwd);
        msgTextForEmptyRwd?.GameObject.SetActive(!hasRwd);
        if (post.rwd is { } rwd && rwdThum is not null)
        {
            rwdThum.InitData(rwd);
            rwdThum.ShowThum(true);
            rwdThum.ShowCntText(true);
        }

        GrowthUi.SetText(hasRwd ? msgText : msgTextForEmptyRwd, post.msg);
        // Computed once per draw; an expired mail passes zero or a negative number of seconds.
        GrowthUi.SetText(remainText, Util.ConvertSecondToStringDayAsRemainTime(post.limitTime - MN_Data.Cfg.serverTime));
    }

    public void OnClickReceiveBtn()
    {
        MN_Sound.Instance?.PlayBtn();
        // Passes the row itself, from which the layer reads the mail it holds at that moment.
        callback?.Invoke(this);
    }

    protected override void OnCreated() => GrowthUi.SetText(receiveBtnText, MN_Local.Localize("uiCommonReceive"));
}
