/*
 * Draws one log line into a list row. InvasionLogRows.Build passes index and line through InitData
 * and then calls UpdateUI, which branches on the type the template set when it built the row. The
 * template leaves the other kind's texts null, so they are checked before use.
 */
using System.Globalization;
using Arpg.Engine;
using ostrel;

namespace Arpg.Game;

/// <summary>
/// One row of an Invasion log. Attack rows (the player attacked) show the defender and the player's score
/// change; defence rows show the attacker and whether the defence held.
/// </summary>
public sealed class InvasionLogCell : Component
{
    public enum LogCellType { Attack = 0, Defense = 1 }

    /// <summary>The templates of the two kinds.</summary>
    public const string AttackTemplate = "InvasionLogCell";

    public const string DefenseTemplate = "InvasionLogCellDefense";

    public LogCellType type;
    public SceneObject? lineObj;
    public Text? dateText;
    public Image? tierImg;
    public Text? nickText;
    public Text? addScoreText;
    public Text? scoreText;
    public Text? victoryText;
    public int row;
    public InvasionLog? log;

    /// <summary>
    /// Stores the line without drawing it; UpdateUI has to follow.
    /// </summary>
    public void InitData(int row, InvasionLog log)
    {
        this.row = row;
        this.log = log;
    }

    public void UpdateUI()
    {
        if (log is null)
        {
            return;
        }

        // The line parts a row from the one before it, so row 0 goes without.
        lineObj?.SetActive(row != 0);
        InvasionArt.Set(dateText, log.logTimeStr);
        if (type == LogCellType.Defense)
        {
            ShowOpponent(log.atkUser);
            if (victoryText is not null)
            {
                // The flag is told from the attacker's side, so true means this defence was lost.
                victoryText.Value = MN_Local.Localize(log.atkVictory ? "uiInvasionDefLost" : "uiInvasionDefWon");
                victoryText.Color = log.atkVictory ? StaticSet.COLOR_RED : StaticSet.COLOR_BLUE;
            }

            return;
        }

        ShowOpponent(log.defUser);
        // The sign follows the score and the colour follows the outcome: 1100 to 1124 on a win
        // gives a blue "+24", while a loss without change gives a red "0".
        var d = log.atkUser.score - log.atkUser.beforeScore;
        if (addScoreText is not null)
        {
            addScoreText.Value = d > 0
                ? "+" + d.ToString(CultureInfo.InvariantCulture)
                : d.ToString(CultureInfo.InvariantCulture);
            addScoreText.Color = log.atkVictory ? StaticSet.COLOR_BLUE : StaticSet.COLOR_RED;
        }

        InvasionArt.Set(scoreText, log.atkUser.score.ToString(CultureInfo.InvariantCulture));
    }

    private void ShowOpponent(InvasionLogUser user)
    {
        if (tierImg is not null)
        {
            tierImg.Sprite = MN_Res.Instance?.GetTierThumSprite(user.tier);
        }

        if (nickText is not null)
        {
            nickText.Value = user.nick;
            UIUtil.ReplaceTextSize(nickText);
        }
    }
}
