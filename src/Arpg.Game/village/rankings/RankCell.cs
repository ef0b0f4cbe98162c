/*
 * Draws one ranking row from values stored beforehand. The panel sets the row through InitData and
 * fills the prepared texts and tier sprite, and only then should UpdateUI run, since InitData
 * draws nothing itself. A press goes through OnClickCellBtn to the stored callback.
 */
using Arpg.Engine;

namespace Arpg.Game;

/// <summary>One row of an Adventure or Rifts ranking list; pressing it opens that player's profile.</summary>
public abstract class RankCell : Component
{
    public SceneObject? lineObj;
    public Image? tierImg;
    public Text? rankText;
    public Text? nickText;
    public Text? battleTimeTitleText;
    public Text? battleTimeText;
    public Text? mapLvTitleText;
    public Text? mapLvText;
    public SceneObject? myRankObj;
    public int row;
    public RankInfo? rank;
    public Action<RankCell>? callback;

    // Written by the panel when the reply arrives, so binding a row while the list scrolls makes no text.
    internal string timeValue = "";
    internal string stageValue = "-";
    internal Sprite? tierSprite;

    public void InitData(int r, RankInfo info, Action<RankCell> cb)
    {
        row = r;
        rank = info;
        callback = cb;
    }

    public void UpdateUI()
    {
        // The first row, 0, has no row above it and so no dividing line.
        lineObj?.SetActive(row > 0);
        // Without a rank the other parts keep whatever they showed before.
        if (rank is null)
        {
            return;
        }

        if (tierImg is not null)
        {
            tierImg.Sprite = tierSprite;
        }

        if (rankText is not null)
        {
            rankText.SetNumber(rank.rank);
            rankText.Color = RankText.RankColor(rank.rank);
        }

        if (nickText is not null)
        {
            nickText.Value = rank.nick;
        }

        if (battleTimeText is not null)
        {
            battleTimeText.Value = timeValue;
        }

        if (mapLvText is not null)
        {
            mapLvText.Value = stageValue;
        }

        // Set both ways on each draw, so a cell bound to a new player loses the highlight of the
        // last one. With no user loaded it is off.
        myRankObj?.SetActive(MN_Data.Cfg.user is { } me && me.userNo == rank.userNo);
    }

    /// <summary>
    /// Passes the cell itself, so the receiver can read its rank and row.
    /// </summary>
    public void OnClickCellBtn()
    {
        MN_Sound.Instance?.PlayBtn();
        callback?.Invoke(this);
    }

    protected override void OnCreated()
    {
        RankPanel.SetText(battleTimeTitleText, "uiRankBattleTime");
        RankPanel.SetText(mapLvTitleText, "uiCommonDifficultyStage");
    }
}
