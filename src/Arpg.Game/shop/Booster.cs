using Arpg.Engine;

namespace Arpg.Game;

/// <summary>A running booster's badge: its kind and the time it has left as a clock text.</summary>
public sealed class Booster : Component
{
    public enum Type
    {
        ExpAd = 0,
        ExpGem = 1,
        RemoveAd = 2,
        DropAd = 3,
        DropGem = 4,
    }

    public Type type;
    public Text? timeText;

    /// <summary>Shows the time left.</summary>
    public void UpdateUI(int remainTime)
    {
        if (timeText is not null)
        {
            timeText.Value = ostrel.Util.ConvertSecondToString5(remainTime);
        }
    }
}
