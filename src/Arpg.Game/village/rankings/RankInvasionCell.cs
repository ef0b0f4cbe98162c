/*
 * Draws one leaderboard row in two steps: InitData stores the row number and rank, then UpdateUI
 * writes them to the parts. It has no press callback, and it looks up its tier sprite on each
 * draw.
 */
using Arpg.Engine;

namespace Arpg.Game;

/// <summary>A row of the Invasion season's leaderboard: tier, rank, nick and score.</summary>
public sealed class RankInvasionCell : Component
{
    public SceneObject? lineObj;
    public Image? tierImg;
    public Text? rankText;
    public Text? nickText;
    public Text? scoreText;
    public int row;
    public RankInfo? rank;

    public void InitData(int r, RankInfo info)
    {
        row = r;
        rank = info;
    }

    public void UpdateUI()
    {
        // Row 0 hides the line, as nothing stands above it.
        lineObj?.SetActive(row > 0);
        if (rank is null)
        {
            return;
        }

        if (tierImg is not null)
        {
            tierImg.Sprite = MN_Res.Instance?.GetTierThumSprite(rank.tier);
        }

        rankText?.SetNumber(rank.rank);
        if (nickText is not null)
        {
            nickText.Value = rank.nick;
            nickText.FitToPreferredSize();
        }

        scoreText?.SetNumber(rank.score);
    }
}
