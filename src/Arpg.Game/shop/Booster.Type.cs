namespace Arpg.Game;

public sealed partial class Booster
{
    /// <summary>Which booster a label shows; RemoveAd is the daily gem pass.</summary>
    public enum Type { ExpAd = 0, ExpGem = 1, RemoveAd = 2, DropAd = 3, DropGem = 4 }
}
