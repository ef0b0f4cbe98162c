/*
 * Hands one waiting reward to the row's thumbnail and switches on its icon, count and name;
 * without a thumbnail only the index is kept.
 */
using Arpg.Engine;

namespace Arpg.Game;

/// <summary>One waiting training reward: icon, count and name.</summary>
public sealed class TrainCell : Component
{
    public int row;
    public RwdThum? rwdThum;

    public void UpdateUI(int row, Rwd rwd)
    {
        this.row = row;
        if (rwdThum is not null)
        {
            rwdThum.InitData(rwd);
            rwdThum.ShowThum(true);
            rwdThum.ShowCntText(true);
            rwdThum.ShowNameText(true);
        }
    }
}
